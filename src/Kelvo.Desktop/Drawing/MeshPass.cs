/*
 * Draws one camera's view in two steps that share state: DrawSolids gathers the visible items into
 * the solid and translucent lists, then draws the solids and the sky, and DrawTranslucents draws
 * the list left over from that call. DrawSolids must therefore come first for each view. Rigid
 * meshes are culled and sorted chunk by chunk, skinned figures as a whole. Light and fog are set
 * once per shader, while Bind sends what differs between renderers.
 */
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>Draws a camera's meshes and its sky.</summary>
sealed class MeshPass(GL gl, MeshCache meshes, MotionBlend motion, DrawCounts counts)
{
    /// <summary>A grid over the whole picture at the far plane, which the fog turns into the sky.</summary>
    static readonly Mesh Backdrop = new(mesh =>
    {
        // The split at 0.1 matches the height at which the mesh shader passes from the lower to
        // the upper sky blend. Colour is worked out only at vertices, so that bend needs an edge
        // of its own.
        float[] lines = [-1, 0.1f, 1];
        // Just short of 1, so that the sky passes in front of the cleared depth but stays behind
        // what is drawn.
        using (mesh.At(new(0, 0, 0.99999f), new(-90, 0, 0)))
            for (int x = 0; x < 2; x++)
            for (int y = 0; y < 2; y++)
                mesh.Plate(
                    new((lines[x] + lines[x + 1]) / 2, 0, (lines[y] + lines[y + 1]) / 2),
                    lines[x + 1] - lines[x],
                    lines[y + 1] - lines[y],
                    Color.White
                );
    });

    readonly ShaderProgram rigid = new(gl, Shaders.MeshVertex(skinned: false), Shaders.MeshFragment);
    readonly ShaderProgram skinned = new(gl, Shaders.MeshVertex(skinned: true), Shaders.MeshFragment);
    /// <summary>
    /// Scratch space that Bind overwrites for each figure.
    /// </summary>
    readonly Matrix4x4[] bones = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    readonly List<Item> solid = [];
    readonly List<Item> translucent = [];
    (MeshRenderer? Renderer, ShaderProgram? Shader) bound;

