namespace Kelvo.Engine.Core;

/// <summary>Rotations in degrees. A positive turn about y takes +z toward +x.</summary>
public static class Turn
{
    public const float Radians = MathF.PI / 180;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Radians);

    /// <summary>Faces along a direction with the world's up; no turn for the zero vector.</summary>
    public static Quaternion Look(Vector3 direction) =>
        direction.LengthSquared() < 1e-12f
            ? Quaternion.Identity
            : Euler(-MathF.Atan2(direction.Y, direction.Flat().Length()) / Radians, Heading(direction), 0);

    /// <summary>The turn about y that faces along a direction.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) / Radians;

    /// <summary>Each angle in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool vertical = MathF.Abs(m.M32) > 0.99999f;
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        float y = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Maths.Repeat(x / Radians, 360), Maths.Repeat(y / Radians, 360), Maths.Repeat(z / Radians, 360));
    }
}
