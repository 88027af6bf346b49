/*
 * Adds floor that moves to a course: a pair of sliding ferries and a turning disc. Each method
 * places its parts at the way's present position and then advances it, so the order of the calls
 * is the order in which the runner meets things. The solid floor, the trigger that notes the
 * riders and the rule that moves them are separate parts, joined by passing the same riders object
 * to both trigger and rule.
 */
using Kelvo.Game.Runner.Course;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses;

/// <summary>Floor that carries whoever stands on it.</summary>
static class MovingGround
{
    const float Hop = 0.8f,
        FerryWidth = 5,
        FerryLength = 3.6f,
        Slide = 1.2f,
        SlideSeconds = 6;

    /// <summary>The width of the middle strip that a ferry never uncovers.</summary>
    const float Strip = FerryWidth - 2 * Slide - 0.2f;

    /// <summary>Two platforms that slide sideways against each other, with a gap before, between and after them.</summary>
    public static Way Ferries(this Way way, float phase = 0)
    {
        // The link for computer runners starts 0.4 before the gap and ends 0.5 beyond it. It is
        // measured from the near edge, so it has to be made before the way advances.
        Way Leap()
        {
            way.Link(new(0, 0, -0.4f), new(0, 0, Hop + 0.5f), Strip - 0.9f);
            return way.Advance(Hop);
        }
        // The tuple is evaluated from left to right, which lays gap, ferry, gap, ferry; the last
        // gap comes with the return. That makes 3 x 0.8 + 2 x 3.6 = 9.6 in all. Half a cycle
        // between the phases sets the ferries against each other.
        var (first, second) = (Ferry(Leap(), phase, Orange), Ferry(Leap(), phase + 0.5f, Blue));
        way.Put(
            new Node("Ferries").With(
                new Level4_Moving_Platform
                {
                    Map_3D = way.Section,
                    Platform_0 = first,
                    Platform_1 = second,
                }
            )
        );
        return Leap();
    }

    /// <summary>A fan that lies flat and turns, set in between two floors.</summary>
    public static Way Turntable(this Way way, float degreesPerSecond)
    {
        // The disc is wider than the way, so its rim meets the corners of the floor before its
        // middle does. For a width of 6, half is 3 and the radius 3.7, which puts the middle about
        // 2.07 from the edge, with 0.1 of that as overlap to close the seam.
        float half = way.Width / 2,
            radius = half + 0.7f,
            toMiddle = MathF.Sqrt(radius * radius - half * half) - 0.1f;
        var riders = new Level4_Trap_Fan_Coll();
        var ground = new CylinderCollider(radius, 0.5f) { Center = new(0, -0.22f, 0) };
        var disc = Model.Of(m =>
        {
            m.Gloss = 0.2f;
            m.LedgedDisc(new(0, 0.03f, 0), radius, Indigo, sides: 32);
            m.Around(
                8,
                i => m.Disc(new(0, 0.04f, 0), radius - 0.15f, i % 2 == 0 ? Cream : Toys[1 + i / 2], sides: 4, sweep: 45)
            );
            m.Disc(new(0, 0.05f, 0), 0.5f, Indigo);
        });
        way.Advance(toMiddle)
            .Put(
                new Node("Fan").With(
                    ground,
                    new Gameplay_Trap_Fan_Horizontal
                    {
                        Bound = ground,
                        Map_3D = way.Section,
                        Platform = riders,
                    },
                    disc.With(new CylinderCollider(radius, 0.3f) { IsTrigger = true, Center = new(0, 0.1f, 0) }, riders)
                        .Spinning(Vector3.UnitY, degreesPerSecond)
                )
            );
        return way.Advance(toMiddle);
    }

    static Level4_Moving_Platform_Coll Ferry(Way way, float phase, Color tile)
    {
        // Centred 0.25 down, the box 0.5 high has its top at the level of the floor.
        Vector3 size = new(FerryWidth, 0.5f, FerryLength),
            below = new(0, -0.25f, 0);
        var riders = new Level4_Moving_Platform_Coll();
        var deck = Model
            .Of(m =>
            {
                m.LedgedFloor(default, FerryWidth, FerryLength, tile, Indigo);
                m.Mirrored(() =>
                    m.Prism(
                        new(1.5f, 0.012f, 0),
                        [new(-0.4f, 0.7f), new(0.5f, 0), new(-0.4f, -0.7f)],
                        0.01f,
                        White,
                        new(90, 0, 0)
                    )
                );
            })
            .With(
                new BoxCollider(size) { Center = below, Navigation = NavigationRole.Ignored },
                new Node("Riders").With(
                    new BoxCollider(size with { Y = 0.2f }) { IsTrigger = true, Center = new(0, 0.1f, 0) },
                    riders,
                    new Gameplay_Moving_Station()
                )
            )
            .Animated(
                SlideSeconds,
                loop: true,
                (node, t) => node.LocalPosition = new(Slide * Maths.Wave(t), 0, 0),
                Maths.Repeat(phase, 1)
            );
        // Paths are planned on this fixed strip, while the sliding deck is ignored. The deck
        // reaches 2.5 from its middle and slides 1.2, so 1.3 on either side stays covered; the
        // strip takes 2.4 of those 2.6.
        way.Put(
            new Node("Ferry")
                .At(0, 0, FerryLength / 2)
                .With(
                    new BoxCollider(size with { X = Strip }) { Center = below, Navigation = NavigationRole.GraphOnly },
                    deck
                )
        );
        // The rail reaches 4.4 to each side, past the 3.7 that the deck's edge gets to. Like the
        // ferry, it must be drawn before the way advances.
        way.Draw(m =>
            m.Striped(new(-4.4f, -0.62f, FerryLength / 2), new(4.4f, -0.62f, FerryLength / 2), 0.14f, Yellow, White, 1)
        );
        way.Advance(FerryLength);
        return riders;
    }
}
