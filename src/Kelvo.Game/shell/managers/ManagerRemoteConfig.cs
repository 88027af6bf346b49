using Kelvo.Game.Shell;
using Kelvo.Services;

namespace MyGame.Manager;

/// <summary>Fetches the remote values and copies them into <see cref="Remote"/> and the advertising bridge.</summary>
public sealed class ManagerRemoteConfig
{
    const string AdsKey = "ads_config";

    readonly string defaultRemoteConfig = ManagerAds.BuiltInText;
    readonly RemoteConfig config = Host.Platform.RemoteConfig;

    public Task Initialize()
    {
        SetDefault();
        return FetchDataAsync();
    }

    public void SetDefault()
    {
        config.SetDefault(AdsKey, defaultRemoteConfig);
        foreach (var tunable in Remote.Tunables)
            config.SetDefault(tunable.Key, tunable.Registered);
    }

    public async Task FetchDataAsync()
    {
        await config.Fetch();
        config.Activate();
        foreach (var tunable in Remote.Tunables)
        {
            if (tunable.Read(config, tunable.Key) is not { } value)
            {
                Log.Warning($"The remote value of {tunable.Key} is malformed; it and those after it are not used.");
                return;
            }
            Remote.Overwrite(tunable.Key, value);
        }
        ServiceLocator.GetService<ManagerAds>().SetAdConfig(config.GetString(AdsKey));
    }
}
