/*
 * Declares, for the first ten levels, which hazards the crowd of runners has to wait for. A level
 * with nothing to wait for derives from the plain StageScript; the others derive from StageScript
 * with a station type of their own and hand it a Table. Each row of a Table is one hold, an array
 * of the dangers that are watched together. The hazards are required properties, so whoever builds
 * a stage must supply them, but the compiler does not notice a hazard that has no row.
 */
using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Game.Runner.Stages;

// These have no rules: every runner is sent along its route.

public sealed class Level1_Stage_1 : StageScript;

public sealed class Level2_Stage_1 : StageScript;

public sealed class Level3_Stage_1 : StageScript;

public sealed class Level4_Stage_1 : StageScript;

public sealed class Level7_Stage_1 : StageScript;

/// <summary>
/// Seven of the nine hazards here give one row each, while the first two swings go through Sides
/// and are spread into the table.
/// </summary>
public sealed class Level5_Stage_1 : StageScript<Level5_Stop_Station>
{
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_2_Left { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_2_Right { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_3_Left { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_3_Right { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_4 { get; init; }
    public required Gameplay_Hammer_Slam_2_Side Hammer_Slam_Two_Side_5 { get; init; }
    public required Gameplay_Hammer_Slam_2_Side Hammer_Slam_Two_Side_6 { get; init; }

    /// <summary>
    /// While and Either give one row each, but Sides gives a sequence of rows, hence the spread.
    /// The place of the rows after it therefore depends on how many Sides returns. The left and
    /// right hammers of a pair have separate rows, so each is a hold of its own.
    /// </summary>
    protected override Danger[][] Table =>
        [
            .. Sides(Hammer_Swing_0),
            .. Sides(Hammer_Swing_1),
            While(Hammer_Slam_2_Left),
            While(Hammer_Slam_2_Right),
            While(Hammer_Slam_3_Left),
            While(Hammer_Slam_3_Right),
            Either(Hammer_Swing_4),
            While(Hammer_Slam_Two_Side_5),
            While(Hammer_Slam_Two_Side_6),
        ];
}

/// <summary>
/// Adds nothing to StopStation; it only gives this level a distinct type argument. The other
/// levels' stations follow the same pattern.
/// </summary>
public sealed class Level5_Stop_Station : StopStation;

public sealed class Level6_Stage_1 : StageScript<Level6_Stop_Station>
{
    public required RadidAvurov_Flying_Slash_Machine Flying_Slash_Machine { get; init; }

    /// <summary>
    /// The whole table comes from the machine: the rows that Stations returns are copied in order,
    /// and no hold is written by hand.
    /// </summary>
    protected override Danger[][] Table => [.. Stations(Flying_Slash_Machine)];
}

public sealed class Level6_Stop_Station : StopStation;

public sealed class Level8_Stage_1 : StageScript<Level8_Stop_Station>
{
    public required Gameplay_Hammer_Slam Hammer_Slam_First_0 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_First_1 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_First_2 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_First_3 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_First_4 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_First_5 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_Second_0 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_Second_1 { get; init; }

    /// <summary>
    /// Eight hammers make only two rows: the first six are one hold and the last two another.
    /// Giving each hammer a While of its own, as level 5 does, would turn two holds into eight.
    /// </summary>
    protected override Danger[][] Table =>
        [
            While(
                Hammer_Slam_First_0,
                Hammer_Slam_First_1,
                Hammer_Slam_First_2,
                Hammer_Slam_First_3,
                Hammer_Slam_First_4,
                Hammer_Slam_First_5
            ),
            While(Hammer_Slam_Second_0, Hammer_Slam_Second_1),
        ];
    /// <summary>
    /// Among the numbered levels only this one overrides CleansLists; the rest keep the inherited
    /// value.
    /// </summary>
    protected override bool CleansLists => false;
}

public sealed class Level8_Stop_Station : StopStation;

public sealed class Level9_Stage_1 : StageScript<Level9_Stop_Station>
{
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0_Left { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0_Right { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_1_Left { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_1_Right { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_2 { get; init; }
    public required Gameplay_Hammer_Slam_2_Side Hammer_Slam_2_Side_0 { get; init; }
    public required Gameplay_Hammer_Slam_2_Side Hammer_Slam_2_Side_1 { get; init; }

    /// <summary>
    /// Has the same shape as level 5's table: two swings spread by Sides, four single hammers, one
    /// swing under Either, then two double hammers. Swings 0 and 1 go through Sides but swing 2
    /// does not, so the three are not interchangeable.
    /// </summary>
    protected override Danger[][] Table =>
        [
            .. Sides(Hammer_Swing_0),
            .. Sides(Hammer_Swing_1),
            While(Hammer_Slam_0_Left),
            While(Hammer_Slam_0_Right),
            While(Hammer_Slam_1_Left),
            While(Hammer_Slam_1_Right),
            Either(Hammer_Swing_2),
            While(Hammer_Slam_2_Side_0),
            While(Hammer_Slam_2_Side_1),
        ];
}

public sealed class Level9_Stop_Station : StopStation;

public sealed class Level10_Stage_1 : StageScript<Level10_Stop_Station>
{
    public required Gameplay_Hammer_Slam Hammer_Slam_0_First { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0_Second { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0_Third { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_0 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_2 { get; init; }

    /// <summary>
    /// Six rows for eight hazards, since the three opening hammers share row 0. The swings follow
    /// as rows 1 and 2, and the drops as rows 3 to 5.
    /// </summary>
    protected override Danger[][] Table =>
        [
            While(Hammer_Slam_0_First, Hammer_Slam_0_Second, Hammer_Slam_0_Third),
            Either(Hammer_Swing_0),
            Either(Hammer_Swing_1),
            While(Hammer_Drop_0),
            While(Hammer_Drop_1),
            While(Hammer_Drop_2),
        ];
}

public sealed class Level10_Stop_Station : StopStation;
