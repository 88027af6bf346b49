namespace Kelvo.Game.Duels.Actions.Maze;

public enum MazeArena_Node_Direction
{
    left,
    right,
    forward,
    back,
}

/// <summary>A point of the maze's graph. Everybody moves from node to node.</summary>
public sealed class MazeArena_Node : Component
{
    static readonly Vector3[] Steps = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    public MazeArena_Tile Tile => field ??= Node.GetAbove<MazeArena_Tile>()!;

    /// <summary>Neighbour i lies in valid direction i.</summary>
    public List<MazeArena_Node> Neighbors { get; } = [];
    public List<MazeArena_Node_Direction> Valid_Directions { get; } = [];
    public List<MazeArena_Node_Left> Dirs { get; } = [];
    public Vector3 Position => Node.Position;

    public static Vector3 Step(MazeArena_Node_Direction direction) => Steps[(int)direction];

    /// <summary>The unit step that leads to a neighbour.</summary>
    public Vector3 WayTo(int neighbor) => Step(Valid_Directions[neighbor]);

    /// <summary>The neighbour along a unit step; null for a wall.</summary>
    public MazeArena_Node? Toward(Vector3 step)
    {
        for (int i = 0; i < Neighbors.Count; i++)
            if (WayTo(i) == step)
                return Neighbors[i];
        return null;
    }
}

/// <summary>A probe on one side of a node. While the graph is built it links its owner to the node that it touches.</summary>
public sealed class MazeArena_Node_Left : Behaviour
{
    public required MazeArena_Node Owner_Node { get; init; }
    public required MazeArena_Node_Direction Direction { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<MazeArena_Node>() is not { } neighbor)
            return;
        Owner_Node.Neighbors.Add(neighbor);
        Owner_Node.Valid_Directions.Add(Direction);
    }
}
