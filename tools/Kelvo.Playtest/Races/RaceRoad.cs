using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Races;

/// <summary>The presses that lead into a race, through it and out of it.</summary>
public static class RaceRoad
{
    public static RadidAvurov_SimulatorManager Race(this Driver driver) => driver.Game.Gameplay_Simulator;

    /// <summary>A rich returning player whose newest level is this one.</summary>
    public static Action Save(int level, Gameplay_Difficulty difficulty = default) =>
        Saves.Returning(level, 200_000) + (() => Prefs.SetString("Gameplay Difficulty", difficulty.ToString()));

    /// <summary>From the main menu into the count-down of the newest level.</summary>
    public static void Enter(Driver driver)
    {
        driver.Press("PLAY");
        driver.Wait(0.5f);
        driver.Press("Play");
        driver.Until(() => driver.Race().Map_Created_List.Count > 0);
    }

    /// <summary>Runs until the result or, if sooner, something else holds. It revives when it must.</summary>
    public static void Run(
        Driver driver,
        PilotKind kind = default,
        long seed = 1,
        Func<bool>? stop = null,
        Action? watch = null
    )
    {
        var pilot = new RunnerPilot(driver, Seat.One, kind, seed);
        var board = driver.Race().Play_Continue;
        driver.Until(
            () => driver.Race().Stage == Enum_Stage_Game.Result || (stop?.Invoke() ?? false),
            400,
            "the finish",
            () =>
            {
                pilot.Play();
                watch?.Invoke();
                if (board.IsActive() && (driver.Control("Revive for coins") ?? driver.Control("Revive")) is { } revive)
                    driver.Click(revive);
            }
        );
        pilot.LetGo();
    }

    /// <summary>From the result to the lobby: by the claim and the wheel after a win, by giving a retry up after a loss.</summary>
    public static void Leave(Driver driver)
    {
        driver.Step(2);
        if (driver.Race().Result.IsLost)
        {
            driver.Press("Retry");
            driver.Press("Pause");
            driver.Wait(0.4f);
            driver.Press("Give up");
        }
        else
        {
            if (driver.Game.Gameplay_Mode != Gameplay_Mode.Tutorial)
                driver.Press("Claim");
            RewardRoad.SpinAndLeave(driver);
        }
        driver.Wait(0.5f);
    }
}
