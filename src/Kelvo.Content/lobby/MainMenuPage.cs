/*
 * Builds the main menu canvas and the Lobby_Main_Menu_Basic that drives it. The tree is written as
 * one expression, and As(out ...) picks out the widgets which that behaviour needs; they are
 * handed over once the tree exists. Most clicks go through Hub, which looks up the target screen
 * at the moment of the click, because those screens are built later than this page.
 */
using Kelvo.Content.Lobbies.Packs;
using Kelvo.Game.Lobbies;

namespace Kelvo.Content.Lobbies;

static class MainMenuPage
{
    /// <summary>
    /// The badge on the Daily tile goes out to the caller, because the daily popup needs it too.
    /// </summary>
    public static Node Build(out Node giftBadge)
    {
        // Made before the tree, since the gear button both calls its method and carries it as a
        // child.
        var settings = new Button_Setting();
        // One action for both PLAY and TUTORIAL, so the two lead to the level list.
        var levels = Hub.GoesTo(lobby => lobby.Lobby_Panel_Stage_Select);
        // The column's four items sit at 300, 100, -100 and -300 from its centre. The glow and the
        // Spin tile are grouped to count as one item and share a place.
        var page = new Canvas("Main menu page", CanvasOrder.Page).With(
            Ui.Plate(Faces.Violet, 270, 100)
                .At(Anchor.TopLeft, 171, -84)
                .As(out var levelPlate)
                .With(Ui.Title("", 46, 220).At(0, 6).As(out var level)),
            Ui.CoinCounter(out var coins).At(Anchor.TopRight, -315, -84).As(out var coinPanel),
            Ui.IconButton("Settings", Icons.Gear, settings.OnButton_Open_UI_Setting)
                .With(settings)
                .At(Anchor.TopRight, -88, -84),
            Ui.Column(
                    200,
                    Ui.MenuTile("Skins", new(Icons.Shirt), Ui.Sounding(Sfx.Open, OpenInventory)),
                    Ui.MenuTile("Shop", new(Icons.Bag), Hub.Opens(lobby => lobby.Shop)),
                    Ui.MenuTile("Daily", new(Icons.Gift), Hub.Opens(lobby => lobby.DailyReward.Board))
                        .With(Ui.Badge(out _).As(out var gift)),
                    Ui.Group(
                        Ui.Icon(Faces.Glow, 300).As(out var shine),
                        Ui.MenuTile(
                                "Spin",
                                new Image(Icons.Wheel).As(out var wheel),
                                Hub.Opens(lobby => lobby.Roulette)
                            )
                            .With(Ui.Badge(out var spins).As(out var badge))
                    )
                )
                .At(Anchor.Left, 120, -50)
                .As(out var tiles),
            Ui.Row(262, PackTiles.FreeSkin(), PackTiles.FreeCoins())
                .At(Anchor.TopRight, -255, -275)
                .Scaled(0.86f)
                .As(out var packs),
            Ui.Button("PLAY", Faces.Yellow, levels, Icons.Flag, 520, 190)
                .At(Anchor.BottomRight, -300, 340)
                .Pulsing(0.015f, 1.6f)
                .As(out var play),
            Ui.Button(
                    "2 PLAYERS",
                    Faces.Blue,
                    Hub.GoesTo(lobby => lobby.Lobby_Panel_2_Players_Mode_Select.Board),
                    Icons.TwoPlayers,
                    520,
                    156
                )
                .At(Anchor.BottomRight, -300, 135)
                .As(out var dual),
            Ui.Button("TUTORIAL", Faces.Yellow, levels, Icons.Flag, 600, 170)
                .At(Anchor.Bottom, 0, 140)
                .Pulsing(0.025f)
                .As(out var tutorial)
        );
        giftBadge = gift;
        // The settings button is in neither After_Tutorial nor Button_Tutorial, so this behaviour
        // gets no reference to it.
        return page.With(
            new Lobby_Main_Menu_Basic
            {
                After_Tutorial = [levelPlate, coinPanel, tiles, packs, play, dual],
                Button_Tutorial = tutorial,
                Active_Sprite = Icons.Wheel,
                Lock_Sprite = Icons.WheelLocked,
                Notification_Lucky_Spin = badge,
                Notification_Lucky_Spin_Text = spins,
                Lucky_Spin_Image = wheel,
                Lucky_Spin_Shine = shine,
                Level_Text = level,
                CoinText = coins,
            }
        );
    }

    /// <summary>
    /// Not a Hub.GoesTo, because the inventory is opened by its own Active and not by Show. The
    /// caller adds the sound.
    /// </summary>
    static void OpenInventory()
    {
        Hub.Lobby.Basic.Hide();
        Hub.Lobby.Inventory.Active();
    }
}
