namespace Kelvo.Engine.Core;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every system.</summary>
public sealed class Dice(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>A stream that depends only on a name.</summary>
    public static Dice For(string name) => new(name.Aggregate(17L, (hash, letter) => hash * 31 + letter));

    /// <summary>In [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>In [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InCube() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
