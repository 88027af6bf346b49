using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Packs;

/// <summary>Coins for a video, a few times over; after the last it locks for 24 hours.</summary>
public sealed class UI_Pack_Free_Gold : FreePack
{
    const string TimeKey = "KX Free Coins Time",
        UsedKey = "KX Free Coins Value";

    string? usesFormat;

    /// <summary>The invitation to watch a video.</summary>
    public required Node Group_Cost { get; init; }
    public required Label Text_Available { get; init; }
    public required Label Text_Remaining_Use { get; init; }
    public required Label Text_Notification { get; init; }

    /// <summary>The videos left in this cycle, or 0 while it is locked. A cycle that is used up is closed here.</summary>
    public static int Refresh()
    {
        if (TimeLeft(TimeKey) > TimeSpan.Zero)
            return 0;
        if (Remote.LB_free_coins_count_max - Prefs.GetInt(UsedKey) is var left and > 0)
            return left;
        Prefs.SetInt(UsedKey, 0);
        LockForADay(TimeKey);
        return 0;
    }

    public static void OnButtonPressed_Show_Ad_Free_Coins()
    {
        if (Refresh() == 0 || !ManagerAds.RewardedReady)
            return;
        KelvoGameManager.Show_Rewarded_Ad(
            category.scene_home,
            () =>
            {
                Prefs.Add(UsedKey, 1);
                GiveCoins(category.scene_home, Remote.LB_free_coins_reward, reason.get_hard_currency_by_rewarded_ad);
            }
        );
    }

    protected override void OnUpdate()
    {
        int left = Refresh(),
            allowed = Remote.LB_free_coins_count_max;
        ShowReady(left > 0 && ManagerAds.RewardedReady);
        (Group_Cost.Shown, Text_Available.Shown) = (left > 0, left == 0);
        Text_Remaining_Use.Format(usesFormat ??= "({0}/" + allowed + ")", allowed - left);
        Text_Notification.Format("{0}", left);
        if (left == 0)
            ShowTime(Text_Available, TimeLeft(TimeKey));
    }
}
