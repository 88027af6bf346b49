using Kelvo.Game.Duels.Actions.Clock;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>Stands out on the face and jumps as a hand comes round. Each jump is a little early or late.</summary>
sealed class ClockPilot : DuelPilot<TheClock_Manager>
{
    /// <summary>Seconds before a hand arrives at which a jump is at its best.</summary>
    const float Lead = 0.36f;

    readonly float[] error = new float[3];

    public override Mode_2_Players Mode => Mode_2_Players.The_Clock;

    protected override void Play(Seat seat)
    {
        var player = Manager.PlayerOf(seat.Player);
        float soonest = MathF.Min(
            SecondsUntil(Manager.Tick_Minute, player.Node),
            SecondsUntil(Manager.Tick_Hour, player.Node)
        );
        WalkTo(seat, player.Node, new(0, 0, -seat.Side * 3), near: 0.8f);
        if (player.Is_Dead || (player.Controller.IsGrounded && soonest < Lead + error[seat.Number]))
        {
            Driver.Tap(seat.Action[0]);
            error[seat.Number] = Dice.Range(-1f, 1f) * (seat == Better ? 0.15f : 0.3f);
        }
    }

    static float SecondsUntil(TheClock_Tick hand, Node figure)
    {
        // The pivot's z points down, so its turn is the opposite of a turn about the world's y.
        float speed = -hand.Speed * hand.Dir;
        float ahead = (Turn.Heading(figure.Position) - Turn.Heading(hand.Parent.Up)) * MathF.Sign(speed);
        return hand.IsTurning ? Maths.Repeat(ahead, 360) / MathF.Max(MathF.Abs(speed), 1) : float.MaxValue;
    }
}