    public void DrawSolids(World world, in ViewVolume view)
    {
        Gather(world, view);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[skinned, rigid])
            SetLight(shader, world, view);
        Draw(solid);
        if (!view.Camera.IsPicture)
            DrawSky(view);
        // DrawSky has overwritten the rigid shader's clip matrix and fog, which DrawTranslucents
        // still needs. The skinned shader was not touched.
        SetLight(rigid, world, view);
    }

    public void DrawTranslucents()
    {
        gl.Enable(EnableCap.Blend);
        // Undoes the sky's switch to no depth writes.
        gl.DepthMask(true);
        Draw(translucent);
    }

    void Gather(World world, in ViewVolume view)
    {
        solid.Clear();
        translucent.Clear();
        foreach (var renderer in world.Visuals.Renderers)
        {
            if (renderer is not MeshRenderer item || item.Tint.A == 0 || !view.Draws(item))
                continue;
            var place = item.Node.Matrix;
            var scale = item.Node.Scale;
            // The largest axis keeps the culling sphere big enough under uneven scale: with (1, 3,
            // 1) a radius of 2 becomes 6.
            float grow = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            if (item is SkinnedMeshRenderer figure)
            {
                // Bones carry the vertices away from the chunk bounds, so a figure is tested as
                // one sphere around its second bone. It needs at least two bones.
                var middle = figure.Bones[1].Position;
                if (view.Sees(middle, 1.2f * grow))
                    Add(item, meshes.Of(item.Mesh, view.Fine || figure.CloseUp), null, view.Depth(middle));
                continue;
            }
            var mesh = meshes.Of(item.Mesh, view.Fine);
            foreach (var (first, count, bounds) in mesh.Chunks)
                if (
                    Vector3.Transform(bounds.Center, place) is var center
                    && view.Sees(center, bounds.Size.Length() / 2 * grow)
                )
                    Add(item, mesh, (first, count), view.Depth(center));
        }
        // Near solids first, so that they hide the far ones early; figures together, to spare changes of shader.
        solid.Sort(
            static (a, b) =>
                (a.Renderer is not SkinnedMeshRenderer, a.Depth).CompareTo(
                    (b.Renderer is not SkinnedMeshRenderer, b.Depth)
                )
        );
        // Far ones first, so that nearer ones blend over them.
        translucent.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    void Add(MeshRenderer renderer, GpuMesh mesh, (int First, int Count)? chunk, float depth)
    {
        // Chunks follow one another without gaps, so the end of the last is the whole index count:
        // (90, 30) gives 120. The mesh must have at least one chunk.
        var (first, count) = chunk ?? (0, mesh.Chunks[^1].First + mesh.Chunks[^1].Count);
        (mesh.IsTranslucent || renderer.Tint.A < 255 ? translucent : solid).Add(
            new(renderer, mesh, first, count, depth)
        );
    }

    void SetLight(ShaderProgram shader, World world, in ViewVolume view)
    {
        var sky = view.Camera.Sky ?? world.Visuals.Sky;
        // The sun stands high over the viewer's left shoulder, so that faces and floors are both lit.
        var ahead = (view.Eye.Z.AsVector3().Flat() + view.Eye.Y.AsVector3().Flat() * 0.01f).Unit();
        // The small share of the eye's Y axis in ahead gives it a direction even when the Z axis
        // is vertical.
        var sun = Vector3.Normalize(
            Vector3.UnitY * 0.76f - ahead * 0.52f + Vector3.Cross(ahead, Vector3.UnitY) * 0.38f
        );
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("eye", new Vector4(view.Eye.Translation, (world.Visuals.AmbientIntensity - 1) * 0.035f));
        shader.Set("sun", new Vector4(sun, 0));
        // The second number is the inverse fog depth: a fog from 40 to 120 gives 0.0125, so half
        // fog at distance 80. Zero turns fog off for pictures.
        shader.Set(
            "fog",
            new Vector4(
                sky.FogStart,
                view.Camera.IsPicture ? 0 : 1 / (sky.FogEnd - sky.FogStart),
                view.SkyUp.X,
                view.SkyUp.Y
            )
        );
        shader.Set("skyTop", sky.Top.Vector);
        shader.Set("skyMiddle", sky.Middle.Vector);
        shader.Set("skyBottom", sky.Bottom.Vector);
    }

    void DrawSky(in ViewVolume view)
    {
        var mesh = meshes.Of(Backdrop, fine: false);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        rigid.Use();
        // The grid is already in clip space, so it is only turned to follow the sky's up: an X of
        // 1 makes a quarter turn.
        rigid.Set("toClip", Matrix4x4.CreateRotationZ(-view.SkyUp.X * MathF.PI / 2));
        rigid.Set("places", Matrix4x4.Identity);
        rigid.Set("tint", Vector4.One);
        // With a start of -1 and a factor of 1, (distance + 1) * 1 is at least 1, so the fog
        // covers the grid fully and only sky colours remain.
        rigid.Set("fog", new Vector4(-1, 1, view.SkyUp.X, view.SkyUp.Y));
        mesh.Draw(0, mesh.Chunks[0].Count);
    }

    void Draw(List<Item> items)
    {
        gl.Enable(EnableCap.CullFace);
        // Other code may have changed the program since the last list, so the first item must bind
        // again.
        bound = default;
        foreach (var item in items)
        {
            if (bound.Renderer != item.Renderer)
                Bind(item.Renderer);
            item.Mesh.Draw(item.First, item.Count);
            counts.Add(item.Count);
        }
    }

    void Bind(MeshRenderer renderer)
    {
        var shader = renderer is SkinnedMeshRenderer ? skinned : rigid;
        if (bound.Shader != shader)
            shader.Use();
        bound = (renderer, shader);
        shader.Set("tint", renderer.Tint.Vector);
        shader.Set("overlay", renderer.Overlay.Vector);
        if (renderer is not SkinnedMeshRenderer { Bones: var nodes })
        {
            shader.Set("places", motion.Of(renderer.Node));
            return;
        }
        // A zero matrix sends the vertices of an inactive bone to one point, so its triangles have
        // no area and vanish.
        for (int i = 0; i < nodes.Count; i++)
            bones[i] = nodes[i].Active ? motion.Of(nodes[i]) : default;
        shader.Set("places", bones.AsSpan(0, nodes.Count));
    }

    readonly record struct Item(MeshRenderer Renderer, GpuMesh Mesh, int First, int Count, float Depth);
}
