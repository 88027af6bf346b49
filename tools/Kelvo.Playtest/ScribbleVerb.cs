using System.CommandLine;
using Kelvo.Services.Storage;

namespace Kelvo.Playtest;

/// <summary>Saves two equal counters over and over until it is killed, for the test of a crash in mid-save.</summary>
sealed class ScribbleVerb : IVerb
{
    public Command Command()
    {
        Argument<string> file = new("FILE");
        var command = new Command("scribble") { file };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var store = new Preferences(new(given.GetRequiredValue(file), new()), Console.Error.WriteLine);
            Console.WriteLine("{}");
            for (int count = store.GetInt("a"); count < int.MaxValue; count++)
            {
                store.SetInt("a", count);
                store.SetInt("b", count);
                store.Commit();
            }
        });
        return command;
    }
}
