namespace Kelvo.Engine.Graphics;

/// <summary>Looks along its node's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees. In a picture narrower than <see cref="FitAspect"/> it widens to keep the sides.</summary>
    public float FieldOfView { get; set; } = 45;

    public float FitAspect { get; set; } = 16f / 9;
    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 90;

    /// <summary>x, y, width and height in fractions of the screen, from its lower left. What lies outside is cut off.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A mask of the layers that it draws.</summary>
    public uint Layers { get; set; } = uint.MaxValue;

    public Sky? Sky { get; set; }

    /// <summary>Cameras of a higher order are drawn later.</summary>
    public int Order { get; set; }

    /// <summary>Its node is rolled toward one player's seat. The roll is taken out when players sit side by side.</summary>
    public bool FacesSeat { get; set; }

    /// <summary>Draws into a <see cref="CameraView"/> on a clear ground, and the picture stays while it is disabled.</summary>
    public bool IsPicture { get; init; }

    /// <summary>Draws every mesh in its fine form; a picture only when it is large enough to show it.</summary>
    public bool CloseUp { get; set; }

    /// <summary>Counts the times it was disabled, so that a picture can tell that it is out of date.</summary>
    public int Exposures { get; private set; }

    /// <summary>From world space to the space of the picture that is shown: +x right, +y up, +z ahead.</summary>
    public Matrix4x4 View(Seating seating)
    {
        var rotation =
            FacesSeat && seating == Seating.SideBySide
                ? Node.Rotation * Turn.Euler(0, 0, -Node.LocalEuler.Z)
                : Node.Rotation;
        return Matrix4x4.CreateTranslation(-Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
    }

    /// <summary>The tangents of half the field of view, across and up, in a picture of this shape.</summary>
    public Vector2 Spread(float aspect, Seating seating)
    {
        bool rolled =
            FacesSeat && seating == Seating.FaceToFace && MathF.Abs(Maths.Wave(Node.LocalEuler.Z / 360)) > 0.7f;
        float upright = rolled ? 1 / aspect : aspect;
        float up = MathF.Tan(FieldOfView * Turn.Radians / 2) * MathF.Max(1, FitAspect / upright);
        return rolled ? new(up, up * upright) : new(up * upright, up);
    }

    protected override void OnEnable() => World.Current.Visuals.Cameras.Add(this);

    protected override void OnDisable()
    {
        Exposures++;
        World.Current.Visuals.Cameras.Remove(this);
    }
}
