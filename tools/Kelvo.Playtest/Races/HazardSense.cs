using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Runner.Hazards;

namespace Kelvo.Playtest.Races;

/// <summary>
/// What a careful runner sees: flags at the gates, and killing volumes that roam. It reads every gate, also those that
/// no stage script serves, such as that of the last blades of level 15, which hold no computer runner back.
/// </summary>
sealed class HazardSense
{
    static readonly float[] Swerves = [0, 25, -25, 55, -55, 90, -90, 180];

    List<WaitingPlace>? places;
    List<(Collider Volume, Vector3 Last, Vector3 Velocity)> roaming = [];

    /// <summary>Once a frame: sees where what roams has gone.</summary>
    public void Watch(World world)
    {
        if (places is null)
        {
            places = world.Scenes.All<WaitingPlace>();
            var timed = places
                .SelectMany(place => place.Dangers)
                .Select(danger => ((Element)danger.Hazard).Node)
                .ToHashSet();
            roaming =
            [
                .. world
                    .Scenes.All<KillVolume>()
                    .Where(kill => !timed.Any(kill.Node.IsUnder))
                    .SelectMany(kill => kill.Node.All<Collider>().Take(1))
                    .Select(volume => (volume, volume.Node.Position, Vector3.Zero)),
            ];
        }
        for (int i = 0; i < roaming.Count; i++)
        {
            var (volume, last, _) = roaming[i];
            roaming[i] = (volume, volume.Node.Position, ((volume.Node.Position - last) / Time.RealDelta).AtMost(8));
        }
    }

    /// <summary>The way to go that is nearest to the one wanted; zero to wait.</summary>
    /// <param name="reach">How far the runner may go on before it looks again, in units.</param>
    /// <param name="pressable">The way that the runner really goes when it is asked to go a way, such as the nearest
    /// of eight at the keys; every way is judged as it will be run.</param>
    public Vector3 Safest(
        World world,
        Vector3 at,
        Vector3 wanted,
        float speed,
        float reach = 0,
        Func<Vector3, Vector3>? pressable = null
    )
    {
        pressable ??= static way => way;
        foreach (var place in places ?? [])
            if (place.ToGate(at) < 0.25f + reach && Danger.AnyRaised(place.Dangers))
                return default;
        foreach (float swerve in Swerves)
        {
            var way = pressable(Vector3.Transform(wanted, Turn.Euler(0, swerve, 0)));
            if (swerve == 90 && IsSafe(at, default))
                return default;
            if ((swerve == 0 || world.Navigation.Graph.IsClear(at, at + way * 0.9f)) && IsSafe(at, way * speed))
                return way;
        }
        return pressable(wanted);
    }

    bool IsSafe(Vector3 at, Vector3 velocity)
    {
        foreach (var (volume, position, drift) in roaming)
        {
            if (!volume.Live || drift == default || Vector3.DistanceSquared(position, at) > 49)
                continue;
            for (float time = 0.1f; time < 0.65f; time += 0.1f)
                if (volume.DistanceTo(at + new Vector3(0, 0.35f, 0) + (velocity - drift) * time) < 0.42f)
                    return false;
        }
        return true;
    }
}
