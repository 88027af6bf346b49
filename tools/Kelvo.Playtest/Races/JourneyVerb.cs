/*
 * Plays a new installation from its lessons up to a given level, once for each seed. The verb
 * makes a report for each seed, and Play fills it in from a driver of its own. Each level is raced
 * until the game's level moves on, with popups cleared before each try.
 */
using System.CommandLine;
using Kelvo.Content.Runner;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Races;

public sealed record JourneyReport(int Seed) : Report
{
    /// <summary>
    /// For each level, not for the whole journey.
    /// </summary>
    const int MostTries = 12;

    public int LevelReached { get; set; }
    public int Coins { get; set; }

    /// <summary>From the first frame of a new installation's lobby to the full main menu.</summary>
    public static void TakeLessons(Driver driver)
    {
        RaceRoad.Run(driver);
        RaceRoad.Leave(driver);
        driver.Press("TUTORIAL");
        driver.Wait(0.5f);
        driver.Press("Play tutorial");
        driver.Step(3);
        RaceRoad.Run(driver);
        RaceRoad.Leave(driver);
    }

    /// <summary>
    /// Returns this same report, filled in; throws a PlayException if a level is not won.
    /// </summary>
    public JourneyReport Play(int levels)
    {
        using var driver = new Driver(seed: Seed).Boot();
        TakeLessons(driver);
        for (int level = 1; level <= levels; level++)
        {
            // A win shows only as a change of the game's level. The limit is checked before
            // racing, so the twelfth try is still played and a thirteenth is not.
            for (int tries = 0; driver.Game.Level == level; tries++)
            {
                if (tries == MostTries)
                    throw new PlayException($"Level {level} was not won in {MostTries} tries.");
                ClearPopups(driver);
                RaceRoad.Enter(driver);
                // Each retry takes the next seed, so that it need not repeat the run that failed:
                // seed 3 gives 3, 4, 5.
                RaceRoad.Run(driver, seed: Seed + tries);
                RaceRoad.Leave(driver);
            }
            // One restart, after the middle level: the third of 5, the second of 4. The level and
            // coins are read after it, so they also show what survived.
            if (level == (levels + 1) / 2)
                driver.Restart(TimeSpan.FromHours(1));
            (LevelReached, Coins) = (driver.Game.Level, driver.Game.Coins);
        }
        return this;
    }

    /// <summary>Takes what the lobby gives, and dismisses what it asks.</summary>
    static void ClearPopups(Driver driver) =>
        driver.Until(
            () => driver.CanPress("PLAY"),
            30,
            "the main menu",
            () =>
            {
                RewardRoad.CloseRewards(driver);
                driver.Tap(Key.Escape);
                driver.Wait(0.5f);
            }
        );
}

sealed class JourneyVerb : IVerb
{
    public Command Command()
    {
        var (levels, seeds) = (Sweep.Range("--levels", Levels.All.Count), Sweep.Range("--seeds"));
        var command = new Command("journey", "A new installation: both lessons, then level after level")
        {
            levels,
            seeds,
        };
        // Only the last of the levels given is used, as the journey starts at level 1 wherever the
        // range begins.
        command.SetAction(given =>
            Sweep.Run(
                given.GetRequiredValue(seeds).Select(seed => new JourneyReport(seed)),
                report => report.Play(given.GetRequiredValue(levels)[^1])
            )
        );
        return command;
    }
}
