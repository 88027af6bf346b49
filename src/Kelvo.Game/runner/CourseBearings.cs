using Kelvo.Game.Runner.Course;

namespace Kelvo.Game.Runner;

/// <summary>Which way a course runs, sampled along its middle at least every two units.</summary>
public sealed class CourseBearings : Component
{
    /// <summary>Points in the space of this component's node, each with the course's heading there in degrees.</summary>
    public required IReadOnlyList<(Vector3 At, float Heading)> Samples { get; init; }

    /// <summary>Those of the course whose sections these are.</summary>
    public static CourseBearings? Of(IReadOnlyList<Gameplay_Map_3D> sections) =>
        sections is [{ Destroyed: false } first, ..] ? first.Node.Parent?.Get<CourseBearings>() : null;

    /// <summary>The heading of the course where it passes nearest to a point; 0, along +z, on a course with none.</summary>
    public float HeadingNear(Vector3 point)
    {
        var local = Node.ToLocal(point);
        float nearest = float.MaxValue,
            heading = 0;
        foreach (var (at, along) in Samples)
            if (Vector3.DistanceSquared(at, local) is var distance && distance < nearest)
                (nearest, heading) = (distance, along);
        return heading + Turn.Heading(Node.Forward);
    }
}
