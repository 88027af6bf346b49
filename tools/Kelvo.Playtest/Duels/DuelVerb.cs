using System.CommandLine;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

public sealed record DuelReport(string Mode, int Seed) : Report
{
    public string Winner { get; set; } = "";
    public int Coins { get; set; }
    public double Seconds { get; set; }
    public int LeftBehind { get; set; }
    public string Hash { get; set; } = "";

    /// <summary>Plays the duel from the main menu and back, and fills the report in.</summary>
    /// <param name="atResult">Looks at the game while its result is on the screen, before it is left.</param>
    public DuelReport Play(Action<Driver>? atResult = null)
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 200_000), Seed);
        var before = TopLevel(driver).ToHashSet();
        var pilot = DuelPilot.For(Enum.Parse<Mode_2_Players>(Mode), driver, Seed);
        pilot.Enter();
        float start = driver.Seconds;
        pilot.PlayUntil();
        (Seconds, Hash) = (Math.Round(driver.Seconds - start, 1), driver.Hash());
        atResult?.Invoke(driver);
        (var winner, Coins) = pilot.Leave();
        Winner = winner.ToString();
        driver.Wait(3);
        LeftBehind = TopLevel(driver).Count(node => !before.Contains(node));
        return this;
    }

    /// <summary>The scenes, what stands directly in them, and the running duel.</summary>
    static IEnumerable<Node> TopLevel(Driver driver) =>
        driver
            .World.Scenes.All<Node>()
            .Where(node =>
                node.Parent?.Parent is null || node.Parent == driver.Game.Lobby_Simulator.Mini_Game_Location
            );
}

sealed class DuelVerb : IVerb
{
    public Command Command()
    {
        var (modes, seeds) = (Sweep.Names<Mode_2_Players>("--modes"), Sweep.Range("--seeds"));
        var command = new Command("duel", "Two-player games, from their page to the result and back") { modes, seeds };
        command.SetAction(given =>
            Sweep.Run(
                from mode in given.GetRequiredValue(modes)
                from seed in given.GetRequiredValue(seeds)
                select new DuelReport(mode.ToString(), seed),
                report => report.Play()
            )
        );
        return command;
    }
}
