using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;

namespace Kelvo.Game.Duels.Actions.DanceFloor;

/// <summary>Loses a life by dropping below the floor, and stays out until its manager puts it back.</summary>
public sealed class BlockParty_Player : SurvivorPlayer
{
    const float Falling_Speed = -50,
        DropHeight = -1.65f;

    /// <summary>A running figure's fall is scaled by this and by the frame time.</summary>
    const float RunningFall = 50;

    protected override void Step()
    {
        Visible = Controller.Enabled = !Is_Dead;
        if (Is_Dead || Manager.Stage != Enum_Stage_Game.Playing)
            return;
        if (Node.LocalPosition.Y <= DropHeight)
            Die();
        Move();
    }

    protected override void Move()
    {
        float fall = Is_Dead ? 0 : Falling_Speed * Time.Delta;
        Walk(Heading, fall * RunningFall);
        if (Heading is null)
            Controller.Move(new(0, fall, 0));
    }
}
