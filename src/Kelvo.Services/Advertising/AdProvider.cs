namespace Kelvo.Services.Advertising;

public enum AdResult
{
    Completed,
    Canceled,
    Failed,
    NotConfigured,
    Capped,
    NotInitialized,
    NoInternet,
    NotLoaded,
}

/// <summary>Stands in for the networks: every source has a video, which is the game's own placeholder card.</summary>
public sealed class AdProvider
{
    /// <summary>Shows the card and tells how it ended.</summary>
    public Func<AdSource, Task<AdResult>>? Player { get; set; }

    /// <summary>Which sources have something to show.</summary>
    public Func<AdSource, bool> HasFill { get; set; } = _ => true;

    /// <summary>Makes every show end this way at once, with no card.</summary>
    public AdResult? ForcedResult { get; set; }

    internal Task<AdResult> Play(AdSource source) =>
        ForcedResult is null && Player is not null ? Player(source) : Task.FromResult(ForcedResult ?? AdResult.Failed);
}
