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
        Dictionary<Remote.Tunable, int> read = [];
        foreach (var tunable in Remote.Tunables)
        {
            if (tunable.Read(config, tunable.Key) is not { } value)
            {
                Log.Warning($"The remote value of {tunable.Key} is malformed; it and those after it are not used.");
                break;
            }
            read[tunable] = value;
        }
        foreach (var (tunable, value) in Sensible(read))
            Remote.Overwrite(tunable.Key, value);
        if (read.Count == Remote.Tunables.Length)
            ServiceLocator.GetService<ManagerAds>().SetAdConfig(config.GetString(AdsKey));
    }

    /// <summary>
    /// The values that make sense. Each one refused is logged once, and its built-in value stays in force; the others
    /// apply.
    /// </summary>
    static IEnumerable<KeyValuePair<Remote.Tunable, int>> Sensible(Dictionary<Remote.Tunable, int> read)
    {
        foreach (var (tunable, value) in read.Where(pair => pair.Value < pair.Key.Least).ToList())
        {
            Log.Warning(
                $"The remote value {value} of {tunable.Key} is below {tunable.Least}, so it stays {tunable.BuiltIn}."
            );
            read.Remove(tunable);
        }
        foreach (var wheel in Remote.Tunables.Where(tunable => tunable.Weights is not null).GroupBy(t => t.Weights))
        {
            if (wheel.Sum(weight => read.GetValueOrDefault(weight, weight.BuiltIn)) > 0)
                continue;
            foreach (var weight in wheel.Where(read.ContainsKey))
            {
                Log.Warning($"The remote odds of {wheel.Key} add up to 0, so {weight.Key} stays {weight.BuiltIn}.");
                read.Remove(weight);
            }
        }
        return read;
    }
}
