/*
 * Turns each pilot that Discover finds into one walk of pictures, where DuelPilot plays a whole
 * duel in its own lobby and hands control back through PlayUntil whenever a picture is due.
 */
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Shots;

namespace Kelvo.Playtest.Duels;

/// <summary>Every two-player mode in its count-down, in play and at its result.</summary>
sealed class DuelTour : ITour
{
    public IEnumerable<(string, Action<Photographer>)> Walks =>
        Discover
            .All<DuelPilot>()
            .Select(pilot => ($"duel-{pilot.Mode}", (Action<Photographer>)(shots => Walk(shots, pilot.Mode))));

    static void Walk(Photographer shots, Mode_2_Players mode)
    {
        using var driver = shots.InLobby(
            Saves.Returning(coins: 200_000) + Saves.OwningSkins(skin => skin.Rarity == Skin_Rarity.Common)
        );
        var pilot = DuelPilot.For(mode, driver, 1);
        pilot.Enter();
        // Picture times count from 3.2 s after entering, so a time of 4 falls 7.2 s in.
        float start = driver.Seconds + 3.2f;
        shots.Take(driver, "count-down", 1.5f);
        foreach (float time in pilot.PictureTimes)
        {
            pilot.PlayUntil(() => driver.Seconds > start + time);
            shots.Take(driver, $"play-{(int)time:00}", 0);
        }
        if (pilot.DecisionPicture is { } after)
        {
            pilot.PlayUntil(() => pilot.IsDecided);
            // PlayUntil stops at the decision or at the result, whichever holds first; once the
            // result is up there is no decision left to picture.
            if (!pilot.IsOver)
                shots.Take(driver, "decided", after);
        }
        pilot.PlayUntil();
        shots.Take(driver, "result", 1);
    }
}
