using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;

namespace Kelvo.Tests.Duels;

/// <summary>A duel that has been entered from the lobby and has just finished its count-down.</summary>
sealed class DuelInPlay<TManager> : IDisposable
    where TManager : DuelManager
{
    public DuelInPlay(Mode_2_Players mode, int seed = 1)
    {
        Driver = Driver.InLobby(Saves.Returning(coins: 200_000), seed);
        Pilot = DuelPilot.For(mode, Driver, seed);
        Pilot.Enter();
        Manager = Driver.Find<TManager>();
        Driver.Until(() => Manager.Stage == Enum_Stage_Game.Playing);
        Driver.Step();
    }

    public Driver Driver { get; }
    public DuelPilot Pilot { get; }
    public TManager Manager { get; }
    public (Player_Type Winner, int Coins) Result =>
        (Driver.Lobby.UI_Result_2P.Winner, Driver.Lobby.UI_Result_2P.Coins_Earned);

    /// <summary>What of the duel's own is on the screen: its widgets, and the cameras that draw over its panes.</summary>
    public List<string> OwnSights()
    {
        var duel = Driver.Game.Lobby_Simulator.Mini_Game_Location;
        return
        [
            .. duel.All<Widget>()
                .Where(widget => widget.Active && widget is not Canvas)
                .Select(widget => widget.ToString()),
            .. duel.All<Camera>()
                .Where(camera => camera.Node.Active && camera.Order > 0)
                .Select(c => c.Node.ToString()),
        ];
    }

    public void Dispose() => Driver.Dispose();
}
