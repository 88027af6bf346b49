/*
 * Carries an agent along its path, one Advance per frame while the clock runs, after
 * NavigationWorld has renewed the search budget. On the ground, Plan keeps the cursor's path
 * current, Wanted turns it into a velocity with Dodge's lean mixed in, and Walk moves the
 * controller by it. At an open take-off Wanted sets IsOnLink, and Fly then places the node until
 * the landing. Other agents read position and velocity in their own Dodge.
 */
namespace Kelvo.Engine.Navigation;

/// <summary>Walks its node's character controller to its destination, round its neighbours and over jump links.</summary>
public sealed class PathAgent : Component
{
    const float Acceleration = 22;
    const float Gravity = 14;
    const float TurnRate = 12;
    const float PersonalSpace = 0.75f;

    /// <summary>An agent this near its goal gives way to whoever stands there already.</summary>
    const float CrowdedArrival = 1.1f;

    readonly PathCursor cursor = new();
    NavigationWorld navigation = null!;
    CharacterController controller = null!;
    DestinationSetter destination = null!;
    (NavGraph? Graph, int Version, Vector3 Goal) planned;
    Vector3 velocity,
        leapFrom,
        leapTo,
        position;
    float fallSpeed,
        leapProgress;
    int frame;

    public float MaxSpeed { get; set; } = 2;
    public bool IsOnLink { get; private set; }

    protected override void OnCreate()
    {
        navigation = World.Current.Navigation;
        controller = Node.Get<CharacterController>()!;
        destination = Node.Get<DestinationSetter>()!;
        // Reads the graph at each call, since a bake replaces it. A shove is refused where there
        // is no cell or its clearance is 0.
        controller.MayBeShovedTo = point => navigation.Graph.CellAt(point, 0.5f) is { Clearance: > 0 };
    }

    protected override void OnEnable()
    {
        // The agent count seeds frame, so agents enabled in turn can run their periodic checks on
        // different frames. Position is set too, because neighbours may read it before the first
        // Advance.
        navigation.Agents.Add(this);
        (planned, velocity, fallSpeed, position, frame) = (default, default, 0, Node.Position, navigation.Agents.Count);
        cursor.Clear();
    }

    protected override void OnDisable()
    {
        navigation.Agents.Remove(this);
        IsOnLink = false;
    }

    internal void Advance(float seconds)
    {
        position = Node.Position;
        if (IsOnLink)
            Fly(seconds);
        else
            Walk(seconds);
        if (velocity.LengthSquared() > 0.09f)
            Node.Rotation = Quaternion.Lerp(Node.Rotation, Turn.Look(velocity), Maths.Damp(TurnRate, seconds));
    }

    void Walk(float seconds)
    {
        var graph = navigation.Graph;
        Plan(graph);
        var wanted = Wanted();
        if (IsOnLink)
            return;
        velocity = Maths.MoveTowards(velocity, wanted, Acceleration * seconds);
        var step = velocity * seconds;
        // Looks 0.1 ahead, but only from walkable ground: an agent already off it must stay free
        // to walk back.
        if (step != Vector3.Zero && !graph.IsWalkable(position + step.Unit() * 0.1f) && graph.IsWalkable(position))
        {
            // Off the edge is never the way: give up dodging and head straight for the path.
            velocity = cursor.IsEmpty ? default : (cursor.Aim - position).Flat().Unit() * velocity.Length();
            step =
                (graph.IsWalkable(position + velocity * seconds) ? velocity : graph.Inward(position) * MaxSpeed)
                * seconds;
        }
        // Even on the ground one frame of gravity remains, 14 / 60 = 0.23 units a second at 60
        // frames, which presses the capsule down so that Move finds the floor again.
        fallSpeed = (controller.IsGrounded ? 0 : fallSpeed) + Gravity * seconds;
        controller.Move(step with { Y = -fallSpeed * seconds });
    }

