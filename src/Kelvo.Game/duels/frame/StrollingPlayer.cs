using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>A figure that walks where its stick points and never leaves the floor.</summary>
public abstract class StrollingPlayer : WalkingPlayer
{
    const float Falling_Speed = -50;

    /// <summary>Where the stick points for a camera that looks along +z; null at rest.</summary>
    protected Vector3? HeadingAlongZ => Stick.Pushed(JoystickName) is { } axes ? new(axes.X, 0, axes.Y) : null;

    protected void WalkAhead() => Run(Falling_Speed * 50 * Time.Delta);

    protected void Move(Vector3? heading)
    {
        if (heading is { } way)
        {
            Face(way);
            WalkAhead();
            return;
        }
        AnimName = "Idle";
        Controller.Move(new(0, Falling_Speed * Time.Delta, 0));
    }
}
