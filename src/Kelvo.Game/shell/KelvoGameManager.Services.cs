using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.Rewards;
using MyGame.Manager;

namespace Kelvo.Game.Shell;

public sealed partial class KelvoGameManager
{
    public const string DailyGiftTitle = "A special gift has been delivered!";

    /// <summary>A stored volume this low, in decibels, means off.</summary>
    public const float MutedVolume = -25;

    const string Channel = "default";

    static ManagerAds Ads => ServiceLocator.GetService<ManagerAds>();

    /// <param name="reward">Runs only if the video is watched to its end.</param>
    public void Show_Rewarded_Ad(category placement, Action reward) => Ads.ShowVideoReward(placement, reward, null);

    /// <summary>Interstitials are switched off: the flow goes on at once.</summary>
    public void Show_Interstitial_Ad(category placement, Action continuation) => continuation();

    /// <summary>Goes on by way of an interstitial where one is due and loaded, and otherwise directly.</summary>
    public void After_Interstitial(bool due, category placement, Action continuation)
    {
        if (due && ManagerAds.InterstitialReady)
            Show_Interstitial_Ad(placement, continuation);
        else
            continuation();
    }

    public void Show_Banner_Ad_Up() => Ads.ShowBanner_Up();

    public void Show_Banner_Ad_Down() => Ads.ShowBanner_Bottom();

    public void Hide_Banner_Ad() => Ads.HideBanner();

    /// <summary>In canvas units, which are the same at every screen density.</summary>
    public void Set_Banner_Rectangle(float width, float height) => Ads.CofigRectangleAd(width, height);

    public void Set_Music()
    {
        foreach (string group in (string[])["Music", "Sound"])
            World.Current.Audio.Mixer[group] = Prefs.GetFloat(group) is var level and > MutedVolume
                ? MathF.Min(level, 0)
                : AudioMixer.Silence;
    }

    /// <summary>Lets a picture camera run for a moment.</summary>
    public void Render(Camera camera)
    {
        StartRoutine(Expose());

        IEnumerable<Wait> Expose()
        {
            camera.Enabled = true;
            yield return Wait.Seconds(0.1f);
            camera.Enabled = false;
        }
    }

    /// <param name="channelId">Not used: everything goes out on the default channel.</param>
    public void ScheduleNotifications(string title, string body, DateTime fireTimeUtc, string channelId) =>
        Host.Platform.Notifications.Schedule(new(title, body, fireTimeUtc, Channel, "icon_small", "icon_large"));

    public void Rating_Played_2_Players() => Ask_For_Rating("Is2PlayersRated");

    /// <summary>Opens the rating prompt, unless the game is rated or this occasion's key says that it has asked before.</summary>
    public bool Ask_For_Rating(string askedKey)
    {
        if (Prefs.GetBool("IsRated") || Prefs.GetBool(askedKey))
            return false;
        Prefs.SetBool(askedKey, true);
        Lobby_Simulator.Lobby.Rating.rating_Triggered = true;
        Lobby_Simulator.Lobby.Rating.Board.Show();
        return true;
    }

    void SetUpNotifications()
    {
        var notifications = Host.Platform.Notifications;
        notifications.Register(new(Channel, "Default Channel", "Generic notifications", HighImportance: true));
        notifications.Received += notification =>
        {
            if (notification.Title == DailyGiftTitle)
                lobby?.Lobby.DailyReward.Notification.Show();
            Log.Debug(notification.Channel);
        };
        notifications.CancelAll();
        // Their reminders are gone, so the lobby schedules them again with what is left of their waits.
        foreach (string flag in (string[])[Lobby_DailyReward.NotifyKey, UI_Pack_Daily_Skin.NotifyKey])
            Prefs.SetBool(flag, false);
    }
}
