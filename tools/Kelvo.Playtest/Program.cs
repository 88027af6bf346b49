using System.CommandLine;

namespace Kelvo.Playtest;

/// <summary>One thing that the tool can do. Every class that implements it is offered.</summary>
public interface IVerb
{
    Command Command();
}

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Plays Kelvo through real input. Each run prints one line of JSON.");
        foreach (var verb in Discover.All<IVerb>())
            root.Add(verb.Command());
        return root.Parse(args).Invoke();
    }
}
