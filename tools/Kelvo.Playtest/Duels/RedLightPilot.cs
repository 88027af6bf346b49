/*
 * Holds each seat's key while the light it last noticed was green and lets go on red, with a fresh
 * random delay after each change.
 */
using Kelvo.Game.Duels.Actions.RedLight;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>Follows the light, each time a little late; the weaker player is sometimes too late.</summary>
sealed class RedLightPilot : DuelPilot<GreenLightRedLight_Manager>
{
    readonly (bool SawRed, float ReactsAt)[] eyes = new (bool, float)[3];

    public override Mode_2_Players Mode => Mode_2_Players.Red_Light_Green_Light;
    public override float[] PictureTimes => [1, 6, 34];

    protected override void Play(Seat seat)
    {
        // Taken by reference, so that the assignment below is kept in the array for the next
        // frame.
        ref var eye = ref eyes[seat.Number];
        if (eye.SawRed != Manager.IsRed)
            eye = (Manager.IsRed, Driver.Seconds + Dice.Range(0.2f, seat == Better ? 0.4f : 0.58f));
        // Until the delay is over the key stays as it was, so a seat may run on into red for up to
        // 0.4 s, or 0.58 s for the weaker.
        if (Driver.Seconds >= eye.ReactsAt)
            Driver.Hold(seat.Action[0], !eye.SawRed);
    }
}
