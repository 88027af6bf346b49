/*
 * Runs a race by looking at Stage on each update instead of reacting to its changes, so other code
 * moves the race on by setting Stage. OnUpdate refreshes the screen and then takes WhilePlaying or
 * WhileNotPlaying, which use two flags to do their one-time work on the first update of a phase.
 * Enabling the node resets the deaths and calls Init, which asks for the map. Set_AI and Spawn
 * depend on the first section in Map_Created_List.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Runner.Boards;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Runner.Tutorial;
using Kelvo.Game.Runner.Wheel;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner;

/// <summary>Runs every race, from the count-down to the result. Its node holds the runners and is shown only during one.</summary>
public sealed partial class RadidAvurov_SimulatorManager : RaceBehaviour
{
    /// <summary>The entry of <see cref="Players"/> that is player 2, or the computer runner in their place.</summary>
    public const int SecondSlot = 5;

    readonly ThemeRotation music = new();
    /// <summary>
    /// Whether the last update was in the Playing stage, and whether the outcome of this race has
    /// been handed out. They turn a stage that lasts many updates into a single event.
    /// </summary>
    bool playing,
        result;

    public enum Gameplay_Gain_Heart_Type
    {
        Default,
        Plus_Heart,
    }

    public Node Gameplay_Parent => Node;
    public required IReadOnlyList<Gameplay_Count_Down> Count_Downs { get; init; }
    public required Gameplay_Result_Board Result { get; init; }
    public required Gameplay_Result_Board_Dual Result_Dual { get; init; }
    public required Gameplay_Roulette Roulette { get; init; }
    public required Gameplay_Pause Pause { get; init; }
    public required Gameplay_Popup_Setting Setting { get; init; }
    public required Gameplay_Play_Continue Play_Continue { get; init; }
    public required RaceScreen Screen { get; init; }
    public required Gameplay_Player_Controller Player_1_Controller { get; init; }
    public required Gameplay_Player_Controller Player_2_Controller { get; init; }
    public required Gameplay_Player_Controller AI_6th_Controller { get; init; }
    public required IReadOnlyList<Gameplay_Player_Controller> AI_List { get; init; }
    public required Template Ragdoll_Player { get; init; }
    public required Template Ragdoll_Slam { get; init; }
    public required IReadOnlyList<AudioClip> MainThemes { get; init; }
    public required IReadOnlyList<AudioClip> Jump_Clips { get; init; }

    public Enum_Stage_Game Stage { get; set; }
    public Gameplay_Difficulty Gameplay_Difficulty { get; set; }
    public Gameplay_Gain_Heart_Type Gain_Heart_Type { get; private set; }
    public int Hearts { get; set; }
    public int Death_Count { get; set; }

    /// <summary>In the running lesson, jumping waits until it has been taught.</summary>
    public bool tutorial_Allow_Jump { get; set; }

    /// <summary>
    /// The order matters: entry 0 holds the start line and becomes the parent of whatever Spawn
    /// makes, and the jump lesson looks for its hologram in entry 1.
    /// </summary>
    public List<Gameplay_Map_3D> Map_Created_List { get; } = [];
    public List<Gameplay_Checkpoint> Checkpoint_List { get; } = [];
    public List<Gameplay_Track> Track_List { get; } = [];

    /// <summary>The runners in the order they finished.</summary>
    public List<Gameplay_Player_Controller> Ranks_List { get; } = [];

    /// <summary>The tracked runners: player 1 first, and <see cref="SecondSlot"/> among the computer runners.</summary>
    public List<Gameplay_Player_Controller> Players =>
        field ??= [
            Player_1_Controller,
            .. AI_List.Take(SecondSlot - 1),
            AI_6th_Controller,
            .. AI_List.Skip(SecondSlot - 1),
        ];

    /// <summary>
    /// Holds both player 2 and the sixth computer runner, of whom Players has only one at a time in
    /// SecondSlot. HandBackRunners needs both, or a rider left out of Players could stay on a
    /// platform that is being destroyed.
    /// </summary>
    public IReadOnlyList<Gameplay_Player_Controller> All_Players =>
        field ??= [Player_1_Controller, Player_2_Controller, AI_6th_Controller, .. AI_List];
    public RaceProgress Progress { get; } = new();

    /// <summary>How many of <see cref="AI_List"/> run in a single-player race: 4, 9, 14 or 19.</summary>
    public int racer_Count => 4 + 5 * (int)Gameplay_Difficulty;

    /// <summary>The manager steps before the runners.</summary>
    protected override int Order => -10;

    static Map_Level Map => KelvoGameManager.Playing_Map;

    public void Init()
    {
        // Back in Waiting, the next update clears the ranks and the result flag, so the new race
        // can hand out its own result.
        Stage = Enum_Stage_Game.Waiting;
        World.Current.Scenes.LoadAsync(Map.Map_Name, additive: true, frames: 1);
    }

    public void Fill_Hearts(bool plus)
    {
        Hearts = Gameplay_Difficulty.Hearts(plus);
        Gain_Heart_Type = plus ? Gameplay_Gain_Heart_Type.Plus_Heart : Gameplay_Gain_Heart_Type.Default;
    }

    public void Jump_Player_1()
    {
        // The prompt must go for the stick to come back, since ShowLesson hides the stick while it
        // is up. The press still counts as a jump.
        if (Mode == Gameplay_Mode.Tutorial && Screen.Tutorial_Jump.Active)
        {
            Screen.Tutorial_Jump.Hide();
            Map_Created_List[1].Node.Get<Trainer_Lesson_Hollowgram_Parent>()?.Parent.Show();
        }
        Player_1_Controller.Is_Jump = true;
    }

    public void Jump_Player_2() => Player_2_Controller.Is_Jump = true;

    /// <summary>Puts every tracked runner on the start line.</summary>
    public void Set_AI()
    {
        // Pairs by position, entry 0 with point 0, and stops at the shorter list. A section must
        // be in place already, or the index throws.
        foreach (var (runner, point) in Players.Zip(Map_Created_List[0].Save_Points))
            runner.Root.Teleport(point);
    }

    /// <summary>Makes a corpse or an effect that goes when the course does.</summary>
    public Node? Spawn(Template template, Vector3 position, Quaternion? rotation = null)
    {
        // Without a course, or with its first section destroyed, nothing is made and the caller
        // gets null.
        if (Map_Created_List is not [{ Destroyed: false } first, ..])
            return null;
        // The position comes in world space, but the node becomes a child of the section, so it is
        // converted to the section's space first.
        var made = template().At(first.Node.ToLocal(position));
        made.LocalRotation = rotation ?? Quaternion.Identity;
        return first.Node.Add(made);
    }

    /// <summary>Takes every rider off the platforms, which are about to be reset or destroyed.</summary>
    public void HandBackRunners()
    {
        foreach (var runner in All_Players)
            runner.Root.StepOff();
    }

    protected override void OnEnable()
    {
        Death_Count = 0;
        Init();
    }

    protected override void OnDisable()
    {
        if (Mode == Gameplay_Mode.Dual)
            KelvoGameManager.Rating_Played_2_Players();
        Result.IsExit = false;
    }

    protected override void OnUpdate()
    {
        // Must come before the stage's branch: it may show jump buttons in any stage but Waiting,
        // and WhileNotPlaying then hides them again. In the other order they would stay visible
        // after the race.
        Screen.ShowControls(this);
        music.Step(MainThemes);
        if (Mode == Gameplay_Mode.Single)
            ShowComputerRunners();
        Screen.LayOut(Mode == Gameplay_Mode.Dual);
        Count_Downs[0].SetShown(Stage == Enum_Stage_Game.Waiting && Mode != Gameplay_Mode.Dual);
        Count_Downs[1].SetShown(Stage == Enum_Stage_Game.Waiting && Mode == Gameplay_Mode.Dual);
        if (Stage == Enum_Stage_Game.Playing)
            WhilePlaying();
        else
            WhileNotPlaying();
    }

    /// <summary>Reports a race that is abandoned by closing the game.</summary>
    protected override void OnQuit()
    {
        // A lost race still counts as abandoned after it has left Playing. The tutorial reports
        // nothing.
        if (Stage != Enum_Stage_Game.Playing && !Result.IsLost)
            return;
        if (Mode == Gameplay_Mode.Single)
        {
            ManagerAnalytics.LogEvent($"level_{Map.Level}_dropped");
            ManagerAnalytics.LogEvent("level_dropped", $"Level {Map.Level}");
        }
        else if (Mode == Gameplay_Mode.Dual)
        {
            ManagerAnalytics.LogEvent("level_dual_racing_dropped");
            ManagerAnalytics.LogEvent("level_dual_dropped", "Racing", $"Level {Map.Level}");
        }
    }

    void ShowComputerRunners()
    {
        Player_2_Controller.Root.Hide();
        AI_6th_Controller.Root.Show();
        // Done on each update before Progress.Measure, which sets Is_After_User through the
        // AI_Parent of every entry after player 1.
        Players[SecondSlot] = AI_6th_Controller;
        // The sixth runner comes on top of racer_Count: at difficulty 0, four of the list and the
        // sixth make five opponents.
        for (int i = 0; i < AI_List.Count; i++)
            AI_List[i].Root.SetShown(i < racer_Count);
    }

    void WhileNotPlaying()
    {
        playing = false;
        Screen.ShowHearts(0);
        // Undoes what running out of hearts did in WhilePlaying, which hides player 1.
        Player_1_Controller.Root.Show();
        Player_1_Controller.Player_Parent!.IsDead = false;
        Screen.Jump_Buttons.SetAllShown(false);
        if (Stage == Enum_Stage_Game.Waiting)
        {
            result = false;
            Ranks_List.Clear();
            Result.Board.Hide();
        }
        else if (!result)
        {
            // Set so that later updates in the same stage don't open the board and log the events
            // again.
            result = true;
            HandOutResult();
        }
    }

    void WhilePlaying()
    {
        result = false;
        // Only on the first update of Playing; clearing on each one would lose the runners who
        // have finished.
        if (!playing)
            Ranks_List.Clear();
        playing = true;
        Result.Board.Hide();
        if (Mode != Gameplay_Mode.Single)
            return;
        // A count that has dropped below 0 becomes 0, so the test for exactly 0 below still
        // catches it.
        Hearts = Math.Max(Hearts, 0);
        Screen.ShowHearts(Hearts);
        Player_1_Controller.Root.SetShown(Hearts > 0);
        // The stage stays Playing while the offer is open, so without the check on the board it
        // would be opened again on each update.
        if (Hearts == 0 && !Play_Continue.Board.Shown)
            Play_Continue.Open();
        // Measure reads entries 1 to 20 of Players, so AI_List must hold at least 19 runners,
        // hidden ones included.
        Progress.Measure(this, Map.Level);
    }
}
