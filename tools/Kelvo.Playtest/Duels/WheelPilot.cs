/*
 * Tells the dodging base where the wheels are, how they move and where each seat wants to go.
 */
using Kelvo.Game.Duels.Actions.Wheel;
using Kelvo.Game.Shell;

namespace Kelvo.Playtest.Duels;

/// <summary>Keeps clear of the wheels, and goes for the nearest pick-up.</summary>
sealed class WheelPilot : DodgingPilot<DeathWheel_Manager, DeathWheel_Player>
{
    public override Mode_2_Players Mode => Mode_2_Players.Death_Wheel;
    public override float[] PictureTimes => [4, 18.3f, 20];

    protected override Vector3 Reach => new(4, 0, 5.4f);

    /// <summary>
    /// A wheel without a rigid body is taken to circle the vertical axis through the origin at one
    /// radian per second: at (3, 0, 0) its velocity is (0, 0, -3).
    /// </summary>
    protected override IEnumerable<(Vector3, Vector3, float)> Hazards() =>
        Manager
            .Node.All<DeathWheel_Weapon>()
            .Select(wheel =>
                (wheel.Node.Position, wheel.Rb?.Velocity ?? Vector3.Cross(Vector3.UnitY, wheel.Node.Position), 1f)
            );

    /// <summary>
    /// With no pick-up about, the seat heads for its own spot on the z axis.
    /// </summary>
    protected override Vector3 Goal(Seat seat) =>
        Spawned<DeathWheel_PickUp>()
            .MinBy(pickUp => Vector3.Distance(pickUp.Node.Position, Manager.PlayerOf(seat.Player).Node.Position))
            ?.Node.Position
        ?? new(0, 0, -seat.Side * 4);
}
