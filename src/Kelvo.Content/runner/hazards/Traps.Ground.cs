/*
 * Builds course pieces whose hazards stay where they are laid: springing spikes, paired saws and
 * glue. A builder hands Slalom a callback that makes one patch of a given width. Slalom gets that
 * width and a sideways offset from Aside, runs the callback twice and sets the results on opposite
 * sides of a piece 6 long. Spikes and saws also lay KeepOut ground wider than the patch, so that
 * paths go round them.
 */
using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Runner.Hazards;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Hazards;

// What lies still, to be run round.
public static partial class Traps
{
    public static Piece Spikes(float width, float phase = 0) =>
        Slalom(
            width,
            phase,
            patch =>
            {
                var trap = new RadidAvurov_Spike_Trap { Spike_Effects = TrapSounds.Spikes };
                var points = Model.Of(m =>
                {
                    // Columns start 0.25 in from one edge and stop 0.1 short of the other: a patch
                    // of 2 gets x = -0.75, -0.33, 0.09 and 0.51, so eight cones in two rows. Their
                    // bases sit at y 0, so scaling the height keeps them on the ground.
                    for (float x = 0.25f - patch / 2; x < patch / 2 - 0.1f; x += 0.42f)
                    for (int row = -1; row < 2; row += 2)
                        m.Cone(new(x, 0, row * 0.22f), new(x, 0.8f, row * 0.22f), 0.15f, White, 5);
                });
                // The sprung clip flags the trap active for its whole 0.9 seconds, so it is the
                // return to this clip that clears the flag.
                var armed = new AnimationClip(1).Track(_ =>
                    (points.LocalScale, trap.IsActive) = (new(1, 0.3f, 1), false)
                );
                var sprung = new AnimationClip(0.9f)
                    .Keys(
                        height => points.LocalScale = new(1, height, 1),
                        (0, 0.3f),
                        (0.06f, 1),
                        (0.5f, 1),
                        (0.9f, 0.3f)
                    )
                    .Flag(on => trap.IsActive = on, (0, 0.9f));
                return Killing(
                        trap,
                        new BoxCollider(new(patch - 0.2f, 0.25f, 0.75f))
                        {
                            IsTrigger = true,
                            Center = new(0, 0.12f, 0),
                            Navigation = NavigationRole.Avoided,
                        }
                    )
                    .With(
                        KeepOut(patch + 0.4f, 1.3f),
                        points,
                        Model.Of(m => m.Box(default, new(patch, 0.1f, 1), Hurt)),
                        new Animator(
                            new AnimationState("Armed", armed),
                            new AnimationState("Sprung", sprung) { Trigger = "Active", Next = "Armed" }
                        )
                    );
            }
        );

    /// <summary>
    /// A saw's size is capped at a quarter of the patch, and the two stand half a patch apart, so
    /// they cannot overlap. One trigger spans both.
    /// </summary>
    public static Piece FixedBlades(float width, float phase = 0) =>
        Slalom(
            width,
            phase,
            patch =>
                Killing(
                        new RadidAvurov_Slash_Machine { Slash_Machine_Hit_Body = TrapSounds.Slice },
                        new BoxCollider(new(patch - 0.3f, 0.5f, 0.3f))
                        {
                            IsTrigger = true,
                            Center = new(0, 0.25f, 0),
                            Navigation = NavigationRole.Avoided,
                        }
                    )
                    .With(Groove(patch), KeepOut(patch + 0.4f, 1))
                    .With(
                        ((int[])[-1, 1]).Select(side =>
                            Saw(MathF.Min(patch / 4, 0.6f))
                                .Turned(90, 0, 0)
                                .At(side * patch / 4, 0.05f)
                                .Spinning(Vector3.UnitY, side * 420)
                        )
                    )
        );

    /// <summary>
    /// Widening the way by a fifth gives a bigger patch, and the inset takes the extra half-width
    /// back. For a width of 6 the patch is 3.456 at x = 1.122, so its outer edge is at 2.85, still
    /// 0.15 inside the way.
    /// </summary>
    public static Piece Glue(float width, float phase = 0) =>
        Slalom(
            width * 1.2f,
            phase,
            patch =>
                Model
                    .Of(m =>
                    {
                        m.Gloss = 1;
                        m.Dome(default, new(patch / 2, 0.06f, 0.85f), 0xB6F05A, sides: 16);
                        // C# remainders keep their sign, so i = -1, 0, 1 puts the blobs at z =
                        // -0.4, -0.1 and 0.2.
                        for (int i = -1; i < 2; i++)
                            m.Dome(new(i * patch * 0.27f, 0.02f, i % 2 * 0.3f - 0.1f), new(0.14f), 0xDDFF9A, sides: 8);
                    })
                    .With(Volume(new(patch * 0.8f, 0.2f, 1.2f), new(0, 0.1f, 0)), new RadidAvurov_Glue()),
            inset: width * 0.1f
        );

    /// <summary>One patch on each side of the way, one after the other.</summary>
    static Piece Slalom(float width, float phase, Func<float, Node> build, float inset = 0)
    {
        // The two build calls run left to right, nearer patch first. Callbacks that count their
        // calls to shift the phase, as in SlidingBlade and Pens, depend on that order.
        var (patch, x) = Aside(width, phase, inset);
        return new(new Node("Slalom").With(build(patch).At(x, 0, 1.4f), build(patch).At(-x, 0, 4.6f)), 6);
    }

    /// <summary>The width of a patch that leaves room to go round it, and the middle of it: the phase picks the side.</summary>
    static (float Patch, float X) Aside(float width, float phase, float inset = 0)
    {
        // The second term wins below a width of about 3.65: a way of 3 gets a patch of 1.1. The
        // width must be over 1.9, or the patch is no longer positive.
        float patch = MathF.Min(width * 0.48f, width - 1.9f);
        return (patch, (phase < 0.5f ? 1 : -1) * ((width - patch) / 2 - 0.15f - inset));
    }

    static Node Groove(float length) => Model.Of(m => m.Box(default, new(length, 0.05f, 0.3f), Ink, 0.025f));
}
