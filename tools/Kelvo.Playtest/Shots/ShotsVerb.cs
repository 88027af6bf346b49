/*
 * Adds the shots command, which runs the walks of every ITour that Discover finds and saves their
 * pictures in a folder. Command checks the size and opens one Photographer, and Run passes it to
 * each chosen walk in turn. The exit code is 0 only if at least one walk matched and none failed.
 */
using System.CommandLine;
using Kelvo.Desktop;
using Kelvo.Desktop.Devices;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Shots;

sealed class ShotsVerb : IVerb
{
    public Command Command()
    {
        Argument<string> folder = new("DIR");
        Option<string> only = new("--only")
        {
            Description = "Only the walks whose names hold this text",
            DefaultValueFactory = _ => "",
        };
        Option<string> size = new("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
        var seating = SeatingOption.Create();
        var command = new Command("shots", "A picture of every screen, course and duel")
        {
            folder,
            only,
            size,
            seating,
        };
        command.SetAction(given =>
        {
            // The split must give exactly two parts around a small x: "1280x720" passes, while
            // "1280", "1280X720" and "1x2x3" are refused, as is a side below 1.
            if (
                given.GetRequiredValue(size).Split('x') is not [var w, var h]
                || !int.TryParse(w, out int width)
                || !int.TryParse(h, out int height)
                || width < 1
                || height < 1
            )
                return Fail("--size takes a width and a height, such as 1280x720.");
            try
            {
                using var photographer = new Photographer(
                    given.GetRequiredValue(folder),
                    width,
                    height,
                    given.GetValue(seating)
                );
                return Run(photographer, given.GetRequiredValue(only));
            }
            catch (DisplayException error)
            {
                return Fail(error.Message);
            }
        });
        return command;
    }

    static int Run(Photographer photographer, string only)
    {
        // The default empty text is contained in every name, so without --only all walks run.
        var walks = Discover
            .All<ITour>()
            .SelectMany(tour => tour.Walks)
            .Where(walk => walk.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        int code = walks.Count > 0 ? 0 : Fail($"No walk's name holds \"{only}\".");
        foreach (var (name, walk) in walks)
        {
            // Must be set before the walk starts, since Take reads it for each file name.
            photographer.Prefix = name;
            try
            {
                walk(photographer);
            }
            catch (PlayException error)
            {
                // A failed walk is reported and the next still runs. The code is never set back to
                // 0, so one failure decides the result.
                code = Fail($"{name}: {error.Message}");
            }
        }
        return code;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
