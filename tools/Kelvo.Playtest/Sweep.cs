using System.CommandLine;
using System.Text.Json;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest;

/// <summary>What one run found. Its properties are the fields of its line.</summary>
public abstract record Report
{
    public int Errors { get; set; }
}

/// <summary>Runs many games over the cores, and prints a line for each.</summary>
public static class Sweep
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, line.GetType(), Json));

    /// <param name="play">Fills its report in. An exception counts as an error, and goes to standard error.</param>
    /// <param name="done">Takes each report when it is filled in; by default prints it.</param>
    /// <returns>The exit code.</returns>
    public static int Run<T>(IEnumerable<T> runs, Action<T> play, Action<T>? done = null)
        where T : Report
    {
        done ??= report => Print(report);
        List<T> all = [.. runs];
        int finished = 0;
        var queue = System.Collections.Concurrent.Partitioner.Create(
            all,
            System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering
        );
        Parallel.ForEach(
            queue,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            report =>
            {
                try
                {
                    play(report);
                }
                catch (Exception error)
                {
                    report.Errors++;
                    Console.Error.WriteLine($"{report}: {(error is PlayException ? error.Message : error)}");
                }
                done(report);
                if (Interlocked.Increment(ref finished) % 20 == 0)
                    Console.Error.WriteLine($"{finished} of {all.Count}");
            }
        );
        return all.Exists(report => report.Errors > 0) ? 1 : 0;
    }

    /// <summary>An option that takes "3" or "1-10".</summary>
    public static Option<int[]> Range(string name, int most = int.MaxValue) =>
        new(name)
        {
            HelpName = "3|1-10",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => [1],
            CustomParser = given =>
            {
                string[] ends = given.Tokens[0].Value.Split('-', 2);
                if (
                    int.TryParse(ends[0], out int first)
                    && int.TryParse(ends[^1], out int last)
                    && first >= 1
                    && first <= last
                    && last <= most
                )
                    return [.. Enumerable.Range(first, last - first + 1)];
                given.AddError($"{name} takes a number or a range such as 1-10, from 1 to {most}.");
                return [];
            },
        };

    /// <summary>An option that takes members' names with commas between them, or "all".</summary>
    public static Option<T[]> Names<T>(string name)
        where T : struct, Enum =>
        new(name)
        {
            HelpName = "Name,Name|all",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => Enum.GetValues<T>(),
            CustomParser = given =>
            {
                string[] names = given.Tokens[0].Value is "all" ? Enum.GetNames<T>() : given.Tokens[0].Value.Split(',');
                if (names.All(Enum.GetNames<T>().Contains))
                    return [.. names.Select(Enum.Parse<T>)];
                given.AddError($"{name} takes \"all\" or some of {string.Join(", ", Enum.GetNames<T>())}.");
                return [];
            },
        };
}
