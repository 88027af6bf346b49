using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using Kelvo.Services;

namespace Kelvo.Game.Lobbies;

// Seams for screens that are still to be written. Each class moves to a file of its own, and this file goes.

public sealed class Shop : GameBehaviour;

public sealed class Inventory : GameBehaviour
{
    public void Wear(Skin skin)
    {
        KelvoGameManager.Player_1_Skin = skin;
        Prefs.SetString("Skin", skin.Name);
    }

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
