/*
 * Builds the scene for tic-tac-toe and connects it to TicTacToe_Manager, which holds the rules.
 * The manager calls LayOut with a side length to get its cells, and a press on a cell goes back to
 * its Draw. Widgets that depend on the game's state, such as the goal text, the marks on the
 * player cards and the winning line, read the manager anew each frame. Because widgets and manager
 * need each other, the widgets get a function that returns the manager, which is called only after
 * it exists.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Board.TicTacToe;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Board.TicTacToe;

/// <summary>A wooden game board on a picnic blanket.</summary>
[Duel(Mode_2_Players.Tic_Tac_Toe)]
public static class TicTacToeDuel
{
    /// <summary>
    /// In grid units, before LayOut scales the grid: cells are 8 apart, and the outline shows 2.5
    /// wide on each side of the inner plate.
    /// </summary>
    const float BoardSize = 850,
        Pitch = 120,
        Cell = 112,
        OutlineWidth = 5;

    /// <summary>
    /// Marks take the seats' own colours here; the light style has its own pair of colours.
    /// </summary>
    public static readonly SlotStyle Dark = new(
        0x231F3C,
        new(255, 255, 255),
        Nought(Seat.One.Color),
        Cross(Seat.Two.Color)
    );
    public static readonly SlotStyle Light = new(Palette.Cream, new(0, 0, 0), Nought(0xFF1737), Cross(0x007DC8));

    static readonly Sprite Tray = Faces.Tile(Palette.Wood);

    /// <summary>The stroke through a winning line: bright, outlined in ink, with round ends.</summary>
    static readonly Sprite WinStroke = new Sprite(120, 48) { Border = 23 }
        .Inked(Paths.Rect(5, 5, 110, 38, 19), Palette.Yellow.Glossy(), 5)
        .Fill(Paths.Rect(16, 11, 88, 9, 4.5f), Palette.White.Faded(0.7f));

    /// <summary>The longest line that a board can ask for.</summary>
    const int MostInARow = 5;

    /// <summary>The stroke is never broader than this, so that the marks under it still show on a small board.</summary>
    const float StrokeWidth = 52;

    /// <summary>
    /// The time to draw the stroke, the divisor that sets the pace of the beat, and how strongly
    /// the beat changes sizes.
    /// </summary>
    const float StrokeSeconds = 0.3f,
        BeatSeconds = 0.5f,
        StrokeBeat = 0.18f;

    public static Node Build()
    {
        // Captured by the callbacks below while still null, and assigned before any of them runs.
        // Passing its value to Side directly would hand over null.
        TicTacToe_Manager manager = null!;
        var countDown = new TicTacToe_Count_Down();
        var tray = Ui.Plate(Tray, BoardSize + 70, BoardSize + 84).At(0, TapDuelKit.BoardY);
        var (one, two) = (Side(Seat.One, () => manager), Side(Seat.Two, () => manager));
        manager = new()
        {
            Lay_Out_Map = side => LayOut(tray, side, manager),
            Dark_Style = Dark,
            Light_Style = Light,
            P1_Redo = one.Redo,
            P2_Redo = two.Redo,
            P1_Text_Turn = one.Turn,
            P2_Text_Turn = two.Turn,
            Count_Down = countDown,
            MainThemes = Themes.Thoughtful,
            sfx_Win_Clip = Sfx.Win,
        };
        return new Node("Tic-tac-toe").With(
            manager,
            Skies.Weather(Skies.Day),
            TapDuelKit.TableCamera(),
            Model.Of(Picnic.Mesh),
            DuelKit.Screen(
                TapDuelKit.UntilResult(tray, one.Card, two.Card),
                DuelKit.CountDown(countDown, "Take turns: pick a cell and make a line!", DuelKit.MoveAndActionKeys)
            ),
            TapDuelKit.Cursors(tray, () => manager, () => manager.Mover, WinningLine(() => manager))
        );
    }

    static (Widget Card, Label Turn, Node Redo) Side(Seat seat, Func<TicTacToe_Manager> manager)
    {
        var card = TapDuelKit.PlayerCard(
            seat,
            715,
            1,
            out var turn,
            Ui.Icon(Dark.P1, 110).At(-110, -100).As(out var mark),
            Ui.Text("", 44, 210).At(55, -100).As(out var goal),
            // Not the action key, which marks the cell under the player's cursor.
            Ui.Button("Undo", Faces.Blue, () => manager().Redo(), Icons.Retry, 350, 116)
                .At(0, -104)
                .OnKeys(seat.Answers[0])
                .Hidden()
                .With(Ui.KeyCap(seat.Answers[0], seat, 44).At(Anchor.Bottom, 0, -10))
                .As(out var redo)
        );
        // Keeps focus off the button, which has a key of its own.
        redo.Focusable = false;
        // The style and the length of line to make are the manager's and aren't known while the
        // card is built, so they are read each frame.
        card.EachFrame(_ =>
        {
            mark.Sprite = seat == Seat.One ? manager().Style.P1 : manager().Style.P2;
            goal.Format("{0} in a row", manager().Num_Win);
        });
        return (card, turn, redo);
    }

    /// <summary>
    /// A bold ring round each winning mark and a stroke that is drawn through them from end to end, both beating, for
    /// as long as the rule shows the line.
    /// </summary>
    static Widget WinningLine(Func<TicTacToe_Manager> manager)
    {
        // How long the current line has been on show. It goes back to 0 when the line is gone, so
        // the next one is drawn from its start.
        float shownFor = 0;
        var stroke = new Image(WinStroke).Hidden();
        Image[] rings =
        [
            .. Enumerable.Range(0, MostInARow).Select(_ => new Image(FocusRing.Band).Tinted(Palette.Yellow)),
        ];
        // The group stays shown, so that it follows the rule while the stroke is hidden.
        return Ui.Group([.. rings, stroke])
            .EachFrame(_ =>
            {
                var line = manager().Winning_Line;
                stroke.Shown = line.Count > 1;
                // There are MostInARow rings, and the loop further down indexes them by the line's
                // cells, so a line must not be longer than that.
                for (int i = 0; i < rings.Length; i++)
                    rings[i].Shown = i < line.Count;
                if (!stroke.Shown)
                {
                    shownFor = 0;
                    return;
                }
                shownFor += Time.RealDelta;
                float beat = 1 + StrokeBeat * Maths.Wave(shownFor / BeatSeconds),
                    cell = 0;
                for (int i = 0; i < line.Count; i++)
                {
                    var frame = ((Widget)line[i].Node).Frame;
                    // The cell's width as drawn: the length of the transform's first row is the
                    // horizontal scale. On a board of 3 the grid's scale is about 2.36, so a pitch
                    // of 120 becomes about 283.
                    cell = frame.Size.X * new Vector2(frame.Transform.M11, frame.Transform.M12).Length();
                    rings[i].LocalPosition = new(frame.Center, 0);
                    rings[i].Size = new(cell + 70 * beat);
                }
                // Finds the two ends by coordinate, so the line's cells may come in any order.
                var (from, to) = (line.MinBy(Along(line))!.Node, line.MaxBy(Along(line))!.Node);
                var (start, end) = (((Widget)from).Frame.Center, ((Widget)to).Frame.Center);
                var way = end - start;
                float drawn = Ease.Out(Maths.Clamp01(shownFor / StrokeSeconds));
                // The centre moves out as the length grows, so the stroke seems to be drawn from
                // the first cell. Half drawn over a distance of 400, it is centred 100 from the
                // start.
                stroke.LocalPosition = new(start + way * drawn / 2, 0);
                // Fully drawn, it reaches 0.4 of a cell past each end's centre. The breadth limit
                // takes effect once a cell is wider than about 124.
                stroke.Size = new((way.Length() + cell * 0.8f) * drawn, MathF.Min(cell * 0.42f, StrokeWidth) * beat);
                // The stroke's sprite lies along x, so it is turned to the line's direction, in
                // degrees.
                stroke.LocalRotation = Turn.About(Vector3.UnitZ, MathF.Atan2(way.Y, way.X) * 180 / MathF.PI);
            });
    }

    /// <summary>Orders a line's cells from one end to the other.</summary>
    static Func<TicTacToe_Slot, int> Along(IReadOnlyList<TicTacToe_Slot> line) =>
        line[0].X == line[1].X ? slot => slot.Y : slot => slot.X;

    static TicTacToe_Slot[][] LayOut(Widget tray, int side, TicTacToe_Manager manager)
    {
        // Cells are numbered row by row, and the chunks returned below are rows, so the result is
        // indexed by y and then x. On a board of 3, number 5 is x 2, y 1, found at [1][2].
        TicTacToe_Slot[] slots = [.. Enumerable.Range(0, side * side).Select(i => Slot(i % side, i / side, manager))];
        // The scale cancels the side length, so a board of any size fills the same BoardSize.
        tray.Add(
            Ui.Grid(side, new(Pitch), slots.Select(slot => (Widget)slot.Node))
                .At(0, 6)
                .Scaled(BoardSize / (side * Pitch))
        );
        return [.. slots.Chunk(side)];
    }

    /// <summary>
    /// The parts are added from back to front: outline, inner plate, then the images for the marks.
    /// The two mark images get no sprite here.
    /// </summary>
    static TicTacToe_Slot Slot(int x, int y, TicTacToe_Manager manager)
    {
        var button = new Button($"Cell {x},{y}").Sized(Pitch, Pitch);
        var slot = new TicTacToe_Slot
        {
            X = x,
            Y = y,
            Outline = button.Add(Ui.Plate(TapDuelKit.Rounded, Cell, Cell)),
            Slot_Image = button.Add(Ui.Plate(TapDuelKit.Rounded, Cell - OutlineWidth, Cell - OutlineWidth)),
            P1_Image = button.Add(new Image().Sized(96, 96)),
            P2_Image = button.Add(new Image().Sized(96, 96)),
        };
        // Set after the slot is made, because the click passes it to the manager, which decides
        // what the press does.
        button.OnClick = () => manager.Draw(slot);
        // Only an empty cell dims under the pointer, which marks it as one that can still be
        // taken.
        return button.EachFrame(_ => button.Opacity = button.IsHovered && slot.Mark is null ? 0.82f : 1).Add(slot);
    }

    static Sprite Nought(Color color) => Icons.New().InkedLine(Paths.Circle(50, 50, 29), color.Glossy(), 16, 4);

    static Sprite Cross(Color color) => Icons.New().InkedLine("M24 24L76 76M76 24L24 76", color.Glossy(), 17, 4);
}
