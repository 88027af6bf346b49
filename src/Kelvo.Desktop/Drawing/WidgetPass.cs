/*
 * Walks the canvases' node trees and draws the visible widgets as quads, parents before children,
 * with depth testing off so that later quads cover earlier ones. The public Draw sets the screen
 * size and pixel density that the other methods read, then opens the batch and flushes it at the
 * end. The recursive Draw hands frame, opacity and clip box down the tree, and Paint chooses how a
 * widget looks. Clipping uses the scissor rectangle, which is why Cut has to flush the batch
 * first.
 */
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>Draws the canvases over the picture.</summary>
sealed class WidgetPass(GL gl, QuadBatch batch, Atlas atlas, TextPainter text, CameraPictures pictures)
{
    /// <summary>
    /// Refilled for each particle view, to spare a new list every time.
    /// </summary>
    readonly List<Particle> particles = [];
    Vector2 screen;
    float pixelsPerUnit;

    public void Draw(UiSystem ui, int width)
    {
        screen = ui.Screen.Size;
        pixelsPerUnit = width / screen.X;
        gl.Disable(EnableCap.DepthTest);
        // Puts the origin at the middle of the screen: on a screen 400 units wide, x from -200 to
        // 200 becomes -1 to 1.
        batch.Begin(Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0));
        for (int i = 0; i < ui.Canvases.Count; i++)
            Draw(ui.Canvases[i], ui.Screen, 1, BoxOf(ui.Screen));
        batch.Flush();
    }

    static Bounds BoxOf(in Frame frame)
    {
        var t = frame.Transform;
        // Half the size of the upright box round a turned frame. A 100 by 40 frame turned a
        // quarter gives (20, 50).
        var half = (Vector2.Abs(new(t.M11, t.M12)) * frame.Size.X + Vector2.Abs(new(t.M21, t.M22)) * frame.Size.Y) / 2;
        return Bounds.Around(new(frame.Center, 0), new(half, 0));
    }

    void Draw(Node node, Frame frame, float opacity, Bounds visible)
    {
        var outer = visible;
        if (node is Widget widget)
        {
            frame = widget.FrameIn(frame);
            opacity *= widget.Opacity;
            // Returns before the children are reached, so a fully faded widget hides its whole
            // subtree.
            if (opacity <= 0)
                return;
            var box = BoxOf(frame);
            // Particles can fly outside their view's box, so that box cannot rule them out.
            if (box.Touches(visible) || widget is ParticleView)
                Paint(widget, frame, opacity);
            // The cut is the overlap with the inherited box, so a nested clip can only narrow what
            // shows.
            if (widget.Clips)
                Cut(visible = new(Vector3.Max(visible.Min, box.Min), Vector3.Min(visible.Max, box.Max)));
        }
        // A canvas found among the children is passed over here; canvases are started from the
        // list in the public Draw.
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Shown: true } child and not Canvas)
                Draw(child, frame, opacity, visible);
        // Later siblings must be drawn under the clip that held before this node.
        if (visible != outer)
            Cut(outer);
    }

    void Cut(Bounds box)
    {
        // Quads still waiting in the batch belong to the old scissor rectangle and must be drawn
        // before it changes.
        batch.Flush();
        var corner = (box.Min.AsVector2() + screen / 2) * pixelsPerUnit;
        // Boxes that do not overlap give a negative size; zero then shows nothing, where a cast to
        // unsigned would not hold it.
        var size = Vector3.Max(box.Size, default) * pixelsPerUnit;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)MathF.Ceiling(size.X), (uint)MathF.Ceiling(size.Y));
    }

    void Paint(Widget widget, in Frame frame, float opacity)
    {
        var place = new Matrix4x4(frame.Transform);
        // Pictures are made for the size at rest, not anew for every step of a pop or a pulse.
        float scale = place.X.Length();
        // A scale of 0.5 gives a factor of 0.6, 1.2 gives 1 and 1.4 gives 2.
        float density =
            pixelsPerUnit
            * (
                scale < 0.55f ? 0.6f
                : scale < 1.3f ? 1
                : MathF.Ceiling(scale)
            );
        var half = frame.Size / 2;
        switch (widget)
        {
            case Label label:
                text.Draw(label, frame.Size, place, density, opacity);
                break;
            case Image { Color.A: 0 }:
                break;
            // Must come before the plain image case, which would match bordered sprites too.
            case Image { Sprite.Border: > 0 } image:
                Sliced(
                    image.Sprite,
                    place,
                    -half,
                    half with
                    {
                        X = frame.Size.X * image.FillAmount - half.X,
                    },
                    density,
                    image.Color.Faded(opacity)
                );
                break;
            case Image image:
                // Picture and rectangle are cut to the same fraction, so a partly filled image is
                // cropped, not squeezed. At width 200 and fill 0.25 the right edge is 200 * 0.25 -
                // 100 = -50.
                var region = image.Sprite is null
                    ? atlas.White
                    : atlas.Of(image.Sprite, frame.Size * density).Piece(default, new(image.FillAmount, 1));
                batch.Rectangle(
                    region,
                    place,
                    -half,
                    half with
                    {
                        X = frame.Size.X * image.FillAmount - half.X,
                    },
                    image.Color.Faded(opacity)
                );
                break;
            case CameraView view when pictures.Of(view.Camera) is { } picture:
                batch.Rectangle(picture, place, -half, half, view.Color.Faded(opacity));
                break;
            case ParticleView view:
                Paint(view, place, opacity);
                break;
        }
    }

    void Paint(ParticleView view, in Matrix4x4 place, float opacity)
    {
        particles.Clear();
        view.Particles.Collect(particles);
        foreach (var particle in particles)
        {
            var at = Matrix4x4.CreateRotationZ(particle.Degrees * Turn.Radians) with
            {
                Translation = view.ToLocal(particle.Position),
            };
            batch.Rectangle(
                atlas.Of(view.Particles.Style.Sprite, new(64)),
                at * place,
                new(-particle.Size / 2),
                new(particle.Size / 2),
                particle.Color.Faded(opacity)
            );
        }
    }

    void Sliced(Sprite sprite, in Matrix4x4 place, Vector2 min, Vector2 max, float density, Color color)
    {
        var region = atlas.Of(sprite, sprite.Size * density);
        // Opposite borders may not overlap: a border of 20 in a piece 30 wide shrinks to 15. The
        // cuts in the picture stay where they are.
        float border = MathF.Min(sprite.Border, MathF.Min(max.X - min.X, max.Y - min.Y) / 2);
        var inset = new Vector2(sprite.Border) / sprite.Size;
        Span<Vector2> edges =
        [
            new(min.X, max.Y),
            new(min.X + border, max.Y - border),
            new(max.X - border, min.Y + border),
            new(max.X, min.Y),
        ];
        Span<Vector2> cuts = [Vector2.Zero, inset, Vector2.One - inset, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            // Cuts run down from the picture's top while edges run from the highest y to the
            // lowest, so the rectangle's lower corner uses y + 1.
            var piece = region.Piece(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            batch.Rectangle(piece, place, new(edges[x].X, edges[y + 1].Y), new(edges[x + 1].X, edges[y].Y), color);
        }
    }
}
