/*
 * Takes two players from choosing a mode to starting it in their chosen skins. Each mode's method
 * goes through ModeStart, which records the mode and then calls Active to open both skin rows. The
 * ready ticks are the only state kept here, and Toggle starts the game once both are on.
 */
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>Both players pick a skin and tick ready; the second tick starts the game.</summary>
public sealed class Lobby_Panel_2_Players_Mode_Select_Skin : GameBehaviour
{
    public Node Board => Node;
    public required SkinRow P1 { get; init; }
    public required SkinRow P2 { get; init; }
    public Portrait P1_Player => P1.Player;
    public Portrait P2_Player => P2.Player;

    public void Active_Racing_Mode() => Choose(Mode_2_Players.Racing);

    public void Active_Maze_Arena() => Choose(Mode_2_Players.Maze_Arena);

    public void Active_Bomb_Storm() => Choose(Mode_2_Players.Bomb_Storm);

    public void Active_Death_Wheel() => Choose(Mode_2_Players.Death_Wheel);

    public void Active_Block_Party() => Choose(Mode_2_Players.Block_Party);

    public void Active_Math_Duel() => Choose(Mode_2_Players.Math_Duel);

    public void Active_Onet_Battle() => Choose(Mode_2_Players.Onet_Battle);

    public void Active_Cup_Battle() => Choose(Mode_2_Players.Cup_Battle);

    public void Active_Red_Light_Green_Light() => Choose(Mode_2_Players.Red_Light_Green_Light);

    public void Active_Tug_Of_War() => Choose(Mode_2_Players.Tug_Of_War);

    public void Active_The_Clock() => Choose(Mode_2_Players.The_Clock);

    public void Active_The_Keyboard() => Choose(Mode_2_Players.The_Keyboard);

    public void Active()
    {
        // Player 2 begins in player 1's skin but keeps any earlier choice. This has to precede
        // P2.Open, which shows that skin.
        KelvoGameManager.Player_2_Skin ??= KelvoGameManager.Player_1_Skin;
        Lobby.Lobby_Panel_2_Players_Mode_Select.Board.Hide();
        Board.Show();
        P1.Open();
        P2.Open();
    }

    public void Set_If_Player_1_Ready() => Toggle(P1.Ready_Tick);

    public void Set_If_Player_2_Ready() => Toggle(P2.Ready_Tick);

    protected override void OnDisable()
    {
        P1.Close();
        P2.Close();
    }

    /// <summary>
    /// Active is handed over as the callback, so this screen opens only when ModeStart runs it.
    /// </summary>
    void Choose(Mode_2_Players mode) => ModeStart.Choose(mode, zigzags: true, Active);

    void Toggle(Node tick)
    {
        tick.Shown = !tick.Shown;
        // A second press takes a player's tick back, so the game waits until both are on together,
        // in either order.
        if (!P1.Ready_Tick.Active || !P2.Ready_Tick.Active)
            return;
        // Opening the rows doesn't reset the ticks, so they are cleared here; otherwise the next
        // visit would begin with both players ready.
        P1.Ready_Tick.Shown = P2.Ready_Tick.Shown = false;
        Lobby_Simulator.Play_Dual();
    }
}
