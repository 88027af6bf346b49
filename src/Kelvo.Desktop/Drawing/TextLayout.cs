/*
 * Lays out a label's letters around the centre of its box, with y pointing up. Update parses the
 * text, breaks it at spaces and shrinks the size until the lines fit, then fills Letters with pen
 * positions. Widths are measured in units of the font size, so they are multiplied by the size to
 * compare with the box.
 */
namespace Kelvo.Desktop.Drawing;

/// <summary>A letter's pen position and size in its label's space.</summary>
readonly record struct PlacedLetter(Letter Letter, Vector2 Pen, float Size);

/// <summary>Breaks a text into lines, at the largest size at which it fits its box.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.18f;

    (string Text, float FontSize, Vector2 Box, TextAlign Align) made;

    public List<PlacedLetter> Letters { get; } = [];

    public static float Advance(Letter letter) =>
        (letter.Sprite is null ? Typeface.Advance(letter.Character) : 1.15f) * letter.Scale;

    public void Update(string text, float fontSize, Vector2 box, TextAlign align)
    {
        if (made == (text, fontSize, box, align))
            return;
        made = (text, fontSize, box, align);
        var letters = RichText.Parse(text, fontSize);
        float size = fontSize;
        var lines = Break(letters, box.X / size);
        // Two lines at size 20 need 23.6 + 20 = 43.6, too much for a height of 40; two steps down,
        // 18.05 needs 39.4 and fits. The Min keeps a single line from shrinking for height alone.
        // At 6 or below it stops, even if the text still overflows.
        while (
            size > 6
            && (
                lines.Max(Width) * size > box.X
                || (lines.Count - 1) * LineHeight * size + MathF.Min(size, box.Y) > box.Y
            )
        )
            lines = Break(letters, box.X / (size *= 0.95f));
        Letters.Clear();
        float y = ((lines.Count - 1) * LineHeight - Typeface.CapHeight) * size / 2;
        foreach (var line in lines)
        {
            // Align counts as 0, 1 or 2 and so gives the line none, half or all of the spare width
            // on its left.
            float x = (box.X - Width(line) * size) * (int)align / 2 - box.X / 2;
            foreach (var letter in line)
            {
                Letters.Add(new(letter, new(x, y), size * letter.Scale));
                x += Advance(letter) * size;
            }
            y -= LineHeight * size;
        }
    }

    static float Width(List<Letter> line) => line.Sum(Advance);

    static List<List<Letter>> Break(List<Letter> letters, float width)
    {
        List<List<Letter>> lines =
        [
            [],
        ];
        foreach (var letter in letters)
        {
            var line = lines[^1];
            if (letter.Character == '\n')
            {
                lines.Add([]);
                continue;
            }
            line.Add(letter);
            int space = line.FindLastIndex(other => other is { Character: ' ', Sprite: null });
            // A line without a usable space stays too wide, which makes Update shrink the text
            // instead.
            if (space <= 0 || space == line.Count - 1 || Width(line) <= width)
                continue;
            // The tail is copied before it is cut off, and the space itself is dropped: "ab cd"
            // becomes "ab" and "cd".
            lines.Add(line[(space + 1)..]);
            line.RemoveRange(space, line.Count - space);
        }
        return lines;
    }
}
