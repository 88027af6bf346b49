using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Runners;

/// <summary>The root of a human runner.</summary>
public sealed class Gameplay_Player_Controller_Parent : RunnerRoot
{
    public const float WalkingSpeed = 2.5f;

    const float DualDeadTime = 3,
        TutorialDeadTime = 1.15f;

    /// <summary>However many hazards report one death within this time, it costs one heart.</summary>
    const float HeartDelay = 0.1f;

    public required Player_Type Type { get; init; }

    /// <summary>Where this player hears the course from. It stays put while the body is away.</summary>
    public required Node Audio_Listener { get; init; }

    public required Node Zone_Myself { get; init; }
    public required Node Zone_Other_Player { get; init; }

    /// <summary>The way this player's picture looks and their stick steers.</summary>
    public CourseView View { get; } = new();

    /// <summary>A heart is about to be lost.</summary>
    public bool IsDead { get; set; }

    public override void Die(Death_Type type, float deathTimeLeft)
    {
        base.Die(
            type,
            Mode switch
            {
                Gameplay_Mode.Dual => DualDeadTime,
                Gameplay_Mode.Tutorial => TutorialDeadTime,
                _ => deathTimeLeft,
            }
        );
        if (Mode != Gameplay_Mode.Single || Player.Save_Points.Count == 0 || IsDead)
            return;
        StartRoutine(Lose_Heart());
        IsDead = true;
    }

    public override void Teleport_To_Save_Point()
    {
        var points = Player.Save_Points;
        if (points.Count == 0)
            return;
        Teleport(Mode != Gameplay_Mode.Dual ? Rng.Pick(points) : points[Type == Player_Type.Player_1 ? 0 : 5]);
        // Back on the course, facing along it, so that the first press goes where the picture says.
        View.Face(Course, Player.Node.Position);
        Player.Node.Rotation = Turn.Euler(0, View.Yaw, 0);
    }

    internal void ShowMarkers() =>
        (Zone_Myself.Shown, Zone_Other_Player.Shown) = (Type == Player_Type.Player_1, Type == Player_Type.Player_2);

    protected override float SpeedWith(float buffSpeed) => WalkingSpeed + buffSpeed;

    CourseBearings? Course => CourseBearings.Of(Simulator.Map_Created_List);

    protected override void StepBody()
    {
        Audio_Listener.Position = Player.Node.Position;
        if (Simulator.Stage == Enum_Stage_Game.Waiting)
            View.Face(Course, Player.Node.Position);
        else
            View.Follow(Course, Player.Node.Position);
        Player.Simulate();
    }

    IEnumerable<Wait> Lose_Heart()
    {
        yield return Wait.Seconds(HeartDelay);
        Simulator.Hearts--;
        Simulator.Death_Count++;
        IsDead = false;
    }
}
