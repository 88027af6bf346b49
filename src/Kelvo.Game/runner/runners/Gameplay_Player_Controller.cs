using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner.Runners;

public enum Death_Type
{
    Normal,
    Slam,
    Lose_Both_Legs,
}

/// <summary>A runner's body, human or computer. Its root steps it while it is shown.</summary>
public sealed partial class Gameplay_Player_Controller : RaceBehaviour
{
    /// <summary>Seconds that a stomped runner lies flat.</summary>
    public const float FlatSeconds = 1;

    static readonly string[] Victories = ["Win 0", "Win 1", "Win 2", "Win 3", "Win 4"];
    static readonly string[] Defeats = ["Lose 0", "Lose 1", "Lose 2", "Lose 3", "Lose 4"];

    public RunnerRoot Root => field ??= Node.GetAbove<RunnerRoot>()!;
    public Gameplay_Player_Controller_Parent? Player_Parent => Root as Gameplay_Player_Controller_Parent;
    public Gameplay_AI_Parent? AI_Parent => Root as Gameplay_AI_Parent;
    public required PlayerEditor PlayerEditor { get; init; }
    public required CharacterController Controller { get; init; }
    public required Template Ground_Slam { get; init; }
    public Animator Anim => PlayerEditor.Anim;

    public IReadOnlyList<Node> Save_Points { get; set; } = [];
    public List<RadidAvurov_Glue> In_Glue_List { get; } = [];

    /// <summary>The section that the runner is in.</summary>
    public int Current_Stage_ID { get; set; }

    public float Slammed_Time { get; set; }

    JumpLayer JumpLayer => field ??= new(Anim);

    /// <summary>The landing clip's event.</summary>
    public void Jump_To_The_Ground() => JumpLayer.Landed(Root.AnimName);

    /// <summary>Forgets whatever is left over from the last race.</summary>
    internal void Reset() => (Current_Stage_ID, Slammed_Time, Is_Jump, VerticalSpeed) = (0, 0, false, 0);

    protected override void OnEnable()
    {
        JumpLayer.Reset();
        // Or a runner who fell would come back still falling at full speed.
        VerticalSpeed = 0;
    }

    void Flatten()
    {
        bool flat = Slammed_Time > 0;
        if (flat)
            Slammed_Time -= Time.Delta;
        Node.LocalScale = new(1, flat ? 0.15f : 1, 1);
        Node.Layer = flat ? Layers.Slammed : Layers.Player;
    }

    void SetMoving(bool moving)
    {
        Root.AnimName = moving ? "Run" : "Idle";
        Anim.SetBool("Is_Idle", !moving);
    }

    void Stand()
    {
        SetMoving(false);
        JumpLayer.Off();
    }

    /// <summary>A pose is drawn once from the first few of its kind, and then kept.</summary>
    void Pose(bool won, int choices)
    {
        string[] poses = won ? Victories : Defeats;
        if (Array.IndexOf(poses, Root.AnimName) < 0)
            Root.AnimName = poses[Rng.Range(0, choices)];
        JumpLayer.Off();
    }

    void EndStep()
    {
        if (Slammed_Time > 0)
            Stand();
        Anim.Play(Root.AnimName);
    }
}
