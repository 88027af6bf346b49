using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Hazards;

/// <summary>A volume that kills the runner who enters it.</summary>
public abstract class KillVolume(Death_Type type) : RunnerTrigger
{
    public const float DeadTime = 2;

    /// <summary>Where its sounds come from; one without is silent.</summary>
    public AudioSource? Source { get; set; }

    /// <summary>The sound of the blow itself, before the runner's cry.</summary>
    protected virtual AudioClip? HitClip => null;

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (HitClip is { } hit)
            Source?.PlayOneShot(hit);
        runner.Root.Die(type, DeadTime);
        Cry();
    }

    protected virtual void Cry() => Source?.PlayOneShot(Rng.Pick(KelvoAudio.Hurt_Clips));
}

/// <summary>The head of a hammer that flattens.</summary>
public abstract class HammerHead() : KillVolume(Death_Type.Slam)
{
    public AudioClip? Hammer_Hit_Ground { get; set; }
}

public sealed class Gameplay_Hammer_Slam_Coll : HammerHead;

public sealed class Gameplay_Hammer_Slam_2_Side_Coll : HammerHead;

public sealed class Gameplay_Trap_Hammer_Drop_Coll : HammerHead;

public sealed class Gameplay_Hammer_Swing_Coll() : KillVolume(Death_Type.Normal)
{
    public required AudioClip Hammer_Hit_Air { get; init; }
}

public class RadidAvurov_Slash_Machine() : KillVolume(Death_Type.Normal)
{
    public required AudioClip Slash_Machine_Hit_Body { get; init; }

    protected override AudioClip HitClip => Slash_Machine_Hit_Body;
}

public sealed class RadidAvurov_Pen() : KillVolume(Death_Type.Normal);

public sealed class RadidAvurov_Ruins_Stage_No_4_Tornado() : KillVolume(Death_Type.Normal);

/// <summary>Marks a tornado's moving root.</summary>
public sealed class RadidAvurov_Tornado : Component;

/// <summary>Springs on whoever steps on it, and is harmless until it has sunk again.</summary>
public sealed class RadidAvurov_Spike_Trap() : KillVolume(Death_Type.Normal)
{
    public required IReadOnlyList<AudioClip> Spike_Effects { get; init; }
    public Animator Anim => field ??= Node.Get<Animator>()!;

    /// <summary>Keyed by its clips.</summary>
    public bool IsActive { get; set; }

    protected override AudioClip HitClip => Rng.Pick(Spike_Effects);

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (IsActive)
            return;
        Anim.SetTrigger("Active");
        base.OnRunnerEnter(runner);
    }
}
