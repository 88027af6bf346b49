namespace Kelvo.Engine.Widgets;

/// <summary>Points on a widget's parent.</summary>
public static class Anchor
{
    public static Vector2 Center => new(0, 0);
    public static Vector2 Left => new(-0.5f, 0);
    public static Vector2 Right => new(0.5f, 0);
    public static Vector2 Top => new(0, 0.5f);
    public static Vector2 Bottom => new(0, -0.5f);
    public static Vector2 TopLeft => Top + Left;
    public static Vector2 TopRight => Top + Right;
    public static Vector2 BottomLeft => Bottom + Left;
    public static Vector2 BottomRight => Bottom + Right;
}

/// <summary>
/// A rectangle on a canvas. Its local position is the offset of its centre from its anchor, y up; it turns about z and
/// scales about that centre. A plain node between widgets is a group that adds nothing.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    /// <summary>In fractions of the parent's size, from the parent's centre.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>In canvas units, added to what <see cref="Stretch"/> gives.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's width and height that the widget takes.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Also fades its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Stops pointers and keys from reaching what lies behind it.</summary>
    public bool Blocks { get; set; }

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Its turn about z is toward a player's seat, and is left out when players sit side by side.</summary>
    public bool FacesSeat { get; set; }

    public float AnchoredX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    /// <summary>Where it is now. This walks up to its canvas.</summary>
    public Frame Frame => FrameIn(Parent?.GetAbove<Widget>()?.Frame ?? World.Current.Ui.Screen);

    public virtual Frame FrameIn(in Frame parent)
    {
        var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (!LocalRotation.IsIdentity && !(FacesSeat && World.Current.Ui.Seating == Seating.SideBySide))
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        local.Translation = Anchor * parent.Size + LocalPosition.AsVector2();
        return new(local * parent.Transform, Size + Stretch * parent.Size);
    }
}

/// <summary>A widget's size, and the way from its own space, centred on it, to the canvas.</summary>
public readonly record struct Frame(Matrix3x2 Transform, Vector2 Size)
{
    public Vector2 Center => Transform.Translation;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, Transform);

    public Vector2 ToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(canvas, inverse) : new(float.NaN);

    public bool Contains(Vector2 canvas) => Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(canvas)), Size / 2);
}
