/*
 * Advances all bodies by one step. Step reads the nodes, collects the awake bodies and pairs their
 * balls, the feelers, with nearby solids once; six substeps then reuse those pairs. Each substep
 * predicts positions, corrects them for joints and then for contacts, derives velocities from the
 * distance really covered, and lastly applies bounce and friction. Finish closes joint gaps, shows
 * the result and counts rest. The lists are filled and emptied within a single Step.
 */
using System.Runtime.InteropServices;

namespace Kelvo.Engine.Physics;

/// <summary>
/// Moves the rigid bodies by position-based dynamics in small substeps. A body feels the world through a few balls
/// fitted to its colliders, and other bodies are walls to it for the length of a step.
/// </summary>
sealed class BodySolver(PhysicsWorld physics, ContactTracker tracker)
{
    const int Substeps = 6;

    /// <summary>Slower impacts than this, in units a second, do not bounce.</summary>
    const float BounceThreshold = 0.5f;

    readonly List<RigidBody> awake = [];
    readonly List<Collider> nearby = [];
    readonly List<Feeler> feelers = [];

    public void Step(float seconds)
    {
        // A jointed body is read from its node only until it is prepared; after that the solver's
        // own position carries over between steps.
        foreach (var body in physics.Bodies)
            if (body.Joint is null || !body.Prepared)
                body.ReadNode();
        foreach (var body in physics.Bodies)
        {
            body.BeginStep();
            if (!body.IsKinematic && !RootOf(body).IsAsleep)
                awake.Add(body);
        }
        foreach (var body in awake)
            FindFeelers(body, seconds);
        for (int i = 0; i < Substeps; i++)
            Substep(seconds / Substeps);
        foreach (var body in awake)
            Finish(body);
        awake.Clear();
        feelers.Clear();
    }

    /// <summary>
    /// Follows the joints up to the body that hangs on nothing. The chain must not form a loop, or
    /// this would not end.
    /// </summary>
    static RigidBody RootOf(RigidBody body) => body.Joint?.ConnectedBody is { } above ? RootOf(above) : body;

    /// <summary>
    /// Projection places a body against its parent as the parent stands now, so a chain closes
    /// fully only if parents come earlier in the list. Force is cleared here, after acting in all
    /// the substeps.
    /// </summary>
    static void Finish(RigidBody body)
    {
        body.Joint?.Project(body);
        body.Force = default;
        body.Show(1);
        // A jointed figure sleeps as one, by the count of its first body.
        if (body.FreezeRotation || body.Linear.LengthSquared() > 0.03f)
            RootOf(body).RestingSteps = 0;
        else if (body.Joint is null)
            body.RestingSteps++;
    }

    void FindFeelers(RigidBody body, float seconds)
    {
        foreach (var own in body.Solids)
        {
            if (!own.Live)
                continue;
            // The margin must cover the whole step, as solids are not looked up again: at 6 units
            // a second and 1/60 s it is 0.1 + 0.1 = 0.2.
            physics.SolidsFor(own, own.Bounds.Grown(body.Linear.Length() * seconds + 0.1f), nearby);
            foreach (var solid in nearby)
                AddFeelers(body, own, solid);
        }
    }

    void AddFeelers(RigidBody body, Collider own, Collider solid)
    {
        var shape = own.Shape;
        // Offsets are kept in the body's own frame, so that the balls turn with it in every
        // substep.
        var toBody = Quaternion.Conjugate(body.Rotation);
        if (shape.Kind == ShapeKind.Capsule)
        {
            Add(shape.Bottom, shape.Radius);
            if (shape.Half.Y > 0)
                Add(shape.Top, shape.Radius);
            return;
        }
        var half = shape.Kind == ShapeKind.Box ? shape.Half : shape.Half with { Z = shape.Radius };
        // The balls are set in by their radius to touch the faces: a half size of (1, 0.5, 1)
        // gives radius 0.35 and centres at (±0.65, ±0.15, ±0.65).
        float radius = MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.7f;
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Add(shape.Center + Vector3.Transform(side * (half - new Vector3(radius)), own.Node.Rotation), radius);
        }

