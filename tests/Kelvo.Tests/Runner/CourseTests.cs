/*
 * Checks that the parts of a built course fit together in a running world: rules with their
 * hazards and stop stations, a portal with its landing, sliding blades with the length of their
 * grooves. Each test enters a race through RaceRoad, reads the scene's elements directly and lets
 * the driver supply the frames in which things move.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Stages;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Runner;

public class CourseTests
{
    public static TheoryData<int> Built => [.. Levels.Built];

    [Theory, MemberData(nameof(Built))]
    public void Every_rule_has_its_hazard_a_station_and_waiting_points_on_walkable_ground(int level)
    {
        using var driver = Driver.InLobby(RaceRoad.Save(level));
        RaceRoad.Enter(driver);
        driver.Step(2);
        var (scenes, graph) = (driver.World.Scenes, driver.World.Navigation.Graph);
        var stations = scenes.All<StopStation>();
        // A waiting runner's middle may lie outside the station by its own radius, since its body
        // still touches it; 0.01 is slack for rounding.
        float reach = driver.Race().Player_1_Controller.Controller.Radius + 0.01f;

        foreach (var script in scenes.All<StageScript>())
        foreach (var rule in script.Rules)
        {
            // The hazard has to sit under the script's own node, so a rule wired to another
            // stage's hazard fails here.
            Assert.All(rule.Dangers, danger => Assert.True(((Element)danger.Hazard).Node.IsUnder(script.Node)));
            Assert.NotEmpty(rule.Stop_Station_Pos_List);
            foreach (var point in rule.Stop_Station_Pos_List.Select(point => point.Position))
            {
                Assert.True(
                    graph.IsWalkable(point),
                    $"{script.GetType().Name} has a waiting point off the ground at {point}."
                );
                // A runner whose body is outside the station would be let go while it waits.
                Assert.Contains(
                    stations,
                    station => station.Stage == script && station.Node.Get<Collider>()!.DistanceTo(point) <= reach
                );
            }
        }
    }

    [Fact]
    public void A_portal_puts_whoever_goes_in_on_its_landing_and_sounds_there()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(7));
        RaceRoad.Enter(driver);
        var portal = driver.World.Scenes.All<Gameplay_Portal>()[0];
        var human = driver.Race().Player_1_Controller;
        // This is also the stop condition of the run, so the checks on the sound are made right as
        // the runner arrives, while it can still be playing.
        bool Through() =>
            portal.Teleport_Points.Any(point => Vector3.Distance(point.Position, human.Node.Position) < 0.6f);

        RaceRoad.Run(driver, stop: Through);

        Assert.True(portal.Source!.IsPlaying);
        Assert.InRange(Vector3.Distance(portal.Source.Node.Position, human.Node.Position), 0, 3);
    }

    [Theory, MemberData(nameof(Built))]
    public void Every_sliding_blade_goes_to_and_fro_along_its_groove(int level)
    {
        using var driver = Driver.InLobby(RaceRoad.Save(level));
        RaceRoad.Enter(driver);
        var blades = driver.World.Scenes.All<RadidAvurov_Slash_Machine_Moving>();
        // The two ends start at opposite extremes, so the first sample replaces both.
        var reach = blades.ToDictionary(blade => blade, blade => (Lowest: float.MaxValue, Highest: float.MinValue));

        // The step is in the loop's increment, so the first sample is the blade's place before it
        // has moved.
        for (int frame = 0; frame < 600; frame++, driver.Step())
            foreach (var blade in blades)
                reach[blade] = (
                    MathF.Min(reach[blade].Lowest, blade.Node.LocalPosition.X),
                    MathF.Max(reach[blade].Highest, blade.Node.LocalPosition.X)
                );

        foreach (var (blade, (lowest, highest)) in reach)
        {
            // Half the groove is taken from the contact that lies furthest from the parent's
            // middle. With contacts at -2 and 2, end is 2: the blade must travel at least 0.5 and
            // stay within 1.5 of the middle.
            float end = blade
                .Parent.Node.Children.Where(child => child.Get<RadidAvurov_Slash_Machine_Moving_Contact>() is not null)
                .Max(child => MathF.Abs(child.LocalPosition.X));
            Assert.InRange(highest - lowest, 0.5f, 2 * end);
            Assert.InRange(MathF.Max(-lowest, highest), 0, end - 0.5f);
        }
    }
}
