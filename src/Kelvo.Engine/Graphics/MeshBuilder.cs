namespace Kelvo.Engine.Graphics;

/// <summary>Collects coloured triangles. Shapes are placed by their centres, inside the current <see cref="At"/>.</summary>
public sealed partial class MeshBuilder
{
    Matrix4x4 place = Matrix4x4.Identity;
    Matrix4x4 normals = Matrix4x4.Identity;

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public bool Fine { get; init; }

    /// <summary>The bone that the next shapes follow, in a skinned mesh.</summary>
    public int Bone { get; set; }

    /// <summary>From 0 to 1: how much the next shapes shine by themselves.</summary>
    public float Glow { get; set; }

    /// <summary>From 0 to 1: the highlight of the next shapes.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>Moves, turns and scales what is built until the scope ends, which also restores glow, gloss and bone.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var scope = new Scope(this, place, normals, Bone, Glow, Gloss);
        place =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Turn.Euler(turn))
            * Matrix4x4.CreateTranslation(position)
            * place;
        Matrix4x4.Invert(place, out var inverse);
        normals = Matrix4x4.Transpose(inverse);
        return scope;
    }

    public Scope Glowing(float glow = 1)
    {
        var scope = At(default);
        Glow = glow;
        return scope;
    }

    /// <summary>Builds something on the +x side and again mirrored.</summary>
    public void Mirrored(Action build)
    {
        build();
        using (At(default, default, new(-1, 1, 1)))
            build();
    }

    /// <summary>Builds something several times, evenly round the y axis. The index is passed.</summary>
    public void Around(int count, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            using (At(default, new(0, 360f * i / count, 0)))
                build(i);
    }

    public int Point(Vector3 position, Vector3 normal, Color color)
    {
        normal = Vector3.TransformNormal(normal, normals).Unit();
        Vertices.Add(
            new(Vector3.Transform(position, place), normal, color, (byte)Bone, (byte)(Glow * 255), (byte)(Gloss * 255))
        );
        return Vertices.Count - 1;
    }

    /// <summary>It faces the way its points' normals do, whatever their order. One without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (Vertices[a], Vertices[b], Vertices[c]);
        var facing = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (facing.LengthSquared() < 1e-15f)
            return;
        bool agrees = Vector3.Dot(facing, p.Normal + q.Normal + r.Normal) >= 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat rectangle that faces up: two triangles, for patterns on floors.</summary>
    public void Plate(Vector3 at, float width, float length, Color color)
    {
        int Corner(int x, int z) => Point(at + new Vector3(x * width / 2, 0, z * length / 2), Vector3.UnitY, color);
        Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
    }

    /// <summary>Joins rows of points that were added one after another.</summary>
    void Stitch(int first, int rows, int columns, bool closed)
    {
        for (int row = 0; row < rows - 1; row++)
        for (int column = 0; column < (closed ? columns : columns - 1); column++)
        {
            int here = first + row * columns,
                next = (column + 1) % columns;
            Quad(here + column, here + next, here + columns + next, here + columns + column);
        }
    }

    public readonly struct Scope(
        MeshBuilder builder,
        Matrix4x4 place,
        Matrix4x4 normals,
        int bone,
        float glow,
        float gloss
    ) : IDisposable
    {
        public void Dispose() =>
            (builder.place, builder.normals, builder.Bone, builder.Glow, builder.Gloss) = (
                place,
                normals,
                bone,
                glow,
                gloss
            );
    }
}
