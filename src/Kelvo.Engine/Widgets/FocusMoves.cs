namespace Kelvo.Engine.Widgets;

/// <summary>How the focus keys move among controls on the screen.</summary>
static class FocusMoves
{
    /// <summary>A control off to the side counts as this much further away than one straight ahead.</summary>
    const float SidePenalty = 2.5f;

    /// <summary>+x right, +y up, on the screen; zero for a key that moves nothing.</summary>
    public static Vector2 Direction(Key key) =>
        key switch
        {
            Key.W or Key.Up => Vector2.UnitY,
            Key.S or Key.Down => -Vector2.UnitY,
            Key.A or Key.Left => -Vector2.UnitX,
            Key.D or Key.Right => Vector2.UnitX,
            _ => default,
        };

    public static bool Presses(Key key) => key is Key.Space or Key.Enter;

    /// <summary>The nearest of the controls in a direction from one of them, or null if none lies that way.</summary>
    public static Control? Nearest(Control from, Vector2 direction, List<Control> among)
    {
        var origin = from.Frame.Center;
        Control? best = null;
        float least = float.MaxValue;
        foreach (var control in among)
        {
            var way = control.Frame.Center - origin;
            float ahead = Vector2.Dot(way, direction),
                aside = MathF.Abs(way.X * direction.Y - way.Y * direction.X);
            // Far more aside than ahead is not that way at all.
            if (control == from || ahead < 1 || aside > ahead * 4 + 60)
                continue;
            float cost = ahead + aside * SidePenalty;
            if (cost < least)
                (best, least) = (control, cost);
        }
        return best;
    }
}
