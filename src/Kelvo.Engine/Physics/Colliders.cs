/*
 * Turns a collider's dimensions and its node's pose and scale into a world-space Shape, which
 * overlap, distance and ray tests work on. The box and sphere build theirs directly; the capsule
 * and cylinder share AxialCollider's calculation and differ only in the kind they pass.
 */
namespace Kelvo.Engine.Physics;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;

    internal override Shape WorldShape() =>
        new(ShapeKind.Box, Node.ToWorld(Center), Node.Rotation, size * Node.Scale / 2);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    internal override Shape WorldShape()
    {
        var scale = Node.Scale;
        // The largest factor keeps the sphere round under uneven scale: radius 1 at scale (1, 2,
        // 1) gives 2.
        float most = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new(ShapeKind.Capsule, Node.ToWorld(Center), Quaternion.Identity, new(radius * most, 0, 0));
    }
}

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A round collider along one of its node's axes. The height is measured from end to end.</summary>
public abstract class AxialCollider(float radius, float height) : Collider
{
    /// <summary>
    /// Indexed by Axis. A Shape's length runs along its local y, so each entry turns y onto the
    /// chosen axis.
    /// </summary>
    static readonly Quaternion[] FromY = [Turn.Euler(0, 0, 90), Quaternion.Identity, Turn.Euler(90, 0, 0)];

    public float Radius => radius;
    public float Height => height;
    public Axis Axis { get; init; } = Axis.Y;

    private protected Shape WorldShape(ShapeKind kind)
    {
        var scale = Node.Scale;
        int along = (int)Axis;
        float across = radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // A capsule's caps take one radius off each end: height 2 and radius 0.5 at scale 1 leave
        // a half length of 0.5. A capsule shorter than its own width ends at 0, a sphere.
        float half = MathF.Max(height * scale[along] / 2 - (kind == ShapeKind.Capsule ? across : 0), 0);
        return new(kind, Node.ToWorld(Center), Node.Rotation * FromY[along], new(across, half, 0));
    }
}

public sealed class CapsuleCollider(float radius, float height) : AxialCollider(radius, height)
{
    internal override Shape WorldShape() => WorldShape(ShapeKind.Capsule);
}

public sealed class CylinderCollider(float radius, float height) : AxialCollider(radius, height)
{
    internal override Shape WorldShape() => WorldShape(ShapeKind.Cylinder);
}
