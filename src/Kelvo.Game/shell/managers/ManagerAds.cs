/*
 * Shows full-screen advertisements and banners, and reports each full-screen request to analytics.
 * Initialize must run first: it turns the configuration text into the mediation object that the
 * other members use, and until then they do nothing or take a fallback path. Interstitials and
 * rewarded videos share Show, which stops time, waits for the result, runs the fitting callback
 * and then reports and counts. The static readiness checks reach the registered instance through
 * ServiceLocator.
 */
using Kelvo.Game.Shell;
using Kelvo.Services.Advertising;

namespace MyGame.Manager;

/// <summary>The game's one bridge to the advertisements: it stops time for a show, and reports every one.</summary>
public class ManagerAds
{
    public const string ConfigPath = "Data/ads_config_android";

    string adsText = "";

    /// <summary>Whether a button may offer a video now.</summary>
    public static bool RewardedReady => Usable?.Rewarded.IsLoaded ?? false;

    public static bool InterstitialReady => Usable?.Interstitial.IsLoaded ?? false;

    public AdMediation? adsManager { get; private set; }
    public bool initialized => adsManager is not null;

    /// <summary>Completed shows plus one, counted up to 3.</summary>
    public int Num_Interstitial_Done { get; private set; } = 1;

    /// <inheritdoc cref="Num_Interstitial_Done"/>
    public int Num_Reward_Done { get; private set; } = 1;

    internal static string BuiltInText => World.Current.Resources.Load<string>(ConfigPath);

    /// <summary>
    /// Null until Initialize has run, which makes both readiness checks answer false.
    /// </summary>
    static AdMediation? Usable =>
        ServiceLocator.GetService<ManagerAds>() is var ads && ads.CanShowAds() ? ads.adsManager : null;

    public void Initialize()
    {
        if (initialized)
            return;
        if (adsText == "")
            LoadDefaultConfig();
        adsManager = new(ReadConfiguration(), Host.Platform.Ads, World.Current.Clock.Calendar);
    }

    public void LoadDefaultConfig() => adsText = BuiltInText;

    /// <summary>
    /// Has to be called before Initialize, which reads the text once; a later text does not alter
    /// the mediation already built.
    /// </summary>
    public void SetAdConfig(string value) => adsText = value;

    public bool CanShowAds() => true;

    public virtual void ShowInterstitial(category placement, Action? callbackAdsClosed, Action? callbackError) =>
        Show(adsManager?.Interstitial, placement, ad_format.interstitial, callbackAdsClosed, callbackError);

    public virtual void ShowVideoReward(category placement, Action? callbackClaimRewards, Action? callbackError) =>
        Show(adsManager?.Rewarded, placement, ad_format.rewarded, callbackClaimRewards, callbackError);

    public virtual void ShowBanner_Bottom() => ShowBanner(0);

    public virtual void ShowBanner_Up() => ShowBanner(1);

    public virtual void HideBanner()
    {
        adsManager?.Banner.Visible = false;
        Log.Debug(initialized ? "manager ad: Hide banner Ad" : "manager ad:  chưa được khởi tạo.");
    }

    public void CofigRectangleAd(float widthAd, float heightAd) => adsManager?.Rectangle.Size = new(widthAd, heightAd);

    /// <summary>
    /// Remote text that does not parse is replaced by the built-in one. That second parse is
    /// outside the try, so the built-in text must be valid or Initialize fails and adsManager stays
    /// null.
    /// </summary>
    AdsConfiguration ReadConfiguration()
    {
        try
        {
            return AdsConfiguration.Parse(adsText);
        }
        catch (FormatException error)
        {
            Log.Warning($"{error.Message} The built-in one is used.");
            return AdsConfiguration.Parse(adsText = BuiltInText);
        }
    }

    /// <summary>
    /// The height is 0 for the bottom edge and 1 for the top. The banner is centred, so a screen
    /// 1080 wide puts it at x 540.
    /// </summary>
    void ShowBanner(float height)
    {
        if (adsManager?.Banner is { } banner)
            (banner.Anchor, banner.Position, banner.Visible) = (
                new(0.5f, height),
                new(World.Current.Ui.Screen.Size.X / 2, height),
                true
            );
        Log.Debug(initialized ? "manager ad: Show banner Ad" : "manager ad: chưa được khởi tạo.");
    }

    // Not a task, so that a fault in a continuation reaches the frame loop's log instead of being swallowed.
    async void Show(FullScreenAd? ad, category placement, ad_format format, Action? completed, Action? unknownResult)
    {
        bool rewarded = format == ad_format.rewarded;
        ManagerAnalytics.TrackAd(placement, format, ad_result.ad_start);
        if (ad is null)
        {
            Log.Debug(rewarded ? "manager ad:  chưa được khởi tạo." : "manager ad: chưa được khởi tạo.");
            // Whoever waits for an interstitial goes on as if it had been shown, so the game does
            // not get stuck. A rewarded video runs no callback here, since nothing was watched.
            if (!rewarded)
                completed?.Invoke();
            ManagerAnalytics.TrackAd(placement, format, ad_result.ad_not_initialized);
            return;
        }
        Time.Scale = 0;
        var result = await ad.Show();
        // Set before the callback, so a time scale that the callback chooses is kept. The scale
        // from before the show is not restored; the game manager's next update sets it anew for
        // the open panels.
        Time.Scale = 1;
        if (result == AdResult.Completed)
            completed?.Invoke();
        // A canceled, failed or unavailable show is only reported and runs neither callback. The
        // second callback is for a result that Reported cannot translate.
        if (Reported(result) is { } reported)
            ManagerAnalytics.TrackAd(placement, format, reported);
        else
            unknownResult?.Invoke();
        if (result == AdResult.Completed)
            CountCompletion(format);
    }

    /// <summary>
    /// Capped and NotConfigured are merged with real failures into ad_error, so the statistics
    /// cannot tell them apart.
    /// </summary>
    static ad_result? Reported(AdResult result) =>
        result switch
        {
            AdResult.Completed => ad_result.ad_done,
            AdResult.Canceled => ad_result.ad_cancel,
            AdResult.Failed or AdResult.NotConfigured or AdResult.Capped => ad_result.ad_error,
            AdResult.NotInitialized => ad_result.ad_not_initialized,
            AdResult.NoInternet => ad_result.ad_no_internet,
            AdResult.NotLoaded => ad_result.ad_not_loaded,
            _ => null,
        };

    void CountCompletion(ad_format format)
    {
        ManagerAnalytics.TrackConversion($"conversion_complete_{format}");
        if ((format == ad_format.rewarded ? Num_Reward_Done : Num_Interstitial_Done) >= 3)
            return;
        // The number sent is the one before the increment. The first completed show sends times_1,
        // the second times_2, and from the third on the counter stands at 3 and only the plain
        // conversion above is sent.
        int times = format == ad_format.rewarded ? Num_Reward_Done++ : Num_Interstitial_Done++;
        ManagerAnalytics.TrackConversion($"conversion_complete_{format}_times_{times}");
    }
}
