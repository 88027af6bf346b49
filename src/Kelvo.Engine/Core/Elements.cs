using System.Diagnostics.CodeAnalysis;

namespace Kelvo.Engine.Core;

/// <summary>What reads the same on a node and on any of its components.</summary>
public static class Elements
{
    public static void Show(this Element element) => element.Node.Shown = true;

    public static void Hide(this Element element) => element.Node.Shown = false;

    public static void SetShown(this Element element, bool shown) => element.Node.Shown = shown;

    /// <summary>Whether the element exists and its node and all that node's parents are shown.</summary>
    public static bool IsActive([NotNullWhen(true)] this Element? element) => element.Exists() && element.Node.Active;

    public static bool Exists([NotNullWhen(true)] this Element? element) => element is { Destroyed: false };

    public static void SetAllShown(this IReadOnlyList<Element> elements, bool shown) =>
        elements.ShowFirst(shown ? elements.Count : 0);

    /// <summary>Shows the first <paramref name="count"/> elements and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<Element> elements, int count)
    {
        for (int i = 0; i < elements.Count; i++)
            elements[i].SetShown(i < count);
    }

    /// <summary>Captures a piece of a nested initialiser for wiring.</summary>
    public static T As<T>(this T element, out T captured)
        where T : Element => captured = element;

    /// <summary>Adds children and components, in order.</summary>
    public static T With<T>(this T node, params IEnumerable<Element> elements)
        where T : Node
    {
        foreach (var element in elements)
            node.Add(element);
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z = 0)
        where T : Node => node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 localPosition)
        where T : Node
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static T Turned<T>(this T node, float x, float y, float z)
        where T : Node
    {
        node.LocalEuler = new(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : Node
    {
        node.LocalScale = new(scale);
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Shown = false;
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T OnLayer<T>(this T node, Layer layer)
        where T : Node
    {
        node.Layer = layer;
        return node;
    }
}
