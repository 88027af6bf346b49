using Kelvo.Content.Lobbies;
using Kelvo.Content.Runner.Wheel;
using Kelvo.Game.Lobbies;
using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Boards;

namespace Kelvo.Content.Runner;

static class RaceScene
{
    public static RadidAvurov_SimulatorManager Build(Gameplay_Popup_Setting settings, out Node canvas)
    {
        canvas = new();
        return LobbyScene.Seam(
            new RadidAvurov_SimulatorManager
            {
                Result = LobbyScene.Seam(new Gameplay_Result_Board()),
                Roulette = RaceWheel.Build(),
                Setting = settings,
                Pause = LobbyScene.Seam(new Button_Setting()),
                Play_Continue = LobbyScene.Seam(new Button_Setting()),
            }
        );
    }
}
