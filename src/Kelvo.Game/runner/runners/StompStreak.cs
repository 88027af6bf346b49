/*
 * Plays a clip for a human's run of quick stomps. Jump reports a stomp through Count, while
 * Simulate calls Step to run the timer down and end the streak once it is spent.
 */
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Runners;

/// <summary>Counts a human's stomps in quick succession, and announces each new count.</summary>
sealed class StompStreak
{
    const float Window = 1;

    int kill_Count,
        kill_Max;
    float kill_Time;

    public void Count() => (kill_Count, kill_Time) = (kill_Count + 1, Window);

    public void Step(KelvoGameManager game)
    {
        if (kill_Time <= 0)
        {
            kill_Count = kill_Max = 0;
            return;
        }
        kill_Time -= Time.Delta;
        var (source, clips) = (game.UIAudioSource, game.KelvoAudio);
        // A count waits 0.05 seconds, so two stomps closer than that are announced only as 2.
        // Counts passed while the source still plays are skipped too.
        if (source.IsPlaying || kill_Count <= kill_Max || kill_Time > Window - 0.05f)
            return;
        source.Clip = kill_Count switch
        {
            1 => Rng.Pick(clips.Hurt_Clips),
            2 => clips.Double_Kill_Clip,
            3 => clips.Tripple_Kill_Clip,
            4 => clips.Quadra_Kill_Clip,
            _ => clips.Monster_Kill_Clip,
        };
        // Counts 1 to 4 then allow the clip's length plus half a second for another stomp; from 5
        // the time becomes 0, and the next Step starts afresh.
        source.Play();
        (kill_Max, kill_Time) = kill_Count < 5 ? (kill_Count, source.Clip.Length + 0.5f) : (kill_Max, 0);
    }
}
