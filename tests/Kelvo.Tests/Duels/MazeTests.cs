/*
 * Plays the maze duel headlessly and checks its mazes, ghosts, steering, lesson, coins and
 * cameras. A test opens a lobby with a chosen save, enters the duel through Start, and then drives
 * it by keys, drags, a pilot or direct calls on players and ghosts. The save matters: with the
 * tutorial flag unset the duel opens in the lesson maze, which has no ghosts, so tests about
 * ghosts pass PastTutorial. Changes made directly to an object are usually followed by a driver
 * step or wait, because collisions, timers and movement advance only with frames.
 */
using Kelvo.Content.Duels.Actions.Maze;
using Kelvo.Game.Duels.Actions.Maze;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using static Kelvo.Game.Duels.Actions.Maze.MazeArena_Ghost;

namespace Kelvo.Tests.Duels;

public class MazeTests
{
    /// <summary>
    /// Delegates joined with + run from left to right, so the tutorial flag is written after the
    /// returning player's save is in place. SurvivalTests uses this too, because its shared cases
    /// include the maze.
    /// </summary>
    internal static Action PastTutorial =>
        Saves.Returning() + (() => Prefs.SetBool(MazeArena_Manager.TutorialKey, true));

    /// <summary>
    /// Returns only once the stage is Playing, so the countdown is over and times measured from
    /// here are times of play.
    /// </summary>
    static MazeArena_Manager Start(Driver driver) =>
        SurvivalTests.Start<MazeArena_Manager>(driver, Mode_2_Players.Maze_Arena);

