namespace Kelvo.Engine.Physics;

/// <summary>
/// A volume that is turned and scaled with its node. A trigger reports entries and leaves when either side of the
/// pair can move: a character controller, or a collider on or under a rigid body.
/// </summary>
public abstract class Collider : Component
{
    PhysicsWorld physics = null!;
    HashSet<Collider>? ignored;

    public Vector3 Center { get; set; }
    public bool IsTrigger { get; init; }

    /// <summary>How the navigation graph treats this collider when it is a solid.</summary>
    public NavigationRole Navigation { get; init; }

    /// <summary>The rigid body on or above this collider's node.</summary>
    public RigidBody? Body { get; internal set; }

    public Bounds Bounds => WorldShape().Bounds;

    internal int Id { get; private set; }

    /// <summary>Counts the times the collider was enabled: reappearing inside a trigger is a new entry.</summary>
    internal int Appearance { get; private set; }

    internal Shape Shape;
    internal Bounds Box;
    internal CellRange Cells;
    internal bool Moved;
    internal bool IsMobile;
    internal int QueryStamp;

    /// <summary>The distance from a world point to the surface, negative inside.</summary>
    public float DistanceTo(Vector3 point) => WorldShape().Distance(point, out _);

    /// <summary>Lets the two pass through each other without contact. The pair is remembered by this side.</summary>
    public void Ignore(Collider other) => (ignored ??= []).Add(other);

    internal bool Ignores(Collider other) =>
        (ignored?.Contains(other) ?? false) || (other.ignored?.Contains(this) ?? false);

    internal abstract Shape WorldShape();

    internal void MarkMoved()
    {
        if (Moved || !Live)
            return;
        Moved = true;
        physics.Grid.Moved(this);
    }

    internal override void AttachTo(Node owner)
    {
        base.AttachTo(owner);
        (owner.Colliders ??= []).Add(this);
    }

    protected override void OnEnable()
    {
        physics = World.Current.Physics;
        if (Id == 0)
            Id = physics.NextId();
        Appearance++;
        Body = Node.GetAbove<RigidBody>();
        IsMobile = Body is not null || this is CharacterController;
        physics.Add(this);
    }

    protected override void OnDisable() => physics.Remove(this);
}

public enum NavigationRole
{
    /// <summary>Agents walk on it and around it.</summary>
    Ground,

    /// <summary>Left out of the graph, as whatever moves should be.</summary>
    Ignored,

    /// <summary>Ground for the graph only: it stops nothing. It marks where moving ground will be.</summary>
    GraphOnly,

    /// <summary>Agents keep clear of it and never stand on it. Also holds for a trigger.</summary>
    Avoided,
}
