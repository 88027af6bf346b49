/*
 * Puts together the maze chase: two runners, the ghosts, the mazes and a split screen. Build works
 * from the parts outwards, since the swipe areas need the runners, the score sheet needs the swipe
 * areas, and the chase sign needs both the sheet and a ghost. The manager receives the components,
 * and their nodes then go under one root. Each half of the screen has its own camera, which is
 * what lets a ghost look different to each player.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Maze;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Actions.Maze;

/// <summary>A maze in the sky, seen by each player through a camera of their own.</summary>
[Duel(Mode_2_Players.Maze_Arena)]
public static class MazeDuel
{
    const float CameraPitch = 60,
        CameraDistance = 16;

    public static Node Build()
    {
        var (one, two) = (Runner(Seat.One), Runner(Seat.Two));
        var (first, second) = (MazeScreen.SwipeArea(Seat.One, one), MazeScreen.SwipeArea(Seat.Two, two));
        var gameplay = Ui.Sheet(
            first.Node,
            second.Node,
            MazeScreen.Scores(Seat.One, out var firstScore),
            MazeScreen.Scores(Seat.Two, out var secondScore)
        );
        // Enum.GetValues sorts by value, so ghosts[0], which the chase sign gets, is the type with
        // the lowest one.
        MazeArena_Ghost[] ghosts = [.. Enum.GetValues<MazeArena_Ghost.GhostType>().Select(Chasers.Build)];
        var manager = new MazeArena_Manager
        {
            Mazes = [.. MazePlan.All.Select((plan, i) => MazeBuilder.Build(plan, tutorial: i == 0))],
            Player_1 = one,
            Player_2 = two,
            P1_Swipe_Arena = first,
            P2_Swipe_Arena = second,
            P1_Score = firstScore,
            P2_Score = secondScore,
            Ghosts = ghosts,
            Ghost_Bar = MazeScreen.ChaseSign(gameplay, ghosts[0]),
            Count_Down = new Gameplay_Count_Down_Maze_Arena(),
            Gameplay = gameplay,
            MainThemes = Themes.Playful,
            sfx_Win_Clip = Sfx.Win,
        };
        // The reverse shots hang on the root and not on their players, whose nodes start out
        // hidden.
        return new Node("Maze chase")
            .With(
                manager,
                one.Node,
                two.Node,
                one.Reverse_Shot.Node,
                two.Reverse_Shot.Node,
                FollowCamera(Seat.One, one),
                FollowCamera(Seat.Two, two),
                DuelKit.Screen(
                    MazeScreen.Divider(),
                    gameplay,
                    DuelKit.CountDown(manager.Count_Down, "Grab the coins and dodge the toys!")
                )
            )
            .With(manager.Mazes.Select(maze => maze.Node))
            .With(ghosts.Select(ghost => ghost.Node));
    }

    /// <summary>
    /// Wires up one player. The yaw of -90 faces it along -x, towards the cameras, which look along
    /// +x. The ring and the shot's Victim are set at the end because they need the player itself,
    /// which its own initialiser cannot refer to.
    /// </summary>
    static MazeArena_Player_Controller Runner(Seat seat)
    {
        var player = new MazeArena_Player_Controller
        {
            sfx_Consume_Special_Item = MazeScreen.Special,
            Fx_Death = Chasers.CatchEffects,
            Reverse_Effect = ArenaKit.ReversedSign(new MazeArena_Reverse_Effect()),
            Reverse_Shot = ArenaKit.Shot(new MazeArena_Reverse_UI()),
        };
        // The controller is never moved: it is only the volume that tiles and ghosts feel.
        DuelKit
            .Figure(player, seat, 1.35f)
            .Node.Hidden()
            .Turned(0, -90, 0)
            .With(new CharacterController(0.3f, 1.2f), player.Reverse_Effect);
        (player.Zone_Myself, player.Reverse_Shot.Victim) = (ArenaKit.RingOf(player), player);
        return player;
    }

    /// <summary>
    /// The outer node follows and tilts, while the child holds the offset, so the camera keeps its
    /// distance wherever the outer node goes. At a pitch of 60, a distance of 16 comes to about
    /// 13.9 up and 8 back.
    /// </summary>
    static Node FollowCamera(Seat seat, MazeArena_Player_Controller player)
    {
        // Seat 1 gets the left half, from x = 0, and seat 2 the right, from 0.5. The mask takes in
        // every layer but the one meant for the other player.
        var camera = new Camera
        {
            FieldOfView = 44,
            FitAspect = 0.9f,
            FacesSeat = true,
            Viewport = new((seat.Number - 1) * 0.5f, 0, 0.5f, 1),
            Layers = ~(seat == Seat.One ? Layers.SeenByPlayer2 : Layers.SeenByPlayer1).Mask,
        };
        return new Node($"Camera {seat.Number}")
            .Turned(CameraPitch, 90, 0)
            .With(
                new MazeArena_Camera { Player = player },
                new Node().At(0, 0.6f, -CameraDistance).Turned(0, 0, -seat.Roll).With(camera)
            );
    }
}