    /// <summary>
    /// Checks the node graph against the text plan first, then walks a dead ghost home over that
    /// graph by hand.
    /// </summary>
    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_graph_equals_its_grid_and_an_eaten_ghost_gets_home_from_anywhere(int index)
    {
        using var driver = Driver.InLobby(PastTutorial);
        var duel = Start(driver);
        // The plan and the maze share an index: the plan is the expected layout, the maze is the
        // built one. The red ghost stands in for whichever ghost owns the places tried below.
        var (plan, maze, ghost) = (MazePlan.All[index], duel.Mazes[index], duel.Ghost_Red);
        duel.Mazes.SetAllShown(false);
        maze.Show();
        driver.Wait(0.6f);
        // Places of the open squares in world space. The next check demands mirror symmetry about
        // z = 0, so neither player's half is better: an open square at z = 2 needs one at z = -2
        // with the same x.
        List<Vector3> open = [.. plan.Squares.Where(plan.IsOpen).Select(plan.Place)];
        Assert.All(open, at => Assert.Contains(at with { Z = -at.Z }, open));
        List<MazeArena_Node> reached = [maze.Player_1_Starting_Node];
        // A breadth-first walk: the list grows while the index moves along it, and the loop ends
        // when no node adds a new neighbour. Except drops nodes already found, and the inner
        // brackets finish that query before the list is changed.
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].Neighbors.Except(reached)]);
        // Equal counts mean that no open square is cut off from player 1's start. Only plain
        // neighbours were followed, so this holds without using the portals.
        Assert.Equal(open.Count, reached.Count);
        // A '.' is worth 1 and a '*' is worth 5, so a plan with ten of the first and two of the
        // second must total 20.
        Assert.Equal(
            plan.Squares.Sum(square =>
                plan[square] switch
                {
                    '.' => 1,
                    '*' => 5,
                    _ => 0,
                }
            ),
            maze.Coins_Total
        );
        // A dead ghost heads for its Revive_Node, so it has to die before ChooseNextNode is called
        // below.
        ghost.Die();
        foreach (var node in maze.Tiles.Select(tile => tile.Maze_Node))
        {
            // Neighbours are exactly the open squares one Pitch away, compared as sets because
            // their order is free. The distance is tested without a tolerance, so Place must give
            // coordinates that are exact steps apart.
            Assert.Equal(
                open.Where(at => Vector3.Distance(at, node.Position) == MazePlan.Pitch).ToHashSet(),
                node.Neighbors.Select(next => next.Position).ToHashSet()
            );
            // A portal must lead to a tile that is not itself a portal, or a ghost could be passed
            // on again. Any other tile needs two ways out, because a ghost that may not turn back
            // would be stuck in a dead end.
            Assert.True(node.Tile.Portal_Receiver is { } exit ? !exit.Tile.isPortal : node.Neighbors.Count > 1);
            // Tries the places of each ghost with each way of arriving. Direction is the reverse
            // of the heading, as if the ghost had just come from that side, which makes the
            // heading its way back.
            foreach (var places in maze.Ghost_Places)
            foreach (var heading in node.Valid_Directions)
            {
                (ghost.Places, ghost.Way.Direction) = (places, -MazeArena_Node.Step(heading));
                ghost.Way.PutOn(node);
                // Moves the ghost from node to node without running frames, so thousands of walks
                // stay cheap. The limit of 200 steps turns an endless circle into a failure that
                // names the starting node.
                for (int steps = 0; ghost.Way.currentNode != places.Revive_Node; steps++)
                {
                    Assert.True(steps < 200, $"Lost from {node.Position}.");
                    // A portal is crossed before the next choice, so that the choice is made from
                    // the far end, as it would be in play.
                    if (ghost.Way.currentNode!.Tile.Portal_Receiver is { } other)
                        ghost.PutOn(other);
                    // ChooseNextNode only sets targetNode; putting the ghost there completes the
                    // step.
                    ghost.ChooseNextNode();
                    ghost.Way.PutOn(ghost.Way.targetNode!);
                }
            }
        }
    }

    /// <summary>
    /// The quarry stands at (4, 2) facing +z. Red aims at that spot and Pink 1.5 ahead of it, at z
    /// = 3.5. For Orange, away is the distance between the second and fourth positions: at exactly
    /// 3 the result is the last argument, (9, 9), and at 3.1 it is the quarry again, so the edge
    /// belongs to the retreat.
    /// </summary>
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

    /// <summary>From every node and every way in, the way on is the open one nearest the target, never back.</summary>
    [Theory, InlineData("well"), InlineData("dead"), InlineData("blinking")]
    public void A_chasing_ghost_heads_home_while_its_quarry_is_dead_or_blinking(string quarry)
    {
        using var driver = Driver.InLobby(PastTutorial);
        var duel = Start(driver);
        var (one, red) = (duel.Player_1, duel.Ghost_Red);
        // The ghosts scatter for the first 7 seconds, so the wait of 8 just covers the change to
        // Chase.
        driver.Until(() => red.currentMode == Mode.Chase, 8);
        red.Player_Target = one;
        if (quarry != "well")
            one.Die();
        // Death ends after about 3 seconds and blinking begins. The check that follows proves that
        // the case really is in the state it is named after.
        if (quarry == "blinking")
            driver.Until(() => !one.Is_Dead, 3.1f);
        Assert.Equal(quarry == "blinking", one.Inv_Blink_Time > 0);
        // A healthy quarry is chased to the tile it is on; otherwise the ghost makes for its own
        // Home_Node. Heights are flattened away, so only distance over the floor counts.
        var target = (quarry == "well" ? one.Way.Interacting_Tile.Node.Position : red.Places.Home_Node.Position).Flat();
        float Away(MazeArena_Node node) => (node.Position.Flat() - target).Length();

        // Only nodes with more than two neighbours leave a real choice once the way back is ruled
        // out.
        foreach (
            var node in duel.Current_Maze.Tiles.Select(tile => tile.Maze_Node).Where(node => node.Neighbors.Count > 2)
        )
        foreach (var heading in node.Valid_Directions)
        {
            var back = MazeArena_Node.Step(heading);
            red.Way.Direction = -back;
            red.Way.PutOn(node);
            red.ChooseNextNode();
            // Distances are compared instead of nodes, because two neighbours can be equally near
            // and either is then a right answer.
            float nearest = node.Neighbors.Where((_, i) => node.WayTo(i) != back).Min(Away);
            Assert.Equal(nearest, Away(red.Way.targetNode!), 0.001f);
        }
    }

    [Fact]
    public void Ghosts_keep_their_schedule_and_die_only_by_being_eaten()
    {
        using var driver = Driver.InLobby(PastTutorial);
        var duel = Start(driver);
        var (ghost, start) = (duel.Ghost_Red, driver.Seconds);
        // Enough lives that being caught during the 84 seconds below cannot end the duel.
        duel.Player_1.Lives = duel.Player_2.Lives = 99;
        // Times since the start at which the mode flips. Scatter lasts 7, 7, 5 and 5 seconds with
        // 20 seconds of Chase between, so 7 + 20 = 27 and 27 + 7 = 34. Even positions begin a
        // Chase and odd ones a Scatter; the limit of 21 seconds covers the longest stretch.
        foreach (var (i, time) in ((int[])[7, 27, 34, 54, 59, 79, 84]).Index())
        {
            driver.Until(() => ghost.currentMode == (i % 2 == 0 ? Mode.Chase : Mode.Scatter), 21);
            Assert.Equal(time, driver.Seconds - start, 0.2f);
        }
        duel.Player_1.Hide();
        // A ghost killed outright must get home, revive and chase again without help.
        ghost.Die();
        driver.Until(() => ghost.currentMode == Mode.Chase, 30);
        ghost.Start_Frightened_Mode(Player_Type.Player_1);
        driver.Step();
        // One step after only player 1 is feared, the two fright bodies must show different
        // meshes.
        Assert.NotEqual(ghost.P1_Fright.Body.Mesh, ghost.P2_Fright.Body.Mesh);
        // Just over 10 seconds later the fear has run out. The mode is still Chase, so fear alone
        // neither kills a ghost nor changes its mode.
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
        // The turn is asked for while both are still between openings, just 3 frames after setting
        // off. It must be kept until the first opening; if it were dropped, they would run on
        // along the row.
        driver.Tap(Key.W);
        driver.Tap(Key.Up);
        driver.Wait(3);
        Assert.Equal(MazePlan.All[0].Place((1, 1)), duel.Player_1.Node.Position);
        Assert.Equal(MazePlan.All[0].Place((1, 9)), duel.Player_2.Node.Position);
        Assert.Equal(10, duel.Player_1.Coins);
    }

    [Theory, InlineData(Seating.SideBySide), InlineData(Seating.FaceToFace)]
    public void A_drag_over_50_points_is_a_swipe_the_way_the_player_sees_it_and_one_drag_can_make_two(Seating seating)
    {
        using var driver = Driver.InLobby(seating: seating);
        var duel = Start(driver);
        // Player 1 swipes left and player 2 right, the same ways out of the start as A and Right
        // in the key test, so both tests end on the same squares.
        foreach (
            var (seat, player, way) in ((Seat, MazeArena_Player_Controller, float)[])
                [(Seat.One, duel.Player_1, -1), (Seat.Two, duel.Player_2, 1)]
        )
        {
            var area = (seat == Seat.One ? duel.P1_Swipe_Arena : duel.P2_Swipe_Arena).Node.All<DragArea>()[0];
            // In the picture: +x to the right, +y up. Face to face, each picture is turned toward its seat.
            Vector2 OnScreen(Vector2 picture) =>
                area.Frame.Center
                + (
                    seating == Seating.FaceToFace
                        ? Vector2.Transform(picture, Matrix3x2.CreateRotation(seat.Roll * MathF.PI / 180))
                        : picture
                );
            // A drag of exactly 50 points must do nothing, even after five frames. The next one
            // goes to 51, so the pair pins the threshold from both sides.
            Drag(driver, OnScreen(default), OnScreen(new(way * 50, 0)));
            driver.Step(5);
            Assert.Equal(Vector3.Zero, player.Way.Direction);
            // Sideways out of the start, then up at the first opening.
            Drag(driver, OnScreen(default), OnScreen(new(way * 51, 0)), OnScreen(new(way * 51, 60)));
        }
        driver.Wait(3);
        Assert.Equal(MazePlan.All[0].Place((1, 1)), duel.Player_1.Node.Position);
        Assert.Equal(MazePlan.All[0].Place((1, 9)), duel.Player_2.Node.Position);
    }

    [Fact]
    public void A_tied_swipe_is_vertical_player_2_is_mirrored_and_a_reversed_player_turned_round()
    {
        using var driver = Driver.InLobby();
        var duel = Start(driver);
        // The starts open only along z, which a horizontal swipe never asks for.
        duel.Player_2.Reverse();
        // Calls the pointer handlers directly, so the offsets are exact. The press at zero sets
        // the origin, and (60, 60) is a perfect tie between sideways and up.
        foreach (var area in (MazeArena_Swipe_Control_Area[])[duel.P1_Swipe_Arena, duel.P2_Swipe_Arena])
        {
            area.OnPointerDown(default);
            area.OnDrag(new(60, 60));
        }
        // Up is +z for player 1 and -z for the mirrored player 2, but player 2 is reversed here,
        // so both come out as +z.
        Assert.Equal((Vector3.UnitZ, Vector3.UnitZ), (duel.Player_1.Way.Direction, duel.Player_2.Way.Direction));
        // Stopped at the end of the row, and itself again.
        driver.Wait(duel.Player_2.Reverse_Timer + 0.1f);
        duel.P2_Swipe_Arena.OnPointerDown(default);
        duel.P2_Swipe_Arena.OnDrag(new(-60, 60));
        // With the reversal over, the same upward tie gives player 2 its usual -z.
        Assert.Equal(-Vector3.UnitZ, duel.Player_2.Way.Direction);
    }

    [Fact]
    public void A_ghost_catches_only_who_can_be_hurt_and_is_eaten_by_whom_it_fears()
    {
        using var driver = Driver.InLobby(PastTutorial);
        var duel = Start(driver);
        var (one, two, red) = (duel.Player_1, duel.Player_2, duel.Ghost_Red);
        // A node away from the players, where the ghost is parked between meetings so that it
        // catches nobody by accident.
        var corner = duel.Current_Maze.Ghost_Places[0].Home_Node;
        // Puts the ghost on the player's own node and gives the game two frames to notice the
        // contact.
        void Meet(MazeArena_Player_Controller player)
        {
            red.Way.PutOn(player.Way.currentNode!);
            driver.Step(2);
        }

        one.Die();
        // The victim has no coins to lose and stays at 0, yet the rival still gains 2. The label
        // shows the nominal loss, not the real one.
        Assert.Equal((0, 2), (one.Coins, two.Coins));
        Assert.Equal(
            ["(-2)", "(+2)"],
            (string[])[duel.P1_Score.Coin_Increase_Text.PlainText, duel.P2_Score.Coin_Increase_Text.PlainText]
        );
        driver.Until(() => !one.Is_Dead, 3.1f);
        driver.Step();
        // The first meeting comes while the player blinks, so the only life lost is the one from
        // Die above.
        Meet(one);
        Assert.Equal(MazeArena_Manager.Hearts - 1, one.Lives);
        red.Way.PutOn(corner);
        driver.Until(() => one.CanBeHurt, 2.1f);
        Meet(one);
        // The second meeting comes once CanBeHurt is true: another life goes and the rival's coins
        // rise from 2 to 4. The ghosts then turn to the rival.
        Assert.Equal((MazeArena_Manager.Hearts - 2, 0, 4), (one.Lives, one.Coins, two.Coins));
        Assert.All(duel.Ghosts, ghost => Assert.Same(two, ghost.Player_Target));

        red.Way.PutOn(corner);
        driver.Step(2);
        // A ghost does not hunt the player it fears, so its target switches to player 1. Player 2
        // can then eat it without losing a life and earns 2 more, 4 + 2 = 6.
        red.Start_Frightened_Mode(Player_Type.Player_2);
        Assert.Same(one, red.Player_Target);
        Meet(two);
        Assert.Equal((MazeArena_Manager.Hearts, 6, Mode.Dead), (two.Lives, two.Coins, red.currentMode));
    }

    [Fact]
    public void The_lesson_maze_pays_nothing_and_hands_over_to_a_maze_with_ghosts()
    {
        using var driver = Driver.InLobby();
        var pilot = DuelPilot.For(Mode_2_Players.Maze_Arena, driver, 1);
        pilot.Enter();
        var duel = driver.Find<MazeArena_Manager>();
        var lesson = duel.Current_Maze;
        Assert.True(lesson.Is_Tutorial_Maze && duel.P1_Swipe_Arena.Tutorial_Hand.Shown);
        // Until the maze changes, no frame may show the result or a ghost.
        driver.Until(
            () => duel.Current_Maze != lesson,
            100,
            eachFrame: () =>
            {
                pilot.Play();
                Assert.False(driver.Lobby.UI_Result_2P.IsActive() || duel.Ghosts.Any(ghost => ghost.IsActive()));
            }
        );
        Assert.True(Prefs.GetBool(MazeArena_Manager.TutorialKey));
        Assert.Equal(lesson.Coins_Total, lesson.Current_Coin);
        // Coins eaten in the lesson are wiped, and the duel goes back to Waiting for a fresh
        // countdown in the new maze.
        Assert.Equal((Enum_Stage_Game.Waiting, 0, 0), (duel.Stage, duel.Player_1.Coins, duel.Player_2.Coins));
        Assert.False(duel.Current_Maze.Is_Tutorial_Maze || duel.P1_Swipe_Arena.Tutorial_Hand.Shown);
        driver.Wait(0.2f);
        Assert.All(duel.Ghosts, ghost => Assert.True(ghost.IsActive()));
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
    }

    [Fact]
    public void Reverse_coins_come_from_45_s_on_eaten_squares_and_the_richer_player_wins_all_coins()
    {
        using var driver = Driver.InLobby(PastTutorial);
        var pilot = DuelPilot.For(Mode_2_Players.Maze_Arena, driver, 2);
        pilot.Enter();
        var duel = driver.Find<MazeArena_Manager>();
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
        duel.Player_1.Lives = duel.Player_2.Lives = 99;
        // Alone, a player leaves coins uneaten for long enough.
        duel.Player_2.Hide();
        // The wait returns after the frame in which play began, so that frame's length is taken
        // off to count it in.
        float start = driver.Seconds - Time.Delta;
        IEnumerable<MazeArena_Tile> ReverseCoins() => duel.Current_Maze.Tiles.Where(tile => tile.isReverse_Coin);
        driver.Until(() => ReverseCoins().Any(), 50, eachFrame: pilot.Play);
        Assert.Equal(45, driver.Seconds - start, 0.05f);
        var tile = Assert.Single(ReverseCoins());
        // The coin lies on a square that had a coin of value, and that coin is hidden, which means
        // already eaten.
        Assert.True(tile.Value > 0 && tile.Reverse_Coin!.Shown && !(tile.Coin ?? tile.Super_Coin)!.Shown);

        driver.Until(() => !tile.isReverse_Coin, 30, eachFrame: pilot.Play);
        // Player 2 is hidden, so player 1 took the coin. The penalty falls on the rival: the
        // ghosts go after player 2 and its controls are reversed.
        Assert.All(duel.Ghosts, ghost => Assert.Same(duel.Player_2, ghost.Player_Target));
        driver.Until(() => duel.Player_2.Reverse_Current_Time > 0, 1, eachFrame: pilot.Play);

        driver.Until(driver.Lobby.UI_Result_2P.IsActive, 140, eachFrame: pilot.Play);
        var (one, two) = (duel.Player_1.Coins, duel.Player_2.Coins);
        // Rules out a tie first, because the winner below is worked out from which total is
        // larger.
        Assert.NotEqual(one, two);
        Assert.Equal(
            (one > two ? Player_Type.Player_1 : Player_Type.Player_2, one + two),
            (driver.Lobby.UI_Result_2P.Winner, driver.Lobby.UI_Result_2P.Coins_Earned)
        );
    }

    /// <summary>
    /// Each pointer event gets a frame of its own, so that the game sees separate moves and not one
    /// jump. The path needs at least one point, since the release happens at its last one.
    /// </summary>
    static void Drag(Driver driver, Vector2 from, params Vector2[] path)
    {
        driver.World.Input.PointerDown(InputQueue.Mouse, from);
        driver.Step();
        foreach (var to in path)
        {
            driver.World.Input.PointerMove(InputQueue.Mouse, to);
            driver.Step();
        }
        driver.World.Input.PointerUp(InputQueue.Mouse, path[^1]);
        driver.Step();
    }

    /// <summary>Through the lesson, the cut to a real maze, catches and portals.</summary>
    [Fact]
    public void Each_pane_glides_after_its_own_player_at_one_height()
    {
        using var driver = Driver.InLobby(Saves.Returning(), seed: 3);
        var pilot = DuelPilot.For(Mode_2_Players.Maze_Arena, driver, 3);
        pilot.Enter();
        var duel = driver.Find<MazeArena_Manager>();
        var stands = duel.Node.All<MazeArena_Camera>();
        var last = stands.Select(stand => stand.Node.Position).ToArray();
        // The worst values are gathered over the whole duel and judged at the end. Glides count
        // only after 5 seconds and while Playing, which leaves out the opening and the cut between
        // mazes.
        float heights = 0,
            farthest = 0;
        int oneView = 0;
        var mazes = new HashSet<MazeArena_Maze>();
        driver.Until(
            () => pilot.IsOver,
            400,
            "the result",
            () =>
            {
                pilot.Play();
                mazes.Add(duel.Current_Maze);
                for (int i = 0; i < 2; i++)
                {
                    var at = stands[i].Node.Position;
                    heights = MathF.Max(heights, MathF.Abs(at.Y - last[i].Y));
                    // A new maze is a cut; anything else a glide.
                    if (driver.Seconds > 5 && duel.Stage == Enum_Stage_Game.Playing)
                        farthest = MathF.Max(farthest, (at - last[i]).Length());
                    last[i] = at;
                }
                // Counts frames in which the players are more than 2 units apart while the cameras
                // nearly coincide, a sign that both panes follow one player.
                bool apart = (duel.Player_1.Node.Position - duel.Player_2.Node.Position).Length() > 2;
                if (apart && (stands[0].Node.Position - stands[1].Node.Position).Length() < 0.5f)
                    oneView++;
            }
        );

        // The lesson and one real maze; fewer would mean that the cut was never put to the test.
        Assert.Equal(2, mazes.Count);
        Assert.Equal(0, heights);
        // Full speed is 4 units a second; a respawn across the maze would be 20 units in one frame.
        Assert.InRange(farthest, 0.05f, 3);
        Assert.Equal(0, oneView);
    }
}
