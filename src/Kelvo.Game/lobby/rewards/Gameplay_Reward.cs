/*
 * Shows one kind of prize at a time and decides what happens after it. Each Show method fills its
 * group and calls Open, which hides the other groups, sets the texts, locks the backdrop and shows
 * the board. Coins and skins must be granted before their panel opens; only the doubling for a
 * video adds coins here. Equipping or closing hides the board, and OnDisable then ends the duel,
 * gives the heart or opens the roulette, as the state of the game requires.
 */
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Rewards;

/// <summary>Announces a prize that has been granted. Closing it carries on the flow that it was opened from.</summary>
public sealed class Gameplay_Reward : GameBehaviour
{
    const string CoinsInfo = "The Coins serve your experience.";
    /// <summary>
    /// Exactly 100 coins still play the small clip; 101 play the large one.
    /// </summary>
    const int MostSmallCoins = 100;

    /// <summary>In the order of <see cref="Skin_Rarity"/>.</summary>
    static readonly string[] NameColors = ["#0097FF", "#29F62A", "#C370FF", "#FF7F17"];

    /// <summary>Real time, because game time may stand still under the popup.</summary>
    float dimLockedUntil;

    public Node Board => Node;
    public required Button Reward_Dim_Button { get; init; }
    public required Node Reward_Skin { get; init; }
    public required Node Reward_Coin { get; init; }
    public required Node Reward_Heart { get; init; }
    public required Node Reward_Multiple_Skin { get; init; }
    public required RarityEffects Skin_Fx { get; init; }
    /// <summary>
    /// Tile i is paired with the rig Player_Rewarded[i], so both lists must keep the same order,
    /// with a rig for each tile.
    /// </summary>
    public required IReadOnlyList<SkinTile> Reward_Skin_Slot { get; init; }
    public required Label Message_Text { get; init; }
    public required Label Info_Text { get; init; }
    public required Node Reward_x2_Coin_Button { get; init; }
    /// <summary>
    /// Null until Show_Skin_Panel has run, so Equip_Skin may be called only after it.
    /// </summary>
    public Skin? skin_Rewarded { get; private set; }
    public IReadOnlyList<Skin> Reward_Skins { get; private set; } = [];
    /// <summary>
    /// The single amount, even after doubling, because the x2 panel doesn't change it.
    /// </summary>
    public int Reward_Coins { get; private set; }

    public void Show_Coin_Panel(int stacks, bool is_Show_x2)
    {
        Reward_Coins = stacks;
        Open(
            Reward_Coin,
            $"You've got <color=orange><u>{stacks:0,0} Coins</u></color> !",
            CoinsInfo,
            stacks > MostSmallCoins ? KelvoAudio.Collect_Coin_Large : KelvoAudio.Collect_Coin_Small
        );
        // Has to follow Open, which hides this button along with the groups.
        Reward_x2_Coin_Button.Shown = is_Show_x2;
    }

    /// <summary>
    /// Takes the single amount: 500 reads as 500 x 2 = 1,000. The product is a long, so
    /// 1,500,000,000 gives 3,000,000,000, where an int would overflow.
    /// </summary>
    public void Show_Coin_x2_Panel(int stacks) =>
        Open(
            Reward_Coin,
            $"You've got <color=orange>{stacks:0,0} x 2 = <u>{2L * stacks:0,0} Coins</u></color>!",
            CoinsInfo,
            KelvoAudio.Collect_Coin_Large
        );

    public void Show_Skin_Panel(Skin skin)
    {
        skin_Rewarded = skin;
        Skin_Fx.Show(skin.Rarity);
        Lobby_Simulator.Player_Rewarded[0].Show(skin);
        Open(
            Reward_Skin,
            $"You've got <color={NameColors[(int)skin.Rarity]}><u>{skin.Title()}</u></color>!",
            skin.Info,
            ClipOf(skin.Rarity)
        );
    }

    /// <param name="skins">At most one for each tile.</param>
    public void Show_Multiple_Skin_Panel(IReadOnlyList<Skin> skins)
    {
        // The rarity maximum at the end would throw on an empty list, so the popup stays as it is.
        if (skins.Count == 0)
            return;
        Reward_Skins = skins;
        for (int i = 0; i < Reward_Skin_Slot.Count; i++)
        {
            // Shows or hides the tile and tests the result in one step. With two skins and three
            // tiles, the first two are filled and the third is hidden.
            if (!(Reward_Skin_Slot[i].Node.Shown = i < skins.Count))
                continue;
            Reward_Skin_Slot[i].Fx.Show(skins[i].Rarity);
            Reward_Skin_Slot[i].Name.Text = skins[i].Title();
            Lobby_Simulator.Player_Rewarded[i].Show(skins[i]);
            if (skins[i].Rarity >= Skin_Rarity.Epic)
                PlaySound(KelvoAudio.Collect_Epic_Legendary);
        }
        // The rarest skin picks the clip, and with it how long the backdrop stays locked: a common
        // and an epic together get the epic clip.
        Open(Reward_Multiple_Skin, "", "", ClipOf(skins.Max(skin => skin.Rarity)));
    }

