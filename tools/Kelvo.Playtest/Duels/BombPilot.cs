/*
 * Tells the dodging pilot what to avoid in this duel and where to drift; the base class weighs
 * nine choices, eight directions and standing still, against these values.
 */
using Kelvo.Game.Duels.Actions.Bomb;
using Kelvo.Game.Shell;

namespace Kelvo.Playtest.Duels;

/// <summary>Stays near the middle, slips between the rockets and leaves the rings.</summary>
sealed class BombPilot : DodgingPilot<BombStorm_Manager, BombStorm_Player>
{
    public override Mode_2_Players Mode => Mode_2_Players.Bomb_Storm;
    public override float[] PictureTimes => [5.5f, 10.2f, 28];

    protected override Vector3 Reach => new(4.2f, 0, 4.2f);

    /// <summary>
    /// Position, velocity and radius of each threat. A rocket moves with its group's body, while
    /// rings and blasts stand still and a blast counts only while its collider is enabled.
    /// </summary>
    protected override IEnumerable<(Vector3, Vector3, float)> Hazards() =>
        [
            .. from flight in Spawned<BombStorm_Rocket_Group>()
            from rocket in flight.Node.All<BombStorm_Rocket>()
            select (rocket.Node.Position, flight.Rb.Velocity, 0.6f),
            .. Spawned<BombStorm_ProtonMissle_Ring>().Select(ring => (ring.Node.Position, Vector3.Zero, 1.4f)),
            .. Spawned<BombStorm_ProtonMissile_Explosion>()
                .Where(blast => blast.Coll.Enabled)
                .Select(blast => (blast.Node.Position, Vector3.Zero, 1.4f)),
        ];

    protected override Vector3 Goal(Seat seat) => new(0, 0, -seat.Side * 1.5f);
}
