using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner.Runners;

public sealed partial class Gameplay_Player_Controller
{
    const float Jump_Speed = 8;
    const float Gravity = 20;

    readonly StompStreak streak = new();

    /// <summary>Units a second, before the walking factor.</summary>
    public float VerticalSpeed { get; private set; }

    /// <summary>A jump press that waits for the ground.</summary>
    public bool Is_Jump { get; set; }

    public void Simulate()
    {
        streak.Step(KelvoGameManager);
        Flatten();
        if (Simulator.Stage == Enum_Stage_Game.Result)
        {
            Pose(HasWon(), choices: 4);
            // Whoever leaps over the line comes down to celebrate.
            Controller.Move(new(0, -4 * Time.Delta, 0));
        }
        else
        {
            if (Controller.IsGrounded)
                StepOnGround();
            else
            {
                JumpLayer.Airborne();
                Steer(Heading());
            }
            VerticalSpeed -= Gravity * Time.Delta;
        }
        Player_Parent!.ShowMarkers();
        EndStep();
    }

    /// <summary>The bounce off a stomped runner.</summary>
    public void Jump()
    {
        JumpLayer.PlayNextJump();
        Simulator.Spawn(Ground_Slam, Node.Position, Turn.Euler(-90, 0, 0));
        VerticalSpeed = Jump_Speed / 1.5f;
        streak.Count();
    }

    bool HasWon() =>
        Mode switch
        {
            Gameplay_Mode.Dual => Simulator.Result_Dual.Winner == Player_Parent!.Type,
            Gameplay_Mode.Single => Simulator.PlaceOf(this) <= 3,
            _ => true,
        };

    void StepOnGround()
    {
        var heading = Mode != Gameplay_Mode.Dual && Simulator.Stage == Enum_Stage_Game.Waiting ? null : Heading();
        Steer(heading);
        if (heading is not null)
        {
            VerticalSpeed = 0;
            Simulator.Screen.Tutorial_Js.Hide();
        }
        if (Is_Jump)
        {
            (Is_Jump, VerticalSpeed) = (false, Jump_Speed);
            JumpLayer.TakeOff();
            PlaySound(Rng.Pick(Simulator.Jump_Clips));
        }
        JumpLayer.Grounded();
    }

    /// <summary>The stick's way on a course seen along +z, turned as the player's picture is turned.</summary>
    Vector3? Heading() => AlongZ() is { } seen ? Player_Parent!.View.ToCourse(seen) : null;

    /// <summary>Two players' sticks lie a quarter turn round, toward their seats.</summary>
    Vector3? AlongZ()
    {
        if (Mode != Gameplay_Mode.Dual)
            return Stick.Pushed("Joystick_Kelvo") is { } alone ? new(alone.X, 0, alone.Y) : null;
        if (Player_Parent!.Type == Player_Type.Player_1)
            return Stick.Pushed("Joystick_Kelvo_Player_1") is { } first ? new(-first.Y, 0, first.X) : null;
        return Stick.Pushed("Joystick_Kelvo_Player_2") is { } second ? new(second.Y, 0, -second.X) : null;
    }

    void Steer(Vector3? heading)
    {
        if (heading is { } direction)
            Node.Rotation = Turn.Look(direction);
        SetMoving(heading is not null);
    }
}
