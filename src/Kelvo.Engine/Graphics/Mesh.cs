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
    /// <summary>Triangles made ahead by <see cref="Prepare"/>, coarse and fine, each until one build takes them.</summary>
    readonly MeshBuilder?[] ahead = new MeshBuilder?[2];

    /// <param name="fine">For close-ups: more sides on everything round.</param>
    public MeshBuilder Build(bool fine = false) => Interlocked.Exchange(ref ahead[fine ? 1 : 0], null) ?? Follow(fine);

    /// <summary>Follows the recipe now, on any thread, so that the first picture to show the mesh need not wait.</summary>
    public void Prepare(bool fine = false) => Interlocked.CompareExchange(ref ahead[fine ? 1 : 0], Follow(fine), null);

    MeshBuilder Follow(bool fine)
    {
        var builder = new MeshBuilder { Fine = fine };
        recipe(builder);
        return builder;
    }
}
