/*
 * Turns tagged text into a flat list of letters that each carry their own style, so a reader of
 * the list need not know about tags. Parse walks the text and hands each stretch between angle
 * brackets to Apply, which either uses it up or refuses it. Open colours and sizes lie on stacks,
 * so a closing tag brings back the one outside it. Plain runs the same parse and keeps only the
 * characters.
 */
using System.Globalization;

namespace Kelvo.Engine.Widgets;

/// <summary>A letter, or a sprite in the line, with what the tags before it ask for.</summary>
/// <param name="Scale">Of the label's font size.</param>
public readonly record struct Letter(char Character, Color? Color, float Scale, bool Underlined, int? Sprite = null);

/// <summary>Reads the tags color, u, size and sprite. A tag need not be closed; anything else stays as text.</summary>
public static class RichText
{
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["yellow"] = 0xFFE23C,
        ["orange"] = 0xFF8A3D,
        ["red"] = 0xFF3D5A,
        ["green"] = 0x3DDC97,
        ["blue"] = 0x35B6FF,
        ["purple"] = 0x9B6BFF,
    };

    /// <summary>
    /// The font size of 1 is arbitrary here, since it affects only the scales, which are dropped.
    /// </summary>
    public static string Plain(string text) =>
        text.Contains('<')
            ? string.Concat(Parse(text, 1).Where(letter => letter.Sprite is null).Select(letter => letter.Character))
            : text;

    public static List<Letter> Parse(string text, float fontSize)
    {
        List<Letter> letters = [];
        Stack<Color> colors = [];
        Stack<float> scales = [];
        bool underlined = false;
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // When a tag is refused, only its opening bracket becomes a letter and reading goes on
            // just after it, so a real tag further along is still found.
            if (end > 0 && Apply(text[(i + 1)..end].Split('=', 2)))
                i = end;
            else
                letters.Add(Styled(text[i]));
        }
        return letters;

        Letter Styled(char character) =>
            new(character, colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1, underlined);

        bool Apply(string[] tag)
        {
            string value = tag[^1].Trim('"', ' ');
            bool isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number);
            switch (tag[0])
            {
                // Underlining is a switch, not a stack: one closing tag ends it however many were
                // opened.
                case "u" or "/u":
                    underlined = tag[0] == "u";
                    return true;
                case "color" when ReadColor(value) is { } color:
                    colors.Push(color);
                    return true;
                case "size" when isNumber:
                    // A percentage is a share of the font size and a bare number an absolute size:
                    // 50% gives 0.5, and 60 in a label of 40 gives 1.5.
                    scales.Push(number / (value.EndsWith('%') ? 100 : fontSize));
                    return true;
                case "sprite" or "sprite index" when isNumber:
                    // The sprite rides on a space that has the current style; a fraction in its
                    // number is cut off.
                    letters.Add(Styled(' ') with { Sprite = (int)number });
                    return true;
                case "/color":
                    // A closing tag with nothing open changes nothing but is still removed from
                    // the text.
                    colors.TryPop(out _);
                    return true;
                case "/size":
                    scales.TryPop(out _);
                    return true;
                default:
                    return false;
            }
        }
    }

    static Color? ReadColor(string value)
    {
        if (Named.TryGetValue(value, out var color))
            return color;
        // Six or eight digits may follow the #, but only the first six are read, so #FF8A3D80
        // gives the same colour as #FF8A3D.
        return
            value is ['#', ..] and { Length: 7 or 9 }
            && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out int rgb)
            ? (Color)rgb
            : null;
    }
}
