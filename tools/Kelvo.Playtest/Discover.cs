namespace Kelvo.Playtest;

static class Discover
{
    /// <summary>One instance of every class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discover)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
