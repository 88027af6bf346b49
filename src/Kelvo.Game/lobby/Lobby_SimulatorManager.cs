using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies;

/// <summary>The lobby's controller: the popup at launch, the music, and the three ways into a game.</summary>
public sealed class Lobby_SimulatorManager : GameBehaviour
{
    /// <summary>The entries of the level list that the two-player race draws from: levels 11 to 20.</summary>
    const int FirstDualMap = 10,
        DualMapsEnd = 20;

    readonly ThemeRotation music = new();

    public new required Lobby Lobby { get; init; }

    /// <summary>Holds every page of the lobby.</summary>
    public required Node Main_Menu { get; init; }

    /// <summary>A child here is the running duel.</summary>
    public required Node Mini_Game_Location { get; init; }

    public required Node Canvas_Gameplay { get; init; }
    public required RadidAvurov_SimulatorManager Gameplay_Simulator { get; init; }
    public required Node Popup_All_Levels { get; init; }

    /// <summary>The rigs of the skin tiles. Each is shown by its parent.</summary>
    public required IReadOnlyList<Portrait> Players_Show { get; init; }

    public required Portrait Player_Avatar { get; init; }

    /// <summary>The reward popup's three rigs; the arithmetic duel borrows the first two.</summary>
    public required IReadOnlyList<Portrait> Player_Rewarded { get; init; }

    public required AudioSource Theme_Music { get; init; }
    public required AudioSource UI_Music { get; init; }
    public required IReadOnlyList<AudioClip> MainThemes { get; init; }

    public void Set_Bg_Music() => music.Step(MainThemes);

    public void Play_Single(Map_Level map, bool if_Plus_Heart, Gameplay_Difficulty gameplay_Difficulty)
    {
        ManagerAnalytics.TrackPlay(
            category.scene_1player,
            map.Level,
            level_result.level_start,
            gameplay_Difficulty.ToAnalytics()
        );
        Gameplay_Simulator.Gameplay_Difficulty = gameplay_Difficulty;
        Gameplay_Simulator.Fill_Hearts(if_Plus_Heart);
        StartRace(map, Gameplay_Mode.Single);
    }

    public void Play_Tutorial(Map_Level map) => StartRace(map, Gameplay_Mode.Tutorial);

    /// <summary>Starts the chosen two-player mode. A duel exists when this returns, and starts in the next start step.</summary>
    public void Play_Dual()
    {
        var game = KelvoGameManager;
        ManagerAnalytics.TrackPlay(category.scene_2players, null, level_result.level_start, game.analytics_game_mode);
        Lobby.Basic.Hide();
        Lobby.Lobby_Panel_2_Players_Mode_Select.Board.Show();
        Lobby.Lobby_Panel_2_Players_Mode_Select_Skin.Board.Hide();
        if (game.Mode_2_Players == Mode_2_Players.Racing)
        {
            StartRace(game.Map_Levels[Rng.Range(FirstDualMap, DualMapsEnd)], Gameplay_Mode.Dual);
            return;
        }
        Leave(Gameplay_Mode.Dual);
        if (Lobby.Lobby_Panel_2_Players_Mode_Select.IsTicketed(game.Mode_2_Players))
            Prefs.Add(Tickets.LeftKey(game.Mode_2_Players), -1);
        Mini_Game_Location.Add(World.Current.Resources.Load<Template>($"Mini_Game/Game_{game.Mode_2_Players}")());
    }

    /// <summary>Once a launch, at most one popup opens by itself; a prize that the last run left unfinished comes first.</summary>
    protected override void OnStart()
    {
        Prefs.Add("Session", 1);
        // The reminders of waits that are still running, since the start cancelled every one.
        Lobby.DailyReward.Refresh();
        UI_Pack_Daily_Skin.Refresh();
        // Linking the game manager sorts the skins, which a prize is drawn from.
        if (
            KelvoGameManager.Lobby_Simulator.Lobby.Roulette.Give_Pending_Prize()
            || !Prefs.GetBool("IsTutorialCompleted")
        )
            return;
        if (
            Prefs.GetInt("Map Level") > 2
            && Prefs.GetInt("Session") > 1
            && KelvoGameManager.Ask_For_Rating("IsSessionRated")
        )
            return;
        if (Lobby.DailyReward.dayLeft > 0)
            Lobby.DailyReward.Board.Show();
    }

    protected override void OnUpdate() => Set_Bg_Music();

    void StartRace(Map_Level map, Gameplay_Mode mode)
    {
        KelvoGameManager.Playing_Map = map;
        Lobby.lobby_Panel_Stage_Select_Detail.Board.Hide();
        Leave(mode);
        Canvas_Gameplay.Show();
        Lobby.Scene_Gameplay.Show();
    }

    void Leave(Gameplay_Mode mode)
    {
        KelvoGameManager.Gameplay_Mode = mode;
        PlaySound(KelvoAudio.Tap_To_Play_Clip);
        Main_Menu.Hide();
        Lobby.Hide();
    }
}
