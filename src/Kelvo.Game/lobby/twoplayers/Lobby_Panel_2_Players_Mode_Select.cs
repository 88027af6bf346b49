using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>The page of the two-player modes, with their tickets and the badges of the free offers.</summary>
public sealed class Lobby_Panel_2_Players_Mode_Select : GameBehaviour
{
    public Node Board => Node;
    public required Node Lobby_Free_Coin_Pack { get; init; }
    public required Node Lobby_Free_Skin_Pack { get; init; }
    public required Label Notification_Free_Coins_Text { get; init; }
    public required Label Notification_Lucky_Spin_Text { get; init; }
    public required Node Notification_Lucky_Spin { get; init; }
    public required Label CoinText { get; init; }
    public required IReadOnlyList<UI_Stage_Minigame> UI_Stages_Minigames { get; init; }
    public required Lobby_Popup_Unlocking_Minigames Popup_Unlocking_Minigames { get; init; }

    public bool IsTicketed(Mode_2_Players mode) => UI_Stages_Minigames.Any(tile => tile.Minigame == mode);

    public void Check_If_Minigames_Unlock()
    {
        foreach (var tile in UI_Stages_Minigames)
            tile.ReadTickets();
    }

    protected override void OnEnable()
    {
        Check_If_Minigames_Unlock();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        ShowFreeSkin();
        ShowFreeCoins();
        int spins =
            (KelvoGameManager.Coins >= Remote.LB_roulette_spin_price ? 1 : 0)
            + (Prefs.GetInt("LB Treasure Current Value") >= Remote.LB_roulette_slider_value ? 1 : 0);
        Notification_Lucky_Spin.Shown = spins > 0;
        Notification_Lucky_Spin_Text.Format("{0}", spins);
        CoinText.Format(CoinFormat, KelvoGameManager.Coins);
    }

    static DateTime Due(string key)
    {
        if (Prefs.GetTime(key) is { } time)
            return time;
        Prefs.SetTime(key, Time.UtcNow);
        return Time.UtcNow;
    }

    void ShowFreeSkin()
    {
        var due = Due("KX Daily Skin Time");
        bool waits = !(Lobby_Free_Skin_Pack.Shown = due <= Time.UtcNow);
        if (waits && !Prefs.GetBool("Free Skin Notify"))
            KelvoGameManager.ScheduleNotifications(
                "A rare skin has appeared!",
                "Let's get it!",
                due,
                Remote.Notification_Free_Skin_Channel
            );
        Prefs.SetBool("Free Skin Notify", waits);
    }

    void ShowFreeCoins()
    {
        int claims = Remote.LB_free_coins_count_max - Prefs.GetInt("KX Free Coins Value");
        bool open = Due("KX Free Coins Time") <= Time.UtcNow;
        Lobby_Free_Coin_Pack.Shown = open && claims > 0 && ManagerAds.RewardedReady;
        Notification_Free_Coins_Text.Format("{0}", claims);
        if (!open || claims > 0)
            return;
        Prefs.SetInt("KX Free Coins Value", 0);
        Prefs.SetTime("KX Free Coins Time", Time.UtcNow.AddDays(1));
    }
}
