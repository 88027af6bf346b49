/*
 * Computes closed polygons round the origin, y up, and cuts polygons into triangles. Star, Regular
 * and Gear only choose a number of points and a distance for each index; Polar turns these into
 * points that run clockwise from straight up. Triangulate first takes the direction from Area, so
 * an outline may run either way.
 */
namespace Kelvo.Engine.Graphics;

/// <summary>Closed outlines round the origin, for prisms and for sprites.</summary>
public static class Outlines
{
    /// <summary>With its first point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    public static Vector2[] Regular(int corners, float radius) => Polar(corners, _ => radius);

    /// <summary>
    /// Four points make a tooth, two on the tip and two in the gap: 8 teeth give 32 points, 11.25°
    /// apart.
    /// </summary>
    public static Vector2[] Gear(int teeth, float outer, float inner) =>
        Polar(teeth * 4, i => i % 4 < 2 ? outer : inner);

    public static Vector2[] Heart(float radius) =>
        [
            .. Enumerable
                .Range(0, 20)
                .Select(i => i * MathF.Tau / 20)
                .Select(t =>
                    new Vector2(
                        16 * MathF.Pow(MathF.Sin(t), 3),
                        13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2.5f
                    )
                    * radius
                    / 16
                ),
        ];

    /// <summary>Points at even angles, each at its own distance.</summary>
    public static Vector2[] Polar(int count, Func<int, float> radius) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    new Vector2(MathF.Sin(i * MathF.Tau / count), MathF.Cos(i * MathF.Tau / count)) * radius(i)
                ),
        ];

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    internal static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Cuts off one ear after another.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        // Multiplying by this sign makes the inner side of an edge positive for clockwise outlines
        // too.
        float winding = MathF.Sign(Area(outline));
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        bool Inward(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) * winding >= 0;
        // Misses count the corners tried since the last cut. A whole round without an ear ends the
        // loop, so an outline that crosses itself may stay partly uncut but cannot hang it.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            int a = left[i % left.Count],
                b = left[(i + 1) % left.Count],
                c = left[(i + 2) % left.Count];
            misses++;
            // An ear bends inward and holds no other remaining corner; one on its border counts as
            // inside.
            if (
                !Inward(a, b, c)
                || left.Exists(p => p != a && p != b && p != c && Inward(a, b, p) && Inward(b, c, p) && Inward(c, a, p))
            )
                continue;
            yield return (a, b, c);
            // Only the tip goes; a and c become neighbours along the cut.
            left.Remove(b);
            misses = 0;
        }
    }
}
