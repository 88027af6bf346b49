/*
 * Runs level 2 with the blind pilot and samples how far the ring lies below the runner in frames
 * where the runner is off the ground and the ring is drawn.
 */
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Runner;

public class GroundTests
{
    [Fact]
    public void The_players_ring_stays_on_the_ground_under_a_leap()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(2));
        RaceRoad.Enter(driver);
        var runner = driver.Race().Player_1_Controller;
        var ring = runner.Player_Parent!.Zone_Myself;
        var look = ring.Get<MeshRenderer>()!;
        float highest = 0,
            above = float.MinValue;
        int drawnInAir = 0;
        RaceRoad.Run(
            driver,
            PilotKind.Blind,
            watch: () =>
            {
                if (!runner.IsActive() || runner.Controller.IsGrounded || look.Tint.A == 0)
                    return;
                drawnInAir++;
                float lift = runner.Node.Position.Y - ring.Position.Y;
                highest = MathF.Max(highest, lift);
                // A ring over the runner makes lift negative, so 0.02 too high is kept as 0.02 and
                // fails the last check.
                above = MathF.Max(above, -lift);
            }
        );

        // The floor of 60 frames keeps the two checks below from resting on a handful of samples.
        Assert.InRange(drawnInAir, 60, int.MaxValue);
        Assert.InRange(highest, 0.6f, 10);
        Assert.InRange(above, float.MinValue, 0.01f);
    }
}
