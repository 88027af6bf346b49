/*
 * Plays the game through a race and a duel and notes, at each board on the way, how fast time runs
 * and how strong the ambient light is. Each test fills one list through its local Look and
 * compares it whole at the end, so the order of the looks is part of what is checked. Every press
 * starts from the board the one before it left open.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Shell;

/// <summary>How fast the game runs, and how brightly it is lit, under whatever lies over a race or a duel.</summary>
public class TimeScaleTests
{
    /// <summary>
    /// Seconds of frames to run before a look, since a press steps just one frame after its click.
    /// </summary>
    const float Settle = 0.4f;

    [Fact]
    public void A_board_over_a_race_slows_it_to_a_tenth_and_the_shop_stops_it()
    {
        // Combined saves run from left to right, so the 499 coins go in last and replace any
        // earlier amount.
        using var driver = Driver.InLobby(
            RaceRoad.Save(3, Gameplay_Difficulty.Nightmare) + Saves.Unrated + (() => Prefs.SetInt("Coins", 499))
        );
        List<(string, float, float)> seen = [];
        Look("lobby");
        RaceRoad.Enter(driver);
        var race = driver.Race();
        driver.Until(() => race.Stage == Enum_Stage_Game.Playing);
        driver.Wait(1);
        Look("race");
        // Each board closes back to the one it was opened from.
        List<(string, string)> presses =
        [
            ("Pause", "pause"),
            ("Settings", "settings"),
            ("Rate us", "rating"),
            ("Close", "settings"),
            ("Close", "pause"),
            ("Resume", "race"),
        ];
        foreach (var (button, board) in presses)
        {
            driver.Press(button);
            driver.Wait(Settle);
            Look(board);
        }
        // Losing the hearts, not a press, brings up this board. Reviving with 499 coins then leads
        // to the shop, where the scale drops from 0.1 to 0.
        RaceRoad.LoseEveryHeart(driver);
        Look("continue");
        driver.Press("Revive for coins");
        driver.Wait(Settle);
        Look("shop");

        Assert.Equal(
            [
                ("lobby", 1, 2.15f),
                ("race", 1, 2.15f),
                ("pause", 0.1f, 2.15f),
                ("settings", 0.1f, 2.15f),
                ("rating", 0.1f, 2.15f),
                ("settings", 0.1f, 2.15f),
                ("pause", 0.1f, 2.15f),
                ("race", 1, 2.15f),
                ("continue", 0.1f, 2.15f),
                ("shop", 0, 2.15f),
            ],
            seen
        );

        void Look(string what) => seen.Add((what, Time.Scale, driver.World.Visuals.AmbientIntensity));
    }

    [Theory]
    [InlineData(Mode_2_Players.Block_Party, 3)]
    [InlineData(Mode_2_Players.The_Clock, 1)]
    [InlineData(Mode_2_Players.Tic_Tac_Toe, 1)]
    public void A_duel_has_its_own_light_and_stops_under_its_pause_its_settings_and_the_rating(
        Mode_2_Players mode,
        float ambient
    )
    {
        // Returning marks the game as rated, so Unrated has to come after it for the rating to be
        // on offer.
        using var driver = Driver.InLobby(Saves.Returning() + Saves.Unrated);
        DuelRoad.Enter(driver, mode);
        var duel = driver.Find<DuelManager>();
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
        List<(string, float, float)> seen = [];
        Look("duel");
        // The duel is paused by key. Its boards stop time at 0, where those over a race slow it to
        // 0.1.
        driver.Tap(Key.Escape);
        driver.Wait(Settle);
        Look("pause");
        foreach (var (button, board) in (List<(string, string)>)[("Settings", "settings"), ("Rate us", "rating")])
        {
            driver.Press(button);
            driver.Wait(Settle);
            Look(board);
        }

        Assert.Equal(
            [("duel", 1, ambient), ("pause", 0, ambient), ("settings", 0, ambient), ("rating", 0, ambient)],
            seen
        );

        void Look(string what) => seen.Add((what, Time.Scale, driver.World.Visuals.AmbientIntensity));
    }
}
