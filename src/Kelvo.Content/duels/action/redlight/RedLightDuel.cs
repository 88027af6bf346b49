/*
 * Assembles the duel in which players walk while the owl looks away and stop when it turns. Build
 * makes both sides, the owl with its portrait cameras and the manager, and hands the manager the
 * parts it works on. Each frame two callbacks read the manager back: ShowPortraits uses its Stage
 * and the sky of its camera, and Signal uses IsRed and Stage to set sounds, words, frames and
 * lamps. Build decides once whether there is one shared window or one for each seat, and the
 * callbacks go by the number of portraits.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.RedLight;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.RedLight;

/// <summary>A lantern-lit path through a wood at night, with a great owl at its end.</summary>
[Duel(Mode_2_Players.Red_Light_Green_Light), SoundBank]
public static class RedLightDuel
{
    const float FigureScale = 1.2f,
        Lane = 1.1f;

    /// <summary>Seconds. A player who uses every green light needs about 45.</summary>
    const float TimeLimit = 75;

    /// <summary>Degrees a second: half a second to let go.</summary>
    const float TurnSpeed = 360;

    /// <summary>
    /// The owl is put on this layer and the portrait cameras draw this layer alone, so the wood and
    /// the players stay out of the windows.
    /// </summary>
    static readonly Layer Watcher = new(12, "Watcher");

    /// <summary>The owl's window, in shares of the screen from its lower left, between the two halves.</summary>
    static readonly Vector4 Window = new(0.42f, 0.4f, 0.16f, 0.28f);

    /// <summary>Face to face, each player has a window at the inner end of their half, turned toward them.</summary>
    static Vector4 WindowOf(Seat seat)
    {
        const float Edge = 300,
            Gap = 20;
        var (width, height) = (Edge / 1920, Edge / 1080);
        // The window is 300 by 300 on a 1920 by 1080 screen, 20 from the middle. With Side = -1
        // its left edge is 0.5 - 0.156 - 0.010 = 0.333; with Side = 1 the width drops out and it
        // is 0.510.
        return new(0.5f + (seat.Side - 1) * width / 2 + seat.Side * Gap / 1920, 0.5f - height / 2, width, height);
    }

    static readonly Sky Green = new(0x12A85C, 0x3DDC97, 0xA9F5C8),
        Red = new(0xC21E45, Hurt, 0xFF93A8);

    static readonly AudioClip Hoot = Synth.Effect(
        "Owl hoots",
        0.7f,
        s =>
        {
            s.Note(0, 0.12f, 74, Timbres.Flute, slideTo: 71);
            s.Note(0.18f, 0.4f, 73, Timbres.Flute, slideTo: 66);
        },
        -4
    );
    static readonly AudioClip Chime = Synth.Effect(
        "Owl looks away",
        0.6f,
        s => s.Run(0, 0.08f, 0.3f, Timbres.Marimba, 72, 79, 84),
        -7
    );

    public static Node Build()
    {
        var countDown = new GreenLightRedLight_Count_Down();
        var (one, two) = (Side(Seat.One), Side(Seat.Two));
        var head = Model.Of(OwlModel.Head).At(0, OwlModel.Neck);
        // The array has two entries face to face and otherwise one; ShowPortraits and Signal tell
        // the two layouts apart by its length.
        Camera[] portraits = DuelKit.FaceToFace ? [.. Seat.Both.Select(Portrait)] : [Portrait(null)];
        // The cameras hang on the body, not the head, so the head turns in front of them. Portrait
        // puts each camera on an inner node, hence Parent: the outer node holds the position and
        // the direction of view.
        var owl = Model
            .Of(OwlModel.Body)
            .At(0, 0, GreenLightRedLight_Manager.FinishZ + 6)
            .OnLayer(Watcher)
            .With(head)
            .With(portraits.Select(portrait => portrait.Node.Parent!));
        // The manager gets just the first portrait as Camera_Doll; ShowPortraits carries its sky
        // over to the other. The sliders, hearts and meters are the same objects that Side has
        // placed in the panes.
        var manager = new GreenLightRedLight_Manager
        {
            Player_1 = one.Player,
            Player_1_Starting_Pos = DuelKit.Marker(new(-Lane, 0, 0), 0),
            P1_Slider_Time = one.Time,
            P1_List_Heart = one.Hearts,
            P1_Text_Meter = one.Meter,
            Player_2 = two.Player,
            Player_2_Starting_Pos = DuelKit.Marker(new(Lane, 0, 0), 0),
            P2_Slider_Time = two.Time,
            P2_List_Heart = two.Hearts,
            P2_Text_Meter = two.Meter,
            Camera_Doll = portraits[0],
            Doll = head,
            Color_Green = Green,
            Color_Red = Red,
            Rotating_Doll_Spd = TurnSpeed,
            Fx_Explosion = Effects.Explosion,
            Count_Down = countDown,
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            MainThemes = Themes.Tense,
            sfx_Win_Clip = Sfx.Win,
        };
        owl.EachFrame(_ => ShowPortraits(manager, portraits));
        var lamps = new MeshRenderer(OwlModel.Lamps);
        // The trigger is 2 deep and centred at FinishZ + 1, so its near face lies exactly at
        // FinishZ, where the chequered band begins.
        var finish = new Node("Finish")
            .At(0, 1, GreenLightRedLight_Manager.FinishZ + 1)
            .With(new BoxCollider(new(8, 3, 2)) { IsTrigger = true }, new GreenLightRedLight_Finish_Line());
        // The bare BoxCollider is the floor: its top is at y = 0, level with the path, and it
        // reaches from z = -8 to 72.
        return new Node("Red light").With(
            manager,
            Skies.Weather(Skies.Night with { FogStart = 25, FogEnd = 220 }),
            Model.Of(OwlModel.Wood),
            lamps,
            owl,
            finish,
            new BoxCollider(new(8, 1, 80)) { Center = new(0, -0.5f, 32) },
            one.Player.Node,
            two.Player.Node,
            one.Camera,
            two.Camera,
            DuelKit.Screen(
                manager.Gameplay,
                Signal(manager, lamps, portraits),
                DuelKit.CountDown(countDown, "Hold to walk. Let go when the owl turns!", seat => [seat.Action[0]])
            )
        );
    }

    /// <summary>A camera on the owl's face for a seat's window, or for the shared one.</summary>
    static Camera Portrait(Seat? seat)
    {
        var camera = new Camera
        {
            FieldOfView = 36,
            Viewport = seat is null ? Window : WindowOf(seat),
            Order = 1,
            Layers = Watcher.Mask,
            FitAspect = 1,
            FacesSeat = seat is not null,
        };
        // The camera stands 12 before the owl on the players' side, so it sees the back of the
        // head at rest and the face once the head has turned.
        var (from, at) = (new Vector3(0, OwlModel.Neck + 1, -12), new Vector3(0, OwlModel.Neck + 0.9f, 0));
        // The roll for the seat goes on an inner node, apart from the look direction. The shared
        // window has no seat and so no roll.
        new Node("Portrait") { LocalRotation = Turn.Look(at - from) }
            .At(from)
            .With(new Node().Turned(0, 0, -(seat?.Roll ?? 0)).With(camera));
        return camera;
    }

    /// <summary>The owl's windows are a duel's own card: they close for the result.</summary>
    static void ShowPortraits(GreenLightRedLight_Manager manager, Camera[] portraits)
    {
        var stage = manager.Stage;
        foreach (var portrait in portraits)
        {
            // Camera_Doll is the first portrait itself, so this matters for the second one:
            // without it that window would keep its old sky when the light changes.
            portrait.Sky = manager.Camera_Doll.Sky;
            // Face to face the windows lie where the count-down speaks.
            portrait.Node.Shown =
                stage == Enum_Stage_Game.Playing || (stage == Enum_Stage_Game.Waiting && portraits.Length == 1);
        }
    }

    /// <summary>The frames of the owl's windows. The light is also told in a word, a sound and the lanterns.</summary>
    static Widget Signal(GreenLightRedLight_Manager manager, MeshRenderer lamps, Camera[] portraits)
    {
        bool faceToFace = portraits.Length > 1;
        List<(Image Frame, Label Word)> windows = [];
        // Zip stops at the shorter list: a single shared portrait is paired with the first seat,
        // which then goes unused because faceToFace is false.
        foreach (var (portrait, seat) in portraits.Zip(Seat.Both))
        {
            var window = portrait.Viewport;
            // A viewport counts from the lower left corner, this anchor from the centre of the
            // screen. The shared Window gives 0.42 + 0.08 - 0.5 = 0 across and 0.4 + 0.14 - 0.5 =
            // 0.04 up.
            var frame = new Image(Faces.Frame)
            {
                Anchor = new(window.X + window.Z / 2 - 0.5f, window.Y + window.W / 2 - 0.5f),
                Stretch = new(window.Z, window.W),
                Size = new(40),
            };
            var word = Ui.Title("", 72, 300);
            // Below the window, on its reader's side of it.
            frame.With(
                faceToFace
                    ? seat.Facing(word).At(seat.Side < 0 ? Anchor.Left : Anchor.Right, seat.Side * 46, 0)
                    : word.At(Anchor.Bottom, 0, -46)
            );
            windows.Add((frame, word));
        }
        Widget Divider(float from, float to) =>
            new Image
            {
                Color = Ink,
                Anchor = new(0, (from + to) / 2 - 0.5f),
                Stretch = new(0, to - from),
                Size = new(12, 0),
            };
        bool wasRed = false;
        // The shared window sits on the dividing line, so the line is broken there: one piece from
        // 0 to 0.4 and one from 0.68 to 1. Face to face it runs unbroken between the two windows.
        Widget[] dividers = faceToFace ? [Divider(0, 1)] : [Divider(0, Window.Y), Divider(Window.Y + Window.W, 1)];
        return Ui.Sheet([.. dividers, .. windows.Select(window => window.Frame)])
            .EachFrame(_ =>
            {
                // Here wasRed still holds the last frame's light, so a change away from red chimes
                // and a change to red hoots. It must be updated after this test and before the
                // tint and words, which need the new light.
                if (manager.IsRed != wasRed)
                    KelvoGameManager.Instance!.UIAudioSource.PlayOneShot(wasRed ? Chime : Hoot);
                wasRed = manager.IsRed;
                bool playing = manager.Stage == Enum_Stage_Game.Playing;
                lamps.Tint = wasRed ? Hurt : Mint;
                foreach (var (frame, word) in windows)
                {
                    // Face to face the frames go with their windows outside play; the shared frame
                    // stays, and just its word is emptied.
                    frame.Shown = playing || !faceToFace;
                    word.Color = frame.Color = lamps.Tint;
                    word.Text =
                        !playing ? ""
                        : wasRed ? "STOP!"
                        : "WALK!";
                }
            });
    }

    /// <summary>
    /// Makes everything that belongs to one seat. Build puts the player, camera and pane into the
    /// scene and passes the player, slider, hearts and meter to the manager.
    /// </summary>
    static (GreenLightRedLight_Player Player, Node Camera, Widget Pane, Slider Time, Node[] Hearts, Label Meter) Side(
        Seat seat
    )
    {
        var player = DuelKit.Walker(new GreenLightRedLight_Player(), seat, "", FigureScale);
        // Seat numbers start at 1: seat 1 gets the half from 0, seat 2 the half from 0.5.
        var camera = new Camera
        {
            Viewport = new((seat.Number - 1) / 2f, 0, 0.5f, 1),
            FacesSeat = true,
            FitAspect = 0.9f,
            FieldOfView = 52,
        };
        // The follower keeps the offset and the downward tilt of 15 degrees; the roll sits on the
        // inner node, so it turns the picture without moving the camera.
        var follower = new Node("Camera")
            .Turned(15, 0, 0)
            .With(
                new GreenLightRedLight_Camera(player) { Offset = new(0, 2.7f, -5.2f) },
                new Node().Turned(0, 0, -seat.Roll).With(camera)
            );

        // A finger may hold anywhere in the pane; the button in it shows the key.
        var control = new GreenLightRedLight_Tap_Control_Area(player);
        // This button and the pane-wide one below drive the same control. Each needs both ends,
        // Hold on press and Exit on release, or the control would not hear that its press has
        // ended.
        var button = DuelKit.ActionButton(seat, "Walk", Icons.Up, control.Hold).At(Anchor.Bottom, seat.Side * 310, 125);
        var area = new Button($"Hold {seat.Number}") { OnPress = control.Hold, OnRelease = control.Exit }
            .Filling()
            .With(control);
        (button.OnRelease, button.TakesHeldKeys) = (control.Exit, true);

        var time = Ui.Bar("Time", 340, Yellow, 40)
            .At(Anchor.Bottom, 0, -34)
            .With(Ui.Icon(Icons.Clock, 56).At(Anchor.Left, 0, 0));
        // The time limit enters the duel through this slider, which the manager receives as
        // P1_Slider_Time or P2_Slider_Time.
        time.Max = TimeLimit;
        var score = Ui.Group(
            Ui.Hearts(GreenLightRedLight_Player.StartingLives, 68, out var hearts).At(-72, 0),
            Ui.Title("", 52, 130).At(66, 0).As(out var meter)
        );
        return (
            player,
            follower,
            seat.Pane(area, DuelKit.Scoreboard(seat, score, 420).With(time), button),
            time,
            hearts,
            meter
        );
    }
}
