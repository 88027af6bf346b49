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

    /// <summary>
    /// The sector of a spin that is paid for and not yet given, by its name; empty when none is. The price leaves and
    /// the sector is stored in the frame that the spin starts, so a game closed while the wheel turns gives the prize at
    /// its next start, and nothing is rolled twice.
    /// </summary>
    public const string PendingKey = "LB Roulette Pending Prize";
    const int SpinCoins = 1250,
        TreasureCoins = 10_000;
    const category Place = category.scene_lucky_spin_home;

    static readonly float[] CommonAngles = [360, 45, 90, 225, 270];

    string? meterFormat;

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
        Prefs.AddCoins(-Remote.LB_roulette_spin_price);
        Prefs.SetString(PendingKey, NameOf(RarityAt(Aim)));
    }

    /// <summary>Gives the prize of a spin that the last run paid for and closed before its end. False if there is none.</summary>
    public bool Give_Pending_Prize()
    {
        if (Prefs.GetString(PendingKey) == "")
            return false;
        Give(TakePending());
        return true;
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
        Coins_User_Have_Text.Format("<sprite=0>" + CoinFormat, KelvoGameManager.Coins);
        Button_Spin_Image.Sprite =
            !IsBusy && KelvoGameManager.Coins >= Remote.LB_roulette_spin_price ? Active_Sprite : Lock_Sprite;
        (Treasure_Slider.Max, Treasure_Slider.Value) = (size, filled);
        Treasure_Value_Text.Format(meterFormat ??= "{0}/" + size, filled);
        Treasure_Information_Text.Format(Treasure_Information_Format, size);
        Treasure_Focus.Shown = !IsBusy && filled >= size;
    }

    /// <summary>The stored sector decides: the pointer stops on it, and a restart must give the same.</summary>
    protected override void Obtain_Reward(Lobby_Roulette_Slot slot) =>
        Give(Prefs.GetString(PendingKey) == "" ? slot.Rarity : TakePending());

    /// <summary>The sector that the rolled angle brings under the pointer.</summary>
    static Skin_Rarity RarityAt(float angle) =>
        angle switch
        {
            135 => Skin_Rarity.Rare,
            180 => Skin_Rarity.Epic,
            315 => Skin_Rarity.Legendary,
            _ => Skin_Rarity.Common,
        };

    /// <summary>Clears the stored sector. One that can't be read is given as a common one, for it is paid for.</summary>
    static Skin_Rarity TakePending()
    {
        string stored = Prefs.GetString(PendingKey);
        Prefs.SetString(PendingKey, "");
        foreach (var rarity in Enum.GetValues<Skin_Rarity>())
            if (NameOf(rarity) == stored)
                return rarity;
        Log.Warning($"The wheel's unfinished prize \"{stored}\" is no sector's name; a common skin is given.");
        return Skin_Rarity.Common;
    }

    static void Give(Skin_Rarity rarity)
    {
        int price = Remote.LB_roulette_spin_price;
        if (SkinDraw.From(SkinDraw.UpFrom(rarity)) is { } skin)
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
