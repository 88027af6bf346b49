namespace Kelvo.Engine.Core;

/// <summary>The live components of one kind, in the order they came. It may change while it is run.</summary>
public sealed class LiveList<T>
    where T : Component
{
    readonly List<T> items = [];
    readonly List<T> running = [];

    public int Count => items.Count;

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    internal void Add(T item) => items.Add(item);

    internal void Remove(T item) => items.Remove(item);

    internal void Run(World world, Action<T> step)
    {
        running.AddRange(items);
        foreach (var item in running)
        {
            try
            {
                if (item.Live && !item.Destroyed)
                    step(item);
            }
            catch (Exception error)
            {
                world.Report(item, error);
            }
        }
        running.Clear();
    }
}
