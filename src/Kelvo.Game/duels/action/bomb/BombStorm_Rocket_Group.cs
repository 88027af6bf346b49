using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Bomb;

/// <summary>Rockets that fly together in a straight line, for a few seconds.</summary>
public sealed class BombStorm_Rocket_Group : DuelPiece<BombStorm_Manager>
{
    const float FlightSeconds = 4;

    public required RigidBody Rb { get; init; }

    public static float SpeedAt(float secs) =>
        secs switch
        {
            < 10 => 3,
            < 20 => 4,
            < 30 => 5,
            < 40 => 6,
            _ => 6.5f,
        };

    public void Active()
    {
        Rb.Velocity = Node.Forward * SpeedAt(Manager.secsLeft);
        Node.Destroy(FlightSeconds);
    }
}

/// <summary>Bursts when it goes, on a player or at the end of its flight.</summary>
public sealed class BombStorm_Rocket : Behaviour
{
    public required Template DestroyParticle { get; init; }
    public required Node DestroyParticleTransform { get; init; }

    protected override void OnDestroy() => World.Spawn(DestroyParticle, DestroyParticleTransform.Position);
}
