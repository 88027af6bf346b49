namespace Kelvo.Engine.Physics;

/// <summary>
/// A ball joint at its node's origin. It twists about <see cref="Axis"/> and swings away from it within limits in
/// degrees, measured from the pose that the two bodies have in their first physics step.
/// </summary>
public sealed class CharacterJoint : Component
{
    Vector3 ownAnchor,
        otherAnchor;
    Quaternion rest;
    bool anchored;

    public RigidBody? ConnectedBody { get; set; }
    public Vector3 Axis { get; set; } = Vector3.UnitY;
    public Vector3 SwingAxis { get; set; } = Vector3.UnitX;
    public float LowTwistLimit { get; set; } = -20;
    public float HighTwistLimit { get; set; } = 20;

    /// <summary>About <see cref="SwingAxis"/>.</summary>
    public float Swing1Limit { get; set; } = 45;

    /// <summary>About the axis that is square to the other two.</summary>
    public float Swing2Limit { get; set; } = 45;

    /// <summary>From 0 to 1: how much of an excess is taken back at a time. Less makes a limit springy.</summary>
    public float TwistSpring { get; set; } = 0.5f;

    /// <inheritdoc cref="TwistSpring"/>
    public float SwingSpring { get; set; } = 0.5f;

    /// <summary>Closes whatever gap the solver leaves at the end of a step.</summary>
    public bool Projection { get; set; } = true;

    internal void Solve(RigidBody own)
    {
        if (ConnectedBody is not { Prepared: true } other)
            return;
        if (!anchored)
            Anchor(own, other);
        Limit(own, other);
        var ownArm = Vector3.Transform(ownAnchor, own.Rotation);
        var otherArm = Vector3.Transform(otherAnchor, other.Rotation);
        var gap = other.Position + otherArm - own.Position - ownArm;
        var push = gap / (own.Give(ownArm, gap.Unit()) + other.Give(otherArm, gap.Unit()));
        own.Displace(push, ownArm);
        other.Displace(-push, otherArm);
    }

    internal void Project(RigidBody own)
    {
        if (Projection && anchored && ConnectedBody is { } other)
            own.Position =
                other.Position
                + Vector3.Transform(otherAnchor, other.Rotation)
                - Vector3.Transform(ownAnchor, own.Rotation);
    }

    void Anchor(RigidBody own, RigidBody other)
    {
        anchored = true;
        ownAnchor = -own.CenterOffset;
        otherAnchor = Vector3.Transform(Node.Position - other.Position, Quaternion.Conjugate(other.Rotation));
        rest = Quaternion.Conjugate(other.Rotation) * own.Rotation;
    }

    void Limit(RigidBody own, RigidBody other)
    {
        float inertia = own.InverseInertia + other.InverseInertia;
        var frame = other.Rotation * rest;
        var turn = Quaternion.Conjugate(frame) * own.Rotation;
        var about = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var excess =
            Excess(about, Axis, LowTwistLimit, HighTwistLimit) * TwistSpring
            + Excess(about, SwingAxis, -Swing1Limit, Swing1Limit) * SwingSpring
            + Excess(about, Vector3.Cross(Axis, SwingAxis), -Swing2Limit, Swing2Limit) * SwingSpring;
        if (excess == Vector3.Zero || inertia == 0)
            return;
        excess = Vector3.Transform(excess, frame) / inertia;
        own.Spin(-excess * own.InverseInertia);
        other.Spin(excess * other.InverseInertia);
    }

    static Vector3 Excess(Vector3 about, Vector3 axis, float low, float high)
    {
        float angle = 2 * MathF.Asin(Math.Clamp(Vector3.Dot(about, axis), -1, 1));
        return axis * (angle - Math.Clamp(angle, low * Turn.Radians, high * Turn.Radians));
    }
}
