using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>A duel figure that walks on a character controller.</summary>
public abstract class WalkingPlayer : DuelPlayer
{
    /// <summary>Every walking velocity is scaled by this before it moves the figure.</summary>
    protected const float WalkFactor = 0.54f;

    public CharacterController Controller => field ??= Node.Get<CharacterController>()!;

    /// <summary>The name of this player's joystick, in a duel that has them.</summary>
    public string JoystickName { get; set; } = "";

    /// <summary>Where the stick points for a camera that looks along +x; null at rest.</summary>
    protected Vector3? Heading => Stick.Pushed(JoystickName) is { } axes ? new(axes.Y, 0, -axes.X) : null;

    protected void Face(Vector3 heading) => Node.Rotation = Turn.Look(heading);

    /// <summary>One frame's run straight ahead.</summary>
    protected void Run(float verticalSpeed, float speed = 6)
    {
        AnimName = "Run";
        Controller.Move((Node.Forward * speed) with { Y = verticalSpeed } * WalkFactor * Time.Delta);
    }
}
