namespace Kelvo.Engine.Core;

/// <summary>A node or a component: anything that can be put on a node.</summary>
public abstract class Element
{
    /// <summary>The node itself, or the node that the component sits on.</summary>
    public Node Node => Owner;

    /// <summary>True from the moment destruction is asked for.</summary>
    public bool Destroyed { get; internal set; }

    internal abstract Node Owner { get; }
}
