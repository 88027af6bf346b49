namespace Kelvo.Game.Shell.Skins;

/// <summary>A character rig: it wears one skin at a time.</summary>
public sealed class PlayerEditor : Component
{
    public required Animator Anim { get; init; }

    /// <summary>Holds the worn skin's bones and mesh.</summary>
    public required Node BodyParent { get; init; }

    public Skin? Skin_Scriptable { get; set; }
    public Skin_Equipped? Skin_Equipped { get; set; }

    public void ApplyHead(Skin_Equipped live) => Skin_Equipped!.CopyPose(live, Bone.B_Neck);

    public void ApplyShirtAndHands(Skin_Equipped live) =>
        Skin_Equipped!.CopyPose(live, Skins.Skin_Equipped.ShirtAndHands);

    public void ApplyPant(Skin_Equipped live) => Skin_Equipped!.CopyPose(live, Skins.Skin_Equipped.Pant);
}
