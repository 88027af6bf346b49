using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Races;

public enum PilotKind
{
    Careful,
    Blind,

    /// <summary>Judges as the careful one does, but with W, A, S, D and Space, and a new mind only now and then.</summary>
    Keys,
}

/// <summary>Runs one human's race with a thumb on the stick and a key for the jump, or with keys alone.</summary>
public sealed class RunnerPilot(Driver driver, Seat seat, PilotKind kind, long seed)
{
    /// <summary>How fast the runner goes, in units a second.</summary>
    const float Speed = 2.7f;

    /// <summary>Frames between two decisions at the keys, about a person's reaction time.</summary>
    const int KeysPace = 12;

    /// <summary>How near the stick's pilot comes to where a leap starts before it jumps.</summary>
    const float LeapReach = 0.22f;

    readonly PathCursor path = new();
    readonly HazardSense hazards = new();
    readonly Dice dice = new(seed * 31 + seat.Number);
    Node? goal;
    Vector3 lastPosition,
        shuffledFrom;
    bool thumbDown,
        leaping;
    int frames,
        stuckFrames,
        shuffledFrames,
        sidestep,
        shuffles,
        sinceDecision,
        dawdle = -1;

    RadidAvurov_SimulatorManager Race => driver.Game.Gameplay_Simulator;
    Gameplay_Player_Controller Runner => seat == Seat.One ? Race.Player_1_Controller : Race.Player_2_Controller;
    bool Dual => driver.Game.Gameplay_Mode == Gameplay_Mode.Dual;
    Joystick Stick =>
        field ??= Race
            .Screen.Node.All<Joystick>()
            .First(stick => stick.Name == (Dual ? $"Joystick_Kelvo_Player_{seat.Number}" : "Joystick_Kelvo"));

    /// <summary>The picture that this pilot's player watches.</summary>
    Camera View => seat == Seat.One ? Race.Screen.Camera_Player_1_Gameplay : Race.Screen.Camera_Player_2_Gameplay;

    /// <summary>Frames that a decision at the keys holds, and the most the runner goes on before the next one.</summary>
    int Pace => kind == PilotKind.Keys ? KeysPace : 1;

    /// <summary>Before each frame.</summary>
    public void Play()
    {
        if (Race.Screen.Tutorial_Jump.Active)
            driver.Tap(seat.Action[0]);
        if (Race.Stage != Enum_Stage_Game.Playing || !Runner.IsActive() || !Stick.Active || Time.Scale < 1)
        {
            (goal, leaping, dawdle, sinceDecision) = (null, false, -1, 0);
            Push(default);
            return;
        }
        // Eyes stay on the course between two decisions.
        hazards.Watch(driver.World);
        // A blind runner sets off at any moment, or every seed and every life would meet the hazards in the same phase.
        dawdle = dawdle < 0 ? (kind == PilotKind.Blind ? dice.Range(0, 200) : 0) : Math.Max(dawdle - 1, 0);
        if (dawdle > 0)
            Push(default);
        else if (sinceDecision <= 0)
        {
            sinceDecision = Pace;
            Push(Decide(Runner.Node.Position));
        }
        sinceDecision--;
    }

    public void LetGo() => Push(default);

