using Kelvo.Game.Shell;

namespace Kelvo.Content.Kit.Widgets;

/// <summary>One player's keys and colour, and their end of the screen.</summary>
/// <param name="Roll">Degrees about z that turn a widget toward this seat: player 1 sits at the left end.</param>
public sealed record Seat(Player_Type Player, float Roll, DirectionKeys Move, Key[] Action, Key[] Answers)
{
    public static readonly Seat One = new(
        Player_Type.Player_1,
        -90,
        new(Key.W, Key.A, Key.S, Key.D),
        [Key.Space],
        [Key.D1, Key.D2, Key.D3, Key.D4]
    );
    public static readonly Seat Two = new(
        Player_Type.Player_2,
        90,
        new(Key.Up, Key.Left, Key.Down, Key.Right),
        [Key.Enter, Key.RightShift],
        [Key.D7, Key.D8, Key.D9, Key.D0]
    );
    public static readonly Seat[] Both = [One, Two];

    /// <summary>The side of a seat's pane.</summary>
    public const float PaneSize = 960;

    public int Number => (int)Player;
    public Color Color => Palette.Of(Player);

    /// <summary>−1 for the left half of the screen, +1 for the right.</summary>
    public int Side => Number * 2 - 3;

    public static Seat Of(Player_Type player) => player == Player_Type.Player_2 ? Two : One;

    /// <summary>Turns a widget, laid out upright, toward this seat.</summary>
    public T Facing<T>(T widget)
        where T : Widget
    {
        widget.FacesSeat = true;
        return widget.Turned(0, 0, Roll);
    }

    /// <summary>
    /// A square in the middle of this seat's half of the screen. Lay its contents out upright: its bottom is nearest
    /// the player in both seatings.
    /// </summary>
    public Widget Pane(params IEnumerable<Element> contents) =>
        Facing(Ui.Group(contents).Sized(PaneSize, PaneSize).At(new Vector2(Side * 0.25f, 0), 0, 0));
}
