using Kelvo.Game.Lobbies;
using Kelvo.Game.Runner.Boards;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner;

// Seams for the race, which is still to be written. Each class moves to a file of its own, and this file goes.

public sealed class RadidAvurov_SimulatorManager : GameBehaviour
{
    public required Gameplay_Result_Board Result { get; init; }
    public required Gameplay_Roulette Roulette { get; init; }
    public required Gameplay_Popup_Setting Setting { get; init; }
    public required GameBehaviour Pause { get; init; }
    public required GameBehaviour Play_Continue { get; init; }
    public List<object> Map_Created_List { get; } = [];
    public Gameplay_Difficulty Gameplay_Difficulty { get; set; }

    public void Fill_Hearts(bool plus) { }
}

public sealed class Gameplay_Result_Board : GameBehaviour
{
    public bool IsExit { get; set; }
}
