/*
 * Referees one maze duel. SetUp clears players, ghosts and clocks, then shows a maze, which calls
 * back into the Starting_Node methods to place everybody. During play the players report coins and
 * catches here, while WhilePlaying draws the scores, looks for a winner and lays reverse coins.
 * After a lesson, WhileResult starts a new game instead of running the usual result.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Duels.Actions.Maze;

public sealed class Gameplay_Count_Down_Maze_Arena : DuelCountDown;

/// <summary>One player's hearts and coins, and the pop-up of their latest gain or loss.</summary>
public sealed record MazeScore(
    IReadOnlyList<Node> Hearts,
    Label Coin_Value_Text,
    Label Coin_Increase_Text,
    Animator Coin_Anim
);

/// <summary>Two players race for the coins of a maze while four ghosts chase one of them. The first game ever is a lesson.</summary>
public sealed class MazeArena_Manager : DuelManager
{
    public const int Hearts = 5;
    public const string TutorialKey = "Maze_Arena_Is_Tutorial_Completed";
    const float GameSeconds = 180,
        ReverseCoinsFrom = 15,
        Reverse_Appear_Timer = 30,
        BarEasing = 15;

    /// <summary>
    /// Scratch list for LayReverseCoin, refilled at each use.
    /// </summary>
    readonly List<MazeArena_Tile> reverse_tiles = [];
    /// <summary>
    /// Seconds played, and seconds waited for the next reverse coin. The second clock starts only
    /// when the first reaches ReverseCoinsFrom.
    /// </summary>
    float secs,
        Current_Reverse_Appear_Time;

    public required MazeArena_Maze[] Mazes { get; init; }
    public required MazeArena_Player_Controller Player_1 { get; init; }
    public required MazeArena_Player_Controller Player_2 { get; init; }
    public required MazeArena_Swipe_Control_Area P1_Swipe_Arena { get; init; }
    public required MazeArena_Swipe_Control_Area P2_Swipe_Arena { get; init; }
    public required MazeScore P1_Score { get; init; }
    public required MazeScore P2_Score { get; init; }

    /// <summary>In the order of <see cref="MazeArena_Ghost.GhostType"/>.</summary>
    public required MazeArena_Ghost[] Ghosts { get; init; }

    /// <summary>Turned toward the player whom the ghosts chase.</summary>
    public required Node Ghost_Bar { get; init; }
    public MazeArena_Maze Current_Maze { get; private set; } = null!;
    /// <summary>
    /// Relies on the order of Ghosts. Blue aims from this ghost's tile, and the bar follows its
    /// target.
    /// </summary>
    public MazeArena_Ghost Ghost_Red => Ghosts[0];

    public MazeArena_Player_Controller PlayerOf(Player_Type type) => type == Player_Type.Player_2 ? Player_2 : Player_1;

    public void Set_Player_1_Starting_Node(MazeArena_Node node) => Player_1.StartOn(node);

    public void Set_Player_2_Starting_Node(MazeArena_Node node) => Player_2.StartOn(node);

    public void Set_Ghosts_Starting_Node(IReadOnlyList<GhostPlaces> places)
    {
        // One player, drawn at random, is chased by all the ghosts at first. A tutorial maze never
        // calls this method, so a lesson places no ghosts.
        SetGhostsOn(PlayerOf((Player_Type)Rng.Range(1, 3)));
        foreach (var (ghost, own) in Ghosts.Zip(places))
        {
            // Comes before ChooseNextNode, whose target is read from these places.
            ghost.Places = own;
            ghost.PutOn(own.Starting_Node);
            // A housed ghost does not move yet, but it needs a target node now: MazeWalk.Advance
            // does nothing while the target is the node it stands on, so it would stay put after
            // its release.
            if (ghost.Is_In_Ghost_House)
                ghost.Way.SetOff(ghost.Way.Direction);
            else
                ghost.ChooseNextNode();
            ghost.Show();
        }
    }

    public void SetGhostsOn(MazeArena_Player_Controller player)
    {
        foreach (var ghost in Ghosts)
            ghost.Player_Target = player;
    }

    /// <summary>The pop-up shows the whole amount, even when the player had less to lose.</summary>
    public void Increase_Maze_Current_Coin(MazeArena_Player_Controller player, int coin)
    {
        // Coins stop at zero: a player with 1 who is caught loses 2 and ends with 0, while the
        // rival still gains the full 2.
        player.Coins = Math.Max(player.Coins + coin, 0);
        var score = player == Player_1 ? P1_Score : P2_Score;
        // A negative amount brings its own sign, so 2 reads (+2) and -2 reads (-2).
        score.Coin_Increase_Text.Format(coin >= 0 ? "(+{0})" : "({0})", coin);
        score.Coin_Anim.SetTrigger(coin >= 0 ? "Collect" : "Lost");
    }

    protected override void SetUp()
    {
        // The direction is cleared too, because placing a player on a node leaves it as it was,
        // and a player should stand still until the first swipe.
        foreach (var player in (MazeArena_Player_Controller[])[Player_1, Player_2])
            (player.Lives, player.Coins, player.Is_Dead, player.Reverse_Current_Time, player.Way.Direction) = (
                Hearts,
                0,
                false,
                0,
                default
            );
        foreach (var ghost in Ghosts)
            ghost.Reset();
        secs = Current_Reverse_Appear_Time = 0;
        // All mazes are hidden first so that showing the chosen one enables it afresh, even if it
        // was the last one played. That is what restores its tiles and places everybody.
        Mazes.SetAllShown(false);
        bool lesson = !Prefs.GetBool(TutorialKey);
        P1_Swipe_Arena.Tutorial_Hand.Shown = P2_Swipe_Arena.Tutorial_Hand.Shown = lesson;
        // Set before the maze is shown, since StartOn copies it into Placed_On, by which the
        // cameras know that a player has arrived.
        Current_Maze = Rng.Pick(Array.FindAll(Mazes, maze => maze.Is_Tutorial_Maze == lesson));
        Current_Maze.Current_Coin = 0;
        Current_Maze.Show();
    }

    protected override void WhilePlaying()
    {
        ShowScore(P1_Score, Player_1);
        ShowScore(P2_Score, Player_2);
        Ghost_Bar.LocalEuler = new(
            0,
            0,
            Maths.Lerp(Ghost_Bar.LocalEuler.Z, Ghost_Red.Player_Target == Player_2 ? 180 : 0, Time.Delta * BarEasing)
        );
        secs += Time.Delta;
        // Current_Coin counts only the maze's own pickups, not reverse coins, eaten ghosts or
        // penalties, so it meets the total exactly when the last pickup is eaten.
        bool ended = Current_Maze.Current_Coin >= Current_Maze.Coins_Total || secs >= GameSeconds;
        // Coins decide once the maze is empty or time is up; before that only lives can. A null
        // winner lets play go on, and the reverse clock runs only then: it starts at 15 seconds
        // and needs 30, so the first coin comes at about 45.
        if (
            (ended ? Standings.ByScore(Player_1.Coins, Player_2.Coins) : Standings.ByLives(Player_1, Player_2)) is
            { } winner
        )
            Decide(Standings.Settle(winner), Player_1.Coins + Player_2.Coins);
        else if (
            secs >= ReverseCoinsFrom
            && !Current_Maze.Is_Tutorial_Maze
            && (Current_Reverse_Appear_Time += Time.Delta) >= Reverse_Appear_Timer
        )
            LayReverseCoin();
    }

    protected override void WhileResult()
    {
        Player_1.Hide();
        Player_2.Hide();
        Ghosts.SetAllShown(false);
        if (!Current_Maze.Is_Tutorial_Maze)
        {
            base.WhileResult();
            return;
        }
        // Saved before the restart, because SetUp reads this key to choose between a lesson and a
        // full maze.
        Prefs.SetBool(TutorialKey, true);
        OnStart();
    }

    protected override void OnDestroy() => KelvoGameManager.Rating_Played_2_Players();

    protected override void OnQuit()
    {
        ManagerAnalytics.LogEvent("level_dual_maze_arena_dropped");
        ManagerAnalytics.LogEvent("level_dual_dropped", "Maze Arena");
    }

    static void ShowScore(MazeScore score, MazeArena_Player_Controller player)
    {
        score.Coin_Value_Text.Format("{0}", player.Coins);
        score.Hearts.ShowFirst(player.Lives);
    }

    void LayReverseCoin()
    {
        reverse_tiles.Clear();
        // Only tiles whose own pickup is gone qualify. One that already holds a reverse coin does
        // not count as consumed, so it is not picked twice.
        for (int i = 0; i < Current_Maze.Tiles.Count; i++)
            if (Current_Maze.Tiles[i].HasRoomForReverseCoin)
                reverse_tiles.Add(Current_Maze.Tiles[i]);
        // The clock is left full here, so the search is repeated each frame until a tile is free.
        if (reverse_tiles.Count == 0)
            return;
        Rng.Pick(reverse_tiles).LayReverseCoin();
        Current_Reverse_Appear_Time = 0;
    }
}
