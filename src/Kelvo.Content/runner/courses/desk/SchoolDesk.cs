/*
 * Dresses the desk courses: Style holds their colours and names Clutter as the drawer of random
 * props, while Top, Gate, Globe and Abacus are handed over by a course as it is laid. Clutter,
 * Globe and Abacus call Books first, which piles downwards from the origin, so what they add
 * stands on the pile at y = 0. Faces and marks go on the negative z side.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Desk;

/// <summary>A desk seen from the height of an eraser.</summary>
static class SchoolDesk
{
    public static readonly CourseStyle Style = new(
        Skies.Classroom,
        [0xF4F0E4, 0xFFE680, 0xBFE3FF, 0xFFC9DC],
        0x5F8FE0,
        Yellow,
        Clutter
    )
    {
        Clouds = default,
    };

    static void Clutter(MeshBuilder m, Dice dice)
    {
        // The books draw from the same dice first, so another draw in Books would change which
        // prop follows and its colours.
        Books(m, dice);
        switch (dice.Range(0, 4))
        {
            case 0:
                m.Cylinder(new(0, 0.7f, 0), 0.75f, 1.4f, dice.Pick(Toys), sides: 10);
                m.Around(3, i => Pencil(m, new(0, 0.5f, 0.1f), new(0, 2.8f + i * 0.3f, 0.8f), 0.15f, dice.Pick(Toys)));
                break;
            case 1:
                m.Ellipsoid(new(0, 0.85f, 0), new(1, 0.9f, 1), dice.Value < 0.5f ? Pink : Leaf, sides: 12);
                m.Tube(new(0, 1.6f, 0), new(0.1f, 2.2f, 0), 0.06f, Wood, 5);
                m.Ellipsoid(new(0.45f, 2, 0), new(0.4f, 0.08f, 0.2f), Mint, new(0, 0, 25), 6);
                break;
            case 2:
                m.Box(new(-0.5f, 0.35f, 0), new(1.3f, 0.7f, 1), Pink, 0.15f);
                m.Box(new(0.55f, 0.35f, 0), new(0.9f, 0.7f, 1), Blue, 0.15f);
                m.Prism(new(0, 0, 0.8f), [new(-1.2f, 0), new(1.2f, 0), new(-1.2f, 2.8f)], 0.08f, Mint);
                break;
            default:
                // The clock is layered towards negative z: body front at -0.3, face at -0.32,
                // hands at -0.35, so none is buried in the one behind.
                m.Mirrored(() => m.Dome(new(0.65f, 1.9f, 0), new(0.42f), Yellow, new(0, 0, -30), 8));
                m.Cylinder(new(0, 1.05f, 0), 1, 0.6f, dice.Pick(Toys), new(90, 0, 0));
                m.Disc(new(0, 1.05f, -0.32f), 0.82f, White, turn: new(-90, 0, 0));
                m.Tube(new(0, 1.05f, -0.35f), new(0, 1.7f, -0.35f), 0.04f, Ink, 4);
                m.Tube(new(0, 1.05f, -0.35f), new(0.4f, 0.85f, -0.35f), 0.05f, Ink, 4);
                break;
        }
    }

    /// <summary>A pile whose top is at the origin.</summary>
    static void Books(MeshBuilder m, Dice dice)
    {
        for (int i = 0; i < 6; i++)
        {
            // A 0.8 box stretched by 1.5 is 1.2 high, the same as the step: book 0 spans 0 to
            // -1.2, and book 1 starts there.
            using var book = m.At(new(0, -0.6f - i * 1.2f, 0), new(0, dice.Range(-18f, 18f), 0), new(1, 1.5f, 1));
            m.Box(default, new(3.4f, 0.8f, 2.6f), dice.Pick(Toys), 0.08f);
            // The pages stand 0.03 proud of the cover on three sides, but stop 0.21 short on the
            // fourth, which leaves a spine.
            m.Box(new(0.12f, 0, 0), new(3.22f, 0.52f, 2.66f), Cream, 0);
        }
    }

    static void Pencil(MeshBuilder m, Vector3 from, Vector3 to, float radius, Color color)
    {
        // Scaled by the radius, so thick and thin pencils get the same point. It reaches 3.2 radii
        // beyond the given end: a radius of 0.25 adds 0.8.
        var along = (to - from).Unit() * radius;
        m.Tube(from, to, radius, color, 6);
        m.Cone(to, to + along * 3, radius, 0xF5D3A0, 6);
        m.Cone(to + along * 1.8f, to + along * 3.2f, radius * 0.48f, Ink, 5);
    }

    /// <summary>The desk top, far below the whole course.</summary>
    public static void Top(MeshBuilder m)
    {
        m.Gloss = 0;
        // Plates 5.9 wide, 6 apart, leave thin grooves between boards. The test with & also finds
        // odd boards at negative x, where % would give -1.
        for (int x = -12; x <= 12; x++)
        for (int z = -2; z < 20; z++)
            m.Plate(new(x * 6, -6, z * 12), 5.9f, 12, ((Color)0xDDA468).Lighter((x & 1) * 0.12f));
    }

    /// <summary>A ruler across two pencils.</summary>
    public static void Gate(MeshBuilder m, float half)
    {
        m.Mirrored(() => Pencil(m, new(half + 0.4f, -6, 2), new(half + 0.4f, 4.5f, 2), 0.25f, Blue));
        m.Box(new(0, 4.1f, 1.7f), new(half * 2 + 1.8f, 0.6f, 0.08f), Yellow);
        using var face = m.At(new(0, 4.4f, 1.65f), new(-90, 0, 0));
        // Marks run from -(half + 0.6) to half + 0.6, with a long one at every fifth. The two
        // offsets make long and short alike start 0.02 below the ruler's top edge.
        for (int i = -10; i <= 10; i++)
            m.Plate(new(i * (half + 0.6f) / 10, 0, i % 5 == 0 ? -0.2f : -0.12f), 0.05f, i % 5 == 0 ? 0.36f : 0.2f, Ink);
    }

    public static void Globe(MeshBuilder m)
    {
        // A fixed seed gives the same books and continents at each call.
        var dice = new Dice(5);
        Books(m, dice);
        m.Cone(default, new(0, 0.9f, 0), 1, Wood, 12);
        using var axis = m.At(new(0, 2.5f, 0), new(0, 0, 20));
        m.Sphere(default, 1.6f, Blue, 18);
        m.Torus(default, 1.85f, 0.08f, Yellow, new(90, 0, 0), 24);
        // Land is balls sunk in the sea: centred 0.72 out with radius 0.98, they reach 1.7, just
        // 0.1 above the globe's 1.6.
        for (int i = 0; i < 12; i++)
            m.Sphere(dice.InCube().Unit() * 0.72f, 0.98f, Leaf, 10);
    }

    public static void Abacus(MeshBuilder m)
    {
        Books(m, new(6));
        m.Arch(default, 3, 3.4f, Wood, Wood);
        for (int row = 0; row < 4; row++)
        {
            float y = 0.7f + row * 0.68f;
            m.Tube(new(-1.5f, y, 0), new(1.5f, y, 0), 0.04f, White, 4);
            // Beads beyond index row slide 0.75 right: the lowest wire keeps one on the left, the
            // top one four.
            for (int i = 0; i < 5; i++)
                m.Ellipsoid(
                    new(-1.15f + i * 0.38f + (i > row ? 0.75f : 0), y, 0),
                    new(0.19f, 0.28f, 0.28f),
                    Toys[row],
                    sides: 8
                );
        }
    }
}
