using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Stages;

/// <summary>The base of every stage script.</summary>
public class RadidAvurov_AI_Management : RaceBehaviour
{
    public virtual void Manage_AI() { }
}

/// <summary>While any of its dangers is raised, the runners in a rule's stations wait at its positions.</summary>
public sealed class HoldRule(Danger[] dangers)
{
    public Danger[] Dangers => dangers;
    public List<Gameplay_Player_Controller> Player_Need_To_Stop { get; } = new(24);
    public List<Node> Stop_Station_Pos_List { get; } = [];
}

/// <summary>When a script runs, and whether it switches its section off when it does not.</summary>
public enum Guard
{
    /// <summary>Whenever the race has started and the section has runners.</summary>
    Waiting,

    /// <summary>As <see cref="Waiting"/>, but it switches off otherwise.</summary>
    WaitingThenOff,

    /// <summary>Only while the race is in play and the section has runners; it switches off otherwise.</summary>
    Sleep,
}

/// <summary>How a script hands a runner its target.</summary>
public enum TargetForm
{
    /// <summary>Through the body's own field, which its next step reads.</summary>
    Field,

    /// <summary>Straight to the path agent, after the body's step.</summary>
    Direct,

    /// <summary>As <see cref="Direct"/>; with no target the runner stands still.</summary>
    DirectWithClearing,

    None,
}

/// <summary>Steers a section's computer runners. A named script is its table of rules and its options.</summary>
public abstract class StageScript : RadidAvurov_AI_Management
{
    public Gameplay_Map_3D Map_3D => field ??= Node.Get<Gameplay_Map_3D>()!;

    /// <summary>In the order they are tested, which is also that of their stations' indices.</summary>
    public IReadOnlyList<HoldRule> Rules => field ??= [.. Table.Select(dangers => new HoldRule(dangers))];

    protected virtual Danger[][] Table => [];
    protected virtual Guard Guard => Guard.Waiting;
    protected virtual TargetForm Form => TargetForm.Field;
    protected virtual bool CleansLists => true;

    /// <summary>A station that fills one rule's list.</summary>
    public virtual StopStation NewStation(int rule) =>
        throw new InvalidOperationException($"{GetType().Name} has no stations.");

    public sealed override void Manage_AI()
    {
        var bots = Map_3D.Bots;
        bool racing =
            Guard == Guard.Sleep
                ? Simulator.Stage == Enum_Stage_Game.Playing
                : Simulator.Stage != Enum_Stage_Game.Waiting;
        if (!racing || bots.Count == 0)
        {
            Map_3D.Enabled = Guard == Guard.Waiting;
            return;
        }
        for (int i = 0; i < Rules.Count && CleansLists; i++)
            Clean(Rules[i].Player_Need_To_Stop);
        for (int i = bots.Count - 1; i >= 0; i--)
        {
            if (HasMovedOn(bots[i]))
                bots.RemoveAt(i);
            else if (Form != TargetForm.None && bots[i].Destination.Enabled)
                Write(bots[i], Choose(bots[i]));
        }
    }

    /// <summary>A row that holds while any of these hazards is dangerous.</summary>
    protected static Danger[] While(params ITimedHazard[] hazards) => [.. hazards.Select(hazard => new Danger(hazard))];

    /// <summary>A row that holds while the swing is over either side.</summary>
    protected static Danger[] Either(Gameplay_Hammer_Swing swing) => [swing.Left, swing.Right];

    /// <summary>A row for each side of a swing, the left one first.</summary>
    protected static Danger[][] Sides(Gameplay_Hammer_Swing swing) =>
        [
            [swing.Left],
            [swing.Right],
        ];

    /// <summary>A row for each station of a machine.</summary>
    protected static Danger[][] Stations(FlyingBlades machine) =>
        [.. machine.Is_Stop_Station_Dangerous.Select((_, i) => (Danger[])[machine.Station(i)])];

    /// <summary>Where a runner goes whom no rule holds.</summary>
    protected virtual Node? Release(Gameplay_Player_Controller runner) => runner.Destination_Pos;

    static Node? Nearest(List<Node> points, Vector3 to)
    {
        (Node? nearest_Point, float distance) = (null, 3000);
        foreach (var point in points)
            if (Vector3.Distance(to, point.Position) is var distance_To_Target && distance_To_Target < distance)
                (nearest_Point, distance) = (point, distance_To_Target);
        return nearest_Point;
    }

    bool HasMovedOn(Gameplay_Player_Controller runner) => runner.Current_Stage_ID > Map_3D.Stage_Index;

    void Clean(List<Gameplay_Player_Controller> listed)
    {
        for (int i = listed.Count - 1; i >= 0; i--)
            if (!listed[i].IsActive() || HasMovedOn(listed[i]))
                listed.RemoveAt(i);
    }

    Node? Choose(Gameplay_Player_Controller runner)
    {
        for (int i = 0; i < Rules.Count; i++)
            if (
                Rules[i].Player_Need_To_Stop.Count > 0
                && Danger.AnyRaised(Rules[i].Dangers)
                && Rules[i].Player_Need_To_Stop.Contains(runner)
            )
                return Nearest(Rules[i].Stop_Station_Pos_List, runner.Node.Position);
        return Release(runner);
    }

    void Write(Gameplay_Player_Controller runner, Node? target)
    {
        if (Form == TargetForm.Field && (target is not null || Rules.Count == 0))
            runner.Destination_Pos_Target = target;
        else if (Form == TargetForm.DirectWithClearing || (Form == TargetForm.Direct && target is not null))
            runner.Destination.Target = target;
    }
}

/// <summary>A script with rules, and the class of its stations.</summary>
public abstract class StageScript<TStation> : StageScript
    where TStation : StopStation, new()
{
    public override StopStation NewStation(int rule) => new TStation { Stage = this, Index = rule };
}
