/*
 * Runs the game's central frame loop and holds the state that its modes share. The first manager
 * to start claims the slot behind Instance and survives scene loads; a later one destroys its
 * node. Each update waits until LinkLobby finds the lobby, and the first find sorts the skins and
 * grants the first coins. From then on the active node decides whether the lobby, race or duel
 * step sets the time scale, and Mirror then refreshes coins and level from the stored values.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell.Skins;
using MyGame.Manager;

namespace Kelvo.Game.Shell;

/// <summary>The state that every screen, race and duel shares. It lives for the whole run and updates first.</summary>
public sealed partial class KelvoGameManager : Behaviour
{
    /// <summary>
    /// Seconds per physics step, which makes about 33 steps for each second of game time.
    /// </summary>
    const float PhysicsStep = 0.03f;
    const float MenuAmbient = 2.15f;

    /// <summary>Behind its panels a race crawls on instead of freezing.</summary>
    const float SlowMotion = 0.1f;

    Lobby_SimulatorManager? lobby;

    public static KelvoGameManager? Instance => World.Global<Slot>().Manager;

    public required SkinManager SkinManager { get; init; }
    public required KelvoAudio KelvoAudio { get; init; }
    public required IReadOnlyList<Map_Level> Map_Levels { get; init; }
    /// <summary>
    /// Takes the last entry, so the list must end with the highest level; an empty list throws
    /// here.
    /// </summary>
    public Map_Level Max_Level => Map_Levels[^1];

    /// <summary>Linked by whoever asks first once the lobby scene is there.</summary>
    public Lobby_SimulatorManager Lobby_Simulator =>
        LinkLobby() ?? throw new InvalidOperationException("The lobby is not loaded.");

    public RadidAvurov_SimulatorManager Gameplay_Simulator => Lobby_Simulator.Gameplay_Simulator;
    public AudioSource UIAudioSource => Lobby_Simulator.UI_Music;
    public AudioSource ThemeAudioSource => Lobby_Simulator.Theme_Music;

    public Gameplay_Mode Gameplay_Mode { get; set; }
    public Mode_2_Players Mode_2_Players { get; set; }
    public game_mode analytics_game_mode { get; set; }
    public Map_Level Playing_Map { get; set; } = null!;

    /// <summary>A mirror of the stored value, renewed every frame. Change it with <see cref="Prefs.AddCoins"/>.</summary>
    public int Coins { get; private set; }

    /// <summary>The newest unlocked level: a mirror of the stored value, renewed every frame.</summary>
    public int Level { get; set; }

    public Skin Player_1_Skin { get; set; } = null!;
    public Skin? Player_2_Skin { get; set; }
    public List<Skin> SkinHasList { get; } = [];
    public List<Skin> SkinDontHaveList { get; } = [];

    /// <summary>The theme last picked by any rotation; the next pick avoids it.</summary>
    public AudioClip? CurrentMainTheme { get; set; }

    /// <summary>From leaving a race until the lobby's next frame.</summary>
    public bool is_Unloading_Scene { get; set; }

    protected override int Order => -1000;

    /// <summary>
    /// Only Player_2 looks at the second skin, and falls back to the first when none is set; Both
    /// gets player 1's skin.
    /// </summary>
    public Skin SkinOf(Player_Type player) =>
        player == Player_Type.Player_2 ? Player_2_Skin ?? Player_1_Skin : Player_1_Skin;

    protected override void OnStart()
    {
        if (Instance is null)
        {
            World.Global<Slot>().Manager = this;
            World.Current.Scenes.KeepAcrossLoads(Node);
            SetUpNotifications();
        }
        else
            Node.Destroy();
        World.Current.Physics.StepSeconds = PhysicsStep;
        Set_Music();
    }

    protected override void OnUpdate()
    {
        if (LinkLobby() is not { } controller)
            return;
        World.Current.Visuals.AmbientIntensity = MenuAmbient;
        if (controller.Node.Active)
            UpdateLobby();
        else if (Gameplay_Simulator.Node.Active)
            UpdateRace(controller.Lobby);
        else
            UpdateDuel(controller.Lobby);
        Mirror();
    }

    Lobby_SimulatorManager? LinkLobby()
    {
        // Once found, the lobby is cached and the steps below are skipped, so they run once for
        // this manager. While the lobby is missing, each call searches again and returns null.
        if (lobby is not null || (lobby = World.Current.Scenes.Find<Lobby_SimulatorManager>()) is null)
            return lobby;
        SortSkins();
        if (!Prefs.GetBool("IsGotFirstCoins"))
        {
            // Replaces the whole balance, so the flag set next is what keeps later launches from
            // resetting the coins to this amount.
            Prefs.SetInt("Coins", Remote.first_login_coins);
            Prefs.SetBool("IsGotFirstCoins", true);
        }
        Host.Platform.Analytics.LogLogin();
        Remote.ReadLessons();
        // A caller outside the frame loop may be the one that links the lobby, and it can read
        // Coins and Level at once because they are filled here.
        Mirror();
        return lobby;
    }

    void SortSkins()
    {
        // The default skin counts as owned without a stored flag. The lists are only added to, so
        // a second run would enter each skin twice.
        foreach (var skin in SkinManager.Skin_List)
            (skin.Name == Skin.DefaultName || Prefs.GetBool($"Own {skin.Name}") ? SkinHasList : SkinDontHaveList).Add(
                skin
            );
        string stored = Prefs.GetString("Skin");
        Player_1_Skin = SkinHasList.Find(skin => skin.Name == stored) ?? SkinManager.Find(Skin.DefaultName);
        if (stored != Player_1_Skin.Name && stored != "")
            Log.Warning($"The stored skin \"{stored}\" is none that is owned, so {Player_1_Skin.Name} is worn.");
        Prefs.SetString("Skin", Player_1_Skin.Name);
    }

    void UpdateLobby()
    {
        // The flag is cleared at once, so the race's panels are hidden a single time per return
        // and not on each lobby frame.
        if (is_Unloading_Scene)
        {
            is_Unloading_Scene = false;
            var race = Gameplay_Simulator;
            race.Result.Hide();
            race.Pause.Hide();
            race.Roulette.Hide();
            race.Play_Continue.Hide();
            if (race.Result.HasClearedLastLevel)
                Lobby_Simulator.Popup_All_Levels.Show();
        }
        Remote.ReadLessons();
        // Undoes any slow motion or freeze that a race or duel left behind.
        Time.Scale = 1;
    }

    void UpdateRace(Lobby hub)
    {
        var race = Gameplay_Simulator;
        // With fewer than two scenes there is no race map, so the list is emptied. An empty list
        // beside a second scene is the signal for SetUpRace, which is called each frame until the
        // list has an entry.
        if (World.Current.Scenes.Count < 2)
            race.Map_Created_List.Clear();
        else if (race.Map_Created_List.Count == 0)
            SetUpRace();
        bool covered =
            race.Pause.IsActive() || race.Setting.IsActive() || race.Play_Continue.IsActive() || hub.Rating.IsActive();
        // The order decides when several panels are open: leaving the race runs at full speed even
        // over the shop, and the shop's full stop beats the 0.1 of the other panels.
        Time.Scale =
            race.Result.IsExit ? 1
            : hub.Shop.IsActive() ? 0
            : covered ? SlowMotion
            : 1;
    }

    void UpdateDuel(Lobby hub)
    {
        // Replaces the menu's 2.15, which OnUpdate wrote earlier in the same frame.
        World.Current.Visuals.AmbientIntensity = Mode_2_Players == Mode_2_Players.Block_Party ? 3 : 1;
        Time.Scale =
            hub.UI_Pause_2P.IsActive() || Gameplay_Simulator.Setting.IsActive() || hub.Rating.IsActive() ? 0 : 1;
    }

    /// <summary>
    /// Both properties are overwritten from the store, so a value assigned to Level alone lasts
    /// only until the next call.
    /// </summary>
    void Mirror()
    {
        Level = Repaired("Map Level", least: 1);
        Coins = Repaired("Coins", least: 0);
    }

    /// <summary>A stored count below its least is stored as the least. A fresh level count is 0, and no fault.</summary>
    static int Repaired(string key, int least)
    {
        // A missing key reads as 0. Level then becomes 1 without a warning, while a stored balance
        // of -50 is logged and becomes 0.
        int stored = Prefs.GetInt(key);
        if (stored < least && Prefs.Has(key))
            Log.Warning($"The stored {key} was {stored}, below {least}; it is {least} now.");
        Prefs.SetInt(key, Math.Max(stored, least));
        return Math.Max(stored, least);
    }

    sealed class Slot
    {
        public KelvoGameManager? Manager;
    }
}
