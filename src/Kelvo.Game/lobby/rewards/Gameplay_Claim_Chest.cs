/*
 * Presents a chest whose skins are already drawn and hands them over after a rewarded video.
 * Either Active overload stores the skins, and Offer then dresses the popup, shows it and holds
 * back the decline button for a few seconds. Claim_Skin passes Grant to the video as its callback;
 * Grant adds the skins to the inventory and opens the reward popup. Decline closes the board and
 * grants nothing.
 */
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Rewards;

/// <summary>Offers skins that have been drawn already. They are granted only for a video watched to its end.</summary>
public sealed class Gameplay_Claim_Chest : GameBehaviour
{
    const float DeclineSeconds = 3;

    public Node Board => Node;
    public required Image Icon_Chest { get; init; }
    public required Node Common_Fx { get; init; }
    public required Node Epic_Fx { get; init; }
    public required Button Button_Claim_Ad { get; init; }
    public required Node Button_Decline { get; init; }
    public required Label Text_Rarity { get; init; }
    public required Sprite Common_Chest_Sprite { get; init; }
    public required Sprite Rare_Chest_Sprite { get; init; }
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Lock_Sprite { get; init; }
    /// <summary>
    /// Counts only while Skin_Got_List is empty. The overload for several skins leaves the old
    /// value here.
    /// </summary>
    public Skin? Skin_Got { get; private set; }

    /// <summary>Unless it is empty, it is what the chest holds.</summary>
    public IReadOnlyList<Skin> Skin_Got_List { get; private set; } = [];

    /// <summary>
    /// Empties the list as well, because Grant prefers it: skins left from an earlier chest would
    /// be granted in place of this one.
    /// </summary>
    public void Active(string chest_Name, Skin skin_got)
    {
        (Skin_Got, Skin_Got_List) = (skin_got, []);
        Offer(chest_Name, "");
    }

    /// <summary>
    /// The stack is only for the label, where 3 reads as x3. What is granted is each skin in the
    /// list.
    /// </summary>
    public void Active(string chest_Name, IReadOnlyList<Skin> skin_got, int stack)
    {
        // Copied, so a later change to the caller's list can't alter what has been offered.
        Skin_Got_List = [.. skin_got];
        Offer(chest_Name, $" <size=115%>x{stack}");
    }

    public void Claim_Skin()
    {
        PlaySound(KelvoAudio.ClickClip);
        KelvoGameManager.Show_Rewarded_Ad(category.dialog_chest, Grant);
    }

    public void Decline()
    {
        PlaySound(KelvoAudio.Close_UI_Clip);
        Board.Hide();
    }

    protected override void OnUpdate() =>
        Button_Claim_Ad.Sprite = ManagerAds.RewardedReady ? Active_Sprite : Lock_Sprite;

    void Offer(string chest, string count)
    {
        // Any name other than RareChest gets the common look, so callers should pass the constant
        // itself.
        bool rare = Epic_Fx.Shown = chest == PrizeGiver.RareChest;
        Common_Fx.Shown = !rare;
        Icon_Chest.Sprite = rare ? Rare_Chest_Sprite : Common_Chest_Sprite;
        Text_Rarity.Text = $"<color={(rare ? "#C370FF" : "#0097FF")}><u>{chest}</u></color>{count}";
        PlaySound(rare ? KelvoAudio.Collect_Epic_Legendary : KelvoAudio.Collect_Common);
        Board.Show();
        StartRoutine(Enumerator_Active());
    }

    /// <summary>In real time, because game time may stand still under the popup.</summary>
    IEnumerable<Wait> Enumerator_Active()
    {
        Button_Decline.Hide();
        yield return Wait.RealSeconds(DeclineSeconds);
        Button_Decline.Show();
    }

    void Grant()
    {
        // Only the place reported to analytics depends on the race; the grant is the same in both
        // cases.
        var place = KelvoGameManager.Gameplay_Simulator.IsActive()
            ? category.scene_lucky_spin_ingame
            : category.dialog_daily_skin;
        bool several = Skin_Got_List.Count > 0;
        foreach (var skin in several ? Skin_Got_List : [Skin_Got!])
        {
            ManagerAnalytics.TrackSkin(place, skin_result.skin_rewarded, skin.Name);
            // Ownership is recorded here, since the reward popup opened below only announces the
            // skins.
            Lobby.Inventory.Obtain_Skin(skin);
        }
        if (several)
            Lobby.Gameplay_Reward.Show_Multiple_Skin_Panel(Skin_Got_List);
        else
            Lobby.Gameplay_Reward.Show_Skin_Panel(Skin_Got!);
        Board.Hide();
        ManagerAnalytics.LogEvent("ad_rewarded_claim_skin");
    }
}
