using Kelvo.Game.Runner.Boards;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner.Course;

/// <summary>Sets where a runner comes back after a death.</summary>
public sealed class Gameplay_Checkpoint : RunnerTrigger
{
    public required IReadOnlyList<Node> Save_Points { get; init; }

    /// <summary>The track on which a computer runner who is brought up to here goes on.</summary>
    public Gameplay_Track? Track { get; init; }

    /// <summary>Runners that it takes no notice of.</summary>
    public List<Gameplay_Player_Controller> Players { get; } = [];

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (!Players.Contains(runner))
            runner.Save_Points = Save_Points;
    }
}

public sealed class Gameplay_Portal : RunnerTrigger
{
    public required IReadOnlyList<Node> Teleport_Points { get; init; }

    /// <summary>Where the runners come out, so that the one who went through hears it.</summary>
    public AudioSource? Source { get; init; }

    public AudioClip? Teleport_Clip { get; init; }

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        runner.Root.Teleport(Rng.Pick(Teleport_Points));
        if (Teleport_Clip is { } clip)
            Source?.PlayOneShot(clip);
    }
}

/// <summary>Lists the computer runners that stand on a moving platform.</summary>
public sealed class Gameplay_Moving_Station : RunnerTrigger
{
    public List<Gameplay_Player_Controller> Moving_Players { get; } = [];

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (runner.AI_Parent is not null && !Moving_Players.Contains(runner))
            Moving_Players.Add(runner);
    }

    protected override void OnRunnerExit(Gameplay_Player_Controller runner) => Moving_Players.Remove(runner);
}

/// <summary>The finish line. Each runner counts once, and the first human over it ends the race.</summary>
public sealed class Gameplay_End_Station : RunnerTrigger
{
    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (runner.Player_Parent is not { } human)
        {
            if (!Simulator.Ranks_List.Contains(runner))
                Simulator.Ranks_List.Add(runner);
            return;
        }
        if (Simulator.Stage == Enum_Stage_Game.Result)
            return;
        if (Mode == Gameplay_Mode.Dual)
            Simulator.Result_Dual.Winner = human.Type;
        KelvoGameManager.After_Interstitial(
            Gameplay_Result_Board.IsInterstitialDue && Mode != Gameplay_Mode.Tutorial,
            category.scene_play_1player,
            Finish
        );
    }

    static void Finish()
    {
        if (Mode == Gameplay_Mode.Single)
            Simulator.Ranks_List.Add(Simulator.Player_1_Controller);
        Simulator.Stage = Enum_Stage_Game.Result;
    }
}
