namespace Kelvo.Game.Shell;

public static class Stick
{
    const float DeadZone = 0.15f;

    /// <summary>The named joystick's horizontal and vertical axes, or null while it counts as at rest.</summary>
    public static Vector2? Pushed(string name) =>
        Joystick.Axes(name) is var axes && (MathF.Abs(axes.X) >= DeadZone || MathF.Abs(axes.Y) >= DeadZone)
            ? axes
            : null;
}
