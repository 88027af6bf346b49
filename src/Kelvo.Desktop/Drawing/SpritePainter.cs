/*
 * Paints a sprite's layers onto a Skia canvas in list order, so later layers cover earlier ones.
 * Each layer becomes a path, from text or SVG data, and is filled or stroked with a flat colour or
 * gradient under its own transform.
 */
using SkiaSharp;

namespace Kelvo.Desktop.Drawing;

static class SpritePainter
{
    public static void Draw(SKCanvas canvas, Sprite sprite)
    {
        foreach (var layer in sprite.Layers)
        {
            // With a text size the layer's Path holds the text itself. Otherwise it is path data,
            // and data that cannot be parsed throws.
            using var path =
                layer.TextSize > 0
                    ? Typeface.CenteredPath(layer.Path, layer.TextSize)
                    : SKPath.ParseSvgPathData(layer.Path) ?? throw new FormatException($"Not path data: {layer.Path}");
            // The box is measured before the transform, so the gradient turns and scales with the
            // shape.
            using var shader = Gradient(layer.Paint, path.TightBounds);
            using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
            using var paint = Pen(layer.StrokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, layer.StrokeWidth);
            (paint.Color, paint.Shader, paint.MaskFilter) = (
                shader is null ? ToSkia(layer.Paint.From) : SKColors.White,
                shader,
                blur
            );
            var t = layer.Transform;
            canvas.Save();
            // SKMatrix takes its values row by row with the shift in the third column, so the 3x2
            // matrix goes in transposed.
            canvas.Concat(new SKMatrix(t.M11, t.M21, t.M31, t.M12, t.M22, t.M32, 0, 0, 1));
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }

    public static SKPaint Pen(SKPaintStyle style, float width) =>
        new()
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    static SKColor ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    static SKShader? Gradient(Paint paint, SKRect box)
    {
        // Equal ends need no shader, and null makes Draw use the flat colour.
        if (paint.From == paint.To)
            return null;
        SKColor[] colors = [ToSkia(paint.From), ToSkia(paint.To)];
        return paint.Radial
            ? SKShader.CreateRadialGradient(
                new(box.MidX, box.MidY),
                Math.Max(box.Width, box.Height) / 2,
                colors,
                SKShaderTileMode.Clamp
            )
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
    }
}
