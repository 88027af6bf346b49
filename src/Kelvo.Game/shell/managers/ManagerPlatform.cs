using Kelvo.Game.Shell;
using Kelvo.Services;

namespace MyGame.Manager;

/// <summary>The check on which analytics and the remote configuration depend.</summary>
public sealed class ManagerPlatform
{
    public bool Initialized { get; private set; }

    public async Task Initialize()
    {
        var status = await Host.Platform.CheckDependencies();
        Initialized = status == DependencyStatus.Available;
        if (!Initialized)
            Log.Error($"Could not resolve all service dependencies: {status}");
    }
}
