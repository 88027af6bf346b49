using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Game.Runner;

/// <summary>
/// The highest point of the next hazard ahead of a runner, looking one way along the course. A hazard that moves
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

    /// <param name="yaw">The way to look, in degrees about y.</param>
    public Vector3? Top(IReadOnlyList<Gameplay_Map_3D> sections, Vector3 at, float yaw)
    {
        var toView = Turn.Euler(0, -yaw, 0);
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
            var seen = Vector3.Transform(volume.Bounds.Center - at, toView);
            if (seen.Z > 0 && seen.Z < MathF.Min(nearestZ, Reach) && MathF.Abs(seen.X) < Side)
                (nearest, nearestZ) = (volume, seen.Z);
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
