using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;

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

/// <summary>Keeps a camera's stand over its player.</summary>
public sealed class MazeArena_Camera : Behaviour
{
    public required Node Player { get; init; }

    protected override void OnLateUpdate() =>
        Node.LocalPosition = Player.LocalPosition with { Y = Node.LocalPosition.Y };
}

public sealed class MazeArena_Reverse_UI : ReverseShot;

public sealed class MazeArena_Reverse_Effect() : ReverseEffect(speed: 10);
