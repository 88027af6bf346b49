/*
 * Builds the pause popup of a duel as two like halves, one in each seat's pane. Either player's
 * buttons act on the shared lobby panels, so one player resumes or leaves for both.
 */
using Kelvo.Content.Lobbies;
using Kelvo.Content.Lobbies.TwoPlayers;
using Kelvo.Game.Duels.Frame;

namespace Kelvo.Content.Duels.Frame;

static class DuelPausePanel
{
    public static UI_Panel_Pause_2_Players Build()
    {
        // The labels go to Map_Name_Text in seat order, and they are empty until the panel writes
        // to them.
        var (one, two) = (Half(Seat.One, out var first), Half(Seat.Two, out var second));
        return Ui.Popup("Duel pause", CanvasOrder.Pause, one, two)
            .Add(new UI_Panel_Pause_2_Players { Map_Name_Text = [first, second] });
    }

    /// <summary>
    /// The button callbacks look up Hub.Lobby when pressed and not while the popup is being built,
    /// so Build does not depend on the lobby's panels being there yet.
    /// </summary>
    static Widget Half(Seat seat, out Label name) =>
        seat.Pane(
            Ui.Dialog(
                "Paused",
                700,
                800,
                null,
                ModePictures.OfCurrentMode(250).At(0, 220),
                Ui.Text("", 46, 600).At(0, 100).As(out name),
                Ui.Column(
                        134,
                        Ui.Button("Resume", Faces.Yellow, () => Hub.Lobby.UI_Pause_2P.Hide(), Icons.Play, 480, 120)
                            .OnKeys(Key.Escape)
                            .With(Ui.KeyCap(Key.Escape, seat, 44).At(Anchor.TopRight, -30, -4)),
                        Ui.Button("Settings", Faces.Blue, Hub.Opens(lobby => lobby.UI_Setting), Icons.Gear, 480, 120),
                        Ui.Button(
                            "Leave",
                            Faces.Red,
                            () => Hub.Lobby.UI_Result_2P.OnButton_Exit(),
                            Icons.Home,
                            480,
                            120
                        )
                    )
                    .At(0, -150)
            )
        );
}
