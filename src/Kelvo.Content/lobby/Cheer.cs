/*
 * Builds a hidden popup canvas from a title, a picture and a text; the caller shows it, and OK or
 * Esc hides it again.
 */
namespace Kelvo.Content.Lobbies;

/// <summary>A popup with good news and nothing to decide.</summary>
static class Cheer
{
    public static Canvas Build(string title, int order, Sprite picture, string text)
    {
        var popup = Ui.Popup(
            title,
            order,
            Ui.Dialog(
                title,
                900,
                720,
                null,
                Ui.Rays(520, Palette.Yellow).At(0, 110),
                Ui.Icon(picture, 260).At(0, 110).Pulsing(),
                Ui.Text(text, 42, 760, lines: 2).At(0, -100),
                Ui.Button("OK", Faces.Yellow, null, Icons.Check, 340)
                    .At(Anchor.Bottom, 0, 115)
                    .OnKeys(Key.Escape)
                    .As(out var ok)
            ),
            Ui.Confetti()
        );
        // Set only now, because the click needs the popup, which does not exist while its contents
        // are being built.
        ok.OnClick = Ui.Sounding(Sfx.Close, popup.Hide);
        return popup;
    }
}
