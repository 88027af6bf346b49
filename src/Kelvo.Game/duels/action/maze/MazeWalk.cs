namespace Kelvo.Game.Duels.Actions.Maze;

/// <summary>The way of a player or a ghost from node to node.</summary>
public sealed class MazeWalk(Node body)
{
    MazeArena_Node previousNode = null!;

    /// <summary>The node that it stands on; null between two.</summary>
    public MazeArena_Node? currentNode { get; private set; }
    public MazeArena_Node? targetNode { get; private set; }

    /// <summary>The tile last touched.</summary>
    public MazeArena_Tile Interacting_Tile { get; set; } = null!;

    /// <summary>A unit step along x or z, or zero.</summary>
    public Vector3 Direction { get; set; }

    public void PutOn(MazeArena_Node node)
    {
        currentNode = previousNode = targetNode = node;
        (Interacting_Tile, body.Position) = (node.Tile, node.Position);
    }

    /// <summary>Leaves the node that it stands on, if that way is open.</summary>
    public bool SetOff(Vector3 step)
    {
        if (currentNode?.Toward(step) is not { } next)
            return false;
        (Direction, targetNode, previousNode, currentNode) = (step, next, currentNode, null);
        return true;
    }

    /// <summary>One frame's walk.</summary>
    /// <returns>Whether it has arrived on a node, and must choose its way on.</returns>
    public bool Advance(float speed)
    {
        if (targetNode is null || targetNode == currentNode)
            return false;
        if (LengthFromNode(targetNode.Position) >= LengthFromNode(body.Position))
        {
            body.Position += Direction * speed * Time.Delta;
            return false;
        }
        currentNode = targetNode;
        // Where the way goes on, what was walked beyond the node is kept.
        float beyond = currentNode.Toward(Direction) is null
            ? 0
            : Vector3.Dot(body.Position - currentNode.Position, Direction);
        body.Position = currentNode.Position + Direction * beyond;
        return true;
    }

    float LengthFromNode(Vector3 point) => Vector3.DistanceSquared(point, previousNode.Position);
}
