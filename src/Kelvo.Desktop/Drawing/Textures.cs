/*
 * Describes rectangles within OpenGL textures and creates empty textures for such rectangles to
 * point into. A region only carries a texture's number, so it neither owns nor frees the texture.
 */
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>A rectangle of a texture. <paramref name="From"/> is the picture's top left.</summary>
readonly record struct Region(uint Texture, Vector2 From, Vector2 To)
{
    /// <summary>A piece of it, in fractions from its top left.</summary>
    public Region Piece(Vector2 from, Vector2 to) => new(Texture, From + (To - From) * from, From + (To - From) * to);
}

static unsafe class Textures
{
    public static uint Create(GL gl, int width, int height)
    {
        uint texture = gl.GenTexture();
        // The new texture is still bound when the method returns, replacing whatever was bound to
        // this target.
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is drawn or uploaded.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // Only level 0 exists, and OpenGL's default minifying filter expects mipmaps; without this
        // line the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }
}
