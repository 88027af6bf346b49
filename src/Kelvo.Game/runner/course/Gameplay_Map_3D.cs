using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Game.Runner.Course;

/// <summary>A stage scene's sections, in course order.</summary>
public sealed class Scene_Map : Component
{
    public required IReadOnlyList<Gameplay_Map_3D> Stages { get; init; }
}

/// <summary>One section of a course. While it is enabled it runs its stage script, after the runners have stepped.</summary>
public sealed class Gameplay_Map_3D : Behaviour
{
    public RadidAvurov_AI_Management? AI_Management { get; set; }

    /// <summary>Only the first section has one.</summary>
    public Gameplay_Map_3D_Start? Start { get; set; }

    public int Stage_Index { get; set; }
    public Node Next_Stage_Point { get; } = new("Next stage point");
    public IReadOnlyList<Node> Save_Points { get; set; } = [];
    public List<Gameplay_Checkpoint> Checkpoints { get; } = [];
    public List<Gameplay_Track> Tracks { get; } = [];
    public bool Is_Adding_Real_Player { get; set; }

    /// <summary>The computer runners that have entered.</summary>
    public List<Gameplay_Player_Controller> Bots { get; } = [];

    public List<Gameplay_Player_Controller> Real_Players { get; } = [];

    protected override int Order => 100;

    /// <summary>For a retry.</summary>
    public void ForgetRunners()
    {
        Bots.Clear();
        Real_Players.Clear();
        Checkpoints.ForEach(checkpoint => checkpoint.Players.Clear());
        Tracks.ForEach(track => track.Players.Clear());
    }

    protected override void OnUpdate()
    {
        if (AI_Management is not null)
            AI_Management.Manage_AI();
        else
        {
            Log.Error("AI_Management Is Missing");
            Enabled = false;
        }
    }
}
