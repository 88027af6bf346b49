using System.Text.Json;
using Kelvo.Services.Storage;

namespace Kelvo.Services;

/// <param name="Parameters">Each value is a text or an integer.</param>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters);

/// <summary>One JSON line for each event, in a local file. A full file replaces the one before it.</summary>
public sealed class AnalyticsLog(string path, TimeProvider clock, int mostBytes = 512 * 1024)
{
    public event Action<AnalyticsEvent>? Logged;

    public void LogLogin() => Log("login");

    public void Log(string name, params (string Name, object Value)[] parameters)
    {
        Logged?.Invoke(new(name, parameters));
        var line = new
        {
            time = clock.GetUtcNow(),
            @event = name,
            parameters = parameters.ToDictionary(),
        };
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > mostBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(line) + "\n");
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            // A lost event is no concern of the player's.
        }
    }
}
