/*
 * Holds the references through which other code reaches the lobby's screens, and does nothing by
 * itself. Each property is required and init-only, so whoever builds the lobby must supply them
 * all, and none can be swapped later. Starting a game hides this component and leaving a duel
 * shows it again, so screens that open over both, such as the rating popup, ask whether it is
 * active to learn where they are.
 */
using Kelvo.Game.Duels.Board.Cards;
using Kelvo.Game.Duels.Board.TicTacToe;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Lobbies.Stages;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Lobbies.Wheels;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Lobbies;

/// <summary>The hub through which every screen and popup of the lobby is reached. Its node is hidden during a game.</summary>
public sealed class Lobby : Component
{
    /// <summary>The race's tree.</summary>
    public required Node Scene_Gameplay { get; init; }

    /// <summary>The main-menu page.</summary>
    public required Node Basic { get; init; }

    public required Shop Shop { get; init; }
    public required Lobby_Rating Rating { get; init; }
    public required Inventory Inventory { get; init; }
    public required Lobby_Roulette Roulette { get; init; }
    public required Lobby_DailyReward DailyReward { get; init; }
    public required Gameplay_Reward Gameplay_Reward { get; init; }
    /// <summary>
    /// Offers skins that are drawn but not yet owned; once they are granted, it hands over to
    /// Gameplay_Reward for the announcement.
    /// </summary>
    public required Gameplay_Claim_Chest Gameplay_Claim_Skin { get; init; }
    public required Lobby_Panel_Stage_Select Lobby_Panel_Stage_Select { get; init; }
    public required Lobby_Panel_Stage_Select_Detail lobby_Panel_Stage_Select_Detail { get; init; }

    public required Lobby_Panel_2_Players_Mode_Select Lobby_Panel_2_Players_Mode_Select { get; init; }
    public required Lobby_Panel_2_Players_Mode_Select_Skin Lobby_Panel_2_Players_Mode_Select_Skin { get; init; }
    public required TicTacToe_Map_Selection TicTacToe_Map_Selection { get; init; }
    public required MatchingCards_Map_Selection MatchingCards_Map_Selection { get; init; }
    public required UI_Panel_Pause_2_Players UI_Pause_2P { get; init; }
    public required UI_Panel_Result_2_Players UI_Result_2P { get; init; }

    /// <summary>
    /// A bare node with no screen class here, so callers simply show it.
    /// </summary>
    public required Node UI_Setting { get; init; }
}
