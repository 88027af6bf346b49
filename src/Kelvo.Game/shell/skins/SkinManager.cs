namespace Kelvo.Game.Shell.Skins;

/// <summary>Every skin of the game, and the dressing of rigs.</summary>
public sealed class SkinManager : GameBehaviour
{
    public required IReadOnlyList<Skin> Skin_List { get; init; }

    public Skin Find(string name) => Skin_List.First(skin => skin.Name == name);

    public void ApplyPlayerSkin(PlayerEditor playerEditor, Skin skin)
    {
        var rig = playerEditor.Node;
        bool shown = rig.Shown;
        playerEditor.Skin_Scriptable = skin;
        if (playerEditor.Skin_Equipped is { } old)
        {
            old.Motion.Destroy();
            old.Skin.Destroy();
            old.Node.Destroy();
        }
        var worn = playerEditor.Skin_Equipped = rig.Add(skin.Skin_Object()).Get<Skin_Equipped>()!;
        foreach (var root in (Node[])[worn.Skin, worn.Motion])
        {
            root.SetParent(playerEditor.BodyParent, keepWorld: false);
            root.SetSiblingIndex(0);
        }
        // Showing the rig anew binds its animator to the new bones.
        rig.Shown = false;
        rig.Shown = shown;
    }

    /// <summary>A skin on the list is replaced by any owned one.</summary>
    public void ApplyPlayerSkin(PlayerEditor playerEditor, Skin skin, IReadOnlyList<Skin> limited_Skins) =>
        ApplyPlayerSkin(playerEditor, limited_Skins.Contains(skin) ? Rng.Pick(KelvoGameManager.SkinHasList) : skin);

    public void ApplyPlayerCostume(PlayerEditor playerEditor, IReadOnlyList<Skin> limited_Skins) =>
        ApplyPlayerSkin(playerEditor, KelvoGameManager.Player_1_Skin, limited_Skins);

    /// <summary>Dresses a rig unless it wears that skin already. Free to call every frame.</summary>
    public void KeepDressed(PlayerEditor playerEditor, string skinName)
    {
        if (playerEditor.Skin_Scriptable?.Name != skinName)
            ApplyPlayerSkin(playerEditor, Find(skinName));
    }
}
