using SkiaSharp;

namespace Kelvo.Desktop.Drawing;

/// <summary>The game's one typeface, made a little heavier. Measures are in ems.</summary>
static class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>Where a glyph's pen position is in its cell, from the top left.</summary>
    public static readonly Vector2 Origin = new(0.22f, 1.12f);

    const float Em = 100;
    const float Heavier = 0.035f,
        OutlineWidth = 0.23f,
        OutlineDrop = 0.045f,
        Tracking = 0.012f;

    static readonly SKFont Font = new(
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface")),
        Em
    )
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };
    static readonly Dictionary<char, float> Advances = [];

    /// <summary>Loads the typeface and shapes a word, which the first time takes a tenth of a second. Any thread may.</summary>
    public static void Prepare()
    {
        using var word = CenteredPath("KELVO", Em);
    }

    public static float Advance(char letter) =>
        Advances.TryGetValue(letter, out float known)
            ? known
            : Advances[letter] = Font.MeasureText(char.IsWhiteSpace(letter) ? " " : letter.ToString()) / Em + Tracking;

    /// <summary>The size of a glyph's picture, with room for its outline.</summary>
    public static Vector2 Cell(char letter) => new(Advance(letter) + 2 * Origin.X, 1.55f);

    public static void DrawGlyph(SKCanvas canvas, char letter, bool outline)
    {
        using var path = Font.GetTextPath(letter.ToString());
        using var pen = SpritePainter.Pen(SKPaintStyle.StrokeAndFill, (outline ? OutlineWidth : Heavier) * Em);
        canvas.Translate(Origin.X, Origin.Y);
        canvas.Scale(1 / Em);
        canvas.DrawPath(path, pen);
        canvas.Translate(0, OutlineDrop * Em);
        if (outline)
            canvas.DrawPath(path, pen);
    }

    public static SKPath CenteredPath(string text, float size)
    {
        using var font = new SKFont(Font.Typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        return font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, CapHeight * size / 2));
    }
}
