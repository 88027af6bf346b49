namespace Kelvo.Game.Duels.Actions.Bomb;

/// <summary>Marks the ground where a bomb is about to land.</summary>
public sealed class BombStorm_ProtonMissle_Ring : Behaviour
{
    const float BlastHeight = 1.05f;

    public required Template ExplosionParticle { get; init; }

    /// <summary>The event at the end of its animation.</summary>
    public void DestroyMySelf() => Node.Destroy();

    protected override void OnDestroy() => World.Spawn(ExplosionParticle, Node.Position with { Y = BlastHeight });
}

/// <summary>Hurts for a moment; the rest is smoke.</summary>
public sealed class BombStorm_ProtonMissile_Explosion : Behaviour
{
    const float HarmfulSeconds = 0.3f,
        LifeSeconds = 1.5f;

    public required Collider Coll { get; init; }

    protected override void OnStart()
    {
        Node.Destroy(LifeSeconds);
        Coll.Enabled = true;
        CallAfter(HarmfulSeconds, () => Coll.Enabled = false);
    }
}
