/*
 * Gathers the collider pairs that touch during a step and tells the behaviours on both sides what
 * differs from the step before. Solid contacts come in through Collided and must be there before
 * Step, which adds the trigger overlaps, compares both dictionaries, then swaps them and clears
 * the older one for reuse.
 */
namespace Kelvo.Engine.Physics;

/// <summary>Compares each step's touching pairs with the last step's, and tells both sides what changed.</summary>
sealed class ContactTracker(World world, PhysicsWorld physics)
{
    readonly List<Collider> nearby = [];
    Dictionary<Pair, Vector3?> before = [];

    /// <summary>The value is where a solid contact is; triggers have none.</summary>
    Dictionary<Pair, Vector3?> now = [];

    enum Change
    {
        Entered,
        Left,
        Collided,
    }

    /// <summary>
    /// If a pair collides more than once in a step, the first point stays.
    /// </summary>
    public void Collided(Collider a, Collider b, Vector3 point) => now.TryAdd(Pair.Of(a, b), point);

    public void Step()
    {
        physics.Grid.Flush();
        foreach (var mobile in physics.Mobiles)
        {
            physics.Grid.Query(mobile.Box, nearby);
            foreach (var other in nearby)
            {
                // One side must be a trigger. Two mobile colliders find each other, so only the
                // lower id keeps the pair: 3 and 7 are recorded on 3's turn. This also drops a
                // collider that finds itself.
                if (!(mobile.IsTrigger || other.IsTrigger) || (other.IsMobile && other.Id <= mobile.Id))
                    continue;
                if (
                    other.Navigation != NavigationRole.GraphOnly
                    && physics.CanTouch(mobile, other)
                    && other.Shape.Overlaps(mobile.Shape)
                )
                    now.TryAdd(Pair.Of(mobile, other), null);
            }
        }
        // Only trigger pairs, which have no point, report leaving; a solid contact ends silently.
        foreach (var (pair, point) in before)
            if (point is null && !now.ContainsKey(pair))
                Tell(pair, Change.Left, default);
        foreach (var (pair, point) in now)
            if (!before.ContainsKey(pair))
                Tell(pair, point is null ? Change.Entered : Change.Collided, point ?? default);
        (before, now) = (now, before);
        now.Clear();
    }

    /// <summary>A pair of which one side has been hidden since is told nothing.</summary>
    void Tell(Pair pair, Change change, Vector3 point)
    {
        if (!pair.Stands)
            return;
        Tell(pair.A, pair.B, change, point);
        Tell(pair.B, pair.A, change, point);
    }

    void Tell(Collider own, Collider other, Change change, Vector3 point)
    {
        Tell(own.Node, other, change, point);
        // A body on another node hears of it too; the comparison keeps one node from being told
        // twice.
        if (own.Body is { } body && body.Node != own.Node)
            Tell(body.Node, other, change, point);
    }

    void Tell(Node node, Collider other, Change change, Vector3 point)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Checked anew for each component, because an earlier handler may have destroyed a
            // behaviour or hidden the node.
            if (node.Components[i] is not Behaviour { Destroyed: false } behaviour || !node.Active)
                continue;
            try
            {
                if (change == Change.Entered)
                    behaviour.OnTriggerEnter(other);
                else if (change == Change.Left)
                    behaviour.OnTriggerExit(other);
                else
                    behaviour.OnCollision(other, point);
            }
            catch (Exception error)
            {
                world.Report(behaviour, error);
            }
        }
    }

    /// <summary>
    /// The appearance numbers are part of equality, so a collider that has been hidden and shown
    /// again makes a new pair and enters again.
    /// </summary>
    readonly record struct Pair(Collider A, int AppearanceA, Collider B, int AppearanceB)
    {
        public bool Stands => Still(A, AppearanceA) && Still(B, AppearanceB);

        /// <summary>
        /// The lower id goes first, so both orders of the same two colliders give one key.
        /// </summary>
        public static Pair Of(Collider a, Collider b) => a.Id > b.Id ? Of(b, a) : new(a, a.Appearance, b, b.Appearance);

        public override int GetHashCode() => A.Id * 7919 + B.Id;

        static bool Still(Collider collider, int appearance) =>
            collider.Live && !collider.Destroyed && collider.Appearance == appearance;
    }
}
