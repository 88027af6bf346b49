namespace Kelvo.Engine.Physics;

enum ShapeKind
{
    Box,
    Capsule,
    Cylinder,
}

/// <summary>
/// A convex solid in world space, described by its signed distance. <see cref="Half"/> holds a box's half sizes; for
/// the others x is the radius and y half the straight length along the local y axis. A sphere is a capsule of no length.
/// </summary>
struct Shape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 half)
{
    public readonly ShapeKind Kind = kind;
    public readonly Vector3 Half = half;
    public Vector3 Center = center;

    readonly Vector3 x = Vector3.Transform(Vector3.UnitX, rotation);
    readonly Vector3 y = Vector3.Transform(Vector3.UnitY, rotation);
    readonly Vector3 z = Vector3.Transform(Vector3.UnitZ, rotation);

    public readonly float Radius => Half.X;
    public readonly Vector3 Bottom => Center - y * Half.Y;
    public readonly Vector3 Top => Center + y * Half.Y;

    public readonly Bounds Bounds =>
        Bounds.Around(
            Center,
            Kind switch
            {
                ShapeKind.Capsule => Vector3.Abs(y) * Half.Y + new Vector3(Radius),
                ShapeKind.Cylinder => Vector3.Abs(y) * Half.Y + Vector3.SquareRoot(x * x + z * z) * Radius,
                _ => Vector3.Abs(x) * Half.X + Vector3.Abs(y) * Half.Y + Vector3.Abs(z) * Half.Z,
            }
        );

    /// <summary>Negative inside. The normal points the shortest way out.</summary>
    public readonly float Distance(Vector3 point, out Vector3 normal)
    {
        var d = point - Center;
        var local = new Vector3(Vector3.Dot(d, x), Vector3.Dot(d, y), Vector3.Dot(d, z));
        float distance = Kind switch
        {
            ShapeKind.Box => FromBox(local, Half, out normal),
            ShapeKind.Capsule => FromCapsule(local, out normal),
            _ => FromCylinder(local, out normal),
        };
        normal = x * normal.X + y * normal.Y + z * normal.Z;
        return distance;
    }

    /// <summary>The distance to a segment's nearest point. Distance is convex along it, so its slope is bisected.</summary>
    public readonly float Distance(Vector3 a, Vector3 b, out Vector3 nearest, out Vector3 normal)
    {
        var along = b - a;
        float distance = Distance(nearest = a, out normal);
        if (Vector3.Dot(normal, along) >= -1e-6f)
            return distance;
        distance = Distance(nearest = b, out normal);
        if (Vector3.Dot(normal, along) <= 0)
            return distance;
        for (int i = 0; i < 10; i++)
        {
            distance = Distance(nearest = (a + b) / 2, out normal);
            float slope = Vector3.Dot(normal, along);
            if (MathF.Abs(slope) < 1e-6f)
                break;
            (a, b) = slope < 0 ? (nearest, b) : (a, nearest);
        }
        return distance;
    }

    public readonly bool Overlaps(in Shape other)
    {
        if (other.Kind == ShapeKind.Capsule)
            return Distance(other.Bottom, other.Top, out _, out _) < other.Radius;
        if (Kind == ShapeKind.Capsule)
            return other.Overlaps(this);
        // Stepping to and fro between two convex solids ends in a point that they share, if there is one.
        var point = Center;
        for (int i = 0; i < 24; i++)
        {
            point -= MathF.Max(other.Distance(point, out var normal), 0) * normal;
            float gap = Distance(point, out normal);
            if (gap < 1e-3f)
                return true;
            point -= normal * gap;
        }
        return false;
    }

    /// <summary>How far a ray goes before it meets the surface; 0 from inside.</summary>
    public readonly float? Raycast(Vector3 origin, Vector3 direction, float length, out Vector3 normal)
    {
        normal = default;
        float travelled = 0;
        for (int i = 0; i < 16 && travelled <= length; i++)
        {
            float distance = Distance(origin + direction * travelled, out normal);
            if (distance < 1e-3f)
                return travelled;
            // The solid lies wholly behind its tangent plane, so the ray may leap to that plane.
            float closing = -Vector3.Dot(normal, direction);
            if (closing < 1e-5f)
                break;
            travelled += distance / closing;
        }
        return null;
    }

    static float FromBox(Vector3 p, Vector3 half, out Vector3 normal)
    {
        var outside = p - Vector3.ClampNative(p, -half, half);
        float distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = outside / distance;
            return distance;
        }
        var depth = Vector3.Abs(p) - half;
        int axis =
            depth.Y >= depth.X && depth.Y >= depth.Z ? 1
            : depth.X >= depth.Z ? 0
            : 2;
        normal = default;
        normal[axis] = p[axis] < 0 ? -1 : 1;
        return depth[axis];
    }

    readonly float FromCapsule(Vector3 p, out Vector3 normal)
    {
        p.Y -= Math.Clamp(p.Y, -Half.Y, Half.Y);
        float length = p.Length();
        normal = length > 1e-6f ? p / length : Vector3.UnitX;
        return length - Radius;
    }

    readonly float FromCylinder(Vector3 p, out Vector3 normal)
    {
        float across = p.Flat().Length();
        float distance = FromBox(new(across, p.Y, 0), new(Radius, Half.Y, float.MaxValue), out var flat);
        normal = (across > 1e-6f ? p.Flat() / across : Vector3.UnitX) * flat.X + Vector3.UnitY * flat.Y;
        return distance;
    }
}
