using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Playtest.Driving;

/// <summary>Prepared saves. Combine them with +, and add to them with a lambda that uses <see cref="Prefs"/>.</summary>
public static class Saves
{
    /// <summary>A player past the tutorial who has had today's gifts and has rated the game, so that no popup opens.</summary>
    public static Action Returning(int level = 3, int coins = 20_000) =>
        () =>
        {
            foreach (
                string key in (string[])["IsTutorialCompleted", "IsRunLessonCompleted", "IsGotFirstCoins", "IsRated"]
            )
                Prefs.SetBool(key, true);
            Prefs.SetInt("Map Level", level);
            Prefs.SetInt("Coins", coins);
            Prefs.SetTime("Removing Ad Get Coins Time", Time.UtcNow);
            Prefs.SetTime("Daily Reward Daily Claimed", Time.UtcNow);
        };

    public static Action Unrated => () => Prefs.SetBool("IsRated", false);

    /// <summary>The calendar's days before this one have been claimed, the last of them a day ago.</summary>
    public static Action GiftDue(int day) =>
        () =>
        {
            for (int claimed = 1; claimed < day; claimed++)
                Prefs.SetBool($"Daily Reward Day {claimed}: Is Cleared", true);
            Prefs.SetTime("Daily Reward Daily Claimed", Time.UtcNow.AddDays(-1));
        };

    public static Action OwningSkins(Func<Skin, bool> owned) =>
        () =>
        {
            foreach (var skin in Cast.Skins.Where(owned))
                Prefs.SetBool($"Own {skin.Name}", true);
        };
}
