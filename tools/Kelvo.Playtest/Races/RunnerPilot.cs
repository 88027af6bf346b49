using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Races;

public enum PilotKind
{
    Careful,
    Blind,
}

/// <summary>Runs one human's race with a thumb on the stick and a key for the jump.</summary>
public sealed class RunnerPilot(Driver driver, Seat seat, PilotKind kind, long seed)
{
    const float Speed = 2.7f;

    readonly PathCursor path = new();
    readonly HazardSense hazards = new();
    readonly Dice dice = new(seed * 31 + seat.Number);
    Node? goal;
    Vector3 lastPosition;
    bool thumbDown,
        leaping;
    int frames,
        stuckFrames,
        dawdle = -1;

    RadidAvurov_SimulatorManager Race => driver.Game.Gameplay_Simulator;
    Gameplay_Player_Controller Runner => seat == Seat.One ? Race.Player_1_Controller : Race.Player_2_Controller;
    Joystick Stick =>
        field ??= Race
            .Screen.Node.All<Joystick>()
            .First(stick =>
                stick.Name
                == (
                    driver.Game.Gameplay_Mode == Gameplay_Mode.Dual
                        ? $"Joystick_Kelvo_Player_{seat.Number}"
                        : "Joystick_Kelvo"
                )
            );

    /// <summary>Before each frame.</summary>
    public void Play()
    {
        if (Race.Screen.Tutorial_Jump.Active)
            driver.Tap(seat.Action[0]);
        if (Race.Stage != Enum_Stage_Game.Playing || !Runner.IsActive() || !Stick.Active || Time.Scale < 1)
        {
            (goal, leaping, dawdle) = (null, false, -1);
            Push(default);
            return;
        }
        // A blind runner sets off at any moment, or every seed and every life would meet the hazards in the same phase.
        dawdle = dawdle < 0 ? (kind == PilotKind.Blind ? dice.Range(0, 200) : 0) : Math.Max(dawdle - 1, 0);
        Push(dawdle > 0 ? default : Decide(Runner.Node.Position));
    }

    public void LetGo() => Push(default);

    Vector3 Decide(Vector3 at)
    {
        var graph = driver.World.Navigation.Graph;
        bool grounded = Runner.Controller.IsGrounded;
        float moved = Vector3.Distance(at, lastPosition);
        lastPosition = at;
        leaping &= !(grounded && Runner.VerticalSpeed <= 0) && moved < 1;
        var ends = (Runner.Root.Current_Track ?? Race.Track_List[0]).Destinations;
        if (goal is null || moved > 1 || (grounded && !leaping && (!ends.Contains(goal) || ++frames % 30 == 0)))
            path.Plan(graph, at, (goal = ends.MinBy(end => Vector3.Distance(end.Position, at))!).Position);
        if (path.IsEmpty)
            return (goal.Position - at).Flat();
        if (!leaping)
            path.Update(graph, at);
        var way = (path.Aim - at).Flat();
        if (leaping)
            return way.Length() > 0.25f ? way : Runner.Node.Forward;
        if (grounded && path.Leap is { } leap && way.Length() < 0.22f)
        {
            if (!(leap.Link!.IsOpen?.Invoke() ?? true))
                return default;
            path.TakeLeap();
            leaping = true;
            driver.Tap(seat.Action[0]);
            return (path.Aim - at).Flat();
        }
        var safe = kind == PilotKind.Careful ? hazards.Safest(driver.World, at, way.Unit(), Speed) : way;
        // Held up by a crowd or a bar: hop.
        stuckFrames = safe != default && moved < 0.012f ? stuckFrames + 1 : 0;
        if (stuckFrames > 25 && grounded)
            driver.Tap(seat.Action[0]);
        return safe;
    }

    void Push(Vector3 direction)
    {
        var (input, frame) = (driver.World.Input, Stick.Frame);
        var point = frame.ToCanvas(new Vector2(direction.Unit().X, direction.Unit().Z) * 90);
        if (direction == default && thumbDown)
            input.PointerUp(seat.Number, point);
        else if (direction != default && thumbDown)
            input.PointerMove(seat.Number, point);
        else if (direction != default)
            input.PointerDown(seat.Number, point);
        thumbDown = direction != default;
    }
}
