namespace Kelvo.Game.Shell.Skins;

/// <summary>The one skeleton, every bone after its parent. The last four only carry trimmings.</summary>
public enum Bone
{
    Motion,
    B_Pelvis,
    B_L_Thigh,
    B_L_Calf,
    B_L_Foot,
    B_R_Thigh,
    B_R_Calf,
    B_R_Foot,
    B_Spine,
    B_Spine1,
    B_Spine2,
    B_Neck,
    B_L_Clavicle,
    B_L_UpperArm,
    B_L_ForeArm,
    B_L_Hand,
    B_R_Clavicle,
    B_R_UpperArm,
    B_R_ForeArm,
    B_R_Hand,
    Head,
    Tail,
    LeftWing,
    RightWing,
}

/// <summary>The bone map of one instance of a skin.</summary>
public sealed class Skin_Equipped : Component
{
    public static readonly Bone[] ShirtAndHands =
    [
        Bone.B_Pelvis,
        Bone.B_Spine,
        Bone.B_Spine1,
        Bone.B_Spine2,
        Bone.B_L_Clavicle,
        Bone.B_L_UpperArm,
        Bone.B_L_ForeArm,
        Bone.B_L_Hand,
        Bone.B_R_Clavicle,
        Bone.B_R_UpperArm,
        Bone.B_R_ForeArm,
        Bone.B_R_Hand,
    ];

    public static readonly Bone[] Pant =
    [
        Bone.B_L_Thigh,
        Bone.B_L_Calf,
        Bone.B_L_Foot,
        Bone.B_R_Thigh,
        Bone.B_R_Calf,
        Bone.B_R_Foot,
    ];

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>The whole figure is this one mesh.</summary>
    public required SkinnedMeshRenderer Renderer { get; init; }

    public required IReadOnlyList<Node> Head_Parts { get; init; }
    public required IReadOnlyList<Node> Pant_Parts { get; init; }

    public Node Motion => this[Bone.Motion];
    public Node Skin => Renderer.Node;

    public Node this[Bone bone] => Bones[(int)bone];

    /// <summary>Puts bones where another figure has them in the world.</summary>
    public void CopyPose(Skin_Equipped from, params ReadOnlySpan<Bone> bones)
    {
        foreach (var bone in bones)
            (this[bone].Position, this[bone].Rotation) = (from[bone].Position, from[bone].Rotation);
    }
}

public sealed class EyesEquipped : Component
{
    public Animator? Anim { get; init; }
}
