using Kelvo.Game.Duels.Board.TicTacToe;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Lobbies;

public class KeyFocusTests
{
    /// <summary>Holds up, and jumps when the lesson asks and once a second, until the race is over.</summary>
    static void RunTheLessonByKeys(Driver driver)
    {
        var race = driver.Race();
        driver.Until(
            () => race.Stage == Enum_Stage_Game.Result,
            120,
            "the finish",
            () =>
            {
                driver.Hold(Key.W, race.Stage == Enum_Stage_Game.Playing);
                if (race.Screen.Tutorial_Jump.Active || driver.World.Clock.Frame % 60 == 0)
                    driver.Tap(Key.Space);
            }
        );
        driver.ReleaseKeys();
    }

    /// <summary>From the result board to the lobby: the coins, every free spin and its prize, and on.</summary>
    static void LeaveTheRaceByKeys(Driver driver)
    {
        var wheel = driver.Race().Roulette;
        driver.Until(() => driver.CanPress("Claim") || wheel.IsActive(), 10, "the result board");
        if (!wheel.IsActive())
            driver.PressByKeys("Claim");
        driver.Until(() => wheel.IsActive());
        driver.Wait(0.4f);
        while (wheel.Free_Tickets > 0)
        {
            driver.PressByKeys("Spin");
            driver.Until(() => !wheel.IsBusy, 8, "the wheel's prize");
            driver.Wait(0.5f);
            if (driver.Lobby.Gameplay_Claim_Skin.IsActive())
                driver.PressByKeys("Decline");
            driver.PressByKeys("OK");
            driver.Wait(0.5f);
        }
        driver.PressByKeys("Next");
        driver.Until(() => !wheel.IsActive());
        driver.Wait(0.5f);
    }

    /// <summary>Walks the mover's own cursor onto a cell with their direction keys, and marks it with their action key.</summary>
    static void MarkByKeys(Driver driver, TicTacToe_Manager duel, int x, int y)
    {
        var cursor = driver.Cursor(Seat.Of(duel.Mover).Number);
        for (int taps = 0; !driver.StepCursor(cursor, (Widget)duel.slots[y][x].Node); taps++)
        {
            Assert.True(taps < 20, $"The cursor did not reach cell {x},{y}.");
            driver.Step();
        }
        driver.Step();
    }

    [Fact]
    public void A_new_player_reaches_the_lessons_a_race_and_a_duel_by_keys_alone()
    {
        using var driver = new Driver().Boot();
        // The first lesson starts by itself; the second is on the level list.
        driver.Until(() => driver.Race().Stage == Enum_Stage_Game.Playing, 30, "the first lesson");
        RunTheLessonByKeys(driver);
        LeaveTheRaceByKeys(driver);
        driver.PressByKeys("TUTORIAL");
        driver.PressByKeys("Play tutorial");
        Assert.Equal(Gameplay_Mode.Tutorial, driver.Game.Gameplay_Mode);
        RaceRoad.Run(driver);
        LeaveTheRaceByKeys(driver);
        Assert.True(Remote.Is_Tutorial_Completed);

        driver.Until(() => !driver.Lobby.Gameplay_Reward.IsActive(), 10, "the gift", () => driver.PressByKeys("OK"));
        driver.PressByKeys("PLAY");
        // Enter already plays the level that the list opens on.
        driver.Wait(0.5f);
        driver.Tap(Key.Enter);
        driver.Step();
        Assert.Equal((Gameplay_Mode.Single, 1), (driver.Game.Gameplay_Mode, driver.Game.Playing_Map.Level));
        RaceRoad.Run(driver);
        LeaveTheRaceByKeys(driver);

        driver.PressByKeys("2 PLAYERS");
        driver.PressByKeys(Mode_2_Players.Tic_Tac_Toe.Title());
        driver.PressByKeys("Start");
        var duel = driver.Find<TicTacToe_Manager>();
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing, 10, "the count-down");
        var first = duel.Mover;
        foreach (var (x, y) in ((int, int)[])[(0, 0), (0, 1), (1, 0), (1, 1), (2, 0)])
            MarkByKeys(driver, duel, x, y);
        Assert.Equal(Enum_Stage_Game.Result, duel.Stage);
        driver.Until(() => driver.Lobby.UI_Result_2P.IsActive(), 3, "the result");
        Assert.Equal(first, driver.Lobby.UI_Result_2P.Winner);
    }
}
