using Kelvo.Content.Duels.Frame;
using Kelvo.Content.Lobbies;
using Kelvo.Content.Runner;
using Kelvo.Content.Shell;
using Kelvo.Game.Shell;
using Kelvo.Services;
using Kelvo.Services.Storage;
using Microsoft.Extensions.Logging;
using MyGame.Manager;

namespace Kelvo.Content;

public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }
    public required TimeProvider Calendar { get; init; }
    public required ILogger Logger { get; init; }
    public long Seed { get; init; }
    public Seating Seating { get; init; }

    /// <summary>A file or an http(s) address.</summary>
    public string? RemoteConfig { get; init; }

    public string? StorePage { get; init; }
    public Action<Uri>? OpenAddress { get; init; }
}

/// <summary>One run of the game, about to load its boot scene. The window, the tests and the playtests all start here.</summary>
public sealed class KelvoApp : IDisposable
{
    public KelvoApp(LaunchOptions options)
    {
        Platform = new(
            options.DataFolder,
            options.Calendar,
            options.Logger,
            options.RemoteConfig,
            new(options.StorePage, options.OpenAddress)
        );
        World = new(options.Seed, options.Calendar, options.Logger);
        Host.Platform = Platform;
        World.Ui.Seating = options.Seating;
        World.FrameEnded += Platform.EndFrame;
        Layers.SetUp(World.Physics);
        World.Resources.Define(ManagerAds.ConfigPath, AdsText.BuiltIn);
        World.Scenes.Define("Boot", StartScenes.Boot);
        World.Scenes.Define("Intro", StartScenes.Intro);
        World.Scenes.Define("Lobby", LobbyScene.Build);
        Levels.Define(World.Scenes);
        DuelCatalogue.Define(World.Resources);
        World.Scenes.Load("Boot");
    }

    public World World { get; }
    public Platform Platform { get; }

    /// <summary>Lets the rules say goodbye, and waits for the last save.</summary>
    public void Dispose()
    {
        World.Quit();
        Platform.Dispose();
    }
}
