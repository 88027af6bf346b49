using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using Kelvo.Services;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Rewards;

/// <summary>Seven gifts, claimed in order and a day apart. It keeps the badges and the reminder while its board is closed, too.</summary>
public sealed class Lobby_DailyReward : PrizeGiver
{
    public const string ClaimedKey = "Daily Reward Daily Claimed";
    public const string NotifyKey = "Free Daily Reward Notify";
    const int CoinsForNoSkins = 10_000;
    const category Place = category.dialog_daily_gift;

    static readonly string[] ClearedKeys =
    [
        .. Enumerable.Range(1, 7).Select(day => $"Daily Reward Day {day}: Is Cleared"),
    ];

    public required Node Board { get; init; }
    public required IReadOnlyList<DailySlot> DailySlots { get; init; }

    /// <summary>The main menu's badge.</summary>
    public required Node Notification { get; init; }

    /// <summary>Whole days since the last claim: above 0 exactly while a gift is due.</summary>
    public int dayLeft { get; private set; }

    public void Refresh()
    {
        if (Prefs.GetTime(ClaimedKey) is not { } claimed)
        {
            ResetDailyData();
            return;
        }
        // A clock that has been set back must not lock the gifts away.
        dayLeft = claimed > Time.UtcNow ? 1 : (Time.UtcNow - claimed).Days;
        bool due = Notification.Shown = dayLeft > 0;
        if (due && Prefs.GetBool(ClearedKeys[^1]))
        {
            ResetDailyData();
            return;
        }
        if (!due && !Prefs.GetBool(NotifyKey))
            KelvoGameManager.ScheduleNotifications(
                KelvoGameManager.DailyGiftTitle,
                "Let's claim it!",
                claimed.AddDays(1),
                Remote.Notification_Daily_Reward_Channel
            );
        Prefs.SetBool(NotifyKey, !due);
        for (int day = 0; day < DailySlots.Count; day++)
        {
            bool cleared = DailySlots[day].Clear.Shown = Prefs.GetBool(ClearedKeys[day]);
            DailySlots[day].Focus.Shown = due && !cleared;
            due &= cleared;
        }
    }

    /// <summary>Starts a new week, with its first day due at once.</summary>
    public void ResetDailyData()
    {
        foreach (string key in ClearedKeys)
            Prefs.SetBool(key, false);
        Test_Daily_Reward();
        Refresh();
    }

    /// <summary>The day counts as claimed even if its chest is declined.</summary>
    public void ClaimDay(int day_Id)
    {
        var (item, stacks, _, _) = DailySlots[day_Id];
        if (item == CoinsPrize)
            GiveCoins(Place, stacks, reason.get_coins_daily_gift, offerDoubling: true);
        else
        {
            if (item == RareChest && stacks > 1)
                OfferSeveral(stacks);
            else
                OfferChest(
                    Place,
                    item,
                    item == RareChest ? ChestOdds.DailyRare : ChestOdds.DailyCommon,
                    reason.get_chest_daily_gift,
                    reason.get_coins_daily_gift
                );
            ManagerAnalytics.LogEvent("daily_reward", $"Day {day_Id + 1}", item);
        }
        Prefs.SetTime(ClaimedKey, Time.UtcNow);
        Prefs.SetBool(ClearedKeys[day_Id], true);
        Refresh();
    }

    /// <summary>Makes the gift due.</summary>
    public void Test_Daily_Reward() => Prefs.SetTime(ClaimedKey, Time.UtcNow.AddDays(-1));

    protected override void OnUpdate() => Refresh();

    static void OfferSeveral(int draws)
    {
        List<Skin> skins = [.. Enumerable.Range(0, draws).Select(_ => ChestOdds.DailyRare.Draw()).OfType<Skin>()];
        if (skins.Count == 0)
        {
            GiveCoins(Place, CoinsForNoSkins, reason.get_coins_daily_gift);
            return;
        }
        TrackChest(Place, skins.Count, reason.get_chest_daily_gift);
        Lobby.Gameplay_Claim_Skin.Active(RareChest, skins, skins.Count);
    }
}
