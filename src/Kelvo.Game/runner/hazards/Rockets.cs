using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Hazards;

/// <summary>Eight launchers that its clip fires.</summary>
public sealed class RadidAvurov_Bomb_No_2_Rocket_Launchers : FlaggedHazard
{
    public required IReadOnlyList<Animator> Rocket_Monsters { get; init; }

    public void Attack(int launcher) => Rocket_Monsters[launcher].SetTrigger("Attack");
}

/// <summary>Bursts on the first runner that it hits, or when its flight is over.</summary>
public sealed class RadidAvurov_Bomb_No_2_Rocket() : KillVolume(Death_Type.Normal)
{
    public required Template DestroyParticle { get; init; }
    public required Node DestroyParticleTransform { get; init; }

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        base.OnRunnerEnter(runner);
        this.Hide();
    }

    protected override void OnDisable()
    {
        if (!Node.Active && !Destroyed)
            Simulator.Spawn(DestroyParticle, DestroyParticleTransform.Position);
    }
}

/// <summary>Arms its rocket again each time it is shown.</summary>
public sealed class RadidAvurov_Bomb_No_2_Rocket_Parent : Behaviour
{
    public required Node Rocket { get; init; }

    protected override void OnEnable() => Rocket.Show();
}
