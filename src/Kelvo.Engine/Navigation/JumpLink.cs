namespace Kelvo.Engine.Navigation;

/// <summary>A one-way leap that agents may take, from anywhere along a line to the matching point of another.</summary>
public sealed class JumpLink : Component
{
    /// <summary>The middle of the take-off line, in the node's space. It lies on ground, a little before the edge.</summary>
    public required Vector3 From { get; init; }

    public required Vector3 To { get; init; }

    /// <summary>The length of both lines, square to the leap.</summary>
    public float Width { get; init; }

    /// <summary>Asked at the take-off; the agent waits there until it holds. Always open when not set.</summary>
    public Func<bool>? IsOpen { get; set; }

    protected override void OnEnable() => World.Current.Navigation.Links.Add(this);

    protected override void OnDisable() => World.Current.Navigation.Links.Remove(this);
}
