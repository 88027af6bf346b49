using System.CommandLine;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;

namespace Kelvo.Playtest.Races;

/// <summary>
/// Many races and duels in one game, one after the other, back to the lobby each time. What is alive then should not
/// grow once the first few games have warmed everything up.
/// </summary>
public sealed record SoakReport(int Seed, int Games) : Report
{
    /// <summary>A race and a duel of each mode come before the baseline: a mode's first game builds its pages.</summary>
    static readonly int WarmUp = 2 * Enum.GetValues<Mode_2_Players>().Length;

    /// <summary>Managed memory may wander this far above the warm-up's highest, as later courses are larger.</summary>
    const double MemorySlack = 1.15;

    public int ObjectsAfterWarmUp { get; set; }
    public int ObjectsAtEnd { get; set; }
    public int MostObjects { get; set; }

    /// <summary>The most that a race of the warm-up left behind it.</summary>
    public double MemoryMbAfterWarmUp { get; set; }
    public double MemoryMbAtEnd { get; set; }
    public double RssMbAtEnd { get; set; }

    public SoakReport Play()
    {
        using var driver = Driver.InLobby(Saves.Returning(1, 2_000_000), Seed);
        var modes = Enum.GetValues<Mode_2_Players>();
        for (int game = 0; game < Games; game++)
        {
            if (game % 2 == 0)
                Race(driver, game);
            else
                Duel(driver, modes[game / 2 % modes.Length], game);
            var (objects, memory) = Measure(driver);
            if (game < WarmUp)
                (ObjectsAfterWarmUp, MemoryMbAfterWarmUp) = (objects, Math.Max(MemoryMbAfterWarmUp, memory));
            else
                (MostObjects, MemoryMbAtEnd) = (Math.Max(MostObjects, objects), memory);
            ObjectsAtEnd = objects;
        }
        RssMbAtEnd = Environment.WorkingSet >> 20;
        if (Games > WarmUp && MostObjects > ObjectsAfterWarmUp)
            throw new PlayException($"Live objects grew from {ObjectsAfterWarmUp} to {MostObjects}.");
        if (Games > WarmUp && MemoryMbAtEnd > MemoryMbAfterWarmUp * MemorySlack)
            throw new PlayException($"Managed memory grew from {MemoryMbAfterWarmUp} MB to {MemoryMbAtEnd} MB.");
        return this;
    }

    static void Race(Driver driver, int game)
    {
        if (driver.Lobby.Lobby_Panel_2_Players_Mode_Select.IsActive())
        {
            driver.Tap(Key.Escape);
            driver.Wait(0.5f);
        }
        RaceRoad.Enter(driver);
        RaceRoad.Run(driver, seed: game);
        RaceRoad.Leave(driver);
        driver.Until(() => driver.CanPress("PLAY"), 30, "the main menu", () => driver.Tap(Key.Escape));
    }

    static void Duel(Driver driver, Mode_2_Players mode, int game)
    {
        var pilot = DuelPilot.For(mode, driver, game);
        pilot.Enter();
        pilot.PlayUntil();
        pilot.Leave();
        driver.Wait(3);
    }

    /// <summary>Nodes in the scenes, and managed memory after a full collection.</summary>
    /// <remarks>The driver's own records of sounds and events are let go first, as they grow by design.</remarks>
    static (int Objects, double MemoryMb) Measure(Driver driver)
    {
        driver.Sounds.Clear();
        driver.Events.Clear();
        return (
            driver.World.Scenes.All<Node>().Count(),
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1)
        );
    }
}

sealed class SoakVerb : IVerb
{
    public Command Command()
    {
        Option<int> games = new("--games") { DefaultValueFactory = _ => 50 };
        var seeds = Sweep.Range("--seeds");
        var command = new Command("soak", "Races and duels in turn in one game; what is alive must not grow")
        {
            games,
            seeds,
        };
        command.SetAction(given =>
            Sweep.Run(
                given.GetRequiredValue(seeds).Select(seed => new SoakReport(seed, given.GetValue(games))),
                report => report.Play()
            )
        );
        return command;
    }
}
