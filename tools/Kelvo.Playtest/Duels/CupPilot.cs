/*
 * Picks a cup once per turn for each seat, waits out the shuffle and a short delay, then walks the
 * figure to it.
 */
using Kelvo.Game.Duels.Actions.Cup;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>Runs for the gold when the shuffle ends, but sometimes has lost track of it.</summary>
sealed class CupPilot : DuelPilot<CupBattle_Manager>
{
    readonly (int Turn, CupBattle_Cup Cup, float SetsOffAt)[] guesses = new (int, CupBattle_Cup, float)[3];

    public override Mode_2_Players Mode => Mode_2_Players.Cup_Battle;
    public override float[] PictureTimes => [0.6f, 3.2f, 6.6f];

    protected override Vector2 OnScreen(Vector3 direction) => new(direction.X, direction.Z);

    protected override void Play(Seat seat)
    {
        var cups = Manager.Cup_Manager.Cups;
        // By reference, so that the changes below stay in the array for the next call.
        ref var guess = ref guesses[seat.Number];
        // The better seat knows the gold 8 times in 10, the other 5; otherwise the pick is random
        // and may still hit it.
        if (guess.Turn != Manager.Turn)
            guess = (
                Manager.Turn,
                Dice.Value < (seat == Better ? 0.8f : 0.5f) ? cups.First(cup => cup.Gold.Shown) : Dice.Pick(cups),
                Driver.Seconds + Dice.Range(0.2f, seat == Better ? 0.6f : 0.8f)
            );
        if (Manager.CupBattle_Stage != CupBattle_Stage.Gameplay || Driver.Seconds < guess.SetsOffAt)
        {
            Walk(seat, default);
            return;
        }
        // The guessed cup is no longer open to both players, so take the first that is.
        if (guess.Cup.Player_Type != Player_Type.Both)
            guess.Cup = cups.First(cup => cup.Player_Type == Player_Type.Both);

        // Level with the cup first, so as not to brush another.
        var (figure, goal) = (Manager.PlayerOf(seat.Player).Node, guess.Cup.Node.Position);
        // With the cup at Z 2 and the figure at Z 0, it heads for X 1.8 on its own side until
        // within 0.4 of Z 2, then straight in.
        WalkTo(seat, figure, MathF.Abs(figure.Position.Z - goal.Z) > 0.4f ? goal with { X = seat.Side * 1.8f } : goal);
    }
}
