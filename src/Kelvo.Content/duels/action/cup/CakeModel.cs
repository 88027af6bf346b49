/*
 * Holds the meshes of the cup duel and the two radii that its colliders are made from. The cake's
 * icing lies at y = 0, and the cup and the coin are built upward from there, so CupDuel can stand
 * them on it without an offset. Decoration keeps to the edge or lies nearly flat.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Cup;

/// <summary>The cake, whose icing is the ground, the cups and the gold.</summary>
static class CakeModel
{
    public const float Radius = 5.8f,
        CupRadius = 0.72f;

    /// <summary>The same from every side, so that its turning tells nothing.</summary>
    public static readonly Mesh Cup = new(m =>
    {
        m.Gloss = 1;
        m.Lathe(
            default,
            [new(CupRadius, 0), new(0.54f, 1.22f), new(0.5f, 1.32f), new(0.4f, 1.36f), new(0, 1.36f)],
            Indigo.Lighter(0.1f),
            sides: 24
        );
        // Turned over to face down, so that a lifted cup shows a dark inside.
        m.Disc(new(0, 0.02f, 0), CupRadius, Ink, turn: new(180, 0, 0));
        m.Torus(new(0, 0.07f, 0), CupRadius, 0.08f, White, sides: 24);
        m.Torus(new(0, 0.85f, 0), 0.58f, 0.06f, Mint, sides: 24);
        m.Sphere(new(0, 1.42f, 0), 0.17f, White);
    });

    public static readonly Mesh Gold = new(m =>
    {
        // Holds for the whole mesh. At 45 degrees the coin reaches about 0.396 below its centre,
        // so a height of 0.4 leaves it just touching the icing.
        using var tilted = m.At(new(0, 0.4f, 0), new(-45, 0, 0));
        (m.Gloss, m.Glow) = (1, 0.4f);
        m.Cylinder(default, 0.48f, 0.16f, 0xFFAE1F, sides: 20, round: 0.05f);
        m.Star(new(0, 0.08f, 0), 0.34f, 0xFFF08A, new(90, 0, 0));
    });

    public static readonly Mesh Cake = new(m =>
    {
        m.Podium(default, Radius, Cream, Pink, 0x8A5240, Pink.Lighter(), 0x8A5240, White);
        m.Disc(new(0, 0.005f, 0), 3.1f, Mint.Lighter(0.62f), sides: 48);
        m.Disc(new(0, 0.008f, 0), 3.25f, Pink.Lighter(0.2f), hole: 3.1f, sides: 48);
        // These spots lie under the players' starting places, at x = -4.6 and 4.6 in CupDuel.
        m.Mirrored(() => m.Disc(new(4.6f, 0.005f, 0), 0.75f, Yellow.Lighter(0.4f)));
        // Made inside the builder, so that each build starts its draws afresh and strews the
        // sprinkles alike.
        var dice = new Dice(5);
        m.Around(
            70,
            i =>
                m.Box(
                    new(0, 0.01f, dice.Range(3.5f, 5.1f)),
                    new(0.07f, 0.05f, 0.22f),
                    Toys[i % 6],
                    0.02f,
                    new(0, dice.Range(0f, 180f), 0)
                )
        );
        // Thirty-six dollops around the rim, with a red ball on every third, which makes twelve.
        m.Around(
            36,
            i =>
            {
                m.Dome(new(0, 0, Radius - 0.2f), new(0.42f, 0.3f, 0.3f), White, sides: 10);
                if (i % 3 == 0)
                    m.Sphere(new(0, 0.38f, Radius - 0.2f), 0.19f, Hurt);
            }
        );
        // The candles stand 5.6 from the centre, outside the fence at 5.3, so no player runs into
        // them.
        m.Mirrored(() =>
        {
            foreach (var foot in (Vector3[])[new(2.8f, 0, 4.85f), new(4.85f, 0, 2.8f)])
            {
                m.Striped(foot, foot with { Y = 1.5f }, 0.13f, Blue, White, 0.25f);
                using (m.Glowing())
                    m.Ellipsoid(foot with { Y = 1.88f }, new(0.14f, 0.27f, 0.14f), Yellow);
            }
            for (int i = 0; i < 3; i++)
                m.Balloon(new(8.2f + i % 2 * 1.2f, -0.6f, 3.6f - i * 2.2f), 1.5f, Toys[i * 2 + 1]);
        });
        m.CloudRing(new(0, -8, 4), 12, 20, 20, 0xFFE9F4);
    });
}
