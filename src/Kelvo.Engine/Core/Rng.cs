namespace Kelvo.Engine.Core;

/// <summary>The one source of chance for the rules. Looks and sounds use a <see cref="Dice"/> of their own.</summary>
public static class Rng
{
    /// <summary>In [min, max).</summary>
    public static int Range(int min, int max) => World.Current.Dice.Range(min, max);

    public static float Range(float min, float max) => World.Current.Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.Dice.Pick(items);
}
