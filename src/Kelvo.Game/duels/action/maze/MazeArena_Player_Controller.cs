using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.Maze;

/// <summary>Runs on until a wall stops it, takes a swiped turn at the first node that allows it, and eats what it meets.</summary>
public sealed class MazeArena_Player_Controller : ReversiblePlayer
{
    const float Speed = 4;
    const int ReverseCoinValue = 2,
        GhostValue = 2,
        CatchPenalty = 2;

    Vector3 nextDirection;
    MazeArena_Node Starting_Node = null!;

    public required AudioClip sfx_Consume_Special_Item { get; init; }

    /// <summary>One for each ghost's colour.</summary>
    public required IReadOnlyList<Template> Fx_Death { get; init; }
    public int Coins { get; set; }
    public MazeWalk Way => field ??= new(Node);

    /// <summary>The maze it was last placed on, by the start of a game.</summary>
    public MazeArena_Maze? Placed_On { get; private set; }

    /// <summary>The way it faces, by which two of the ghosts aim: where it last moved, or where it was turned at the start.</summary>
    public Vector3 Orientation { get; private set; }
    public override float Reverse_Timer => 3;
    public override MazeArena_Player_Controller Rival => this == Duel.Player_1 ? Duel.Player_2 : Duel.Player_1;

    protected override bool KeepsCollider => true;

    MazeArena_Manager Duel => (MazeArena_Manager)Manager;

    public void Change_Direction_Left() => Swipe(-Vector3.UnitX);

    public void Change_Direction_Right() => Swipe(Vector3.UnitX);

    public void Change_Direction_Forward() => Swipe(Vector3.UnitZ);

    public void Change_Direction_Back() => Swipe(-Vector3.UnitZ);

    public void Change_Position(Vector3 direction, bool if_Can_Reverse)
    {
        if (if_Can_Reverse && Reverse_Current_Time > 0)
            direction = -direction;
        if (direction != Way.Direction)
            nextDirection = direction;
        Way.SetOff(direction);
    }

    /// <summary>Dresses the figure and shows it on the node where it will also come back after a catch.</summary>
    public void StartOn(MazeArena_Node node)
    {
        this.Hide();
        Apply_Costume(KelvoGameManager.SkinOf(Type));
        Way.PutOn(Starting_Node = node);
        Placed_On = Duel.Current_Maze;
        Orientation = Enum.GetValues<MazeArena_Node_Direction>()
            .Select(MazeArena_Node.Step)
            .MaxBy(step => Vector3.Dot(step, Node.Forward));
        this.Show();
    }

    public override void Reverse()
    {
        base.Reverse();
        Change_Position(Way.Direction, true);
    }

    public override void Die()
    {
        if (Lives <= 0)
            return;
        base.Die();
        Duel.Increase_Maze_Current_Coin(this, -CatchPenalty);
        Duel.Increase_Maze_Current_Coin(Rival, CatchPenalty);
        Way.Direction = default;
    }

    protected override void ComeBack()
    {
        base.ComeBack();
        // Also from the start tile itself: a figure left between two nodes with no direction could never move again.
        Way.PutOn(Starting_Node);
        Way.Direction = default;
    }

    protected override void Step()
    {
        CountReversalDown();
        base.Step();
        AnimName = Way.Direction == Vector3.Zero ? "Idle" : "Run";
    }

    protected override void Move()
    {
        if (Way.Advance(Speed) && !Way.SetOff(nextDirection) && !Way.SetOff(Way.Direction))
            Way.Direction = default;
        if (Way.Direction != Vector3.Zero)
            Face(Orientation = Way.Direction);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<MazeArena_Tile>() is { } tile)
            Enter(tile);
        else if (other.Node.Get<MazeArena_Ghost>() is { IsAbroad: true } ghost)
            Meet(ghost);
    }

    /// <summary>Player 2 sits opposite, so their swipes are mirrored.</summary>
    void Swipe(Vector3 direction) => Change_Position(Type == Player_Type.Player_2 ? -direction : direction, true);

    void Enter(MazeArena_Tile tile)
    {
        Way.Interacting_Tile = tile;
        if (tile.Portal_Receiver is { } exit)
        {
            Way.PutOn(exit);
            if (!Way.SetOff(Way.Direction))
                Way.Direction = default;
        }
        else if (tile.isReverse_Coin)
            EatReverseCoin(tile);
        else if (!tile.didConsume && tile.Value > 0)
            EatCoin(tile);
    }

    void EatReverseCoin(MazeArena_Tile tile)
    {
        Duel.Increase_Maze_Current_Coin(this, ReverseCoinValue);
        Duel.SetGhostsOn(Rival);
        Rival.Reverse_Shot.Show();
        tile.Consume();
        PlaySound(sfx_Consume_Special_Item);
    }

    void EatCoin(MazeArena_Tile tile)
    {
        Duel.Increase_Maze_Current_Coin(this, tile.Value);
        Duel.Current_Maze.Current_Coin += tile.Value;
        tile.Consume();
        if (tile.isCoin)
            return;
        foreach (var ghost in Duel.Ghosts)
            ghost.Start_Frightened_Mode(Type);
        PlaySound(sfx_Consume_Special_Item);
    }

    void Meet(MazeArena_Ghost ghost)
    {
        if (ghost.FrightOf(Type).Is_Frightening)
        {
            Duel.Increase_Maze_Current_Coin(this, GhostValue);
            ghost.Die();
        }
        else if (CanBeHurt)
        {
            Duel.SetGhostsOn(Rival);
            Die();
            World.Spawn(Fx_Death[(int)ghost.Ghost_Type], Node.Position);
        }
    }
}
