/*
 * Makes the two bodies a runner can leave behind: a ragdoll that falls by physics, and a rig
 * squashed flat. Ragdoll passes the bone table to a Player_Ragdoll, while Flattened builds a rig
 * of its own and scales it.
 */
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell.Skins;
using static Kelvo.Game.Shell.Skins.Bone;

namespace Kelvo.Content.Runner;

static class Corpses
{
    static readonly RagdollPiece Clavicle = Limb(0.04f, Axis.Z, 0, 0.6f, swing: 8);
    static readonly RagdollPiece Arm = Limb(0.055f, Axis.Z, -0.13f, 0.6f, swing: 95);
    static readonly RagdollPiece Thigh = Limb(0.055f, Axis.X, -0.05f, 0.8f, swing: 60);
    static readonly RagdollPiece Calf = Limb(0.065f, Axis.X, -0.09f, 0.8f, swing: 45);

    /// <summary>
    /// Must stay below the four limbs it uses. Left and right share one piece, which works because
    /// a piece holds functions that make its collider and joint, not the objects themselves. The
    /// pelvis alone is given no joint.
    /// </summary>
    static readonly Dictionary<Bone, RagdollPiece> Pieces = new()
    {
        [B_Pelvis] = new(() => new BoxCollider(new(0.26f, 0.14f, 0.2f)), 2),
        [B_Spine1] = Limb(0.125f, Axis.Z, 0.06f, 2, swing: 20),
        [B_Neck] = Limb(0.21f, Axis.Y, 0.2f, 1, swing: 30),
        [B_L_Clavicle] = Clavicle,
        [B_R_Clavicle] = Clavicle,
        [B_L_UpperArm] = Arm,
        [B_R_UpperArm] = Arm,
        [B_L_Thigh] = Thigh,
        [B_R_Thigh] = Thigh,
        [B_L_Calf] = Calf,
        [B_R_Calf] = Calf,
    };

    public static Node Ragdoll() =>
        new Node("Ragdoll").With(
            new Player_Ragdoll { Pieces = Pieces, Kick = new(0.6f, 3.6f, -2.4f) },
            Effects.KnockOut()
        );

    /// <summary>The rig is squashed once it has been posed.</summary>
    public static Node Flattened()
    {
        var rig = Figure.Rig();
        // Stops the animation so that the body holds still while it is flattened.
        rig.Anim.Enabled = false;
        rig.Node.Animated(
            0.08f,
            loop: false,
            (node, t) => node.LocalScale = Vector3.Lerp(Vector3.One, new(1.6f, 0.08f, 1.6f), t)
        );
        return new Node("Flattened").With(rig.Node, Effects.Once(0.1f, Effects.Dust, Effects.Stars));
    }

    /// <summary>
    /// The height is 2.1 radii, barely more than a ball: 0.04 gives 0.084. One swing limit serves
    /// both directions.
    /// </summary>
    static RagdollPiece Limb(float radius, Axis axis, float drop, float mass, float swing) =>
        new(
            () => new CapsuleCollider(radius, radius * 2.1f) { Axis = axis, Center = new(0, drop, 0) },
            mass,
            () => new() { Swing1Limit = swing, Swing2Limit = swing }
        );
}
