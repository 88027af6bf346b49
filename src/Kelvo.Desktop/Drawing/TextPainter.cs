/*
 * Turns the text of canvas labels and world labels into textured rectangles for the quad batch.
 * Both public overloads fetch the label's cached layout, update it with the current text and
 * sizes, and pass it to the private overload. That one walks the placed letters and takes glyph
 * pictures from the atlas at the size they will have in pixels.
 */
using System.Runtime.CompilerServices;

namespace Kelvo.Desktop.Drawing;

/// <summary>Draws labels, on a canvas or in the world: all the outlines first, then the letters over them.</summary>
sealed class TextPainter(QuadBatch batch, Atlas atlas)
{
    /// <summary>World labels are laid out and drawn at this size, then scaled.</summary>
    const float WorldEm = 64;

    /// <summary>
    /// Keys are held weakly and matched by reference, so a layout lasts as long as its label and
    /// needs no removal.
    /// </summary>
    readonly ConditionalWeakTable<object, TextLayout> layouts = [];

    public void Draw(Label label, Vector2 box, in Matrix4x4 place, float pixelsPerUnit, float opacity)
    {
        var layout = layouts.GetOrCreateValue(label);
        layout.Update(label.Text, label.FontSize, box, label.Align);
        Draw(layout, place, pixelsPerUnit, label.Color.Faded(opacity), label.Outline, label.Sprites);
    }

    public void Draw(WorldLabel label, in Matrix4x4 place)
    {
        var layout = layouts.GetOrCreateValue(label);
        layout.Update(label.Text, WorldEm, new(1e4f), TextAlign.Center);
        // A label 2 high gets a scale of 2 / 64 = 0.03125. The scale stands on the left so that it
        // applies before the label's own placement.
        Draw(layout, Matrix4x4.CreateScale(label.Height / WorldEm) * place, 1, label.Tint, label.Outline, []);
    }

    void Draw(
        TextLayout layout,
        in Matrix4x4 place,
        float pixelsPerUnit,
        Color color,
        Color outline,
        IReadOnlyList<Sprite> sprites
    )
    {
        float opacity = color.A / 255f;
        // A separate pass, because an outline reaches past its own glyph and would cover the edge
        // of the letter before. At half opacity the outline is faded by 0.25.
        if (outline.A > 0)
            foreach (var placed in layout.Letters)
                Glyph(placed, place, pixelsPerUnit, outline.Faded(opacity * opacity), outline: true);
        foreach (var placed in layout.Letters)
        {
            var (letter, pen, size) = placed;
            var ink = letter.Color?.Faded(opacity) ?? color;
            Glyph(placed, place, pixelsPerUnit, ink, outline: false);
            if (letter.Underlined)
                batch.Rectangle(
                    atlas.White,
                    place,
                    pen + new Vector2(0, -0.2f) * size,
                    pen + new Vector2(Typeface.Advance(letter.Character), -0.11f) * size,
                    ink
                );
            // An index past the end of the list draws nothing; world labels pass an empty list.
            if (letter.Sprite is { } index && index < sprites.Count)
                batch.Rectangle(
                    atlas.Of(sprites[index], new(size * 1.15f * pixelsPerUnit)),
                    place,
                    pen + new Vector2(0, -0.21f) * size,
                    pen + new Vector2(1.15f, 0.94f) * size,
                    Color.White.Faded(opacity)
                );
        }
    }

    void Glyph(in PlacedLetter placed, in Matrix4x4 place, float pixelsPerUnit, Color color, bool outline)
    {
        char character = placed.Letter.Character;
        if (char.IsWhiteSpace(character))
            return;
        var cell = Typeface.Cell(character);
        // The origin is measured down from the cell's top, while y goes up here, so the cell's
        // bottom lies 1.12 - 1.55 = -0.43 em from the pen.
        var min = placed.Pen + new Vector2(-Typeface.Origin.X, Typeface.Origin.Y - cell.Y) * placed.Size;
        batch.Rectangle(
            atlas.Of(character, placed.Size * pixelsPerUnit, outline),
            place,
            min,
            min + cell * placed.Size,
            color
        );
    }
}
