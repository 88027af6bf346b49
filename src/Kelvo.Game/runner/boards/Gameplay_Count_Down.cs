/*
 * Run starts play: only a single-player race animates hearts, the stage becomes Playing, and the
 * tutorial appears until the run lesson is completed.
 */
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Boards;

public sealed class Gameplay_Count_Down : CountDown
{
    public override void Run()
    {
        var race = KelvoGameManager.Gameplay_Simulator;
        if (KelvoGameManager.Gameplay_Mode == Gameplay_Mode.Single)
            race.Screen.AnimateHearts(race.Hearts, "Default");
        race.Stage = Enum_Stage_Game.Playing;
        if (!Remote.Is_RunLesson_Completed)
            race.Screen.Tutorial_Js.Show();
    }
}
