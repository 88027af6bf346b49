/*
 * Builds the scenery and the shared look of the ice courses. Style holds the sky, the colours and
 * a callback that draws one model picked by dice, while the courses also hand the methods here to
 * their way by name. Each method draws into the MeshBuilder it is given, around the origin, with
 * any face or door towards -z. Floe goes under them first, except for Peak and Icicles.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Ice;

static class Glacier
{
    static readonly Color Frost = 0x8FDCFA,
        Needles = 0x2FAE8F;

    /// <summary>
    /// Firs fills two of the six entries, so it comes up more often. Penguin, Tower and Icicles
    /// show only where a course places them. Courses vary this through "with", which makes a copy,
    /// so an edit here reaches them except where they override it.
    /// </summary>
    public static readonly CourseStyle Style = new(
        Skies.Ice,
        [0x7FD6F7, 0xA9B8FF, 0x8CE8DC, 0x66B8F5],
        0x3F74D1,
        Blue,
        (m, dice) => dice.Pick<Action<MeshBuilder>>([Firs, Firs, Snowman, Crystals, Igloo, Peak])(m)
    );

    public static void Firs(MeshBuilder m)
    {
        Floe(m);
        foreach (var (x, size) in ((float, float)[])[(-0.5f, 1), (0.9f, 0.6f)])
            using (m.At(new(x, 0, -x / 2), default, new(size)))
            {
                m.Tube(default, new(0, 0.6f, 0), 0.16f, Wood, 5);
                // Each tier starts below the tip of the last, so no gap shows: 0.5 to 1.9, 1.25 to
                // 2.55, then 2 to 3.2.
                for (int i = 0; i < 3; i++)
                    m.Cone(
                        new(0, 0.5f + i * 0.75f, 0),
                        new(0, 1.9f + i * 0.65f, 0),
                        1 - i * 0.24f,
                        i == 2 ? White : Needles
                    );
            }
    }

    public static void Snowman(MeshBuilder m)
    {
        Floe(m);
        m.Sphere(new(0, 0.7f, 0), 0.85f, White, 12);
        m.Sphere(new(0, 1.85f, 0), 0.58f, White);
        // The scarf hides the seam where the head, down to 1.27, sinks into the body, up to 1.55.
        m.Torus(new(0, 1.42f, 0), 0.46f, 0.14f, Pink, sides: 10);
        m.Cone(new(0, 2.25f, 0), new(0.15f, 3.1f, 0), 0.48f, Violet);
        m.Cone(new(0, 1.82f, -0.5f), new(0, 1.78f, -1.1f), 0.11f, Orange, 6);
        m.Mirrored(() =>
        {
            m.Sphere(new(0.2f, 2.02f, -0.5f), 0.08f, Ink, 6);
            m.Tube(new(0.7f, 1.1f, 0), new(1.4f, 1.7f, 0), 0.05f, Wood, 4);
        });
    }

    public static void Crystals(MeshBuilder m)
    {
        // Drawn before glow and gloss are set, so that those touch the crystals alone.
        Floe(m);
        (m.Glow, m.Gloss) = (0.3f, 1);
        // Crystal 0 stands upright in the middle at size 1.5, and the other four lean around it:
        // odd ones at size 1, even ones at 0.8.
        m.Around(
            5,
            i =>
            {
                using (
                    m.At(
                        new(0, 0, i == 0 ? 0 : 0.5f),
                        new(i == 0 ? 0 : 24, 0, 0),
                        new(i == 0 ? 1.5f : 0.8f + i % 2 * 0.2f)
                    )
                )
                    m.Lathe(
                        default,
                        [new(0.25f, 0), new(0.38f, 1.5f), new(0, 2.1f)],
                        i % 2 == 0 ? Violet.Lighter() : Blue,
                        sides: 5
                    );
            }
        );
    }

    public static void Igloo(MeshBuilder m)
    {
        Floe(m);
        m.Dome(default, new(1.25f), White);
        // The ring radii follow the dome: at height 0.45 it is about 1.17 wide, so a ring of 1.14
        // plus its 0.04 tube just breaks the surface. A new dome size needs new radii.
        m.Torus(new(0, 0.45f, 0), 1.14f, 0.04f, Frost, sides: 12);
        m.Torus(new(0, 0.88f, 0), 0.87f, 0.04f, Frost, sides: 12);
        m.Dome(new(0, 0, -1), new(0.6f, 0.75f, 0.6f), Frost);
        m.Dome(new(0, 0, -1.35f), new(0.36f, 0.5f, 0.32f), Indigo, sides: 8);
    }

    public static void Peak(MeshBuilder m)
    {
        // The foot goes down to -3 in place of a floe.
        m.Cone(new(0, -3, 0), new(0, 3, 0), 2.6f, 0x7FA6EC, 7);
        m.Cone(new(0, 1.1f, 0), new(0, 3.1f, 0), 1.1f, White, 7);
    }

    public static void Penguin(MeshBuilder m)
    {
        Floe(m);
        m.Capsule(new(0, 0.8f, 0), new(0, 1.8f, 0), 0.8f, 0x37407F, 0.6f, 14);
        m.Ellipsoid(new(0, 0.95f, -0.35f), new(0.6f, 0.75f, 0.52f), White, sides: 12);
        m.Cone(new(0, 1.8f, -0.5f), new(0, 1.72f, -1), 0.16f, Orange);
        m.Mirrored(() =>
        {
            m.Sphere(new(0.23f, 2.02f, -0.46f), 0.15f, White, 8);
            m.Sphere(new(0.22f, 2.03f, -0.58f), 0.07f, Ink, 6);
            m.Ellipsoid(new(0.88f, 1.1f, 0), new(0.15f, 0.55f, 0.3f), 0x37407F, new(0, 0, 30), 8);
            m.Dome(new(0.35f, 0, -0.6f), new(0.28f, 0.14f, 0.4f), Orange, sides: 8);
        });
    }

    public static void Tower(MeshBuilder m)
    {
        Floe(m);
        m.Tube(default, new(0, 2.2f, 0), 0.75f, Frost, 10);
        m.Prism(new(0, 2.2f, 0), Outlines.Gear(7, 1, 0.82f), 0.4f, White, new(90, 0, 0));
        m.Cone(new(0, 2.4f, 0), new(0, 3.8f, 0), 0.78f, Violet, 10);
        m.Star(new(0, 3.95f, 0), 0.28f, Yellow);
        m.Box(new(0, 1.3f, -0.7f), new(0.35f, 0.6f, 0.15f), Yellow, 0.07f);
    }

    public static void Icicles(MeshBuilder m, float half)
    {
        m.Box(new(0, 4.4f, 0), new(2 * half + 1.2f, 0.55f, 0.9f), White, 0.25f);
        m.Mirrored(() =>
        {
            m.Box(new(half, 1.4f, 0), new(0.7f, 5.6f, 0.7f), Frost, 0.15f);
            // Icicles stand half / 5.5 apart, the first at half that distance from the centre, so
            // that with their mirror images they make one even row of ten.
            for (int i = 0; i < 5; i++)
                m.Cone(
                    new((i + 0.5f) * half / 5.5f, 4.2f, 0),
                    new((i + 0.5f) * half / 5.5f, 3.6f - i % 2 * 0.3f, 0),
                    0.17f,
                    Frost,
                    5
                );
        });
    }

    static void Floe(MeshBuilder m) => m.Island(default, 1.7f, White, Frost);
}
