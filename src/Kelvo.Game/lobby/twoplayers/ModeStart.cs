/*
 * Decides whether an interstitial precedes a two-player mode, then records the mode and opens its
 * screen. The decision is made before the callback, which updates the stored flags for the next
 * choice.
 */
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>What choosing any two-player mode does before its screen opens.</summary>
static class ModeStart
{
    const string TriedKey = "First Time Try 2 Players",
        ZigzagKey = "Is_Ad_Active_Zigzag_Start_2_Player";

    /// <param name="zigzags">Takes part in the alternation that spares every second start its interstitial.</param>
    public static void Choose(Mode_2_Players mode, bool zigzags, Action open)
    {
        var game = KelvoGameManager.Instance!;
        bool alternates = zigzags && Remote.Is_Active_Ad_Zigzag_Start_2_Player;
        // TriedKey is set only after a first screen has opened, so the very first choice never has
        // an ad due.
        bool due =
            Remote.Is_Tutorial_Completed
            && Remote.Is_Active_Ad_Interstitial_Start_2_Player
            && Prefs.GetBool(TriedKey)
            && ManagerAds.InterstitialReady
            && (!alternates || Prefs.GetBool(ZigzagKey));
        game.After_Interstitial(
            due,
            category.scene_2players,
            () =>
            {
                // With alternation on, a start without an ad stores true, which lets the next one
                // have an ad; that one stores false again.
                if (zigzags)
                    Prefs.SetBool(ZigzagKey, alternates && !due);
                (game.Mode_2_Players, game.analytics_game_mode) = (mode, mode.ToAnalytics());
                open();
                Prefs.SetBool(TriedKey, true);
            }
        );
    }
}
