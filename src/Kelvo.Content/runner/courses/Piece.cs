using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Content.Runner.Courses;

/// <summary>
/// Something that stands on a stretch of floor. It is built in its own space: the origin is the middle of the
/// stretch's near edge, at floor height, and the course runs along +z.
/// </summary>
/// <param name="Length">How much floor it needs, with the room to wait before it.</param>
public record Piece(Node Root, float Length)
{
    /// <summary>Where runners wait for it, if it has danger flags.</summary>
    public IReadOnlyList<Approach> Approaches { get; init; } = [];
}

/// <summary>A piece and the rule that a stage script names it by.</summary>
public sealed record Piece<T>(T Hazard, Node Root, float Length) : Piece(Root, Length);

/// <summary>
/// The ground before a hazard, on which to wait while any of its dangers is raised. It reaches <see cref="Depth"/>
/// back from its gate. Whoever is past the gate runs on, and gets through.
/// </summary>
/// <param name="X">The middle of its lane, in the piece's space.</param>
/// <param name="Gate">The z of its front edge.</param>
public sealed record Approach(Danger[] Dangers, float X, float Width, float Gate)
{
    public const float Depth = 1.7f;

    /// <summary>How far past the gate there is a second row of waiting points, for a station that spans its hazard.</summary>
    public float Beyond { get; init; }
}
