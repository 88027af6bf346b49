using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Stages;

/// <summary>The volume before a hazard. It lists the computer runners inside it for one rule of a script.</summary>
public abstract class StopStation : RunnerTrigger
{
    public StageScript Stage { get; init; } = null!;
    public int Index { get; init; }

    protected virtual int Rule => Index;

    protected List<Gameplay_Player_Controller>? ListOf(int rule) =>
        rule >= 0 && rule < Stage.Rules.Count ? Stage.Rules[rule].Player_Need_To_Stop : null;

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (runner.AI_Parent is not null && ListOf(Rule) is { } list && !list.Contains(runner))
            list.Add(runner);
    }

    protected override void OnRunnerExit(Gameplay_Player_Controller runner) => ListOf(Rule)?.Remove(runner);

    /// <summary>A fall or a retry moves a runner away with no leave, and it would be called back from afar ever after.</summary>
    protected override void OnPhysicsStep()
    {
        var list = ListOf(Rule);
        for (int i = (list?.Count ?? 0) - 1; i >= 0; i--)
            if (Node.Get<Collider>()!.DistanceTo(list![i].Node.Position) > 2)
                list.RemoveAt(i);
    }
}
