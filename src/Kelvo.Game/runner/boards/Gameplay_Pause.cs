using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Boards;

/// <summary>The race's pause panel. A race can be given up only once the tutorial is done.</summary>
public sealed class Gameplay_Pause : GameBehaviour
{
    public required Label Map_Name_Text { get; init; }
    public required Node Give_Up_Button { get; init; }
    public required Node Give_Up_Button_Lock { get; init; }

    protected override void OnEnable()
    {
        Map_Name_Text.Format("Level {0}", KelvoGameManager.Playing_Map.Level);
        Give_Up_Button.Shown = Remote.Is_Tutorial_Completed;
        Give_Up_Button_Lock.Shown = !Remote.Is_Tutorial_Completed;
    }
}
