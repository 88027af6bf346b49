/*
 * Supplies the types and members that the race's boards are built against. The manager holds the
 * panels of a race, its map sections, difficulty and stage, and it reaches a runner's costume
 * through the player's controller and that controller's parent. The methods have empty bodies, so
 * calling them changes no state.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Runner.Boards;
using Kelvo.Game.Runner.Wheel;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner;

// Seams for the race, which is still to be written. Each class moves to a file of its own, and this file goes.

public sealed class RadidAvurov_SimulatorManager : GameBehaviour
{
    /// <summary>
    /// Required members must be supplied when the manager is constructed, whereas Result_Dual is
    /// nullable and can be attached later.
    /// </summary>
    public required Gameplay_Result_Board Result { get; init; }
    public required Gameplay_Roulette Roulette { get; init; }
    public required Gameplay_Popup_Setting Setting { get; init; }
    public required GameBehaviour Pause { get; init; }
    public required GameBehaviour Play_Continue { get; init; }
    public List<object> Map_Created_List { get; } = [];
    public Gameplay_Difficulty Gameplay_Difficulty { get; set; }

    public Enum_Stage_Game Stage { get; set; }
    public GameBehaviour? Result_Dual { get; set; }
    public Gameplay_Player_Controller Player_1_Controller { get; } = new();

    public void Fill_Hearts(bool plus) { }
}

public sealed class Gameplay_Result_Board : GameBehaviour
{
    public bool IsExit { get; set; }
    public bool IsLost { get; set; }

    public void Continue() { }

    public void Active_Roulette() { }

    public void Get_Heart() { }
}

public sealed class Gameplay_Player_Controller
{
    public Gameplay_Player_Controller_Parent? Player_Parent { get; set; }
}

public sealed class Gameplay_Player_Controller_Parent
{
    public void Apply_Costume(Skin skin) { }
}
