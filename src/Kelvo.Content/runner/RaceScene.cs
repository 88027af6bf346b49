using Kelvo.Content.Runner.Boards;
using Kelvo.Content.Runner.Wheel;
using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Boards;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Runner;

/// <summary>What every race has, whatever its course: the runners, the cameras, the controls and the boards.</summary>
static class RaceScene
{
    public static RadidAvurov_SimulatorManager Build(Gameplay_Popup_Setting settings, out Node canvas)
    {
        var (one, two, sixth) = (
            RunnerKit.Human(Player_Type.Player_1),
            RunnerKit.Human(Player_Type.Player_2),
            RunnerKit.Computer()
        );
        RunnerRoot[] others = [.. Enumerable.Range(0, 19).Select(_ => RunnerKit.Computer())];
        var race = new RadidAvurov_SimulatorManager
        {
            Screen = RaceHud.Build(CameraOn(one, out var rigOne), CameraOn(two, out var rigTwo), out var countDowns),
            Count_Downs = countDowns,
            Result = ResultBoard.Build(),
            Result_Dual = DualResultBoard.Build(),
            Roulette = RaceWheel.Build(),
            Pause = PausePanel.Build(),
            Setting = settings,
            Play_Continue = ContinueBoard.Build(),
            Player_1_Controller = one.Player,
            Player_2_Controller = two.Player,
            AI_6th_Controller = sixth.Player,
            AI_List = [.. others.Select(root => root.Player)],
            Ragdoll_Player = Corpses.Ragdoll,
            Ragdoll_Slam = Corpses.Flattened,
            MainThemes = Themes.Race,
            Jump_Clips = Sfx.Jumps,
        };
        canvas = race.Screen.Node;
        new Node("Race")
            .Hidden()
            .With(race, one.Node, two.Node, sixth.Node)
            .With(others.Select(root => root.Node))
            .With(
                rigOne,
                rigTwo,
                canvas,
                race.Result.Node,
                race.Result_Dual.Node,
                race.Roulette.Node,
                race.Play_Continue.Node,
                race.Pause.Node
            );
        return race;
    }

    /// <summary>The player also hears from their camera's rig, so that the two go on and off together.</summary>
    static Camera CameraOn(Gameplay_Player_Controller_Parent player, out Node rig)
    {
        var camera = new Camera
        {
            FieldOfView = 52,
            // Far enough out to cut away whatever the camera passes through.
            Near = 2.6f,
            Far = 62,
            FacesSeat = true,
        };
        rig = new Node("Camera rig").With(
            new FollowCamera(player.Player, camera),
            new Node("Camera").With(camera),
            player.Audio_Listener
        );
        return camera;
    }
}

/// <summary>For the bindings of the race's buttons. Use it only once the lobby is loaded.</summary>
static class Racing
{
    public static RadidAvurov_SimulatorManager Race => KelvoGameManager.Instance!.Gameplay_Simulator;
}
