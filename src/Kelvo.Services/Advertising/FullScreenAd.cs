/*
 * Gates a video on three checks in turn (a source configured, enough time since the last one, a
 * source with fill), then plays it and restarts the interval if it was completed or canceled.
 */
namespace Kelvo.Services.Advertising;

/// <summary>A video placement: the first source of its waterfall that has one shows it.</summary>
public sealed class FullScreenAd(AdSource[] waterfall, TimeSpan interval, AdProvider provider, TimeProvider clock)
{
    DateTimeOffset? lastShown;
    bool showing;

    public bool IsLoaded => !showing && FirstFilled() is not null;

    public async Task<AdResult> Show()
    {
        if (waterfall.Length == 0)
            return AdResult.NotConfigured;
        // Before the first video the difference is null and the comparison false, so nothing is
        // capped. Duration drops the sign: a clock set back by a minute counts as a minute passed.
        if ((clock.GetUtcNow() - lastShown)?.Duration() < interval)
            return AdResult.Capped;
        if (showing || FirstFilled() is not { } source)
            return AdResult.NotLoaded;
        showing = true;
        var result = await provider.Play(source);
        showing = false;
        if (result is AdResult.Completed or AdResult.Canceled)
            lastShown = clock.GetUtcNow();
        return result;
    }

    AdSource? FirstFilled()
    {
        foreach (var source in waterfall)
            if (provider.HasFill(source))
                return source;
        return null;
    }
}
