/*
 * Takes pictures of the two-player menus and of a skin offered as a prize. Walk goes through the
 * mode page, three panels, the skin page and a paused duel, while SkinOffer plays duels until one
 * offers a skin. Each uses a single driver, so every step starts from the screen that the one
 * before it left.
 */
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Shots;

namespace Kelvo.Playtest.Duels;

/// <summary>The screens that lead to every duel.</summary>
sealed class TwoPlayersTour : ITour
{
    public IEnumerable<(string, Action<Photographer>)> Walks => [("two-players", Walk), ("duel-skin-offer", SkinOffer)];

    static void SkinOffer(Photographer shots)
    {
        using var driver = shots.InLobby();
        // The loop breaks before Leave, because leaving would turn the skin down and close the
        // result that is to be pictured.
        for (int seed = 1; seed < 20; seed++)
        {
            var pilot = DuelPilot.For(Mode_2_Players.Tic_Tac_Toe, driver, seed);
            pilot.Enter();
            pilot.PlayUntil();
            if (driver.Lobby.UI_Result_2P.skin_Rewarded is not null)
                break;
            pilot.Leave();
        }
        shots.Take(driver, "result", 1.5f);
    }

    static void Walk(Photographer shots)
    {
        // Cup Battle is left without tickets, so that pressing its tile brings up the ticket panel
        // rather than a way into the duel.
        using var driver = shots.InLobby(
            Saves.Returning()
                + Saves.OwningSkins(skin => skin.Name.Length % 3 == 0)
                + (() => Prefs.SetInt(Tickets.LeftKey(Mode_2_Players.Cup_Battle), 0))
        );
        driver.Press("2 PLAYERS");
        shots.Take(driver, "modes");
        Visit(Mode_2_Players.Cup_Battle, "tickets");
        Visit(Mode_2_Players.Tic_Tac_Toe, "tic-tac-toe-setup");
        Visit(Mode_2_Players.Matching_Cards, "cards-setup");
        DuelRoad.Choose(driver, Mode_2_Players.The_Clock);
        // Only player 2 is ready in the skins picture; Ready 1 comes after it, since the duel
        // starts once both are.
        foreach (string control in (string[])["Next 2", "Skin 2-3", "Ready 2"])
            driver.Press(control);
        shots.Take(driver, "skins");
        driver.Press("Ready 1");
        driver.Wait(4);
        driver.Press("Pause");
        shots.Take(driver, "pause");

        // Closes the panel again, so that the next tile can be pressed.
        void Visit(Mode_2_Players mode, string name)
        {
            DuelRoad.Choose(driver, mode);
            shots.Take(driver, name);
            driver.Press("Close");
        }
    }
}