    Vector3 Decide(Vector3 at)
    {
        var graph = driver.World.Navigation.Graph;
        bool grounded = Runner.Controller.IsGrounded;
        float moved = Vector3.Distance(at, lastPosition);
        lastPosition = at;
        // Between two looks at the keys the runner goes this far.
        float reach = (Pace - 1) * Speed / Time.FramesPerSecond;
        bool sentBack = moved > 1 + reach;
        leaping &= !(grounded && Runner.VerticalSpeed <= 0) && !sentBack;
        var ends = (Runner.Root.Current_Track ?? Race.Track_List[0]).Destinations;
        if (
            goal is null
            || sentBack
            || (grounded && !leaping && (!ends.Contains(goal) || (frames += Pace) % 30 < Pace))
        )
            path.Plan(graph, at, (goal = ends.MinBy(end => Vector3.Distance(end.Position, at))!).Position);
        // Off the map of the way, on a rail or a prop, it heads straight for its goal, and hops when that is blocked.
        if (path.IsEmpty)
            return Unstuck((goal.Position - at).Flat(), moved, grounded);
        if (!leaping)
            path.Update(graph, at);
        var way = (path.Aim - at).Flat();
        // Over the landing and still up, as after a bounce off a head there: the leap is done. Whoever goes on turning
        // back to the landing bounces off each runner that comes down on it after them.
        if (leaping && !grounded && way.Length() <= 0.25f)
        {
            leaping = false;
            path.Update(graph, at);
            way = (path.Aim - at).Flat();
        }
        if (leaping)
            return way.Length() > 0.25f ? way : Runner.Node.Forward;
        // A leap waits for the look that comes nearest to where it starts, before or just after.
        if (grounded && path.Leap is { } leap && way.Length() < LeapReach + reach / 2)
        {
            if (!(leap.Link!.IsOpen?.Invoke() ?? true))
                return default;
            path.TakeLeap();
            leaping = true;
            driver.Tap(seat.Action[0]);
            return (path.Aim - at).Flat();
        }
        var safe =
            kind == PilotKind.Blind
                ? way
                : hazards.Safest(driver.World, at, way.Unit(), Speed, reach, kind == PilotKind.Keys ? Pressable : null);
        return Unstuck(safe, moved, grounded);
    }

    /// <summary>
    /// Held up by a crowd, a bar or a wall: hop. Still on the same spot a second later, as behind a post that is too
    /// tall to hop: step aside for a moment, one way and then the other.
    /// </summary>
    Vector3 Unstuck(Vector3 way, float moved, bool grounded)
    {
        var at = Runner.Node.Position;
        stuckFrames = way != default && moved < 0.012f * Pace ? stuckFrames + Pace : 0;
        shuffledFrames = way != default && (at - shuffledFrom).Flat().Length() < 0.5f ? shuffledFrames + Pace : 0;
        if (shuffledFrames == 0)
            (shuffledFrom, sidestep, shuffles) = (at, 0, 0);
        if (stuckFrames > 25 && grounded)
            driver.Tap(seat.Action[0]);
        if (shuffledFrames > Time.FramesPerSecond && grounded)
        {
            shuffledFrames = 1;
            if (++shuffles % 2 == 1)
                driver.Tap(seat.Action[0]);
            else
                sidestep = shuffles % 4 == 2 ? 24 : -24;
        }
        if (sidestep == 0)
            return way;
        sidestep -= Math.Sign(sidestep) * Pace;
        return Vector3.Transform(way, Turn.Euler(0, sidestep > 0 ? 90 : -90, 0));
    }

    /// <summary>The one of the eight ways of the keys, as the picture turns them, that a wanted way comes to.</summary>
    Vector3 Pressable(Vector3 way)
    {
        float view = Turn.Heading(View.Node.Forward.Flat()),
            seen = MathF.Round((Turn.Heading(way) - view) / 45) * 45;
        return Vector3.Transform(Vector3.UnitZ, Turn.Euler(0, view + seen, 0));
    }

    void Push(Vector3 direction)
    {
        // What the player sees: the way in the picture, +x right and +z up it.
        var forward = View.Node.Forward.Flat();
        var seen = Vector3.Transform(direction.Unit(), Turn.Euler(0, -Turn.Heading(forward), 0));
        if (kind == PilotKind.Keys)
        {
            driver.Steer(seat.Move, new(seen.X, seen.Z));
            return;
        }
        var (input, frame) = (driver.World.Input, Stick.Frame);
        var point = frame.ToCanvas(new Vector2(seen.X, seen.Z) * 90);
        // A press just after a board closes reaches nothing; a thumb that finds the stick dead lifts and presses again.
        if (thumbDown && Stick.Deflection == default)
        {
            input.PointerUp(seat.Number, point);
            thumbDown = false;
        }
        if (direction == default && thumbDown)
            input.PointerUp(seat.Number, point);
        else if (direction != default && thumbDown)
            input.PointerMove(seat.Number, point);
        else if (direction != default)
            input.PointerDown(seat.Number, point);
        thumbDown = direction != default;
    }
}
