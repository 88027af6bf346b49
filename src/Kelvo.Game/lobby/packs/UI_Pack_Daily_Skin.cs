/*
 * Gives out a rare chest and then locks the pack for a day, with the opening time stored under
 * TimeKey. Refresh decides whether it is open, both for the tile's look on each update and for a
 * press on the button, and it also runs at launch.
 */
using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Packs;

/// <summary>A rare chest, once in 24 hours.</summary>
public sealed class UI_Pack_Daily_Skin : FreePack
{
    public const string NotifyKey = "Free Skin Notify";
    const string TimeKey = "KX Daily Skin Time";

    public required Label Text_Time_Left { get; init; }

    /// <summary>Whether the pack can be opened. While it can't, this sees to the one reminder of the wait.</summary>
    public static bool Refresh()
    {
        var left = TimeLeft(TimeKey);
        bool waiting = left > TimeSpan.Zero;
        // The flag means that this wait already has its reminder; without it, each update would
        // schedule another. TimeLeft has found a stored time by now, so the value below can't be
        // null.
        if (waiting && !Prefs.GetBool(NotifyKey))
            KelvoGameManager.ScheduleNotifications(
                "A rare skin has appeared!",
                "Let's get it!",
                Prefs.GetTime(TimeKey)!.Value,
                Remote.Notification_Free_Skin_Channel
            );
        // Falls back to false once the pack opens, which lets the next wait schedule its own
        // reminder.
        Prefs.SetBool(NotifyKey, waiting);
        return !waiting;
    }

    public static void OnButtonPressed_Open_Pack()
    {
        if (!Refresh())
            return;
        // The day's wait starts when the chest is opened, not when its skin is claimed.
        LockForADay(TimeKey);
        OfferChest(
            category.scene_home,
            RareChest,
            ChestOdds.FreePack,
            reason.get_chest_daily_skin,
            reason.get_chest_daily_skin
        );
    }

    protected override void OnUpdate()
    {
        bool open = Refresh();
        ShowReady(open);
        if (open)
            Text_Time_Left.Text = "Available";
        else
            ShowTime(Text_Time_Left, TimeLeft(TimeKey));
    }
}
