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
        // Beside itself, so that it goes with the same course or duel; and not at all if that is going now.
        if (DestroyParticle is not null && Node.Parent.IsActive())
            Node.Parent.Add(DestroyParticle().At(Node.LocalPosition));
    }
}
