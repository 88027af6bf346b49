using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Kit.Scenery;

/// <summary>Scenery to merge into a mesh. Each stands on the point given, unless it floats.</summary>
public static class Props
{
    /// <summary>About 300 triangles, and three times its size across.</summary>
    public static void Cloud(this MeshBuilder m, Vector3 at, float size, Dice dice, Color? color = null)
    {
        using var place = m.At(at, new(0, dice.Range(-30f, 30f), 0), new(size));
        (m.Glow, m.Gloss) = (0.45f, 0);
        m.Ellipsoid(new(0, 0.15f, 0), new(0.95f, 0.75f, 0.85f), color ?? White, sides: 12);
        foreach (float side in (float[])[-1, 1])
            m.Ellipsoid(
                new(side * dice.Range(0.85f, 1.15f), -0.08f, dice.Range(-0.3f, 0.3f)),
                new Vector3(0.8f, 0.5f, 0.7f) * dice.Range(0.8f, 1.1f),
                color ?? White,
                sides: 10
            );
    }

    /// <summary>Clouds all round a point, between two distances.</summary>
    public static void CloudRing(
        this MeshBuilder m,
        Vector3 center,
        float near,
        float far,
        int count,
        Color? color = null
    )
    {
        var dice = new Dice(count);
        using (m.At(center))
            m.Around(
                count,
                _ =>
                    m.Cloud(
                        new(0, dice.Range(-1.5f, 0.5f), dice.Range(near, far)),
                        dice.Range(0.09f, 0.15f) * near,
                        dice,
                        color
                    )
            );
    }

    /// <summary>A floating piece of ground whose lawn is at the point given.</summary>
    public static void Island(this MeshBuilder m, Vector3 at, float radius, Color? lawn = null, Color? rock = null)
    {
        using var place = m.At(at, default, new(radius));
        m.Gloss = 0.1f;
        m.Cylinder(new(0, -0.1f, 0), 1, 0.2f, lawn ?? Leaf, round: 0.08f, sides: 12);
        m.Lathe(
            default,
            [new(0, -1.15f), new(0.3f, -0.98f), new(0.68f, -0.58f), new(0.9f, -0.15f)],
            rock ?? Wood,
            sides: 10
        );
    }

    public static void Tree(this MeshBuilder m, Vector3 at, float height, Color crown)
    {
        using var place = m.At(at, default, new(height));
        m.Tube(default, new(0, 0.55f, 0), 0.055f, Wood.Darker(0.15f), 6);
        m.Sphere(new(0, 0.72f, 0), 0.29f, crown);
        m.Sphere(new(0.2f, 0.56f, -0.06f), 0.17f, crown.Lighter(0.15f), 8);
    }

    public static void Flower(this MeshBuilder m, Vector3 at, float height, Color petals)
    {
        using var place = m.At(at, default, new(height));
        m.Tube(default, new(0, 0.75f, 0), 0.035f, Leaf.Darker(0.15f), 5);
        m.Prism(new(0, 0.8f, 0), Outlines.Polar(15, i => i % 3 == 0 ? 0.17f : 0.3f), 0.07f, petals, new(25, 0, 0));
        m.Sphere(new(0, 0.8f, 0), 0.11f, Yellow, 6);
    }

    /// <summary>Floats, with its string hanging below.</summary>
    public static void Balloon(this MeshBuilder m, Vector3 at, float size, Color color)
    {
        using var place = m.At(at, default, new(size));
        m.Gloss = 1;
        m.Ellipsoid(default, new(0.42f, 0.5f, 0.42f), color, sides: 12);
        m.Cone(new(0, -0.58f, 0), new(0, -0.4f, 0), 0.08f, color, 6);
        m.Tube(new(0, -0.55f, 0), new(0.05f, -1.7f, 0), 0.012f, White, 4);
    }

    /// <summary>A rod in bands of two colours.</summary>
    public static void Striped(
        this MeshBuilder m,
        Vector3 from,
        Vector3 to,
        float radius,
        Color first,
        Color second,
        float band = 0.6f,
        int sides = 8
    )
    {
        int bands = Math.Max((int)MathF.Round(Vector3.Distance(from, to) / band), 1) | 1;
        for (int i = 0; i < bands; i++)
            m.Tube(
                Vector3.Lerp(from, to, (float)i / bands),
                Vector3.Lerp(from, to, (i + 1f) / bands),
                radius,
                i % 2 == 0 ? first : second,
                sides
            );
        m.Sphere(from, radius, first, sides);
        m.Sphere(to, radius, first, sides);
    }

