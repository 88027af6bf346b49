/*
 * Holds the live colliders in a grid and the bodies in a list, answers ray and box queries, and
 * moves everything on in fixed steps. Advance pays off the elapsed time in whole steps, each
 * running the behaviours, the solver, the characters and the contact tracker in that order, and
 * then shows the bodies between their last two poses.
 */
namespace Kelvo.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The live colliders and bodies, moved on in fixed steps.</summary>
public sealed class PhysicsWorld
{
    readonly World world;
    readonly ContactTracker contacts;
    readonly BodySolver solver;
    readonly uint[] ignoredLayers = new uint[32];
    readonly List<Collider> nearby = [];
    /// <summary>
    /// Game time not yet simulated, carried over from one Advance to the next.
    /// </summary>
    double owed;
    int lastId;

    internal PhysicsWorld(World world)
    {
        this.world = world;
        contacts = new(world, this);
        solver = new(this, contacts);
    }

    /// <summary>Seconds of game time in one step.</summary>
    public float StepSeconds { get; set; } = 0.02f;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal ColliderGrid Grid { get; } = new();
    internal List<Collider> Mobiles { get; } = [];
    internal LiveList<RigidBody> Bodies { get; } = new();

    /// <summary>Colliders on these two layers neither block nor trigger each other.</summary>
    public void IgnoreLayers(Layer a, Layer b)
    {
        // Both directions are set, so CanTouch needs to look up only one side's layer.
        ignoredLayers[a.Index] |= b.Mask;
        ignoredLayers[b.Index] |= a.Mask;
    }

    /// <summary>The first solid along a ray, leaving out characters and rigid bodies.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        // Distances count in multiples of the direction, so it must have unit length for them to
        // be world units.
        Grid.Query(new Bounds(origin, origin).Including(origin + direction * length), nearby);
        RayHit? first = null;
        foreach (var collider in nearby)
        {
            if (!IsSolid(collider) || collider.IsMobile)
                continue;
            // The nearest hit so far caps the ray, so a later collider replaces it only if it is
            // no further away.
            if (collider.Shape.Raycast(origin, direction, first?.Distance ?? length, out var normal) is { } distance)
                first = new(collider, origin + direction * distance, normal, distance);
        }
        return first;
    }

    /// <summary>Fills the list with the live colliders whose bounds touch a box.</summary>
    public void Near(Bounds box, List<Collider> found) => Grid.Query(box, found);

    internal int NextId() => ++lastId;

    internal void Add(Collider collider)
    {
        Grid.Add(collider);
        if (collider.IsMobile)
            Mobiles.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        // IsMobile must answer as it did in Add, or the collider would stay in Mobiles.
        Grid.Remove(collider);
        if (collider.IsMobile)
            Mobiles.Remove(collider);
    }

    internal static bool IsSolid(Collider collider) =>
        !collider.IsTrigger && collider.Navigation != NavigationRole.GraphOnly;

    /// <summary>
    /// Two colliders without a body both have null there, which must not count as sharing one;
    /// hence the null test.
    /// </summary>
    internal bool CanTouch(Collider a, Collider b) =>
        a.Node != b.Node
        && (a.Body is null || a.Body != b.Body)
        && (ignoredLayers[a.Node.EffectiveLayer.Index] & b.Node.EffectiveLayer.Mask) == 0
        && !a.Ignores(b);

    /// <summary>Fills the list with the solids that could stop a collider inside a box.</summary>
    internal void SolidsFor(Collider collider, in Bounds box, List<Collider> found)
    {
        Grid.Query(box, found);
        // Packs the solids that pass to the front of the same list, in their order, then cuts off
        // the rest.
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
            if (IsSolid(found[i]) && CanTouch(collider, found[i]))
                found[kept++] = found[i];
        found.RemoveRange(kept, found.Count - kept);
    }

    internal void Advance(float seconds)
    {
        // With steps of 0.02 s and nothing owed, 0.05 s runs two steps and leaves 0.01 s, so the
        // bodies are shown halfway between their last two poses.
        for (owed += seconds; owed >= StepSeconds; owed -= StepSeconds)
        {
            world.Behaviours.PhysicsStep();
            solver.Step(StepSeconds);
            foreach (var collider in Mobiles)
                (collider as CharacterController)?.YieldToSolids();
            // Comes last, so that triggers are tested where the solver and the characters have
            // ended up.
            contacts.Step();
        }
        foreach (var body in Bodies)
            body.ShowBetweenSteps((float)(owed / StepSeconds));
    }
}
