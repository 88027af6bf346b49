/*
 * Steers each seat to the key that bears the next letter of its target word and taps there, then
 * keeps the seat still until a randomly drawn time has passed.
 */
using Kelvo.Game.Duels.Board.Keyboard;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>Looks for the next letter for a moment, walks to its key and types it.</summary>
sealed class KeyboardPilot : DuelPilot<TheKeyboard_Manager>
{
    /// <summary>
    /// Indexed by seat number, 1 or 2; slot 0 stays unused.
    /// </summary>
    readonly float[] foundAt = new float[3];

    public override Mode_2_Players Mode => Mode_2_Players.The_Keyboard;

    protected override void Play(Seat seat)
    {
        var player = Manager.PlayerOf(seat.Player);
        var key = Manager.Word_Areas.First(key => key.Word[0] == player.Target_Word[player.Word_Value]);
        if (Driver.Seconds < foundAt[seat.Number])
            Walk(seat, default);
        else if (player.current_Word != key)
            WalkTo(seat, player.Node, key.Node.Position);
        else
        {
            Driver.Tap(seat.Action[0]);
            // The better seat pauses for 0.5 to 1.5 s, the other for 0.8 to 2.4 s.
            foundAt[seat.Number] = Driver.Seconds + Dice.Range(0.5f, 1.5f) * (seat == Better ? 1 : 1.6f);
        }
    }
}
