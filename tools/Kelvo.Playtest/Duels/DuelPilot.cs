using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>
/// Plays both sides of one mode, through keys and clicks only. Every class that derives from it is used by the verbs
/// <c>duel</c> and <c>shots</c>.
/// </summary>
public abstract class DuelPilot
{
    public abstract Mode_2_Players Mode { get; }

    /// <summary>A game that lasts longer than this many seconds has failed.</summary>
    public virtual float Patience => 300;

    /// <summary>Seconds into play at which <c>shots</c> takes its pictures.</summary>
    public virtual float[] PictureTimes => [4, 14];

    public Driver Driver { get; private set; } = null!;

    /// <summary>The pilot's own chance, apart from the game's.</summary>
    protected Dice Dice { get; private set; } = null!;

    /// <summary>The seat that plays better; the seed decides.</summary>
    protected Seat Better { get; private set; } = null!;

    /// <summary>The result is on the screen.</summary>
    public virtual bool IsOver => Driver.Lobby.UI_Result_2P.IsActive();

    /// <summary>The duel has been decided, though the result may not show yet.</summary>
    public virtual bool IsDecided => IsOver;

    /// <summary>Seconds after the decision at which <c>shots</c> takes a picture of it, if the duel shows one.</summary>
    public virtual float? DecisionPicture => null;

    public static DuelPilot For(Mode_2_Players mode, Driver driver, long seed)
    {
        var pilot =
            Discover.All<DuelPilot>().FirstOrDefault(pilot => pilot.Mode == mode)
            ?? throw new PlayException($"{mode} has no pilot.");
        (pilot.Driver, pilot.Dice, pilot.Better) = (driver, new(seed * 977), seed % 2 == 1 ? Seat.One : Seat.Two);
        return pilot;
    }

    /// <summary>From the main menu into the count-down.</summary>
    public virtual void Enter() => DuelRoad.Enter(Driver, Mode);

    /// <summary>Both players' moves, before each frame from the count-down to the result.</summary>
    public abstract void Play();

    /// <summary>Plays until the result shows or, if sooner, something else holds.</summary>
    public void PlayUntil(Func<bool>? stop = null)
    {
        Driver.Until(() => IsOver || (stop?.Invoke() ?? false), Patience, $"the end of {Mode}", Play);
        if (IsOver)
            Driver.ReleaseKeys();
    }

    /// <summary>From the result back to the lobby, taking the coins.</summary>
    public virtual (Player_Type Winner, int Coins) Leave() => DuelRoad.Leave(Driver);
}

/// <summary>A pilot that moves each seat in turn while its duel is in play.</summary>
public abstract class DuelPilot<TManager> : DuelPilot
    where TManager : DuelManager
{
    protected TManager Manager => field ??= Driver.Find<TManager>();

    public override bool IsDecided => Manager.Stage == Enum_Stage_Game.Result;

    public override void Play()
    {
        if (Manager.Stage == Enum_Stage_Game.Playing)
            foreach (var seat in Seat.Both)
                Play(seat);
    }

    protected abstract void Play(Seat seat);

    /// <summary>Where a world direction points in the picture; by default under a camera that looks along +x.</summary>
    protected virtual Vector2 OnScreen(Vector3 direction) => new(-direction.Z, direction.X);

    /// <summary>Steers along a world direction. Zero lets go.</summary>
    protected void Walk(Seat seat, Vector3 direction)
    {
        var onScreen = OnScreen(direction);
        bool turned = Driver.World.Ui.Seating == Seating.FaceToFace;
        Driver.Steer(seat.Move, turned ? Vector2.Transform(onScreen, Turn.Euler(0, 0, -seat.Roll)) : onScreen);
    }

    /// <summary>Walks toward a point and stops there.</summary>
    /// <returns>Whether the figure has arrived.</returns>
    protected bool WalkTo(Seat seat, Node figure, Vector3 goal, float near = 0.15f)
    {
        var way = (goal - figure.Position).Flat();
        Walk(seat, way.Length() > near ? way : default);
        return way.Length() <= near;
    }
}
