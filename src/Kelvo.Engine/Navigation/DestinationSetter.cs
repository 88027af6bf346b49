namespace Kelvo.Engine.Navigation;

/// <summary>Names the node that the path agent on the same node heads for.</summary>
public sealed class DestinationSetter : Component
{
    public Node? Target { get; set; }
}
