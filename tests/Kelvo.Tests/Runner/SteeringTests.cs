using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Runner;

public class SteeringTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void Keys_alone_win_the_first_courses_without_a_fall(int level, int seed)
    {
        var report = new RaceReport(level, "Easy", seed).Play(PilotKind.Keys);

        Assert.Equal(0, report.Deaths);
        Assert.InRange(report.Place, 1, 3);
    }

    /// <summary>The second checkpoint of level 2 stands on a stretch that runs 35 degrees to the left, before a gap.</summary>
    [Fact]
    public void After_a_fall_on_a_turned_stretch_the_runner_faces_along_it_and_W_runs_up_it()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(2, Gameplay_Difficulty.Easy));
        RaceRoad.Enter(driver);
        var race = driver.Race();
        var runner = race.Player_1_Controller;
        RaceRoad.Run(driver, PilotKind.Keys, stop: () => runner.Save_Points == race.Checkpoint_List[1].Save_Points);

        RaceRoad.FallOff(driver);
        driver.Until(() => runner.IsActive(), 3, "the respawn");
        // The hops over the rail leave a jump waiting, which the runner takes as soon as it stands again.
        driver.Wait(1);
        float facing = Turn.Heading(runner.Node.Forward),
            looking = Turn.Heading(race.Screen.Camera_Player_1_Gameplay.Node.Forward);
        int hearts = race.Hearts;
        var from = runner.Node.Position;
        driver.Hold(Key.W);
        driver.Wait(0.5f);
        driver.ReleaseKeys();
        float ran = Turn.Heading(runner.Node.Position - from);

        Assert.Equal((-35, -35, -35), (MathF.Round(facing), MathF.Round(looking), MathF.Round(ran)));
        Assert.Equal(hearts, race.Hearts);
    }

    /// <summary>Level 2 turns 35 degrees to the left after its bumpers, so the outside of that corner is on the right.</summary>
    [Fact]
    public void A_runner_who_runs_on_outwards_at_a_corner_is_held_by_its_rail()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(2, Gameplay_Difficulty.Easy));
        RaceRoad.Enter(driver);
        var race = driver.Race();
        var runner = race.Player_1_Controller;
        var rail = driver
            .World.Scenes.All<BoxCollider>()
            .Select(collider => collider.Node.Parent!)
            .Where(node => node.Name == "Rim rail")
            .MinBy(node => Vector3.Distance(node.Position, runner.Node.Position))!;
        // The rail stands in the frame of the floor before the corner, at the middle of its disc.
        var (corner, ahead) = (rail.Position, rail.Forward);
        float FromCorner() => (runner.Node.Position - corner).Flat().Length();
        float rim = (rail.All<BoxCollider>()[0].Node.Position - corner).Flat().Length();
        // On the disc, past the end of the rail of the floor before it.
        RaceRoad.Run(driver, PilotKind.Keys, stop: () => Vector3.Dot(runner.Node.Position - corner, ahead) > -0.5f);
        int hearts = race.Hearts;

        driver.Hold(Key.D);
        driver.Wait(3);
        driver.ReleaseKeys();

        Assert.Equal(hearts, race.Hearts);
        Assert.InRange(FromCorner(), rim - 0.6f, rim);
        Assert.InRange(runner.Node.Position.Y - corner.Y, -0.1f, 0.3f);
    }
}
