using System.CommandLine;
using System.Text;
using Kelvo.Content.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Playtest.Races;

/// <summary>
/// What the careful and the blind pilot made of one level at one difficulty, over the seeds. The computer runners'
/// figures are of both pilots' races.
/// </summary>
public sealed record BalanceCell(int Level, string Difficulty, int Seeds) : Report
{
    /// <summary>Races that the careful pilot finished in the first three, which clears the level.</summary>
    public int CarefulWins { get; set; }

    /// <summary>Hearts that the blind pilot lost, a race.</summary>
    public double BlindDeaths { get; set; }
    public int BlindWins { get; set; }

    /// <summary>Deaths of all the computer runners together, a race.</summary>
    public double BotDeaths { get; set; }

    /// <summary>The most that they died in any one race.</summary>
    public int MostBotDeaths { get; set; }
    public double LongestStall { get; set; }
    public int BotsUnfinished { get; set; }

    internal static BalanceCell Of(int level, string difficulty, RaceReport[] careful, RaceReport[] blind)
    {
        RaceReport[] both = [.. careful, .. blind];
        return new(level, difficulty, careful.Length)
        {
            CarefulWins = careful.Count(Won),
            BlindDeaths = Math.Round(blind.Average(race => race.Deaths), 1),
            BlindWins = blind.Count(Won),
            BotDeaths = Math.Round(both.Average(race => race.BotDeaths), 1),
            MostBotDeaths = both.Max(race => race.BotDeaths),
            LongestStall = both.Max(race => race.LongestStall),
            BotsUnfinished = both.Sum(race => race.Bots - race.BotsFinished),
            Errors = both.Sum(race => race.Errors),
        };
    }

    static bool Won(RaceReport race) => race.Place is >= 1 and <= 3;
}

/// <summary>What a course should do to each pilot. A cell that misses one is marked in the table.</summary>
static class Aims
{
    /// <summary>A flawless run finishes in the first three in this share of seeds, at every difficulty.</summary>
    public const double CarefulWins = 5 / 6.0;

    /// <summary>From this level on, a runner who ignores the hazards loses a heart a race on Easy.</summary>
    public const int HazardsFrom = 5;

    public const double BlindDeathsOnEasy = 1;

    /// <summary>On Nightmare it finishes in the first three in at most this share of seeds, on most levels.</summary>
    public const double BlindWinsOnNightmare = 2 / 6.0;
    public const int BlindWinnersAllowed = 4;

    /// <summary>
    /// On Nightmare the computer runners die at least once a race, in all, on most levels; and never more often than
    /// this in any one race.
    /// </summary>
    public const double FewestBotDeaths = 1,
        MostBotDeaths = 20;
    public const int QuietLevelsAllowed = 7;

    public const double LongestStall = 30;

    public static bool CarefulMissed(BalanceCell cell) => cell.CarefulWins < CarefulWins * cell.Seeds - 1e-9;

    public static bool BlindMissed(BalanceCell cell) =>
        (cell.Difficulty == nameof(Gameplay_Difficulty.Easy) && Counts(cell) && cell.BlindDeaths < BlindDeathsOnEasy)
        || (Nightmare(cell) && BlindWinsTooOften(cell));

    public static bool BlindWinsTooOften(BalanceCell cell) => cell.BlindWins > BlindWinsOnNightmare * cell.Seeds + 1e-9;

    public static bool BotsMissed(BalanceCell cell) =>
        cell.BotsUnfinished > 0
        || cell.LongestStall > LongestStall
        || cell.MostBotDeaths > MostBotDeaths
        || (Nightmare(cell) && Counts(cell) && cell.BotDeaths < FewestBotDeaths);

    public static bool Counts(BalanceCell cell) => cell.Level >= HazardsFrom;

    public static bool Nightmare(BalanceCell cell) => cell.Difficulty == nameof(Gameplay_Difficulty.Nightmare);
}

