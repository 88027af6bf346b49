using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner;

/// <summary>
/// Follows a runner from behind, looking the way that the runner's stick steers by: along the course, turning smoothly
/// with it. It holds its height through a jump or a fall. It looks up and backs away to show the top of the next
/// hazard, but never so far that the runner leaves the picture.
/// </summary>
public sealed class FollowCamera(Gameplay_Player_Controller runner, Camera camera) : RaceBehaviour
{
    const float Pitch = 26,
        Distance = 6.5f,
        LookAhead = 1.5f;

    /// <summary>How far it may back away to take in a tall hazard, in units.</summary>
    const float FarthestBack = 10,
        BackStep = 0.25f;

    /// <summary>Degrees kept clear inside the top edge of the picture.</summary>
    const float Margin = 3;

    /// <summary>
    /// Degrees below the middle of the picture that the runner's feet may sink to. Lower down they would go behind the
    /// controls; the usual framing has them 12 degrees below.
    /// </summary>
    const float FeetBelowMiddle = 13;

    /// <summary>Shares of the gap to a new framing that a second closes.</summary>
    const float Reframing = 2.5f;

    readonly HazardAhead hazard = new();

    /// <summary>Backing away moves the near plane with it, so that what lies between keeps being cut away.</summary>
    readonly float near = camera.Near;
    Vector3 focus;
    float ground,
        pitch = Pitch,
        distance = Distance;
    int cuts;

    protected override void OnLateUpdate()
    {
        var at = runner.Node.Position;
        bool waiting = Simulator.Stage == Enum_Stage_Game.Waiting && Mode != Gameplay_Mode.Dual;
        if (runner.Controller.IsGrounded || waiting || at.Y > ground + 1.5f)
            ground = at.Y;
        var view = runner.Player_Parent!.View;
        var wanted = (at + view.ToCourse(Vector3.UnitZ) * LookAhead) with { Y = ground + 0.55f };
        bool cut =
            Simulator.Map_Created_List.Count == 0
            || Vector3.Distance(focus, wanted) > 25
            || waiting
            || cuts != view.Cuts;
        cuts = view.Cuts;
        focus = cut ? wanted : Vector3.Lerp(focus, wanted, Maths.Damp(6.5f, Time.Delta));
        Node.LocalEuler = new(Pitch, view.Yaw, 0);
        var back = -Node.Forward;
        var (framedPitch, framedDistance) = Frame(
            hazard.Top(Simulator.Map_Created_List, at, view.Yaw),
            at with
            {
                Y = ground,
            },
            back,
            view.Yaw
        );
        float share = cut ? 1 : Maths.Damp(Reframing, Time.Delta);
        pitch = Maths.Lerp(pitch, framedPitch, share);
        distance = Maths.Lerp(distance, framedDistance, share);
        Node.Position = focus + back * distance;
        camera.Near = near + distance - Distance;
        Node.LocalEuler = new(pitch, view.Yaw, 0);
        camera.FitAspect = Mode == Gameplay_Mode.Dual ? 1.12f : 1.5f;
    }

    /// <summary>The least look up, and then the least step back, that takes in the top and keeps the feet up.</summary>
    /// <param name="back">From the focus toward the camera, at the usual pitch.</param>
    /// <param name="yaw">Which way the camera looks, in degrees about y.</param>
    (float Pitch, float Distance) Frame(Vector3? top, Vector3 feet, Vector3 back, float yaw)
    {
        if (top is not { } point)
            return (Pitch, Distance);
        float half = camera.FieldOfView / 2;
        float lowest = Pitch;
        for (float away = Distance; away <= FarthestBack; away += BackStep)
        {
            var from = focus + back * away;
            // Looking down by a pitch p shows the elevations from -p - half to -p + half.
            float highest = half - Elevation(point - from, yaw) - Margin;
            lowest = -Elevation(feet - from, yaw) - FeetBelowMiddle;
            if (highest >= lowest)
                return (MathF.Min(Pitch, highest), away);
        }
        return (lowest, FarthestBack);
    }

    /// <summary>In degrees, seen by a camera that looks that way and only pitches.</summary>
    static float Elevation(Vector3 offset, float yaw) =>
        Vector3.Transform(offset, Turn.Euler(0, -yaw, 0)) is var seen ? MathF.Atan2(seen.Y, seen.Z) / Turn.Radians : 0;
}
