namespace Kelvo.Content.Kit.Sound;

/// <summary>One sample of an instrument, given the cycles of the note so far and its age in seconds.</summary>
public delegate float Timbre(float cycles, float age);

/// <summary>The instruments. All are sums of sines, so none is harsh.</summary>
public static class Timbres
{
    const int TableSize = 4096;

    static readonly float[] Table =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(i * MathF.Tau / TableSize)),
    ];

    public static float Sine(float cycles, float age = 0) => Table[(int)((long)(cycles * TableSize) & (TableSize - 1))];

    public static float Marimba(float cycles, float age) =>
        (Sine(cycles) + 0.45f * Sine(4 * cycles) * Fade(age, 28)) * Fade(age, 5.5f);

    public static float Bell(float cycles, float age) =>
        (0.8f * Sine(cycles) + 0.3f * Sine(2 * cycles) + 0.22f * Sine(5.4f * cycles) * Fade(age, 9)) * Fade(age, 3.2f);

    public static float Pluck(float cycles, float age) =>
        Sine(cycles + 0.28f * Sine(cycles) * Fade(age, 9)) * Fade(age, 4.5f);

    /// <summary>A hollow, reedy toy.</summary>
    public static float Reed(float cycles, float age) =>
        0.72f * Sine(cycles) + 0.22f * Sine(3 * cycles) + 0.1f * Sine(5 * cycles);

    public static float Brass(float cycles, float age) =>
        0.8f * Sine(cycles + MathF.Min(age * 9, 0.27f) * Sine(cycles));

    public static float Flute(float cycles, float age) =>
        0.85f * Sine(cycles + MathF.Min(age, 0.3f) * 0.9f * Sine(age * 5.5f)) + 0.12f * Sine(2 * cycles);

    public static float Bass(float cycles, float age) =>
        0.8f * Sine(cycles) + (0.35f * Sine(2 * cycles) + 0.18f * Sine(3 * cycles)) * Fade(age, 4);

    public static float Pad(float cycles, float age) =>
        (Sine(cycles * 0.997f) + Sine(cycles * 1.003f) + 0.3f * Sine(2 * cycles)) * 0.4f * MathF.Min(age * 8, 1);

    /// <summary>Close to e^(−rate × age), at a fraction of the cost.</summary>
    public static float Fade(float age, float rate)
    {
        float x = 1 / (1 + age * rate / 4);
        return x * x * x * x;
    }
}
