namespace Kelvo.Content.Duels.Board.Arithmetic;

/// <summary>
/// The key that gives an answer. The answers are numbers and so are their keys, so the key is drawn as a keyboard's
/// key on a dark tab that hangs under its answer, with a keyboard beside it: never as a number of the sum.
/// </summary>
static class AnswerKey
{
    const float Height = 68;

    const float Width = 160;

    static readonly Sprite Tab = Faces.Tile(Palette.Ink.Lighter(0.12f));

    /// <summary>Points up at the answer that the key gives.</summary>
    static readonly Sprite Notch = new Sprite(40, 24).Fill("M0 24L20 2L40 24z", Palette.Ink.Lighter(0.12f));

    static readonly Sprite Keyboard = Icons
        .New()
        .Fill(Paths.Rect(4, 22, 92, 58, 12), Palette.White)
        .Fill(
            string.Concat(
                from row in Enumerable.Range(0, 2)
                from column in Enumerable.Range(0, 6)
                select Paths.Rect(11 + column * 13.6f, 30 + row * 14, 10, 10, 2.5f)
            ) + Paths.Rect(26, 60, 48, 11, 3),
            Palette.Ink.Lighter(0.12f)
        );

    public static Widget Build(Key key, Seat seat) =>
        Ui.Plate(Tab, Width, Height)
            .With(
                Ui.Icon(Notch, 34).At(Anchor.Top, 0, 10),
                Ui.Icon(Keyboard, 62).At(-38, 2),
                Ui.KeyCap(key, seat, 54).At(38, 2)
            );
}
