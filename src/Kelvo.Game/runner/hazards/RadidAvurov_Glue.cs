/*
 * Records each patch in the runner's own `In_Glue_List`, so stepping out of one of two overlapping
 * patches still leaves one entry.
 */
using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Hazards;

/// <summary>Slows whoever stands in it.</summary>
public sealed class RadidAvurov_Glue : RunnerTrigger
{
    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        // `Remove` takes out one entry, so a duplicate would outlast the exit.
        if (!runner.In_Glue_List.Contains(this))
            runner.In_Glue_List.Add(this);
    }

    protected override void OnRunnerExit(Gameplay_Player_Controller runner) => runner.In_Glue_List.Remove(this);
}
