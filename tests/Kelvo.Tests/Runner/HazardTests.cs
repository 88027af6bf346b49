/*
 * Puts the player's runner into one hazard at a time and checks what the death costs and how the
 * corpse behaves. WalkInto swaps level 3 for OneHazard, a course with just the hazard under test,
 * and steers the runner to a given spot until it is killed. The theory takes its hazards, spots
 * and corpses from the Hazards table, while the ragdoll test calls the same helper with the
 * tornado. WalkInto hands over a live driver, which the caller has to dispose.
 */
using Kelvo.Content.Runner.Courses;
using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Runner.Stages;
using Kelvo.Game.Shell.Skins;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Runner;

public class HazardTests
{
    /// <summary>Each hazard, where on it to stand, and the corpse that it leaves.</summary>
    static readonly Dictionary<string, (Func<float, float, Piece> Build, Vector2 Stand, Death_Type Corpse)> Hazards =
        new()
        {
            ["slam"] = ((width, phase) => Traps.Slam(width, phase), new(0, 3.2f), Death_Type.Slam),
            ["slam pair"] = ((width, phase) => Traps.SlamPair(width, phase), new(1.2f, 3.2f), Death_Type.Slam),
            ["two-sided slam"] = (Traps.TwoSidedSlam, new(1.5f, 3.2f), Death_Type.Slam),
            ["drop"] = (Traps.Drop, new(0, 3.2f), Death_Type.Slam),
            ["swing"] = (Traps.Swing, new(2, 3), Death_Type.Normal),
            ["flying blades"] = (Traps.FlyingBlades2, new(0, 3), Death_Type.Normal),
            ["rockets"] = (Traps.Rockets, new(0, 3.2f), Death_Type.Normal),
            ["final pens"] = (Traps.ExamFinal7, new(0, 3.2f), Death_Type.Normal),
            ["final stamps"] = (Traps.ExamFinal8, new(0, 3.2f), Death_Type.Slam),
            ["flame"] = (Traps.Flame, new(0, 3.2f), Death_Type.Normal),
            ["spikes"] = (Traps.Spikes, new(1.4f, 1.4f), Death_Type.Normal),
            ["fixed blades"] = (Traps.FixedBlades, new(1.4f, 1.4f), Death_Type.Normal),
            ["sliding blade"] = (Traps.SlidingBlade, new(1.4f, 1.4f), Death_Type.Normal),
            ["saw pen"] = (Traps.SawPen, new(1.4f, 3), Death_Type.Lose_Both_Legs),
            ["pens"] = (Traps.Pens, new(1.4f, 1.4f), Death_Type.Normal),
            ["tornado"] = (Traps.Tornado, new(1.4f, 2.2f), Death_Type.Normal),
        };

    /// <summary>
    /// The theory is given the key and looks up the rest itself, because xunit can show a string as
    /// a test's argument but not a delegate in any useful way.
    /// </summary>
    public static TheoryData<string> Names => [.. Hazards.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_hazard_kills_whoever_stands_in_it_and_costs_one_heart(string name)
    {
        var (build, stand, corpse) = Hazards[name];
        using var driver = WalkInto(build, stand);
        var race = driver.Race();
        driver.Wait(0.5f);

        // The runner must still be gone at this point; the wait that follows checks that it comes
        // back.
        Assert.Equal(
            (corpse, 4, false),
            (race.Player_1_Controller.Root.Death_Type, race.Hearts, race.Player_1_Controller.IsActive())
        );
        driver.Until(() => race.Player_1_Controller.IsActive(), 2);
    }

    [Fact]
    public void A_ragdoll_tumbles_stays_in_one_piece_and_comes_to_rest()
    {
        using var driver = WalkInto(Traps.Tornado, new(1.4f, 2.2f));
        var human = driver.Race().Player_1_Controller;
        driver.Step(2);
        // Other runners may have left corpses too, so the one nearest to the player's runner is
        // taken.
        var bones = driver
            .World.Scenes.All<Player_Ragdoll>()
            .MinBy(corpse => Vector3.Distance(corpse.Node.Position, human.Node.Position))!
            .Skin_Equipped;
        var head = bones[Bone.Head];
        // The check is made in every step, so a limb that flies off and snaps back is caught as
        // well. The first bone is left out of it.
        for (int i = 0; i < 105; i++, driver.Step())
            Assert.All(
                bones.Bones.Skip(1),
                bone => Assert.InRange(Vector3.Distance(bone.Position, bones[Bone.B_Pelvis].Position), 0, 0.6f)
            );
        // By now the corpse should lie still: the head may shift by 0.04 at most over six more
        // steps, and must be near the ground.
        var before = head.Position;
        driver.Step(6);

        Assert.InRange(head.Position.Y, 0.1f, 0.45f);
        Assert.InRange(Vector3.Distance(before, head.Position), 0, 0.04f);
    }

    /// <summary>Walks to a spot on a course with one hazard, and waits there for the end.</summary>
    static Driver WalkInto(Func<float, float, Piece> build, Vector2 stand)
    {
        var driver = Driver.InLobby(RaceRoad.Save(3));
        var course = new OneHazard(build);
        // The scene has to be defined before the race is entered, so that level 3 is built from
        // this course. Origin is set while the course is laid and means nothing before that.
        driver.World.Scenes.Define("Level 3", () => course.Build());
        RaceRoad.Enter(driver);
        var human = driver.Race().Player_1_Controller;
        driver.Until(
            () => human.Root.DeathTimeLeft > 0,
            90,
            "the kill",
            () =>
            {
                // Now and then it steps back, in case it came in behind somebody who had sprung a trap.
                var way =
                    course.Origin
                    + new Vector3(stand.X, 0, stand.Y - ((int)driver.Seconds % 9 == 8 ? 1.2f : 0))
                    - human.Node.Position;
                // Within 0.12 of the spot the runner stands still. While more than 3 units remain
                // ahead it first lines up sideways, so as not to enter the hazard at a slant: a
                // way of (1.4, 5) steers (1.4, 0), and (0.05, 5) steers (0.05, 5). In one second
                // of every nine the target lies 1.2 further back.
                driver.Steer(
                    Seat.One.Move,
                    way.Length() < 0.12f ? default : new(way.X, MathF.Abs(way.X) > 0.1f && way.Z > 3 ? 0 : way.Z)
                );
            }
        );
        // Lets go of what the last Steer held, so that the caller's steps begin without input.
        driver.ReleaseKeys();
        return driver;
    }

    /// <summary>
    /// The base class gets level number 3 to match the scene that WalkInto replaces.
    /// </summary>
    sealed class OneHazard(Func<float, float, Piece> build)
        : Course(3, new(Skies.Day, [Palette.Blue], Palette.Indigo, Palette.Pink, (_, _) => { }))
    {
        public Vector3 Origin { get; private set; }

        protected override void Lay(Way way)
        {
            // Origin is the end of the plain run and so the place where the hazard is added, which
            // is why the spots in the table are measured from there. Phase 0 gives the hazard the
            // same timing in every test.
            Origin = way.Run(3).Position;
            way.Add(build(way.Width, 0)).Run(3).Finish(new Level3_Stage_1());
        }
    }
}
