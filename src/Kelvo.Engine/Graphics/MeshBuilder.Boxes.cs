/*
 * Builds boxes and prisms as a grid of vertices, in which a row is a ring around the shape. Stitch
 * joins the rows into walls, and the first and last rows then carry the two flat caps. Indices are
 * reckoned from the vertex count on entry, so they depend on the order in which the points are
 * added.
 */
namespace Kelvo.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A box with rounded edges: 44 triangles with one step to an edge, 108 with two.</summary>
    public void Box(Vector3 at, Vector3 size, Color color, float round = 0.05f, Vector3 turn = default, int steps = 1)
    {
        using var scope = At(at, turn);
        steps = Fine ? steps * 2 + 1 : steps;
        // At most half the shortest side, or core would turn negative: a side of 0.04 cuts 0.05 to
        // 0.02 and leaves core 0 there.
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(round);
        int first = Vertices.Count,
            side = steps + 1,
            columns = side * 4;
        for (int row = 0; row < side * 2; row++)
        {
            // The integer division gives -1 for the lower half and 0 for the upper. One step makes
            // rows at -90, 0, 0 and 90 degrees; the side walls span the two at 0, which sign moves
            // apart.
            var (up, across) = MathF.SinCos((row / side - 1 + (float)(row % side) / steps) * MathF.PI / 2);
            for (int column = 0; column < columns; column++)
            {
                int corner = column / side;
                var (z, x) = MathF.SinCos((corner + (float)(column % side) / steps) * MathF.PI / 2);
                var normal = new Vector3(x * across, up, z * across);
                var sign = new Vector3(corner is 0 or 3 ? 1 : -1, row < side ? -1 : 1, corner < 2 ? 1 : -1);
                Point(core * sign + normal * round, normal, color);
            }
        }
        Stitch(first, side * 2, columns, closed: true);
        // In the end rows across is about 0, so a corner's columns coincide and one from each
        // corner will do.
        foreach (int cap in (int[])[first, Vertices.Count - columns])
            Quad(cap, cap + side, cap + side * 2, cap + side * 3);
    }

    /// <summary>An outline in the xy plane, made thick along z, with a bevel. It may be concave.</summary>
    public void Prism(
        Vector3 at,
        IReadOnlyList<Vector2> outline,
        float depth,
        Color color,
        Vector3 turn = default,
        float bevel = 0.02f
    )
    {
        using var scope = At(at, turn);
        int count = outline.Count,
            first = Vertices.Count;
        // Lets the outline run either way round: outward is the right-hand side of the path,
        // flipped when the area is not positive.
        float winding = Outlines.Area(outline) > 0 ? 1 : -1;
        bevel = MathF.Min(bevel, depth / 2);
        // Rows 0 and 3 are the cap rims, drawn in by the bevel; rows 1 and 2 bound the wall at the
        // full outline.
        for (int row = 0; row < 4; row++)
        for (int i = 0; i < count; i++)
        {
            var along =
                Vector2.Normalize(outline[(i + 1) % count] - outline[i])
                + Vector2.Normalize(outline[i] - outline[(i + count - 1) % count]);
            var outward = new Vector3(along.Y, -along.X, 0).Unit() * winding;
            float side = row < 2 ? -1 : 1;
            var point = new Vector3(outline[i], side * depth / 2);
            if (row is 0 or 3)
                Point(point - outward * bevel, new(0, 0, side), color);
            else
                Point(point - new Vector3(0, 0, side * bevel), outward, color);
        }
        Stitch(first, 4, count, closed: true);
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        foreach (int face in (int[])[first, first + count * 3])
            Triangle(face + a, face + b, face + c);
    }
}
