/*
 * Open refills the slider and shows the board, then OnUpdate drains the slider and leaves the race
 * through the result board when it reaches zero. A free, coin or video revival ends in GiveHearts,
 * which refills the hearts and hides the board. Continue_Heart_Ad instead goes to the result
 * board's video, which leads to a restart.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner.Boards;

/// <summary>Offers a revival when the last heart is gone: free for new players, otherwise against the clock.</summary>
public sealed class Gameplay_Play_Continue : RaceBoard
{
    /// <summary>Real seconds.</summary>
    const float Time_Default = 5;

    /// <summary>
    /// Armed by OnEnable and cleared on timeout, so one showing of the board calls Exit at most
    /// once.
    /// </summary>
    bool is_Counted_Down;

    public required Label Revive_Cost_Text { get; init; }
    public required Slider Time_Slider { get; init; }
    public required Node Button_Revive { get; init; }
    public required Node Button_Revive_Coins { get; init; }
    public required Button Button_Revive_Heart_AD { get; init; }
    public required Button Button_Restart_AD { get; init; }

    public void Open()
    {
        // Assignment runs from right to left, so Max is set before Value.
        Time_Slider.Value = Time_Slider.Max = Time_Default;
        Board.Show();
    }

    public void Revive()
    {
        PlaySound(KelvoAudio.Tap_To_Play_Clip);
        GiveHearts(plus: false);
    }

    public void Revive_Coins()
    {
        // Read once, so that the sum paid and the sum reported are the same.
        int price = Remote.GM_pay_coin_to_revive_price;
        if (!Pay(price))
            return;
        ManagerAnalytics.TrackPurchase(
            category.dialog_revive,
            sink_type.sink_coins,
            price,
            source_type.source_revive,
            1,
            reason.revive_by_hard_currency
        );
        GiveHearts(plus: false);
    }

    public void AD_Revive_Extra_Heart()
    {
        if (!IsUsable(Button_Revive_Heart_AD))
            return;
        KelvoGameManager.Show_Rewarded_Ad(
            category.dialog_revive,
            () =>
            {
                ManagerAnalytics.TrackPurchase(
                    category.dialog_revive,
                    sink_type.sink_rewarded_ad,
                    1,
                    source_type.source_revive,
                    1,
                    reason.revive_by_ads
                );
                Reward_Revive_Extra_Heart();
                ManagerAnalytics.LogEvent("ad_rewarded_revive_heart");
            }
        );
    }

    public void Reward_Revive_Extra_Heart()
    {
        PlaySound(KelvoAudio.Tap_To_Play_Clip);
        GiveHearts(plus: true);
    }

    public void Continue_Heart_Ad()
    {
        if (IsUsable(Button_Revive_Heart_AD))
            Simulator.Result.Retry_AD_Heart();
    }

    protected override void OnEnable()
    {
        Revive_Cost_Text.Format(CoinFormat, Remote.GM_pay_coin_to_revive_price);
        is_Counted_Down = true;
    }

    protected override void OnUpdate()
    {
        // Tested before the slider is drained, so the update that empties it still ends normally
        // and the next one leaves the race.
        if (is_Counted_Down && Time_Slider.Value <= 0)
        {
            is_Counted_Down = false;
            Simulator.Result.Exit();
        }
        // Levels 1 and 2 revive for free with the clock hidden and stopped, while from level 3 the
        // coin button and the clock appear.
        bool free = Button_Revive.Shown = KelvoGameManager.Level < 3;
        Button_Revive_Coins.Shown = Time_Slider.Shown = !free;
        // Hearts that a video has earned must not be lost to the clock while their popup is read, nor the race while
        // the coins to stay in it are bought.
        if (!free && !Lobby.Gameplay_Reward.IsActive() && !Lobby.Shop.IsActive())
            Time_Slider.Value -= Time.RealDelta;
        // The sprite set here is also the state that IsUsable reads when a button is pressed.
        SetUsable(Button_Revive_Heart_AD, ManagerAds.RewardedReady);
        SetUsable(Button_Restart_AD, ManagerAds.RewardedReady);
    }

    void GiveHearts(bool plus)
    {
        Simulator.Hearts = Simulator.Gameplay_Difficulty.Hearts(plus);
        Simulator.Screen.AnimateHearts(Simulator.Gameplay_Difficulty.Hearts(), plus ? "Plus" : "Default");
        Board.Hide();
    }
}
