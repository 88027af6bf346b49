namespace Kelvo.Game.Duels.Actions.Maze;

/// <summary>A square of the maze's floor, with whatever lies on it.</summary>
public sealed class MazeArena_Tile : Component
{
    public const int SuperCoinValue = 5;

    /// <summary>The node of the graph that stands on this tile.</summary>
    public required MazeArena_Node Maze_Node { get; init; }
    public Node? Coin { get; init; }
    public Node? Super_Coin { get; init; }
    public Node? Reverse_Coin { get; init; }

    /// <summary>Where a portal lets out.</summary>
    public MazeArena_Node? Portal_Receiver { get; set; }
    public bool isCoin => Coin is not null;
    public bool isSuper_Coin => Super_Coin is not null;
    public bool isPortal => Portal_Receiver is not null;
    public bool isReverse_Coin { get; private set; }
    public bool didConsume { get; private set; }

    /// <summary>What the maze counts for its own pickup.</summary>
    public int Value =>
        isCoin ? 1
        : isSuper_Coin ? SuperCoinValue
        : 0;
    public bool HasRoomForReverseCoin => didConsume && Reverse_Coin is not null;

    public void Restore() => Hold(own: true, reverse: false);

    public void Consume() => Hold(own: false, reverse: false);

    public void LayReverseCoin() => Hold(own: false, reverse: true);

    void Hold(bool own, bool reverse)
    {
        (didConsume, isReverse_Coin) = (!own && !reverse, reverse);
        (Coin ?? Super_Coin)?.Shown = own;
        Reverse_Coin?.Shown = reverse;
    }
}
