using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using Kelvo.Services;

namespace Kelvo.Game.Lobbies;

// Seams for screens that are still to be written. Each class moves to a file of its own, and this file goes.

public sealed class Shop : GameBehaviour;

public sealed class Lobby_Rating : GameBehaviour
{
    public Node Board => Node;
    public bool rating_Triggered { get; set; }
}

public sealed class Inventory : GameBehaviour
{
    public void Obtain_Skin(Skin skin)
    {
        Prefs.SetBool($"Own {skin.Name}", true);
        KelvoGameManager.SkinHasList.Add(skin);
        KelvoGameManager.SkinDontHaveList.Remove(skin);
    }
}

public sealed class Lobby_Roulette : GameBehaviour;

public sealed class Lobby_DailyReward : GameBehaviour
{
    public Node Board => Node;
    public Node Notification { get; } = new();
    public int dayLeft => 0;

    public void Refresh() { }
}

public sealed class Gameplay_Reward : GameBehaviour
{
    public void Show_Coin_Panel(int stacks, bool is_Show_x2) { }

    public void Show_Skin_Panel(Skin skin) { }

    public void Show_Heart_Panel() { }
}

public sealed class Gameplay_Claim_Chest : GameBehaviour;

public sealed class Lobby_Panel_Stage_Select : GameBehaviour
{
    public bool active_one { get; set; }
}

public sealed class Lobby_Panel_Stage_Select_Detail : GameBehaviour
{
    public Node Board => Node;
}

public sealed class Gameplay_Roulette : GameBehaviour
{
    public Node Board => Node;
    public int Free_Tickets { get; set; }
}
