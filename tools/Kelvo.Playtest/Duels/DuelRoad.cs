using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>The presses that lead into a duel and out of it.</summary>
public static class DuelRoad
{
    // Stands in until the two-player pages exist.
    public static void Enter(Driver driver, Mode_2_Players mode)
    {
        (driver.Game.Mode_2_Players, driver.Game.analytics_game_mode) = (mode, mode.ToAnalytics());
        driver.Game.Player_2_Skin = Cast.Skins[1];
        driver.Game.Lobby_Simulator.Play_Dual();
        driver.Step();
    }

    public static (Player_Type Winner, int Coins) Leave(Driver driver)
    {
        var result = driver.Lobby.UI_Result_2P;
        result.OnFinish_Exit();
        driver.Step();
        return (result.Winner, result.Coins_Earned);
    }
}
