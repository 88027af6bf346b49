using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Wheel;

/// <summary>Loses a life to a wheel unless it is shielded, and takes the pick-ups that it walks into.</summary>
public sealed class DeathWheel_Player : ReversiblePlayer
{
    const float Shield_Timer = 3,
        FloorHeight = 1;

    public DeathWheel_Player() => Inv_Blink_Timer = 3;

    public required Node Shield { get; init; }

    /// <summary>Seconds of shield left.</summary>
    public float Shield_Time { get; private set; }
    public override float Reverse_Timer => 2;
    public override DeathWheel_Player Rival => this == Duel.Player_1 ? Duel.Player_2 : Duel.Player_1;

    DeathWheel_Manager Duel => (DeathWheel_Manager)Manager;

    public void RaiseShield() => Shield_Time = Shield_Timer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Is_Dead)
            return;
        if (CanBeHurt && Shield_Time <= 0 && Duel.WheelsAreLoose && other.Node.Get<DeathWheel_Weapon>() is not null)
            Die();
        if (other.Node.Get<DeathWheel_PickUp>() is not { } pickUp)
            return;
        if (pickUp is DeathWheel_Shield)
            RaiseShield();
        else
            Rival.Reverse_Shot.Show();
        PlaySound(pickUp.Sound);
        pickUp.Node.Destroy();
    }

    protected override void Step()
    {
        if (Is_Dead)
            Reverse_Current_Time = 0;
        CountReversalDown();
        Shield.Shown = !Is_Dead && Shield_Time > 0;
        if (Shield.Shown)
            Shield_Time -= Time.Delta;
        base.Step();
        Node.LocalPosition = Node.LocalPosition with { Y = FloorHeight };
    }

    protected override void Move() => Walk(Reverse_Effect.Shown ? -Heading : Heading);
}
