/*
 * Keeps the two-player page's tiles, offer badges and coin count current. Opening it reads the
 * tickets and runs OnUpdate at once, so nothing outdated shows first. Later updates leave the
 * tickets alone; the unlocking popup calls Check_If_Minigames_Unlock after it has changed them.
 */
using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.Wheels;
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

    /// <summary>The badge of the daily gift.</summary>
    public required Node Notification_2_Player { get; init; }
    public required Label CoinText { get; init; }
    public required IReadOnlyList<UI_Stage_Minigame> UI_Stages_Minigames { get; init; }
    public required Lobby_Popup_Unlocking_Minigames Popup_Unlocking_Minigames { get; init; }

    /// <summary>
    /// Only the presence of a tile counts, so a mode stays ticketed here even after it has been
    /// unlocked for coins.
    /// </summary>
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
        int claims = UI_Pack_Free_Gold.Refresh(),
            spins = Lobby_Roulette.Offers;
        Lobby_Free_Skin_Pack.Shown = UI_Pack_Daily_Skin.Refresh();
        // Needs both a claim left and a rewarded ad ready, so the offer disappears while no ad can
        // be played.
        Lobby_Free_Coin_Pack.Shown = claims > 0 && ManagerAds.RewardedReady;
        Notification_Free_Coins_Text.Format("{0}", claims);
        // The daily reward board maintains dayLeft in its own Refresh; here it is only read.
        Notification_2_Player.Shown = Lobby.DailyReward.dayLeft > 0;
        Notification_Lucky_Spin.Shown = spins > 0;
        Notification_Lucky_Spin_Text.Format("{0}", spins);
        CoinText.Format(CoinFormat, KelvoGameManager.Coins);
    }
}
