namespace Kelvo.Engine.Animation;

/// <summary>
/// A span of time with tracks and events. A track writes straight to what it was built for; a <see cref="Pose"/>
/// moves whichever skeleton the animator has.
/// </summary>
public sealed class AnimationClip(float length, bool loop = false)
{
    readonly List<Action<float>> tracks = [];

    public float Length => length;
    public bool Loop => loop;
    public PoseTrack? Pose { get; init; }

    internal List<(float Time, Action Call)> Events { get; } = [];

    /// <summary>A track written as a function of the clip's time in seconds.</summary>
    public AnimationClip Track(Action<float> write)
    {
        tracks.Add(write);
        return this;
    }

    /// <summary>A track through keys, eased in and out between each two.</summary>
    public AnimationClip Keys(Action<float> write, params (float Time, float Value)[] keys) =>
        Track(time => write(Sample(keys, time)));

    /// <summary>A flag that is true inside the spans. In a loop a span may start before 0 or end past the length.</summary>
    public AnimationClip Flag(Action<bool> write, params (float From, float To)[] spans) =>
        Track(time =>
        {
            bool on = false;
            foreach (var (from, to) in spans)
                on |= loop ? Maths.Repeat(time - from, length) < to - from : time >= from && time < to;
            write(on);
        });

    public AnimationClip Event(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>The value of eased keys at a time.</summary>
    public static float Sample(ReadOnlySpan<(float Time, float Value)> keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Maths.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Ease.InOut(Maths.Progress(keys[i - 1].Time, keys[i].Time, time))
                );
        return keys[^1].Value;
    }

    internal float Wrap(float time) => loop ? Maths.Repeat(time, length) : MathF.Min(time, length);

    internal void Apply(float time)
    {
        foreach (var track in tracks)
            track(Wrap(time));
    }
}
