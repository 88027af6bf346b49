using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Items;

// Nothing hands items out: they exist only where a course places them.

public sealed record RadidAvurov_Item(string Name);

public sealed class RadidAvurov_Item_Raw : Component
{
    public string Name { get; init; } = "";
}

/// <summary>Knocks out the first runner it touches, its owner aside, and then is gone.</summary>
public sealed class RadidAvurov_Item_Basebat : RunnerTrigger
{
    public Gameplay_Player_Controller? Owner { get; init; }
    public float Auto_Destroy_Time { get; init; } = 5;

    protected override void OnStart() => Node.Destroy(Auto_Destroy_Time);

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        if (runner == Owner)
            return;
        runner.Root.Die(Death_Type.Normal, KillVolume.DeadTime);
        Node.Destroy();
    }
}

public sealed class RadidAvurov_Item_Rocket : Behaviour
{
    public float Auto_Destroy_Time { get; init; } = 5;

    protected override void OnStart() => Node.Destroy(Auto_Destroy_Time);
}

/// <summary>Drives a body at a velocity given per second of frame time.</summary>
public sealed class Test_Fixed_Joint : Behaviour
{
    public required RigidBody Fixed_Joint { get; init; }
    public Vector3 Velocity { get; init; }

    protected override void OnUpdate() => Fixed_Joint.Velocity = Velocity * Time.Delta;
}
