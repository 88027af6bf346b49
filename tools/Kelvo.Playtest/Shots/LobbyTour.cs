/*
 * Walks the lobby's screens as a scripted player and takes a picture at each stop. A walk starts a
 * game from a save made for the state it wants, presses controls by their text, and hands the
 * driver to Photographer.Take, which lets the game run a little before it draws. Each press relies
 * on the screen that the steps before it left open, so the order within a walk matters. No walk
 * uses another's driver, so ShotsVerb can run any of them alone.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.Wheels;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Shots;

/// <summary>The lobby's pages and popups, each in its main states.</summary>
sealed class LobbyTour : ITour
{
    /// <summary>
    /// The name goes before each picture's own, so "current" in Levels is saved as
    /// lobby-levels-current.png. It is also the text that --only is matched against.
    /// </summary>
    public IEnumerable<(string, Action<Photographer>)> Walks =>
        [
            ("lobby-levels", Levels),
            ("lobby-skins", Skins),
            ("lobby-daily", Daily),
            ("lobby-wheel", Wheel),
            ("lobby-shop", Shop),
            ("lobby-rating", Rating),
            ("lobby-keys", Keys),
        ];

    /// <summary>The focus ring, as a player at the keys sees it.</summary>
    static void Keys(Photographer shots)
    {
        using var driver = shots.InLobby(Saves.Returning(12));
        driver.FocusByKeys(driver.Control("2 PLAYERS")!);
        shots.Take(driver, "menu", 0.5f);
        driver.PressByKeys("PLAY");
        driver.Wait(0.5f);
        // Down to the row of levels, and along it past the edge of the view, which scrolls to follow.
        foreach (var key in (Key[])[Key.Down, Key.Down, .. Enumerable.Repeat(Key.Left, 7)])
        {
            // Steps the game after each of the nine taps, so that they don't all land at once.
            driver.Tap(key);
            driver.Step(4);
        }
        shots.Take(driver, "levels", 0.5f);
        driver.Tap(Key.Escape);
        driver.Wait(0.5f);
        driver.PressByKeys("Settings");
        shots.Take(driver, "settings", 0.5f);
    }

    static void Levels(Photographer shots)
    {
        // A save passed in replaces InLobby's default of Saves.Returning(), so this game gets only
        // the lesson flag.
        using (var learner = shots.InLobby(() => Remote.Set_Run_Lesson(true)))
        {
            shots.Take(learner, "tutorial-menu");
            learner.Press("TUTORIAL");
            shots.Take(learner, "tutorial");
        }
        using var driver = shots.InLobby(
            Saves.Returning(7)
                + (
                    () =>
                    {
                        // Gives levels 1 to 6 the stars 2, 3, 1, 2, 3, 1, so that each count from
                        // one to three occurs, and writes none for level 7.
                        for (int level = 1; level < 7; level++)
                            Prefs.SetInt($"Map Level {level} Star", 1 + level % 3);
                    }
                )
        );
        driver.Press("PLAY");
        shots.Take(driver, "current");
        driver.Press("Level 6");
        driver.Press("Previous difficulty");
        shots.Take(driver, "cleared");
    }

    static void Skins(Photographer shots)
    {
        using (var driver = shots.InLobby(Saves.Returning() + Saves.OwningSkins(skin => skin.Name.Length % 4 == 0)))
        {
            driver.Press("Skins");
            driver.Press("Skin 3");
            shots.Take(driver, "owned");
            driver.Press("Not owned");
            // Pages on until the button can't be pressed, so the walk needs no page count. The
            // first slot is pressed next because a last page may hold a single skin.
            while (driver.CanPress("Next page"))
                driver.Press("Next page");
            driver.Press("Skin 1");
            shots.Take(driver, "locked");
        }
        using var collector = shots.InLobby(Saves.Returning() + Saves.OwningSkins(_ => true));
        collector.Press("Skins");
        collector.Press("Not owned");
        shots.Take(collector, "all-owned");
    }

    static void Daily(Photographer shots)
    {
        using var driver = shots.InLobby(Saves.Returning() + Saves.GiftDue(day: 5));
        shots.Take(driver, "due");
        driver.Press("Claim");
        shots.Take(driver, "coins");
        RewardRoad.Watch(driver, "x2");
        shots.Take(driver, "doubled");
        driver.Press("OK");
        shots.Take(driver, "waiting");

        using var last = shots.InLobby(Saves.Returning() + Saves.GiftDue(day: 7));
        last.Press("Claim");
        shots.Take(last, "chest", 3.6f);
        RewardRoad.Watch(last, "Claim");
        shots.Take(last, "three-skins", 1.2f);
    }

    static void Wheel(Photographer shots)
    {
        // Combined delegates run from left to right, so the treasure count is written after
        // Returning has set up its save.
        using var driver = shots.InLobby(
            Saves.Returning(coins: 6200) + (() => Prefs.SetInt(Lobby_Roulette.TreasureKey, 9))
        );
        driver.Press("Spin");
        shots.Take(driver, "ready");
        RewardRoad.Spin(driver, () => driver.Lobby.Roulette.IsBusy);
        shots.Take(driver, "skin");
        driver.Press("OK");
        shots.Take(driver, "full");
        driver.Press("Open treasure");
        shots.Take(driver, "treasure", 1.5f);
    }

    static void Shop(Photographer shots)
    {
        using var driver = shots.InLobby(Saves.Returning() + (() => Prefs.SetInt("KX Free Coins Value", 4)));
        driver.Press("Shop");
        shots.Take(driver, "ready");
        driver.Press("Free skin");
        driver.Press("Decline");
        RewardRoad.Watch(driver, "Free coins");
        RewardRoad.CloseRewards(driver);
        driver.Press("Daily event");
        shots.Take(driver, "locked");
        driver.Press("Back");
        shots.Take(driver, "menu-locked");
    }

    static void Rating(Photographer shots)
    {
        // Each score needs a game of its own, as the walk starts from an unrated save. Three stars
        // lead through a complaint to "feedback", five go straight to "thanks", and the score in
        // the first picture's name keeps the files apart.
        foreach (int stars in (int[])[3, 5])
        {
            using var driver = shots.InLobby(Saves.Returning() + Saves.Unrated);
            driver.Press("Settings");
            driver.Press("Rate us");
            driver.Press($"Star {stars}");
            shots.Take(driver, $"{stars}-stars", 3.5f);
            driver.Press("Rate");
            if (stars < 5)
                driver.Press("It lags");
            shots.Take(driver, stars < 5 ? "feedback" : "thanks");
        }
    }
}
