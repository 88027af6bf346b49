using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Game.Runner;

/// <summary>
/// The highest point of the next hazard ahead of a runner on the course (courses run toward +z). A hazard that moves
/// keeps the highest point it has reached while it is the next one, so that whoever frames it does not bob with it.
/// </summary>
sealed class HazardAhead
{
    /// <summary>Units ahead, and to either side, in which a hazard counts.</summary>
    const float Reach = 8,
        Side = 4;

    List<Collider> volumes = [];
    Gameplay_Map_3D? surveyed;
    Collider? next;
    float top;

    public Vector3? Top(IReadOnlyList<Gameplay_Map_3D> sections, Vector3 at)
    {
        if (sections.Count == 0)
            return null;
        if (surveyed != sections[0])
            Survey(sections);
        Collider? nearest = null;
        float nearestZ = float.MaxValue;
        foreach (var volume in volumes)
        {
            if (volume.Destroyed || !volume.Node.IsActive())
                continue;
            var center = volume.Bounds.Center;
            if (center.Z > at.Z && center.Z < MathF.Min(nearestZ, at.Z + Reach) && MathF.Abs(center.X - at.X) < Side)
                (nearest, nearestZ) = (volume, center.Z);
        }
        if (nearest is null)
            return null;
        var box = nearest.Bounds;
        top = nearest == next ? MathF.Max(top, box.Max.Y) : box.Max.Y;
        next = nearest;
        return new(box.Center.X, top, box.Center.Z);
    }

    void Survey(IReadOnlyList<Gameplay_Map_3D> sections)
    {
        surveyed = sections[0];
        volumes =
        [
            .. sections
                .SelectMany(section => section.Node.All<KillVolume>())
                .Select(kill => kill.Node.Get<Collider>())
                .OfType<Collider>(),
        ];
        next = null;
    }
}
