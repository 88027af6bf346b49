/*
 * Draws one PNG with a panel for each pilot side by side, a row for each level and a column for
 * each difficulty. Write takes the distinct levels and difficulties from the cells, sizes the
 * image by their counts, draws the headings, boxes and legend, and saves last. Shade turns a share
 * of wins into a colour by way of Mix. A single paint serves all the drawing, so its colour is set
 * anew before each text or box.
 */
using Kelvo.Desktop.Drawing;
using SkiaSharp;

namespace Kelvo.Playtest.Races;

/// <summary>
/// A picture of the wins: for each pilot a grid of levels by difficulty, red where it never came in the first three,
/// green where it always did. A flawless run should be green all over and a blind one red on Nightmare.
/// </summary>
static class BalanceMap
{
    /// <summary>
    /// In pixels. Top leaves room above the grid for three lines of text, with baselines at 32, 62
    /// and 86.
    /// </summary>
    const int Cell = 68,
        RowHeight = 26,
        LabelWidth = 64,
        PanelGap = 36,
        Top = 96,
        Margin = 24;

    static readonly SKColor Paper = new(0xFF1D2233),
        Ink = new(0xFFF4F1EA),
        Faint = new(0xFF8C93A8),
        None = new(0xFFD8444F),
        Half = new(0xFFF2C14E),
        All = new(0xFF4CC38A);

    public static void Write(IReadOnlyList<BalanceCell> cells, string path)
    {
        // The columns keep the order in which the difficulties first occur in the cells, so the
        // caller decides it; only the levels are sorted here.
        string[] difficulties = [.. cells.Select(cell => cell.Difficulty).Distinct()];
        int[] levels = [.. cells.Select(cell => cell.Level).Distinct().Order()];
        int panel = LabelWidth + difficulties.Length * Cell;
        // With three difficulties a panel is 64 + 3 * 68 = 268 wide and the image 48 + 536 + 36 =
        // 620. The extra 28 in the height holds the legend below the grid.
        int width = 2 * Margin + 2 * panel + PanelGap,
            height = Top + levels.Length * RowHeight + Margin + 28;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var typeface = SKTypeface.FromStream(
            typeof(FrameRenderer).Assembly.GetManifestResourceStream("Typeface")
        );
        using var title = new SKFont(typeface, 20);
        using var label = new SKFont(typeface, 13);
        using var paint = new SKPaint { IsAntialias = true };
        // Max throws on an empty list, so there must be at least one cell.
        int seeds = cells.Max(cell => cell.Seeds);
        Text(canvas, $"Finished in the first three, of {seeds} seeds", Margin, 32, title, Ink, paint);
        (string Name, Func<BalanceCell, int> Wins)[] pilots =
        [
            ("careful pilot: no death", cell => cell.CarefulWins),
            ("blind pilot: ignores hazards", cell => cell.BlindWins),
        ];
        foreach (var (i, (name, wins)) in pilots.Index())
        {
            float left = Margin + i * (panel + PanelGap);
            Text(canvas, name, left, 62, label, Ink, paint);
            foreach (var (column, difficulty) in difficulties.Index())
                Text(
                    canvas,
                    difficulty,
                    left + LabelWidth + column * Cell + Cell / 2f,
                    Top - 10,
                    label,
                    Faint,
                    paint,
                    SKTextAlign.Center
                );
            foreach (var (row, level) in levels.Index())
            {
                float y = Top + row * RowHeight;
                Text(canvas, $"level {level}", left, y + RowHeight / 2f + 5, label, Faint, paint);
                foreach (var (column, difficulty) in difficulties.Index())
                {
                    // A level and difficulty without a cell leaves bare paper in the grid.
                    if (
                        cells.FirstOrDefault(cell => cell.Level == level && cell.Difficulty == difficulty)
                        is not { } cell
                    )
                        continue;
                    var box = SKRect.Create(left + LabelWidth + column * Cell + 1, y + 1, Cell - 2, RowHeight - 2);
                    // Without the cast, integer division would turn each share short of 1 into 0.
                    paint.Color = Shade(wins(cell) / (float)cell.Seeds);
                    canvas.DrawRoundRect(box, 4, 4, paint);
                    Text(
                        canvas,
                        $"{wins(cell)}/{cell.Seeds}",
                        box.MidX,
                        box.MidY + 5,
                        label,
                        Paper,
                        paint,
                        SKTextAlign.Center
                    );
                }
            }
        }
        Text(
            canvas,
            "red: never   yellow: half the seeds   green: every seed",
            Margin,
            height - Margin + 6,
            label,
            Faint,
            paint
        );
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Created only once the picture is encoded; a file already at this path is overwritten.
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>
    /// One win of 6 gives a t of 1/3, a third of the way from red to yellow; 3 of 6 gives exactly
    /// Half, where the two ranges meet.
    /// </summary>
    static SKColor Shade(float share) => share < 0.5f ? Mix(None, Half, share * 2) : Mix(Half, All, (share - 0.5f) * 2);

    /// <summary>
    /// Expects t from 0 to 1, which keeps each channel within a byte. The casts drop the fraction:
    /// red from 216 to 242 at 1/3 gives 224.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float t) =>
        new(
            (byte)(from.Red + (to.Red - from.Red) * t),
            (byte)(from.Green + (to.Green - from.Green) * t),
            (byte)(from.Blue + (to.Blue - from.Blue) * t)
        );

    /// <summary>
    /// The y is the text's baseline, which is why callers add 5 to the middle of a row or box to
    /// centre the text by eye.
    /// </summary>
    static void Text(
        SKCanvas canvas,
        string text,
        float x,
        float y,
        SKFont font,
        SKColor colour,
        SKPaint paint,
        SKTextAlign align = SKTextAlign.Left
    )
    {
        paint.Color = colour;
        canvas.DrawText(text, x, y, align, font, paint);
    }
}
