namespace Kelvo.Game.Runner;

/// <summary>Removes a short-lived effect, with a sound at its start and another effect at its end if it has them.</summary>
public sealed class AutoDestroy : Behaviour
{
    public Template? DestroyParticle { get; init; }
    public float TimeToDestroy { get; init; } = 1.15f;
    public bool StartAudioSource { get; init; } = true;
    public AudioSource? Source { get; init; }
    public IReadOnlyList<AudioClip> RandomAudio { get; init; } = [];

    protected override void OnStart()
    {
        if (StartAudioSource && RandomAudio.Count > 0)
            Source?.PlayOneShot(Rng.Pick(RandomAudio));
        Node.Destroy(TimeToDestroy);
    }

    protected override void OnDestroy()
    {
        if (DestroyParticle is not null)
            World.Spawn(DestroyParticle, Node.Position);
    }
}
