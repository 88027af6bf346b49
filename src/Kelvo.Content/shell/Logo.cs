/*
 * Draws the name one sprite per letter and sets the sprites side by side, tilted and bobbing out
 * of step.
 */
namespace Kelvo.Content.Shell;

/// <summary>The game's name in toy letters that hop in a wave.</summary>
public static class Logo
{
    const string Letters = "KELVO";

    /// <summary>
    /// Drawn once and shared by each logo built. Later layers cover earlier ones, so outlines come
    /// before the fill.
    /// </summary>
    static readonly Sprite[] Sprites =
    [
        .. Letters.Select(
            (letter, i) =>
                new Sprite(260, 280)
                    .Text($"{letter}", 130, 152, 230, Palette.Ink, 62)
                    .Text($"{letter}", 130, 134, 230, Palette.Ink, 62)
                    .Text($"{letter}", 130, 148, 230, Palette.Toys[i].Darker(), 26)
                    .Text($"{letter}", 130, 134, 230, Palette.Toys[i].Glossy(), 26)
                    .Text($"{letter}", 130, 134, 230, Palette.Toys[i].Glossy())
        ),
    ];

    /// <summary>
    /// One x per letter; a longer name needs more entries here and in Toys.
    /// </summary>
    static readonly float[] Places = [-372, -188, -28, 150, 366];

    public static Widget Build() =>
        Ui.Group(
            Sprites.Select(
                (sprite, i) =>
                    Ui.Icon(sprite, 260)
                        .At(Places[i], 0)
                        .Turned(0, 0, i % 2 == 0 ? 4 : -4)
                        .Bobbing(12, 1.5f, startShare: 1 - i * 0.14f)
            )
        );
}
