/*
 * Builds traps that strike on a looping beat: a wall of fire, and racks of pens or stamps that
 * fall together. Each wires a hazard, its kill volumes, sound and model to an AnimationClip timed
 * around Strike, and returns a Piece with its length and Approaches. Is_Dangerous goes up
 * Crossing() ahead of the strike, apart from the volumes' own switch, and the floor mark reads it.
 * The two exam finals only choose the count, the blow and the shape; Stabbers does the rest.
 */
using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Hazards;

public static partial class Traps
{
    /// <summary>Five fat pens that stab down together.</summary>
    public static Piece<RadidAvurov_Exam_No_7_Final> ExamFinal7(float width, float phase = 0) =>
        Stabbers(
            new RadidAvurov_Exam_No_7_Final(),
            5,
            width,
            phase,
            () => new RadidAvurov_Pen(),
            (m, lane) => Pen(m, MathF.Min(lane * 0.45f, 0.55f))
        );

    /// <summary>Three rubber stamps that come down together.</summary>
    public static Piece<RadidAvurov_Exam_No_8_Final> ExamFinal8(float width, float phase = 0) =>
        Stabbers(
            new RadidAvurov_Exam_No_8_Final(),
            3,
            width,
            phase,
            () => new Gameplay_Trap_Hammer_Drop_Coll(),
            (m, lane) =>
            {
                // The pad is 0.1 narrower than its lane, which leaves a gap between neighbours.
                // Its base is at 0, so it meets the floor when the rack is down.
                m.Box(new(0, 0.18f, 0), new(lane - 0.1f, 0.36f, 1.05f), Hurt, 0.1f);
                m.Box(new(0, 0.44f, 0), new(lane - 0.2f, 0.2f, 0.95f), White, 0.08f);
                m.Capsule(new(0, 0.6f, 0), new(0, 1.5f, 0), 0.14f, Wood, 0.32f);
            }
        );

    /// <summary>A wall of fire out of a grate. Its station reaches over it, so that whoever is on the grate runs clear.</summary>
    public static Piece<RadidAvurov_Ruins_Stage_No_5_Flame> Flame(float width, float phase = 0)
    {
        // How long the fire lasts after Strike. The volume and the danger flag both end on it.
        const float Burning = 1.1f;
        var fire = new ParticleSystem(
            Effects.Fire with
            {
                Burst = 0,
                Rate = 130,
                Life = 0.45f,
                Area = new(width / 2 - 0.3f, 0, 0.35f),
                Velocity = new(0, 5, 0),
                Scatter = new(0.6f),
                Drag = 1.5f,
                Size = 0.6f,
            }
        )
        {
            // The fire waits for the clip's event at Strike instead of starting with its node.
            PlayOnEnable = false,
        };
        var flame = new RadidAvurov_Ruins_Stage_No_5_Flame { Flame_Particles = [fire] };
        var (volume, source) = (Volume(new(width, 1.7f, 1.1f), new(0, 0.85f, 0)), Speaker());
        // The volume opens 0.08 after the strike, when flames are already rising. Emission stops
        // 0.2 before the end, so that the particles, which live 0.45, thin out as the volume
        // closes.
        var clip = new AnimationClip(4.2f, loop: true)
            .Flag(on => volume.Enabled = on, (Strike + 0.08f, Strike + Burning))
            .Flag(on => flame.Is_Dangerous = on, (Strike - Crossing(), Strike + Burning))
            .Event(
                Strike,
                () =>
                {
                    flame.Play_Particles();
                    source.PlayOneShot(TrapSounds.Roar);
                }
            )
            .Event(Strike + Burning - 0.2f, flame.Stop_Particles);
        var nozzles = Model.Of(m =>
        {
            // At a width of 5 the nozzles run from -2.1 to 2.1 in steps of 0.6, eight in all.
            for (float x = 0.4f - width / 2; x < width / 2 - 0.2f; x += 0.6f)
                m.Cylinder(new(x, 0.02f, 0), 0.17f, 0.06f, Ink, sides: 8);
        });
        var root = new Node("Flame")
            .At(0, 0, Zone)
            .With(
                volume,
                flame,
                fire,
                source,
                new DangerousZone(),
                Looping(clip, phase),
                nozzles,
                Mark(0, 0, width - 0.3f, 1.1f, () => flame.Is_Dangerous)
            );
        return new(flame, root, OneZone + 1) { Approaches = [Before(flame, width) with { Beyond = OneZone - Gate }] };
    }

    /// <summary>Standing on its point.</summary>
    static void Pen(MeshBuilder m, float radius)
    {
        // The point is at 0, so the rack's height is also the point's height over the floor. The
        // ink cone below is wider than this one where it starts, 0.42 of the radius against 0.34,
        // and so covers the tip.
        m.Cone(new(0, 0.5f, 0), default, radius, Cream);
        m.Cone(new(0, 0.17f, 0), new(0, -0.02f, 0), radius * 0.42f, Ink, 6);
        m.Striped(new(0, 0.5f + radius * 0.6f, 0), new(0, 2, 0), radius, Hurt, White, 0.4f);
    }

    static Piece<T> Stabbers<T>(
        T trap,
        int count,
        float width,
        float phase,
        Func<KillVolume> newBlow,
        Action<MeshBuilder, float> shape
    )
        where T : FlaggedHazard
    {
        const float High = 2.9f;
        float lane = width / count;
        var (mesh, source) = (new Mesh(m => shape(m, lane)), Speaker());
        // Centres the lanes: five over a width of 5 stand at -2, -1, 0, 1 and 2. Dividing by 2f
        // keeps the half step that an even count needs.
        float X(int i) => (i - (count - 1) / 2f) * lane;
        var rack = new Node("Rack").With(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Killing(newBlow(), Volume(new(lane - 0.15f, 1, 0.9f), new(0, 0.5f, 0)))
                        .At(X(i), 0)
                        .With(Model.Of(mesh))
                )
        );
        // Gathered only once the rack is filled, so that it holds the collider of each lane.
        var volumes = rack.All<Collider>();
        // The rack hangs at High, dips to 1.9, draws back to 2.4 and slams down at Strike, then
        // lies for 0.3 and climbs. The first and last keys are both High, so the loop joins
        // without a jump. Strike must exceed 0.9 for the keys to stay in order.
        var clip = new AnimationClip(3.7f, loop: true)
            .Keys(
                height => rack.LocalPosition = new(0, height, Zone),
                (0, High),
                (Strike - 0.9f, High),
                (Strike - 0.5f, 1.9f),
                (Strike - 0.14f, 2.4f),
                (Strike, 0),
                (Strike + 0.3f, 0),
                (Strike + 0.9f, High)
            )
            .Flag(
                on =>
                {
                    foreach (var volume in volumes)
                        volume.Enabled = on;
                },
                (Strike - 0.08f, Strike + Lying)
            )
            .Flag(on => trap.Is_Dangerous = on, (Strike - Crossing(), Strike + Lying))
            .Event(Strike, () => source.PlayOneShot(TrapSounds.Drop));
        // This root is not moved to Zone as the flame's is, so the rack, the arch and the mark
        // each carry Zone themselves.
        var root = new Node("Final trap").With(
            trap,
            Looping(clip, phase),
            rack,
            Model.Of(m => m.Arch(new(0, 0, Zone), width + 0.6f, 5, Indigo)),
            Mark(0, Zone, width - 0.3f, 1, () => trap.Is_Dangerous).With(source)
        );
        return new(trap, root, OneZone)
        {
            Approaches = [.. Enumerable.Range(0, count).Select(i => Before(trap, lane, X(i)))],
        };
    }
}
