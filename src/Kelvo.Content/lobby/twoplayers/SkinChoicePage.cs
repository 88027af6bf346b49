/*
 * Builds the page on which both players pick a skin side by side, each in their own half and with
 * their own keys. Build splits the portraits between the seats, and Row lays out one half and
 * returns the SkinRow that drives it; both rows then go to the panel rule, which is added to the
 * hidden canvas and returned. Clicks run late: their handlers look up the rule, row or slot only
 * when pressed, since those objects are created after the widgets that call them.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Lobbies.TwoPlayers;

static class SkinChoicePage
{
    /// <summary>
    /// Build cuts its array at this number, and Slot reads seat.Answers at every tile's index, so
    /// each seat needs at least as many answer keys as it has tiles.
    /// </summary>
    const int TilesInRow = 4;
    /// <summary>
    /// Tiles stand 178 + 22 = 200 apart and the selection frame is 178 + 20 = 198 wide, so the
    /// frames of two neighbours just fail to touch. Widen the frame or narrow the gap and they
    /// overlap.
    /// </summary>
    const float TileWidth = 178,
        TileHeight = 216;

    /// <summary>
    /// The fill overshoots the 64-unit sprite by 8 on each side (-8 to 72), so no edge of the shape
    /// shows inside it.
    /// </summary>
    static readonly Sprite Wall = new Sprite(64, 64).Fill(
        Paths.Rect(-8, -8, 80, 80),
        new Paint(0xE0B8E8, Palette.White)
    );

    /// <summary>
    /// Looked up on every use rather than kept, because the ready handlers are made before the
    /// panel exists.
    /// </summary>
    static Lobby_Panel_2_Players_Mode_Select_Skin Rule => Hub.Lobby.Lobby_Panel_2_Players_Mode_Select_Skin;

    /// <param name="tiles">The rigs of player 1's four tiles, then of player 2's.</param>
    public static Lobby_Panel_2_Players_Mode_Select_Skin Build(Portrait[] tiles)
    {
        // Player 1 gets the first four portraits and player 2 whatever is left. Fewer than four in
        // all makes the range throw.
        var one = Row(Seat.One, tiles[..TilesInRow], () => Rule.Set_If_Player_1_Ready());
        var two = Row(Seat.Two, tiles[TilesInRow..], () => Rule.Set_If_Player_2_Ready());
        return new Canvas("Skin choice", CanvasOrder.Page)
            .Hidden()
            .With(
                Seat.Both.Select(seat => new Image(Wall)
                {
                    Stretch = new(0.5f, 1),
                    Size = new(4),
                    Anchor = new(seat.Side * 0.25f, 0),
                    Color = seat.Color.Lighter(0.3f),
                })
            )
            .With(
                new Image
                {
                    Stretch = Vector2.UnitY,
                    Size = new(12, 0),
                    Color = Palette.Ink,
                },
                one.Node,
                two.Node,
                Ui.Plate(Faces.White, 230, 176).At(Anchor.Top, 0, -110).With(ModePictures.OfCurrentMode(196).At(0, 6)),
                Ui.BackButton(Ui.Sounding(Sfx.Close, Back))
            )
            .Add(new Lobby_Panel_2_Players_Mode_Select_Skin { P1 = one, P2 = two });
    }

    static void Back()
    {
        // Leaves this page before the mode choice is shown again, so the two are not up together.
        Rule.Hide();
        Hub.Lobby.Lobby_Panel_2_Players_Mode_Select.Show();
    }

    static SkinRow Row(Seat seat, Portrait[] tiles, Action ready)
    {
        // Captured by the two arrow handlers below while still null, and set when the SkinRow is
        // created at the end. Nothing may call those handlers before then.
        SkinRow row = null!;
        var player = Figure.Portrait();
        Mode_2_Player_Skin_Slot[] slots = [.. tiles.Select((tile, i) => Slot(seat, tile, i))];
        // READY and the page arrows share the line at y -380. The arrows and page number take up
        // -345 to -165, so READY moves to x 180 while they are shown and returns to the middle
        // when they are hidden.
        var pane = seat.Pane(
            Ui.Rays(640, Palette.White.Faded(0.5f)).At(0, 210),
            Ui.Title($"Player {seat.Number}", 64, 400).At(0, 440),
            PlayerStand.Build(seat, player, 430).At(0, 205),
            Ui.Icon(Icons.Check, 190).At(220, 230).Hidden().Popping(from: 0.2f).As(out var tick),
            Ui.Row(TileWidth + 22, slots.Select(slot => (Widget)slot.Node)).At(0, -172),
            Ui.Group(
                    Arrow(seat, "Previous", Icons.Back, seat.Move.Left, () => row.Skin_Left_Page())
                        .At(-345, 0)
                        .As(out var left),
                    Ui.Title("", 44, 80).At(-255, 6).As(out var page),
                    Arrow(seat, "Next", Icons.Next, seat.Move.Right, () => row.Skin_Right_Page())
                        .At(-165, 0)
                        .As(out var right)
                )
                .At(0, -380)
                .As(out var pages),
            Ui.Button("READY", Faces.Yellow, Ui.Sounding(Sfx.Toggle, ready), Icons.Check, 420)
                .Named($"Ready {seat.Number}")
                .At(0, -380)
                .OnKeys(seat.Action)
                .With(Ui.KeyCap(seat.Action[0], seat, 46).At(Anchor.Bottom, 0, -6))
                .EachFrame(button => button.AnchoredX = pages.Shown ? 180 : 0)
        );
        // Each player works their own half with their own keys, as its key caps show, so the menu focus keeps away.
        foreach (var button in pane.All<Button>())
            button.Focusable = false;
        // The tick is the only sign of readiness read here: whatever shows or hides it also
        // switches the figure between cheering and idling.
        pane.EachFrame(_ => player.Rig.Anim.Play(tick.Shown ? "Win 1" : "Idle"));
        return pane.Add(
            row = new()
            {
                Player_Type = seat.Player,
                Player = player,
                Skin_Slots = slots,
                Skin_Page_Left = left,
                Skin_Page_Right = right,
                Skin_Page_Panel = pages,
                Skin_Page_Text = page,
                Ready_Tick = tick,
            }
        );
    }

    /// <summary>
    /// The key that turns the page is also the one drawn on the cap, so passing another key changes
    /// both together.
    /// </summary>
    static Button Arrow(Seat seat, string name, Sprite icon, Key key, Action turn) =>
        Ui.IconButton($"{name} {seat.Number}", icon, Ui.Sounding(Sfx.Click, turn), Faces.Violet, 96)
            .OnKeys(key)
            .With(Ui.KeyCap(key, seat, 42).At(Anchor.Bottom, 0, -14));

    static Mode_2_Player_Skin_Slot Slot(Seat seat, Portrait preview, int index)
    {
        Mode_2_Player_Skin_Slot slot = null!;
        // One background per rarity, in the enum's numeric order. The array keeps that order for
        // Effects, whatever the sibling order below becomes.
        Image[] looks =
        [
            .. Enum.GetValues<Skin_Rarity>().Select(rarity => Ui.RarityTile(rarity, TileWidth, TileHeight)),
        ];
        var tile = Ui.Pressable(
            $"Skin {seat.Number}-{index + 1}",
            Faces.White,
            TileWidth,
            TileHeight,
            () => slot.Choose_Skin(),
            Ui.Icon(Faces.Glow, 170).As(out var glow),
            new CameraView(preview.Camera).Sized(170, 170).At(0, 16),
            Ui.Title("", 26, TileWidth - 24).At(0, -66).As(out var name),
            Ui.Plate(Faces.Frame, TileWidth + 20, TileHeight + 20)
                .Tinted(Palette.Yellow)
                .As(out var mark)
                .With(Ui.Icon(Icons.Check, 64).At(Anchor.TopRight, -14, -14)),
            Ui.KeyCap(seat.Answers[index], seat, 42).At(Anchor.Bottom, 0, -4)
        );
        // Index 0 puts each background behind the glow, portrait and name that the tile already
        // holds; added at the end they would cover them.
        foreach (var look in looks)
            tile.Face!.Add(look).SetSiblingIndex(0);
        return tile.OnKeys(seat.Answers[index])
            .Add(
                slot = new()
                {
                    Portrait = preview,
                    Selecting_Picture = mark,
                    Glow = glow,
                    Name_Text = name,
                    Effects = new(looks),
                }
            );
    }
}
