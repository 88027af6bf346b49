using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Hazards;

/// <summary>The void under a course. A human loses a moment and a heart; a computer runner is simply put back.</summary>
public sealed class RadidAvurov_Fall_Trigger : RunnerTrigger
{
    const float DeadTime = 0.1f;

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (runner.AI_Parent is { } computer)
        {
            computer.Teleport_To_Save_Point();
            return;
        }
        PlaySound(KelvoAudio.Falling_Clip);
        runner.Root.Die(Death_Type.Normal, DeadTime);
    }
}
