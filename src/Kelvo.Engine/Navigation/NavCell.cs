namespace Kelvo.Engine.Navigation;

/// <summary>A square of ground that an agent can stand on.</summary>
sealed class NavCell(int x, int z, float height)
{
    public readonly int X = x;
    public readonly int Z = z;
    public readonly Vector3 Position = new((x + 0.5f) * NavGraph.CellSize, height, (z + 0.5f) * NavGraph.CellSize);
    public readonly NavCell?[] Neighbours = new NavCell?[8];

    /// <summary>Another floor in the same column.</summary>
    public NavCell? Stacked;

    /// <summary>Cells to the nearest edge or wall: 0 at the edge, and at most 2.</summary>
    public int Clearance;

    public List<(NavCell To, JumpLink Link)>? Leaps;

    // The state of a search, valid while Search is that search's number.
    public int Search;
    public bool Closed;
    public float Cost;
    public NavCell? Previous;
    public JumpLink? ReachedBy;
}
