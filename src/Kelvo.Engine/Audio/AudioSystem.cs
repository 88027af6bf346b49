namespace Kelvo.Engine.Audio;

/// <summary>One playing of a clip.</summary>
sealed class Voice
{
    public AudioSource Source = null!;
    public AudioClip Clip = null!;
    public bool OneShot;
    public float Elapsed;

    /// <summary>Stopped early: it is faded out within the next block of samples.</summary>
    public bool Cut;

    public int Cursor;
    public Vector2? Gain;

    public bool Loops => !OneShot && Source.Loop;
    public bool Sounding => !Cut && (Loops || Elapsed < Clip.Length);
}

/// <summary>Keeps the time of everything that sounds.</summary>
public sealed class AudioSystem
{
    /// <summary>The device runs a little behind the frames, so a voice is kept this long after its end.</summary>
    const float Linger = 0.3f;

    readonly Stack<Voice> spare = [];

    internal AudioSystem() => Mixer = new(this);

    public AudioMixer Mixer { get; }

    /// <summary>Raised for every clip that starts.</summary>
    public event Action<AudioClip>? Started;

    internal LiveList<AudioListener> Listeners { get; } = new();
    internal List<Voice> Voices { get; } = [];

    internal void Start(AudioSource source, AudioClip clip, bool oneShot)
    {
        var voice = spare.TryPop(out var used) ? used : new();
        (voice.Source, voice.Clip, voice.OneShot) = (source, clip, oneShot);
        (voice.Elapsed, voice.Cut, voice.Cursor, voice.Gain) = (0, false, 0, null);
        Voices.Add(voice);
        Started?.Invoke(clip);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        foreach (var voice in Voices)
            if (voice.Source == source && (oneShotsToo || !voice.OneShot) && !voice.Cut)
                (voice.Cut, voice.Elapsed) = (true, voice.Clip.Length);
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Voices)
            if (voice.Source == source && voice.Sounding)
                return true;
        return false;
    }

    internal void Advance(float seconds)
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            voice.Elapsed += seconds;
            if (voice.Sounding || voice.Elapsed < voice.Clip.Length + Linger)
                continue;
            Voices.RemoveAt(i);
            voice.Source = null!;
            spare.Push(voice);
        }
    }
}
