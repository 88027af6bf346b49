namespace Kelvo.Engine.Core;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>Every frame is exactly this long, whatever the display does.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float Game => (float)World.Current.Clock.Game;
    public static float Real => (float)World.Current.Clock.Real;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static DateTime UtcNow => World.Current.Clock.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Clock.Calendar.GetLocalNow().DateTime;
}
