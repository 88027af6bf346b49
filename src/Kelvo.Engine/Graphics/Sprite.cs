namespace Kelvo.Engine.Graphics;

/// <summary>One colour, or a gradient from a shape's top to its bottom or from its middle outward.</summary>
public readonly record struct Paint(Color From, Color To, bool Radial = false)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(int rgb) => new(rgb, rgb);
}

/// <param name="Path">SVG path data; or, with a <see cref="TextSize"/>, text centred on the origin.</param>
public sealed record SpriteLayer(string Path, Paint Paint)
{
    /// <summary>0 fills the path.</summary>
    public float StrokeWidth { get; init; }
    public float Blur { get; init; }
    public float TextSize { get; init; }
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
}

/// <summary>
/// A vector picture, sharp at any size. As in SVG its y points down from the top left. The renderer keeps each sprite
/// that it has drawn, so make one once and hold it in a static field.
/// </summary>
public sealed class Sprite(float width, float height)
{
    readonly List<SpriteLayer> layers = [];

    public Vector2 Size => new(width, height);
    public IReadOnlyList<SpriteLayer> Layers => layers;

    /// <summary>With a border the corners keep their size in canvas units and the rest stretches.</summary>
    public float Border { get; init; }

    public Sprite Fill(string path, Paint paint, float blur = 0) => Add(new(path, paint) { Blur = blur });

    /// <summary>With round ends and joins.</summary>
    public Sprite Stroke(string path, Paint paint, float width) => Add(new(path, paint) { StrokeWidth = width });

    public Sprite Text(string text, float x, float y, float size, Paint paint, float strokeWidth = 0) =>
        Add(
            new(text, paint)
            {
                TextSize = size,
                StrokeWidth = strokeWidth,
                Transform = Matrix3x2.CreateTranslation(x, y),
            }
        );

    /// <summary>Draws another sprite with its centre at a point, turned clockwise.</summary>
    public Sprite Stamp(Sprite other, float x, float y, float scale = 1, float degrees = 0)
    {
        var place =
            Matrix3x2.CreateTranslation(-other.Size / 2)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * Turn.Radians)
            * Matrix3x2.CreateTranslation(x, y);
        layers.AddRange(other.layers.Select(layer => layer with { Transform = layer.Transform * place }));
        return this;
    }

    Sprite Add(SpriteLayer layer)
    {
        layers.Add(layer);
        return this;
    }
}
