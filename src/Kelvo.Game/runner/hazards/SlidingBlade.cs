namespace Kelvo.Game.Runner.Hazards;

/// <summary>Marks an end of a sliding blade's groove.</summary>
public sealed class RadidAvurov_Slash_Machine_Moving_Contact : Component;

/// <summary>A blade that slides to and fro between two end markers.</summary>
public sealed class RadidAvurov_Slash_Machine_Moving : RadidAvurov_Slash_Machine
{
    public required RigidBody Rb { get; init; }
    public RadidAvurov_Slash_Machine_Moving_Parent Parent =>
        field ??= Node.GetAbove<RadidAvurov_Slash_Machine_Moving_Parent>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<RadidAvurov_Slash_Machine_Moving_Contact>() is not null)
            Parent.TurnRound();
        base.OnTriggerEnter(other);
    }
}

public sealed class RadidAvurov_Slash_Machine_Moving_Parent : Behaviour
{
    public required RadidAvurov_Slash_Machine_Moving Slash_Machine { get; init; }

    /// <summary>Times the frame's length, this is the blade's speed.</summary>
    public required float Speed { get; init; }

    /// <summary>1 along the blade's right axis, 0 against it.</summary>
    public int Left_Or_Right_Index { get; private set; }

    public void TurnRound()
    {
        Left_Or_Right_Index = 1 - Left_Or_Right_Index;
        OnUpdate();
    }

    protected override void OnStart() => Left_Or_Right_Index = Rng.Range(0, 2);

    protected override void OnUpdate() =>
        Slash_Machine.Rb.Velocity = Slash_Machine.Node.Right * (Left_Or_Right_Index == 1 ? Speed : -Speed) * Time.Delta;
}
