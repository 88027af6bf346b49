/*
 * Stores a colour as four bytes, but multiplies and mixes colours as vectors in 0 to 1, which From
 * turns back into bytes.
 */
namespace Kelvo.Engine.Graphics;

/// <summary>A 32-bit colour. A number such as 0xFF5C8A is an opaque one.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Clear => default;

    public Vector4 Vector => new Vector4(R, G, B, A) / 255;

    public static implicit operator Color(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color From(Vector4 value)
    {
        // The cast truncates, so the added half makes it round to nearest: 0.5 gives 127.5 + 0.5,
        // hence 128. Clamped first, 1 becomes 255.5 and still fits as 255.
        value = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W);
    }

    public Color Mix(Color other, float t) => From(Vector4.Lerp(Vector, other.Vector, Maths.Clamp01(t)));

    /// <summary>With its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = (byte)(A * Maths.Clamp01(opacity) + 0.5f) };
}
