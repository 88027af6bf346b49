/*
 * Builds the panel of a paused race, from which the player resumes, opens the settings or gives
 * up. Its buttons act through Race when pressed, and giving up takes the same exit as the result
 * board. The level's name is left empty here and handed to Gameplay_Pause as a label to fill.
 */
using Kelvo.Game.Runner.Boards;
using static Kelvo.Content.Runner.Racing;

namespace Kelvo.Content.Runner.Boards;

static class PausePanel
{
    public static Gameplay_Pause Build()
    {
        var popup = Ui.Popup(
            "Pause",
            CanvasOrder.Pause,
            Ui.Dialog(
                "Paused",
                720,
                740,
                null,
                Ui.Text("", 54, 560).At(0, 235).As(out var level),
                Ui.Button("Resume", Faces.Yellow, Ui.Sounding(Sfx.Close, () => Race.Pause.Hide()), Icons.Play, 520)
                    .At(0, 95)
                    .OnKeys(Key.Escape),
                Ui.Button(
                        "Settings",
                        Faces.Blue,
                        Ui.Sounding(
                            Sfx.Open,
                            () =>
                            {
                                // The panel hides before the settings open, so that the two popups
                                // are not up together. The settings are those that were handed to
                                // RaceScene.Build.
                                Race.Pause.Hide();
                                Race.Setting.Show();
                            }
                        ),
                        Icons.Gear,
                        520
                    )
                    .At(0, -65),
                Ui.Button(
                        "Give up",
                        Faces.Red,
                        Ui.Sounding(Sfx.Close, () => Race.Result.OnButtonPressed_Exit()),
                        Icons.Home,
                        520
                    )
                    .At(0, -225)
                    .As(out var giveUp),
                Ui.Button("Give up", Faces.Grey, null, Icons.Lock, 520).At(0, -225).As(out var locked)
            )
        );
        // This grey twin lies exactly over the real button and has no action, so it must not
        // answer a press either.
        locked.Interactable = false;
        return popup.Add(
            new Gameplay_Pause
            {
                Map_Name_Text = level,
                Give_Up_Button = giveUp,
                Give_Up_Button_Lock = locked,
            }
        );
    }
}
