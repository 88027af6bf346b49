using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Actions.Bomb;

public sealed class BombStorm_Count_Down : DuelCountDown;

/// <summary>Two players dodge flights of rockets and the bombs aimed at their feet, until one has no life left.</summary>
public sealed class BombStorm_Manager : SurvivalDuel<BombStorm_Player>
{
    public const int Hearts = 4;
    const float FirstRockets = 3,
        FirstRing = 9,
        SecondPhase = 25,
        RingHeight = 0.8f;
    const long MillisecondsInAnHour = 3_600_000;

    DateTime? StartTime;
    float rocketSpawnTimerLeft;
    float proton_Missle_SpawnTimerLeft = 1;

    public required IReadOnlyList<Template> Bomb_Storm_Bombs_Phase_1 { get; init; }
    public required IReadOnlyList<Template> Bomb_Storm_Bombs_Phase_2 { get; init; }
    public required IReadOnlyList<Node> Rocket_Transform { get; init; }
    public required Template BombStorm_Missile_Ring { get; init; }

    /// <summary>Seconds since play began, less whole hours. They are the calendar's, so a pause does not stop them.</summary>
    public float secsLeft { get; private set; }

    protected override int StartingLives => Hearts;

    /// <summary>Seconds until the next target ring.</summary>
    public static float DrawRingInterval(float secs) =>
        secs switch
        {
            <= 15 => Rng.Range(1.75f, 2f),
            <= 25 => Rng.Range(1.5f, 1.75f),
            <= 35 => Rng.Range(1.25f, 1.5f),
            _ => Rng.Range(1f, 1.25f),
        };

    protected override void WhilePlaying()
    {
        base.WhilePlaying();
        StartTime ??= Time.UtcNow;
        secsLeft = (long)(Time.UtcNow - StartTime.Value).TotalMilliseconds % MillisecondsInAnHour / 1000f;
        // The calendar runs on behind the pause panel, where nothing may be launched.
        if (Time.Delta > 0)
        {
            if ((rocketSpawnTimerLeft -= Time.Delta) <= 0 && secsLeft > FirstRockets)
                LaunchRockets();
            if ((proton_Missle_SpawnTimerLeft -= Time.Delta) <= 0 && secsLeft > FirstRing)
                LayRing();
        }
        DecideByLives();
    }

    protected override void OnDestroy()
    {
        DestroyAll<BombStorm_Rocket_Group>();
        DestroyAll<BombStorm_ProtonMissle_Ring>();
    }

    void LaunchRockets()
    {
        bool early = secsLeft <= SecondPhase;
        rocketSpawnTimerLeft = early ? Rng.Range(1.35f, 1.5f) : Rng.Range(1.25f, 1.35f);
        var marker = Rng.Pick(Rocket_Transform);
        var template = Rng.Pick(early ? Bomb_Storm_Bombs_Phase_1 : Bomb_Storm_Bombs_Phase_2);
        var group = World.Spawn(template, marker.Position, marker.Rotation).Get<BombStorm_Rocket_Group>()!;
        group.Manager = this;
        group.Active();
    }

    void LayRing()
    {
        proton_Missle_SpawnTimerLeft = DrawRingInterval(secsLeft);
        var target = Rng.Range(0, 2) == 0 ? Player_1 : Player_2;
        World.Spawn(BombStorm_Missile_Ring, target.Node.Position with { Y = RingHeight }, Turn.Euler(-90, 0, 0));
    }
}
