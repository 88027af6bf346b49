namespace Kelvo.Desktop.Drawing;

/// <summary>What one camera sees. The left-handed world becomes OpenGL's clip space here and nowhere else.</summary>
readonly struct ViewVolume
{
    /// <summary>In pixels. A picture smaller than this cannot show the extra sides of the fine form.</summary>
    const float FinePictureHeight = 180;

    readonly Matrix4x4 view;
    readonly Vector2 spread;
    readonly float far;

    /// <param name="size">Of the picture, in pixels.</param>
    public ViewVolume(Camera camera, in Matrix4x4 eye, Vector2 size, Seating seating)
    {
        (Camera, Eye, far) = (camera, eye, camera.Far);
        Fine = camera.CloseUp && (!camera.IsPicture || size.Y >= FinePictureHeight);
        float aspect = size.X / size.Y;
        Matrix4x4.Invert(eye, out view);
        spread = camera.Spread(aspect, seating);
        float depth = far - camera.Near;
        ToClip =
            view
            * new Matrix4x4
            {
                M11 = 1 / spread.X,
                M22 = 1 / spread.Y,
                M33 = (far + camera.Near) / depth,
                M34 = 1,
                M43 = -2 * far * camera.Near / depth,
            };
    }

    public Camera Camera { get; }

    /// <summary>Draws every mesh in its fine form: a close-up, unless it is a small picture.</summary>
    public bool Fine { get; }
    public Matrix4x4 Eye { get; }
    public Matrix4x4 ToClip { get; }

    /// <summary>The way that the world's up points in the picture, to the nearest quarter turn.</summary>
    public Vector2 SkyUp =>
        MathF.Abs(view.M21) > MathF.Abs(view.M22) + 0.05f ? new(MathF.Sign(view.M21), 0) : Vector2.UnitY;

    public float Depth(Vector3 point) => Vector3.Transform(point, view).Z;

    public bool Draws(Renderer renderer) => (Camera.Layers & renderer.Node.EffectiveLayer.Mask) != 0;

    public bool Sees(Vector3 center, float radius)
    {
        var at = Vector3.Transform(center, view);
        var outside = Vector2.Abs(at.AsVector2()) - spread * at.Z;
        return at.Z > -radius
            && at.Z - radius < far
            && Vector2.LessThanAll(outside, Vector2.SquareRoot(Vector2.One + spread * spread) * radius);
    }
}
