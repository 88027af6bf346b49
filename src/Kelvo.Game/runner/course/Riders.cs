using Kelvo.Game.Runner.Runners;
using Kelvo.Services;

namespace Kelvo.Game.Runner.Course;

/// <summary>The volume on moving ground that lists who stands on it.</summary>
public abstract class RiderVolume : RunnerTrigger
{
    public List<Gameplay_Player_Controller> Players { get; } = new(24);

    /// <summary>Carries the riders' roots along, and hands back those who have died or moved on to a later section.</summary>
    /// <param name="first">A volume that keeps whoever stands on both.</param>
    public void Carry(Gameplay_Map_3D section, RiderVolume? first = null)
    {
        for (int i = Players.Count - 1; i >= 0; i--)
        {
            var rider = Players[i];
            // A teleport sends no leave, so one who has been moved far away is let go too.
            if (
                !rider.IsActive()
                || rider.Current_Stage_ID > section.Stage_Index
                || Node.Get<Collider>()!.DistanceTo(rider.Node.Position) > 1
            )
                OnRunnerExit(rider);
            else if (first is null || !first.Players.Contains(rider))
                rider.Root.Node.SetParent(Node);
        }
    }

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (!Players.Contains(runner))
            Players.Add(runner);
    }

    protected override void OnRunnerExit(Gameplay_Player_Controller runner)
    {
        Players.Remove(runner);
        runner.Root.StepOff();
    }
}

public sealed class Level4_Moving_Platform_Coll : RiderVolume;

public sealed class Level4_Trap_Fan_Coll : RiderVolume;

/// <summary>Two platforms that carry their riders.</summary>
public sealed class Level4_Moving_Platform : Behaviour
{
    public required Gameplay_Map_3D Map_3D { get; init; }
    public required Level4_Moving_Platform_Coll Platform_0 { get; init; }
    public required Level4_Moving_Platform_Coll Platform_1 { get; init; }

    protected override void OnUpdate()
    {
        Platform_0.Carry(Map_3D);
        Platform_1.Carry(Map_3D, first: Platform_0);
    }
}

/// <summary>A turntable that carries its riders round.</summary>
public sealed class Gameplay_Trap_Fan_Horizontal : Behaviour
{
    public required Collider Bound { get; init; }
    public required Gameplay_Map_3D Map_3D { get; init; }
    public required Level4_Trap_Fan_Coll Platform { get; init; }

    protected override void OnStart() => World.Current.Navigation.UpdateOver(Bound.Bounds);

    protected override void OnUpdate() => Platform.Carry(Map_3D);
}
