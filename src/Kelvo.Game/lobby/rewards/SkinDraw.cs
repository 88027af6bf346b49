using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Lobbies.Rewards;

/// <summary>The one draw behind every prize skin. It only ever yields a skin that the player lacks.</summary>
public static class SkinDraw
{
    /// <summary>Any skin of the first of these rarities that has one left.</summary>
    public static Skin? From(params IEnumerable<Skin_Rarity> rarities) =>
        rarities
            .Select(rarity => KelvoGameManager.Instance!.SkinDontHaveList.FindAll(skin => skin.Rarity == rarity))
            .FirstOrDefault(pool => pool.Count > 0)
            is { } found
            ? Rng.Pick(found)
            : null;

    /// <summary>A rarity, then each one below it.</summary>
    public static IEnumerable<Skin_Rarity> DownFrom(Skin_Rarity top) =>
        Enum.GetValues<Skin_Rarity>().Where(rarity => rarity <= top).Reverse();

    /// <summary>A rarity, then each one above it, and only then the ones below.</summary>
    public static IEnumerable<Skin_Rarity> UpFrom(Skin_Rarity least) =>
        Enum.GetValues<Skin_Rarity>().Where(rarity => rarity >= least).Concat(DownFrom(least));
}
