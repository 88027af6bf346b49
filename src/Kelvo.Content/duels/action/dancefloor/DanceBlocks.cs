/*
 * Makes the blocks of the dance floor, one mesh for each colour. Looks lists them, and every entry
 * goes through Block, which lays a flat mark on a coloured box. Marks come either from a
 * ready-made outline or from Grid, which turns a run of numbers into points.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.DanceFloor;

/// <summary>The floor's colours. Each has a mark of its own, so that nobody has to tell them by colour.</summary>
static class DanceBlocks
{
    /// <summary>
    /// The room a block takes up. The box itself is 0.06 narrower, which leaves a thin gap between
    /// neighbours set this far apart.
    /// </summary>
    public const float Size = 1.2f;

    /// <summary>
    /// Grid needs an even count of numbers: (0, 4.2f) becomes the point (0, 0.42), and a lone last
    /// number would throw while this array is being made. The Polar mark has three petals, since
    /// its cosine repeats every 10 of the 30 points, with a radius from 0.14 to 0.4.
    /// </summary>
    public static readonly Mesh[] Looks =
    [
        Block(0xF03048, White, Outlines.Heart(0.38f)),
        Block(0xFFDD33, Ink, Outlines.Star(5, 0.42f, 0.18f)),
        Block(0x2F62F5, White, Outlines.Regular(20, 0.33f)),
        Block(0x1FA84F, White, Outlines.Regular(3, 0.42f)),
        Block(0xFF8A1F, Ink, Grid(-3, -3, 3, -3, 3, 3, -3, 3)),
        Block(0x8B3DE8, White, Grid(2, 4, -3, -1, 0, -1, -2, -4.4f, 3, 1, 0, 1)),
        Block(0xFFA6D2, Ink, Outlines.Polar(30, i => 0.27f + 0.13f * MathF.Cos(i * MathF.Tau / 10))),
        Block(0x4FE3F5, Ink, Grid(0, 4.2f, -2.6f, 0, 0, -4.2f, 2.6f, 0)),
        Block(0xF6F3FF, Ink, Grid(-1, 4, 1, 4, 1, 1, 4, 1, 4, -1, 1, -1, 1, -4, -1, -4, -1, -1, -4, -1, -4, 1, -1, 1)),
        Block(0x8F5430, White, Grid(-4, -3, 4, -3, 4, 3, 2, 0, 0, 3.5f, -2, 0, -4, 3)),
        Block(0xA8F04A, Ink, Grid(0, 4, 3.6f, 0, 1.3f, 0, 1.3f, -4, -1.3f, -4, -1.3f, 0, -3.6f, 0)),
        Block(
            0x39346B,
            White,
            Grid(
                2,
                3.8f,
                -1,
                3.7f,
                -3.2f,
                1.6f,
                -3.2f,
                -1.6f,
                -1,
                -3.7f,
                2,
                -3.8f,
                3.4f,
                -2.4f,
                0.8f,
                -2,
                -0.5f,
                0,
                0.8f,
                2,
                3.4f,
                2.4f
            )
        ),
        Block(0xE028B8, White, Grid(-3, 4, 3, 4, 0.6f, 0, 3, -4, -3, -4, -0.6f, 0)),
        Block(
            0x0E9C9C,
            White,
            Grid(-4, 0, -2, 2.2f, 0.5f, 2.2f, 2.2f, 0.5f, 4, 2.4f, 4, -2.4f, 2.2f, -0.5f, 0.5f, -2.2f, -2, -2.2f)
        ),
        Block(0xA9A6E0, Ink, Grid(-4, -1.2f, 4, -1.2f, 4, 1.2f, -4, 1.2f)),
    ];

    /// <summary>An outline from x and y in turn, in tenths of a unit.</summary>
    static Vector2[] Grid(params float[] numbers) =>
        [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]) / 10)];

    static Mesh Block(Color color, Color ink, Vector2[] mark) =>
        new(m =>
        {
            (m.Glow, m.Gloss) = (0.35f, 0.1f);
            // Half a unit tall and centred at -0.25, so that the top is at y = 0, where the mark
            // lies.
            m.Box(new(0, -0.25f, 0), new(Size - 0.06f, 0.5f, Size - 0.06f), color, 0.1f, steps: 2);
            m.Glow = 1;
            // The turn lays the upright outline flat on the block. It is drawn at full glow,
            // against 0.35 for the box, so the mark stands out.
            m.Prism(default, mark, 0.016f, ink, new(90, 90, 0), 0);
        });
}
