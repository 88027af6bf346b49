/*
 * Pictures a game from its first frames through the intro to the main menu, its settings and a
 * notice, all with one driver.
 */
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Shots;

sealed class StartTour : ITour
{
    public IEnumerable<(string, Action<Photographer>)> Walks => [("start", Walk)];

    static void Walk(Photographer shots)
    {
        // Launch is used here because InLobby would boot past the first two pictures.
        using var driver = shots.Launch(Saves.Returning(7, 12_450));
        shots.Take(driver, "boot", 1);
        driver.Until(() => driver.World.Scenes.IsLoaded("Intro"));
        shots.Take(driver, "intro", 0.26f);
        shots.Take(driver.Boot(), "main-menu");
        driver.Press("Settings");
        shots.Take(driver, "settings");
        driver.Press("Close");
        driver.Platform.Notices.Enqueue("Your save was damaged and has been set aside. The last good copy is loaded.");
        shots.Take(driver, "notice");
    }
}
