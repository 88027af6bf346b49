/*
 * Adds up triangles, at three corners each, and draw calls, one per Add, until Reset starts over.
 */
namespace Kelvo.Desktop.Drawing;

/// <summary>What the last picture cost.</summary>
public sealed class DrawCounts
{
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    internal void Add(int corners) => (Triangles, DrawCalls) = (Triangles + corners / 3, DrawCalls + 1);

    internal void Reset() => Triangles = DrawCalls = 0;
}
