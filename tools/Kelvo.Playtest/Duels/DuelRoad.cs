using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>The presses that lead into a duel and out of it.</summary>
public static class DuelRoad
{
    /// <summary>From the main menu or the two-player page into the count-down.</summary>
    /// <param name="setUp">The presses on the mode's setup panel, if it has one.</param>
    public static void Enter(Driver driver, Mode_2_Players mode, Action? setUp = null)
    {
        Choose(driver, mode);
        if (driver.CanPress("Unlock") || driver.CanPress("Refill"))
        {
            driver.Press(driver.CanPress("Unlock") ? "Unlock" : "Refill");
            driver.Until(() => driver.CanPress(mode.Title()), 60, "the tickets");
            Choose(driver, mode);
        }
        setUp?.Invoke();
        if (driver.Lobby.Lobby_Panel_2_Players_Mode_Select_Skin.IsActive())
        {
            if (driver.CanPress("Skin 2-2"))
                driver.Press("Skin 2-2");
            driver.Press("Ready 1");
            driver.Press("Ready 2");
        }
        else
            driver.Press("Start");
    }

    /// <summary>Presses a mode's tile, and waits for whatever that opens.</summary>
    public static void Choose(Driver driver, Mode_2_Players mode)
    {
        if (!driver.Lobby.Lobby_Panel_2_Players_Mode_Select.IsActive())
            driver.Press("2 PLAYERS");
        driver.Press(mode.Title());
        driver.Wait(0.4f);
    }

    /// <summary>Takes the coins, or turns a skin down, and ends on the two-player page.</summary>
    public static (Player_Type Winner, int Coins) Leave(Driver driver)
    {
        var result = driver.Lobby.UI_Result_2P;
        driver.Press(
            result.Winner == Player_Type.Both ? "OK"
            : result.skin_Rewarded is null ? "Claim"
            : "No thanks"
        );
        driver.Until(() => driver.Lobby.Lobby_Panel_2_Players_Mode_Select.IsActive());
        return (result.Winner, result.Coins_Earned);
    }
}