    /// <summary>Two posts with gold knobs and a beam between them, across x.</summary>
    public static void Arch(this MeshBuilder m, Vector3 at, float width, float height, Color beam, Color? posts = null)
    {
        using var place = m.At(at);
        m.Mirrored(() =>
        {
            m.Tube(new(width / 2, -0.4f, 0), new(width / 2, height, 0), 0.13f, posts ?? White);
            m.Sphere(new(width / 2, height, 0), 0.25f, Yellow);
            m.Cylinder(new(width / 2, -0.15f, 0), 0.26f, 0.7f, beam, sides: 10, round: 0.08f);
        });
        m.Tube(new(-width / 2, height, 0), new(width / 2, height, 0), 0.1f, beam);
    }

    /// <summary>A sagging line of little flags.</summary>
    public static void Bunting(this MeshBuilder m, Vector3 from, Vector3 to, float flagSize = 0.3f)
    {
        int count = (int)(Vector3.Distance(from, to) / (flagSize * 1.3f));
        Vector3 On(float share) => Vector3.Lerp(from, to, share) - new Vector3(0, Ease.Hump(share) * flagSize, 0);
        for (int i = 0; i < count; i++)
        {
            var (a, b) = (On((float)i / count), On((i + 1f) / count));
            var facing = Vector3.Cross(b - a, Vector3.UnitY).Unit();
            foreach (var normal in (Vector3[])[facing + Vector3.UnitY, -facing + Vector3.UnitY])
                m.Triangle(
                    m.Point(a, normal, Toys[i % 6]),
                    m.Point(b, normal, Toys[i % 6]),
                    m.Point((a + b) / 2 - new Vector3(0, flagSize * 1.1f, 0), normal, Toys[i % 6])
                );
        }
    }

    /// <summary>A slab whose upper face, at the point given, is a chequer of tiles with seams between them.</summary>
    public static void TiledFloor(
        this MeshBuilder m,
        Vector3 at,
        float width,
        float length,
        Color tile,
        Color slab,
        float tileSize = 1,
        float thickness = 0.5f
    )
    {
        using var place = m.At(at);
        m.Gloss = 0.15f;
        m.Box(new(0, -thickness / 2 - 0.012f, 0), new(width, thickness, length), slab, TileRim);
        m.Tiles(default, width, length, tile, tileSize);
    }

    /// <summary>The margin round a chequer of tiles, in which its slab shows.</summary>
    const float TileRim = 0.1f;

    /// <summary>A chequer of tiles that faces up, with seams between them and a margin round them.</summary>
    public static void Tiles(this MeshBuilder m, Vector3 at, float width, float length, Color tile, float tileSize = 1)
    {
        const float Seam = 0.035f;
        int across = Math.Max((int)MathF.Round(width / tileSize), 1),
            along = Math.Max((int)MathF.Round(length / tileSize), 1);
        var size = new Vector3((width - TileRim) / across, 0, (length - TileRim) / along);
        for (int x = 0; x < across; x++)
        for (int z = 0; z < along; z++)
            m.Plate(
                at + new Vector3(x - (across - 1) / 2f, 0, z - (along - 1) / 2f) * size,
                size.X - Seam,
                size.Z - Seam,
                (x + z) % 2 == 0 ? tile : tile.Lighter(0.24f)
            );
    }

    /// <summary>A round stage in tiers that widen downward. Its top is at the point given.</summary>
    public static void Podium(this MeshBuilder m, Vector3 at, float radius, params Color[] tiers)
    {
        using var place = m.At(at);
        m.Gloss = 0.2f;
        for (int i = 0; i < tiers.Length; i++)
            m.Cylinder(
                new(0, -0.14f - i * 0.3f, 0),
                radius + i * 0.24f,
                0.28f + i * 0.1f,
                tiers[i],
                sides: 48,
                round: 0.1f
            );
    }

    /// <summary>A plump five-pointed star that floats, facing along z.</summary>
    public static void Star(this MeshBuilder m, Vector3 at, float radius, Color color, Vector3 turn = default) =>
        m.Prism(at, Outlines.Star(5, radius, radius * 0.52f), radius * 0.45f, color, turn, radius * 0.18f);
}
