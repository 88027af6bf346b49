using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Duels.Actions.Clock;

/// <summary>Runs, jumps, and loses a life to any hand that touches it.</summary>
public sealed class TheClock_Player : SurvivorPlayer
{
    const float Jump_Speed = 8;
    const float Gravity = 20;

    /// <summary>In the air the vertical speed counts this many times.</summary>
    const float AirFactor = 1.5f;

    float verticalSpeed;
    bool Is_Jump;

    JumpLayer JumpLayer => field ??= new(Anim);

    /// <summary>A request in the air is refused.</summary>
    public void AskForJump() => Is_Jump |= Controller.IsGrounded;

    public override void Jump_To_The_Ground() => JumpLayer.Landed(AnimName);

    protected override void OnTriggerEnter(Collider other)
    {
        if (CanBeHurt && other.Node.Get<TheClock_Tick>() is not null)
            Die();
    }

    protected override void Move()
    {
        if (Heading is { } heading)
            Face(heading);
        else
            AnimName = "Idle";
        if (Controller.IsGrounded)
            MoveOnGround();
        else
            MoveInAir();
        verticalSpeed -= Gravity * Time.Delta;
    }

    void MoveOnGround()
    {
        verticalSpeed = Heading is null ? -Gravity * Time.Delta : 0;
        if (Heading is not null)
            Run(-Gravity * Time.Delta);
        if (Is_Jump)
        {
            (Is_Jump, verticalSpeed) = (false, Jump_Speed);
            JumpLayer.TakeOff();
            // The take-off carries the body along its facing, but leaves its pose to the stick.
            var pose = AnimName;
            Run(Jump_Speed);
            AnimName = pose;
            PlaySound(Rng.Pick(((TheClock_Manager)Manager).sfx_Jump_Clips));
        }
        JumpLayer.Grounded();
    }

    void MoveInAir()
    {
        JumpLayer.Airborne();
        Anim.SetBool("Is_Idle", Heading is null);
        if (Heading is not null)
            Run(verticalSpeed * AirFactor);
        else
            Controller.Move(new(0, verticalSpeed * AirFactor * Time.Delta, 0));
    }
}
