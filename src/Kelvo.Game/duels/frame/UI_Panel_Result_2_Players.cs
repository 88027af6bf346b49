/*
 * Shows a decided duel's outcome, hands out its prize and tears the duel down. DuelManager.Decide
 * sets Winner and Coins_Earned before the panel is shown, and OnEnable reads them to roll for a
 * skin, dress the two figures and fill both halves. Claim and the two video claims all go through
 * Settle, so one opening pays at most one prize. The ways out meet in Exit, which passes
 * OnFinish_Exit on as the step that destroys the duel and brings back the lobby.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using MyGame.Manager;

namespace Kelvo.Game.Duels.Frame;

/// <summary>The result of every duel: the winner takes the coins or, sometimes, a skin. Leaving it ends the duel.</summary>
public sealed class UI_Panel_Result_2_Players : GameBehaviour
{
    public const float OfferSeconds = 5;
    const int VideoFactor = 5;

    /// <summary>
    /// True from the panel's opening until the offer runs out or a video is asked for; after that
    /// the slider stands still.
    /// </summary>
    bool isCountingDown;

    /// <summary>This duel's prize has been paid or given up.</summary>
    bool settled;

    public Player_Type Winner { get; set; }
    public int Coins_Earned { get; set; }
    public required ResultSide P1 { get; init; }
    public required ResultSide P2 { get; init; }
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Lock_Sprite { get; init; }

    /// <summary>The skin on offer, if there is one this time.</summary>
    public Skin? skin_Rewarded { get; private set; }

    static Mode_2_Players Mode => KelvoGameManager.Mode_2_Players;
    static string ModeInEvents => Mode.ToString().ToLowerInvariant();
    static Lobby_Panel_2_Players_Mode_Select_Skin Rigs => Lobby.Lobby_Panel_2_Players_Mode_Select_Skin;

    static string WinnerTitle =>
        Mode switch
        {
            Mode_2_Players.Maze_Arena => "Coin Master",
            Mode_2_Players.Bomb_Storm or Mode_2_Players.Death_Wheel => "Survival Master",
            Mode_2_Players.Block_Party => "Dance Master",
            Mode_2_Players.Math_Duel => "Genius",
            Mode_2_Players.Tic_Tac_Toe => "Champion",
            Mode_2_Players.Matching_Cards => "Super Memory",
            Mode_2_Players.Onet_Battle => "Match Master",
            _ => "",
        };

    public void Claim()
    {
        // Settles before paying, so a second press neither pays nor exits again.
        if (!Settle())
            return;
        PlaySound(KelvoAudio.ClickClip);
        Pay(Coins_Earned, sink_type.sink_free, reason.complete_level);
        Exit();
    }

    public void Claim_AD(int player) =>
        AfterVideo(
            Side(player).Button_Claim_Coin_AD,
            () =>
            {
                // In a points duel at 3 coins a point, a score of 25 to 10 earns 35 × 3 = 105
                // coins, and the video makes that 525.
                int coins = Coins_Earned * VideoFactor;
                Pay(coins, sink_type.sink_rewarded_ad, reason.complete_level_x5_soft_currency_by_ads);
                Lobby.Gameplay_Reward.Show_Coin_Panel(coins, false);
            }
        );

    public void Claim_Skin_Ad(int player) => AfterVideo(Side(player).Button_Claim_Skin_AD, GiveSkin);

    public void Draw()
    {
        PlaySound(KelvoAudio.ClickClip);
        Exit();
    }

    /// <summary>The pause panel's way out.</summary>
    public void OnButton_Exit()
    {
        ManagerAnalytics.TrackPlay(
            category.dialog_pause,
            null,
            level_result.level_quit,
            KelvoGameManager.analytics_game_mode
        );
        PlaySound(KelvoAudio.Close_UI_Clip);
        Exit();
    }

    public void Exit() =>
        KelvoGameManager.After_Interstitial(
            Remote.Is_Tutorial_Completed && Remote.Is_Active_Ad_Interstitial_End_2_Player,
            category.dialog_result,
            OnFinish_Exit
        );

    public void OnFinish_Exit()
    {
        // Goes on only while the first child is a live duel, so a repeated call after the duel is
        // destroyed does nothing.
        if (Lobby_Simulator.Mini_Game_Location.Children is not [{ Destroyed: false } duel, ..])
            return;
        // Gives up a prize that is still open: a video reward that arrives after this finds it
        // settled and isn't paid.
        settled = true;
        ManagerAnalytics.LogEvent($"level_coop_{ModeInEvents}");
        ManagerAnalytics.LogEvent("level_coop_run", ModeInEvents);
        Lobby.Show();
        Lobby.UI_Pause_2P.Hide();
        Lobby_Simulator.Main_Menu.Show();
        duel.Destroy();
        // Time is stopped while the pause panel is up, so leaving from there has to start it again
        // for the lobby.
        Time.Scale = 1;
        this.Hide();
    }

    protected override void OnEnable()
    {
        var game = KelvoGameManager;
        ManagerAnalytics.TrackPlay(
            category.scene_play_2player,
            null,
            level_result.level_completed,
            game.analytics_game_mode
        );
        (isCountingDown, settled) = (true, false);
        Lobby.UI_Pause_2P.Hide();
        // Must come before the figures are dressed and the halves are opened, since both depend on
        // the offer. Each call rolls afresh, so it belongs here and not in OnUpdate.
        skin_Rewarded = DuelSkinOffer.Roll(Mode, game.SkinDontHaveList);
        // A draw never shows its offer, and has no winner to take it, so the players keep standing in their own.
        var worn = Winner == Player_Type.Both ? null : skin_Rewarded;
        Rigs.P1_Player.Show(worn ?? game.SkinOf(Player_Type.Player_1));
        Rigs.P2_Player.Show(worn ?? game.SkinOf(Player_Type.Player_2));
        Open(P1, Player_Type.Player_1);
        Open(P2, Player_Type.Player_2);
        ShowVideoButtons();
    }

    protected override void OnUpdate()
    {
        ShowVideoButtons();
        if (!isCountingDown || skin_Rewarded is null || Winner == Player_Type.Both)
            return;
        // Only the winner's slider runs down, from the OfferSeconds that Open gave it.
        var slider = Side((int)Winner).Slider_Claim_Skin;
        slider.Value -= Time.Delta;
        if (slider.Value > 0)
            return;
        // Cleared before leaving, because the slider stays empty and the next OnUpdate would call
        // Exit again. This way out pays neither skin nor coins.
        isCountingDown = false;
        Exit();
    }

    protected override void OnDisable()
    {
        Rigs.P1_Player.Hide();
        Rigs.P2_Player.Hide();
    }

    /// <summary>
    /// 1 gives P1, and any other number gives P2.
    /// </summary>
    ResultSide Side(int player) => player == 1 ? P1 : P2;

    /// <summary>
    /// The assignment itself yields true, so the first call after an opening succeeds and later
    /// ones fail, as does any call after OnFinish_Exit.
    /// </summary>
    bool Settle() => !settled && (settled = true);

    void Open(ResultSide side, Player_Type player)
    {
        side.Show(Winner == player, Winner == Player_Type.Both, skin_Rewarded is not null);
        side.Win_Title_Text.Text = WinnerTitle;
        side.Claim_Coins_Text.Format("{0}", Coins_Earned);
        side.Claim_Coins_AD_Text.Format(CoinFormat, Coins_Earned * VideoFactor);
        side.Slider_Claim_Skin.Value = OfferSeconds;
    }

    /// <summary>
    /// The sprite doubles as the buttons' state, since AfterVideo accepts a press only under
    /// Active_Sprite. OnUpdate repeats this because a video can become ready while the panel is
    /// open.
    /// </summary>
    void ShowVideoButtons() =>
        P1.Button_Claim_Coin_AD.Sprite =
            P1.Button_Claim_Skin_AD.Sprite =
            P2.Button_Claim_Coin_AD.Sprite =
            P2.Button_Claim_Skin_AD.Sprite =
                ManagerAds.RewardedReady && !Lobby.Gameplay_Reward.IsActive() ? Active_Sprite : Lock_Sprite;

    /// <summary>Asking for the video stops the offer's count-down for good, also if the video then fails.</summary>
    void AfterVideo(Button button, Action reward)
    {
        if (settled || button.Sprite != Active_Sprite)
            return;
        isCountingDown = false;
        P1.Slider_Claim_Skin.Value = P2.Slider_Claim_Skin.Value = OfferSeconds;
        PlaySound(KelvoAudio.ClickClip);
        KelvoGameManager.Show_Rewarded_Ad(
            category.dialog_victory,
            () =>
            {
                // Settles here and not at the press, so the prize stays open to Claim until the
                // video's reward is granted.
                if (Settle())
                    reward();
            }
        );
    }

    static void Pay(int coins, sink_type sink, reason why)
    {
        Prefs.AddCoins(coins);
        ManagerAnalytics.TrackGain(category.dialog_victory, source_type.source_coins, coins, sink, 1, why);
    }

    void GiveSkin()
    {
        var skin = skin_Rewarded!;
        ManagerAnalytics.TrackSkin(category.dialog_victory, skin_result.skin_rewarded, skin.Name);
        Lobby.Inventory.Obtain_Skin(skin);
        Lobby.Gameplay_Reward.Show_Skin_Panel(skin);
        ManagerAnalytics.LogEvent($"{ModeInEvents}_skin_obtain", $"{skin.Rarity}_Skin", skin.Name);
        // Counts skins taken, not offers made: DuelSkinOffer.Roll reads this key and offers
        // nothing once it reaches 3, until a roll at least 24 hours after its stamp resets it.
        Prefs.Add(DuelSkinOffer.CountKey(Mode), 1);
        ManagerAnalytics.LogEvent($"ad_rewarded_result_claim_skin_dual_{ModeInEvents}");
    }
}
