using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Hazards;

/// <summary>A bar that goes round and shoves; it kills nobody by itself.</summary>
public sealed class Gameplay_Trap_Long_Rotate() : AnimatedHazard(0.85f);

/// <summary>A windmill across the way.</summary>
public sealed class Gameplay_Trap_Fan_Verticle : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 5;

    protected override void OnUpdate() =>
        Node.LocalEuler = Node.LocalEuler with { Z = Maths.Repeat(Node.LocalEuler.Z + Speed * Time.Delta, 360) };
}

public sealed class RadidAvurov_Exam_No_7_Final : FlaggedHazard;

public sealed class RadidAvurov_Exam_No_8_Final : FlaggedHazard;

/// <summary>Blades that fly across the way in turn, each with a flag for the station before it.</summary>
public abstract class FlyingBlades(int count) : Behaviour, ITimedHazard
{
    public bool[] Is_Stop_Station_Dangerous { get; } = new bool[count];
    public List<RadidAvurov_Slash_Machine> Slash_Machines { get; } = [];
    public AudioClip? Trigger_Clip { get; set; }

    public Danger Station(int index) => new(this, index);

    public bool IsRaised(int flag) => Is_Stop_Station_Dangerous[flag];

    public void Make_Machine_Sound(int blade) => Slash_Machines[blade].Source?.PlayOneShot(Trigger_Clip!);
}

public sealed class RadidAvurov_Flying_Slash_Machine() : FlyingBlades(4);

public sealed class RadidAvurov_Bomb_No_7_Flying_Slash_Machine() : FlyingBlades(2);

/// <summary>Its clip switches its volume and its fire on and off.</summary>
public sealed class RadidAvurov_Ruins_Stage_No_5_Flame() : KillVolume(Death_Type.Normal), ITimedHazard
{
    public bool Is_Dangerous { get; set; }
    public required IReadOnlyList<ParticleSystem> Flame_Particles { get; init; }

    public bool IsRaised(int flag) => Is_Dangerous;

    public void Play_Particles()
    {
        for (int i = 0; i < Flame_Particles.Count; i++)
            Flame_Particles[i].Play();
    }

    public void Stop_Particles()
    {
        for (int i = 0; i < Flame_Particles.Count; i++)
            Flame_Particles[i].Stop();
    }
}
