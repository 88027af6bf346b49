/*
 * Builds the page for choosing a level: a view of the avatar on a plinth above a strip of level
 * tiles that scrolls sideways. Each tile carries a Stage_Slot rule with its level and the layers
 * for its locked, current and cleared states. The page's own rule receives all the slots and the
 * scroll view. Pressing a tile goes to its slot's Active_Popup, and leaving the page also hides
 * the detail panel.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Lobbies.Stages;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Lobbies.Stages;

static class LevelListPage
{
    /// <summary>
    /// Distance from one tile's centre to the next; tiles are 220 wide, which leaves a gap of 30.
    /// </summary>
    const float Pitch = 250;

    static readonly Sprite Plinth = new Sprite(400, 150)
        .Inked(Paths.Ellipse(200, 92, 190, 50), Palette.Violet.Darker())
        .Inked(Paths.Ellipse(200, 72, 190, 50), Palette.Pink, 4)
        .Fill(Paths.Ellipse(200, 68, 168, 40), Palette.Cream)
        .Fill(Paths.Ellipse(200, 68, 84, 20), Palette.Ink.Faded(0.18f));

    public static Lobby_Panel_Stage_Select Build(Portrait avatar)
    {
        // Put into an array at once because the slots are used for the row, for its width and for
        // the rule, and all three must see the same tiles.
        Stage_Slot[] slots = [.. Levels.All.Select(Tile)];
        // The extra 160 leaves a margin at the ends of the strip: ten levels would make it 2660
        // wide.
        var content = Ui.Row(Pitch, slots.Select(slot => slot.Rect_Transform)).Sized(Pitch * slots.Length + 160, 300);
        var scroll = new ScrollView("Levels", content, horizontal: true)
        {
            Stretch = Vector2.UnitX,
            Size = new(0, 310),
        };
        var leave = Hub.Leaves(lobby => lobby.Lobby_Panel_Stage_Select);
        return FullPage
            .Build(
                "Levels",
                CanvasOrder.Page,
                () =>
                {
                    // The detail panel is a canvas of its own, one order above this page, so
                    // closing the page alone would leave it on screen.
                    Hub.Lobby.lobby_Panel_Stage_Select_Detail.Hide();
                    leave();
                },
                Ui.Rays(820, Palette.White.Faded(0.5f)).At(-610, 110),
                Ui.Icon(Plinth, 440).At(-610, -130),
                new CameraView(avatar.Camera).Sized(640, 640).At(-610, 130),
                new Image
                {
                    Color = Palette.Ink.Faded(0.35f),
                    Stretch = Vector2.UnitX,
                    Size = new(0, 310),
                }.At(Anchor.Bottom, 0, 155),
                scroll.At(Anchor.Bottom, 0, 155),
                Ui.IconButton("Earlier levels", Icons.Back, () => scroll.Scroll(-7), size: 88)
                    .At(Anchor.BottomLeft, 56, 155),
                Ui.IconButton("Later levels", Icons.Next, () => scroll.Scroll(7), size: 88)
                    .At(Anchor.BottomRight, -56, 155),
                Ui.CoinCounter(out var coins).At(Anchor.TopRight, -315, -84),
                Ui.IconButton("Shop", Icons.Bag, Hub.Opens(lobby => lobby.Shop)).At(Anchor.TopRight, -88, -84)
            )
            .Add(
                new Lobby_Panel_Stage_Select
                {
                    Scroll_Rect = scroll,
                    Stage_Slots = slots,
                    CoinText = coins,
                }
            );
    }

    /// <summary>Three hollows, and the stars that fill them.</summary>
    public static Widget StarRow(float size, out Node[] stars)
    {
        // An array and not a lazy Select, so that the caller gets the very stars that are placed
        // in the row.
        stars = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon(Icons.Star, size))];
        // Each star is a child of its hollow and covers it at the same size, so hiding a star
        // uncovers the hollow.
        return Ui.Row(size * 0.96f, stars.Select(star => Ui.Icon(Icons.StarEmpty, size).With(star)));
    }

    static Stage_Slot Tile(Map_Level map)
    {
        // The click is null for now because the slot that handles it needs the finished tile
        // first. The yellow, grey and star layers are stacked, and the level's picture comes after
        // them so that it stays visible on top. It is dimmed while the grey layer is shown.
        var tile = Ui.Pressable(
            $"Level {map.Level}",
            Faces.White,
            220,
            250,
            null,
            Ui.Sheet(new Image(Faces.Yellow).Filling(), Ui.Icon(Icons.Play, 60).At(0, -72)).As(out var current),
            Ui.Sheet(new Image(Faces.Grey).Filling(), Ui.Icon(Icons.Lock, 62).At(0, -70)).As(out var locked),
            StarRow(60, out var stars).At(0, -70).As(out var cleared),
            Ui.Icon(LevelArt.Of(map), 188)
                .At(0, 38)
                .EachFrame(card => card.Color = locked.Shown ? 0x9A9CC0 : Palette.White),
            Ui.Title($"{map.Level}", 66, 110, align: TextAlign.Left).At(-24, 72),
            new Image(Faces.Frame).Filling(-16).Tinted(Palette.Pink).Hidden().Pulsing(0.015f).As(out var focus)
        );
        var slot = tile.Add(
            new Stage_Slot
            {
                Map_Level = map,
                Rect_Transform = tile,
                Lock = locked,
                Active = current,
                Clear = cleared,
                Focus = focus,
                Stars = stars,
            }
        );
        // Set for locked tiles too, so it falls to Active_Popup to decide what a press does.
        tile.OnClick = slot.Active_Popup;
        return slot;
    }
}
