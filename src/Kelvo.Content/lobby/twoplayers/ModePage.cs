/*
 * Builds the page where two players choose a game, with a column of shortcuts to gifts and packs
 * at the left. Tiles made by Free start their game straight from the press. Those made by Ticketed
 * send the press to a UI_Stage_Minigame rule, which holds the start action and the ticket label.
 * The page's rule is added last and collects those minigame rules from the finished page, along
 * with the badges, the packs and the ticket popup.
 */
using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Lobbies.TwoPlayers;

static class ModePage
{
    static readonly Sprite[] TileFaces = [.. Palette.Toys.Select(Faces.Tile)];

    /// <summary>
    /// Looked up anew on each use, and the uses are inside click lambdas. The lobby therefore has
    /// to exist when a tile is pressed, not while Build runs.
    /// </summary>
    static Lobby_Panel_2_Players_Mode_Select_Skin Skins => Hub.Lobby.Lobby_Panel_2_Players_Mode_Select_Skin;

    public static Lobby_Panel_2_Players_Mode_Select Build()
    {
        // Built ahead of the page because it is needed twice: its node goes in as the page's last
        // child, over the tiles, and the popup itself goes to the rule.
        var popup = TicketPopup.Build();
        // The order of the calls is the order on screen: fourteen tiles in rows of five, five and
        // four. In the column at the left, the place of As decides what is caught. For "Daily" and
        // "Spin" it is the badge, but for the two free packs it is the whole tile, so the rule can
        // act on all of it.
        var page = new Canvas("Two players", CanvasOrder.Page)
            .Hidden()
            .With(
                Ui.Backdrop(0.6f),
                Ui.Grid(
                        5,
                        new(326, 290),
                        Free(Mode_2_Players.Racing, () => Skins.Active_Racing_Mode()),
                        Free(Mode_2_Players.Maze_Arena, () => Skins.Active_Maze_Arena()),
                        Free(Mode_2_Players.Bomb_Storm, () => Skins.Active_Bomb_Storm()),
                        Free(Mode_2_Players.Death_Wheel, () => Skins.Active_Death_Wheel()),
                        Free(Mode_2_Players.Block_Party, () => Skins.Active_Block_Party()),
                        Free(Mode_2_Players.Math_Duel, () => Skins.Active_Math_Duel()),
                        Free(Mode_2_Players.Tic_Tac_Toe, () => Hub.Lobby.TicTacToe_Map_Selection.Active_Tic_Tac_Toe()),
                        Free(
                            Mode_2_Players.Matching_Cards,
                            () => Hub.Lobby.MatchingCards_Map_Selection.Active_Matching_Cards()
                        ),
                        Ticketed(Mode_2_Players.Onet_Battle, () => Skins.Active_Onet_Battle()),
                        Ticketed(Mode_2_Players.Cup_Battle, () => Skins.Active_Cup_Battle()),
                        Ticketed(Mode_2_Players.Red_Light_Green_Light, () => Skins.Active_Red_Light_Green_Light()),
                        Ticketed(Mode_2_Players.Tug_Of_War, () => Skins.Active_Tug_Of_War()),
                        Ticketed(Mode_2_Players.The_Clock, () => Skins.Active_The_Clock()),
                        Ticketed(Mode_2_Players.The_Keyboard, () => Skins.Active_The_Keyboard())
                    )
                    .At(105, -78),
                Ui.Ribbon("2 Players", width: 620).At(Anchor.Top, 105, -84),
                Ui.CoinCounter(out var coins).At(Anchor.TopRight, -190, -84),
                Ui.Column(
                        200,
                        Ui.MenuTile("Daily", new(Icons.Gift), Hub.Opens(lobby => lobby.DailyReward.Board))
                            .With(Ui.Badge(out _).As(out var giftBadge)),
                        Ui.MenuTile("Spin", new(Icons.Wheel), Hub.Opens(lobby => lobby.Roulette))
                            .With(Ui.Badge(out var spins).As(out var spinBadge)),
                        Ui.MenuTile("Free skin", new(Icons.RareChest), UI_Pack_Daily_Skin.OnButtonPressed_Open_Pack)
                            .With(Ui.Badge(out _))
                            .As(out var skinPack),
                        Ui.MenuTile(
                                "Free coins",
                                new(Icons.Coins),
                                UI_Pack_Free_Gold.OnButtonPressed_Show_Ad_Free_Coins
                            )
                            .With(Ui.Badge(out var claims))
                            .As(out var coinPack)
                    )
                    .At(Anchor.Left, 120, -50),
                Ui.BackButton(Hub.Leaves(lobby => lobby.Lobby_Panel_2_Players_Mode_Select)),
                popup.Node
            );
        // The search for UI_Stage_Minigame finds what is already in the page, so it has to come
        // after the tiles are added. Only the ticketed tiles carry that rule.
        return page.Add(
            new Lobby_Panel_2_Players_Mode_Select
            {
                Lobby_Free_Coin_Pack = coinPack,
                Lobby_Free_Skin_Pack = skinPack,
                Notification_Free_Coins_Text = claims,
                Notification_Lucky_Spin = spinBadge,
                Notification_Lucky_Spin_Text = spins,
                Notification_2_Player = giftBadge,
                CoinText = coins,
                UI_Stages_Minigames = page.All<UI_Stage_Minigame>(),
                Popup_Unlocking_Minigames = popup,
            }
        );
    }

    /// <summary>
    /// The colour moves on by one with each mode and by three more after every fifth, so that tiles
    /// one above the other don't simply repeat. Mode 1 gives 1, while mode 6 gives 6 + 5 / 5 * 3 =
    /// 9, before the remainder wraps it to the number of faces. The integer division is what makes
    /// the steps. The delay grows with the mode too, so the tiles pop in as a wave: mode 10 waits
    /// 0.12.
    /// </summary>
    static Button Free(Mode_2_Players mode, Action start) =>
        Ui.Pressable(
                mode.Title(),
                TileFaces[((int)mode + ((int)mode - 1) / 5 * 3) % TileFaces.Length],
                308,
                272,
                Ui.Sounding(Sfx.Open, start),
                Ui.Icon(ModePictures.Of(mode), 268).At(0, 26),
                Ui.Title(mode.Title(), 36, 276).At(0, -92)
            )
            .Popping(delay: 0.012f * (int)mode);

    /// <summary>
    /// Takes the look and sound of a free tile but replaces its action: the press calls the rule's
    /// Active, and start is handed over as Start_Mode, for the rule to run.
    /// </summary>
    static Button Ticketed(Mode_2_Players mode, Action start)
    {
        UI_Stage_Minigame rule = null!;
        var tile = Free(mode, () => rule.Active());
        var count = Ui.Title("", 30, 90).At(22, 0);
        // Added to the tile's Face and not to the tile itself. The null-forgiving mark states that
        // a tile made by Free has a face; without one this would throw.
        tile.Face!.Add(
            Ui.Plate(Faces.Pill, 150, 50)
                .Tinted(Palette.Ink)
                .At(Anchor.TopRight, -72, -12)
                .With(Ui.Icon(Icons.Ticket, 66).At(Anchor.Left, 18, 0), count)
                .As(out var pill)
        );
        // The rule knows the label but not the pill round it, so the pill copies the label's
        // visibility each frame and the ticket icon goes with it. The callback hangs on the tile,
        // not on the pill that it hides.
        return tile.With(
                rule = new()
                {
                    Minigame = mode,
                    Text_Ticket = count,
                    Start_Mode = start,
                }
            )
            .EachFrame(_ => pill.Shown = count.Shown);
    }
}
