namespace Kelvo.Engine.Animation;

/// <summary>What one layer of an animator is playing.</summary>
sealed class AnimatorLayer
{
    public AnimationState? State;
    public float Time;
    public float Weight;

    /// <summary>Follows <see cref="Weight"/> over a few frames, so that a pose never snaps.</summary>
    public float ShownWeight;

    /// <summary>Counts state changes, so that one made by an event is noticed.</summary>
    public int Run;

    public void Enter(AnimationState? state)
    {
        (State, Time) = (state, 0);
        Run++;
    }

    /// <summary>Moves time on and fires the events passed.</summary>
    public void Advance(float seconds, Animator animator)
    {
        if (State is not { Clip: var clip })
            return;
        float from = Time;
        int run = Run;
        Time += seconds;
        clip.Apply(Time);
        for (float lap = 0; lap < Time && (clip.Loop || lap == 0); lap += clip.Length)
        {
            foreach (var (at, call) in clip.Events)
            {
                if (lap + at < from || lap + at >= Time)
                    continue;
                call();
                if (Run != run || !animator.Live)
                    return;
            }
        }
        if (clip.Loop)
            Time = clip.Wrap(Time);
        else if (Time > clip.Length && State.Next is { } next)
            animator.Restart(next);
    }
}
