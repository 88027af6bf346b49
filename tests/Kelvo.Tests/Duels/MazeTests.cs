using Kelvo.Content.Duels.Actions.Maze;
using Kelvo.Game.Duels.Actions.Maze;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using static Kelvo.Game.Duels.Actions.Maze.MazeArena_Ghost;

namespace Kelvo.Tests.Duels;

public class MazeTests
{
    internal static Action PastTutorial =>
        Saves.Returning() + (() => Prefs.SetBool(MazeArena_Manager.TutorialKey, true));

    static MazeArena_Manager Start(Driver driver) =>
        SurvivalTests.Start<MazeArena_Manager>(driver, Mode_2_Players.Maze_Arena);

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_graph_equals_its_grid_and_an_eaten_ghost_gets_home_from_anywhere(int index)
    {
        using var driver = Driver.InLobby(PastTutorial);
        var duel = Start(driver);
        var (plan, maze, ghost) = (MazePlan.All[index], duel.Mazes[index], duel.Ghost_Red);
        duel.Mazes.SetAllShown(false);
        maze.Show();
        driver.Wait(0.6f);
        List<Vector3> open = [.. plan.Squares.Where(plan.IsOpen).Select(plan.Place)];
        Assert.All(open, at => Assert.Contains(at with { Z = -at.Z }, open));
        List<MazeArena_Node> reached = [maze.Player_1_Starting_Node];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].Neighbors.Except(reached)]);
        Assert.Equal(open.Count, reached.Count);
        ghost.Die();
        foreach (var node in maze.Tiles.Select(tile => tile.Maze_Node))
        {
            Assert.Equal(
                open.Where(at => Vector3.Distance(at, node.Position) == MazePlan.Pitch).ToHashSet(),
                node.Neighbors.Select(next => next.Position).ToHashSet()
            );
            Assert.True(node.Tile.Portal_Receiver is { } exit ? !exit.Tile.isPortal : node.Neighbors.Count > 1);
            foreach (var places in maze.Ghost_Places)
            foreach (var heading in node.Valid_Directions)
            {
                (ghost.Places, ghost.Way.Direction) = (places, -MazeArena_Node.Step(heading));
                ghost.Way.PutOn(node);
                for (int steps = 0; ghost.Way.currentNode != places.Revive_Node; steps++)
                {
                    Assert.True(steps < 200, $"Lost from {node.Position}.");
                    if (ghost.Way.currentNode!.Tile.Portal_Receiver is { } other)
                        ghost.PutOn(other);
                    ghost.ChooseNextNode();
                    ghost.Way.PutOn(ghost.Way.targetNode!);
                }
            }
        }
    }

    [
        Theory,
        InlineData(GhostType.Red, 0, 4, 2),
        InlineData(GhostType.Pink, 0, 4, 3.5f),
        InlineData(GhostType.Blue, 0, 2, 4.5f)
    ]
    [InlineData(GhostType.Orange, 3, 9, 9), InlineData(GhostType.Orange, 3.1f, 4, 2)]
    public void Each_ghost_aims_in_its_own_way(GhostType type, float away, float x, float z) =>
        Assert.Equal(
            new(x, 0, z),
            Get_Target_Tile(type, new(4, 0, 2), Vector3.UnitZ, new(4 + away, 0, 2), new(0, 0, 2.5f), new(9, 0, 9))
        );

    [Fact]
    public void Ghosts_keep_their_schedule_and_die_only_by_being_eaten()
    {
        using var driver = Driver.InLobby(PastTutorial);
        var duel = Start(driver);
        var (ghost, start) = (duel.Ghost_Red, driver.Seconds);
        duel.Player_1.Lives = duel.Player_2.Lives = 99;
        foreach (var (i, time) in ((int[])[7, 27, 34, 54, 59, 79, 84]).Index())
        {
            driver.Until(() => ghost.currentMode == (i % 2 == 0 ? Mode.Chase : Mode.Scatter), 21);
            Assert.Equal(time, driver.Seconds - start, 0.2f);
        }
        duel.Player_1.Hide();
        ghost.Die();
        driver.Until(() => ghost.currentMode == Mode.Chase, 30);
        ghost.Start_Frightened_Mode(Player_Type.Player_1);
        driver.Step();
        Assert.NotEqual(ghost.P1_Fright.Body.Mesh, ghost.P2_Fright.Body.Mesh);
        driver.Wait(10.1f);
        Assert.Equal((Mode.Chase, false), (ghost.currentMode, ghost.P1_Fright.Is_Frightening));
    }

    [Theory, InlineData(Seating.SideBySide), InlineData(Seating.FaceToFace)]
    public void A_turn_waits_for_the_first_opening(Seating seating)
    {
        using var driver = Driver.InLobby(seating: seating);
        var duel = Start(driver);
        driver.Step(2);
        driver.Tap(Key.A);
        driver.Tap(Key.Right);
        driver.Step(3);
        driver.Tap(Key.W);
        driver.Tap(Key.Up);
        driver.Wait(3);
        Assert.Equal(MazePlan.All[0].Place((1, 1)), duel.Player_1.Node.Position);
        Assert.Equal(MazePlan.All[0].Place((1, 9)), duel.Player_2.Node.Position);
        Assert.Equal(10, duel.Player_1.Coins);
    }
}
