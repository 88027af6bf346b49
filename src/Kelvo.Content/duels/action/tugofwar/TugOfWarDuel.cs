/*
 * Assembles the tug of war: rope, teams, markers and pull buttons go to a TugOfWar_Manager, and
 * the same objects are placed in the scene. A tap on a button plays Heave and calls P1_Pull or
 * P2_Pull, and the view follows the rope's node from frame to frame. The figures carry Pull, Slide
 * and Fall clips; the first two come from Strain, and the name of the current one also switches
 * the slush at the feet. Positions derive from CenterAtRest, with CliffModel's Ground and Edge
 * tying feet and colliders to the drawn cliffs.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.TugOfWar;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.TugOfWar;

/// <summary>Two teams on two ice cliffs, with cold water between them.</summary>
[Duel(Mode_2_Players.Tug_Of_War), SoundBank]
public static class TugOfWarDuel
{
    const float FigureScale = 1.55f;

    /// <summary>From the middle of the rope to the first member, and from one member to the next.</summary>
    const float Front = 2.9f,
        Spacing = 1.2f;

    static readonly AudioClip Heave = Synth.Effect(
        "Rope heaved",
        0.14f,
        s =>
        {
            s.Thump(0, 0.07f, 57);
            s.Noise(0, 0.1f, 600, 1300, 0.4f, 0.3f);
        },
        -15
    );
    static readonly AudioClip Splash = Synth.Effect(
        "Splash",
        0.6f,
        s =>
        {
            s.Note(0, 0.1f, 55, Timbres.Pluck, slideTo: 74);
            s.Noise(0.03f, 0.55f, 3600, 900, 0.7f, 0.08f);
        },
        -8
    );
    static readonly AudioClip RoundWon = Sfx.Fanfare("Round won", 0.1f, 64, 69, 73);

    /// <summary>
    /// A changed copy, so Effects.Puff itself stays as it is. The drops are thrown up at 9 and
    /// pulled back by gravity.
    /// </summary>
    static readonly ParticleStyle Spray = Effects.Puff with
    {
        Colors = [White, 0xBDEBFF],
        Burst = 24,
        Life = 0.9f,
        Velocity = new(0, 9, 0),
        Scatter = new(3, 3, 3),
        Drag = 2,
        Gravity = 7,
        Size = 0.55f,
    };

    /// <summary>
    /// Both tracks use Strain. Sliding repeats in 0.16 instead of 0.4 and swings far less, 4
    /// against 22 in the legs, which reads as a tremble rather than steps.
    /// </summary>
    static readonly PoseTrack Pulling = Poser.Track(
        0.4f,
        (p, t) => Strain(p, -24 - 8 * Maths.Wave(t), 22 * Maths.Wave(t), t)
    );
    static readonly PoseTrack Sliding = Poser.Track(
        0.16f,
        (p, t) => Strain(p, -9 + 2 * Maths.Wave(t), 4 * Maths.Wave(t), t)
    );

    public static Node Build()
    {
        // Declared before it is built because the pull buttons inside its own initializer call it.
        // Their lambdas capture the variable and read it when tapped, by which time it is
        // assigned.
        TugOfWar_Manager manager = null!;
        var countDown = new TugOfWar_Count_Down();
        var counting = DuelKit.CountDown(
            countDown,
            "Tap as fast as you can to pull!",
            seat => [seat.Action[0]],
            out var words
        );
        // Below the teams, not over them.
        words.ForEach(set => set[0].Parent!.At(0, -110));
        manager = new()
        {
            Center = Model.Of(CliffModel.Rope).At(TugOfWar_Manager.CenterAtRest),
            P1_Players = Team(Seat.One),
            P2_Players = Team(Seat.Two),
            P1_Win_Markers = Markers(Seat.One, out var firstBoard),
            P2_Win_Markers = Markers(Seat.Two, out var secondBoard),
            Gameplay = Ui.Sheet(
                PullPane(Seat.One, () => manager.P1_Pull()),
                PullPane(Seat.Two, () => manager.P2_Pull())
            ),
            Text_Count_Down = words,
            Count_Down = countDown,
            MainThemes = Themes.Tense,
            sfx_Win_Clip = Sfx.Win,
            sfx_Win_A_Round_Clip = RoundWon,
        };
        // The spot on the ground below the rope's middle. Cliffs, camera and snow are all placed
        // from it.
        var middle = TugOfWar_Manager.CenterAtRest with { Y = CliffModel.Ground };
        // The view drifts after the rope, so that the team that is winning stays in it.
        var view = new Node()
            .With(DuelKit.SharedCamera(middle with { Y = 0.3f }, 16, 15))
            .EachFrame(rig =>
                rig.At(
                    0,
                    0,
                    Maths.Lerp(
                        rig.LocalPosition.Z,
                        0.65f * (manager.Center.LocalPosition.Z - middle.Z),
                        Maths.Damp(5, Time.Delta)
                    )
                )
            );
        // Each box begins at Edge and runs 40 outward with its top at the height Ground, so the
        // gap of 2.8 between the cliffs has no floor.
        var cliffs = Model
            .Of(CliffModel.Cliffs)
            .At(middle)
            .With(
                Seat.Both.Select(seat => new BoxCollider(new(4, 1, 40))
                {
                    Center = new(0, -0.5f, seat.Side * (20 + CliffModel.Edge)),
                })
            );
        // Flakes start at a height of 7 and sink at about 1.6 for 6 seconds, some 9.6 in all, so
        // they pass the cliff tops before they vanish.
        var snow = new Node()
            .At(middle with { Y = 7 })
            .With(
                new ParticleSystem(
                    new(Effects.Ball, White)
                    {
                        Rate = 14,
                        Life = 6,
                        Area = new(4, 0, 13),
                        Velocity = new(0, -1.6f, 0),
                        Scatter = new(0.3f),
                        Drag = 0,
                        Size = 0.11f,
                        Growth = 1,
                    }
                )
            );
        // The rope and the members are placed beside the view, not under it, so the camera's drift
        // does not carry them along.
        return new Node("Tug of war")
            .With(
                manager,
                Skies.Weather(Skies.Ice),
                view,
                cliffs,
                snow,
                manager.Center,
                DuelKit.Screen(firstBoard, secondBoard, manager.Gameplay, counting)
            )
            .With(manager.P1_Players.Concat(manager.P2_Players).Select(member => member.Node));
    }

    /// <summary>
    /// Ui.Sounding joins the sound to the action, so the manager's pull methods need not play it.
    /// </summary>
    static Widget PullPane(Seat seat, Action pull) =>
        seat.Pane(
            Ui.ActionButton($"Pull {seat.Number}", Icons.Hand, seat, Ui.Sounding(Heave, pull), 240)
                .At(Anchor.Bottom, seat.Side * 330, 165)
        );

    static Node[] Markers(Seat seat, out Widget board)
    {
        // The stars are stored in an array because they are used twice, on the board and as the
        // result. A lazy query would make new icons for each use, and the manager would hold stars
        // that are not on the screen.
        Image[] stars =
        [
            .. Enumerable
                .Range(0, TugOfWar_Manager.RoundsToWin)
                .Select(_ => Ui.Icon(Icons.Star, 84).Hidden().Popping(from: 0.2f)),
        ];
        // Each hidden star lies on an empty one that stays visible, so the board shows from the
        // start how many rounds are needed.
        board = seat.Pane(
            DuelKit.Scoreboard(seat, Ui.Row(86, stars.Select(star => Ui.Icon(Icons.StarEmpty, 74).With(star))), 320)
        );
        return stars;
    }

    /// <summary>
    /// Makes one member for each of the team's lives, from the rope's middle outward: distances
    /// 2.9, 4.1, 5.3 and so on. The rope ends at 7.4, so a fifth place, at 7.7, would stand beyond
    /// it. The first member stands 1.5 behind the brink.
    /// </summary>
    static TugOfWar_Player[] Team(Seat seat) =>
        [
            .. Enumerable
                .Range(0, TugOfWar_Manager.TeamLives)
                .Select(place =>
                {
                    // Just behind the rope, facing the other team and a little toward the camera.
                    var at =
                        TugOfWar_Manager.CenterAtRest with
                        {
                            Y = CliffModel.Ground,
                        } + new Vector3(0.3f, 0, -seat.Side * (Front + place * Spacing));
                    // The marker's yaw is -32 for Side = 1 and -148 for Side = -1, so the teams
                    // are turned opposite ways about -90. Splashing is passed as a method, so each
                    // call makes a fresh splash.
                    var member = new TugOfWar_Player
                    {
                        Transform_Starting = DuelKit.Marker(at, -90 + seat.Side * 58),
                        Fx_Splash = Splashing,
                    };
                    var slush = new Node().With(
                        new ParticleSystem(
                            Effects.Dust with
                            {
                                Burst = 0,
                                Rate = 22,
                                Velocity = new(0, 2, 1.5f),
                                Size = 0.26f,
                            }
                        )
                    );
                    // The body has no gravity, friction or free rotation at first, so it neither
                    // drops nor tips over by itself. The collider's lowest point is at the feet,
                    // 0.12 below its centre. The slush test compares with the clip name "Slide"
                    // given here, so the two strings must change together.
                    DuelKit
                        .Figure(
                            member,
                            seat,
                            FigureScale,
                            new("Pull", Figure.Clip(Pulling)),
                            new("Slide", Figure.Clip(Sliding)),
                            new("Fall", Figure.Clip(Poses.Jump1))
                        )
                        .Node.With(
                            new RigidBody
                            {
                                UseGravity = false,
                                FreezeRotation = true,
                                Friction = 0,
                            },
                            new SphereCollider(0.12f) { Center = new(0, 0.12f, 0) },
                            slush
                        )
                        .EachFrame(_ => slush.Shown = member.AnimName == "Slide");
                    return member;
                }),
        ];

    /// <summary>
    /// Plays the sound and returns the spray without a position; placing it is left to the caller.
    /// </summary>
    static Node Splashing()
    {
        KelvoGameManager.Instance!.UIAudioSource.PlayOneShot(Splash);
        return Effects.Once(0.8f, Spray);
    }

    /// <summary>
    /// The legs swing against each other: stride 0 gives 26 and -6, stride 22 gives 48 and -28. The
    /// arms take half of the lean, so a lean of -32 lowers them from 72 to 56.
    /// </summary>
    static void Strain(Poser p, float lean, float stride, float t)
    {
        p.Body(-0.02f, lean: lean);
        p.Chest(8);
        p.Head(6, 0, 4 * Maths.Wave(t));
        p.Arms(72 + lean / 2, -6, 14);
        p.Leg(-1, 26 + stride, 12);
        p.Leg(1, -6 - stride, 32);
        p.Flutter(Maths.Wave(t));
    }
}
