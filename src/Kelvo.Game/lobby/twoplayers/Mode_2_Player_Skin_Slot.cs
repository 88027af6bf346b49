using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>One tile of a <see cref="SkinRow"/>. Its effects are the tile's background for each rarity.</summary>
public sealed class Mode_2_Player_Skin_Slot : SkinTile
{
    public void Choose_Skin()
    {
        Node.GetAbove<SkinRow>()!.Choose_Skin(this);
        PlaySound(KelvoAudio.ClickToggleClip);
    }

    internal void Skin_Set_Show(Skin? skin, Skin chosen)
    {
        if (!ShowSkin(skin))
            return;
        Selecting_Picture.Shown = skin == chosen;
        KelvoGameManager.Render(Portrait.Camera);
    }
}
