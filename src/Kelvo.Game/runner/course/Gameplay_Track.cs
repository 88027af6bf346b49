using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Course;

/// <summary>The start of a stretch of course. It gives each computer runner, once, a lane's end to head for.</summary>
public sealed class Gameplay_Track : RunnerTrigger
{
    /// <summary>One for each lane. Each point's parent is where its lane starts.</summary>
    public List<Node> Destinations { get; } = [];

    /// <summary>On a section's first track: where runners who enter the section aim and respawn.</summary>
    public List<Node> Next_Stage_Destinations { get; } = [];

    /// <summary>Left out of the race's progress.</summary>
    public bool IsRandom { get; init; }

    public int Index { get; set; }
    public List<Gameplay_Player_Controller> Players { get; } = new(24);

    public void Renew_Destination(Gameplay_Player_Controller runner)
    {
        runner.Destination_Pos = Rng.Pick(Destinations);
        Players.Add(runner);
    }

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (Players.Contains(runner))
            return;
        if (runner.AI_Parent is not null)
            Renew_Destination(runner);
        runner.Root.Current_Track = this;
    }
}
