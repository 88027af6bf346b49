/*
 * Sets up two stage scripts that each watch a single hazard. Both override the same Guard and
 * Form, where the numbered levels keep the inherited ones, and each has its own empty station type
 * as type argument.
 */
using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Game.Runner.Stages;

public sealed class RadidAvurov_Exam_No_7 : StageScript<RadidAvurov_Exam_No_7_Stop_Station>
{
    public required RadidAvurov_Exam_No_7_Final Final { get; init; }

    /// <summary>
    /// Five rows share the one Final, so the table's length is the number of holds and not the
    /// number of hazards.
    /// </summary>
    protected override Danger[][] Table => [While(Final), While(Final), While(Final), While(Final), While(Final)];
    protected override Guard Guard => Guard.Sleep;
    protected override TargetForm Form => TargetForm.Direct;
}

public sealed class RadidAvurov_Exam_No_7_Stop_Station : StopStation;

public sealed class RadidAvurov_Bomb_No_2 : StageScript<RadidAvurov_Bomb_No_2_Stop_Station>
{
    public required RadidAvurov_Bomb_No_2_Rocket_Launchers Rocket_Launcher { get; init; }

    protected override Danger[][] Table => [While(Rocket_Launcher)];
    protected override Guard Guard => Guard.Sleep;
    protected override TargetForm Form => TargetForm.Direct;
}

public sealed class RadidAvurov_Bomb_No_2_Stop_Station : StopStation;
