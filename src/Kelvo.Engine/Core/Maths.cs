namespace Kelvo.Engine.Core;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>With <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value is between two others, clamped to [0, 1].</summary>
    public static float Progress(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The sine of a number of whole turns.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>The share of a gap to close in this step, for smoothing that does not depend on the step's length.</summary>
    public static float Damp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float MoveTowards(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Unit() * most;

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>Of length 1, or zero for the zero vector.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(v);

    public static Vector3 AtMost(this Vector3 v, float length) =>
        v.LengthSquared() > length * length ? v.Unit() * length : v;
}
