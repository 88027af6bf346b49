/*
 * Adds a teleporting gap to a course as an extension of Way, along with the sound it plays.
 * Everything is placed from the way's moving cursor, so the order of calls is the layout: the
 * trigger, jump link and ring are placed from the near floor, the cursor then crosses the gap, and
 * the arrival points, sparkles and markings are placed from the far pad. The trigger made first is
 * given its portal component only after the crossing, once the arrival points exist.
 */
using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Runner.Course;
using static Kelvo.Content.Kit.Palette;
using static Kelvo.Content.Kit.Sound.Synth;
using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Runner.Courses;

[SoundBank]
static class Portals
{
    /// <summary>A rising shimmer with a soft pop as the runner comes out.</summary>
    public static readonly AudioClip Warp = Effect(
        "Portal",
        0.55f,
        s =>
        {
            s.Noise(0, 0.4f, 900, 5200, 0.35f, 0.6f);
            s.Run(0, 0.05f, 0.22f, Bell, 72, 79, 84, 91);
            s.Note(0.3f, 0.22f, 67, Pluck, 0.8f, 79);
        },
        -9
    );

    /// <summary>A gate that ends the floor, and the pad, further on and higher up, on which its runners appear.</summary>
    public static Way Portal(this Way way, float length, float rise = 0)
    {
        const float Mouth = 1,
            Floor = 3,
            Landing = 1.5f;
        // Copied out of the way because Draw only stores its callbacks; they run in Finish, when
        // the way's width may be different.
        float width = way.Width,
            radius = width / 2;
        // Centred at 2 and 2 deep, the trigger covers z 1 to 3, the end of the near floor, so the
        // link's take-off at 2.2 lies inside it.
        var gate = way.Across(Mouth + 1, 2);
        // The leap only joins the two floors for path finding: the gate takes a runner before the take-off.
        way.Link(new(0, 0, Mouth + 1.2f), new(0, rise, Floor + length + Landing), width - 1.6f);
        // The swirl has a node of its own because it spins, while Draw adds to the course's one
        // mesh. Its position must match the ring's below.
        way.Put(
            Model
                .Of(m =>
                {
                    m.Glow = 1;
                    m.Disc(default, radius, Violet.Faded(0.55f), sides: 28);
                    m.Around(
                        5,
                        _ =>
                            m.Disc(
                                new(radius * 0.36f, 0.02f, 0),
                                radius * 0.56f,
                                White.Faded(0.7f),
                                radius * 0.46f,
                                sides: 10,
                                sweep: 150
                            )
                    );
                })
                .Turned(-90, 0, 0)
                .At(0, 0.3f, Mouth + 0.3f)
                .Spinning(Vector3.UnitY, 90)
        );
        way.Draw(m =>
        {
            m.Glow = 0.5f;
            using var upright = m.At(new(0, 0.3f, Mouth + 0.3f), new(90, 0, 0));
            m.Torus(default, radius, 0.22f, Violet, sides: 28);
            m.Around(12, _ => m.Sphere(new(0, 0, radius), 0.3f, Yellow, 8));
        });
        // From here z counts from the pad's near edge. With a length of 6 the cursor stands at 9
        // and the arrival row at 10.5, where the link lands.
        way.Run(Floor).Advance(length, rise);
        // One source serves both ends: the portal component holds it, but it sits on the sparkles'
        // node, so the sound comes from the pad.
        var source = new AudioSource { Spatial = true, Volume = 0.7f };
        gate.Add(
            new Gameplay_Portal
            {
                Teleport_Points = way.Row(Landing),
                Source = source,
                Teleport_Clip = Warp,
            }
        );
        way.Put(
            new Node("Sparkles")
                .At(0, 0.1f, Landing)
                .With(
                    source,
                    new ParticleSystem(
                        Effects.Sparkle with
                        {
                            Burst = 0,
                            Rate = 14,
                            Scatter = new(0.3f),
                            Area = new(radius - 0.4f, 0, 0.5f),
                        }
                    )
                )
        );
        way.Draw(m =>
        {
            m.Glow = 0.8f;
            m.Plate(new(0, 0.012f, Landing), width - 0.4f, 1.6f, Violet);
            m.Mirrored(() => m.Star(new(radius + 0.3f, 1, Landing), 0.5f, Yellow));
        });
        // Lays the pad under the arrival row, which falls at its middle.
        return way.Run(Floor);
    }
}
