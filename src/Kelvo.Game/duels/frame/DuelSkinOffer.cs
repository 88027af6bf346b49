using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Duels.Frame;

/// <summary>The skin that a duel's winner is sometimes offered in place of the coins: at most three a day for each mode.</summary>
public static class DuelSkinOffer
{
    const int MostADay = 3;

    public static string CountKey(Mode_2_Players mode) => $"{mode} Daily Skin Claimed";

    /// <summary>Null for no offer.</summary>
    public static Skin? Roll(Mode_2_Players mode, IReadOnlyList<Skin> unowned)
    {
        string stampKey = $"{mode} Daily Skin Claimed Time";
        int? hours = Prefs.HoursFrom(stampKey);
        if (hours is null or >= 24)
            Prefs.SetTime(stampKey, Time.UtcNow);
        if (hours >= 24)
            Prefs.SetInt(CountKey(mode), 0);
        if (unowned.Count == 0 || Prefs.GetInt(CountKey(mode)) >= MostADay || Rng.Range(0, 2) == 0)
            return null;
        var rolled = Rng.Range(0, 100) switch
        {
            <= 2 => Skin_Rarity.Legendary,
            <= 8 => Skin_Rarity.Epic,
            <= 13 => Skin_Rarity.Rare,
            _ => Skin_Rarity.Common,
        };
        var pool = unowned.Where(skin => skin.Rarity <= rolled).GroupBy(skin => skin.Rarity).MaxBy(skins => skins.Key);
        return pool is null ? null : Rng.Pick(pool.ToList());
    }
}
