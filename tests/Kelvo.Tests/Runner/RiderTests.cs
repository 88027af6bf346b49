/*
 * Plays level 4 until the runner is on a moving platform, gives the race up there, and then plays
 * it again with the same race and runner objects.
 */
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Runner;

public class RiderTests
{
    [Fact]
    public void A_race_left_from_a_moving_platform_leaves_its_runners_for_the_next()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(4, Gameplay_Difficulty.Hard));
        RaceRoad.Enter(driver);
        var race = driver.Race();
        var runner = race.Player_1_Controller;
        // Riding means that the runner's node hangs below the platform's in the scene tree.
        bool Riding() => runner.Node.GetAbove<Level4_Moving_Platform_Coll>() is not null;
        RaceRoad.Run(driver, stop: Riding);
        float x = runner.Node.Position.X;
        float carried = 0;
        for (int i = 0; i < 90; i++, driver.Step())
            carried = MathF.Max(carried, MathF.Abs(runner.Node.Position.X - x));
        Assert.True(Riding() && carried > 0.3f, $"Carried {carried}");

        driver.Press("Pause");
        driver.Wait(0.4f);
        driver.Press("Give up");
        driver.Wait(1);
        RaceRoad.Enter(driver);

        // A runner destroyed along with the platform it hung from would show up here.
        Assert.DoesNotContain(race.Players, player => player.Destroyed);
        RaceRoad.Run(driver);
        Assert.NotEqual(0, race.PlaceOf(runner));
    }
}
