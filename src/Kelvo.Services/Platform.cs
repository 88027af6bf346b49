using System.Collections.Concurrent;
using Kelvo.Services.Advertising;
using Kelvo.Services.Storage;
using Microsoft.Extensions.Logging;

namespace Kelvo.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Everything that the game asks of the machine it runs on.</summary>
public sealed class Platform : IDisposable
{
    public const string SaveName = "save.kelvo";

    readonly DataFolder folder;

    /// <param name="remoteSource">A file or an address; by default a file in the data folder, if there is one.</param>
    public Platform(string dataFolder, TimeProvider clock, ILogger logger, string? remoteSource, StorePage storePage)
    {
        folder = new(dataFolder);
        string local = folder.FileNamed("remote-config.json");
        Preferences = new(
            new(folder.FileNamed(SaveName), new()),
            line =>
            {
                logger.LogWarning("{Notice}", line);
                Notices.Enqueue(line);
            },
            logger
        );
        Analytics = new(folder.FileNamed("analytics.jsonl"), clock);
        RemoteConfig = new(remoteSource ?? (File.Exists(local) ? local : null), logger);
        Notifications = new(clock);
        StorePage = storePage;
        Notifications.Received += notification => Notices.Enqueue($"{notification.Title} {notification.Text}");
    }

    public Preferences Preferences { get; }
    public AnalyticsLog Analytics { get; }
    public RemoteConfig RemoteConfig { get; }
    public Notifications Notifications { get; }
    public StorePage StorePage { get; }
    public AdProvider Ads { get; } = new();

    /// <summary>Lines for the player, waiting to be shown as a banner.</summary>
    public ConcurrentQueue<string> Notices { get; } = new();

    /// <summary>Analytics and remote configuration need nothing that a desktop could lack; tests say otherwise.</summary>
    public Func<Task<DependencyStatus>> CheckDependencies { get; set; } =
        () => Task.FromResult(DependencyStatus.Available);

    public void EndFrame()
    {
        Notifications.DeliverDue();
        Preferences.Commit();
    }

    public void Dispose()
    {
        Preferences.Dispose();
        folder.Dispose();
    }
}
