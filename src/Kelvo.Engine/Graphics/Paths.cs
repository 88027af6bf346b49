using static System.FormattableString;

namespace Kelvo.Engine.Graphics;

/// <summary>SVG path data for plain shapes. Paths may be joined with +. Use <c>Invariant</c> to write others.</summary>
public static class Paths
{
    public static string Rect(float x, float y, float width, float height, float round = 0)
    {
        float r = MathF.Min(round, MathF.Min(width, height) / 2),
            w = width - 2 * r,
            h = height - 2 * r;
        string corner = Invariant($"a{r} {r} 0 0 1");
        return Invariant(
            $"M{x + r} {y}h{w}{corner} {r} {r}v{h}{corner} {-r} {r}h{-w}{corner} {-r} {-r}v{-h}{corner} {r} {-r}z"
        );
    }

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z");

    /// <summary>One of <see cref="Outlines"/>, upright, round a point.</summary>
    public static string Outline(float x, float y, IEnumerable<Vector2> outline) =>
        "M" + string.Join('L', outline.Select(point => Invariant($"{x + point.X:0.###} {y - point.Y:0.###}"))) + "z";

    /// <summary>A slice of a disc between two angles, clockwise from straight up.</summary>
    public static string Slice(float x, float y, float radius, float from, float to)
    {
        string Rim(float degrees) =>
            Invariant(
                $"{x + radius * MathF.Sin(degrees * Turn.Radians):0.###} {y - radius * MathF.Cos(degrees * Turn.Radians):0.###}"
            );
        return Invariant($"M{x} {y}L{Rim(from)}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Rim(to)}z");
    }
}
