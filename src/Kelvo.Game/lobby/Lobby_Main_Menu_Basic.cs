/*
 * Brings the main menu into line with stored progress on each update. Until the tutorial is done,
 * the tiles stay hidden, and if the running lesson is still open the page starts it unasked, which
 * hides the menu. Afterwards the page refreshes the lucky spin, the coins and the level, and hands
 * out the daily gift when its 24 hours are over.
 */
using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.Wheels;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies;

/// <summary>The main-menu page: only the way into the lessons at first, then everything, with a gift of coins each day.</summary>
public sealed class Lobby_Main_Menu_Basic : GameBehaviour
{
    const int GiftCoins = 5000;
    /// <summary>
    /// Stores when the last gift was given, unlike the free packs' keys, which store when the next
    /// one opens.
    /// </summary>
    const string GiftTimeKey = "Removing Ad Get Coins Time";

    /// <summary>The tiles, buttons and counters that wait until the tutorial is done.</summary>
    public required IReadOnlyList<Node> After_Tutorial { get; init; }

    public required Node Button_Tutorial { get; init; }
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Lock_Sprite { get; init; }
    public required Node Notification_Lucky_Spin { get; init; }
    public required Label Notification_Lucky_Spin_Text { get; init; }
    public required Image Lucky_Spin_Image { get; init; }
    public required Image Lucky_Spin_Shine { get; init; }
    public required Label Level_Text { get; init; }
    public required Label CoinText { get; init; }

    protected override void OnUpdate()
    {
        After_Tutorial.SetAllShown(Remote.Is_Tutorial_Completed);
        Button_Tutorial.Shown = !Remote.Is_Tutorial_Completed;
        if (Remote.Is_Tutorial_Completed)
        {
            ShowLuckySpin();
            // Null, with no gift on record, counts as due, so the first gift comes at once.
            if (Prefs.HoursFrom(GiftTimeKey) is null or >= 24)
                GiveCoins();
            CoinText.Format(CoinFormat, KelvoGameManager.Coins);
            Level_Text.Format("Level {0}", KelvoGameManager.Level);
        }
        else if (!Remote.Is_RunLesson_Completed)
            Lobby_Simulator.Play_Tutorial(
                KelvoGameManager.Map_Levels.First(map => map.Map_Name == Map_Level.RunLesson)
            );
    }

    static void GiveCoins()
    {
        ManagerAnalytics.TrackGain(
            category.scene_home,
            source_type.source_coins,
            GiftCoins,
            sink_type.sink_free,
            1,
            reason.FTUE
        );
        Prefs.AddCoins(GiftCoins);
        // Only announces the coins, which the line above has granted; true adds the button that
        // doubles them for a video.
        Lobby.Gameplay_Reward.Show_Coin_Panel(GiftCoins, true);
        ManagerAnalytics.LogEvent("removing_ad", "Get Coins", GiftCoins);
        // Closes the 24-hour gate that OnUpdate tests. Without it the gift would come again on the
        // next update.
        Prefs.SetTime(GiftTimeKey, Time.UtcNow);
    }

    void ShowLuckySpin()
    {
        bool ready = Notification_Lucky_Spin.Shown = Lobby_Roulette.Offers > 0;
        Notification_Lucky_Spin_Text.Format("{0}", Lobby_Roulette.Offers);
        Lucky_Spin_Image.Sprite = ready ? Active_Sprite : Lock_Sprite;
        Lucky_Spin_Shine.Color = ready ? FreePack.ReadyGlow : FreePack.LockedGlow;
    }
}
