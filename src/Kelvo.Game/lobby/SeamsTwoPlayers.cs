using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies;

// Seams for screens that are still to be written. Each class moves to a file of its own, and this file goes.

public sealed class Lobby_Panel_2_Players_Mode_Select : GameBehaviour
{
    public Node Board => Node;

    public bool IsTicketed(Mode_2_Players mode) => false;
}

public sealed class Lobby_Panel_2_Players_Mode_Select_Skin : GameBehaviour
{
    public Node Board => Node;
}

public sealed class UI_Panel_Pause_2_Players : GameBehaviour;

public sealed class UI_Panel_Result_2_Players : GameBehaviour
{
    public Player_Type Winner { get; set; }
    public int Coins_Earned { get; set; }

    public void OnFinish_Exit()
    {
        Lobby.Show();
        Lobby.UI_Pause_2P.Hide();
        Lobby_Simulator.Main_Menu.Show();
        Lobby_Simulator.Mini_Game_Location.Children[0].Destroy();
        this.Hide();
    }
}
