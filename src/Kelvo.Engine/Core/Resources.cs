/*
 * Keeps one object per path, so a later Define replaces the earlier.
 */
namespace Kelvo.Engine.Core;

/// <summary>Templates, texts and assets by path.</summary>
public sealed class Resources
{
    readonly Dictionary<string, object> entries = [];

    public void Define<T>(string path, T resource)
        where T : notnull => entries[path] = resource;

    /// <summary>
    /// An entry of another type throws just as a missing one does.
    /// </summary>
    public T Load<T>(string path) =>
        entries.GetValueOrDefault(path) is T resource
            ? resource
            : throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
