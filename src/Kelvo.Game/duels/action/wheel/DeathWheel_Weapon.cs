using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;

namespace Kelvo.Game.Duels.Actions.Wheel;

/// <summary>A wheel: either a ball that bounces round the arena, or one that its animator drives along a rail.</summary>
public sealed class DeathWheel_Weapon : DuelPiece<DeathWheel_Manager>
{
    const float ReleaseSpeed = 4,
        SpeedUp = 0.35f,
        SpeedUpInterval = 10,
        ForceSpeed = 10;

    /// <summary>Degrees a frame.</summary>
    const float RotateSpeed = 35;
    static readonly Vector3[] Diagonals = [new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];

    float Current_Time;

    /// <summary>A push is waiting for the next physics step. A second one would bend it off its diagonal.</summary>
    bool pushed;

    /// <summary>The body of a ball wheel.</summary>
    public RigidBody? Rb { get; init; }

    /// <summary>The animator of a wheel on a rail.</summary>
    public Animator? Anim { get; init; }
    public required Node MeshRenderer { get; init; }
    public required Template ImpactParticle { get; init; }
    public float Speed { get; private set; } = ReleaseSpeed;
    public bool Is_Circle => Anim is not null;

    protected override void OnUpdate()
    {
        Anim?.Play(Manager.WheelsAreLoose ? "Gameplay" : "Waiting");
        if (!Manager.WheelsAreLoose)
        {
            Rb?.Velocity = default;
            return;
        }
        if (Time.Delta == 0)
            return;
        if (Rb is not null)
            Roll(Rb);
        if ((Current_Time += Time.Delta) >= SpeedUpInterval)
            (Current_Time, Speed) = (0, Speed + SpeedUp);
        MeshRenderer.RotateAround(MeshRenderer.Position, Vector3.UnitY, RotateSpeed);
    }

    protected override void OnPhysicsStep() => pushed = false;

    protected override void OnCollision(Collider other, Vector3 point)
    {
        if (Manager.Stage == Enum_Stage_Game.Playing && (!Is_Circle || other.Node.Get<DeathWheel_Player>() is not null))
            World.Spawn(ImpactParticle, point, Turn.Look(-Rb?.Velocity ?? default));
    }

    void Roll(RigidBody body)
    {
        if (body.Velocity == Vector3.Zero && !pushed)
        {
            pushed = true;
            Manager.Player_1.RaiseShield();
            Manager.Player_2.RaiseShield();
            body.AddForce(Rng.Pick(Diagonals) * ForceSpeed);
        }
        body.Velocity = body.Velocity.Unit() * Speed;
    }
}
