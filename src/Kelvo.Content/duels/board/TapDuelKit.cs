using Kelvo.Content.Lobbies;
using Kelvo.Content.Lobbies.TwoPlayers;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Board;

/// <summary>What the duels played on a board in the middle of the screen, and their setup panels, share.</summary>
static class TapDuelKit
{
    /// <summary>The board's middle lies this far down, clear of the pause button.</summary>
    public const float BoardY = -56;

    /// <summary>White with round corners, to be tinted.</summary>
    public static readonly Sprite Rounded = new Sprite(60, 60) { Border = 20 }.Fill(
        Paths.Rect(0, 0, 60, 60, 16),
        Palette.White
    );

    /// <summary>A player's card at their end of the board, framed while it is their turn. It is 400 units square before scaling.</summary>
    public static Widget PlayerCard(
        Seat seat,
        float fromMiddle,
        float scale,
        out Label turn,
        params IEnumerable<Element> contents
    )
    {
        var label = turn = Ui.Title("", 54, 330).At(0, 6);
        var card = Ui.Panel(400, 400)
            .With(
                Ui.Plate(Faces.Frame, 430, 430).Tinted(Palette.Yellow).Pulsing(0.012f).As(out var frame),
                Ui.Plate(Faces.Of(seat.Player), 356, 110)
                    .At(0, 122)
                    .With(
                        Ui.Icon(Icons.Of(seat.Player), 80).At(-118, 6),
                        Ui.Title($"Player {seat.Number}", 48, 230).At(42, 6)
                    ),
                label
            )
            .With(contents);
        return seat.Facing(card.At(seat.Side * fromMiddle, BoardY).Scaled(scale))
            .EachFrame(_ => frame.Shown = label.Text != "");
    }

    /// <summary>
    /// A cursor for each player over the buttons of a board, and a ring in their colour round the one it is on. While
    /// it is their turn in play, their direction keys move it and their action key presses.
    /// </summary>
    public static Canvas Cursors(Widget board, Func<DuelManager> duel, Func<Player_Type> mover, params Widget[] over)
    {
        var canvas = new Canvas("Cursors", CanvasOrder.Controls).With(over);
        foreach (var seat in Seat.Both)
        {
            var cursor = new KeyCursor($"Cursor {seat.Number}", board, seat.Move, seat.Action) { SeatRoll = seat.Roll };
            var ring = new Image(FocusRing.Band).Tinted(seat.Color.Lighter(0.25f)).Hidden();
            canvas.With(
                cursor.EachFrame(_ =>
                    cursor.Enabled = duel().Stage == Enum_Stage_Game.Playing && mover() == seat.Player
                ),
                ring,
                new FocusRing(ring, () => cursor.Enabled ? cursor.Current : null)
            );
        }
        return canvas;
    }

    /// <summary>A sheet that makes way for the result panel.</summary>
    public static Widget UntilResult(params IEnumerable<Element> contents) =>
        Ui.Sheet(contents).EachFrame(sheet => sheet.Shown = !Hub.Lobby.UI_Result_2P.IsActive());

    /// <summary>Looks down on a table top at y = 0, of which about 19 by 12 units are in view.</summary>
    public static Node TableCamera() => Model.Camera(new(0, 15, -7.5f), default, 36, out _);

    public static Canvas SetupPopup(Mode_2_Players mode, float height, Action start, params IEnumerable<Element> rows)
    {
        Canvas popup = null!;
        return popup = Ui.Popup(
            $"{mode.Title()} setup",
            CanvasOrder.Board,
            Ui.Dialog(
                mode.Title(),
                1120,
                height,
                Ui.Sounding(Sfx.Close, () => popup.Hide()),
                [
                    .. rows,
                    Ui.Icon(ModePictures.Of(mode), 250).At(Anchor.Top, 0, -170),
                    // Either player's action key starts, as it readies them on the skin page.
                    Ui.Button("Start", Faces.Yellow, start, Icons.Play)
                        .At(Anchor.Bottom, 0, 110)
                        .OnKeys([.. Seat.One.Action, .. Seat.Two.Action])
                        .With(Ui.KeyCap(Seat.One.Action[0], size: 46).At(Anchor.Bottom, 0, -6)),
                ]
            )
        );
    }

    /// <summary>A caption and a value, with room for a control on the right.</summary>
    public static Image SetupRow(string caption, out Label value, params IEnumerable<Element> controls) =>
        Ui.Plate(Faces.Well, 1010, 126)
            .With(
                Ui.Text(caption, 42, 270, align: TextAlign.Left).At(-330, 0),
                Ui.Title("", 54, 170, Palette.Yellow).At(-105, 0).As(out value)
            )
            .With(controls);

    public static Slider SetupSlider(string name, int min, int max, Action<float>? changed = null)
    {
        var slider = Ui.Slider(name, 470, min, max, null).At(240, 0);
        slider.WholeNumbers = true;
        slider.Value = min;
        slider.OnChanged = value => Ui.Sounding(Sfx.Click, () => changed?.Invoke(value))();
        return slider;
    }
}
