/*
 * Collects quads as triangle corners in a fixed array and sends them to the device when the
 * texture changes, the array is full or Flush is called. Begin sets the shader and blending state,
 * Rectangle and Quad add corners, and a closing Flush is needed to draw what still waits. Flush
 * does not select the shader again, so no other program may be put in use between Begin and Flush.
 */
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>Gathers textured, tinted quads into as few draw calls as their textures allow.</summary>
sealed unsafe class QuadBatch
{
    readonly GL gl;
    readonly DrawCounts counts;
    readonly ShaderProgram shader;
    readonly uint array,
        buffer;
    /// <summary>
    /// Room for 2048 quads of six corners. The count grows by six at a time, so it meets the length
    /// exactly.
    /// </summary>
    readonly Corner[] corners = new Corner[6 * 2048];
    int count;
    uint texture;

    public QuadBatch(GL gl, DrawCounts counts)
    {
        (this.gl, this.counts) = (gl, counts);
        shader = new(gl, Shaders.QuadVertex, Shaders.QuadFragment);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), (void*)20);
        for (uint i = 0; i < 3; i++)
            gl.EnableVertexAttribArray(i);
    }

    public void Begin(in Matrix4x4 toClip)
    {
        shader.Use();
        shader.Set("toClip", toClip);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
    }

    /// <summary>A rectangle in the xy plane of a space.</summary>
    public void Rectangle(in Region region, in Matrix4x4 place, Vector2 min, Vector2 max, Color color) =>
        Quad(
            region,
            Vector3.Transform(new(min.X, max.Y, 0), place),
            place.X.AsVector3() * (max.X - min.X),
            place.Y.AsVector3() * (min.Y - max.Y),
            color
        );

    /// <summary>
    /// The two vectors are whole edges from the top left corner, so a quad may be turned or slanted
    /// in space.
    /// </summary>
    public void Quad(in Region region, Vector3 topLeft, Vector3 across, Vector3 down, Color color)
    {
        // The waiting corners belong to the old texture, so they must go out before the field
        // changes. On an empty batch this does nothing.
        if (region.Texture != texture || count == corners.Length)
            Flush();
        texture = region.Texture;
        var first = corners[count++] = new(topLeft, region.From, color);
        corners[count++] = new(topLeft + across, new(region.To.X, region.From.Y), color);
        // First and opposite lie on the diagonal that both triangles share, so they are stored
        // twice.
        var opposite = corners[count++] = new(topLeft + across + down, region.To, color);
        corners[count++] = first;
        corners[count++] = opposite;
        corners[count++] = new(topLeft + down, new(region.From.X, region.To.Y), color);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        gl.BindVertexArray(array);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        counts.Add(count);
        count = 0;
    }

    readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);
}
