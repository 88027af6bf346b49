namespace Kelvo.Game.Duels.Frame;

public static class Pools
{
    /// <summary>Draws one item and removes it.</summary>
    public static T TakeAny<T>(this List<T> pool)
    {
        int index = Rng.Range(0, pool.Count);
        var item = pool[index];
        pool.RemoveAt(index);
        return item;
    }
}
