/*
 * Keeps pictures of sprites and glyphs in textures, so that each is painted by Skia only when a
 * size is first asked for. Of looks up the rounded size; on a miss, Add paints a bitmap, Place
 * finds room for it, and the pixels are uploaded. Small pictures fill one shared texture row by
 * row, and large ones get their own. When either runs out of room, StartAgain forgets everything,
 * so a Region should be used at once and asked for again next time.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvo.Desktop.Drawing;

/// <summary>Sprites and glyphs, each drawn once at the size it is shown at. When it is full it starts again.</summary>
sealed unsafe class Atlas(GL gl, QuadBatch batch)
{
    const int Side = 2048;
    const int Margin = 2;

    /// <summary>Larger pictures get a texture of their own, up to a budget of pixels.</summary>
    const int LargestShared = 300,
        OwnBudget = 8_000_000;

    const int LargestSprite = 1400;

    static readonly Sprite Plain = new Sprite(8, 8).Fill(Paths.Rect(0, 0, 8, 8), Color.White);

    readonly uint shared = Textures.Create(gl, Side, Side);
    readonly Dictionary<(Sprite, int, int), Region> sprites = [];
    readonly Dictionary<(char, int, bool), Region> glyphs = [];
    readonly List<uint> own = [];
    int x,
        y,
        rowHeight,
        ownPixels;

    /// <summary>
    /// Both corners are the middle of a white square, so filtering never reaches its edge. Asking
    /// through Of paints it again after a fresh start.
    /// </summary>
    public Region White => Of(Plain, Plain.Size).Piece(new(0.5f), new(0.5f));

    public Region Of(Sprite sprite, Vector2 pixels)
    {
        (Sprite, int Width, int Height) key = (sprite, Rounded(pixels.X), Rounded(pixels.Y));
        return sprites.TryGetValue(key, out var known) ? known : AddSprite(key);
    }

    /// <summary>It covers <see cref="Typeface.Cell"/>.</summary>
    public Region Of(char letter, float emPixels, bool outline)
    {
        // Small letters are drawn larger than shown, which keeps them crisp between pixels.
        var key = (letter, Math.Min(Rounded(emPixels < 40 ? emPixels * 1.5f : emPixels), 240), outline);
        return glyphs.TryGetValue(key, out var known) ? known : AddGlyph(key);
    }

    /// <summary>In steps of about a tenth, so that what grows and shrinks is not drawn anew for every size.</summary>
    static int Rounded(float pixels)
    {
        int size = (int)Math.Clamp(MathF.Ceiling(pixels), 2, LargestSprite);
        // The step is an eighth of the power of two at or below the size: 100 lies above 64, so
        // the step is 8 and the result 104.
        int step = 1 << Math.Max(BitOperations.Log2((uint)size) - 3, 0);
        return (size + step - 1) / step * step;
    }

    /// <summary>
    /// The entry is stored after Add returns, so it survives if Add had to clear the dictionaries.
    /// </summary>
    Region AddSprite((Sprite Sprite, int Width, int Height) key) =>
        sprites[key] = Add(key.Width, key.Height, key.Sprite.Size, canvas => SpritePainter.Draw(canvas, key.Sprite));

    Region AddGlyph((char Letter, int Em, bool Outline) key)
    {
        var cell = Typeface.Cell(key.Letter);
        return glyphs[key] = Add(
            (int)(cell.X * key.Em),
            (int)(cell.Y * key.Em),
            cell,
            canvas => Typeface.DrawGlyph(canvas, key.Letter, key.Outline)
        );
    }

    /// <summary>
    /// Width and height are the pixels of the picture itself, and units is the size of the space
    /// that draw paints in. The margin stays transparent and keeps neighbours from bleeding in; the
    /// returned region leaves it out.
    /// </summary>
    Region Add(int width, int height, Vector2 units, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(
            width + 2 * Margin,
            height + 2 * Margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            canvas.Scale(width / units.X, height / units.Y);
            draw(canvas);
        }
        var (texture, corner, size) = Place(bitmap.Width, bitmap.Height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            (int)corner.X,
            (int)corner.Y,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        corner += new Vector2(Margin);
        return new(texture, corner / size, (corner + new Vector2(width, height)) / size);
    }

    (uint Texture, Vector2 Corner, Vector2 Size) Place(int width, int height)
    {
        // Sizes here include the margins. A sprite of 1408 by 1408 takes 1412 by 1412 pixels, so
        // four fit the budget and a fifth starts the atlas again.
        if (Math.Max(width, height) > LargestShared)
        {
            if (ownPixels + width * height > OwnBudget)
                StartAgain();
            ownPixels += width * height;
            own.Add(Textures.Create(gl, width, height));
            return (own[^1], default, new(width, height));
        }
        // A full row is closed, and the next begins below its tallest picture.
        if (x + width > Side)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Side)
            StartAgain();
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return (shared, new(x - width, y), new(Side));
    }

    void StartAgain()
    {
        // Quads already queued still point at the old places, so they must be drawn before
        // textures are deleted or overwritten.
        batch.Flush();
        own.ForEach(gl.DeleteTexture);
        own.Clear();
        sprites.Clear();
        glyphs.Clear();
        x = y = rowHeight = ownPixels = 0;
    }
}
