using System.Globalization;

namespace Kelvo.Engine.Widgets;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Rich text. It wraps where its rectangle has room for more lines, and shrinks until it fits.</summary>
public sealed class Label(string text = "") : Widget
{
    (string? Format, long Value, string? Text) formatted;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 40;
    public Color Color { get; set; } = Color.White;

    /// <summary>Clear for plain lettering.</summary>
    public Color Outline { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>What the sprite tag picks from.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Plain(Text);

    /// <summary>Formats a number in the player's culture. Free to call every frame: it works only on a change.</summary>
    public void Format(string format, long value)
    {
        if (formatted.Format != format || formatted.Value != value)
            formatted = (format, value, string.Format(CultureInfo.CurrentCulture, format, value));
        Text = formatted.Text!;
    }
}
