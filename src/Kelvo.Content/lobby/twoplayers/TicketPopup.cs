/*
 * Builds the popup offered when a mode has no tickets left: three more plays for a video, or a
 * lasting unlock for coins. Each offer holds a working button and a locked twin, and all four go
 * to the rule, which also supplies the game whose picture is shown.
 */
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Lobbies.TwoPlayers;

static class TicketPopup
{
    public static Lobby_Popup_Unlocking_Minigames Build()
    {
        // Filled in only at the end of Build; the handlers and the frame callback capture the
        // variable, so they must not run earlier.
        Lobby_Popup_Unlocking_Minigames rule = null!;
        // Groups the digits, so 5000 reads 5,000 where the comma is the group sign. It is worked
        // out once per Build.
        string price = $"{Lobby_Popup_Unlocking_Minigames.Price:0,0}";
        var popup = Ui.Popup(
            "Tickets",
            CanvasOrder.Board,
            Ui.Dialog(
                "Out of tickets",
                1040,
                760,
                Ui.Sounding(Sfx.Close, () => rule.Hide()),
                Ui.Icon(ModePictures.Of(Mode_2_Players.Racing), 340)
                    .At(0, 160)
                    .EachFrame(picture => picture.Sprite = ModePictures.Of(rule.Game)),
                Ui.Text("", 56, 900).At(0, -5).As(out var name),
                Offer(
                        "Three more plays",
                        Ui.VideoButton("+3", () => rule.Recover_Minigame(), out _, Icons.Ticket, 400)
                            .Named("Refill")
                            .As(out var refill),
                        Ui.VideoButton("+3", null, out _, Icons.Ticket, 400).As(out var noRefill)
                    )
                    .At(-242, -195),
                Offer(
                        "Unlock for good",
                        Ui.Button(price, Faces.Yellow, () => rule.Unlock_Minigame(), Icons.Coin, 400)
                            .Named("Unlock")
                            .As(out var unlock),
                        Ui.Button(price, Faces.Grey, null, Icons.Lock, 400).As(out var noUnlock)
                    )
                    .At(242, -195)
            )
        );
        return popup.Add(
            rule = new()
            {
                Text_Minigame = name,
                Button_Ad_Recover = refill,
                Button_Ad_Recover_Lock = noRefill,
                Button_Unlock_Coin = unlock,
                Button_Unlock_Coin_Lock = noUnlock,
            }
        );
    }

    /// <summary>
    /// Both buttons lie on the same spot, so only one should be shown at a time. The locked one is
    /// greyed and disabled here, whichever way the caller made it.
    /// </summary>
    static Image Offer(string text, Button button, Button locked)
    {
        (locked.Sprite, locked.Interactable) = (Faces.Grey, false);
        return Ui.Plate(Faces.Well, 460, 260)
            .With(Ui.Text(text, 40, 420).At(0, 78), button.At(0, -36), locked.At(0, -36));
    }
}
