using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;

namespace Kelvo.Game.Duels.Actions.Clock;

/// <summary>A hand of the clock. It grows faster as play goes on, and now and then swings round to go the other way.</summary>
public sealed class TheClock_Tick : DuelPiece<TheClock_Manager>
{
    const float MinuteHandStarts = 2,
        HourHandStarts = 11.5f;

    /// <summary>How fast <see cref="Dir"/> changes, per second.</summary>
    const float SwingRate = 0.75f;

    bool isChanging_Dir;

    /// <summary>The pivot, which turns about its own z.</summary>
    public required Node Parent { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; }

    /// <summary>+1 or −1, and in between while it swings round.</summary>
    public float Dir { get; set; } = 1;

    public bool IsTurning =>
        Manager.Stage == Enum_Stage_Game.Playing
        && Manager.Secs >= (this == Manager.Tick_Hour ? HourHandStarts : MinuteHandStarts);

    public static float DrawSpeed(float secs) =>
        secs switch
        {
            <= 10 => Rng.Range(90f, 145f),
            <= 30 => Rng.Range(125f, 180f),
            <= 40 => Rng.Range(145, 180),
            <= 60 => Rng.Range(170f, 200f),
            <= 130 => Rng.Range(180f, 225f),
            _ => Rng.Range(200f, 265f),
        };

    public void Change_Speed()
    {
        Speed = DrawSpeed(Manager.Secs);
        CallAfter(Rng.Range(5f, 15f), Change_Speed);
    }

    public void Change_Dir()
    {
        isChanging_Dir = Dir == 1 || (Dir != -1 && Rng.Range(0, 2) == 0);
        CallAfter(Rng.Range(10f, 15f), Change_Dir);
    }

    public void Rotate_Around()
    {
        if (IsTurning)
            Parent.LocalEuler = new(0, 0, Maths.Repeat(Parent.LocalEuler.Z + Speed * Dir * Time.Delta, 360));
    }

    protected override void OnStart()
    {
        Change_Speed();
        CallAfter(Rng.Range(5f, 10f), Change_Dir);
    }

    protected override void OnUpdate()
    {
        Dir = Maths.MoveTowards(Dir, isChanging_Dir ? -1 : 1, SwingRate * Time.Delta);
        Rotate_Around();
    }
}
