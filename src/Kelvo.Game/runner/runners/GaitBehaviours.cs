namespace Kelvo.Game.Runner.Runners;

/// <summary>Moves a body while it plays "Run".</summary>
public sealed class AIWalking : StateBehaviour
{
    /// <summary>Scales a running human's whole velocity, the jump too.</summary>
    public const float WalkFactor = 0.54f;

    Gameplay_Player_Controller? player;

    protected override void OnStateUpdate(Animator animator)
    {
        player ??= animator.Node.GetAbove<Gameplay_Player_Controller>()!;
        // A computer runner's path agent presses it to the ground as it moves it.
        if (player is { Player_Parent: { } human, Slammed_Time: <= 0 })
            player.Controller.Move(
                (player.Node.Forward * human.Speed) with { Y = player.VerticalSpeed } * WalkFactor * Time.Delta
            );
    }
}

/// <summary>Lets a human body rise and fall while it plays "Idle".</summary>
public sealed class AIIdle : StateBehaviour
{
    Gameplay_Player_Controller? player;

    protected override void OnStateUpdate(Animator animator)
    {
        player ??= animator.Node.GetAbove<Gameplay_Player_Controller>()!;
        if (player.Player_Parent is not null)
            player.Controller.Move(new(0, player.VerticalSpeed * Time.Delta, 0));
    }
}
