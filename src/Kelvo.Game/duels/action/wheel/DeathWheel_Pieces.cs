using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Wheel;

/// <summary>Lies at the top level of the scene until a player takes it or the duel is left.</summary>
public abstract class DeathWheel_PickUp : Behaviour
{
    public required Template Particle { get; init; }
    public required AudioClip Sound { get; init; }

    protected override void OnDestroy() => World.Spawn(Particle, Node.Position);
}

public sealed class DeathWheel_Shield : DeathWheel_PickUp
{
    /// <summary>Its template has z for up.</summary>
    public static readonly Quaternion Upright = Turn.Euler(-90, 0, 0);
}

public sealed class DeathWheel_Reverse : DeathWheel_PickUp;

/// <summary>A wheel breaks it, and frees the shield inside. One that goes with the duel leaves nothing.</summary>
public sealed class DeathWheel_Box : Behaviour
{
    public required Template Shield { get; init; }
    public required Template Splinters { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<DeathWheel_Weapon>() is null)
            return;
        World.Spawn(Shield, Node.Position, DeathWheel_Shield.Upright);
        World.Spawn(Splinters, Node.Position);
        Node.Destroy();
    }
}

public sealed class DeathWheel_Reverse_UI : ReverseShot;

public sealed class DeathWheel_Reverse_Effect() : ReverseEffect(speed: 150);

/// <summary>Spins the shield round a player.</summary>
public sealed class DeathWheel_Passive_Shield : Behaviour
{
    const float DegreesPerFrame = 10;

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            Node.LocalEuler = new(0, (Node.LocalEuler.Y + DegreesPerFrame) % 360, 0);
    }
}
