/*
 * Keeps one render target for each picture camera that a visible CameraView shows. Update walks
 * the canvases, redraws what needs it through the draw callback, and drops targets not visited
 * this time; Of then hands the texture to whoever draws the widgets.
 */
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>The textures of the picture cameras whose views are shown, each as large as its view.</summary>
sealed class CameraPictures(GL gl, Action<Camera, RenderTarget> draw)
{
    readonly Dictionary<Camera, (RenderTarget Target, int Exposures, long Picture)> pictures = [];
    long picture;

    /// <summary>
    /// The corners are swapped in Y because OpenGL stores the bottom row first.
    /// </summary>
    public Region? Of(Camera camera) =>
        pictures.TryGetValue(camera, out var known) ? new(known.Target.Texture, new(0, 1), new(1, 0)) : null;

    public void Update(UiSystem ui, int width)
    {
        picture++;
        for (int i = 0; i < ui.Canvases.Count; i++)
            Visit(ui.Canvases[i], width / ui.Screen.Size.X);
        // Removing entries while enumerating a Dictionary is allowed in current .NET.
        foreach (var (camera, known) in pictures)
            if (known.Picture != picture && pictures.Remove(camera))
                known.Target.Dispose();
    }

    void Visit(Node node, float pixelsPerUnit)
    {
        if (node is CameraView view && view.Camera.Node.Active)
            Update(view.Camera, Vector2.Max(view.Frame.Size * pixelsPerUnit, Vector2.One));
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Shown: true } child and not Canvas)
                Visit(child, pixelsPerUnit);
    }

    void Update(Camera camera, Vector2 size)
    {
        bool exists = pictures.TryGetValue(camera, out var known);
        // A camera shown in several views is drawn once, at the size of the first. The counter
        // starts at 1, so the default of an unknown camera never matches.
        if (known.Picture == picture)
            return;
        bool fits = exists && (known.Target.Width, known.Target.Height) == ((int)size.X, (int)size.Y);
        if (exists && !fits)
            known.Target.Dispose();
        var target = fits ? known.Target : new(gl, (int)size.X, (int)size.Y);
        if (!fits || camera.Live || camera.Exposures != known.Exposures)
            draw(camera, target);
        pictures[camera] = (target, camera.Exposures, picture);
    }
}
