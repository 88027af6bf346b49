using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Hazards;

/// <summary>A saw that bounces round a pen at a steady speed. It rolls through runners and takes their legs.</summary>
public sealed class Gameplay_Death_Wheel() : KillVolume(Death_Type.Lose_Both_Legs)
{
    public required AudioClip DeathWheel_Slice { get; init; }
    public required RigidBody Rb { get; init; }
    public required SphereCollider Coll { get; init; }

    /// <summary>The wheel that is seen.</summary>
    public required Node Blade { get; init; }

    public float Speed { get; init; } = 5;
    public float ForceSpeed { get; init; } = 10;

    /// <summary>Degrees a frame.</summary>
    public float RotateSpeed { get; init; } = 35;

    protected override AudioClip HitClip => DeathWheel_Slice;

    protected override void Cry() { }

    protected override void OnStart()
    {
        foreach (var runner in Simulator.All_Players)
            Coll.Ignore(runner.Controller);
    }

    protected override void OnUpdate()
    {
        if (Rb.Velocity == Vector3.Zero)
            Rb.AddForce(new(ForceSpeed, 0, ForceSpeed));
        Rb.Velocity = Rb.VelocityAt(Rb.Velocity).Unit() * Speed;
        Blade.LocalRotation = Quaternion.Normalize(Turn.Euler(0, RotateSpeed, 0) * Blade.LocalRotation);
    }
}

/// <summary>The walls that keep a saw in its pen and that runners walk through.</summary>
public sealed class Gameplay_Death_Wheel_Wall : RaceBehaviour
{
    public required IReadOnlyList<Collider> Colliders { get; init; }

    protected override void OnStart()
    {
        foreach (var wall in Colliders)
        foreach (var runner in Simulator.All_Players)
            wall.Ignore(runner.Controller);
    }
}
