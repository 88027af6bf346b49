namespace Kelvo.Engine.Animation;

/// <summary>Curves from 0 to 1 over [0, 1], clamped outside.</summary>
public static class Ease
{
    public static float Linear(float t) => Maths.Clamp01(t);

    public static float In(float t) => Linear(t) * Linear(t);

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => In(t) * (3 - 2 * Linear(t));

    /// <summary>Overshoots once and settles.</summary>
    public static float Back(float t)
    {
        float u = Linear(t) - 1;
        return 1 + u * u * (2.9f * u + 1.9f);
    }

    /// <summary>Up to 1 in the middle and back to 0.</summary>
    public static float Hump(float t) => MathF.Sin(Linear(t) * MathF.PI);
}
