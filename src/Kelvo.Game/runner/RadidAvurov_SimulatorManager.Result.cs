/*
 * Hands out the outcome of a race according to its mode. WhileNotPlaying calls HandOutResult, and
 * its result flag keeps that to once per outcome; only a single-player race goes on to
 * HandOutPlace, where the place in Ranks_List decides stars and coins.
 */
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner;

public sealed partial class RadidAvurov_SimulatorManager
{
    const int DualCoins = 300,
        ConsolationCoins = 50;

    /// <summary>The levels that get analytics events of their own.</summary>
    public static bool IsReportedByNumber(int level) => level is <= 10 or >= 30;

    /// <summary>From 1; 0 for a runner who has not finished.</summary>
    public int PlaceOf(Gameplay_Player_Controller runner) => Ranks_List.IndexOf(runner) + 1;

    void HandOutResult()
    {
        if (Mode == Gameplay_Mode.Tutorial)
        {
            PlaySound(Result.Audio_Selected = Result.Star_1_Win_Clip);
            Result.Active_Roulette();
        }
        else if (Mode == Gameplay_Mode.Dual)
        {
            Result_Dual.Coins_Earned = DualCoins;
            PlaySound(Rng.Pick(Result_Dual.Win_Clips));
            Result_Dual.Board.Show();
        }
        else
            HandOutPlace(PlaceOf(Player_1_Controller));
    }

    void HandOutPlace(int place)
    {
        // Places 1, 2 and 3 give 3, 2 and 1 stars; from place 4 on the difference is clamped to 0,
        // which counts as a failed level.
        int stars = Math.Max(4 - place, 0);
        if (stars == 0)
        {
            // Level 12, for one, logs only the general event below.
            if (IsReportedByNumber(Map.Level))
                ManagerAnalytics.LogEvent($"level_{Map.Level}_failed");
            ManagerAnalytics.LogEvent("level_failed", $"Level {Map.Level}");
            Death_Count = 0;
        }
        Result.Open(
            stars,
            stars > 0
                ? Remote.Bonus_Coin_Single_Mode_Level_Completed_With_Difficult(Map, Gameplay_Difficulty)
                : ConsolationCoins
        );
    }
}