    void Plan(NavGraph graph)
    {
        if (!destination.Enabled || !destination.Target.Exists())
        {
            cursor.Clear();
            planned = default;
            return;
        }
        var goal = destination.Target.Position;
        frame++;
        bool outdated =
            planned.Graph != graph
            || planned.Version != graph.Version
            || Vector3.DistanceSquared(planned.Goal, goal) > 0.04f;
        // Clearing planned makes the next call see an outdated plan. So an empty path, or one
        // whose aim is no longer in plain walk, is searched again without a change of goal.
        if (!outdated && frame % 20 == 0 && (cursor.IsEmpty || !graph.IsClear(position, cursor.Aim)))
            planned = default;
        // Only an outdated plan spends a search. When none is left the old path is followed and
        // the next frame asks again.
        if (outdated && navigation.TakeSearch())
        {
            planned = (graph, graph.Version, goal);
            cursor.Plan(graph, position, goal);
        }
        else if (!cursor.IsEmpty && (frame % 5 == 0 || (cursor.Aim - position).Flat().LengthSquared() < 0.1f))
            cursor.Update(graph, position);
    }

    /// <summary>The velocity that the path and the neighbours ask for. Reaching a take-off starts the leap.</summary>
    Vector3 Wanted()
    {
        if (cursor.IsEmpty)
            return default;
        var toAim = (cursor.Aim - position).Flat();
        float distance = toAim.Length();
        if (cursor.Leap is { } leap && distance < 0.45f && controller.IsGrounded)
        {
            // A link without IsOpen counts as open. At a closed one the agent waits and asks again
            // each frame.
            if (leap.Link!.IsOpen?.Invoke() ?? true)
            {
                (IsOnLink, leapFrom, leapTo, leapProgress) = (true, position, leap.Position, 0);
                cursor.TakeLeap();
            }
            return default;
        }
        var heading = toAim.Unit();
        var dodge = Dodge(heading, out bool blocked);
        if (cursor.AtLastPoint && (distance < 0.08f || (blocked && distance < CrowdedArrival)))
            return default;
        // Near the end the speed is 8 times the distance: with MaxSpeed 2, braking starts 0.25
        // before the goal.
        return (heading + dodge).Unit() * (cursor.AtLastPoint ? MathF.Min(MaxSpeed, distance * 8) : MaxSpeed);
    }

    /// <summary>A sideways lean away from the agents that are close.</summary>
    Vector3 Dodge(Vector3 heading, out bool blocked)
    {
        var side = new Vector3(heading.Z, 0, -heading.X);
        float lean = 0;
        blocked = false;
        // LeanFrom comes first so that a moving neighbour still adds its lean; only one that is
        // nearly still can block.
        foreach (var other in navigation.Agents)
            if (other != this)
                blocked |= LeanFrom(other.position, PersonalSpace) && other.velocity.LengthSquared() < 0.1f;
        foreach (var bystander in navigation.Bystanders)
            LeanFrom(bystander.Node.Position, PersonalSpace * 1.6f);
        return side * Math.Clamp(lean, -0.9f, 0.9f);

        // Tells whether the other is right in the way.
        bool LeanFrom(Vector3 other, float space)
        {
            var offset = other - position;
            float ahead = Vector3.Dot(offset, heading);
            if (offset.LengthSquared() > space * space || ahead < -0.1f)
                return false;
            float distance = offset.Length();
            // A neighbour at half the space adds 0.5 * 1.6 = 0.8. One dead ahead counts as not on
            // the positive side, so two agents meeting head-on lean to opposite sides of the
            // world.
            lean += (Vector3.Dot(offset, side) > 0 ? -1 : 1) * (1 - distance / space) * 1.6f;
            return ahead > 0.25f && distance < controller.Radius * 2.4f;
        }
    }

    void Fly(float seconds)
    {
        var span = leapTo - leapFrom;
        float length = MathF.Max(span.Flat().Length(), 0.5f);
        leapProgress = MathF.Min(leapProgress + MathF.Max(MaxSpeed, 2.2f) * seconds / length, 1);
        // The last factors are 0 at both ends and 1 halfway, so a level leap of 2 units peaks at
        // 0.7 and still lands exactly on leapTo.
        float arc =
            (MathF.Min(length * 0.35f, 0.8f) + MathF.Abs(span.Y) * 0.45f) * 4 * leapProgress * (1 - leapProgress);
        Node.Position = leapFrom + span * leapProgress + new Vector3(0, arc, 0);
        velocity = span.Flat().Unit() * MaxSpeed;
        fallSpeed = 0;
        IsOnLink = leapProgress < 1;
    }
}
