/*
 * Builds the page where the player looks through the skins and equips one, and hands its widgets
 * to an Inventory that carries the behaviour. Build makes a large preview and two shelves, one for
 * owned skins and one for the rest, of which one starts hidden. Tile and preview alike are filled
 * by Dress, which returns the slot that holds the skin on show. Stars, check marks and the Equip
 * caption are worked out again each frame from that slot, so nothing has to tell them when the
 * skin changes.
 */
using Kelvo.Content.Lobbies;
using Kelvo.Content.Lobbies.Rewards;
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Shell.Skins;

static class InventoryPage
{
    /// <summary>
    /// An upper limit: Shelf makes one tile per portrait up to this number, in a grid of three
    /// columns.
    /// </summary>
    const int TilesOnAPage = 6;
    const float ShelfX = 370;

    /// <summary>
    /// One background per rarity, in ascending order of the enum's values. The first also serves as
    /// the starting face of the tiles and the mask.
    /// </summary>
    static readonly Sprite[] Backgrounds = [.. Enum.GetValues<Skin_Rarity>().Select(Faces.Of)];

    public static Inventory Build(IReadOnlyList<Portrait> portraits)
    {
        // Declared early because the tab and close actions capture the variable, not its value. It
        // is set at the end of Build, and running one of those actions before then would fail on
        // null.
        Inventory rule = null!;
        var avatar = Figure.Portrait();
        var turner = new Rot_Obj_Through_Pic { RotateObject = avatar.Rig.Node, rotSpeed = 0.6f };
        var frame = new Image().Sized(640, 860).At(-560, -60);
        // The frame is both tile and face here, so the slot and the pictures land on the same
        // widget.
        var avatarSlot = Dress(frame, frame, avatar, 2.5f, out var picture);
        // The info text reads the slot's Skin each frame and takes it to be set, as the stars do.
        // Padlock and Equip button share one place and are both handed to the Inventory below.
        frame.With(
            new DragArea("Avatar")
            {
                OnDown = _ => turner.OnPointerDown(),
                OnDrag = (_, moved) => turner.OnDrag(moved.X),
            }
                .Sized(620, 620)
                .At(0, 90)
                .With(turner),
            Ui.Text("", 28, 560, lines: 2).At(0, -246).EachFrame(info => info.Text = avatarSlot.Skin!.Info),
            new Image(Backgrounds[0]).Filling().Tinted(Palette.Ink.Faded(0.25f)).As(out var mask),
            Ui.Pill(520, 100)
                .At(0, -356)
                .With(
                    Ui.Icon(Icons.Lock, 84).At(Anchor.Left, 60, 2),
                    Ui.Title("Win it from a chest or the wheel", 32, 370).At(45, 0)
                )
                .As(out var padlock),
            Ui.Button("Equip", Faces.Yellow, avatarSlot.Equipping, out var caption, Icons.Shirt, 420, 112)
                .At(0, -356)
                .As(out var equip)
        );
        // Dress has already placed the picture and the name for a tile; these two lines move them
        // for the taller frame and so must follow it.
        picture.At(0, 115);
        avatarSlot.Name_Text.At(0, -172);
        equip.EachFrame(_ =>
            (equip.Sprite, caption.Text) = IsWorn(avatarSlot) ? (Faces.White, "Equipped") : (Faces.Yellow, "Equip")
        );

        // Both shelves get the same portraits. The owned one stays visible, in line with the first
        // tab.
        var (owned, notOwned) = (Shelf(true, portraits), Shelf(false, portraits));
        notOwned.Hide();
        var page = FullPage.Build(
            "Skins",
            CanvasOrder.Page,
            Ui.Sounding(
                Sfx.Close,
                () =>
                {
                    rule.Disable();
                    Hub.Lobby.Basic.Show();
                }
            ),
            frame,
            owned.Node,
            notOwned.Node,
            Tabs.Build(
                    out _,
                    ("Owned", Icons.Shirt, () => rule.Skin_Filter_On()),
                    ("Not owned", Icons.Lock, () => rule.Skin_Filter_Off())
                )
                .At(ShelfX - 140, 445),
            Ui.Pill(230, 74)
                .At(ShelfX + 400, 445)
                .With(
                    Ui.Icon(Icons.Shirt, 92).At(Anchor.Left, 14, 0),
                    Ui.Title("", 44, 150).At(26, 0).As(out var count)
                )
        );
        page.Show();
        return new Node("Inventory")
            .Hidden()
            .With(page, avatar.Parent)
            .Add(
                rule = new()
                {
                    Skin_Own_Value_Text = count,
                    Accept_Skin_Text = equip,
                    Avatar_Slot = avatarSlot,
                    Avatar_Mask = mask,
                    Avatar_Lock = padlock,
                    Owned = owned,
                    Not_Owned = notOwned,
                }
            );
    }

