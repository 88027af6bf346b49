using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Wheels;

public sealed class Lobby_Roulette_Slot : WheelSlot
{
    public required Skin_Rarity Rarity { get; init; }
}

public sealed class Lobby_Roulette_Arrow : WheelArrow;

/// <summary>The lobby's wheel: coins buy a skin, and every prize brings the treasure chest nearer.</summary>
public sealed class Lobby_Roulette : LuckyWheel<Lobby_Roulette_Slot>
{
    public const string TreasureKey = "LB Treasure Current Value";
    const int SpinCoins = 1250,
        TreasureCoins = 10_000;
    const category Place = category.scene_lucky_spin_home;

    static readonly float[] CommonAngles = [360, 45, 90, 225, 270];

    string? meterFormat;

    /// <summary>
    /// The price of the spin under way. It is taken with the prize, in the same saved frame, so that a game closed while
    /// the wheel turns costs nothing and gives nothing.
    /// </summary>
    int owed;

    public required Label Cost_Text { get; init; }
    public required Label Coins_User_Have_Text { get; init; }
    public required Slider Treasure_Slider { get; init; }
    public required Label Treasure_Value_Text { get; init; }
    public required Label Treasure_Information_Text { get; init; }

    /// <summary>Takes the size of the meter.</summary>
    public required string Treasure_Information_Format { get; init; }
    public required Node Treasure_Focus { get; init; }

    /// <summary>For the badges: a spin that can be paid for counts one, and so does a full treasure meter.</summary>
    public static int Offers =>
        (KelvoGameManager.Coins >= Remote.LB_roulette_spin_price ? 1 : 0)
        + (Prefs.GetInt(TreasureKey) >= Remote.LB_roulette_slider_value ? 1 : 0);

    public static string NameOf(Skin_Rarity rarity) => $"{rarity} Skin";

    /// <summary>Null for a roll that the weights don't reach.</summary>
    public static Skin_Rarity? RarityOf(float roll) =>
        (Skin_Rarity?)BandOf(
            roll,
            Remote.LB_roulette_common_skin,
            Remote.LB_roulette_rare_skin,
            Remote.LB_roulette_epic_skin,
            Remote.LB_roulette_legendary_skin
        );

    public void Spin()
    {
        if (!MaySpin)
            return;
        StartSpin(
            RarityOf(Rng.Range(0f, 100f)) switch
            {
                Skin_Rarity.Common => Rng.Pick(CommonAngles),
                Skin_Rarity.Rare => 135,
                Skin_Rarity.Epic => 180,
                Skin_Rarity.Legendary => 315,
                _ => null,
            }
        );
        owed = Remote.LB_roulette_spin_price;
    }

    public void Claim_Treasure_Chest()
    {
        if (!Treasure_Focus.Active || IsBusy)
            return;
        var epic = Rng.Range(0f, 100f) < Remote.LB_roulette_slider_chest_epic ? SkinDraw.From(Skin_Rarity.Epic) : null;
        if ((epic ?? SkinDraw.From(Skin_Rarity.Legendary)) is { } skin)
        {
            TrackChest(Place, 1, reason.get_chest_lucky_spin);
            Grant(skin);
        }
        else
        {
            double id = ManagerAnalytics.GetId();
            ManagerAnalytics.TrackSoftCurrencySource(
                Place,
                id,
                source_type.source_coins,
                TreasureCoins,
                reason.get_hard_currency_lucky_spin
            );
            ManagerAnalytics.TrackSoftCurrencySink(Place, id, sink_type.sink_free, 1, reason.get_chest_lucky_spin);
            Pay(TreasureCoins, offerDoubling: true);
        }
        Prefs.SetInt(TreasureKey, 0);
        Treasure_Focus.Hide();
    }

    protected override void ShowState()
    {
        int size = Remote.LB_roulette_slider_value,
            filled = Math.Min(Prefs.GetInt(TreasureKey), size);
        Cost_Text.Format(CoinFormat, Remote.LB_roulette_spin_price);
        Coins_User_Have_Text.Format("<sprite=0>" + CoinFormat, KelvoGameManager.Coins - (IsBusy ? owed : 0));
        Button_Spin_Image.Sprite =
            !IsBusy && KelvoGameManager.Coins >= Remote.LB_roulette_spin_price ? Active_Sprite : Lock_Sprite;
        (Treasure_Slider.Max, Treasure_Slider.Value) = (size, filled);
        Treasure_Value_Text.Format(meterFormat ??= "{0}/" + size, filled);
        Treasure_Information_Text.Format(Treasure_Information_Format, size);
        Treasure_Focus.Shown = !IsBusy && filled >= size;
    }

    protected override void Obtain_Reward(Lobby_Roulette_Slot slot)
    {
        int price = owed;
        Prefs.AddCoins(-price);
        if (SkinDraw.From(SkinDraw.UpFrom(slot.Rarity)) is { } skin)
        {
            ManagerAnalytics.LogEvent("lb_roulette_obtain", NameOf(skin.Rarity), skin.Name);
            ManagerAnalytics.TrackGain(
                Place,
                source_type.source_chest,
                1,
                sink_type.sink_coins,
                price,
                reason.get_chest_lucky_spin
            );
            Grant(skin);
        }
        else
        {
            ManagerAnalytics.TrackGain(
                Place,
                source_type.source_coins,
                SpinCoins,
                sink_type.sink_coins,
                price,
                reason.get_hard_currency_lucky_spin
            );
            Pay(SpinCoins, offerDoubling: false);
        }
        Prefs.Add(TreasureKey, 1);
    }

    static void Grant(Skin skin)
    {
        ManagerAnalytics.TrackSkin(Place, skin_result.skin_rewarded, skin.Name);
        Lobby.Inventory.Obtain_Skin(skin);
        Lobby.Gameplay_Reward.Show_Skin_Panel(skin);
    }
}
