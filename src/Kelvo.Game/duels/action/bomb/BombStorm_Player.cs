using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Bomb;

/// <summary>Loses a life to a rocket, which bursts on it, or to an explosion.</summary>
public sealed class BombStorm_Player : SurvivorPlayer
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanBeHurt)
            return;
        if (other.Node.Get<BombStorm_Rocket>() is not null)
        {
            Die();
            other.Node.Destroy();
        }
        else if (other.Node.Get<BombStorm_ProtonMissile_Explosion>() is not null)
            Die();
    }

    protected override void Move() => Walk(Heading);
}
