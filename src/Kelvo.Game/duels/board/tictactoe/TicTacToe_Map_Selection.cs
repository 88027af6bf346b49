/*
 * Gathers the side, line length and style of a game and hands them to the manager's Prepare.
 * OnSilder_Map_Changed fits the line-length slider to the board's side, and OnUpdate shows the
 * current choices.
 */
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.TicTacToe;

/// <summary>Chooses the board's side, the length of a winning line and the style.</summary>
public sealed class TicTacToe_Map_Selection() : DuelSetupPanel<TicTacToe_Manager>(Mode_2_Players.Tic_Tac_Toe)
{
    static readonly Color Chosen = new(249, 182, 27),
        NotChosen = new(135, 135, 135);

    public required Label Text_Number_of_Symbols_to_Align { get; init; }
    public required Slider Slider_Number { get; init; }
    public required Image Btn_Dark { get; init; }
    public required Image Btn_Light { get; init; }
    public bool Is_Dark { get; private set; } = true;

    public void Active_Tic_Tac_Toe() => Open();

    /// <summary>A line length that was left at its top follows the top up by one.</summary>
    public void OnSilder_Map_Changed(float value)
    {
        // Read before Max is overwritten, since the last step needs to know whether the top has
        // risen.
        float before = Slider_Number.Max,
            top = value <= 5 ? 3
            : value <= 8 ? 4
            : 5;
        Slider_Number.Max = top;
        // Up to side 5 the top is 3 and the slider is hidden.
        Slider_Number.Shown = value > 5;
        // Going from side 5 to 6 lifts the top from 3 to 4, and a value of 3 becomes 4. Going from
        // 8 to 9 lifts it to 5, and a value of 3 stays.
        Slider_Number.Value = before < top && Slider_Number.Value == top - 1 ? top : Slider_Number.Value;
    }

    public void Choose_Style_Dark() => ChooseStyle(dark: true);

    public void Choose_Style_Light() => ChooseStyle(dark: false);

    protected override void Configure(TicTacToe_Manager manager) =>
        manager.Prepare((int)Slider_Map.Value, (int)Slider_Number.Value, Is_Dark);

    protected override void OnUpdate()
    {
        Text_Map_Name.Format("{0}x{0}", (int)Slider_Map.Value);
        Text_Number_of_Symbols_to_Align.Format("{0}", (int)Slider_Number.Value);
        (Btn_Dark.Color, Btn_Light.Color) = Is_Dark ? (Chosen, NotChosen) : (NotChosen, Chosen);
    }

    void ChooseStyle(bool dark)
    {
        Is_Dark = dark;
        PlaySound(KelvoAudio.ClickToggleClip);
    }
}
