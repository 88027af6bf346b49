using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.Rewards;

/// <summary>A screen that gives things away: each prize is recorded, granted and announced in one step.</summary>
public abstract class PrizeGiver : GameBehaviour
{
    /// <summary>The names of prizes on the calendar and the wheel.</summary>
    public const string CoinsPrize = "Coins",
        CommonChest = "Common Chest",
        RareChest = "Rare Chest";

    protected static void GiveCoins(category place, int coins, reason why, bool offerDoubling = false)
    {
        ManagerAnalytics.TrackGain(place, source_type.source_coins, coins, sink_type.sink_free, 1, why);
        Pay(coins, offerDoubling);
    }

    /// <summary>For coins that are recorded already.</summary>
    protected static void Pay(int coins, bool offerDoubling)
    {
        Prefs.AddCoins(coins);
        Lobby.Gameplay_Reward.Show_Coin_Panel(coins, offerDoubling);
    }

    /// <summary>Draws a skin and offers it in a chest, or gives the table's coins.</summary>
    protected static void OfferChest(category place, string chest, ChestOdds odds, reason forChest, reason forCoins)
    {
        if (odds.Draw() is { } skin)
        {
            TrackChest(place, 1, forChest);
            Lobby.Gameplay_Claim_Skin.Active(chest, skin);
        }
        else
            GiveCoins(place, odds.Coins, forCoins);
    }

    protected static void TrackChest(category place, int skins, reason why) =>
        ManagerAnalytics.TrackGain(place, source_type.source_chest, skins, sink_type.sink_free, 1, why);
}
