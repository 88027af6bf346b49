namespace Kelvo.Engine.Physics;

/// <summary>
/// A simulated body, made of the solid colliders on and under its node. Its inertia is that of a ball, which is close
/// enough for toys. Between steps the node shows a blend of the last two poses.
/// </summary>
public sealed class RigidBody : Component
{
    Vector3 shownPosition;
    Quaternion shownRotation;
    Vector3 earlierPosition;
    Quaternion earlierRotation;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>Moved only through its node. It still makes its colliders report to triggers.</summary>
    public bool IsKinematic { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>Keeps the body at its height.</summary>
    public bool FreezeHeight { get; set; }

    /// <summary>The share of the speed into a surface that comes back out.</summary>
    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.6f;

    public Vector3 Velocity
    {
        get => Linear;
        set => (Linear, RestingSteps) = (value, 0);
    }

    /// <summary>A jointed or rolling body that has lain still for a while is no longer simulated.</summary>
    public bool IsAsleep => RestingSteps > 12;

    // The pose is that of the centre of mass.
    internal Vector3 Position,
        Linear,
        Angular,
        Force,
        LastPosition,
        CenterOffset;
    internal Quaternion Rotation,
        LastRotation;
    internal float InverseInertia;
    internal int RestingSteps;
    internal CharacterJoint? Joint;
    internal List<Collider> Solids { get; } = [];
    internal bool Prepared { get; private set; }
    internal float InverseMass => IsKinematic ? 0 : 1 / Mass;

    /// <summary>Acts during the next physics step.</summary>
    public void AddForce(Vector3 force) => (Force, RestingSteps) = (Force + force, 0);

    public Vector3 VelocityAt(Vector3 worldPoint) => Linear + Vector3.Cross(Angular, worldPoint - Position);

    protected override void OnEnable()
    {
        Prepared = false;
        World.Current.Physics.Bodies.Add(this);
    }

    protected override void OnDisable() => World.Current.Physics.Bodies.Remove(this);

    /// <summary>Takes the node's pose if somebody else has moved it.</summary>
    internal void ReadNode()
    {
        if (!Prepared)
            Prepare();
        else if (Vector3.DistanceSquared(Node.Position, shownPosition) < 1e-6f)
        {
            if (MathF.Abs(Quaternion.Dot(Node.Rotation, shownRotation)) < 0.99999f)
                earlierRotation = Rotation = Node.Rotation;
            return;
        }
        shownRotation = earlierRotation = Rotation = Node.Rotation;
        shownPosition = Node.Position;
        earlierPosition = Position = shownPosition + Vector3.Transform(CenterOffset, Rotation);
        RestingSteps = 0;
    }

    internal void BeginStep()
    {
        (earlierPosition, earlierRotation) = (Position, Rotation);
        Show(1);
    }

    internal void ShowBetweenSteps(float share)
    {
        // A joined body's node is also moved by its parent's, which is no reason to take that pose.
        if (Joint is null && Prepared)
            ReadNode();
        if (Prepared)
            Show(share);
    }

    internal void Show(float share)
    {
        if (IsKinematic)
            return;
        Node.Rotation = shownRotation = Quaternion.Lerp(earlierRotation, Rotation, share);
        Node.Position = shownPosition =
            Vector3.Lerp(earlierPosition, Position, share) - Vector3.Transform(CenterOffset, shownRotation);
    }

    /// <summary>How readily a point at <paramref name="arm"/> from the centre gives way along a direction.</summary>
    internal float Give(Vector3 arm, Vector3 direction) =>
        InverseMass + InverseInertia * Vector3.Cross(arm, direction).LengthSquared();

    internal void Displace(Vector3 push, Vector3 arm)
    {
        Position += (FreezeHeight ? push.Flat() : push) * InverseMass;
        Spin(Vector3.Cross(arm, push) * InverseInertia);
    }

    internal void Spin(Vector3 radians) =>
        Rotation = Quaternion.Normalize(Rotation + new Quaternion(radians / 2, 0) * Rotation);

    void Prepare()
    {
        Prepared = true;
        Solids.Clear();
        Solids.AddRange(Node.All<Collider>().Where(collider => collider.Body == this && !collider.IsTrigger));
        var box = Solids.Count > 0 ? Solids[0].Bounds : Bounds.Around(Node.Position, Vector3.One);
        CenterOffset = Vector3.Transform(box.Center - Node.Position, Quaternion.Conjugate(Node.Rotation));
        InverseInertia = FreezeRotation ? 0 : InverseMass / MathF.Max(box.Size.LengthSquared() / 18, 0.01f);
        Joint = Node.Get<CharacterJoint>();
    }
}
