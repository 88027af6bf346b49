/*
 * Runs one ghost through a game: in each frame of play it walks to its revive node, waits in its
 * house, or roams the maze. Scatter and Chase alternate by a schedule and Dead interrupts them,
 * while fright is kept apart, once per player, so a ghost can fear one player and still catch the
 * other. Reset and then the manager's placing come first, since Move needs the nodes and the first
 * step that placing gives.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.Maze;

/// <summary>A chaser: its modes, its house, its frights and its revival.</summary>
public sealed partial class MazeArena_Ghost : DuelPiece<MazeArena_Manager>
{
    /// <summary>
    /// Units per second. A player runs at 4, so outruns a ghost that is abroad but not an eaten
    /// one.
    /// </summary>
    const float Normal_Mode_Move_Speed = 2.9f,
        Frightened_Mode_Move_Speed = 1.9f,
        Dead_Mode_Move_Speed = 5;
    const float Release_Blink_Timer = 5,
        Death_Timer = 3,
        Death_Blink_Timer = 2;

    /// <summary>Seconds of each round of the schedule. The last chase never ends.</summary>
    static readonly (float Scatter, float Chase)[] Rounds = [(7, 20), (7, 20), (5, 20), (5, float.PositiveInfinity)];

    /// <summary>Seconds in the house, by type.</summary>
    static readonly float[] Release_Timers = [0, 5, 14, 21];

    Mode previousMode;
    /// <summary>
    /// Counts rounds from 1, so round n is Rounds[n - 1].
    /// </summary>
    int modeChangeIteration;
    float modeChangeTimer,
        Ghost_Release_Timer,
        Death_Current_Time;
    Blinker blink;

    /// <summary>
    /// Fright is not a mode: it runs beside Chase or Scatter in the two GhostFright objects.
    /// </summary>
    public enum Mode
    {
        Chase,
        Scatter,
        Dead,
    }

    /// <summary>
    /// The order matters: the value indexes Release_Timers and a player's Fx_Death, and the
    /// manager's Ghosts follow it.
    /// </summary>
    public enum GhostType
    {
        Red,
        Pink,
        Blue,
        Orange,
    }

    public required GhostType Ghost_Type { get; init; }
    public required GhostFright P1_Fright { get; init; }
    public required GhostFright P2_Fright { get; init; }

    /// <summary>The second look: alone while the ghost is eaten, and in turn with the body while it blinks.</summary>
    public required Node Mesh_Ghost { get; init; }
    public required AudioClip sfx_Death { get; init; }
    public MazeArena_Player_Controller? Player_Target { get; set; }
    public Mode currentMode { get; private set; } = Mode.Scatter;
    public bool Is_In_Ghost_House { get; private set; }

    /// <summary>Neither in its house nor eaten: it can catch, be frightened and be eaten.</summary>
    public bool IsAbroad => !Is_In_Ghost_House && currentMode != Mode.Dead;

    bool FearsBoth => P1_Fright.Is_Frightening && P2_Fright.Is_Frightening;

    public GhostFright FrightOf(Player_Type player) => player == Player_Type.Player_1 ? P1_Fright : P2_Fright;

    /// <summary>
    /// Must run before the ghosts are placed, because placing reads Is_In_Ghost_House to choose the
    /// first step.
    /// </summary>
    public void Reset()
    {
        (currentMode, modeChangeIteration, modeChangeTimer) = (Mode.Scatter, 1, 0);
        Is_In_Ghost_House = Ghost_Type != GhostType.Red;
        Calm();
    }

    public void Start_Frightened_Mode(Player_Type eater)
    {
        // A ghost in its house or already eaten keeps its target and feels nothing. One that
        // already fears this eater starts its ten seconds again.
        if (!IsAbroad)
            return;
        FrightOf(eater).Start();
        Player_Target = Manager.PlayerOf(eater).Rival;
    }

    public void Die()
    {
        Death_Current_Time = 0;
        // Frights only advance in Mode_Update, which a dead ghost does not reach, so one left
        // running would still be there after the revival.
        Calm();
        PlaySound(sfx_Death);
        Change_Mode(Mode.Dead);
    }

    protected override void OnUpdate()
    {
        if (Manager.Stage != Enum_Stage_Game.Playing)
            Mesh_Ghost.Show();
        else if (currentMode == Mode.Dead)
            GoAndRevive();
        else
        {
            Mode_Update();
            if (Is_In_Ghost_House)
                Release_Ghost();
            else
            {
                Move(
                    P1_Fright.Is_Frightening || P2_Fright.Is_Frightening
                        ? Frightened_Mode_Move_Speed
                        : Normal_Mode_Move_Speed
                );
                ShowBody(true);
            }
        }
    }

    /// <summary>
    /// Keeps the mode being left, which is how GoAndRevive knows what to return to: a ghost eaten
    /// in Chase revives in Chase.
    /// </summary>
    void Change_Mode(Mode mode) => (previousMode, currentMode) = (currentMode, mode);

    void Mode_Update()
    {
        var round = Rounds[modeChangeIteration - 1];
        bool chasing = currentMode == Mode.Chase;
        // The schedule stands still while both players are feared. Otherwise round 1 scatters for
        // 7 seconds and chases for 20, and only the end of the chase moves on to round 2. The
        // endless chase of round 4 keeps the index inside the array.
        if (!FearsBoth && (modeChangeTimer += Time.Delta) > (chasing ? round.Chase : round.Scatter))
        {
            Change_Mode(chasing ? Mode.Scatter : Mode.Chase);
            (modeChangeIteration, modeChangeTimer) = (modeChangeIteration + (chasing ? 1 : 0), 0);
        }
        if (P1_Fright.Step())
            Change_Mode(previousMode);
        if (P2_Fright.Step())
            Change_Mode(previousMode);
    }

    void Release_Ghost()
    {
        // With the timer starting from zero, Blue is unseen for 5 seconds, then blinks between its
        // two looks, and is let out once the timer passes 14.
        Is_In_Ghost_House = (Ghost_Release_Timer += Time.Delta) <= Release_Timers[(int)Ghost_Type];
        bool announced = Ghost_Release_Timer >= Release_Blink_Timer;
        ShowBody(announced && blink.Step());
        // ShowBody(false) turns the second look on, so it is put out again until the release is
        // announced.
        Mesh_Ghost.Shown &= announced;
    }

    void GoAndRevive()
    {
        // Touching the revive tile ends the walk. From then on the ghost is held on the node for 3
        // seconds, counted from the zero set by Die, and blinks during the last one.
        if (Way.Interacting_Tile != Places.Revive_Node.Tile)
        {
            ShowBody(false);
            Mesh_Ghost.Rotation = Turn.Look(Way.Direction);
            Move(Dead_Mode_Move_Speed);
            return;
        }
        Node.Position = Places.Revive_Node.Position;
        Mesh_Ghost.Rotation = Turn.Euler(-90, 0, 0);
        Death_Current_Time += Time.Delta;
        ShowBody(Death_Current_Time >= Death_Blink_Timer && blink.Step());
        // Dead must not become the previous mode, or the end of the next fright would bring it back.
        if (Death_Current_Time >= Death_Timer)
            currentMode = previousMode;
    }

    void Calm()
    {
        P1_Fright.End();
        P2_Fright.End();
    }

    void ShowBody(bool shown) =>
        (P1_Fright.Body.Enabled, P2_Fright.Body.Enabled, Mesh_Ghost.Shown) = (shown, shown, !shown);
}
