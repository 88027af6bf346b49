/*
 * Uploads a built mesh into one vertex array with its own vertex and index buffers, and draws
 * ranges of its indices. While constructing, it regroups the triangles by square cell of the x-z
 * plane and records each cell's index range and bounds in Chunks. MeshPass culls by those bounds
 * and hands the ranges to Draw. MeshCache stamps LastUsed at each request and disposes the mesh
 * once that stamp is old enough.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

/// <summary>A mesh on the graphics device, its triangles sorted into chunks of ground that can be culled.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const float ChunkSize = 8;

    readonly GL gl;
    readonly uint array,
        vertices,
        indices;

    public GpuMesh(GL gl, MeshBuilder mesh)
    {
        this.gl = gl;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        // The vertex array remembers this binding, so it must be bound first; Draw then binds the
        // array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        var (sortedVertices, sortedIndices) = SortIntoChunks(mesh);
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(sortedVertices),
            BufferUsageARB.StaticDraw
        );
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer,
            CollectionsMarshal.AsSpan(sortedIndices),
            BufferUsageARB.StaticDraw
        );
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)24);
        // Not normalized, unlike the colour above: the shader receives 0 to 255 and uses the first
        // byte as a bone index.
        gl.VertexAttribPointer(3, 3, VertexAttribPointerType.UnsignedByte, false, (uint)sizeof(Vertex), (void*)28);
        for (uint i = 0; i < 4; i++)
            gl.EnableVertexAttribArray(i);
    }

    public List<(int First, int Count, Bounds Bounds)> Chunks { get; } = [];

    /// <summary>Some of its own colours are see-through.</summary>
    public bool IsTranslucent { get; private set; }

    public long LastUsed { get; set; }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }

    /// <summary>Each chunk gets its own run of vertices, since a software renderer shades the whole run that it is given.</summary>
    (List<Vertex>, List<int>) SortIntoChunks(MeshBuilder mesh)
    {
        Dictionary<(int, int), List<int>> chunks = [];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            // The first corner alone picks the cell, so x = 11 gives 1 and x = 13 gives 2. A
            // triangle may reach beyond its cell, which is harmless because bounds are taken from
            // the vertices themselves.
            var cell = Vector3.Round(mesh.Vertices[mesh.Indices[i]].Position / ChunkSize);
            (CollectionsMarshal.GetValueRefOrAddDefault(chunks, ((int)cell.X, (int)cell.Z), out _) ??= []).AddRange(
                CollectionsMarshal.AsSpan(mesh.Indices).Slice(i, 3)
            );
        }
        List<Vertex> sorted = new(mesh.Vertices.Count);
        List<int> order = new(mesh.Indices.Count);
        int[] movedTo = new int[mesh.Vertices.Count];
        Array.Fill(movedTo, -1);
        foreach (var chunk in chunks.Values)
        {
            var bounds = Bounds.Empty;
            int firstVertex = sorted.Count;
            foreach (int index in chunk)
            {
                // A place below firstVertex is either -1 or a copy in an earlier chunk. If this
                // chunk starts at 100 and the vertex went to 40 before, it is copied again, so a
                // chunk's indices stay within its own run.
                if (movedTo[index] < firstVertex)
                {
                    movedTo[index] = sorted.Count;
                    sorted.Add(mesh.Vertices[index]);
                    bounds = bounds.Including(sorted[^1].Position);
                    IsTranslucent |= sorted[^1].Color.A < 255;
                }
                order.Add(movedTo[index]);
            }
            // The chunk's indices are already in the order list, so its start is the count less
            // its own length.
            Chunks.Add((order.Count - chunk.Count, chunk.Count, bounds));
        }
        return (sorted, order);
    }
}
