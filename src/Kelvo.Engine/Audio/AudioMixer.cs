namespace Kelvo.Engine.Audio;

/// <summary>Sums the voices into stereo samples, each group at its level in decibels.</summary>
public sealed class AudioMixer(AudioSystem audio)
{
    public const float Silence = -80;

    /// <summary>A spatial source is at full level within the first distance and unheard beyond the second.</summary>
    const float Near = 2.5f,
        Far = 17;

    const float Ceiling = 0.88f;

    readonly Dictionary<string, float> levels = [];
    float limiter = 1;

    public float this[string group]
    {
        get => levels.GetValueOrDefault(group);
        set => levels[group] = value;
    }

    /// <summary>Fills a block of interleaved left and right samples. It never waits for a clip to be made.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        foreach (var voice in audio.Voices)
            if (voice.Clip.Request() is { } samples)
                Add(voice, samples, block);
        foreach (ref float sample in block)
        {
            // Turns down at once before a peak, and back up over a quarter of a second.
            limiter = MathF.Min(limiter + (1 - limiter) * 5e-5f, Ceiling / MathF.Max(MathF.Abs(sample), 1e-6f));
            sample *= limiter;
        }
    }

    void Add(Voice voice, short[] samples, Span<float> block)
    {
        var target = voice.Cut ? default : GainOf(voice.Source);
        var gain = voice.Gain ?? target;
        voice.Gain = target;
        var ramp = (target - gain) / (block.Length / 2);
        for (int i = 0; i < block.Length; i += 2, gain += ramp)
        {
            if (voice.Cursor >= samples.Length)
            {
                if (!voice.Loops)
                    return;
                voice.Cursor = 0;
            }
            float sample = samples[voice.Cursor++] / 32768f;
            block[i] += sample * gain.X;
            block[i + 1] += sample * gain.Y;
        }
    }

    Vector2 GainOf(AudioSource source)
    {
        float level = this[source.Group];
        float gain = level <= Silence || source.Mute ? 0 : source.Volume * MathF.Pow(10, level / 20);
        if (!source.Spatial || audio.Listeners.Count == 0)
            return new(gain);
        var offset = new Vector3(Far, 0, 0);
        foreach (var listener in audio.Listeners)
            if (
                source.Node.Position - listener.Node.Position is var other
                && other.LengthSquared() < offset.LengthSquared()
            )
                offset = other;
        float pan = Math.Clamp(offset.X / 8, -0.6f, 0.6f);
        return new Vector2(1 - MathF.Max(pan, 0), 1 + MathF.Min(pan, 0))
            * gain
            * Ease.In(Maths.Progress(Far, Near, offset.Length()));
    }
}
