/*
 * Plays single-player races for each combination of level, difficulty and seed from the command
 * line, and reports how the pilot and the computer runners fared. Play drives one race from the
 * lobby and back, and its local Watch looks at the runners while the race goes on. Watch hands
 * each computer runner without a place to Note, which finds deaths, holds and stalls by comparing
 * this look with the last one kept in seen. A report gathers its counts as it goes, so it serves
 * for one Play only.
 */
using System.CommandLine;
using Kelvo.Content.Runner;
using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Runner.Stages;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Races;

public sealed record RaceReport(int Level, string Difficulty, int Seed) : Report
{
    /// <summary>
    /// Seconds that the computer runners get to finish once the pilot's own run is over.
    /// </summary>
    const float BotPatience = 120;

    /// <summary>
    /// The last look at each computer runner: its best progress, when it made that, and whether it
    /// was dead or held. Note needs the two flags to count a death or a hold once, not on each
    /// look.
    /// </summary>
    readonly Dictionary<Gameplay_Player_Controller, (float Best, float Since, bool Dead, bool Held)> seen = [];

    public int Place { get; set; }
    public double Seconds { get; set; }
    public int Deaths { get; set; }
    public int Bots { get; set; }
    public int BotsFinished { get; set; }
    public int BotDeaths { get; set; }
    public int Holds { get; set; }
    public double LongestStall { get; set; }

    /// <summary>Where that stall was.</summary>
    public string StallAt { get; set; } = "";

    public string Hash { get; set; } = "";

    /// <summary>Where the pilot died: the track it was on, and what killed it ("fall" where nothing that kills was near and no blow was struck).</summary>
    public string DeathsAt { get; set; } = "";

    /// <summary>Where the computer runners died, the same way, with how often.</summary>
    public string BotDeathsAt { get; set; } = "";

    /// <summary>When the pilot first reached each track, in seconds from the start: where a slow race lost its time.</summary>
    public string Splits { get; set; } = "";

    readonly List<string> pilotDeaths = [];
    readonly List<string> splits = [];
    /// <summary>
    /// Starts at 0, so the first track gets no split.
    /// </summary>
    int lastTrack;
    readonly Dictionary<string, int> botDeaths = [];
    bool pilotDead;
    List<KillVolume> killers = [];

