/*
 * Lets two players mark cells in turn until one has a line of the set length or the board is full.
 * Prepare sets the board, line length and style that the other methods read, and SetUp draws who
 * begins. Draw marks a cell, tests the lines through it, and either decides the game or passes the
 * turn; Redo can undo the latest mark. CompletesLine leaves the winning cells in winning_Slots,
 * which WhileResult animates before it hands over to the base class.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.TicTacToe;

public sealed class TicTacToe_Count_Down : DuelCountDown;

/// <summary>
/// SetUp casts a random number to this type, so the values must go on counting from 0.
/// </summary>
public enum TicTacToe_Turn
{
    P1_Turn,
    P2_Turn,
}

/// <summary>The players mark cells in turn. A line of exactly <see cref="Num_Win"/> wins; a longer one does not.</summary>
public sealed class TicTacToe_Manager : TapDuel
{
    const float HighlightSeconds = 1.5f,
        PulseScale = 1.1f;

    /// <summary>In the order they are tested.</summary>
    static readonly (string Name, int X, int Y)[] Directions =
    [
        ("Horizontal", 1, 0),
        ("Verticle", 0, 1),
        ("Primary", 1, 1),
        ("Sub", -1, 1),
    ];

    readonly List<TicTacToe_Slot> winning_Slots = [];
    TicTacToe_Slot? Previous_Slot;
    /// <summary>
    /// Seconds for which the winning line has been highlighted, counted up from 0.
    /// </summary>
    float time_To_End;
    /// <summary>
    /// False while the winning marks grow, true while they shrink; shared by the whole line.
    /// </summary>
    bool end_decrease;

    /// <summary>Makes the board of a side, as its rows from the top.</summary>
    public required Func<int, TicTacToe_Slot[][]> Lay_Out_Map { get; init; }
    public required SlotStyle Dark_Style { get; init; }
    public required SlotStyle Light_Style { get; init; }
    public required Node P1_Redo { get; init; }
    public required Node P2_Redo { get; init; }
    public required Label P1_Text_Turn { get; init; }
    public required Label P2_Text_Turn { get; init; }
    public bool Is_Dark { get; private set; } = true;
    public int Num_Win { get; private set; }
    public TicTacToe_Turn TicTacToe_Turn { get; private set; }
    public TicTacToe_Slot[][] slots { get; private set; } = [];
    public SlotStyle Style => Is_Dark ? Dark_Style : Light_Style;
    public Player_Type Mover => FirstMoves ? Player_Type.Player_1 : Player_Type.Player_2;

    /// <summary>The winning line from the deciding mark outward, while it is shown; otherwise empty.</summary>
    public IReadOnlyList<TicTacToe_Slot> Winning_Line =>
        Stage == Enum_Stage_Game.Result && time_To_End < HighlightSeconds ? winning_Slots : [];

    bool FirstMoves => TicTacToe_Turn == TicTacToe_Turn.P1_Turn;

    /// <summary>Under the mover's last mark, and under their winning line.</summary>
    Color MoverColor =>
        (FirstMoves, Is_Dark) switch
        {
            (true, true) => new(40, 70, 90),
            (true, false) => new(255, 150, 165),
            (false, true) => new(90, 65, 40),
            (false, false) => new(115, 175, 210),
        };

    public void Prepare(int side, int line, bool dark)
    {
        (slots, Num_Win, Is_Dark) = (Lay_Out_Map(side), line, dark);
        foreach (var slot in slots.SelectMany(row => row))
            slot.Clear(Style);
    }

    /// <summary>Draws the mover's mark on a cell.</summary>
    public void Draw(TicTacToe_Slot btn)
    {
        if (Stage != Enum_Stage_Game.Playing || btn.Mark is not null)
            return;
        PlaySound(KelvoAudio.ClickClip);
        btn.Mark = Mover;
        // Only the latest mark keeps a tinted cell, so the one before goes back to the plain
        // colour.
        Previous_Slot?.Slot_Image.Color = Style.Slot_Color;
        Previous_Slot = btn;
        // Tested before the full board, so a line made on the last empty cell wins and is no draw.
        // The turn must not have passed yet, because Run and MoverColor go by the mover.
        if (CompletesLine(btn))
            Decide(Mover, Payout);
        else if (slots.All(row => row.All(slot => slot.Mark is not null)))
            Decide(Player_Type.Both, 0);
        else
        {
            btn.Slot_Image.Color = MoverColor;
            PassTurn();
        }
    }

    /// <summary>Takes the last mark back. The deciding one stays.</summary>
    public void Redo()
    {
        if (Stage != Enum_Stage_Game.Playing || Previous_Slot is null)
            return;
        PlaySound(KelvoAudio.Revive_Clip);
        Previous_Slot.Clear(Style);
        // Only one mark is remembered, so a second call does nothing until another mark is drawn.
        Previous_Slot = null;
        PassTurn();
    }

    protected override void SetUp()
    {
        TicTacToe_Turn = (TicTacToe_Turn)Rng.Range(0, 2);
        P1_Text_Turn.Color = Is_Dark ? new(71, 164, 255) : new(255, 23, 55);
        P2_Text_Turn.Color = Is_Dark ? new(255, 127, 8) : new(0, 125, 200);
    }

    protected override void EveryFrame()
    {
        (P1_Text_Turn.Text, P2_Text_Turn.Text) = FirstMoves ? ("O Your Turn O", "") : ("", "X Your Turn X");
        // Draw has already passed the turn, so the button appears for the player who did not make
        // the last mark.
        bool mayRedo = Previous_Slot is not null && Stage == Enum_Stage_Game.Playing;
        (P1_Redo.Shown, P2_Redo.Shown) = (mayRedo && FirstMoves, mayRedo && !FirstMoves);
    }

    protected override void WhilePlaying() { }

    protected override void WhileResult()
    {
        // After a draw the list is empty and the highlight is skipped. After a win this branch
        // returns until 1.5 seconds have been added up.
        if (winning_Slots.Count > 0 && (time_To_End += Time.Delta) < HighlightSeconds)
        {
            foreach (var slot in winning_Slots)
                Highlight(slot);
            return;
        }
        P1_Text_Turn.Text = P2_Text_Turn.Text = "";
        base.WhileResult();
    }

    void PassTurn() => TicTacToe_Turn = FirstMoves ? TicTacToe_Turn.P2_Turn : TicTacToe_Turn.P1_Turn;

    /// <summary>Leaves the line in <see cref="winning_Slots"/>, which is otherwise empty.</summary>
    bool CompletesLine(TicTacToe_Slot btn)
    {
        foreach (var (name, x, y) in Directions)
        {
            // The new mark comes first, then the run on either side: marks at X 1, 2 and 3 with
            // the new one at 2 give 2, 1, 3. With Num_Win at 3, a fourth mark in the row makes the
            // count 4 and the test below fails.
            winning_Slots.AddRange([btn, .. Run(btn, -x, -y), .. Run(btn, x, y)]);
            if (winning_Slots.Count == Num_Win)
            {
                Log.Debug($"Win By {name}");
                return true;
            }
            // Emptied before the next direction, or cells of different lines would add up.
            winning_Slots.Clear();
        }
        return false;
    }

    IEnumerable<TicTacToe_Slot> Run(TicTacToe_Slot from, int x, int y)
    {
        // An index off the board, even a negative one, gives null, so the walk ends at an edge
        // just as at an empty cell or a rival's mark. Assigning from moves it on by one cell.
        while (slots.ElementAtOrDefault(from.Y + y)?.ElementAtOrDefault(from.X + x) is { } next && next.Mark == Mover)
            yield return from = next;
    }

    void Highlight(TicTacToe_Slot slot)
    {
        var mark = slot.MarkImage;
        // When a mark has reached its limit, 1.1 going up or 1 going down, the call only flips the
        // shared flag and leaves the scale for the next one.
        if (end_decrease ? mark.LocalScale.X > 1 : mark.LocalScale.X < PulseScale)
            mark.LocalScale = Maths.MoveTowards(mark.LocalScale, new(end_decrease ? 1 : PulseScale), Time.Delta);
        else
            end_decrease = !end_decrease;
        // Blends from the colour now shown, so the cell nears MoverColor over many frames.
        slot.Slot_Image.Color = slot.Slot_Image.Color.Mix(MoverColor, Time.Delta * (FirstMoves && Is_Dark ? 5 : 1.35f));
    }
}
