using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>Builds a mesh when it is first drawn, and lets it go when it has not been wanted for a while.</summary>
sealed class MeshCache(GL gl)
{
    const int PicturesKept = 1800;

    readonly Dictionary<(Mesh, bool), GpuMesh> meshes = [];
    long picture;

    public GpuMesh Of(Mesh mesh, bool fine)
    {
        if (!meshes.TryGetValue((mesh, fine), out var built))
            meshes[(mesh, fine)] = built = new(gl, mesh.Build(fine));
        built.LastUsed = picture;
        return built;
    }

    public void EndPicture()
    {
        if (++picture % 120 != 0)
            return;
        foreach (var (key, mesh) in meshes)
            if (picture - mesh.LastUsed > PicturesKept && meshes.Remove(key))
                mesh.Dispose();
    }
}
