/*
 * Owns the drawing passes and runs them in order for each picture. Draw first updates the camera
 * pictures, since the widgets show them, then draws the other cameras into an off-screen target by
 * Order, and the widgets on top. Present and Save only use the finished target, so Draw has to
 * come first. Camera pictures and screen cameras share DrawCamera, along with the batch, the atlas
 * and the counts.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvo.Desktop.Drawing;

/// <summary>Draws a world into a framebuffer of our own: camera pictures, then the cameras, then the widgets.</summary>
public sealed class FrameRenderer
{
    readonly GL gl;
    readonly MeshCache meshes;
    readonly MeshPass meshPass;
    readonly EffectPass effects;
    readonly WidgetPass widgets;
    readonly CameraPictures pictures;
    readonly List<Camera> cameras = [];
    RenderTarget? screen;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        var batch = new QuadBatch(gl, Counts);
        var atlas = new Atlas(gl, batch);
        var text = new TextPainter(batch, atlas);
        meshes = new(gl);
        meshPass = new(gl, meshes, Motion, Counts);
        effects = new(gl, batch, atlas, text, Motion);
        pictures = new(gl, DrawPicture);
        widgets = new(gl, batch, atlas, text, pictures);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours are premultiplied by their alpha, as the atlas bitmaps are, so the source is
        // added unscaled.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public MotionBlend Motion { get; } = new();
    public DrawCounts Counts { get; } = new();

    public void Draw(World world, int width, int height)
    {
        Counts.Reset();
        if (screen is null || (screen.Width, screen.Height) != (width, height))
        {
            screen?.Dispose();
            screen = new(gl, width, height);
        }
        pictures.Update(world.Ui, width);
        screen.Begin(world.Visuals.Sky.Middle);
        cameras.Clear();
        foreach (var camera in world.Visuals.Cameras)
            if (!camera.IsPicture)
                cameras.Add(camera);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        // Later cameras clear the depth of earlier ones, so they draw over them however near the
        // things below are.
        for (int i = 0; i < cameras.Count; i++)
            DrawCamera(world, cameras[i], screen, clearDepth: i > 0);
        screen.Resolve();
        widgets.Draw(world.Ui, width);
        // The scissor would also clip the clearing and copying that follow.
        gl.Disable(EnableCap.ScissorTest);
        meshes.EndPicture();
    }

    /// <summary>Copies the last picture to the window.</summary>
    public void Present() => screen?.CopyToWindow();

    /// <summary>Writes the last picture as a PNG.</summary>
    public void Save(string path)
    {
        byte[] pixels = screen!.Read();
        using var bitmap = new SKBitmap(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL gives the bottom row first and PNG wants the top one: at a height of 720, row 0
        // is taken from row 719.
        for (int row = 0; row < screen.Height; row++)
            Marshal.Copy(
                pixels,
                (screen.Height - 1 - row) * bitmap.RowBytes,
                bitmap.GetPixels() + row * bitmap.RowBytes,
                bitmap.RowBytes
            );
        using var file = File.Create(path);
        using var pixmap = bitmap.PeekPixels();
        pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
    }

    void DrawPicture(Camera camera, RenderTarget target)
    {
        target.Begin(Color.Clear);
        // The callback carries no world, so the current one is used.
        DrawCamera(World.Current, camera, target, clearDepth: false);
        target.Resolve();
    }

    void DrawCamera(World world, Camera camera, RenderTarget target, bool clearDepth)
    {
        var (port, size) = (camera.Viewport, new Vector2(target.Width, target.Height));
        // Both edges are rounded, not the width, so neighbours meet without a gap: two halves of
        // 1001 pixels become 500 and 501.
        var from = Vector2.Round(Vector2.Clamp(new(port.X, port.Y), default, Vector2.One) * size);
        var span =
            Vector2.Round(Vector2.Clamp(new(port.X + port.Z, port.Y + port.W), default, Vector2.One) * size) - from;
        if (span.X < 1 || span.Y < 1)
            return;
        gl.Viewport((int)from.X, (int)from.Y, (uint)span.X, (uint)span.Y);
        // Clearing depth has no effect while depth writes are off, so they are turned on first.
        gl.DepthMask(true);
        if (clearDepth)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        var view = new ViewVolume(camera, Motion.Of(camera), span, world.Ui.Seating);
        // Solids come first, because shadows are laid on them and what is see-through must blend
        // over them.
        meshPass.DrawSolids(world, view);
        effects.DrawShadows(world, view);
        meshPass.DrawTranslucents();
        effects.DrawFlats(world, view);
    }
}
