using System.Numerics;

namespace Kelvo.Services.Advertising;

/// <summary>The placements of one configuration.</summary>
public sealed class AdMediation
{
    public AdMediation(AdsConfiguration configuration, AdProvider provider, TimeProvider clock)
    {
        Interstitial = FullScreen("interstitial");
        Rewarded = FullScreen("rewarded");

        FullScreenAd FullScreen(string format)
        {
            var placement = configuration.Placements.FirstOrDefault(entry => entry.Format == format);
            var sources = placement?.Waterfall.Where(source =>
                configuration.Networks.Any(network => network.Name == source.Network)
            );
            return new([.. sources ?? []], TimeSpan.FromSeconds(placement?.Interval ?? 0), provider, clock);
        }
    }

    public FullScreenAd Interstitial { get; }
    public FullScreenAd Rewarded { get; }
    public InlineAd Banner { get; } = new();
    public InlineAd Rectangle { get; } = new();
}

/// <summary>Where a banner or a rectangle would be. No network fills them, so nothing is drawn.</summary>
public sealed class InlineAd
{
    public Vector2 Anchor { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }
    public bool Visible { get; set; }
}
