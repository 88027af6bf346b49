/*
 * Sets how computer runners are steered in each section of the ruins. A stage supplies a table of
 * dangers, a guard and a target form, and the inherited Manage_AI does the work: it drops runners
 * that have moved on, tests the rules in table order and hands out a target. Stop stations fill
 * the lists those rules read, so the rows of a table and the stations' rule numbers must stay in
 * step.
 */
using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Stages;

/// <summary>Steers nobody, so its runners keep heading for the finish.</summary>
public abstract class UnsteeredRuins : StageScript
{
    protected override Guard Guard => Guard.Sleep;
    /// <summary>
    /// With None, Manage_AI writes no target, but it still takes runners that have moved on off the
    /// section's list.
    /// </summary>
    protected override TargetForm Form => TargetForm.None;
}

public sealed class RadidAvurov_Ruins_Stage_No_0 : UnsteeredRuins;

public sealed class RadidAvurov_Ruins_Stage_No_1 : UnsteeredRuins;

public sealed class RadidAvurov_Ruins_Stage_No_2 : UnsteeredRuins;

public sealed class RadidAvurov_Ruins_Stage_No_3 : UnsteeredRuins;

public sealed class RadidAvurov_Ruins_Stage_No_4 : UnsteeredRuins;

public sealed class RadidAvurov_Ruins_Stage_No_5 : StageScript<RadidAvurov_Ruins_Stage_No_5_Dangerous_Station>
{
    public required RadidAvurov_Ruins_Stage_No_5_Flame Flame { get; init; }

    protected override Danger[][] Table => [While(Flame)];
    protected override Guard Guard => Guard.Sleep;
    /// <summary>
    /// Release's null has to reach the path agent. Under Direct, Write would skip a null and the
    /// runner would keep its former target.
    /// </summary>
    protected override TargetForm Form => TargetForm.DirectWithClearing;

    /// <summary>While the flame burns, everybody who is not fleeing it stands still.</summary>
    protected override Node? Release(Gameplay_Player_Controller runner) =>
        Flame.Is_Dangerous ? null : runner.Destination_Pos;
}

public sealed class RadidAvurov_Ruins_Stage_No_5_Dangerous_Station : StopStation;

public sealed class RadidAvurov_Ruins_Stage_No_6 : StageScript<RadidAvurov_Ruins_Stage_No_6_Stop_Station>
{
    public required Gameplay_Hammer_Swing Hammer_0 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_1 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_2 { get; init; }
    public required Gameplay_Hammer_Swing Hammer_3 { get; init; }

    /// <summary>
    /// Two rows for each hammer, left then right, so Hammer_2 owns rules 4 and 5. NewStation and
    /// the station's Rule both count on this order.
    /// </summary>
    protected override Danger[][] Table =>
        [.. Sides(Hammer_0), .. Sides(Hammer_1), .. Sides(Hammer_2), .. Sides(Hammer_3)];
    protected override Guard Guard => Guard.Sleep;
    protected override TargetForm Form => TargetForm.DirectWithClearing;

    /// <summary>
    /// Splits a rule number into swing and side: rule 5 gives Index 2 and Is_Left false, which Rule
    /// turns back into 2 * 2 + 1 = 5.
    /// </summary>
    public override StopStation NewStation(int rule) =>
        new RadidAvurov_Ruins_Stage_No_6_Stop_Station
        {
            Stage = this,
            Index = rule / 2,
            Is_Left = rule % 2 == 0,
        };
}

/// <summary>Its index names a swing. Leaving either side's station takes a runner off both sides' lists.</summary>
public sealed class RadidAvurov_Ruins_Stage_No_6_Stop_Station : StopStation
{
    public bool Is_Left { get; init; }

    protected override int Rule => Index * 2 + (Is_Left ? 0 : 1);

    protected override void OnRunnerExit(Gameplay_Player_Controller runner)
    {
        ListOf(Index * 2)?.Remove(runner);
        ListOf(Index * 2 + 1)?.Remove(runner);
    }
}

public sealed class RadidAvurov_Ruins_Stage_No_7 : StageScript<RadidAvurov_Ruins_Stage_No_7_Stop_Station>
{
    public required RadidAvurov_Flying_Slash_Machine Flying_Slash_Machine { get; init; }

    protected override Danger[][] Table => [.. Stations(Flying_Slash_Machine)];
    protected override Guard Guard => Guard.Sleep;
    protected override TargetForm Form => TargetForm.DirectWithClearing;
}

public sealed class RadidAvurov_Ruins_Stage_No_7_Stop_Station : StopStation;

public sealed class RadidAvurov_Ruins_Stage_No_8 : StageScript
{
    /// <summary>
    /// With no rules and the default Field form, each runner whose path agent is enabled gets its
    /// own Destination_Pos as target.
    /// </summary>
    protected override Guard Guard => Guard.WaitingThenOff;
}
