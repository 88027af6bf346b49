using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner.Runners;

/// <summary>The collider, mass and joint that one bone of a corpse is given.</summary>
public sealed record RagdollPiece(Func<Collider> Collider, float Mass = 1, Func<CharacterJoint>? Joint = null);

/// <summary>A corpse, built on a fresh copy of a runner's skin in the runner's last pose.</summary>
public sealed class Player_Ragdoll : Component
{
    /// <summary>What each jointed bone hangs from. The other bones only follow their parents.</summary>
    static readonly Dictionary<Bone, Bone> HangsFrom = new()
    {
        [Bone.B_Spine1] = Bone.B_Pelvis,
        [Bone.B_Neck] = Bone.B_Spine1,
        [Bone.B_L_Clavicle] = Bone.B_Spine1,
        [Bone.B_L_UpperArm] = Bone.B_L_Clavicle,
        [Bone.B_R_Clavicle] = Bone.B_Spine1,
        [Bone.B_R_UpperArm] = Bone.B_R_Clavicle,
        [Bone.B_L_Thigh] = Bone.B_Pelvis,
        [Bone.B_L_Calf] = Bone.B_L_Thigh,
        [Bone.B_R_Thigh] = Bone.B_Pelvis,
        [Bone.B_R_Calf] = Bone.B_R_Thigh,
    };

    public required IReadOnlyDictionary<Bone, RagdollPiece> Pieces { get; init; }

    /// <summary>The velocity that the blow gives the head, in the corpse's own space. The lower a bone, the less it gets.</summary>
    public Vector3 Kick { get; init; }

    public Skin_Equipped Skin_Equipped { get; private set; } = null!;

    public void Build(Skin skin, Skin_Equipped live, bool withLegs)
    {
        Skin_Equipped = Node.Add(skin.Skin_Object().OnLayer(Layers.Ragdoll)).Get<Skin_Equipped>()!;
        ApplyShirtAndHands(live);
        ApplyHead(live, active: true);
        ApplyPant(live, withLegs);
    }

    public void ApplyShirtAndHands(Skin_Equipped live) => Apply(live, Skin_Equipped.ShirtAndHands, true, []);

    public void ApplyHead(Skin_Equipped live, bool active) =>
        Apply(live, [Bone.B_Neck], active, Skin_Equipped.Head_Parts);

    public void ApplyPant(Skin_Equipped live, bool active) =>
        Apply(live, Skin_Equipped.Pant, active, Skin_Equipped.Pant_Parts);

    void Apply(Skin_Equipped live, Bone[] bones, bool active, IReadOnlyList<Node> parts)
    {
        parts.SetAllShown(active);
        foreach (var bone in active ? bones : [])
        {
            Skin_Equipped.CopyPose(live, bone);
            if (!Pieces.TryGetValue(bone, out var piece))
                continue;
            var node = Skin_Equipped[bone];
            float share = 0.75f + 0.5f * (node.Position.Y - Node.Position.Y);
            node.With(
                new RigidBody
                {
                    Mass = piece.Mass,
                    Velocity = Vector3.Transform(Kick with { Z = Kick.Z * (3 * share - 2.2f) }, Node.Rotation),
                },
                piece.Collider()
            );
            if (piece.Joint is not null)
                node.Add(piece.Joint()).ConnectedBody = Skin_Equipped[HangsFrom[bone]].Get<RigidBody>();
        }
    }
}
