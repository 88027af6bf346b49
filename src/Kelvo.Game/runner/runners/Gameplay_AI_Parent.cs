using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Runners;

/// <summary>The root of a computer runner.</summary>
public sealed class Gameplay_AI_Parent : RunnerRoot
{
    const float LessonSpeed = 1.5f;
    const float CatchUpShare = 0.15f;

    public required PathAgent Agent { get; init; }
    public required AudioSource Source { get; init; }

    /// <summary>Far enough behind the human to be given extra speed.</summary>
    public bool Is_After_User { get; set; }

    protected override float RagdollSeconds => 2;

    /// <summary>By the player's newest level, not by the one being run.</summary>
    public static float BaseSpeed(int level) =>
        level switch
        {
            <= 1 => 2,
            2 => 2.3f,
            3 => 2.5f,
            <= 5 => 2.55f,
            <= 9 => 2.6f,
            _ => 2.65f,
        };

    /// <summary>In a single-player race, one who is two checkpoints behind the human comes back at the one just behind.</summary>
    public override void Teleport_To_Save_Point()
    {
        int human = Mode == Gameplay_Mode.Single ? CheckpointOf(Simulator.Player_1_Controller) : -1;
        var behindHuman = human >= 1 ? Simulator.Checkpoint_List[human - 1] : null;
        int own = CheckpointOf(Player);
        if (behindHuman is not null && own + 1 < human)
            Player.Save_Points = behindHuman.Save_Points;
        if (Player.Save_Points.Count > 0)
            Teleport(Rng.Pick(Player.Save_Points));
        // Not for one who is further on: that track's end may be a place it has no way on from.
        if (own < human && behindHuman?.Track is { } track && !track.Players.Contains(Player))
        {
            track.Renew_Destination(Player);
            Current_Track = track;
        }
    }

    protected override void OnUpdate()
    {
        if (Simulator.Players.Contains(Player))
            base.OnUpdate();
        else
            Player.Hide();
    }

    protected override float SpeedWith(float buffSpeed)
    {
        float speed = BaseSpeed(KelvoGameManager.Level);
        float bonus = Mode == Gameplay_Mode.Single && Is_After_User ? speed * CatchUpShare : 0;
        return Agent.MaxSpeed = Remote.Is_Tutorial_Completed ? buffSpeed + speed + bonus : LessonSpeed;
    }

    protected override void StepBody() => Player.Simulate_AI();

    static int CheckpointOf(Gameplay_Player_Controller runner)
    {
        var checkpoints = Simulator.Checkpoint_List;
        for (int i = 0; i < checkpoints.Count && runner.Save_Points.Count > 0; i++)
            if (checkpoints[i].Save_Points.Contains(runner.Save_Points[0]))
                return i;
        return -1;
    }
}
