namespace Kelvo.Content.Lobbies;

/// <summary>What the pages that fill the screen share: a patterned ground, and a bar with the way back and a title.</summary>
static class FullPage
{
    static readonly Sprite Gradient = new Sprite(64, 256).Fill(
        Paths.Rect(-8, 0, 80, 256),
        new Paint(0x4F9BFF, 0xB98CFF)
    );
    static readonly Sprite Doodle = Icons
        .New()
        .Stroke(Icons.StarPath(50, 52, 38), Palette.White, 12)
        .Fill(Icons.StarPath(50, 52, 38), Palette.White);

    /// <summary>A hidden canvas.</summary>
    public static Canvas Build(string title, int order, Action onBack, params IEnumerable<Element> contents) =>
        new Canvas(title, order)
            .Hidden()
            .With(new Image(Gradient) { Blocks = true }.Filling(-20), Ui.Sheet(Enumerable.Range(0, 45).Select(Star)))
            .With(contents)
            .With(Ui.BackButton(onBack), Ui.Title(title, 72, 520, align: TextAlign.Left).At(Anchor.TopLeft, 430, -80));

    static Image Star(int i) =>
        Ui.Icon(Doodle, 60 + i * 7 % 3 * 22)
            .Tinted(Palette.White.Faded(0.1f))
            .At(new Vector2((i % 9 + i / 9 % 2 * 0.5f) / 8.5f - 0.5f, i / 9 / 4.4f - 0.45f), 0, 0)
            .Turned(0, 0, i * 37);
}
