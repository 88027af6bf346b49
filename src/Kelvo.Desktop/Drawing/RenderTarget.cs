/*
 * Owns two framebuffers of one size: a multisampled one with colour and depth, and a plain one
 * backed by Texture. A picture runs from Begin through the mesh drawing to Resolve, after which
 * flat drawing may go on top of the plain one. CopyToWindow and Read take the plain one, so they
 * show nothing of the meshes until Resolve has run.
 */
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>A multisampled surface to draw meshes on, and the plain texture that it is resolved into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint sampled,
        plain,
        color,
        depth;

    public RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Attach works on the framebuffer bound here and reads Width and Height, so both must be
        // set before it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled = gl.GenFramebuffer());
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        Texture = Textures.Create(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    public void Begin(Color ground)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        gl.ClearColor(ground.Vector.X, ground.Vector.Y, ground.Vector.Z, ground.Vector.W);
        // A clear obeys the depth mask, which QuadBatch.Begin turns off; without this the old
        // depths would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Leaves the plain texture bound for more drawing.</summary>
    public void Resolve() => Copy(sampled, plain);

    public void CopyToWindow() => Copy(plain, 0);

    /// <summary>RGBA, from the bottom row up.</summary>
    public byte[] Read()
    {
        // Four bytes a pixel, so 640 by 480 takes 1,228,800. Such rows are multiples of four long
        // and need no padding.
        byte[] pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([sampled, plain]);
        gl.DeleteRenderbuffers([color, depth]);
        gl.DeleteTexture(Texture);
    }

    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles are equal because a multisampled source cannot be scaled while it is
        // resolved. Framebuffer 0 as the target is the window.
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
