using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner;

/// <summary>A behaviour of the race, which can reach the race manager.</summary>
public abstract class RaceBehaviour : GameBehaviour
{
    protected static RadidAvurov_SimulatorManager Simulator => KelvoGameManager.Gameplay_Simulator;
    protected static Gameplay_Mode Mode => KelvoGameManager.Gameplay_Mode;
}

/// <summary>A trigger volume that answers to runners' bodies and to nothing else.</summary>
public abstract class RunnerTrigger : RaceBehaviour
{
    protected abstract void OnRunnerEnter(Gameplay_Player_Controller runner);

    protected virtual void OnRunnerExit(Gameplay_Player_Controller runner) { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Gameplay_Player_Controller>() is { } runner)
            OnRunnerEnter(runner);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<Gameplay_Player_Controller>() is { } runner)
            OnRunnerExit(runner);
    }
}
