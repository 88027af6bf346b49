/*
 * Builds the static scenery mesh for the tic-tac-toe duel: lawn, blanket, flowers and four dishes.
 * The blanket's top is height 0 and the lawn is 0.2 below it. Each dish is drawn through Dish,
 * which sets up local space on the plate and then calls back for the food, so food coordinates
 * start from the plate's centre.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.TicTacToe;

/// <summary>A checked blanket on a lawn, with the food at the corners that the board leaves free.</summary>
static class Picnic
{
    public static readonly Mesh Mesh = new(m =>
    {
        var dice = new Dice(3);
        m.Gloss = 0;
        // A ten by ten lawn. As a row holds an even number of plates, the parity of i follows the
        // column, which gives mown stripes and not checks.
        for (int i = 0; i < 100; i++)
            m.Plate(new(i % 10 * 4 - 18, -0.2f, i / 10 * 4 - 14), 4, 4, Leaf.Darker(i % 2 * 0.05f));
        using (m.At(default, new(0, -5, 0)))
        {
            m.Box(new(0, -0.1f, 0), new(17.3f, 0.18f, 10.3f), White, 0.08f);
            // Mixing by 0, 0.36 or 0.72 gives the three tones of woven checks. The bit test also
            // works for negative x, where a remainder would be -1.
            for (int x = -8; x <= 8; x++)
            for (int z = 0; z < 10; z++)
                m.Plate(new(x, 0, z - 4.5f), 1, 1, White.Mix(Pink, ((x & 1) + (z & 1)) * 0.36f));
        }
        // The first 24 flowers line the far edge and the rest alternate between left and right.
        // Turned by 5 degrees, the blanket reaches about 9.07 sideways and 5.88 back, so the
        // ranges from 9.3 and 6 stay off it.
        for (int i = 0; i < 40; i++)
            m.Flower(
                i < 24
                    ? new(i - 12, -0.2f, dice.Range(6f, 8f))
                    : new((i % 2 * 2 - 1) * dice.Range(9.3f, 11f), -0.2f, dice.Range(-4f, 6f)),
                dice.Range(0.7f, 1.1f),
                dice.Pick(Toys)
            );
        m.Gloss = 0.6f;
        Dish(
            m,
            new(-7.2f, 0, 3.7f),
            () =>
                m.Around(
                    5,
                    i =>
                    {
                        m.Sphere(new(0, 0.5f, 0.62f), 0.42f, i % 2 == 0 ? Hurt : Yellow, 12);
                        m.Ellipsoid(new(0.1f, 0.95f, 0.62f), new(0.17f, 0.04f, 0.09f), Leaf);
                    }
                )
        );
        Dish(
            m,
            new(7.2f, 0, 3.7f),
            () =>
            {
                m.Cylinder(new(0, 0.4f, 0), 1, 0.6f, Wood, sides: 20, round: 0.1f);
                m.Cylinder(new(0, 0.75f, 0), 1.05f, 0.24f, Cream, sides: 20, round: 0.12f);
                m.Around(7, _ => m.Sphere(new(0, 0.95f, 0.7f), 0.16f, Hurt));
            }
        );
        Dish(
            m,
            new(6, 0, -4.1f),
            () => m.Around(3, i => m.Torus(new(0, 0.32f, 0.58f), 0.32f, 0.17f, Toys[i * 2], sides: 16))
        );
        Dish(
            m,
            new(-6, 0, -4.1f),
            () =>
                m.Around(
                    3,
                    _ =>
                    {
                        m.Cylinder(new(0, 0.25f, 0.1f), 0.95f, 0.24f, Leaf, sides: 6, sweep: 85);
                        // Smaller than the rind but 0.03 higher, so the flesh shows on top with a
                        // green edge round it.
                        m.Cylinder(new(0, 0.28f, 0.1f), 0.8f, 0.24f, Hurt, sides: 6, sweep: 85);
                    }
                )
        );
    });

    /// <summary>
    /// The food must be drawn before this returns, because the local placement ends with it.
    /// </summary>
    static void Dish(MeshBuilder m, Vector3 at, Action food)
    {
        using var place = m.At(at);
        m.Cylinder(new(0, 0.07f, 0), 1.35f, 0.14f, White, sides: 28, round: 0.06f);
        m.Torus(new(0, 0.14f, 0), 1.3f, 0.08f, Blue, sides: 28);
        food();
    }
}
