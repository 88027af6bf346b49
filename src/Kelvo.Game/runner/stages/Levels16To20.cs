/*
 * Declares the holds of levels 16 to 20, mixing hammers, drops, rocket launchers and slash
 * machines. Levels 16 and 18 write out their whole tables, and level 17 has none. Levels 19 and 20
 * share a base, DropsAndSlams, that fixes the opening five rows and the closing one and asks the
 * level for the middle through Between. A change to the base's rows therefore moves the holds of
 * both levels, while a change to Between touches only one.
 */
using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Game.Runner.Stages;

public sealed class Level16_Stage_1 : StageScript<Level16_Stop_Station>
{
    public required RadidAvurov_Bomb_No_2_Rocket_Launchers Rocket_Lanchers { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_0 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_1 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_2 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_3 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_4 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_2 { get; init; }
    public required RadidAvurov_Exam_No_8_Final Trap_Final { get; init; }

    /// <summary>
    /// Twelve rows from ten hazards, because Trap_Final is listed three times, as rows 9 to 11. The
    /// repeats are separate holds on the same trap, so dropping one as a duplicate would shorten
    /// the table.
    /// </summary>
    protected override Danger[][] Table =>
        [
            While(Rocket_Lanchers),
            Either(Hammer_Swing_0),
            While(Hammer_Drop_0),
            While(Hammer_Drop_1),
            Either(Hammer_Swing_1),
            While(Hammer_Drop_2),
            While(Hammer_Drop_3),
            While(Hammer_Drop_4),
            Either(Hammer_Swing_2),
            While(Trap_Final),
            While(Trap_Final),
            While(Trap_Final),
        ];
}

public sealed class Level16_Stop_Station : StopStation;

public sealed class Level17_Stage_1 : StageScript;

public sealed class Level18_Stage_1 : StageScript<Level18_Stop_Station>
{
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_0 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_1 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Hammer_Slam_2_Side Hammer_Slam_2_Side { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_2 { get; init; }
    public required RadidAvurov_Bomb_No_2_Rocket_Launchers Rocket_Launchers_0 { get; init; }
    public required RadidAvurov_Bomb_No_2_Rocket_Launchers Rocket_Launchers_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_2 { get; init; }

    /// <summary>
    /// Eleven rows, one to each hazard. The order follows the course and not the hazards' kinds or
    /// numbers: the double hammer stands between swings 0 and 1, and drop 2 comes last, after both
    /// launchers.
    /// </summary>
    protected override Danger[][] Table =>
        [
            While(Hammer_Drop_0),
            While(Hammer_Slam_0),
            While(Hammer_Slam_1),
            While(Hammer_Drop_1),
            Either(Hammer_Swing_0),
            While(Hammer_Slam_2_Side),
            Either(Hammer_Swing_1),
            Either(Hammer_Swing_2),
            While(Rocket_Launchers_0),
            While(Rocket_Launchers_1),
            While(Hammer_Drop_2),
        ];
}

public sealed class Level18_Stop_Station : StopStation;

/// <summary>
/// Holds the crowd at the climb that two courses open with, two drops, two hammers and a third drop, then at what
/// each course lays after it, and last at the drop before the finish.
/// </summary>
public abstract class DropsAndSlams<TStation> : StageScript<TStation>
    where TStation : StopStation, new()
{
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_0 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_1 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_2 { get; init; }
    /// <summary>
    /// Numbered after drop 2 but held last, behind all that Between returns.
    /// </summary>
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_3 { get; init; }

    /// <summary>The holds between the third drop and the last, in the order they are met.</summary>
    protected abstract Danger[][] Between { get; }

    /// <summary>
    /// Between is spread, so its rows become rows of this table and its length sets where the last
    /// drop falls. With the seven rows of level 19 they take places 5 to 11, and Hammer_Drop_3 is
    /// row 12 of 13. An empty Between would put that drop straight after Hammer_Drop_2.
    /// </summary>
    protected override Danger[][] Table =>
        [
            While(Hammer_Drop_0),
            While(Hammer_Drop_1),
            While(Hammer_Slam_0),
            While(Hammer_Slam_1),
            While(Hammer_Drop_2),
            .. Between,
            While(Hammer_Drop_3),
        ];
}

public sealed class Level19_Stage_1 : DropsAndSlams<Level19_Stop_Station>
{
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_2 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_3 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_4 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_5 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_6 { get; init; }

    /// <summary>
    /// Only the middle belongs here, as the base adds the drops and hammers round it. Repeating one
    /// of those would hold the crowd at it twice.
    /// </summary>
    protected override Danger[][] Between =>
        [
            Either(Hammer_Swing_0),
            Either(Hammer_Swing_1),
            Either(Hammer_Swing_2),
            Either(Hammer_Swing_3),
            Either(Hammer_Swing_4),
            Either(Hammer_Swing_5),
            Either(Hammer_Swing_6),
        ];
}

public sealed class Level19_Stop_Station : StopStation;

/// <summary>
/// Shares its opening and its last drop with level 19, but has launchers and two slash machines
/// round its four swings.
/// </summary>
public sealed class Level20_Stage_1 : DropsAndSlams<Level20_Stop_Station>
{
    public required RadidAvurov_Bomb_No_2_Rocket_Launchers Rocket_Launchers { get; init; }
    public required RadidAvurov_Bomb_No_7_Flying_Slash_Machine Flying_Slash_Machine_0 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_2 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_3 { get; init; }
    public required RadidAvurov_Flying_Slash_Machine Flying_Slash_Machine_1 { get; init; }

    /// <summary>
    /// The launchers are row 5 of the finished table. The two machines are of different types, yet
    /// both give their rows through Stations, so the swings' places depend on how many rows the
    /// first machine returns. The swings must stay between the two spreads to keep their place in
    /// the order.
    /// </summary>
    protected override Danger[][] Between =>
        [
            While(Rocket_Launchers),
            .. Stations(Flying_Slash_Machine_0),
            Either(Hammer_Swing_0),
            Either(Hammer_Swing_1),
            Either(Hammer_Swing_2),
            Either(Hammer_Swing_3),
            .. Stations(Flying_Slash_Machine_1),
        ];
}

public sealed class Level20_Stop_Station : StopStation;
