namespace Kelvo.Game.Runner.Runners;

/// <summary>The volume under a runner that flattens whoever it comes down on.</summary>
public sealed class Foot_Part(Collider volume) : Behaviour
{
    float lastHeight;

    public Gameplay_Player_Controller Owner => field ??= Node.GetAbove<Gameplay_Player_Controller>()!;

    /// <summary>Only a foot on its way down stomps; in a crowd the others are forever touching.</summary>
    protected override void OnLateUpdate()
    {
        float height = Node.Position.Y;
        volume.Enabled =
            height < lastHeight && (!Owner.Controller.IsGrounded || Owner.AI_Parent is { Agent.IsOnLink: true });
        lastHeight = height;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetAbove<Gameplay_Player_Controller>() is not { Slammed_Time: <= 0 } player || player == Owner)
            return;
        // Not one beside the foot, and not one in mid-leap, who would hang there.
        if (
            Node.Position.Y < player.Node.Position.Y + 0.3f
            || player.AI_Parent is { Agent.IsOnLink: true }
            || !player.Controller.IsGrounded
        )
            return;
        player.Slammed_Time = Gameplay_Player_Controller.FlatSeconds;
        if (Owner.Player_Parent is not null)
            Owner.Jump();
    }
}
