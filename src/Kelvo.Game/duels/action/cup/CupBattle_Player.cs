/*
 * Walks a player along z and claims a cup by touch, writing the claim on the cup, where MayMove
 * and the manager find it through ClaimedBy.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.Cup;

/// <summary>Runs for a cup once the shuffle is over, and claims the first free one that it touches.</summary>
public sealed class CupBattle_Player : WalkingPlayer
{
    CupBattle_Manager Duel => (CupBattle_Manager)Manager;

    /// <summary>
    /// A rival's cup on its way up holds this player too; a rival without a claim gives null, which
    /// passes the last test.
    /// </summary>
    bool MayMove =>
        Duel is { Stage: Enum_Stage_Game.Playing, CupBattle_Stage: CupBattle_Stage.Gameplay, is_Playing: true }
        && Duel.Cup_Manager.ClaimedBy(Type) is null
        && Duel.Cup_Manager.ClaimedBy(Type == Player_Type.Player_1 ? Player_Type.Player_2 : Player_Type.Player_1)
            is not { Cup_Anim.Is_Flipping_Up: true };

    protected override void Step()
    {
        if (MayMove)
            WalkOrFall(HeadingAlongZ);
        else
            AnimName = "Idle";
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Lifting starts the animation whose Flip_Up event has the manager score the claim.
        if (
            other.Node.GetAbove<CupBattle_Cup>() is { Player_Type: Player_Type.Both, Cup_Anim.Is_Flipping: false } cup
            && Duel.Cup_Manager.ClaimedBy(Type) is null
        )
            (cup.Player_Type, cup.Cup_Anim.Lifted) = (Type, true);
    }
}
