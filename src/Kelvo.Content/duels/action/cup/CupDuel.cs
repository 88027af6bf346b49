/*
 * Builds the scene of the cup duel, in which gold is hidden under one of the cups, the cups swap
 * places, and the players run to the one they believe in. Build makes the sides, the walkers and
 * the cups, joins them in a CupBattle_Manager, and then adds the prompts, the slots and the
 * scenery. Each cup carries its own small state machine, driven by the Lifted flag of its
 * CupBattle_Cup_Anim. The widgets keep no link back from the manager: they poll its state each
 * frame.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Cup;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Cup;

/// <summary>Three cups on top of a party cake, and a player on either side.</summary>
[Duel(Mode_2_Players.Cup_Battle), SoundBank]
public static class CupDuel
{
    /// <summary>
    /// Given to both the sides and the walkers, which have to name the same sticks.
    /// </summary>
    const string Sticks = "CupBattle";
    const float FigureScale = 1.4f;

    /// <summary>Degrees a second: two swaps a second.</summary>
    const float ShuffleSpeed = 360;

    /// <summary>
    /// Of a cup's core and of a slot's trigger. Together they are wider than a cup's way between two physics steps, and
    /// they meet well between two frames' places, so that both cups of a swap arrive in the same step.
    /// </summary>
    const float CoreRadius = 0.13f;

    static readonly AudioClip Slide = Synth.Effect(
        "Cups slide",
        0.35f,
        s =>
        {
            s.Thump(0, 0.04f, 68, 0.6f);
            s.Noise(0, 0.32f, 500, 1500, 0.5f, 0.5f);
        },
        -15
    );
    static readonly AudioClip Ready = Synth.Effect(
        "Cups ready",
        0.6f,
        s => s.Run(0, 0.11f, 0.35f, Timbres.Bell, 91, 91),
        -7
    );
    static readonly AudioClip Found = Synth.Effect(
        "Gold found",
        0.95f,
        s => s.Run(0, 0.07f, 0.5f, Timbres.Bell, 79, 83, 86, 91, 95)
    );

    public static Node Build()
    {
        var countDown = new CupBattle_Count_Down();
        PointsSide one = PointsKit.Side(Seat.One, Sticks),
            two = PointsKit.Side(Seat.Two, Sticks);
        var first = DuelKit.Walker(new CupBattle_Player(), Seat.One, Sticks, FigureScale);
        var second = DuelKit.Walker(new CupBattle_Player(), Seat.Two, Sticks, FigureScale);
        // Makes one cup for each entry of Slots, in that order, so a cup begins on the slot with
        // its own index.
        var shuffle = new CupBattle_Cup_Manager
        {
            Cups = [.. CupBattle_Cup_Manager.Slots.Select(Cup)],
            Speed = ShuffleSpeed,
        };
        var manager = new CupBattle_Manager
        {
            Cup_Manager = shuffle,
            sfx_Correct_Clip = Found,
            sfx_Start_Finding = Ready,
            sfx_Win_Clip = Sfx.Win,
            MainThemes = Themes.Playful,
            Player_1 = first,
            Player_1_Starting_Pos = DuelKit.Marker(new(-4.6f, 0, 0), 120),
            P1_3D_Text_Score = PopUp(first),
            P1_Text_Score = one.Score,
            Joystick_Dual_Player_1 = one.Stick,
            Player_2 = second,
            Player_2_Starting_Pos = DuelKit.Marker(new(4.6f, 0, 0), -120),
            P2_3D_Text_Score = PopUp(second),
            P2_Text_Score = two.Score,
            Joystick_Dual_Player_2 = two.Stick,
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            Count_Down = countDown,
        };
        // The widget draws nothing; it sits on the sheet only to be run each frame.
        manager.Gameplay.Add(SwapSounds(manager));
        // Face to face, each player's pane gets a prompt of its own; otherwise one serves both.
        // Prompt is called anew each time, since every pane needs its own widget.
        if (DuelKit.FaceToFace)
            foreach (var pane in (Widget[])[one.Pane, two.Pane])
                pane.Add(Prompt(manager).At(Anchor.Bottom, 0, 290));
        else
            manager.Gameplay.Add(Prompt(manager).At(Anchor.Bottom, 0, 80));
        // The cups and slots are siblings placed at the same points, so a cup's core meets a
        // slot's trigger when the cup arrives there. Each area is told its slot's index.
        var cups = new Node("Cups")
            .With(shuffle)
            .With(shuffle.Cups.Select(cup => cup.Node))
            .With(
                CupBattle_Cup_Manager.Slots.Select(
                    (at, slot) =>
                        new Node("Slot")
                            .At(at)
                            .With(new SphereCollider(CoreRadius) { IsTrigger = true }, new CupBattle_Cup_Area(slot))
                )
            );
        // The score signs hang beside the players rather than under them, because PopUp places
        // them by the players' local positions, which only fits while both have the same parent.
        return new Node("Cup battle").With(
            manager,
            cups,
            first.Node,
            second.Node,
            manager.P1_3D_Text_Score.Node,
            manager.P2_3D_Text_Score.Node,
            Skies.Weather(Skies.Sweet),
            PointsKit.CameraAlongZ(new(0, 0.4f, 0.1f), 15.5f, 54),
            Model.Of(CakeModel.Cake),
            new CylinderCollider(CakeModel.Radius + 1, 1) { Center = new(0, -0.5f, 0) },
            DuelKit.RoundFence(CakeModel.Radius - 0.5f),
            DuelKit.Screen(manager.Gameplay, DuelKit.CountDown(countDown, "Follow the gold, then run to its cup!"))
        );
    }

    /// <summary>Says whether to watch or to run.</summary>
    static Widget Prompt(CupBattle_Manager manager) =>
        Ui.Title("", 76, color: Yellow)
            .EachFrame(label =>
                label.Text =
                    manager.CupBattle_Stage != CupBattle_Stage.Gameplay ? "Watch!"
                    : manager.is_Playing ? "Find the gold!"
                    : ""
            );

    /// <summary>Sounds each swap.</summary>
    static Widget SwapSounds(CupBattle_Manager manager)
    {
        // The count as of the last frame. The sound plays when the count has changed and is above
        // zero: 0 to 2 plays it, staying at 2 is silent, and so is dropping to 0. A drop from 2 to
        // 1 seen between frames would play it again.
        int arrivalsLeft = 0;
        return new Widget().EachFrame(_ =>
        {
            if (manager.Rotate_Count > 0 && manager.Rotate_Count != arrivalsLeft)
                KelvoGameManager.Instance!.UIAudioSource.PlayOneShot(Slide);
            arrivalsLeft = manager.Rotate_Count;
        });
    }

    /// <summary>
    /// Builds a cup in two layers. The outer node, at the slot's height, has the body and the small
    /// core that meets the slots; the foot below it has all that stands on the icing. The animation
    /// moves only the shell, so lifting a cup leaves its core, its gold and its claim area in
    /// place.
    /// </summary>
    static CupBattle_Cup Cup(Vector3 slot)
    {
        const float Rise = 0.45f,
            Stay = 0.35f,
            Fall = 0.4f;
        var (events, shell) = (new CupBattle_Cup_Anim(), Model.Of(CakeModel.Cup));
        var glitter = new Node().At(0, 0.5f).With(new ParticleSystem(Effects.Sparkle with { Burst = 0, Rate = 14 }));
        var cup = new CupBattle_Cup
        {
            Cup_Anim = events,
            Fx_Explosion = Effects.Explosion,
            Gold = new Node("Gold")
                .Hidden()
                .With(Model.Of(CakeModel.Gold), glitter.Hidden())
                .EachFrame(gold =>
                {
                    // Nothing may give the gold away while its cup is down.
                    glitter.Shown = events.Is_Flipping;
                    // Set anew each frame, so that the coin keeps facing the same way however its
                    // cup has been turned.
                    gold.Rotation = Quaternion.Identity;
                }),
        };
        // Up and away from its claimer, so that it hides neither them, the gold nor the cup behind it.
        int side = 1;
        // Share 0 is standing and 1 fully lifted: 1.9 up, 0.9 aside and tilted by 38 degrees. The
        // sideways move and the tilt are eased in, so they lag behind the rise and the shell
        // clears the coin first.
        void Lift(float share) =>
            shell.At(0.9f * side * Ease.In(share), 1.9f * share).Turned(0, 0, -38 * side * Ease.In(share));
        // The side is chosen at time 0, so Player_Type has to be set before this clip starts.
        // Player one comes from -x and the shell goes toward +x; for player two it is the reverse.
        // While the cup stays up, time / Rise climbs past 1, to about 1.78, so the pose relies on
        // Ease holding its end value there.
        var up = new AnimationClip(Rise + Stay)
            .Track(time => Lift(Ease.Out(time / Rise)))
            .Event(0, () => side = cup.Player_Type == Player_Type.Player_2 ? -1 : 1)
            .Event(0, events.Bool_Flipping_On)
            .Event(0, events.Bool_Flipping_Up_On)
            .Event(Rise, events.Bool_Flipping_Up_Off)
            .Event(Rise, events.Flip_Up);
        // Comes down on the side that the up clip chose. Flipping ends when the shell lands at 0.4
        // seconds, which also stops the glitter, but Flip_Down follows only after the pause, at
        // 0.75.
        var down = new AnimationClip(Fall + Stay)
            .Track(time => Lift(1 - Ease.In(time / Fall)))
            .Event(Fall, events.Bool_Flipping_Off)
            .Event(Fall + Stay, events.Flip_Down);
        // Runs in a circle: Standing, Up, Held, Down. Only Standing and Held look at Lifted, so a
        // flag that changes during a move waits until that clip has ended, and no lift is cut
        // short.
        var anim = new Animator(
            new AnimationState("Standing", new(1)) { Behaviour = new GoWhen(events, lifted: true, "Up") },
            new AnimationState("Up", up) { Next = "Held" },
            new AnimationState("Held", new(1)) { Behaviour = new GoWhen(events, lifted: false, "Down") },
            new AnimationState("Down", down) { Next = "Standing" }
        );
        // Cancels the slot's height, so the shell and the gold stand on the icing while the core
        // stays level with the slots. The wide capsule, almost as broad as the cup, is the trigger
        // that a player can walk into.
        var foot = new Node()
            .At(0, -slot.Y)
            .With(
                shell,
                cup.Gold,
                new Node().At(0, 0.1f).With(new BlobShadow(0.85f)),
                new CapsuleCollider(CakeModel.CupRadius - 0.05f, 3) { IsTrigger = true, Center = new(0, 0.6f, 0) }
            );
        // Kinematic, so that neither gravity nor a push moves the cup. The final Add hands back
        // the cup component, which is what the manager's list holds.
        return new Node("Cup")
            .At(slot)
            .With(
                new RigidBody { IsKinematic = true },
                new SphereCollider(CoreRadius) { IsTrigger = true },
                events,
                anim,
                foot
            )
            .Add(cup);
    }

    /// <summary>
    /// Makes a hidden sign that follows the player for a second and then calls DeActive. It holds
    /// both texts, and the component has a reference to each so that it can choose between them.
    /// </summary>
    static CupBattle_3D_Text_Score PopUp(CupBattle_Player player)
    {
        const float Seconds = 1;
        static Node Sign(string text, Color color) =>
            new Node().With(
                new WorldLabel(text, 1.3f)
                {
                    Tint = color,
                    Outline = Ink,
                    FacesCamera = true,
                }
            );
        var popUp = new CupBattle_3D_Text_Score
        {
            Text_Score_Plus = Sign("+1", Mint),
            Text_Score_Minus = Sign("-1", Hurt),
        };
        var node = new Node("Points").Hidden().With(popUp, popUp.Text_Score_Plus, popUp.Text_Score_Minus);
        // Stretching x by 1.5 moves the sign outward from the player: at x = -4.6 it floats at
        // -6.9. It rises from 2 to 3 above them and reaches full size after a quarter of a second.
        // Time is used directly as a share, which is right only while Seconds is 1.
        node.Add(
            new Animator(
                new AnimationClip(Seconds)
                    .Track(time =>
                        node.At(
                                player.Node.LocalPosition * new Vector3(1.5f, 1, 1)
                                    + new Vector3(0, 2 + Ease.Out(time), -0.5f)
                            )
                            .Scaled(0.3f + 0.7f * Ease.Back(time * 4))
                    )
                    .Event(Seconds, popUp.DeActive)
            )
        );
        return popUp;
    }

    /// <summary>
    /// Leaves its state for the named one as soon as the cup's Lifted flag has the wanted value. It
    /// checks on every update instead of waiting for a change, so a flag set before the state began
    /// still counts.
    /// </summary>
    sealed class GoWhen(CupBattle_Cup_Anim cup, bool lifted, string state) : StateBehaviour
    {
        protected override void OnStateUpdate(Animator animator)
        {
            if (cup.Lifted == lifted)
                animator.Restart(state);
        }
    }
}
