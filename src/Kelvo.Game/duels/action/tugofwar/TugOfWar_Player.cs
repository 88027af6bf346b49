using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.TugOfWar;

/// <summary>A team member: it goes where the rope goes for as long as it has ground under its feet.</summary>
public sealed class TugOfWar_Player : DuelPlayer
{
    const float FallSpeed = 10,
        OutAtHeight = -4;

    /// <summary>This far below its start it has lost the rope.</summary>
    const float GripDepth = 0.3f;

    public required Node Transform_Starting { get; init; }

    /// <summary>Left where it drops out.</summary>
    public required Template Fx_Splash { get; init; }
    public RigidBody Rb => field ??= Node.Get<RigidBody>()!;

    TugOfWar_Manager Duel => (TugOfWar_Manager)Manager;
    bool HoldsRope => Node.LocalPosition.Y > Transform_Starting.LocalPosition.Y - GripDepth;
    bool IsDragged => Type == Player_Type.Player_1 ? Duel.velocity < 0 : Duel.velocity > 0;

    public void Die()
    {
        if (Type == Player_Type.Player_1)
            Duel.P1_Lives--;
        else
            Duel.P2_Lives--;
        KnockOut(Fx_Splash);
    }

    protected override void Step()
    {
        bool playing = Manager.Stage == Enum_Stage_Game.Playing;
        AnimName =
            !HoldsRope ? "Fall"
            : !playing ? "Idle"
            : IsDragged ? "Slide"
            : "Pull";
        if (playing && Node.LocalPosition.Y <= OutAtHeight)
            Die();
    }

    protected override void OnPhysicsStep() =>
        Rb.Velocity =
            Manager.Stage == Enum_Stage_Game.Playing
                ? -FallSpeed * Node.Up + new Vector3(0, 0, HoldsRope ? Duel.velocity : 0)
                : default;
}
