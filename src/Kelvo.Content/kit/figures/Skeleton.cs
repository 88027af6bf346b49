/*
 * Lays out the shared bone tree at rest and builds figures on it. Layout, Names and the new node
 * array are all indexed by a bone's number, so the enum's values must run from 0 in the order of
 * the table. Instance makes the nodes, hangs them on their parents, and gives the same array to
 * the renderer and to Skin_Equipped, through which the rig's animator finds the bones to pose.
 */
using Kelvo.Game.Shell.Skins;
using static Kelvo.Game.Shell.Skins.Bone;

namespace Kelvo.Content.Kit.Figures;

/// <summary>The one skeleton at rest: about a unit tall, facing +z, arms down, no bone turned.</summary>
public static class Skeleton
{
    /// <summary>Each bone's parent and place on the figure, in the order of <see cref="Bone"/>.</summary>
    static readonly (Bone Parent, Vector3 At)[] Layout =
    [
        (Bone.Motion, default),
        (Bone.Motion, new(0, 0.28f, 0)),
        (B_Pelvis, new(-0.08f, 0.26f, 0)),
        (B_L_Thigh, new(-0.08f, 0.16f, 0)),
        (B_L_Calf, new(-0.08f, 0.07f, 0)),
        (B_Pelvis, new(0.08f, 0.26f, 0)),
        (B_R_Thigh, new(0.08f, 0.16f, 0)),
        (B_R_Calf, new(0.08f, 0.07f, 0)),
        (B_Pelvis, new(0, 0.31f, 0)),
        (B_Spine, new(0, 0.34f, 0)),
        (B_Spine1, new(0, 0.45f, 0)),
        (B_Spine2, new(0, 0.53f, 0)),
        (B_Spine2, new(-0.1f, 0.48f, 0)),
        (B_L_Clavicle, new(-0.175f, 0.48f, 0)),
        (B_L_UpperArm, new(-0.175f, 0.39f, 0)),
        (B_L_ForeArm, new(-0.175f, 0.29f, 0)),
        (B_Spine2, new(0.1f, 0.48f, 0)),
        (B_R_Clavicle, new(0.175f, 0.48f, 0)),
        (B_R_UpperArm, new(0.175f, 0.39f, 0)),
        (B_R_ForeArm, new(0.175f, 0.29f, 0)),
        (B_Neck, new(0, 0.735f, 0)),
        (B_Pelvis, new(0, 0.29f, -0.11f)),
        (B_Spine2, new(-0.05f, 0.45f, -0.13f)),
        (B_Spine2, new(0.05f, 0.45f, -0.13f)),
    ];

    static readonly string[] Names = Enum.GetNames<Bone>();

    public static int Count => Layout.Length;

    public static Vector3 At(Bone bone) => Layout[(int)bone].At;

    /// <summary>One instance of a skin: new bones, and a mesh on them.</summary>
    public static Node Instance(Mesh mesh)
    {
        var bones = new Node[Count];
        for (int i = 0; i < Count; i++)
        {
            // The table holds places on the figure while a node is placed from its parent, so the
            // parent's place is subtracted: entry 3, at height 0.16 under a thigh at 0.26, gets
            // −0.1.
            bones[i] = new Node(Names[i]).At(Layout[i].At - At(Layout[i].Parent));
            // The root names itself as its parent and must not be added to itself. The other
            // parents stand earlier in the table than their children, so their nodes already exist
            // here.
            if (i > 0)
                bones[(int)Layout[i].Parent].Add(bones[i]);
        }
        var renderer = new SkinnedMeshRenderer(mesh, bones);
        var map = new Skin_Equipped
        {
            Bones = bones,
            Renderer = renderer,
            Head_Parts = [bones[(int)Head]],
            Pant_Parts = [bones[(int)B_L_Thigh], bones[(int)B_R_Thigh]],
        };
        return new Node("Figure").With(map, bones[0], new Node("Skin").With(renderer));
    }
}
