using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Wheel;

public sealed class DeathWheel_Count_Down : DuelCountDown;

/// <summary>Two players dodge wheels that roll and bounce ever faster, until one has no life left.</summary>
public sealed class DeathWheel_Manager : SurvivalDuel<DeathWheel_Player>
{
    public const int Hearts = 4;
    const float GraceSeconds = 3,
        FirstPickUps = 18,
        PickUpInterval = 15;

    float Create_Shield_Time_Left = FirstPickUps;

    public required DeathWheel_Weapon Death_Wheel_0 { get; init; }
    public required DeathWheel_Weapon Death_Wheel_1 { get; init; }
    public required Node Death_Wheel_0_Starting_Pos { get; init; }
    public required Node Death_Wheel_1_Starting_Pos { get; init; }
    public required Node Death_Wheel_Circle { get; init; }
    public required Template Shield { get; init; }
    public required Template Reverse { get; init; }
    public required IReadOnlyList<Node> Shield_Spawn_List { get; init; }

    /// <summary>Seconds of play so far.</summary>
    public float secsLeft { get; private set; }

    /// <summary>Until then the wheels rest and do no harm.</summary>
    public bool WheelsAreLoose => secsLeft >= GraceSeconds;

    protected override int StartingLives => Hearts;

    protected override void SetUp()
    {
        base.SetUp();
        Death_Wheel_0.Node.LocalPosition = Death_Wheel_0_Starting_Pos.LocalPosition;
        Death_Wheel_1.Node.LocalPosition = Death_Wheel_1_Starting_Pos.LocalPosition;
    }

    protected override void WhilePlaying()
    {
        secsLeft += Time.Delta;
        base.WhilePlaying();
        if ((Create_Shield_Time_Left -= Time.Delta) <= 0)
        {
            Create_Shield_Time_Left = PickUpInterval;
            World.Spawn(Shield, Rng.Pick(Shield_Spawn_List).Position, DeathWheel_Shield.Upright);
            World.Spawn(Reverse, Rng.Pick(Shield_Spawn_List).Position);
        }
        DecideByLives();
    }

    protected override void WhileResult()
    {
        Death_Wheel_0.Hide();
        Death_Wheel_1.Hide();
        Death_Wheel_Circle.Hide();
        base.WhileResult();
    }

    protected override void OnDestroy() => DestroyAll<DeathWheel_PickUp>();
}
