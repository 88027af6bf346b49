namespace Kelvo.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>About sides × (sides − 2) triangles.</summary>
    public void Sphere(Vector3 at, float radius, Color color, int sides = 10) =>
        Ellipsoid(at, new(radius), color, default, sides);

    public void Ellipsoid(Vector3 at, Vector3 radii, Color color, Vector3 turn = default, int sides = 10)
    {
        using (At(at, turn, radii))
            Revolve(Arc(default, 1, -90, 90, Sides(sides) / 2), color, sides);
    }

    /// <summary>The upper half of an ellipsoid, open below. It stands on <paramref name="at"/>.</summary>
    public void Dome(Vector3 at, Vector3 radii, Color color, Vector3 turn = default, int sides = 12)
    {
        using (At(at, turn, radii))
            Revolve(Arc(default, 1, 0, 90, Math.Max(Sides(sides) / 4, 2)), color, sides);
    }

    /// <summary>Along y, with rounded rims. With a sweep below 360 it is a slice, from +z toward +x.</summary>
    public void Cylinder(
        Vector3 at,
        float radius,
        float height,
        Color color,
        Vector3 turn = default,
        int sides = 14,
        float round = 0.03f,
        float sweep = 360
    )
    {
        round = MathF.Min(round, MathF.Min(radius, height / 2));
        int steps = Fine || round > 0.08f ? 3 : 1;
        var rim = new Vector2(radius - round, height / 2 - round);
        using (At(at, turn))
            Revolve(
                [
                    (new(0, -height / 2), -Vector2.UnitY),
                    .. Arc(rim with { Y = -rim.Y }, round, -90, 0, steps),
                    .. Arc(rim, round, 0, 90, steps),
                    (new(0, height / 2), Vector2.UnitY),
                ],
                color,
                sides,
                sweep
            );
    }

    /// <summary>A rod with round ends, which tapers if an end radius is given.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 8)
    {
        int steps = Math.Max(Sides(sides) / 4, 1);
        using (Along(from, to))
            Revolve(
                [
                    .. Arc(default, radius, -90, 0, steps),
                    .. Arc(new(0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps),
                ],
                color,
                sides
            );
    }

    /// <summary>A rod with open ends: the cheapest way to make a post or a rail.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        using (Along(from, to))
            Revolve(
                [(new(radius, 0), Vector2.UnitX), (new(radius, Vector3.Distance(from, to)), Vector2.UnitX)],
                color,
                sides
            );
    }

    /// <summary>From the middle of its base to its softened tip.</summary>
    public void Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 8)
    {
        float height = Vector3.Distance(foot, tip);
        var slope = Vector2.Normalize(new(height, radius));
        using (Along(foot, tip))
            Revolve(
                [
                    (default, -Vector2.UnitY),
                    (new(radius, 0), slope with { Y = 0 }),
                    (new(radius * 0.14f, height * 0.93f), slope),
                    (new(0, height), Vector2.UnitY),
                ],
                color,
                sides
            );
    }

    /// <summary>A ring that lies flat. With a sweep below 360 it is an arc, from +z toward +x.</summary>
    public void Torus(
        Vector3 at,
        float radius,
        float thickness,
        Color color,
        Vector3 turn = default,
        int sides = 14,
        float sweep = 360
    )
    {
        using (At(at, turn))
            Revolve(Arc(new(radius, 0), thickness, 0, 360, Sides(sides > 14 ? 6 : 4)), color, sides, sweep);
    }

    /// <summary>A flat disc, or with a hole a flat ring, that faces up.</summary>
    public void Disc(
        Vector3 at,
        float radius,
        Color color,
        float hole = 0,
        Vector3 turn = default,
        int sides = 20,
        float sweep = 360
    )
    {
        using (At(at, turn))
            Revolve([(new(radius, 0), Vector2.UnitY), (new(hole, 0), Vector2.UnitY)], color, sides, sweep);
    }

    /// <summary>A smooth profile of (radius, height) points from bottom to top, spun about y.</summary>
    public void Lathe(Vector3 at, IReadOnlyList<Vector2> profile, Color color, Vector3 turn = default, int sides = 12)
    {
        Vector2 Normal(int i)
        {
            var along = profile[Math.Min(i + 1, profile.Count - 1)] - profile[Math.Max(i - 1, 0)];
            return new(along.Y, -along.X);
        }
        using (At(at, turn))
            Revolve([.. profile.Select((point, i) => (point, Normal(i)))], color, sides);
    }

    static List<(Vector2, Vector2)> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        List<(Vector2, Vector2)> points = [];
        for (int i = 0; i <= steps; i++)
        {
            var (y, x) = MathF.SinCos((from + (to - from) * i / steps) * Turn.Radians);
            points.Add((center + new Vector2(x, y) * radius, new(x, y)));
        }
        return points;
    }

    int Sides(int sides) => Fine ? sides * 2 + 2 : sides;

    /// <summary>A scope whose origin is one point and whose y axis runs toward another.</summary>
    Scope Along(Vector3 from, Vector3 to)
    {
        var way = to - from;
        return At(from, new(MathF.Atan2(way.Flat().Length(), way.Y) / Turn.Radians, Turn.Heading(way), 0));
    }

    void Revolve(List<(Vector2 Point, Vector2 Normal)> profile, Color color, int sides, float sweep = 360)
    {
        sides = Sides(sides);
        int first = Vertices.Count,
            columns = sweep < 360 ? sides + 1 : sides;
        foreach (var (point, normal) in profile)
            for (int column = 0; column < columns; column++)
            {
                var (x, z) = MathF.SinCos(sweep * Turn.Radians * column / sides);
                Point(new(point.X * x, point.Y, point.X * z), new(normal.X * x, normal.Y, normal.X * z), color);
            }
        Stitch(first, profile.Count, columns, closed: sweep >= 360);
    }
}