    /// <summary>
    /// Runs every frame for the owned tiles and the Equip button, and needs the game manager's
    /// instance to exist.
    /// </summary>
    static bool IsWorn(INV_Skin_Slot slot) => slot.Skin == KelvoGameManager.Instance!.Player_1_Skin;

    static SkinShelf Shelf(bool owned, IReadOnlyList<Portrait> portraits)
    {
        // Captured by the arrows before it is set, in the same way as rule in Build.
        SkinShelf shelf = null!;
        INV_Skin_Slot[] slots = [.. portraits.Take(TilesOnAPage).Select((portrait, i) => Tile(i, portrait, owned))];
        return Ui.Group(
                Ui.Grid(3, new(350, 372), slots.Select(slot => (Widget)slot.Node)).At(0, 5),
                Ui.Group(Ui.Rays(600), Ui.Icon(Icons.Trophy, 260), Ui.Title("You have every skin!", 64).At(0, -210))
                    .At(0, 50)
                    .As(out var empty),
                Ui.Pill(170, 80).At(0, -440).With(Ui.Title("", 48, 130).As(out var number)),
                Arrow("Previous page", Icons.Back, () => shelf.Left_Page(), Key.Left, out var left).At(-170, -440),
                Arrow("Next page", Icons.Next, () => shelf.Right_Page(), Key.Right, out var right).At(170, -440)
            )
            .At(ShelfX, 0)
            .Add(
                shelf = new()
                {
                    Owned = owned,
                    Slots = slots,
                    Left = left,
                    Right = right,
                    Page_Text = number,
                    Empty = empty,
                }
            );
    }

    static Widget Arrow(string name, Sprite icon, Action turn, Key key, out SkinShelf.Arrow arrow)
    {
        // Makes two widgets for one place, the working button and a grey plate with the same icon,
        // and passes the pair out so that the shelf can reach either.
        arrow = new(
            Ui.IconButton(name, icon, Ui.Sounding(Sfx.Click, turn)).OnKeys(key),
            Ui.Plate(Faces.Grey, 104, 104).With(Ui.Icon(icon, 60).At(0, 6))
        );
        return Ui.Group(arrow.Button, arrow.Lock);
    }

    static INV_Skin_Slot Tile(int index, Portrait portrait, bool owned)
    {
        // The click action is null at first, since the slot it calls does not exist until Dress
        // has run.
        var tile = Ui.Pressable($"Skin {index + 1}", Backgrounds[0], 324, 346, null);
        var slot = Dress(tile, tile.Face!, portrait, 1, out _);
        tile.OnClick = slot.Try_Skin;
        var corner = tile.Face!.Add(Ui.Icon(owned ? Icons.Check : Icons.Lock, 64).At(Anchor.TopRight, -46, -46));
        // A skin not owned always shows its lock; an owned one shows its check only while it is
        // worn.
        tile.EachFrame(_ => corner.Shown = !owned || IsWorn(slot));
        return slot;
    }

    /// <summary>Fills a face with what every tile has. Its stars tell the rarity, as its colour does.</summary>
    static INV_Skin_Slot Dress(Widget tile, Image face, Portrait portrait, float scale, out CameraView picture)
    {
        // Step and size grow with the scale. At 1 the stars are 48 wide and hang at y -42, -84 and
        // -126; at 2.5 they are 66 wide, at -60, -120 and -180.
        Node[] stars =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    Ui.Icon(Icons.Star, 36 + 12 * scale)
                        .At(Anchor.TopLeft, 30 + 12 * scale, -(30 + 12 * scale) * (i + 1))
                ),
        ];
        face.With(
                Ui.Icon(Faces.Glow, 240 * scale + 50).At(0, 28 * scale).As(out var glow),
                PrizeArt.ForRarities(220 * scale + 80, out var effects).At(0, 28 * scale),
                new CameraView(portrait.Camera).Sized(200 * scale + 100, 200 * scale + 100).At(0, 26).As(out picture),
                Ui.Title("", 22 + 15 * scale, 130 + 160 * scale).At(0, -122).As(out var name),
                new Image(Faces.Frame).Filling(-14).Tinted(Palette.Yellow).Hidden().As(out var mark)
            )
            .With(stars);
        var slot = tile.Add(
            new INV_Skin_Slot
            {
                Selecting_Picture = mark,
                Glow = glow,
                Effects = effects,
                Name_Text = name,
                Image_Panel = face,
                Sprites = Backgrounds,
                Portrait = portrait,
            }
        );
        // The number behind the rarity is the count of stars shown, so renumbering the enum
        // changes them.
        tile.EachFrame(_ => stars.ShowFirst((int)slot.Skin!.Rarity));
        return slot;
    }
}
