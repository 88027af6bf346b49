/*
 * Winner and Coins_Earned must be set before the board is shown, because OnEnable uses them to
 * fill both halves. Only the winner's half gets claim buttons, and either claim pays through
 * Collect, once for each showing. A plain claim goes on to the roulette through the single-player
 * result board, and a video claim shows the coin popup.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner.Boards;

/// <summary>The end of a two-player race: a half for each player, and the coins on the winner's.</summary>
public sealed class Gameplay_Result_Board_Dual : RaceBoard
{
    /// <summary>
    /// Shared by both halves and both kinds of claim.
    /// </summary>
    bool claimed;

    public required IReadOnlyList<AudioClip> Win_Clips { get; init; }

    /// <summary>Player 1's, then player 2's.</summary>
    public required IReadOnlyList<Half> Halves { get; init; }

    public Player_Type Winner { get; set; }
    public int Coins_Earned { get; set; }

    public void Claim()
    {
        if (Collect(1, reason.complete_level))
            Simulator.Result.Active_Roulette();
    }

    /// <param name="player">1 or 2.</param>
    public void Claim_AD(int player)
    {
        // The range test comes first because player - 1 indexes Halves, so 0 or 3 returns before
        // the lookup.
        if (player is not (1 or 2) || claimed || !IsUsable(Halves[player - 1].Button_Claim_AD))
            return;
        PlaySound(KelvoAudio.ClickClip);
        KelvoGameManager.Show_Rewarded_Ad(
            category.dialog_victory,
            () =>
            {
                // Tested again after the video, since a plain claim would have set the flag.
                if (Collect(VideoFactor, reason.complete_level_x5_soft_currency_by_ads))
                    Lobby.Gameplay_Reward.Show_Coin_Panel(VideoFactor * Coins_Earned, false);
            }
        );
    }

    protected override void OnEnable()
    {
        claimed = false;
        foreach (var (i, half) in Halves.Index())
        {
            half.Claim_Coins_Text.Format("{0}", Coins_Earned);
            half.Claim_Coins_AD_Text.Format(CoinFormat, VideoFactor * Coins_Earned);
            // The comparison sets the win ribbon and both claim buttons, and its opposite sets the
            // lose ribbon. With a Winner of value 2, index 1 wins and index 0 shows the lose
            // ribbon.
            half.Ribbon_Lose.Shown = !(
                half.Ribbon_Win.Shown = half.Button_Claim.Shown = half.Button_Claim_AD.Shown = i + 1 == (int)Winner
            );
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Halves.Count; i++)
            SetUsable(Halves[i].Button_Claim_AD, CanClaimByVideo);
    }

    bool Collect(int factor, reason why)
    {
        if (claimed)
            return false;
        claimed = true;
        ManagerAnalytics.TrackSoftCurrencySource(
            category.dialog_victory,
            ManagerAnalytics.GetId(),
            source_type.source_coins,
            factor * Coins_Earned,
            why
        );
        // The stored coins grow by the same product that was reported: 40 earned with a factor of
        // 5 adds 200.
        Prefs.AddCoins(factor * Coins_Earned);
        return true;
    }

    public sealed record Half(
        Node Ribbon_Win,
        Node Ribbon_Lose,
        Node Button_Claim,
        Button Button_Claim_AD,
        Label Claim_Coins_Text,
        Label Claim_Coins_AD_Text
    );
}
