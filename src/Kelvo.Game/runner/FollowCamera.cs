using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner;

/// <summary>
/// Follows a runner from behind. It never turns, so that the stick always means the same; it leans toward where the
/// course goes instead, and holds its height through a jump or a fall.
/// </summary>
public sealed class FollowCamera(Gameplay_Player_Controller runner, Camera camera) : RaceBehaviour
{
    const float Pitch = 26,
        Distance = 6.5f,
        LookAhead = 1.5f,
        SideLean = 1.7f;

    Vector3 focus;
    float ground,
        lean;

    protected override void OnLateUpdate()
    {
        var at = runner.Node.Position;
        bool waiting = Simulator.Stage == Enum_Stage_Game.Waiting && Mode != Gameplay_Mode.Dual;
        if (runner.Controller.IsGrounded || waiting || at.Y > ground + 1.5f)
            ground = at.Y;
        var way = runner.Root.Current_Track is { Destroyed: false } track
            ? (track.Destinations[2].Position - at).Flat()
            : Vector3.UnitZ;
        lean = Maths.Lerp(lean, way.X / MathF.Max(way.Length(), 5), Maths.Damp(1.2f, Time.Delta));
        var wanted = new Vector3(at.X + lean * SideLean, ground + 0.55f, at.Z + LookAhead);
        bool cut = Simulator.Map_Created_List.Count == 0 || Vector3.Distance(focus, wanted) > 25 || waiting;
        focus = cut ? wanted : Vector3.Lerp(focus, wanted, Maths.Damp(6.5f, Time.Delta));
        Node.LocalEuler = new(Pitch, 0, 0);
        Node.Position = focus - Node.Forward * Distance;
        camera.FitAspect = Mode == Gameplay_Mode.Dual ? 1.12f : 1.5f;
    }
}
