using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Tutorial;

/// <summary>A highlighted area that goes out when the human reaches it, and lights the next.</summary>
public sealed class Tutorial_Zone_Target : RunnerTrigger
{
    public Node? Next_Zone { get; set; }

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (runner.Player_Parent is null)
            return;
        Next_Zone?.Show();
        this.Hide();
    }
}

/// <summary>The place where jumping is taught.</summary>
public sealed class Tutorial_Jump_Trigger : RunnerTrigger
{
    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (runner != Simulator.Player_1_Controller)
            return;
        Simulator.tutorial_Allow_Jump = true;
        Simulator.Screen.Tutorial_Jump.Show();
        this.Hide();
    }
}