        void Add(Vector3 center, float size) =>
            feelers.Add(new(body, own, solid, Vector3.Transform(center - body.Position, toBody), size));
    }

    void Substep(float seconds)
    {
        foreach (var body in awake)
        {
            body.Linear += ((body.UseGravity ? physics.Gravity : default) + body.Force * body.InverseMass) * seconds;
            if (body.FreezeHeight)
                body.Linear.Y = 0;
            (body.LastPosition, body.LastRotation) = (body.Position, body.Rotation);
            body.Position += body.Linear * seconds;
            if (!body.FreezeRotation)
                body.Spin(body.Angular * seconds);
        }
        foreach (var body in awake)
            body.Joint?.Solve(body);
        // By reference, because Separate stores the contact in the list's own element for Rebound
        // to read; a copy would lose it.
        foreach (ref var feeler in CollectionsMarshal.AsSpan(feelers))
            Separate(ref feeler);
        foreach (var body in awake)
        {
            // Without rotation there is nothing to derive, and the velocity stays exactly as it was set.
            if (body.FreezeRotation && body.Joint is null)
                continue;
            body.Linear = (body.Position - body.LastPosition) / seconds;
            var turn = body.Rotation * Quaternion.Conjugate(body.LastRotation);
            // For a small turn, twice the vector part is the angle. A negative W is flipped to
            // take the shorter way round. The last factor damps the spin, by about 0.8% in a
            // substep of 1/360 s.
            body.Angular = new Vector3(turn.X, turn.Y, turn.Z) * ((turn.W < 0 ? -2 : 2) / seconds * (1 - 3 * seconds));
        }
        foreach (ref var feeler in CollectionsMarshal.AsSpan(feelers))
            if (feeler.Depth > 0)
                Rebound(feeler, seconds);
    }

    void Separate(ref Feeler feeler)
    {
        var body = feeler.Body;
        var center = Vector3.Transform(feeler.Offset, body.Rotation);
        feeler.Depth = feeler.Radius - feeler.Solid.Shape.Distance(body.Position + center, out feeler.Normal);
        if (feeler.Depth <= 0)
            return;
        feeler.Arm = center - feeler.Normal * feeler.Radius;
        // Taken before the velocities are derived again, so it is still the speed of the impact;
        // Rebound needs it for the bounce.
        feeler.Approach = -Vector3.Dot(body.VelocityAt(body.Position + feeler.Arm), feeler.Normal);
        body.Displace(feeler.Normal * feeler.Depth / body.Give(feeler.Arm, feeler.Normal), feeler.Arm);
        tracker.Collided(feeler.Own, feeler.Solid, body.Position + feeler.Arm);
    }

    static void Rebound(in Feeler feeler, float seconds)
    {
        var (body, normal, arm) = (feeler.Body, feeler.Normal, feeler.Arm);
        var velocity = body.VelocityAt(body.Position + arm);
        float outward = Vector3.Dot(velocity, normal);
        var sliding = velocity - normal * outward;
        // An impact at 2 with Bounce 0.5 leaves at 1. A slow one comes to rest, unless the point
        // was already moving away, which keeps its speed.
        float wanted =
            feeler.Approach > BounceThreshold ? feeler.Approach * body.Bounce : MathF.Max(-feeler.Approach, 0);
        Kick(body, normal * (wanted - outward), arm);
        // Depth stands for how hard the contact presses. Friction 0.5 and depth 0.001 in 1/360 s
        // take off at most 0.54 units a second.
        Kick(body, -sliding.AtMost(body.Friction * 3 * feeler.Depth / seconds), arm);
    }

    static void Kick(RigidBody body, Vector3 change, Vector3 arm)
    {
        var impulse = change / body.Give(arm, change.Unit());
        body.Linear += impulse * body.InverseMass;
        body.Angular += Vector3.Cross(arm, impulse) * body.InverseInertia;
    }

    record struct Feeler(RigidBody Body, Collider Own, Collider Solid, Vector3 Offset, float Radius)
    {
        public Vector3 Normal,
            Arm;
        /// <summary>
        /// Depth is renewed in every substep; Arm and Approach are current only while it is above
        /// 0.
        /// </summary>
        public float Depth,
            Approach;
    }
}
