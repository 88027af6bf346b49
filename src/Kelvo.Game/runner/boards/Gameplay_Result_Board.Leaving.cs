/*
 * A won race goes through Continue, which stores progress and then calls Exit; giving up or
 * running out of time calls Exit alone and stores nothing. Exit tidies the lobby panels and passes
 * Leave to After_Interstitial, and Leave takes the race apart and shows the lobby. Retries meet in
 * Restart, which settles the hearts and uses Finish_Retry_Ad to put the same map back to Waiting.
 * KeepProgressOnQuit covers a game closed on a won result.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner.Boards;

// Every race, of any mode, is continued, retried or left through here.
public sealed partial class Gameplay_Result_Board
{
    /// <summary>Set while the race is being left.</summary>
    public bool IsExit { get; set; }

    /// <summary>New players are spared interstitials.</summary>
    public static bool IsInterstitialDue =>
        Remote.Is_Tutorial_Completed && !(Mode == Gameplay_Mode.Single && KelvoGameManager.Level < 3);

    /// <summary>Stores what the race has earned, and leaves it.</summary>
    public void Continue()
    {
        // Leave sets is_Unloading_Scene, so a late press after it cannot store the same progress
        // again.
        if (KelvoGameManager.is_Unloading_Scene || !Simulator.IsActive())
            return;
        KeepProgress();
        Exit();
    }

    /// <summary>A game closed over a race that is won, but not yet left, keeps what the race has earned.</summary>
    public void KeepProgressOnQuit()
    {
        // IsExit means that the race is already being left: Continue has stored its progress by
        // then, and a race given up has none to store.
        if (IsExit || IsLost || Simulator.Stage != Enum_Stage_Game.Result)
            return;
        KeepProgress();
        IsExit = true;
    }

    public void OnButtonPressed_Exit()
    {
        // Reported before Exit, while the race's mode, map and difficulty are still in place.
        TrackPlay(category.dialog_pause, level_result.level_quit);
        Exit();
    }

    public void Exit()
    {
        IsExit = true;
        Lobby.Lobby_Panel_Stage_Select.active_one = false;
        Lobby.Basic.Shown = Mode != Gameplay_Mode.Dual;
        Lobby.Lobby_Panel_Stage_Select.Hide();
        Lobby.lobby_Panel_Stage_Select_Detail.Hide();
        // An open roulette board also suppresses the interstitial, whatever IsInterstitialDue
        // says.
        KelvoGameManager.After_Interstitial(
            IsInterstitialDue && !Simulator.Roulette.Board.Active,
            category.dialog_result,
            Leave
        );
    }

    public void Retry() => Restart(plusHearts: false);

    public void Get_Heart() => Restart(plusHearts: true);

    public void Retry_Coins()
    {
        // Pay has already opened the shop when it returns false, so nothing more is done here and
        // the result stays.
        if (Pay(Remote.GM_pay_coin_to_retry_price))
            Restart(plusHearts: null);
    }

    public void Finish_Retry_Ad()
    {
        // The runners are handed back before the map sections forget them. The sections themselves
        // are kept, because a retry runs on the same map.
        Simulator.HandBackRunners();
        Simulator.Map_Created_List.ForEach(section => section.ForgetRunners());
        Simulator.Stage = Enum_Stage_Game.Waiting;
        KelvoGameManager.Set_Single_Player_Mode();
        Simulator.Play_Continue.Board.Hide();
        Simulator.Pause.Hide();
        Board.Hide();
    }

    public void Continue_Heart_Ad()
    {
        if (IsUsable(Button_Retry_Heart_AD))
            Retry_AD_Heart();
    }

    /// <summary>Closing the popup that follows the video calls <see cref="Get_Heart"/>.</summary>
    public void Retry_AD_Heart()
    {
        PlaySound(KelvoAudio.ClickClip);
        KelvoGameManager.Show_Rewarded_Ad(
            category.scene_play_1player,
            () =>
            {
                ManagerAnalytics.TrackExtraHearts(category.dialog_defeat);
                Lobby.Gameplay_Reward.Show_Heart_Panel();
                ManagerAnalytics.LogEvent("ad_rewarded_retry_heart");
            }
        );
    }

    protected override void OnQuit() => KeepProgressOnQuit();

    /// <summary>The lesson, or the level and its stars, that the race has won.</summary>
    void KeepProgress()
    {
        // This text is also part of the star key: level 7 gives "Level 7", stored under "Map Level
        // 7 Star".
        string level = $"Level {Map.Level}";
        if (Mode == Gameplay_Mode.Dual)
        {
            ManagerAnalytics.LogEvent("level_coop_racing", level);
            ManagerAnalytics.LogEvent("level_coop_run", "Racing", level);
        }
        else if (Mode == Gameplay_Mode.Tutorial)
            CompleteLesson();
        else if (Map.Level == KelvoGameManager.Level)
            CompleteNewestLevel(level);
        else
        {
            // A replay can only raise the stored stars: 3 replaces 2, but 1 does not replace 3.
            // The floor of 1 means that a one-star replay writes nothing, even over a stored 0.
            if (Stars > Math.Max(Prefs.GetInt($"Map {level} Star"), 1))
                Prefs.SetInt($"Map {level} Star", Stars);
            ManagerAnalytics.LogEvent("level_replayed", level);
        }
    }

    static void CompleteLesson()
    {
        // A tutorial map with any other name stores nothing and reports nothing.
        if (Map.Map_Name == Map_Level.RunLesson)
        {
            Remote.Set_Run_Lesson(true);
            ManagerAnalytics.LogEvent("tutorial_start");
        }
        else if (Map.Map_Name == Map_Level.FinalLesson)
        {
            Remote.Set_Tutorial(true);
            ManagerAnalytics.LogEvent("tutorial_completed");
        }
    }

    void CompleteNewestLevel(string level)
    {
        // The level in memory and the stored one advance together. Map is the level just played,
        // so the keys and reports below still name that level and not the next.
        KelvoGameManager.Level++;
        Prefs.Add("Map Level", 1);
        if (Stars > 0)
            Prefs.SetInt($"Map {level} Star", Stars);
        else
            Log.Error("No Star");
        string deaths = $"Death Count_{Simulator.Death_Count} with Difficulty_{Simulator.Gameplay_Difficulty}";
        if (RadidAvurov_SimulatorManager.IsReportedByNumber(Map.Level))
        {
            ManagerAnalytics.LogEvent($"level_{Map.Level}_completed");
            ManagerAnalytics.LogEvent($"level_{Map.Level}_completed_death_count", deaths);
        }
        ManagerAnalytics.LogEvent("level_completed", level);
        ManagerAnalytics.LogEvent("level_completed_death_count", level, deaths);
    }

    /// <param name="plusHearts">Null keeps the hearts that are left.</param>
    void Restart(bool? plusHearts)
    {
        // Null does not match this pattern, so Fill_Hearts is skipped, while false and true are
        // passed on.
        if (plusHearts is { } plus)
            Simulator.Fill_Hearts(plus);
        Finish_Retry_Ad();
        TrackPlay(category.dialog_defeat, level_result.level_start);
    }

    static void Leave()
    {
        var race = Simulator;
        // Runners are handed back before the sections are destroyed, and the sections are
        // destroyed before their list is cleared, since the list is the way to their nodes.
        race.HandBackRunners();
        race.Checkpoint_List.Clear();
        race.Track_List.Clear();
        race.Map_Created_List.ForEach(section => section.Node.Destroy());
        race.Map_Created_List.Clear();
        World.Current.Navigation.Clear();
        // Each runner is hidden and loses its stage, position, save points, track and destination,
        // so that nothing of this map carries over to the next race.
        foreach (var body in race.All_Players)
        {
            body.Hide();
            (body.Current_Stage_ID, body.Node.Position, body.Save_Points, body.Root.Current_Track) = (
                0,
                default,
                [],
                null
            );
            body.Destination_Pos = body.Destination_Pos_Target = null;
        }
        // Raised before the unload begins, so Continue refuses calls from here on.
        KelvoGameManager.is_Unloading_Scene = true;
        World.Current.Scenes.Unload(Map.Map_Name);
        Lobby_Simulator.Main_Menu.Show();
        Lobby_Simulator.Canvas_Gameplay.Hide();
        Lobby.Show();
        race.Result_Dual.Hide();
        race.Gameplay_Parent.Hide();
        // The rating is asked for only if this level is recorded as completed on this difficulty.
        // Collect writes that record when the coins are claimed.
        const Gameplay_Difficulty Nightmare = Gameplay_Difficulty.Nightmare;
        // The difficulty is only set by a single-player race; a two-player one leaves the last one's.
        if (
            Mode == Gameplay_Mode.Single
            && Remote.Is_Tutorial_Completed
            && Map.Level >= 3
            && race.Gameplay_Difficulty == Nightmare
            && Remote.If_Single_Mode_Level_Completed_With_Difficult(Map, Nightmare)
        )
            KelvoGameManager.Ask_For_Rating("IsNightmareRated");
    }
}
