using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Lobbies.Rewards;

/// <summary>
/// A chest's table: the highest roll in [0, 100) that gives each rarity, or −1 for never. A rarity that has run out passes
/// to the one below, as far as <paramref name="Least"/>.
/// </summary>
/// <param name="Coins">Given when the draw finds nothing.</param>
public sealed record ChestOdds(int Legendary, int Epic, int Rare, int Coins, Skin_Rarity Least = Skin_Rarity.Common)
{
    public static readonly ChestOdds DailyCommon = new(1, 4, 19, Coins: 1000),
        DailyRare = new(5, 20, 40, Coins: 2500),
        FreePack = new(5, 15, 30, Coins: 1500),
        RaceCommon = new(-1, -1, 20, Coins: 1000),
        RaceRare = new(5, 99, -1, Coins: 2500, Skin_Rarity.Epic);

    public Skin_Rarity RarityOf(int roll) =>
        roll <= Legendary ? Skin_Rarity.Legendary
        : roll <= Epic ? Skin_Rarity.Epic
        : roll <= Rare ? Skin_Rarity.Rare
        : Skin_Rarity.Common;

    public Skin? Draw() =>
        SkinDraw.From(SkinDraw.DownFrom(RarityOf(Rng.Range(0, 100))).Where(rarity => rarity >= Least));
}
