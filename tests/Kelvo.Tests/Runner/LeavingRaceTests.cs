/*
 * Follows a player out of a race and checks what the lobby shows: the cheer after the last level,
 * and no Nightmare rating after a race for two. Both tests prepare a save, play or give up a race
 * through RaceRoad, wait until the lobby is there, and then compare texts, panels and saved
 * values. GiveUp leaves through the pause menu and serves both.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;
using static Kelvo.Game.Shell.Gameplay_Difficulty;

namespace Kelvo.Tests.Runner;

/// <summary>What the lobby says to a player who comes back from a race.</summary>
public class LeavingRaceTests
{
    /// <summary>From the pause, a few seconds into the race.</summary>
    static void GiveUp(Driver driver)
    {
        driver.Wait(6);
        driver.Tap(Key.Escape);
        driver.Wait(0.5f);
        driver.Press("Give up");
    }

    [Theory]
    [InlineData("won", true)]
    [InlineData("lost", false)]
    [InlineData("given up", false)]
    public void Only_a_win_on_the_last_level_is_cheered(string ending, bool cheered)
    {
        int last = Levels.All[^1].Level;
        using var driver = Driver.InLobby(RaceRoad.Save(last, Easy));
        RaceRoad.Enter(driver);
        // Giving up leads to the lobby by itself, so RaceRoad.Leave is called just for races that
        // were won or lost.
        if (ending == "given up")
            GiveUp(driver);
        else
        {
            if (ending == "won")
                RaceRoad.Run(driver);
            else
                RaceRoad.Lose(driver);
            RaceRoad.Leave(driver);
        }
        // Either sign ends the wait, so a wrong or missing cheer is reported by the assert below
        // and not as a time-out.
        driver.Until(() => driver.CanPress("PLAY") || driver.Texts.Contains("Champion!"), 5, "the lobby");
        driver.Wait(0.5f);

        Assert.Equal((cheered, ending == "won"), (driver.Texts.Contains("Champion!"), driver.Game.Level > last));
    }

    [Fact]
    public void A_two_player_race_after_a_nightmare_race_asks_for_no_nightmare_rating()
    {
        // The save steps are combined with + and run from left to right, so the last one can build
        // on what the first two wrote.
        using var driver = Driver.InLobby(
            RaceRoad.Save(3, Nightmare)
                + Saves.Unrated
                + (
                    () =>
                    {
                        Prefs.SetBool("Is2PlayersRated", true);
                        // Every course of the two-player race has been won on Nightmare.
                        foreach (var map in Levels.All.Skip(10).Take(10))
                            Remote.Set_Single_Mode_Level_Completed_With_Difficult(map, Nightmare);
                    }
                )
        );
        RaceRoad.Enter(driver);
        GiveUp(driver);
        driver.Until(() => driver.CanPress("PLAY"), 5, "the lobby");

        // The Nightmare race has to come first: it leaves Nightmare as the difficulty last played,
        // and the save has the two-player courses won on it. A rating that looked at either would
        // show up after this race.
        var pilot = DuelPilot.For(Mode_2_Players.Racing, driver, 1);
        pilot.Enter();
        pilot.PlayUntil();
        driver.Wait(0.5f);
        pilot.Leave();
        driver.Wait(1);

        // The saved flag is checked along with the panel, so a rating that was shown and closed
        // again would not slip through if it had set the flag.
        Assert.Equal(
            (false, false, true),
            (
                driver.Lobby.Rating.IsActive(),
                Prefs.GetBool("IsNightmareRated"),
                driver.Lobby.Lobby_Panel_2_Players_Mode_Select.IsActive()
            )
        );
    }
}
