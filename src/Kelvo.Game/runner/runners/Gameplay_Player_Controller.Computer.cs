using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner.Runners;

public sealed partial class Gameplay_Player_Controller
{
    AgentGait Gait => field ??= new(AI_Parent!.Agent, AI_Parent.Source, JumpLayer);

    /// <summary>Where the route leads a computer runner.</summary>
    public Node? Destination_Pos { get; set; }

    /// <summary>Where its section sends it now: along the route, or to a waiting point.</summary>
    public Node? Destination_Pos_Target { get; set; }

    public DestinationSetter Destination => field ??= Node.Get<DestinationSetter>()!;

    public void Simulate_AI()
    {
        Flatten();
        bool racing = Simulator.Stage != Enum_Stage_Game.Waiting;
        if (AI_Parent!.Agent.Enabled = racing && Slammed_Time <= 0 && Destination_Pos_Target is not null)
            Destination.Target = Destination_Pos_Target;
        bool moved = Gait.Step(Simulator.Jump_Clips);
        moved |=
            racing
            && Destination.Target is { } goal
            && Simulator.PlaceOf(this) > 0
            && Vector3.Distance(goal.Position, Node.Position) > 1.3f;
        if (!racing)
            Stand();
        // A finisher first runs clear of the line.
        else if (Simulator.PlaceOf(this) is > 0 and var place && (!moved || Root.AnimName is not ("Run" or "Idle")))
            Pose(place <= 3, choices: 5);
        else
            SetMoving(moved);
        EndStep();
    }
}
