namespace Kelvo.Engine.Animation;

/// <summary>A named clip in an animator.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip)
{
    public int Layer { get; init; }

    /// <summary>The trigger that starts this state from the beginning.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows when the clip ends.</summary>
    public string? Next { get; init; }

    /// <summary>Units a second in the character controller's own space, moved before the state's behaviour.</summary>
    public Vector3 RootMotion { get; init; }

    public StateBehaviour? Behaviour { get; init; }
}

/// <summary>Runs in every frame in which its state plays.</summary>
public abstract class StateBehaviour
{
    protected internal abstract void OnStateUpdate(Animator animator);
}
