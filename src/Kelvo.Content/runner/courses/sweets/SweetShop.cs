/*
 * Models sweets and defines the style that the sweet courses share. Five builders take a mesh and
 * a flavour, and Style's scenery builder picks among those; courses also place builders by name.
 * CandyArch and Rainbow are given half a width and put a hoop around it. Shapes land in the
 * MeshBuilder's current transform, so a tilt made with At must come before the shapes it should
 * carry.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Sweets;

static class SweetShop
{
    /// <summary>
    /// Cocoa must stay above Style, whose initialiser reads it: static fields initialise in textual
    /// order.
    /// </summary>
    static readonly Color Biscuit = 0xEDB871,
        Cocoa = 0x8A4F3A;

    /// <summary>
    /// The dice choose the shape first and its colour second. A new shape can join the list only if
    /// it takes a MeshBuilder and a Color.
    /// </summary>
    public static readonly CourseStyle Style = new(
        Skies.Sweet,
        [0x7FE6C8, 0xFFDD7A, 0xC3A4FF, 0x8AD8FF],
        Cocoa,
        Pink,
        (m, dice) =>
            dice.Pick<Action<MeshBuilder, Color>>([Lollipop, Cupcake, Doughnut, IceCream, Toffee])(m, dice.Pick(Toys))
    )
    {
        Clouds = 0xFFD3EC,
    };

    public static void Lollipop(MeshBuilder m, Color flavour)
    {
        m.Tube(new(0, -3, 0), new(0, 1.5f, 0), 0.09f, White, 6);
        using var face = m.At(new(0, 2.2f, 0), new(-90, 0, 0));
        m.Cylinder(default, 1.2f, 0.36f, flavour, sides: 18, round: 0.08f);
        // The white arcs lie at 0.19, just over the disc's face at 0.18, so that the two surfaces
        // do not coincide.
        m.Around(5, _ => m.Disc(new(0.48f, 0.19f, 0), 0.6f, White, 0.42f, sides: 7, sweep: 150));
    }

    public static void Cupcake(MeshBuilder m, Color flavour)
    {
        m.Prism(new(0, 0.3f, 0), Outlines.Star(10, 1.15f, 1), 1.1f, flavour, new(90, 0, 0));
        for (int i = 0; i < 3; i++)
            m.Ellipsoid(
                new(0, 1.05f + i * 0.45f, 0),
                new(1.3f - i * 0.36f, 0.42f, 1.3f - i * 0.36f),
                i == 1 ? flavour.Lighter(0.6f) : Cream
            );
        m.Sphere(new(0, 2.5f, 0), 0.28f, Pink, 8);
    }

    public static void Doughnut(MeshBuilder m, Color flavour)
    {
        using var tilted = m.At(new(0, 1.5f, 0), new(-62, 0, 0));
        m.Torus(default, 1, 0.5f, Biscuit, sides: 15);
        // The icing's tube is thinner but raised by 0.16, so it tops the dough at 0.6 against 0.5
        // and stays hidden inside it underneath.
        m.Torus(new(0, 0.16f, 0), 1, 0.44f, flavour, sides: 15);
        m.Around(
            10,
            i =>
                m.Tube(
                    new(-0.1f, 0.56f, 0.9f + i % 2 * 0.2f),
                    new(0.12f, 0.56f, 1),
                    0.05f,
                    i % 2 == 0 ? White : Yellow,
                    4
                )
        );
    }

    public static void IceCream(MeshBuilder m, Color flavour)
    {
        m.Cone(new(0, 1, 0), new(0, -1.6f, 0), 0.8f, Biscuit, 10);
        m.Sphere(new(0, 1.35f, 0), 0.9f, flavour.Lighter(), 12);
        m.Sphere(new(0, 2.3f, 0), 0.7f, Cream);
        m.Striped(new(0.2f, 2.6f, 0), new(0.7f, 3.5f, 0), 0.09f, Cocoa, Cream, 0.25f, 5);
    }

    public static void Toffee(MeshBuilder m, Color flavour)
    {
        using var tilted = m.At(new(0, 1.2f, 0), new(0, 0, 22));
        m.Gloss = 1;
        m.Ellipsoid(default, new(1, 0.7f, 0.7f), flavour, sides: 12);
        m.Mirrored(() =>
        {
            m.Cone(new(1.7f, 0, 0), new(0.7f, 0, 0), 0.6f, flavour.Lighter());
            m.Torus(new(0.35f, 0, 0), 0.62f, 0.08f, White, new(0, 0, 90));
        });
    }

    public static void Cake(MeshBuilder m)
    {
        m.Cylinder(default, 1.6f, 0.12f, White, sides: 20);
        for (int i = 0; i < 3; i++)
        {
            // Tiers are 0.7 thick, with tops at 0.75, 1.45 and 2.15, so the candles, which start
            // at 2.1, are rooted in the last one.
            m.Cylinder(new(0, 0.4f + i * 0.7f, 0), 1.35f - i * 0.35f, 0.7f, i == 1 ? Cocoa : Pink.Lighter(), sides: 18);
            m.Torus(new(0, 0.72f + i * 0.7f, 0), 1.3f - i * 0.35f, 0.11f, Cream, sides: 18);
        }
        m.Around(
            5,
            i =>
            {
                m.Tube(new(0, 2.1f, 0.42f), new(0, 2.7f, 0.42f), 0.05f, Toys[i + 1], 6);
                using (m.Glowing())
                    m.Ellipsoid(new(0, 2.82f, 0.42f), new(0.08f, 0.14f, 0.08f), Yellow, sides: 6);
            }
        );
    }

    public static void GingerbreadHouse(MeshBuilder m)
    {
        m.Island(default, 1.6f, Cream, Cocoa);
        m.Prism(default, [new(-0.9f, 0), new(0.9f, 0), new(0.9f, 1.3f), new(0, 2.2f), new(-0.9f, 1.3f)], 1.6f, Wood);
        m.Box(new(0, 0.45f, -0.8f), new(0.5f, 0.9f, 0.1f), Mint);
        m.Prism(new(0, 1.4f, -0.82f), Outlines.Heart(0.26f), 0.08f, Pink);
        m.Mirrored(() =>
        {
            // The gable falls 0.9 over 0.9, hence the 45 degree turn; a different slope in the
            // outline needs a different turn here.
            m.Box(new(0.55f, 1.75f, 0), new(1.7f, 0.2f, 1.9f), White, 0.09f, new(0, 0, -45));
            m.Striped(new(0.88f, 0, -0.82f), new(0.88f, 1.2f, -0.82f), 0.09f, Pink, White, 0.2f, 6);
            for (int i = -1; i < 2; i++)
                m.Sphere(new(0.62f, 1.86f, i * 0.6f), 0.15f, Toys[i + 2], 8);
        });
    }

    public static void GumballMachine(MeshBuilder m)
    {
        m.Lathe(default, [new(0, 0), new(1, 0), new(0.85f, 0.3f), new(0.65f, 1.3f)], Blue);
        m.Box(new(0, 0.6f, -0.75f), new(0.5f, 0.5f, 0.2f), Ink);
        m.Sphere(new(0, 2, 0), 0.95f, Mist, 14);
        m.Dome(new(0, 2.8f, 0), new(0.55f, 0.35f, 0.55f), Blue);
        // Each row shifts its colours by two and its balls sideways by 0.2, and the middle row
        // sits further out to follow the globe's bulge.
        for (int row = 0; row < 3; row++)
            m.Around(
                9,
                i =>
                    m.Sphere(
                        new(row * 0.2f, 1.6f + row * 0.4f, row == 1 ? 0.86f : 0.74f),
                        0.23f,
                        Toys[(i + row * 2) % 6],
                        6
                    )
            );
    }

    public static void CandyArch(MeshBuilder m, float half)
    {
        using var upright = m.At(new(0, 0.5f, 0), new(90, 0, 0));
        // Twenty arcs of 18 degrees close the circle. The count must stay even for white and mint
        // to alternate across the join.
        m.Around(20, i => m.Torus(default, half + 0.2f, 0.24f, i % 2 == 0 ? White : Mint, sides: 2, sweep: 18));
    }

    public static void Rainbow(MeshBuilder m, float half)
    {
        // Tubes 0.32 thick sit 0.26 apart, so the bands overlap. Band 5 has radius half + 0.2; a
        // band 6, at half - 0.06, would cut into the width.
        foreach (var (i, colour) in Toys.Index())
            m.Torus(default, half + 1.5f - i * 0.26f, 0.16f, colour, new(90, 0, 0), 26);
    }
}
