using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Wheel;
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
        driver.Until(
            () => driver.Race().Stage == Enum_Stage_Game.Result || (stop?.Invoke() ?? false),
            400,
            "the finish",
            () =>
            {
                pilot.Play();
                watch?.Invoke();
                ReviveIfAsked(driver);
            }
        );
        pilot.LetGo();
    }

    /// <summary>Wins the race that has begun, claims its coins once and waits for the wheel.</summary>
    public static Gameplay_Roulette WinToWheel(Driver driver)
    {
        Run(driver);
        driver.Until(() => driver.CanPress("Claim"));
        driver.Wait(0.5f);
        driver.Press("Claim");
        var wheel = driver.Race().Roulette;
        driver.Until(() => wheel.IsActive());
        driver.Wait(0.4f);
        return wheel;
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

    public static void ReviveIfAsked(Driver driver)
    {
        if (
            driver.Race().Play_Continue.IsActive()
            && (driver.Control("Revive for coins") ?? driver.Control("Revive")) is { } revive
        )
            driver.Click(revive);
    }

    /// <summary>Hops over the rail, which costs one heart.</summary>
    public static void FallOff(Driver driver)
    {
        int hearts = driver.Race().Hearts;
        driver.Until(() => driver.Race().Stage == Enum_Stage_Game.Playing);
        driver.Hold(Key.A);
        driver.Until(() => driver.Race().Hearts < hearts, 20, "a fall", () => driver.Tap(Key.Space));
        driver.ReleaseKeys();
    }

    public static void LoseEveryHeart(Driver driver)
    {
        while (driver.Race().Hearts > 0)
            FallOff(driver);
        driver.Wait(0.5f);
    }

    /// <summary>Lets three others finish, and then runs.</summary>
    public static void Lose(Driver driver)
    {
        driver.Until(() => driver.Race().Ranks_List.Count >= 3, 120);
        Run(driver);
        driver.Wait(0.5f);
    }
}
