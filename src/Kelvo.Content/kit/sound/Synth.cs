namespace Kelvo.Content.Kit.Sound;

/// <summary>Adds notes and noises into one clip. Times are seconds; a pitch is a MIDI number, with 60 for middle C.</summary>
public sealed class Synth
{
    const int Rate = AudioClip.SampleRate;
    const float Attack = 0.005f,
        Release = 0.035f;

    readonly float[] samples;
    readonly Dice dice;

    Synth(string name, float seconds) => (samples, dice) = (new float[(int)(seconds * Rate)], Dice.For(name));

    /// <summary>An effect, brought to a peak in dBFS.</summary>
    public static AudioClip Effect(string name, float seconds, Action<Synth> play, float peak = -6) =>
        Clip(name, seconds, play, samples => Level(peak) / samples.Max(MathF.Abs));

    /// <summary>Music, brought to one even loudness under the effects.</summary>
    public static AudioClip Music(string name, float seconds, Action<Synth> play) =>
        Clip(
            name,
            seconds,
            play,
            samples =>
                MathF.Min(
                    Level(-23) / MathF.Sqrt(samples.Average(sample => sample * sample)),
                    Level(-3) / samples.Max(MathF.Abs)
                )
        );

    /// <param name="slideTo">The pitch that it glides to over its length.</param>
    public void Note(float at, float length, float pitch, Timbre timbre, float volume = 1, float? slideTo = null)
    {
        int count = (int)((length + Release) * Rate);
        double step = 440 * Math.Pow(2, (pitch - 69) / 12) / Rate,
            glide = Math.Pow(2, ((slideTo ?? pitch) - pitch) / 12.0 / count),
            cycles = 0;
        for (int i = 0, to = (int)(at * Rate); i < count && to < samples.Length; i++, to++)
        {
            float age = (float)i / Rate;
            samples[to] +=
                timbre((float)(cycles += step *= glide), age)
                * volume
                * MathF.Min(MathF.Min(age / Attack, 1), (length + Release - age) / Release);
        }
    }

    /// <summary>Notes one after another, each ringing for its length.</summary>
    public void Run(float at, float every, float length, Timbre timbre, params float[] pitches)
    {
        for (int i = 0; i < pitches.Length; i++)
            Note(at + i * every, length, pitches[i], timbre);
    }

    public void Chord(float at, float length, Timbre timbre, float volume, params float[] pitches) =>
        Array.ForEach(pitches, pitch => Note(at, length, pitch, timbre, volume));

    /// <summary>Noise round a frequency that sweeps, in Hz up to about 7,000.</summary>
    /// <param name="swell">The share of its length that it takes to rise; it dies away over the rest.</param>
    public void Noise(float at, float length, float from, float to, float volume = 1, float swell = 0.02f)
    {
        int count = (int)(length * Rate);
        float low = 0,
            band = 0;
        for (int i = 0, index = (int)(at * Rate); i < count && index < samples.Length; i++, index++)
        {
            float t = (float)i / count,
                tune = MathF.Min(MathF.Tau * float.Lerp(from, to, t) / Rate, 1);
            low += tune * band;
            band += tune * (dice.Range(-1f, 1f) - low - 0.8f * band);
            samples[index] +=
                band / MathF.Sqrt(tune) * volume * (t < swell ? t / swell : Ease.In((1 - t) / (1 - swell)));
        }
    }

    /// <summary>A dull knock: a kick drum, a landing, a blow.</summary>
    public void Thump(float at, float length = 0.16f, float pitch = 48, float volume = 1) =>
        Note(
            at,
            length,
            pitch,
            (cycles, age) => Timbres.Sine(cycles) * Timbres.Fade(age, 3 / length),
            volume,
            pitch - 22
        );

    /// <summary>Repeats everything so far, ever fainter.</summary>
    public void Echo(float delay, float volume)
    {
        int lag = (int)(delay * Rate);
        for (int i = lag; i < samples.Length; i++)
            samples[i] += samples[i - lag] * volume;
    }

    static float Level(float decibels) => MathF.Pow(10, decibels / 20);

    static AudioClip Clip(string name, float seconds, Action<Synth> play, Func<float[], float> gainFor) =>
        new(
            name,
            seconds,
            () =>
            {
                var synth = new Synth(name, seconds);
                play(synth);
                float[] samples = synth.samples;
                float gain = gainFor(samples);
                for (int i = 0; i < samples.Length; i++)
                    samples[i] *= gain * MathF.Min((samples.Length - 1 - i) / (Release * Rate), 1);
                return samples;
            }
        );
}
