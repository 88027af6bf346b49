namespace Kelvo.Engine.Physics;

/// <summary>An upright capsule that stands on its node's origin, and sweeps and slides instead of being simulated.</summary>
public sealed class CharacterController(float radius, float height) : Collider
{
    /// <summary>The least upward part of a normal that can be stood on: a slope of 50 degrees.</summary>
    const float WalkableNormal = 0.64f;

    /// <summary>How much of a bump between two characters is passed on to the one that was bumped.</summary>
    const float ShoveShare = 0.35f;

    const float Touching = 1e-4f;

    readonly List<Collider> solids = [];
    Vector3 shove;

    public float Radius => radius;
    public float Height => height;

    /// <summary>The highest ledge that is walked up without a jump; a little under the radius.</summary>
    public float StepHeight => radius * 0.85f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Where other characters may push this one; anywhere when not set.</summary>
    internal Func<Vector3, bool>? MayBeShovedTo { get; set; }

    public void Move(Vector3 motion)
    {
        if (!Live)
            return;
        var feet = Node.Position;
        if (MayBeShovedTo?.Invoke(feet + shove) ?? true)
            motion += shove;
        shove = default;
        // Going downhill the ground drops away faster than a fall begins; this keeps the feet on it.
        float stick = IsGrounded && motion.Y <= 0 ? motion.Flat().Length() * 1.25f + 0.01f : 0;
        Gather(feet, motion, stick);
        IsGrounded = Sweep(ref feet, motion);
        if (!IsGrounded && stick > 0)
        {
            var lowered = feet;
            IsGrounded = Sweep(ref lowered, new(0, -stick, 0));
            feet = IsGrounded ? lowered : feet;
        }
        Node.Position = feet;
    }

    internal override Shape WorldShape()
    {
        float tall = MathF.Max(height * Node.Scale.Y, radius * 2);
        return new(
            ShapeKind.Capsule,
            Node.Position + new Vector3(0, tall / 2, 0),
            Quaternion.Identity,
            new(radius, tall / 2 - radius, 0)
        );
    }

    /// <summary>Steps out of any solid that has moved into the capsule.</summary>
    internal void YieldToSolids()
    {
        var feet = Node.Position;
        var none = Vector3.Zero;
        Gather(feet, none, 0);
        solids.RemoveAll(static solid => solid is CharacterController);
        Separate(ref feet, ref none);
        if (Vector3.DistanceSquared(feet, Node.Position) > 1e-7f)
            Node.Position = feet;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shove = default;
    }

    void Gather(Vector3 feet, Vector3 motion, float stick)
    {
        // Sliding may turn the motion in any direction.
        float reach = radius + motion.Length() + stick + 0.05f;
        var box = new Bounds(feet, feet + new Vector3(0, height, 0)).Grown(reach);
        World.Current.Physics.SolidsFor(this, box, solids);
    }

    /// <summary>Moves in strides shorter than the radius, so that nothing is thin enough to pass through.</summary>
    bool Sweep(ref Vector3 feet, Vector3 motion)
    {
        bool grounded = false;
        for (int strides = 0; strides < 4096; strides++)
        {
            var stride = motion.AtMost(radius * 0.5f);
            feet += stride;
            motion -= stride;
            grounded |= Separate(ref feet, ref motion);
            if (motion.LengthSquared() < 1e-10f)
                break;
        }
        return grounded;
    }

    /// <summary>Pushes the capsule out of the solids, and takes what they block out of the motion that is left.</summary>
    bool Separate(ref Vector3 feet, ref Vector3 motion)
    {
        bool grounded = false;
        var low = new Vector3(0, radius, 0);
        var high = low + new Vector3(0, Shape.Half.Y * 2, 0);
        for (int pass = 0; pass < 4; pass++)
        {
            bool pushed = false;
            foreach (var solid in solids)
            {
                float depth = radius - solid.Shape.Distance(feet + low, feet + high, out var nearest, out var normal);
                if (depth < Touching)
                    continue;
                if (solid is CharacterController other)
                {
                    if (pass == 0)
                        Bump(other, ref feet, depth);
                    continue;
                }
                pushed = true;
                if (CanStandOn(solid, normal, nearest - normal * (radius - depth), feet))
                {
                    // Straight up, so that a character at rest does not creep down a slope.
                    feet.Y += MathF.Min(depth / normal.Y, MathF.Max(depth, StepHeight));
                    motion.Y = MathF.Max(motion.Y, 0);
                    grounded = true;
                    continue;
                }
                // A steep face is a wall: it must not lift whoever runs at it.
                float level = normal.Y > 0 ? normal.Flat().Length() : 1;
                feet += (normal.Y > 0 ? normal.Flat() : normal) * depth / (level * level);
                motion -= normal * MathF.Min(Vector3.Dot(motion, normal), 0);
            }
            if (!pushed)
                break;
        }
        return grounded;
    }

    /// <summary>Characters part sideways only, so that nobody stands on a head or is pressed into the floor.</summary>
    void Bump(CharacterController other, ref Vector3 feet, float depth)
    {
        var away = (feet - other.Shape.Center).Flat().Unit();
        if (away == Vector3.Zero)
            away = Id < other.Id ? Vector3.UnitX : -Vector3.UnitX;
        depth = MathF.Min(depth, radius * 0.4f);
        feet += away * depth * (1 - ShoveShare);
        other.shove = (other.shove - away * depth * ShoveShare).AtMost(radius * 0.1f);
    }

    bool CanStandOn(Collider solid, Vector3 normal, Vector3 point, Vector3 feet)
    {
        if (normal.Y >= WalkableNormal)
            return true;
        if (normal.Y < 0.05f || point.Y - feet.Y > StepHeight)
            return false;
        // An edge counts when the face just beyond it is level enough.
        solid.Shape.Distance(point - normal.Flat().Unit() * 0.02f + new Vector3(0, 0.05f, 0), out var beyond);
        return beyond.Y >= WalkableNormal;
    }
}
