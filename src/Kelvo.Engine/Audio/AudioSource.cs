namespace Kelvo.Engine.Audio;

/// <summary>Plays clips in real time, with or without a device. It falls silent when it stops being live.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                World.Current.Audio.Stop(this, oneShotsToo: false);
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }

    /// <summary>The mixer parameter that sets its level.</summary>
    public string Group { get; init; } = "Sound";

    /// <summary>It is placed in the world, and grows quieter with its distance from the nearest listener.</summary>
    public bool Spatial { get; init; }

    /// <summary>Its clip or any of its one-shots is sounding.</summary>
    public bool IsPlaying => World.Current.Audio.IsPlaying(this);

    public void Play()
    {
        World.Current.Audio.Stop(this, oneShotsToo: false);
        if (Live && Clip is not null)
            World.Current.Audio.Start(this, Clip, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (Live)
            World.Current.Audio.Start(this, clip, oneShot: true);
    }

    public void Stop() => World.Current.Audio.Stop(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>Where spatial sources are heard from.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Current.Audio.Listeners.Add(this);

    protected override void OnDisable() => World.Current.Audio.Listeners.Remove(this);
}
