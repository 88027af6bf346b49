/*
 * Taps each seat's action key again and again, drawing a new gap after every tap.
 */
using Kelvo.Game.Duels.Actions.TugOfWar;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>Taps about seven times a second, unevenly.</summary>
sealed class TugOfWarPilot : DuelPilot<TugOfWar_Manager>
{
    readonly float[] nextTap = new float[3];

    public override Mode_2_Players Mode => Mode_2_Players.Tug_Of_War;
    public override float[] PictureTimes => [1, 3, 5];

    protected override void Play(Seat seat)
    {
        if (Driver.Seconds < nextTap[seat.Number])
            return;
        Driver.Tap(seat.Action[0]);
        // Gaps run from 0.09 to 0.17 s for the better seat and from 0.11 to 0.2 s for the other.
        nextTap[seat.Number] = Driver.Seconds + Dice.Range(0.7f, 1.3f) / (seat == Better ? 7.5f : 6.5f);
    }
}
