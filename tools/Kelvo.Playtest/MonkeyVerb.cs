/*
 * Tests the game with random input and then checks that the main menu can still be reached.
 * MonkeyVerb makes one report per seed, and Play boots a game for it, calls Meddle until the time
 * is up, then calls HeadHome until a main-menu button can be pressed. The seed also fixes the
 * save, the seating and the dice.
 */
using System.CommandLine;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;
using Kelvo.Services.Advertising;

namespace Kelvo.Playtest;

/// <summary>Presses anything for a while, and then has to find its way back to the main menu.</summary>
public sealed record MonkeyReport(int Seed) : Report
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The ways on and out, best first.</summary>
    static readonly string[] Exits =
    [
        "OK",
        "Decline",
        "Give up",
        "Leave",
        "Claim",
        "Next",
        "Close",
        "Back",
        "Revive",
        "Retry",
        "Resume",
        "Pause",
    ];

    /// <summary>
    /// Canvas paths met so far; a set, so that Screens counts each one once.
    /// </summary>
    readonly HashSet<string> seen = [];

    public int Presses { get; set; }
    public int Screens => seen.Count;
    /// <summary>
    /// Set before the way home and cleared only on arrival, so it stays true if that wait fails.
    /// </summary>
    public bool Stuck { get; set; }

    /// <param name="save">By default a new player's, a rich one's or a collector's, as the seed says.</param>
    public MonkeyReport Play(float minutes, Action? save = null)
    {
        // The first argument runs from 1 to 23: seed 5 gives 1 + 35 % 23 = 13.
        var rich = Saves.Returning(1 + Seed * 7 % 23, 500_000) + Saves.Unrated;
        // Seeds 0 to 5 cover all six pairs of save and seating, since the save follows the
        // remainder by 3 and the seating changes every three seeds.
        using var driver = new Driver(
            save ?? ((Action?[])[rich + Saves.OwningSkins(_ => true), null, rich])[Seed % 3],
            Seed,
            (Seating)(Seed / 3 % 2)
        ).Boot();
        var dice = new Dice(Seed * 7919);
        while (driver.Seconds < minutes * 60)
        {
            Meddle(driver, dice);
            Presses++;
            // Single-frame steps let presses follow each other at once; longer ones give screens
            // time to open.
            driver.Step(dice.Range(0, 3) == 0 ? 1 : dice.Range(1, 40));
            seen.UnionWith(driver.World.Ui.Canvases.Select(canvas => $"{canvas.Parent?.Name}/{canvas.Name}"));
        }
        // Meddle may leave keys down and an ad result forced, and both would disturb the way home.
        driver.ReleaseKeys();
        (driver.Platform.Ads.ForcedResult, Stuck) = (null, true);
        driver.Until(
            () => driver.CanPress("PLAY") || driver.CanPress("TUTORIAL"),
            600,
            "the main menu",
            () => HeadHome(driver)
        );
        Stuck = false;
        return this;
    }

    /// <summary>
    /// The cases are tried in order, so each one's share is the gap between its bound and the one
    /// before: 45 for a control, 7 for a point, 6 for a drag, 34 for a key. With no control in
    /// reach, the first share falls to the click anywhere.
    /// </summary>
    static void Meddle(Driver driver, Dice dice)
    {
        Vector2 Anywhere() => dice.InCube().AsVector2() * driver.World.Ui.Screen.Size / 2;
        switch (dice.Range(0, 100))
        {
            case < 45 when driver.Reachable is { Count: > 0 } controls:
                driver.Click(dice.Pick(controls));
                break;
            case < 52:
                driver.Click(Anywhere());
                break;
            case < 58:
                driver.Drag(Anywhere(), Anywhere(), dice.Range(1, 12));
                break;
            case < 92:
                // Presses or releases at random, so a key can stay down through many later turns.
                driver.Hold(dice.Pick(Keys), dice.Range(0, 2) == 0);
                break;
            case < 95:
                driver.Wait(dice.Range(1f, 8f));
                break;
            case < 97:
                // The calendar can go back by up to 30 hours as well as forward.
                driver.Calendar.Advance(TimeSpan.FromHours(dice.Range(-30f, 60f)));
                break;
            default:
                driver.Platform.Ads.ForcedResult = dice.Range(0, 3) == 0 ? dice.Pick(Enum.GetValues<AdResult>()) : null;
                break;
        }
    }

    /// <summary>
    /// Makes one move toward the menu each time it is called. The order of Exits matters: with
    /// "Leave" and "Resume" both on screen, "Leave" is pressed, so the pause menu doesn't lead back
    /// into the game. Escape is the last resort, when none of them is there.
    /// </summary>
    static void HeadHome(Driver driver)
    {
        driver.Wait(0.5f);
        var race = driver.Race();
        // A lesson can't be given up: it has to be run.
        if (
            race.IsActive()
            && !Remote.Is_Tutorial_Completed
            && race.Stage != Enum_Stage_Game.Result
            && driver.CanPress("Pause")
        )
            RaceRoad.Run(driver);
        else if (Exits.Select(driver.Control).FirstOrDefault(control => control is not null) is { } exit)
            driver.Click(exit);
        else
            driver.Tap(Key.Escape);
    }
}

sealed class MonkeyVerb : IVerb
{
    public Command Command()
    {
        Option<float> minutes = new("--minutes") { DefaultValueFactory = _ => 5 };
        var seeds = Sweep.Range("--seeds");
        var command = new Command("monkey", "Random presses, drags and keys, and then the way back to the lobby")
        {
            minutes,
            seeds,
        };
        // The minutes are counted on the driver's clock and cover only the random part, not the
        // way home.
        command.SetAction(given =>
            Sweep.Run(
                given.GetRequiredValue(seeds).Select(seed => new MonkeyReport(seed)),
                report => report.Play(given.GetValue(minutes))
            )
        );
        return command;
    }
}
