/*
 * Builds the board that offers a fallen runner another go while a bar shows the time left. Build
 * lays out the dialog, catches the widgets that the rule drives through out variables, and then
 * adds the Gameplay_Play_Continue that receives them. The buttons look the rule up through Race at
 * the moment of the click, so the popup can be built before the race exists.
 */
using Kelvo.Game.Runner.Boards;
using static Kelvo.Content.Runner.Racing;

namespace Kelvo.Content.Runner.Boards;

static class ContinueBoard
{
    /// <summary>
    /// The free and the paid revive stand on the same spot, (0, -60), and would cover each other if
    /// both were shown; the rule is given both. The two video buttons are 500 wide with their
    /// middles 262 either side of the centre, which leaves a gap of 24 between them and keeps them
    /// inside the dialog's 1120.
    /// </summary>
    public static Gameplay_Play_Continue Build() =>
        Ui.Popup(
                "Continue",
                CanvasOrder.Board,
                Ui.Dialog(
                    "Continue?",
                    1120,
                    800,
                    null,
                    Ui.Icon(Icons.HeartEmpty, 200).At(0, 205).Pulsing(),
                    Ui.Bar("Time left", 700, Palette.Hurt).At(0, 70).As(out var time),
                    Ui.Button("Revive", Faces.Yellow, () => Race.Play_Continue.Revive(), Icons.Heart, 560)
                        .At(0, -60)
                        .OnKeys(Key.Enter)
                        .As(out var free),
                    ResultBoard
                        .PriceButton(
                            "Revive for coins",
                            "Revive",
                            () => Race.Play_Continue.Revive_Coins(),
                            out var price
                        )
                        .At(0, -60)
                        .As(out var paid),
                    Ui.VideoButton(
                            "Revive +2",
                            () => Race.Play_Continue.AD_Revive_Extra_Heart(),
                            out _,
                            Icons.Heart,
                            500
                        )
                        .At(-262, -250)
                        .As(out var video),
                    Ui.VideoButton("Restart +2", () => Race.Play_Continue.Continue_Heart_Ad(), out _, Icons.Heart, 500)
                        .At(262, -250)
                        .As(out var restart),
                    // Closing gives the race up, which a key meant for a pause must never do: only a click closes.
                    Ui.CloseButton(Ui.Sounding(Sfx.Close, () => Race.Result.OnButtonPressed_Exit())).OnKeys()
                )
            )
            .Add(
                new Gameplay_Play_Continue
                {
                    Active_Sprite = Faces.Green,
                    Lock_Sprite = Faces.Grey,
                    Revive_Cost_Text = price,
                    Time_Slider = time,
                    Button_Revive = free,
                    Button_Revive_Coins = paid,
                    Button_Revive_Heart_AD = video,
                    Button_Restart_AD = restart,
                }
            );
}