    public void Show_Heart_Panel() =>
        Open(
            Reward_Heart,
            "You've got <color=red><u>+2 Hearts</u></color>!",
            "The Heart serve your experience.",
            KelvoAudio.Collect_Common
        );

    public void Reward_Coins_x2()
    {
        if (!ManagerAds.RewardedReady)
            return;
        KelvoGameManager.Show_Rewarded_Ad(
            category.dialog_reward,
            () =>
            {
                ManagerAnalytics.TrackGain(
                    category.scene_home,
                    source_type.source_coins,
                    2 * Reward_Coins,
                    sink_type.sink_rewarded_ad,
                    1,
                    reason.FTUE
                );
                // The first share was granted before the panel opened, so one more makes the
                // double: a gift of 5,000 comes to 10,000.
                Prefs.AddCoins(Reward_Coins);
                // Opening this panel hides the x2 button, so the same prize isn't offered for
                // doubling again.
                Show_Coin_x2_Panel(Reward_Coins);
                ManagerAnalytics.LogEvent("x2_coins", "Rewarded");
                ManagerAnalytics.LogEvent("ad_rewarded_coins_x2");
            }
        );
    }

    public void Equip_Skin() => Equip(skin_Rewarded!);

    /// <summary>
    /// The id is the tile's position, counted from 0, and must be below the number of skins last
    /// shown.
    /// </summary>
    public void Equip_Multiple_Skin(int id) => Equip(Reward_Skins[id]);

    public void Disable_Board()
    {
        PlaySound(KelvoAudio.Close_UI_Clip);
        Board.Hide();
    }

    protected override void OnUpdate() => Reward_Dim_Button.Interactable = Time.Real >= dimLockedUntil;

    /// <summary>
    /// Runs however the board was closed. Without a race, a child under Mini_Game_Location means
    /// that a duel has just paid out, so it is torn down and the lobby returns. In a race, the
    /// heart group, which stays marked as shown after closing, leads to Get_Heart; a two-player
    /// result or a single one that isn't lost leads to the roulette. A prize opened at any other
    /// moment of a race has no sequel.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var portrait in Lobby_Simulator.Player_Rewarded)
            portrait.Hide();
        var race = KelvoGameManager.Gameplay_Simulator;
        if (!race.IsActive())
        {
            if (Lobby_Simulator.Mini_Game_Location.Children.Count > 0)
                Lobby.UI_Result_2P.OnFinish_Exit();
        }
        else if (Reward_Heart.Shown)
            race.Result.Get_Heart();
        else if (race.Result_Dual.IsActive() || (race.Result.IsActive() && !race.Result.IsLost))
            race.Result.Active_Roulette();
    }

    /// <summary>
    /// Epic and legendary share the last clip.
    /// </summary>
    static AudioClip ClipOf(Skin_Rarity rarity) =>
        rarity switch
        {
            Skin_Rarity.Common => KelvoAudio.Collect_Common,
            Skin_Rarity.Rare => KelvoAudio.Collect_Rare,
            _ => KelvoAudio.Collect_Epic_Legendary,
        };

    /// <summary>The backdrop doesn't close the popup until the clip is over, so that a stray press can't skip it.</summary>
    void Open(Node group, string message, string info, AudioClip clip)
    {
        foreach (
            var other in (Node[])[Reward_Skin, Reward_Coin, Reward_Heart, Reward_Multiple_Skin, Reward_x2_Coin_Button]
        )
            other.Hide();
        // Parts are set up before the board is shown, so the popup appears with its new content.
        group.Show();
        (Message_Text.Text, Info_Text.Text) = (message, info);
        (Reward_Dim_Button.Interactable, dimLockedUntil) = (false, Time.Real + clip.Length);
        PlaySound(clip);
        Board.Show();
    }

    /// <summary>
    /// Shared by both equip buttons.
    /// </summary>
    void Equip(Skin skin)
    {
        Lobby.Inventory.Equipping_Skin(skin);
        PlaySound(KelvoAudio.ClickClip);
        var race = KelvoGameManager.Gameplay_Simulator;
        // In a single-player race the runner is already on the track, so its costume is changed at
        // once.
        if (race.IsActive() && KelvoGameManager.Gameplay_Mode == Gameplay_Mode.Single)
            race.Player_1_Controller.Player_Parent!.Apply_Costume(skin);
        // Goes through OnDisable, so equipping carries the flow on just as closing does.
        Board.Hide();
    }

    /// <summary>
    /// Node is the whole tile, which is hidden when there are fewer skins than tiles.
    /// </summary>
    public sealed record SkinTile(Node Node, RarityEffects Fx, Label Name);
}
