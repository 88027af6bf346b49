/*
 * Offers a way back into a mode whose tickets have run out. Active sets the mode and shows the
 * popup; either offer then writes that mode's stored keys and ends in Finish, which refreshes the
 * tiles and closes it.
 */
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>For a mode with no ticket left: three more for a video, or no more tickets ever for coins.</summary>
public sealed class Lobby_Popup_Unlocking_Minigames : GameBehaviour
{
    public const int Price = 5000;

    public Mode_2_Players Game { get; private set; }
    public required Label Text_Minigame { get; init; }
    public required Node Button_Ad_Recover { get; init; }
    public required Node Button_Ad_Recover_Lock { get; init; }
    public required Node Button_Unlock_Coin { get; init; }
    public required Node Button_Unlock_Coin_Lock { get; init; }

    public void Active(Mode_2_Players minigame)
    {
        Game = minigame;
        Text_Minigame.Text = minigame.Title();
        this.Show();
    }

    /// <summary>
    /// The tickets are granted inside the ad's callback, so nothing is given unless it runs. The
    /// count is set to 3, not raised by 3; a tile opens this popup only at 0, where both come to
    /// the same.
    /// </summary>
    public void Recover_Minigame() =>
        KelvoGameManager.Show_Rewarded_Ad(
            category.scene_2players,
            () =>
            {
                ManagerAnalytics.TrackPurchase(
                    category.scene_2players,
                    sink_type.sink_rewarded_ad,
                    1,
                    source_type.source_ticket,
                    Tickets.Full,
                    reason.get_minigame_tickets_by_ads
                );
                Prefs.SetInt(Tickets.LeftKey(Game), Tickets.Full);
                Finish(KelvoAudio.Collect_Coin_Large);
            }
        );

    /// <summary>
    /// The balance is checked in OnUpdate, which shows the button only from 5000 coins up; another
    /// caller must make sure of that itself.
    /// </summary>
    public void Unlock_Minigame()
    {
        ManagerAnalytics.TrackPurchase(
            category.scene_2players,
            sink_type.sink_coins,
            Price,
            source_type.source_minigame,
            1,
            reason.unlock_minigame_tickets_by_hard_currency
        );
        Prefs.AddCoins(-Price);
        Prefs.SetBool(Tickets.UnlockedKey(Game), true);
        Finish(KelvoAudio.Collect_Epic_Legendary);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // One node of each pair shows at a time: 4999 coins give the lock, 5000 the button.
        Button_Ad_Recover_Lock.Shown = !(Button_Ad_Recover.Shown = ManagerAds.RewardedReady);
        Button_Unlock_Coin_Lock.Shown = !(Button_Unlock_Coin.Shown = KelvoGameManager.Coins >= Price);
    }

    void Finish(AudioClip sound)
    {
        // The tiles cache their ticket counts, so they are reread after the write; otherwise the
        // tile would open this popup again.
        Lobby.Lobby_Panel_2_Players_Mode_Select.Check_If_Minigames_Unlock();
        PlaySound(sound);
        this.Hide();
    }
}
