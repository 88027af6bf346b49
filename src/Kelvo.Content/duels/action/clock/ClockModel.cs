/*
 * Holds the meshes and measures of the alarm clock. Build joins the case, the scenery and twelve
 * numerals into one node whose origin is the middle of the face, at ground height. The two hands
 * are separate meshes, because ClockDuel puts each on a pivot of its own and lays a collider of
 * the same length and height along it.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Clock;

/// <summary>The alarm clock. Its face is the ground, with twelve o'clock toward +x.</summary>
static class ClockModel
{
    public const float Radius = 4.4f,
        HubRadius = 0.42f,
        HandHeight = 0.2f;

    public static readonly Mesh MinuteHand = Hand(0.11f, 0.5f, 0.26f);
    public static readonly Mesh HourHand = Hand(0.16f, 0.95f, 0.46f);

    static readonly Mesh Case = new(m =>
    {
        m.Cylinder(new(0, -0.72f, 0), Radius + 0.5f, 1.4f, Mint.Darker(0.12f), sides: 56, round: 0.4f);
        m.Torus(new(0, 0.05f, 0), Radius + 0.25f, 0.27f, Mint, sides: 56);
        m.Gloss = 0;
        m.Disc(default, Radius, Cream, sides: 56);
        m.Disc(new(0, 0.005f, 0), 2.55f, 0xFFE7BD, hole: 1.1f, sides: 40);
        // Sixty marks, one a minute. Each fifth one is longer, wider and darker, which gives
        // twelve for the hours.
        m.Around(
            60,
            i =>
                m.Plate(
                    new(0, 0.008f, Radius - 0.27f),
                    i % 5 == 0 ? 0.11f : 0.04f,
                    i % 5 == 0 ? 0.34f : 0.18f,
                    i % 5 == 0 ? Ink : Slate
                )
        );
        m.Gloss = 1;
        m.Cylinder(new(0, 0.25f, 0), HubRadius, 0.5f, Yellow, sides: 20, round: 0.16f);
        // Stays in force to the end of the lambda, so all that follows is drawn with twelve
        // o'clock at +z and turned to +x. Anything that should not turn belongs above this line.
        using var top = m.At(default, new(0, 90, 0));
        m.Box(new(0, -0.4f, Radius + 1.05f), new(1.1f, 0.5f, 0.5f), White, 0.22f, steps: 2);
        // Describes one bell and one foot; the mirror adds the other pair. The bell leans 38
        // degrees away from twelve, while the foot lies outside that inner turn, on the side of
        // six.
        m.Mirrored(() =>
        {
            using (m.At(default, new(0, 38, 0)))
            {
                m.Tube(new(0, -0.6f, Radius), new(0, -0.6f, Radius + 1), 0.18f, White);
                m.Ellipsoid(new(0, -0.6f, Radius + 1.15f), new(1.55f, 1.2f, 0.8f), Yellow, sides: 20);
                m.Sphere(new(0, -0.6f, Radius + 2.05f), 0.25f, White);
            }
            m.Capsule(new(2.5f, -0.8f, -3.7f), new(3.4f, -0.8f, -5f), 0.36f, Yellow, 0.26f, 12);
        });
    });

    static readonly Mesh Surroundings = new(m =>
    {
        m.CloudRing(new(4, -8, 0), 12, 21, 22, 0xFFE9E0);
        foreach (int side in (int[])[-1, 1])
        {
            m.Prism(new(2.5f, -3.4f, side * 9), Outlines.Gear(10, 2.3f, 1.85f), 0.5f, Violet, new(90, 0, 0), 0.08f);
            m.Cylinder(new(2.5f, -3.2f, side * 9), 0.6f, 0.6f, Yellow, round: 0.12f);
            m.Prism(new(-1, -3.4f, side * 8), Outlines.Gear(7, 1.5f, 1.1f), 0.5f, Pink, new(90, 0, 0), 0.08f);
            m.Cylinder(new(-1, -3.2f, side * 8), 0.4f, 0.6f, White, round: 0.12f);
        }
    });

    public static Node Build() =>
        new Node("Clock").With(Model.Of(Case), Model.Of(Surroundings)).With(Enumerable.Range(1, 12).Select(Numeral));

    /// <summary>
    /// Starts at +x and turns by 30 degrees an hour: three lands at z = -3.3, and twelve makes a
    /// full turn back to +x.
    /// </summary>
    static Node Numeral(int hour) =>
        new Node()
            .At(Vector3.Transform(new(Radius - 1.1f, 0.02f, 0), Turn.Euler(0, hour * 30, 0)))
            .Turned(90, 90, 0)
            .With(new WorldLabel($"{hour}", 0.85f) { Tint = Indigo });

    /// <summary>Along +y in its pivot's space, where −z is up.</summary>
    static Mesh Hand(float thickness, float headLength, float headWidth) =>
        new(m =>
        {
            m.Striped(
                new(0, 0, -HandHeight),
                new(0, Radius - headLength, -HandHeight),
                thickness,
                Hurt,
                White,
                0.5f,
                10
            );
            // The head starts 0.1 before the shaft ends, so no gap shows, and its tip still lands
            // on the rim: for the minute hand 4.4 - 0.5 - 0.1 = 3.8, plus a head of 0.6, is 4.4.
            m.Prism(
                new(0, Radius - headLength - 0.1f, -HandHeight),
                [new(-headWidth, 0), new(headWidth, 0), new(0, headLength + 0.1f)],
                thickness * 2,
                Hurt,
                bevel: 0.06f
            );
        });
}
