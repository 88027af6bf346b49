namespace Kelvo.Content.Kit.Scenery;

/// <summary>
/// The bodies of the floors that runners leap between. Seen from behind a runner, a gap must read as a drop and not
/// as more floor: each body has a light lip round its top, and sides far darker than any floor that darken further
/// downward, so that the far side of a gap is a dark band under a bright edge.
/// </summary>
public static class Ledges
{
    /// <summary>How far under its top a body's sides reach: deeper than the race camera sees into a running leap's gap.</summary>
    const float Depth = 1;

    /// <summary>The rounded top of a body, in the slab's own colour, over its darker sides.</summary>
    const float Cap = 0.16f,
        Round = 0.07f;

    /// <summary>The width of the light line round the top.</summary>
    const float Lip = 0.05f;

    /// <summary>The colour of a body's sides just under its lip.</summary>
    static Color Side(Color slab) => slab.Darker(0.42f).Mix(Palette.Ink, 0.2f);

    static Color Foot(Color slab) => Side(slab).Mix(Palette.Ink, 0.6f);

    static Color LipOf(Color slab) => slab.Lighter(0.62f);

    /// <summary>A ledge whose upper face, at the point given, is a chequer of tiles with seams between them.</summary>
    public static void LedgedFloor(
        this MeshBuilder m,
        Vector3 at,
        float width,
        float length,
        Color tile,
        Color slab,
        float tileSize = 1
    )
    {
        using var place = m.At(at);
        m.Ledge(width, length, slab);
        m.Tiles(default, width, length, tile, tileSize);
    }

    /// <summary>A body of this size whose top is at the origin.</summary>
    static void Ledge(this MeshBuilder m, float width, float length, Color slab)
    {
        m.Gloss = 0.15f;
        m.Box(new(0, -Cap / 2 - 0.012f, 0), new(width, Cap, length), slab, Round);
        foreach (int side in (int[])[-1, 1])
        {
            m.Plate(new(side * (width - Lip) / 2, 0.001f, 0), Lip, length, LipOf(slab));
            m.Plate(new(0, 0.001f, side * (length - Lip) / 2), width - 2 * Lip, Lip, LipOf(slab));
        }
        var half = new Vector2(width, length) / 2 - new Vector2(0.015f);
        Vector2[] corners = [new(-half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y), new(half.X, -half.Y)];
        Sides(m, corners, slab, faceted: true);
    }

    /// <summary>A round ledge whose top is at the point given.</summary>
    public static void LedgedDisc(this MeshBuilder m, Vector3 at, float radius, Color slab, int sides = 22)
    {
        using var place = m.At(at);
        m.Gloss = 0.1f;
        m.Cylinder(new(0, -Cap / 2 - 0.012f, 0), radius, Cap, slab, sides: sides, round: Round);
        m.Disc(new(0, 0.001f, 0), radius - 0.01f, LipOf(slab), hole: radius - Lip, sides: sides);
        Vector2[] rim =
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(i * MathF.Tau / sides))
                .Select(p => new Vector2(p.Sin, p.Cos) * (radius - 0.015f)),
        ];
        Sides(m, rim, slab, faceted: false);
    }

    /// <summary>Walls down from under the cap round an outline, from the side colour to the foot's, and a floor under them.</summary>
    static void Sides(MeshBuilder m, Vector2[] outline, Color slab, bool faceted)
    {
        float top = -Cap + Round,
            foot = -Depth;
        Vector3 Out(Vector2 p) => Vector3.Normalize(new(p.X, 0, p.Y));
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var facing = Vector3.Normalize(new Vector3(b.Y - a.Y, 0, a.X - b.X));
            if (Vector3.Dot(facing, new(a.X + b.X, 0, a.Y + b.Y)) < 0)
                facing = -facing;
            var (na, nb) = faceted ? (facing, facing) : (Out(a), Out(b));
            m.Quad(
                m.Point(new(a.X, top, a.Y), na, Side(slab)),
                m.Point(new(b.X, top, b.Y), nb, Side(slab)),
                m.Point(new(b.X, foot, b.Y), nb, Foot(slab)),
                m.Point(new(a.X, foot, a.Y), na, Foot(slab))
            );
        }
        int first = m.Vertices.Count;
        foreach (var p in outline)
            m.Point(new(p.X, foot, p.Y), -Vector3.UnitY, Foot(slab));
        for (int i = 1; i < outline.Length - 1; i++)
            m.Triangle(first, first + i, first + i + 1);
    }
}
