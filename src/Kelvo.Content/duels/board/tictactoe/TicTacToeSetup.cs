/*
 * Builds the settings popup of the tic-tac-toe duel, with rows for the board, the line length and
 * the style. The widgets are made first, and their callbacks forward to a TicTacToe_Map_Selection
 * that is created last and takes the same widgets as its properties. Build returns that rule, not
 * the popup.
 */
using Kelvo.Game.Duels.Board.TicTacToe;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Board.TicTacToe;

static class TicTacToeSetup
{
    public static TicTacToe_Map_Selection Build()
    {
        // The callbacks below capture the variable and not its value, so they reach the rule
        // assigned at the end. None of them may run before that, as they would meet null.
        TicTacToe_Map_Selection rule = null!;
        // The board slider runs from 3 to 15. The line-length slider starts hidden with the single
        // value 3, and the rule receives it as Slider_Number.
        var popup = TapDuelKit.SetupPopup(
            Mode_2_Players.Tic_Tac_Toe,
            900,
            () => rule.Continue(),
            Ui.Column(
                    140,
                    TapDuelKit.SetupRow(
                        "Board",
                        out var size,
                        TapDuelKit
                            .SetupSlider("Board", 3, 15, value => rule.OnSilder_Map_Changed(value))
                            .As(out var sizes)
                    ),
                    TapDuelKit.SetupRow(
                        "In a row",
                        out var line,
                        TapDuelKit.SetupSlider("In a row", 3, 3).Hidden().As(out var lines)
                    ),
                    TapDuelKit.SetupRow(
                        "Style",
                        out _,
                        Style("Dark", TicTacToeDuel.Dark, () => rule.Choose_Style_Dark(), () => rule.Is_Dark)
                            .At(10, 0)
                            .As(out var dark),
                        Style("Light", TicTacToeDuel.Light, () => rule.Choose_Style_Light(), () => !rule.Is_Dark)
                            .At(330, 0)
                            .As(out var light)
                    )
                )
                .At(0, -36)
        );
        return popup.Add(
            rule = new()
            {
                Text_Map_Name = size,
                Slider_Map = sizes,
                Text_Number_of_Symbols_to_Align = line,
                Slider_Number = lines,
                Btn_Dark = dark.Face!,
                Btn_Light = light.Face!,
            }
        );
    }

    /// <summary>
    /// The tick asks the rule again each frame and keeps no state of its own. As the two buttons
    /// pass opposite tests of Is_Dark, exactly one is ticked.
    /// </summary>
    static Button Style(string name, SlotStyle style, Action choose, Func<bool> chosen) =>
        Ui.Pressable(
                name,
                Faces.White,
                300,
                104,
                choose,
                Ui.Plate(TapDuelKit.Rounded, 112, 62)
                    .Tinted(style.Slot_Color)
                    .At(-74, 6)
                    .With(Ui.Row(50, Ui.Icon(style.P1, 50), Ui.Icon(style.P2, 50))),
                Ui.Title(name, 42, 130).At(60, 6),
                Ui.Icon(Icons.Check, 60).At(Anchor.TopRight, -12, -8).As(out var tick)
            )
            .EachFrame(_ => tick.Shown = chosen());
}
