/*
 * Runs a race on each built level and measures, frame by frame, whether the camera keeps the
 * runner and the next hazard in the picture and turns smoothly. The callback given to RaceRoad.Run
 * samples the camera and adds to counters held in the test's locals, and the asserts judge the
 * totals once the run has returned. InView does the projection for runner and hazard alike, so
 * both are measured against the same picture.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Runner.Hazards;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;
using Xunit.Abstractions;

namespace Kelvo.Tests.Runner;

public class CameraTests(ITestOutputHelper output)
{
    /// <summary>How far ahead of the runner a hazard must be seen, in units.</summary>
    const float Ahead = 6;

    /// <summary>The tangent of the angle below the middle of the picture where the controls begin.</summary>
    static readonly float AboveControls = MathF.Tan(15 * Turn.Radians);

    public static TheoryData<int> Built => [.. Levels.Built];

    [Theory, MemberData(nameof(Built))]
    public void The_camera_shows_the_runner_above_the_controls_and_the_top_of_the_next_hazard(int level)
    {
        using var driver = Driver.InLobby(RaceRoad.Save(level));
        RaceRoad.Enter(driver);
        var race = driver.Race();
        var camera = race.Screen.Camera_Player_1_Gameplay;
        var runner = race.Player_1_Controller;
        // Gathered once, before the run; whether a volume is active is asked anew in every sampled
        // frame.
        var volumes = driver.World.Scenes.All<KillVolume>().Select(kill => kill.Node.Get<Collider>()!).ToList();
        int frames = 0,
            hidden = 0,
            lost = 0;
        float? yaw = null;
        float fastestTurn = 0;
        RaceRoad.Run(
            driver,
            watch: () =>
            {
                if (!runner.IsActive() || !runner.Controller.IsGrounded)
                {
                    // Forgetting the heading keeps a respawn or a leap from counting as one sudden
                    // turn: the next grounded frame is compared with itself and adds 0.
                    yaw = null;
                    return;
                }
                frames++;
                var at = runner.Node.Position;
                var ahead = camera.Node.Forward.Flat().Unit();
                float looking = Turn.Heading(ahead);
                fastestTurn = MathF.Max(fastestTurn, MathF.Abs(looking - (yaw ?? looking)));
                yaw = looking;
                var feet = Vector3.Transform(at, camera.View(Seating.SideBySide));
                // Z is the depth in front of the camera, so the controls begin at Y = -0.268 * Z:
                // at a depth of 10, feet below about -2.68 count as lost.
                if (!InView(camera, at) || feet.Y < -feet.Z * AboveControls)
                    lost++;
                // A hazard counts when its middle is less than 6 ahead and less than 4 to the side
                // of the runner's line. With none there, FirstOrDefault gives a default box, which
                // the test below skips.
                var next = volumes
                    .Where(volume => volume.Node.IsActive())
                    .Select(volume => volume.Bounds)
                    .Select(box => (Box: box, Ahead: Vector3.Dot(box.Center - at, ahead)))
                    .Where(seen => seen.Ahead > 0 && seen.Ahead < Ahead)
                    .Where(seen => (seen.Box.Center - at - ahead * seen.Ahead).Flat().Length() < 4)
                    .OrderBy(seen => seen.Ahead)
                    .FirstOrDefault()
                    .Box;
                if (next != default && !InView(camera, new(next.Center.X, next.Max.Y, next.Center.Z)))
                    hidden++;
            }
        );
        output.WriteLine(
            $"level {level}: {frames} frames, next hazard's top hidden in {hidden}, runner low or lost in {lost}, turned at most {fastestTurn:0.00} degrees in a frame"
        );
        Assert.True(fastestTurn < 1, $"The camera turned {fastestTurn} degrees in one frame.");
        // A step down to lower ground takes the camera a moment to follow.
        Assert.True(lost <= frames / 200, $"The runner was low or out of sight in {lost} of {frames} frames.");
        // The division is in whole numbers: 3000 frames allow 150 hidden tops here and 15 low
        // runners above.
        Assert.True(hidden <= frames / 20, $"The next hazard's top was out of sight in {hidden} of {frames} frames.");
    }

    static bool InView(Camera camera, Vector3 point)
    {
        // A point is in the picture when it lies beyond the near plane and its X and Y are within
        // the spread, which grows with depth.
        var seen = Vector3.Transform(point, camera.View(Seating.SideBySide));
        var spread = camera.Spread(16f / 9, Seating.SideBySide);
        return seen.Z > camera.Near && MathF.Abs(seen.X) <= seen.Z * spread.X && MathF.Abs(seen.Y) <= seen.Z * spread.Y;
    }
}
