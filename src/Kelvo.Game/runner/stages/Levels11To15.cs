/*
 * Declares the holds of levels 11 to 15. Levels 11, 12 and 13 differ only in how many pairs of
 * hammers they have, so their tables live in two generic bases, and the level classes supply just
 * the station type. Level 14 has no holds, and level 15 lists its own. A change to a base's table
 * reaches every level built on it: TwoSlamPairs serves all three, ThreeSlamPairs only 11 and 13.
 */
using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Game.Runner.Stages;

/// <summary>Holds the crowd at each hammer of a run of pairs, one rule to a hammer, in the order they are met.</summary>
public abstract class TwoSlamPairs<TStation> : StageScript<TStation>
    where TStation : StopStation, new()
{
    public required Gameplay_Hammer_Slam Hammer_Slam_0_Left { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0_Right { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_1_Left { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_1_Right { get; init; }

    /// <summary>
    /// Left comes before right within a pair, and pair 0 before pair 1, which makes four rows.
    /// </summary>
    protected override Danger[][] Table =>
        [While(Hammer_Slam_0_Left), While(Hammer_Slam_0_Right), While(Hammer_Slam_1_Left), While(Hammer_Slam_1_Right)];
}

/// <summary>
/// Lengthens the run by a third pair and inherits the hazards and rows of the first two.
/// </summary>
public abstract class ThreeSlamPairs<TStation> : TwoSlamPairs<TStation>
    where TStation : StopStation, new()
{
    public required Gameplay_Hammer_Slam Hammer_Slam_2_Left { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_2_Right { get; init; }

    /// <summary>
    /// The inherited rows must come first to keep the order in which the hammers are met: rows 0 to
    /// 3 are the base's, and pair 2 becomes rows 4 and 5.
    /// </summary>
    protected override Danger[][] Table => [.. base.Table, While(Hammer_Slam_2_Left), While(Hammer_Slam_2_Right)];
}

public sealed class Level11_Stage_1 : ThreeSlamPairs<Level11_Stop_Station>;

public sealed class Level11_Stop_Station : StopStation;

public sealed class Level13_Stage_1 : ThreeSlamPairs<Level13_Stop_Station>;

public sealed class Level13_Stop_Station : StopStation;

public sealed class Level12_Stage_1 : TwoSlamPairs<Level12_Stop_Station>;

public sealed class Level12_Stop_Station : StopStation;

public sealed class Level14_Stage_1 : StageScript;

public sealed class Level15_Stage_1 : StageScript<Level15_Stop_Station>
{
    public required Gameplay_Hammer_Swing Hammer_Swing_0 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_0 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_1 { get; init; }
    public required Gameplay_Hammer_Slam Hammer_Slam_2 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_0 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_1 { get; init; }
    public required Gameplay_Trap_Hammer_Drop Hammer_Drop_2 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_2 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_Swing_3 { get; init; }
    public required RadidAvurov_Flying_Slash_Machine Flying_Slash_Machine { get; init; }

    /// <summary>
    /// Ten rows, one hazard to each: swing 0, three hammers, swing 1, three drops, then swings 2
    /// and 3. Every swing is wrapped in Either, and the hammers and drops in While.
    /// </summary>
    protected override Danger[][] Table =>
        [
            Either(Hammer_Swing_0),
            While(Hammer_Slam_0),
            While(Hammer_Slam_1),
            While(Hammer_Slam_2),
            Either(Hammer_Swing_1),
            While(Hammer_Drop_0),
            While(Hammer_Drop_1),
            While(Hammer_Drop_2),
            Either(Hammer_Swing_2),
            Either(Hammer_Swing_3),
        ];
}

public sealed class Level15_Stop_Station : StopStation;
