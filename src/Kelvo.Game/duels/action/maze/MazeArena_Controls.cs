using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.Maze;

/// <summary>Turns the drags on one player's end of the screen into turns. One long drag can make several.</summary>
public sealed class MazeArena_Swipe_Control_Area : DuelPiece<MazeArena_Manager>
{
    const float SwipeLength = 50;

    Vector2 startTouchPosition;

    public required MazeArena_Player_Controller Player { get; init; }
    public required Node Tutorial_Hand { get; init; }

    public void OnPointerDown(Vector2 position) => startTouchPosition = position;

    public void OnDrag(Vector2 position)
    {
        var swipeDelta = position - startTouchPosition;
        if (Manager.Stage != Enum_Stage_Game.Playing || swipeDelta.Length() <= SwipeLength)
            return;
        startTouchPosition = position;
        if (MathF.Abs(swipeDelta.X) <= MathF.Abs(swipeDelta.Y))
        {
            if (swipeDelta.Y < 0)
                Player.Change_Direction_Back();
            else
                Player.Change_Direction_Forward();
        }
        else if (swipeDelta.X < 0)
            Player.Change_Direction_Left();
        else
        {
            Tutorial_Hand.Hide();
            Player.Change_Direction_Right();
        }
    }
}

/// <summary>
/// Keeps a camera's stand over its own player, at one height all game long. It glides after a player who is sent
/// across the maze by a catch or a portal. On a new maze it cuts to where its player starts, even before the player
/// is placed there, so that the two panes never show one view.
/// </summary>
public sealed class MazeArena_Camera : Behaviour
{
    /// <summary>Shares of the way left that a second makes up: a runner at full speed is trailed by half a unit.</summary>
    const float Catch = 8;

    MazeArena_Maze? seen;

    public required MazeArena_Player_Controller Player { get; init; }

    protected override void OnLateUpdate()
    {
        var maze = ((MazeArena_Manager)Player.Manager).Current_Maze;
        if (maze is null)
            return;
        var at =
            Player.Placed_On == maze ? Player.Node.LocalPosition
            : Player.Type == Player_Type.Player_1 ? maze.Player_1_Starting_Node.Node.Position
            : maze.Player_2_Starting_Node.Node.Position;
        var goal = at with { Y = Node.LocalPosition.Y };
        Node.LocalPosition =
            maze == seen ? Vector3.Lerp(Node.LocalPosition, goal, Maths.Damp(Catch, Time.Delta)) : goal;
        seen = maze;
    }
}

public sealed class MazeArena_Reverse_UI : ReverseShot;

public sealed class MazeArena_Reverse_Effect() : ReverseEffect(speed: 10);
