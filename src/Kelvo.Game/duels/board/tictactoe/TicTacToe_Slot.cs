using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.TicTacToe;

/// <summary>A cell's looks in one style.</summary>
public sealed record SlotStyle(Color Slot_Color, Color Outline, Sprite P1, Sprite P2);

/// <summary>One cell. Which of its marks is shown is all the state that the board has.</summary>
public sealed class TicTacToe_Slot : Component
{
    public required Image Slot_Image { get; init; }
    public required Image Outline { get; init; }
    public required Image P1_Image { get; init; }
    public required Image P2_Image { get; init; }

    /// <summary>The column from the left, from 0.</summary>
    public required int X { get; init; }

    /// <summary>The row from the top, from 0.</summary>
    public required int Y { get; init; }

    public Player_Type? Mark
    {
        get =>
            P1_Image.Shown ? Player_Type.Player_1
            : P2_Image.Shown ? Player_Type.Player_2
            : null;
        internal set =>
            (P1_Image.Shown, P2_Image.Shown) = (value == Player_Type.Player_1, value == Player_Type.Player_2);
    }

    internal Image MarkImage => P1_Image.Shown ? P1_Image : P2_Image;

    internal void Clear(SlotStyle style) =>
        (Slot_Image.Color, Outline.Color, P1_Image.Sprite, P2_Image.Sprite, Mark) = (
            style.Slot_Color,
            style.Outline,
            style.P1,
            style.P2,
            null
        );
}
