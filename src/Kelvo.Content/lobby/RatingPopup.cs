/*
 * Builds the rating popup, one canvas with a star dialog and a feedback dialog, and the
 * Lobby_Rating that runs both. The buttons only forward clicks to that rule, which in turn
 * receives the dialogs, star faces, sprites and toggles it works on. Build returns the rule, not
 * the canvas.
 */
using Kelvo.Game.Lobbies;
using MyGame.Manager;

namespace Kelvo.Content.Lobbies;

static class RatingPopup
{
    /// <summary>
    /// Each Text labels a toggle and its Event is paired with that toggle by position. Seven
    /// entries fill four rows of two, the last one centred alone; a ninth would add a fifth row.
    /// </summary>
    static readonly (string Text, string Event)[] Reasons =
    [
        ("Too many ads", "many_ads"),
        ("Poor controls", "poor_controller"),
        ("It lags", "game_lag"),
        ("It crashes", "crash"),
        ("Not enough to do", "poor_content"),
        ("I found a bug", "bug"),
        ("It isn't fun", "bad_gameplay"),
    ];

    public static Lobby_Rating Build()
    {
        // The buttons need the rule and the rule needs the buttons. The lambdas capture the
        // variable, not its value, so they see the rule assigned at the end; none may run before
        // that.
        Lobby_Rating rule = null!;
        // Counts from 1, so the third star passes 3, not its index 2.
        Button[] stars =
        [
            .. Enumerable
                .Range(1, 5)
                .Select(count =>
                    Ui.Pressable($"Star {count}", Icons.StarEmpty, 150, 150, () => rule.OnSelected_Star(count))
                ),
        ];
        // The callback is empty because the rule gets the toggles themselves, paired with their
        // event names.
        Toggle[] toggles = [.. Reasons.Select(reason => Ui.Toggle(reason.Text, _ => { }, 88))];
        var popup = Ui.Popup(
            "Rating",
            CanvasOrder.Rating,
            Ui.Dialog(
                    "Rate us",
                    1000,
                    740,
                    null,
                    Ui.Icon(Icons.TwoPlayers, 170).At(0, 200).Bobbing(6),
                    Ui.Text("How do you like Kelvo?", 52, 860).At(0, 80),
                    Ui.Row(165, stars).At(0, -55),
                    Ui.Button("Rate", Faces.Grey, () => rule.Rate(), Icons.Star).At(0, -240).As(out var rate),
                    Ui.CloseButton(() => rule.Later()).Popping().As(out var decline)
                )
                .As(out var starPage),
            Ui.Dialog(
                    "What went wrong?",
                    1160,
                    820,
                    () => rule.Later(),
                    Ui.Grid(
                            2,
                            new(530, 118),
                            toggles.Select(toggle =>
                                Ui.Plate(Faces.Well, 510, 106)
                                    .With(
                                        toggle.At(Anchor.Left, 58, 0),
                                        Ui.Text(toggle.Name, 38, 370, align: TextAlign.Left).At(50, 0)
                                    )
                            )
                        )
                        .At(0, 70),
                    Ui.Button("Send", Faces.Yellow, () => rule.Send_Feedback(), Icons.Check).At(0, -290)
                )
                .Popping()
                .As(out var feedback)
        );
        // The thank-you canvas is only referenced here; LobbyScene puts it in the tree.
        return popup.Add(
            rule = new()
            {
                Popup_Rating = starPage,
                Popup_Feedback = feedback,
                Popup_Thank_You_For_Rating_Us = ThankYou(),
                Stars = [.. stars.Select(star => star.Face!)],
                Rate_Button = rate,
                Button_Decline = decline,
                Active_Sprite = Faces.Yellow,
                Disable_Sprite = Faces.Grey,
                Star_Active_Sprite = Icons.Star,
                Star_Disable_Sprite = Icons.StarEmpty,
                Reasons = [.. toggles.Zip(Reasons.Select(reason => reason.Event))],
            }
        );
    }

    static Canvas ThankYou() =>
        Cheer.Build("Thank you!", CanvasOrder.Rating, Icons.Heart, "Thank you for rating us. It means a lot!");
}
