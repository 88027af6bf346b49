using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Kit.Figures;

/// <summary>What a figure's animator does besides posing it.</summary>
/// <param name="OnLanded">The event at the end of the landing clip.</param>
/// <param name="RunMotion">Root motion of "Run".</param>
public sealed record Gait(
    Action? OnLanded = null,
    StateBehaviour? Idle = null,
    StateBehaviour? Run = null,
    Vector3 RunMotion = default
);

/// <summary>Rigs for runners, duel players and previews.</summary>
public static class Figure
{
    static readonly Mesh RingMesh = new(m =>
    {
        m.Glow = 1;
        m.Disc(new(0, 0.03f, 0), 0.44f, Palette.White, hole: 0.33f, sides: 28);
        m.Prism(
            new(0, 0.03f, 0.47f),
            [new(-0.13f, -0.06f), new(0.13f, -0.06f), new(0, 0.11f)],
            0.004f,
            Palette.White,
            new(90, 0, 0)
        );
    });

    /// <summary>
    /// A rig that wears nothing yet, with the states "Idle", "Run", "Win 0" to "Win 4", "Lose 0" to "Lose 4" and, on
    /// layer 1, "Jump 1", "Jump 2" and "Jump_To_The_Ground". More states may be given.
    /// </summary>
    public static PlayerEditor Rig(Gait? gait = null, params IEnumerable<AnimationState> more)
    {
        gait ??= new();
        var landing = Clip(Poses.Landing, loop: false).Event(Poses.Landing.Length, () => gait.OnLanded?.Invoke());
        var anim = new Animator([
            new("Idle", Clip(Poses.Idle)) { Behaviour = gait.Idle },
            new("Run", Clip(Poses.Run)) { Behaviour = gait.Run, RootMotion = gait.RunMotion },
            new("Jump 1", Clip(Poses.Jump1, loop: false)) { Layer = 1 },
            new("Jump 2", Clip(Poses.Jump2, loop: false)) { Layer = 1 },
            new("Jump_To_The_Ground", landing) { Layer = 1 },
            .. Poses.Victories.Select((pose, i) => new AnimationState($"Win {i}", Clip(pose))),
            .. Poses.Defeats.Select((pose, i) => new AnimationState($"Lose {i}", Clip(pose))),
            .. more,
        ]);
        var rig = new PlayerEditor { Anim = anim, BodyParent = new("Body") };
        anim.Skeleton = () => rig.Skin_Equipped?.Bones;
        new Node("Rig").With(rig, anim, rig.BodyParent);
        return rig;
    }

    public static AnimationClip Clip(PoseTrack pose, bool loop = true) => new(pose.Length, loop) { Pose = pose };

    /// <summary>The ring under a player's figure, with a point to the front.</summary>
    public static Node Ring(Player_Type player) =>
        new Node("Ring").With(new MeshRenderer(RingMesh) { Tint = Palette.Of(player) });

    /// <summary>How far below the feet a ring still finds the ground, as far as a shadow is cast.</summary>
    const float GroundReach = 7;

    /// <summary>
    /// A ring that lies on the first solid under its parent in the air too, so that a leap shows where it comes down.
    /// Over a drop with nothing within reach it is not drawn.
    /// </summary>
    public static Node GroundRing(Player_Type player)
    {
        var look = new MeshRenderer(RingMesh) { Tint = Palette.Of(player) };
        return new Node("Ring")
            .With(look)
            .EachFrame(ring =>
            {
                var feet = ring.Parent!.Position;
                var ground = World.Current.Physics.Raycast(feet + new Vector3(0, 0.1f, 0), -Vector3.UnitY, GroundReach);
                look.Tint = ground is null ? Color.Clear : Palette.Of(player);
                ring.Position = ground?.Point ?? feet;
            });
    }

    /// <summary>
    /// A hidden rig in a studio of its own, facing a picture camera. Show the camera with a square
    /// <see cref="CameraView"/>, and put <c>Parent</c> somewhere that is active when the view is.
    /// </summary>
    public static Portrait Portrait(params IEnumerable<AnimationState> more)
    {
        var rig = Rig(null, more);
        var camera = new Camera
        {
            IsPicture = true,
            CloseUp = true,
            FieldOfView = 24,
            FitAspect = 0.8f,
            Far = 9,
        };
        var studio = new Node("Portrait")
            .At(20 * World.Global<Studios>().Count++, -500)
            .Hidden()
            .With(rig.Node.Turned(0, 190, 0), new Node("Camera").At(0, 1.05f, -3.5f).Turned(7, 0, 0).With(camera));
        return new(studio, rig, camera);
    }

    sealed class Studios
    {
        public int Count;
    }
}
