using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Maze;

/// <summary>Where one ghost starts, revives, and goes when it is not chasing.</summary>
public sealed record GhostPlaces(MazeArena_Node Starting_Node, MazeArena_Node Revive_Node, MazeArena_Node Home_Node);

/// <summary>One maze. When it is first shown it builds its graph from the probes, and then places everybody.</summary>
public sealed class MazeArena_Maze : DuelPiece<MazeArena_Manager>
{
    const float ProbingSeconds = 0.1f,
        ProbesLinger = 0.4f;

    public required IReadOnlyList<MazeArena_Tile> Tiles { get; init; }
    public required bool Is_Tutorial_Maze { get; init; }
    public required MazeArena_Node Player_1_Starting_Node { get; init; }
    public required MazeArena_Node Player_2_Starting_Node { get; init; }

    /// <summary>In the order of <see cref="MazeArena_Ghost.GhostType"/>.</summary>
    public required IReadOnlyList<GhostPlaces> Ghost_Places { get; init; }
    public int Coins_Total { get; private set; }

    /// <summary>The value that both players have eaten so far.</summary>
    public int Current_Coin { get; set; }
    public bool is_Initialzied { get; private set; }

    protected override void OnEnable()
    {
        foreach (var tile in Tiles)
            tile.Restore();
        if (is_Initialzied)
            PlaceEverybody();
        else
            StartRoutine(Initialize_Nodes());
    }

    IEnumerable<Wait> Initialize_Nodes()
    {
        Coins_Total = Tiles.Sum(tile => tile.Value);
        foreach (var (i, tile) in Tiles.Index())
        {
            tile.Node.Name =
                $"{(tile.isCoin ? "Coin" : tile.isSuper_Coin ? "Super Coin" : tile.isPortal ? "Portal" : "Tile")}: {i}";
            tile.Maze_Node.Neighbors.Clear();
            tile.Maze_Node.Valid_Directions.Clear();
            tile.Maze_Node.Dirs.SetAllShown(true);
        }
        yield return Wait.Seconds(ProbingSeconds);
        PlaceEverybody();
        is_Initialzied = true;
        yield return Wait.Seconds(ProbesLinger);
        foreach (var tile in Tiles)
            tile.Maze_Node.Dirs.SetAllShown(false);
    }

    void PlaceEverybody()
    {
        Manager.Set_Player_1_Starting_Node(Player_1_Starting_Node);
        Manager.Set_Player_2_Starting_Node(Player_2_Starting_Node);
        if (!Is_Tutorial_Maze)
            Manager.Set_Ghosts_Starting_Node(Ghost_Places);
    }
}