sealed class BalanceVerb : IVerb
{
    public Command Command()
    {
        var (levels, difficulties, seeds) = (
            Sweep.Range("--levels", Levels.All.Count),
            Sweep.Names<Gameplay_Difficulty>("--difficulty"),
            Sweep.Range("--seeds")
        );
        Option<FileInfo?> map = new("--map") { Description = "Where to write a heat map of the wins, as a PNG" };
        var command = new Command(
            "balance",
            "Races of the careful and the blind pilot, summed up for each level and difficulty. A line for each, "
                + "and a table on standard error"
        )
        {
            levels,
            difficulties,
            seeds,
            map,
        };
        command.SetAction(given =>
        {
            var pilots = new Dictionary<RaceReport, PilotKind>(ReferenceEqualityComparer.Instance);
            foreach (int level in given.GetRequiredValue(levels))
            foreach (var difficulty in given.GetRequiredValue(difficulties))
            foreach (int seed in given.GetRequiredValue(seeds))
            foreach (var pilot in (PilotKind[])[PilotKind.Careful, PilotKind.Blind])
                pilots[new RaceReport(level, difficulty.ToString(), seed)] = pilot;
            int code = Sweep.Run(pilots.Keys, race => race.Play(pilots[race]), done: _ => { });
            BalanceCell[] cells =
            [
                .. pilots
                    .Keys.GroupBy(race => (race.Level, race.Difficulty))
                    .Select(cell =>
                        BalanceCell.Of(
                            cell.Key.Level,
                            cell.Key.Difficulty,
                            [.. cell.Where(race => pilots[race] == PilotKind.Careful).OrderBy(race => race.Seed)],
                            [.. cell.Where(race => pilots[race] == PilotKind.Blind).OrderBy(race => race.Seed)]
                        )
                    )
                    .OrderBy(cell => cell.Level)
                    .ThenBy(cell => Enum.Parse<Gameplay_Difficulty>(cell.Difficulty)),
            ];
            foreach (var cell in cells)
                Sweep.Print(cell);
            Console.Error.Write(Table(cells));
            if (given.GetValue(map) is { } file)
                BalanceMap.Write(cells, file.FullName);
            return code;
        });
        return command;
    }

    /// <summary>A row for each level, and a block of columns for each difficulty; a star marks what missed its aim.</summary>
    static string Table(BalanceCell[] cells)
    {
        string[] difficulties = [.. cells.Select(cell => cell.Difficulty).Distinct()];
        var text = new StringBuilder("\nlevel");
        foreach (string difficulty in difficulties)
            text.Append($" | {difficulty, -39}");
        text.Append("\n     ");
        foreach (string _ in difficulties)
            text.Append($" | {"careful", 7}  {"blind", 6} {"wins", 5}  {"bots", 9} {"stall", 6} ");
        text.Append('\n');
        foreach (var row in cells.GroupBy(cell => cell.Level))
        {
            text.Append($"{row.Key, 5}");
            foreach (var cell in row)
                text.Append(
                    $" | {Share(cell.CarefulWins, cell), 7}{Star(Aims.CarefulMissed(cell))} "
                        + $"{cell.BlindDeaths, 6:0.0} {Share(cell.BlindWins, cell), 5}{Star(Aims.BlindMissed(cell))} "
                        + $"{cell.BotDeaths, 6:0.0}/{cell.MostBotDeaths, -2} {cell.LongestStall, 5:0}s{Star(Aims.BotsMissed(cell))}"
                );
            text.Append('\n');
        }
        text.Append(
            "\ncareful: the careful pilot's finishes in the first three. blind: the blind pilot's deaths a race, and "
                + "its finishes in the first three.\nbots: the computer runners' deaths a race, in all, and the most in one race. stall: the "
                + "longest that one of them went without getting further. *: missed its aim\n\n"
        );
        text.Append($"careful wins short of {Aims.CarefulWins:P0}: {Count(cells, Aims.CarefulMissed)}\n");
        text.Append(
            $"blind dies less than {Aims.BlindDeathsOnEasy} on Easy from level {Aims.HazardsFrom}: "
                + $"{Count(cells, cell => cell.Difficulty == "Easy" && Aims.Counts(cell) && cell.BlindDeaths < Aims.BlindDeathsOnEasy)}\n"
        );
        text.Append(
            $"blind wins over {Aims.BlindWinsOnNightmare:P0} on Nightmare: "
                + $"{Count(cells, cell => Aims.Nightmare(cell) && Aims.BlindWinsTooOften(cell))} "
                + $"(up to {Aims.BlindWinnersAllowed} may)\n"
        );
        text.Append(
            $"bots die less than {Aims.FewestBotDeaths} a race on Nightmare from level {Aims.HazardsFrom}: "
                + $"{Count(cells, cell => Aims.Nightmare(cell) && Aims.Counts(cell) && cell.BotDeaths < Aims.FewestBotDeaths)} "
                + $"(up to {Aims.QuietLevelsAllowed} may)\n"
        );
        text.Append(
            $"bots die over {Aims.MostBotDeaths} in a race, stall over {Aims.LongestStall} s or never finish: "
                + $"{Count(cells, cell => cell.MostBotDeaths > Aims.MostBotDeaths || cell.LongestStall > Aims.LongestStall || cell.BotsUnfinished > 0)}\n"
        );
        return text.ToString();
    }

    static string Share(int wins, BalanceCell cell) => $"{wins}/{cell.Seeds}";

    static char Star(bool missed) => missed ? '*' : ' ';

    static string Count(BalanceCell[] cells, Func<BalanceCell, bool> missed)
    {
        var levels = cells.Where(missed).Select(cell => $"{cell.Level} {cell.Difficulty[0]}").ToList();
        return levels.Count == 0 ? "none" : $"{levels.Count} ({string.Join(", ", levels)})";
    }
}
