using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>A duel figure that walks on a character controller.</summary>
public abstract class WalkingPlayer : DuelPlayer
{
    /// <summary>Every walking velocity is scaled by this before it moves the figure.</summary>
    const float WalkFactor = 0.54f;

    const float WalkSpeed = 6,
        Falling_Speed = -50;

    /// <summary>A running figure's fall is scaled by this and by the frame time.</summary>
    const float RunningFall = 50;

    public CharacterController Controller => field ??= Node.Get<CharacterController>()!;

    /// <summary>The name of this player's joystick, in a duel that has them.</summary>
    public string JoystickName { get; set; } = "";

    /// <summary>Where the stick points for a camera that looks along +x; null at rest.</summary>
    protected Vector3? Heading => Stick.Pushed(JoystickName) is { } axes ? new(axes.Y, 0, -axes.X) : null;

    /// <summary>Where the stick points for a camera that looks along +z; null at rest.</summary>
    protected Vector3? HeadingAlongZ => Stick.Pushed(JoystickName) is { } axes ? new(axes.X, 0, axes.Y) : null;

    protected void Face(Vector3 heading) => Node.Rotation = Turn.Look(heading);

    /// <summary>One frame's run straight ahead.</summary>
    protected void Run(float verticalSpeed)
    {
        AnimName = "Run";
        Controller.Move((Node.Forward * WalkSpeed) with { Y = verticalSpeed } * WalkFactor * Time.Delta);
    }

    /// <summary>Runs along a heading, or stands without one.</summary>
    protected void Walk(Vector3? heading, float verticalSpeed = 0)
    {
        AnimName = "Idle";
        if (heading is null)
            return;
        Face(heading.Value);
        Run(verticalSpeed);
    }

    /// <summary>Like <see cref="Walk"/>, but pulled down onto the floor, or past it where there is none.</summary>
    protected void WalkOrFall(Vector3? heading)
    {
        float fall = Falling_Speed * Time.Delta;
        Walk(heading, fall * RunningFall);
        if (heading is null)
            Controller.Move(new(0, fall, 0));
    }
}
