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

    public void Dispose() => Driver.Dispose();
}
