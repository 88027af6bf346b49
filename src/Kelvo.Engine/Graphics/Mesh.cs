using System.Runtime.InteropServices;

namespace Kelvo.Engine.Graphics;

/// <param name="Glow">255 takes no shade.</param>
/// <param name="Gloss">The strength of the highlight.</param>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, byte Bone, byte Glow, byte Gloss);

/// <summary>
/// A recipe for triangles. It is only followed when somebody draws it, so a world without a window builds no geometry;
/// it must therefore not read the world. Keep a mesh that many objects share in a static field.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    /// <param name="fine">For close-ups: more sides on everything round.</param>
    public MeshBuilder Build(bool fine = false)
    {
        var builder = new MeshBuilder { Fine = fine };
        recipe(builder);
        return builder;
    }
}
