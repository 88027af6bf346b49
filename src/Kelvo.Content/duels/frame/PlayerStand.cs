/*
 * Shows a player's portrait through its camera, in front of a drawn stand whose sprite is made
 * once for each seat.
 */
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Duels.Frame;

/// <summary>A player's portrait on a round stand in their colour.</summary>
static class PlayerStand
{
    /// <summary>
    /// Build picks by seat.Number - 1, so this relies on Seat.Both being in the order of the
    /// numbers.
    /// </summary>
    static readonly Sprite[] Stands =
    [
        .. Seat.Both.Select(seat =>
            new Sprite(320, 120)
                .Inked("M10 46V70A150 40 0 0 0 310 70V46z" + Paths.Ellipse(160, 46, 150, 38), seat.Color.Darker(0.15f))
                .Fill(Paths.Ellipse(160, 46, 150, 38), seat.Color.Glossy())
                .Fill(Paths.Ellipse(160, 45, 124, 28), Palette.Cream)
                .Fill(Paths.Ellipse(160, 46, 62, 14), Palette.Indigo.Faded(0.22f))
        ),
    ];

    /// <summary>
    /// The stand comes first so that the figure is drawn over it. Its width and drop follow the
    /// size: at 520 they are about 385 and 218.
    /// </summary>
    public static Widget Build(Seat seat, Portrait portrait, float size) =>
        Ui.Group(
            Ui.Icon(Stands[seat.Number - 1], size * 0.74f).At(0, -size * 0.42f),
            new CameraView(portrait.Camera).Sized(size, size)
        );
}
