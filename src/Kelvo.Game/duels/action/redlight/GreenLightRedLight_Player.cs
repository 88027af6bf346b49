using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;

namespace Kelvo.Game.Duels.Actions.RedLight;

/// <summary>Walks straight ahead while its area is held, unless its rival is out.</summary>
public sealed class GreenLightRedLight_Player : WalkingPlayer
{
    public const int StartingLives = 2;

    public int Lives { get; set; } = StartingLives;

    /// <summary>The area is held. It is this that the watcher catches, not motion.</summary>
    public bool Is_Moving { get; set; }

    protected override void Step()
    {
        var duel = (GreenLightRedLight_Manager)Manager;
        if (Is_Moving && duel.Stage == Enum_Stage_Game.Playing && duel.Player_1.IsActive() && duel.Player_2.IsActive())
            WalkOrFall(Node.Forward);
        else
            AnimName = "Idle";
    }
}

public sealed class GreenLightRedLight_Tap_Control_Area(GreenLightRedLight_Player player)
    : DuelPiece<GreenLightRedLight_Manager>
{
    public void Hold() => player.Is_Moving |= Manager.Stage == Enum_Stage_Game.Playing;

    public void Exit() => player.Is_Moving = false;
}

public sealed class GreenLightRedLight_Finish_Line : DuelPiece<GreenLightRedLight_Manager>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node == Manager.Player_1.Node)
            Manager.Invoke_Player_1_Win();
        else if (other.Node == Manager.Player_2.Node)
            Manager.Invoke_Player_2_Win();
    }
}

/// <summary>Keeps a camera's node at an offset from a figure that shares its parent.</summary>
public sealed class GreenLightRedLight_Camera(GreenLightRedLight_Player player) : Behaviour
{
    public Vector3 Offset { get; init; } = new(-0.075f, 4, -2.02f);

    protected override void OnLateUpdate() => Node.LocalPosition = player.Node.LocalPosition + Offset;
}
