namespace Kelvo.Game.Runner.Course;

/// <summary>Marks the ground that a hazard covers. It drives nothing.</summary>
public sealed class DangerousZone : Component;

/// <summary>Marks a place that is meant to be safe, and notes the zones that reach it. It drives nothing.</summary>
public sealed class SafePoint : Behaviour
{
    public List<DangerousZone> DangerousList { get; } = [];
    public bool InDangerous => DangerousList.Count > 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetAbove<DangerousZone>() is { } zone && !DangerousList.Contains(zone))
            DangerousList.Add(zone);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.GetAbove<DangerousZone>() is { } zone)
            DangerousList.Remove(zone);
    }
}
