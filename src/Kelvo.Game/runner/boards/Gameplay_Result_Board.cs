/*
 * Open sets the outcome, stars and coins before showing the board, because OnEnable reads them for
 * its labels and its report. OnUpdate then reveals buttons: after a win the claims wait for the
 * last star, and after a loss the retries appear. Claim and Claim_AD both pay through Collect,
 * which lets one of them through for each Open. A plain claim moves on to the roulette, while a
 * video claim shows the coin popup.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner.Boards;

/// <summary>The end of a single-player race: its stars and coins, or its retries.</summary>
public sealed partial class Gameplay_Result_Board : RaceBoard
{
    /// <summary>The buttons that need no video come this late.</summary>
    const float PlainButtonDelay = 3;

    /// <summary>
    /// A ceiling and not a fixed level: a theme at 1 drops to 0.65, but one at 0.4 stays there.
    /// </summary>
    const float ThemeVolumeAfterStars = 0.65f;

    /// <summary>
    /// The first is false for the opening seconds of each showing and holds back the buttons that
    /// need no video. The second is cleared by Open and set by Collect.
    /// </summary>
    bool no_Ad_Allowed,
        claimed;

    public required Node Button_Exit { get; init; }

    /// <summary>The groups of one, two and three stars.</summary>
    public required IReadOnlyList<StarGroup> Star_Groups { get; init; }

    /// <summary>Has a state "Star_3_Win_{i}" in time with each of <see cref="Star_3_Win_Clips"/>.</summary>
    public required Animator Star_3_Animator { get; init; }

    public required Label Ribbon_Text { get; init; }
    public required IReadOnlyList<AudioClip> Star_3_Win_Clips { get; init; }
    public required AudioClip Star_2_Win_Clip { get; init; }
    public required AudioClip Star_1_Win_Clip { get; init; }
    public required AudioClip Lose_Clip { get; init; }
    public required Node Win { get; init; }
    public required Node Lose { get; init; }
    public required Label Claim_Coins_AD_Text { get; init; }
    public required Label Claim_Coins_Text { get; init; }
    public required Label Retry_Price_Text { get; init; }
    public required Node Button_Claim { get; init; }
    public required Node Button_Retry_Heart { get; init; }
    public required Button Button_Claim_AD { get; init; }
    public required Button Button_Retry_Heart_AD { get; init; }

    /// <summary>The result's sound, until the last star has appeared.</summary>
    public AudioClip? Audio_Selected { get; set; }

    /// <summary>
    /// The plain reward before any video factor is applied.
    /// </summary>
    public int Coins_Earned { get; private set; }

    /// <summary>
    /// Needs the Result stage as well as the Lose flag, since that flag keeps its value until the
    /// next Open.
    /// </summary>
    public bool IsLost => Mode == Gameplay_Mode.Single && Simulator.Stage == Enum_Stage_Game.Result && Lose.Shown;

    /// <summary>A single-player race that placed on the last level; a loss, a race given up or a two-player race never does.</summary>
    public bool HasClearedLastLevel =>
        Mode == Gameplay_Mode.Single
        && Simulator.Stage == Enum_Stage_Game.Result
        && Win.Shown
        && Map.Level >= KelvoGameManager.Max_Level.Level;

    /// <summary>By the groups' own flags, which outlast the board's hiding.</summary>
    int Stars =>
        Star_Groups[2].Group.Shown ? 3
        : Star_Groups[1].Group.Shown ? 2
        : Star_Groups[0].Group.Shown ? 1
        : 0;

    static Map_Level Map => KelvoGameManager.Playing_Map;

    /// <summary>
    /// Zero stars means a loss; 1 to 3 mean a win.
    /// </summary>
    public void Open(int stars, int coins)
    {
        (Coins_Earned, claimed) = (coins, false);
        (Win.Shown, Lose.Shown) = (stars > 0, stars == 0);
        Ribbon_Text.Text = stars > 0 ? "LEVEL CLEAR!" : "FAILED!";
        // Lights one group at most: 2 stars light index 1, and 0 stars look for index -1 and so
        // light none. Stars reads the count back from these flags.
        for (int i = 0; i < Star_Groups.Count; i++)
            Star_Groups[i].Group.Shown = i == stars - 1;
        // One index picks both the clip and the animator state, which keeps sound and animation in
        // step.
        int fanfare = stars == 3 ? Rng.Range(0, Star_3_Win_Clips.Count) : 0;
        PlaySound(
            Audio_Selected = stars switch
            {
                3 => Star_3_Win_Clips[fanfare],
                2 => Star_2_Win_Clip,
                1 => Star_1_Win_Clip,
                _ => Lose_Clip,
            }
        );
        Board.Show();
        Star_3_Animator.Play($"Star_3_Win_{fanfare}");
    }

    public void Claim()
    {
        // A second press finds the result claimed and does not open the roulette again.
        if (Collect(1, reason.complete_level))
            Active_Roulette();
    }

    public void Claim_AD()
    {
        // Checked before the video, so that nobody watches one for a result that is already paid.
        if (!IsUsable(Button_Claim_AD) || claimed)
            return;
        PlaySound(KelvoAudio.ClickClip);
        KelvoGameManager.Show_Rewarded_Ad(
            category.dialog_victory,
            () =>
            {
                // Collect checks the claim again when the reward arrives. With 100 coins earned,
                // the factor of 5 pays 500 and the popup shows the same sum.
                if (Collect(VideoFactor, reason.complete_level_x5_soft_currency_by_ads))
                    Lobby.Gameplay_Reward.Show_Coin_Panel(VideoFactor * Coins_Earned, false);
            }
        );
    }

    public void Active_Roulette()
    {
        if (IsLost)
            return;
        Simulator.Roulette.Free_Tickets = 2;
        Prefs.SetInt("Gameplay Roulette Free Ticket", Remote.GM_roulette_free_ticket);
        Prefs.SetInt("Gameplay Roulette Ad Ticket", 1);
        Simulator.Roulette.Board.Show();
        // The two-player board's claim also ends in this method, so both result boards are hidden.
        Simulator.Result_Dual.Board.Hide();
        Board.Hide();
    }

    protected override void OnEnable()
    {
        Claim_Coins_AD_Text.Format(CoinFormat, VideoFactor * Coins_Earned);
        Retry_Price_Text.Format(CoinFormat, Remote.GM_pay_coin_to_retry_price);
        Claim_Coins_Text.Format("{0}", Coins_Earned);
        // All start hidden, and OnUpdate shows those that suit the result.
        Button_Claim.Shown = Button_Claim_AD.Shown = Button_Retry_Heart.Shown = Button_Retry_Heart_AD.Shown = false;
        TrackPlay(category.scene_play_1player, Lose.Shown ? level_result.level_failed : level_result.level_completed);
        StartRoutine(AllowPlainButtons());
    }

    /// <summary>
    /// The board may be hidden before its last star has appeared, and the theme would then stay
    /// muted.
    /// </summary>
    protected override void OnDisable() => KelvoGameManager.ThemeAudioSource.Mute = false;

    protected override void OnUpdate()
    {
        SetUsable(Button_Claim_AD, CanClaimByVideo);
        // The way out after a loss appears from level 3 and only if a coin retry is out of reach:
        // at a price of 100 it shows with 99 coins but not with 100.
        Button_Exit.Shown =
            Stars == 0 && KelvoGameManager.Level >= 3 && KelvoGameManager.Coins < Remote.GM_pay_coin_to_retry_price;
        if (Stars > 0)
        {
            // The last node of the group's list is the last star to appear, so its flag tells when
            // the animation is done.
            RevealClaims(Star_Groups[Stars - 1].Stars[^1].Shown);
            return;
        }
        Button_Retry_Heart.Shown = no_Ad_Allowed;
        SetUsable(Button_Retry_Heart_AD, ManagerAds.RewardedReady);
        Button_Retry_Heart_AD.Show();
    }

    static void TrackPlay(category where, level_result what)
    {
        // A tutorial race matches neither branch and is not reported.
        if (Mode == Gameplay_Mode.Single)
            ManagerAnalytics.TrackPlay(where, Map.Level, what, Simulator.Gameplay_Difficulty.ToAnalytics());
        else if (Mode == Gameplay_Mode.Dual)
            ManagerAnalytics.TrackPlay(where, null, what, game_mode._2p_racing);
    }

    /// <summary>The music holds its breath while the stars appear.</summary>
    void RevealClaims(bool lastStarShown)
    {
        var theme = KelvoGameManager.ThemeAudioSource;
        theme.Mute = !lastStarShown;
        // Audio_Selected is cleared further down, so the claim buttons appear one update after the
        // last star.
        Button_Claim_AD.Shown = lastStarShown && Audio_Selected is null;
        Button_Claim.Shown = Button_Claim_AD.Shown && no_Ad_Allowed;
        if (lastStarShown && Audio_Selected is not null)
            (Audio_Selected, theme.Volume) = (null, MathF.Min(theme.Volume, ThemeVolumeAfterStars));
    }

    /// <summary>Pays once for each result.</summary>
    bool Collect(int factor, reason why)
    {
        // The flag is raised before the coins are added, and a refused call returns false so that
        // callers skip their own next step.
        if (claimed)
            return false;
        claimed = true;
        ManagerAnalytics.TrackGain(
            category.dialog_victory,
            source_type.source_coins,
            factor * Coins_Earned,
            sink_type.sink_rewarded_ad,
            1,
            why
        );
        Prefs.AddCoins(factor * Coins_Earned);
        // Leave reads this record when it decides whether to ask for a rating.
        Remote.Set_Single_Mode_Level_Completed_With_Difficult(Map, Simulator.Gameplay_Difficulty);
        return true;
    }

    IEnumerable<Wait> AllowPlainButtons()
    {
        // Reset on every showing, so a board opened again makes the player wait the full delay
        // once more.
        no_Ad_Allowed = false;
        yield return Wait.Seconds(PlainButtonDelay);
        no_Ad_Allowed = true;
    }

    /// <param name="Stars">The group's animation shows them one by one.</param>
    public sealed record StarGroup(Node Group, IReadOnlyList<Node> Stars);
}
