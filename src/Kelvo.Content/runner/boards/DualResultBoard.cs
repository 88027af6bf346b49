/*
 * Builds the result board of a race for two, with one half for each seat. Build makes the canvas,
 * Half adds a seat's pane to it and returns the widgets of that pane, and the rule added last
 * holds both halves. The buttons find the rule through Race when they are pressed.
 */
using Kelvo.Game.Runner.Boards;
using static Kelvo.Content.Runner.Racing;

namespace Kelvo.Content.Runner.Boards;

static class DualResultBoard
{
    /// <summary>Side by side, low in a pane of 960 by 960, out of the way of the winner's dance.</summary>
    const float ButtonWidth = 440,
        ButtonX = 232,
        ButtonY = -400;

    public static Gameplay_Result_Board_Dual Build()
    {
        // The canvas has to exist before the rule is made, because the calls to Half in the
        // initializer add their panes to it.
        var board = new Canvas("Race result", CanvasOrder.Board).Hidden().With(Ui.Backdrop(0.22f));
        return board.Add(
            new Gameplay_Result_Board_Dual
            {
                Active_Sprite = Faces.Green,
                Lock_Sprite = Faces.Grey,
                Win_Clips = Sfx.ThreeStars,
                Halves = [.. Seat.Both.Select(seat => Half(board, seat))],
            }
        );
    }

    /// <summary>
    /// The winner's group and the loser's ribbon share one place, so a half is to show one or the
    /// other. The video button passes its seat's number on, while the plain claim passes none. With
    /// 440 wide buttons at 232 either side, the gap between them is 24 and 28 is left to each edge
    /// of the pane.
    /// </summary>
    static Gameplay_Result_Board_Dual.Half Half(Canvas board, Seat seat)
    {
        board.Add(
            seat.Pane(
                Ui.Group(
                        Ui.Rays(700),
                        Ui.Confetti(),
                        Ui.Ribbon("WINNER!", Ui.GoldRibbon),
                        Ui.Icon(Icons.Trophy, 150).At(0, -140).Pulsing()
                    )
                    .At(0, 370)
                    .Popping()
                    .As(out var won),
                Ui.Ribbon("SO CLOSE!", Ui.GreyRibbon).At(0, 370).Popping().As(out var lost),
                Ui.VideoButton(
                        "Claim x5",
                        () => Race.Result_Dual.Claim_AD(seat.Number),
                        out var fiveFold,
                        Icons.Coin,
                        ButtonWidth
                    )
                    .At(ButtonX, ButtonY)
                    .As(out var video),
                ResultBoard
                    .PriceButton("Claim", "Claim", () => Race.Result_Dual.Claim(), out var coins)
                    .Sized(ButtonWidth, 130)
                    .At(-ButtonX, ButtonY)
                    .As(out var claim)
            )
        );
        return new(won, lost, claim, video, coins, fiveFold);
    }
}
