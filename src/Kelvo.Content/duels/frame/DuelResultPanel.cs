/*
 * Builds the result popup of a duel, with one half for each seat. A half holds the widgets for
 * every outcome at once: the three ribbons share one place and the three groups of buttons
 * another, and a ResultSide hands them to UI_Panel_Result_2_Players. Control then runs through
 * their visibility, as each half watches its ribbons every frame to set the rays and the
 * portrait's pose. Button presses go back to the same rule.
 */
using Kelvo.Content.Lobbies;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Duels.Frame;

static class DuelResultPanel
{
    /// <summary>
    /// Looked up at each use, and used only in callbacks, so the halves can be built before the
    /// lobby holds this panel.
    /// </summary>
    static UI_Panel_Result_2_Players Rule => Hub.Lobby.UI_Result_2P;

    public static UI_Panel_Result_2_Players Build(Lobby_Panel_2_Players_Mode_Select_Skin rigs)
    {
        // The portraits belong to the skin selection panel and are borrowed here, so the poses
        // played below move those same rigs.
        var (one, two) = (
            Half(Seat.One, rigs.P1_Player, out var first),
            Half(Seat.Two, rigs.P2_Player, out var second)
        );
        return Ui.Popup("Duel result", CanvasOrder.Board, one, two, Ui.Confetti())
            .Add(
                new UI_Panel_Result_2_Players
                {
                    P1 = first,
                    P2 = second,
                    Active_Sprite = Faces.Green,
                    Lock_Sprite = Faces.Grey,
                }
            );
    }

    /// <summary>
    /// Each of the three button groups binds Escape to its plain choice: claim without the video,
    /// decline the skin, or accept the draw. A new group at this place should keep to that.
    /// </summary>
    static Widget Half(Seat seat, Portrait portrait, out ResultSide side)
    {
        var pane = seat.Pane(
            Ui.Rays(900).At(0, 40).As(out var rays),
            PlayerStand.Build(seat, portrait, 520).At(0, 50),
            Ui.Ribbon("WINNER!", Ui.GoldRibbon)
                .At(0, 390)
                .As(out var win)
                .With(Ui.Title("", 54, 700, Palette.Yellow).At(0, -92).As(out var title)),
            Ui.Ribbon("Nice try!", Ui.GreyRibbon, 600).At(0, 390).As(out var lose),
            Ui.Ribbon("DRAW", width: 660).At(0, 390).As(out var draw),
            Ui.Group(
                    Ui.VideoButton("Claim x5", () => Rule.Claim_AD(seat.Number), out var fivefold, Icons.Coins, 420)
                        .At(-205, 0)
                        .As(out var video)
                        .With(Ui.Title("x5", 56, 100, Palette.Yellow).At(Anchor.TopLeft, 30, 4).Turned(0, 0, 12)),
                    Ui.Button("Claim", Faces.Yellow, () => Rule.Claim(), Icons.Coin, 380).At(225, 0).OnKeys(Key.Escape),
                    Ui.CoinCounter(out var amount).At(10, 122)
                )
                .At(0, -390)
                .As(out var coins),
            Ui.Group(
                    Ui.VideoButton("Get it", () => Rule.Claim_Skin_Ad(seat.Number), out _, Icons.Shirt, 420)
                        .At(-205, 0)
                        .As(out var skinVideo),
                    Ui.Button("No thanks", Faces.Blue, Ui.Sounding(Sfx.Close, () => Rule.Exit()), Icons.Home, 380)
                        .At(225, 0)
                        .OnKeys(Key.Escape),
                    Ui.Bar("Offer", 800, Palette.Yellow, 36).At(0, 96).As(out var timeLeft),
                    Ui.Title("", 46, 800).At(0, 150).As(out var offered)
                )
                .At(0, -390)
                .As(out var skin),
            Ui.Button("OK", Faces.Yellow, () => Rule.Draw(), Icons.Check, 380)
                .At(0, -390)
                .OnKeys(Key.Escape)
                .As(out var ok)
        );
        // The scale comes from the rule's own constant, so that the bar, which the rule gets as
        // Slider_Claim_Skin, matches the length of the offer.
        timeLeft.Max = UI_Panel_Result_2_Players.OfferSeconds;
        side = new()
        {
            Ribbon_Win = win,
            Ribbon_Lose = lose,
            Ribbon_Draw = draw,
            Win_Title_Text = title,
            Claim_Coin_Parent = coins,
            Claim_Skin_Parent = skin,
            Claim_Draw_Parent = ok,
            Button_Claim_Coin_AD = video,
            Claim_Coins_Text = amount,
            Claim_Coins_AD_Text = fivefold,
            Button_Claim_Skin_AD = skinVideo,
            Slider_Claim_Skin = timeLeft,
        };
        // Remembers the skin last seen, so that the offer's text is put together only when the
        // skin changes.
        Skin? named = null;
        return pane.EachFrame(_ =>
        {
            rays.Shown = win.Shown;
            // The ribbons decide the pose, with a win tested first. A draw falls through to
            // "Idle", as does the time before any ribbon is shown.
            portrait.Rig.Anim.Play(
                win.Shown ? "Win 1"
                : lose.Shown ? "Lose 0"
                : "Idle"
            );
            // The assignment inside the test also records a change to null, which leaves the old
            // text alone. A skin that goes from A to null and back to A is thus written again,
            // while an unchanged A stops at the first comparison.
            if (named != Rule.skin_Rewarded && (named = Rule.skin_Rewarded) is not null)
                offered.Text = $"New {named.Rarity} skin: {named.Name}";
        });
    }
}
