using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;

namespace Kelvo.Game.Duels.Actions.DanceFloor;

/// <summary>Loses a life by dropping below the floor, and stays out until its manager puts it back.</summary>
public sealed class BlockParty_Player : SurvivorPlayer
{
    const float DropHeight = -1.65f;

    protected override void Step()
    {
        Visible = Controller.Enabled = !Is_Dead;
        if (Is_Dead || Manager.Stage != Enum_Stage_Game.Playing)
            return;
        if (Node.LocalPosition.Y <= DropHeight)
            Die();
        else
            Move();
    }

    protected override void Move() => WalkOrFall(Heading);
}