    public RaceReport Play(PilotKind kind = default)
    {
        using var driver = Driver.InLobby(RaceRoad.Save(Level, Enum.Parse<Gameplay_Difficulty>(Difficulty)), Seed);
        var race = driver.Race();
        RaceRoad.Enter(driver);
        driver.Until(() => race.Stage == Enum_Stage_Game.Playing);
        float start = driver.Seconds;
        var bots = race.Players.Where(runner => runner.AI_Parent.IsActive()).ToList();
        var waitingPoints = driver
            .World.Scenes.All<StageScript>()
            .SelectMany(script => script.Rules)
            .SelectMany(rule => rule.Stop_Station_Pos_List)
            .ToHashSet();
        killers = driver.World.Scenes.All<KillVolume>();
        // Runs as the watch of the pilot's run and again in the wait for the others, so deaths
        // after the pilot's finish still count.
        void Watch()
        {
            // Keeps the highest count seen, so a count that drops later takes nothing away.
            Deaths = Math.Max(Deaths, race.Death_Count);
            bool dead = race.Player_1_Controller.Root.DeathTimeLeft > 0;
            // DeathTimeLeft stays above zero over many looks; only the change from alive to dead
            // adds an entry.
            if (dead && !pilotDead)
                pilotDeaths.Add(Killer(race.Player_1_Controller));
            pilotDead = dead;
            // Only a track beyond the furthest so far is written down. A runner sent back from
            // track 3 to 2 adds nothing, and one that gets from 1 straight to 3 leaves no split
            // for 2.
            if (race.Player_1_Controller.Root.Current_Track?.Index is int track && track > lastTrack)
                splits.Add($"T{lastTrack = track} {driver.Seconds - start:0.0}");
            foreach (var bot in bots.Where(bot => race.PlaceOf(bot) == 0))
                Note(bot, driver.World.Clock.Game, waitingPoints);
        }
        try
        {
            RaceRoad.Run(driver, kind, Seed, watch: Watch);
        }
        catch (PlayException error)
        {
            // Adds where the pilot stood to the message, since the driver is disposed on the way
            // out.
            throw new PlayException($"{error.Message} The pilot is at {race.Player_1_Controller.Node.Position:0.0}.");
        }
        (Place, Seconds, Bots) = (
            race.PlaceOf(race.Player_1_Controller),
            Math.Round(driver.Seconds - start, 1),
            bots.Count
        );
        // The field is the computer runners and the pilot, so with 3 of them the wait ends at 4
        // ranks, or when patience runs out. Place and Seconds are taken before this loop, which
        // would otherwise lengthen the pilot's time.
        for (
            float end = driver.Seconds + BotPatience;
            race.Ranks_List.Count <= Bots && driver.Seconds < end;
            driver.Step()
        )
            Watch();
        (BotsFinished, Hash) = (race.Ranks_List.Count - 1, driver.Hash());
        DeathsAt = string.Join(", ", pilotDeaths);
        Splits = string.Join(", ", splits);
        BotDeathsAt = string.Join(
            ", ",
            botDeaths.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} x{pair.Value}")
        );
        RaceRoad.Leave(driver);
        return this;
    }

    /// <summary>The track a runner died on, and the nearest thing that kills within reach of it.</summary>
    string Killer(Gameplay_Player_Controller runner)
    {
        const float Reach = 2.5f;
        var at = runner.Node.Position;
        var nearest = killers
            .Where(kill => !kill.Destroyed)
            .Select(kill => (kill, Distance: Vector3.Distance(kill.Node.Position, at)))
            .Where(pair => pair.Distance < Reach)
            .OrderBy(pair => pair.Distance)
            .Select(pair => pair.kill.GetType().Name)
            .FirstOrDefault();
        // A hammer's head may strike further off than its volume's middle: then the kind of death still tells it.
        string what =
            nearest ?? (runner.Root.Death_Type == Death_Type.Normal ? "fall" : runner.Root.Death_Type.ToString());
        // Gives, for example, "T3 fall", or "T-1 fall" for a runner that is on no track. Equal
        // texts are what botDeaths counts together.
        return $"T{runner.Root.Current_Track?.Index ?? -1} {what}";
    }

    /// <summary>A runner has got further when it is on a later track, or nearer to its track's end, than ever before.</summary>
    void Note(Gameplay_Player_Controller bot, double now, HashSet<Node> waitingPoints)
    {
        // A runner not seen before starts with the lowest progress and the present time, so its
        // first look always counts as further and shows no stall.
        var before = seen.GetValueOrDefault(bot, (Best: float.MinValue, Since: (float)now, Dead: false, Held: false));
        // The track's index outweighs the distance as long as that stays under 1000: 30 units
        // short on track 2 gives 1970, 40 short on track 3 gives 2960. On no track it is -1000.
        float progress = bot.Root.Current_Track is { } track
            ? track.Index * 1000 - Vector3.Distance(bot.Node.Position, track.Destinations[2].Position)
            : -1000;
        bool dead = bot.Root.DeathTimeLeft > 0,
            held = bot.Destination.Target is { } target && waitingPoints.Contains(target),
            further = progress > before.Best + 0.2f;
        if (dead && !before.Dead)
        {
            BotDeaths++;
            string killer = Killer(bot);
            botDeaths[killer] = botDeaths.GetValueOrDefault(killer) + 1;
        }
        Holds += held && !before.Held ? 1 : 0;
        // LongestStall is rounded to a tenth, so the margin keeps rounding alone from setting a
        // new record: after 7.34 is stored as 7.3, only a stall above 7.4 replaces it. Time spent
        // dead or held counts as well.
        if (now - before.Since > LongestStall + 0.1)
            (LongestStall, StallAt) = (
                Math.Round(now - before.Since, 1),
                $"{bot.Node.Position.X:0} {bot.Node.Position.Y:0} {bot.Node.Position.Z:0}"
            );
        // Since moves only when the best is beaten, so a runner sent back goes on stalling until
        // it passes its old mark.
        seen[bot] = (further ? progress : before.Best, further ? (float)now : before.Since, dead, held);
    }
}

sealed class RaceVerb : IVerb
{
    public Command Command()
    {
        var (levels, difficulties, seeds) = (
            Sweep.Range("--levels", Levels.All.Count),
            Sweep.Names<Gameplay_Difficulty>("--difficulty"),
            Sweep.Range("--seeds")
        );
        Option<PilotKind> pilot = new("--pilot");
        var command = new Command("race", "Single-player races, from the level list and back")
        {
            levels,
            difficulties,
            seeds,
            pilot,
        };
        // Two levels, three difficulties and four seeds make 24 races, each with a new report. The
        // difficulty travels as its name, which Play parses back. Without --pilot the kind is the
        // enum's default, Careful.
        command.SetAction(given =>
            Sweep.Run(
                from level in given.GetRequiredValue(levels)
                from difficulty in given.GetRequiredValue(difficulties)
                from seed in given.GetRequiredValue(seeds)
                select new RaceReport(level, difficulty.ToString(), seed),
                report => report.Play(given.GetValue(pilot))
            )
        );
        return command;
    }
}
