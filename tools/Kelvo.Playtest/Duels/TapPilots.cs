using Kelvo.Game.Duels.Board.Arithmetic;
using Kelvo.Game.Duels.Board.Cards;
using Kelvo.Game.Duels.Board.TicTacToe;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>A pilot whose players think for a moment before each click or key.</summary>
abstract class TapPilot<TManager> : DuelPilot<TManager>
    where TManager : DuelManager
{
    float nextMove;

    /// <summary>The least and the most that a player takes over a move.</summary>
    protected virtual (float Least, float Most) Thinking => (0.5f, 0.9f);

    /// <returns>Whether it was this seat's move.</returns>
    protected abstract bool Move(Seat seat);

    protected override void Play(Seat seat)
    {
        if (Driver.Seconds >= nextMove && Move(seat))
            nextMove = Driver.Seconds + Dice.Range(Thinking.Least, Thinking.Most);
    }

    /// <summary>A key taps as quickly as this, in frames, when a cursor is walked across a board.</summary>
    const int FramesPerStep = 5;

    /// <summary>Walks the seat's cursor toward a button a step at a time, as a person at the keys would, and presses it.</summary>
    /// <returns>Whether it pressed.</returns>
    protected bool PressByKeys(Seat seat, Widget target) =>
        Driver.World.Clock.Frame % FramesPerStep == 0 && Driver.StepCursor(Driver.Cursor(seat.Number), target);

    /// <summary>Clicks a slider of the setup panel at a share of its length.</summary>
    protected void Slide(string name, float share)
    {
        var frame = Driver.Control(name)!.Frame;
        Driver.Click(frame.ToCanvas(new((share - 0.5f) * frame.Size.X * 0.99f, 0)));
    }
}

/// <summary>The better player marks the cell with the longest runs beside it; the other now and then marks any.</summary>
sealed class TicTacToePilot : TapPilot<TicTacToe_Manager>
{
    static readonly (int X, int Y)[] Ways = [(1, 0), (0, 1), (1, 1), (1, -1)];

    /// <summary>The cell that the mover walks their cursor to.</summary>
    TicTacToe_Slot? aim;

    public override Mode_2_Players Mode => Mode_2_Players.Tic_Tac_Toe;
    public override float[] PictureTimes => [3];

    /// <summary>Midway through the winning line's highlight.</summary>
    public override float? DecisionPicture => 0.7f;

    /// <summary>People look the board over before they mark a cell, and a larger board takes longer.</summary>
    protected override (float, float) Thinking => (1.2f, 1.6f + 0.2f * Manager.slots.Length);

    public override void Enter() =>
        DuelRoad.Enter(
            Driver,
            Mode,
            () =>
            {
                Slide("Board", Dice.Value);
                if (Driver.CanPress("In a row"))
                    Slide("In a row", Dice.Value);
                Driver.Press(Dice.Value < 0.5f ? "Dark" : "Light");
            }
        );

    protected override bool Move(Seat seat)
    {
        if (Manager.Mover != seat.Player)
            return false;
        if (aim is null)
        {
            var free = Manager.slots.SelectMany(row => row).Where(slot => slot.Mark is null).ToList();
            var rival = Seat.Both[2 - seat.Number].Player;
            aim =
                seat == Better || Dice.Value < 0.8f
                    ? free.MaxBy(slot => Worth(slot, seat.Player) * 1.2f + Worth(slot, rival) + Dice.Value)!
                    : Dice.Pick(free);
        }
        if (!PressByKeys(seat, (Widget)aim.Node))
            return false;
        aim = null;
        return true;
    }

    float Worth(TicTacToe_Slot slot, Player_Type player) =>
        Ways.Select(way => 1 + Run(slot, player, way.X, way.Y) + Run(slot, player, -way.X, -way.Y))
            .Sum(length => length > Manager.Num_Win ? 0 : MathF.Pow(6, length));

    int Run(TicTacToe_Slot from, Player_Type player, int x, int y) =>
        Manager.slots.ElementAtOrDefault(from.Y + y)?.ElementAtOrDefault(from.X + x) is { } next && next.Mark == player
            ? 1 + Run(next, player, x, y)
            : 0;
}

/// <summary>Turns up any card, and then remembers where its twin lies more or less often.</summary>
sealed class CardsPilot : TapPilot<MatchingCards_Manager>
{
    /// <summary>The card that the mover walks their cursor to.</summary>
    MatchingCards_Card? aim;

    public override Mode_2_Players Mode => Mode_2_Players.Matching_Cards;
    public override float[] PictureTimes => [12];

    public override void Enter() => DuelRoad.Enter(Driver, Mode, () => Slide("Cards", Dice.Value));

    protected override bool Move(Seat seat)
    {
        if ((int)Manager.MatchingCards_Turn != seat.Number - 1 || Manager.Card_Second_Match is not null)
            return false;
        if (aim is null || aim.IsUp)
        {
            var down = Manager.Active_Card_List.Where(card => !card.IsUp).ToList();
            var twin = down.Find(card => card.Icon.Sprite == Manager.Card_First_Match?.Icon.Sprite);
            aim = twin is not null && Dice.Value < (seat == Better ? 0.7f : 0.35f) ? twin : Dice.Pick(down);
        }
        if (!PressByKeys(seat, (Widget)aim.Node))
            return false;
        aim = null;
        return true;
    }
}

/// <summary>Either player may be the quicker; the better one is right more often.</summary>
sealed class ArithmeticPilot : TapPilot<MathDuel_Manager>
{
    public override Mode_2_Players Mode => Mode_2_Players.Math_Duel;

    protected override bool Move(Seat seat)
    {
        // Each player answers about 2.8 s after the question shows, on average.
        if (Manager.MathDuel_Stage != MathDuel_Stage.None || Dice.Value > 0.006f)
            return false;
        Driver.Tap(
            seat.Answers[Dice.Value < (seat == Better ? 0.9f : 0.4f) ? Manager.Question.Answer_Id() : Dice.Range(0, 4)]
        );
        return true;
    }
}
