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
}
