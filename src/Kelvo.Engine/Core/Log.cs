using Microsoft.Extensions.Logging;

namespace Kelvo.Engine.Core;

/// <summary>Writes to the current world's log. An error fails a test or a playtest.</summary>
public static class Log
{
    public static void Debug(string message) => World.Current.Logger.LogDebug("{Message}", message);

    public static void Warning(string message) => World.Current.Logger.LogWarning("{Message}", message);

    public static void Error(string message) => World.Current.Logger.LogError("{Message}", message);
}
