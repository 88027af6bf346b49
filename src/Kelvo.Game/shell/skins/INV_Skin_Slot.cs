using Kelvo.Game.Lobbies;

namespace Kelvo.Game.Shell.Skins;

/// <summary>A skin's tile in the inventory; the avatar's frame is one too.</summary>
public sealed class INV_Skin_Slot : SkinTile
{
    public required Image Image_Panel { get; init; }

    /// <summary>A background for each rarity.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public void Try_Skin()
    {
        if (Lobby.Inventory.Avatar_Slot.Skin != Skin)
            Lobby.Inventory.Try_Skin(this);
        PlaySound(KelvoAudio.ClickToggleClip);
    }

    public void Equipping()
    {
        Lobby.Inventory.Equipping_Skin(Skin!);
        PlaySound(KelvoAudio.ClickToggleClip);
    }

    internal void Present(Skin? skin)
    {
        if (ShowSkin(skin))
            Image_Panel.Sprite = Sprites[(int)skin!.Rarity];
    }
}
