/*
 * Builds the lobby's whole node tree and the references between its parts. The portraits, the
 * settings popup, the skin choice page and the race come first, since later pieces take them as
 * arguments. A Lobby then collects the screens, a Lobby_SimulatorManager takes that Lobby with the
 * shared portraits, and the last statement hangs the nodes in one tree. Creating a screen does not
 * place it: each node must also be added under the main menu or beside it.
 */
using Kelvo.Content.Duels.Board.Cards;
using Kelvo.Content.Duels.Board.TicTacToe;
using Kelvo.Content.Duels.Frame;
using Kelvo.Content.Lobbies.Packs;
using Kelvo.Content.Lobbies.Rewards;
using Kelvo.Content.Lobbies.Stages;
using Kelvo.Content.Lobbies.TwoPlayers;
using Kelvo.Content.Lobbies.Wheels;
using Kelvo.Content.Runner;
using Kelvo.Content.Runner.Boards;
using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Lobbies;

/// <summary>
/// The scene that stays for the whole run. The hub's tree is hidden during a game; whatever must work then stands
/// beside it.
/// </summary>
static class LobbyScene
{
    public static Node Build()
    {
        // The same eight portraits go to the skin choice page, the inventory and Players_Show, so
        // a change to their number or order reaches all three.
        Portrait[] tiles = [.. Enumerable.Range(0, 8).Select(_ => Figure.Portrait())];
        Portrait[] rewarded = [.. Enumerable.Range(0, 3).Select(_ => Figure.Portrait())];
        var avatar = Figure.Portrait();
        // A local, not just a property of the hub, because DuelResultPanel.Build takes it while
        // the hub is still being initialised.
        var skinChoice = SkinChoicePage.Build(tiles);
        var settings = SettingsPopup.Build();
        var race = RaceScene.Build(settings, out var raceCanvas);

        // Initialisers run from top to bottom: MainMenuPage.Build sets giftBadge, so Basic must
        // stay above DailyReward, which uses it.
        var hub = new Lobby
        {
            Scene_Gameplay = race.Node,
            Basic = MainMenuPage.Build(out var giftBadge),
            UI_Setting = settings.Node,

            Shop = ShopPage.Build(),
            Rating = RatingPopup.Build(),
            Inventory = InventoryPage.Build(tiles),
            Roulette = LobbyWheel.Build(),
            DailyReward = DailyPopup.Build(giftBadge),

            Gameplay_Reward = RewardPopup.Build(rewarded),
            Gameplay_Claim_Skin = ChestPopup.Build(),
            Lobby_Panel_Stage_Select = LevelListPage.Build(avatar),
            lobby_Panel_Stage_Select_Detail = LevelDetailPanel.Build(),

            Lobby_Panel_2_Players_Mode_Select = ModePage.Build(),
            Lobby_Panel_2_Players_Mode_Select_Skin = skinChoice,
            TicTacToe_Map_Selection = TicTacToeSetup.Build(),
            MatchingCards_Map_Selection = CardsSetup.Build(),
            UI_Pause_2P = DuelPausePanel.Build(),
            UI_Result_2P = DuelResultPanel.Build(skinChoice),
        };
        // The first four nodes passed to LobbyStage.Build are its covers. The shop is one of them
        // although it hangs outside Main_Menu, as it is a popup that can open over other pages.
        var controller = new Lobby_SimulatorManager
        {
            Lobby = hub,
            Main_Menu = new Node("Main menu").With(
                LobbyStage.Build(
                    hub.Lobby_Panel_Stage_Select.Node,
                    hub.Inventory.Node,
                    hub.Shop.Node,
                    hub.Lobby_Panel_2_Players_Mode_Select_Skin.Node
                ),
                hub.Basic,
                hub.Lobby_Panel_Stage_Select.Node,
                hub.lobby_Panel_Stage_Select_Detail.Node,
                hub.Inventory.Node,
                hub.Roulette.Node,
                hub.DailyReward.Node,
                hub.Lobby_Panel_2_Players_Mode_Select.Node,
                hub.TicTacToe_Map_Selection.Node,
                hub.MatchingCards_Map_Selection.Node,
                hub.Lobby_Panel_2_Players_Mode_Select_Skin.Node
            ),
            Mini_Game_Location = new("Duel"),
            Canvas_Gameplay = raceCanvas,
            Gameplay_Simulator = race,
            Popup_All_Levels = AllLevelsPopup(),
            Players_Show = tiles,
            Player_Avatar = avatar,
            Player_Rewarded = rewarded,
            Theme_Music = new() { Group = "Music" },
            UI_Music = new(),
            MainThemes = Themes.Lobby,
        };
        // Portraits and the two skin choice players are hung by their Parent, so that the node
        // around each one comes along. The rating's thank-you canvas is a sibling of the rating
        // popup, not its child, so hiding that popup does not hide it.
        return new Node("Lobby scene").With(
            new Node("Sound").With(controller.Theme_Music, controller.UI_Music),
            new Node("Studios").With([.. tiles.Concat(rewarded).Append(avatar).Select(portrait => portrait.Parent)]),
            new Node("Lobby").With(hub, controller, controller.Main_Menu, controller.Popup_All_Levels),
            race.Node,
            controller.Mini_Game_Location,
            settings.Node,
            hub.Shop.Node,
            hub.Rating.Node,
            hub.Rating.Popup_Thank_You_For_Rating_Us,
            hub.Gameplay_Reward.Node,
            hub.Gameplay_Claim_Skin.Node,
            skinChoice.P1_Player.Parent,
            skinChoice.P2_Player.Parent,
            hub.UI_Pause_2P.Node,
            hub.UI_Result_2P.Node
        );
    }

    /// <summary>
    /// Starts hidden, like each canvas from Cheer, and hangs beside Main_Menu, so hiding the menu
    /// leaves it alone.
    /// </summary>
    static Canvas AllLevelsPopup() =>
        Cheer.Build(
            "Champion!",
            CanvasOrder.Board,
            Icons.Trophy,
            "You have reached the last course. Try for three stars on Nightmare!"
        );
}
