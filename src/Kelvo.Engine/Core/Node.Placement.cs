/*
 * A node stores its local position, rotation and scale, and caches the world matrix and rotation
 * made from them. Setters only mark the cache stale, through the whole subtree; the next read
 * recomputes it, pulling the parent up to date first. World-space setters convert to local values
 * and go through the local setters.
 */
namespace Kelvo.Engine.Core;

public partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    /// <summary>
    /// Null when the angles must be derived from localRotation.
    /// </summary>
    Vector3? localEuler;
    Matrix4x4 matrix;
    Quaternion rotation;
    bool stale = true;

    /// <summary>The colliders on this node, which must hear when it moves.</summary>
    internal List<Collider>? Colliders { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            localEuler = null;
            MarkMoved();
        }
    }

    /// <summary>Degrees about z, then x, then y. Angles that were written read back unchanged.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Turn.ToEuler(localRotation);
        set
        {
            // The order matters: the rotation setter clears localEuler, so the written angles are
            // stored after it.
            LocalRotation = Turn.Euler(value);
            localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        // The reference is to the cached field, so its contents change when the node is
        // recomputed; copy it to keep an old placement.
        get
        {
            if (stale)
                Recompute();
            return ref matrix;
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        // Under a parent whose matrix has no inverse, ToLocal gives zero, and so the local
        // position becomes zero.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale)
                Recompute();
            return rotation;
        }
        // World rotation is the parent's times the local one, so the parent's conjugate on the
        // left undoes it. Normalizing keeps rounding errors from building up.
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, along this node's own axes.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    /// <summary>
    /// Taken from Rotation and not from Matrix, so scale does not change the length of these axes.
    /// </summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns position and rotation together about an axis through a world point.</summary>
    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Turn.About(axis, degrees);
        // With the pivot at (1, 0, 0), a node at (2, 0, 0) turned 180 degrees about y lands at the
        // origin.
        Position = pivot + Vector3.Transform(Position - pivot, turn);
        Rotation = turn * Rotation;
    }

    void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies scale along the node's own axes, before the rotation.
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            // Reading Parent.Matrix refreshes a stale parent, so it must come before the next
            // line, which reads the parent's rotation field directly.
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
        }
        stale = false;
    }

    void MarkMoved()
    {
        // A stale node's children are stale already, because recomputing a child also refreshes
        // its parent. Stopping here makes repeated moves cheap, and colliders are not told again
        // until the matrix or rotation has been read.
        if (stale)
            return;
        stale = true;
        if (Colliders is not null)
            foreach (var collider in Colliders)
                collider.MarkMoved();
        foreach (var child in children)
            child.MarkMoved();
    }
}
