namespace Kelvo.Engine.Audio;

/// <summary>
/// A sound of a known length whose samples are made when they are first wanted, on whichever thread asks. The recipe
/// must therefore not read the world.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples = new(() =>
        Array.ConvertAll(synthesise(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue))
    );
    int requested;

    public string Name => name;
    public float Length => seconds;

    /// <summary>Mono. This waits for the synthesis.</summary>
    public short[] Samples => samples.Value;

    /// <summary>The samples if they are made; otherwise they are begun in the background.</summary>
    public short[]? Request()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        return null;
    }

    public override string ToString() => name;
}
