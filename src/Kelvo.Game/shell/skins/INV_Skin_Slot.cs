using Kelvo.Game.Lobbies;

namespace Kelvo.Game.Shell.Skins;

/// <summary>A skin's tile in the inventory; the avatar's frame is one too.</summary>
public sealed class INV_Skin_Slot : GameBehaviour
{
    /// <summary>In the order of <see cref="Skin_Rarity"/>.</summary>
    static readonly Color[] GlowColors =
    [
        new(121, 234, 255),
        new(144, 255, 121),
        new(254, 121, 255),
        new(255, 140, 121),
    ];

    /// <summary>Marks the skin that is being tried on.</summary>
    public required Node Selecting_Picture { get; init; }
    public required Image Glow { get; init; }
    public required RarityEffects Effects { get; init; }
    public required Label Name_Text { get; init; }
    public required Image Image_Panel { get; init; }

    /// <summary>A background for each rarity.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required Portrait Portrait { get; init; }
    public Skin? Skin { get; private set; }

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

    /// <summary>With no skin the tile is hidden.</summary>
    internal void Present(Skin? skin)
    {
        Skin = skin;
        Node.Shown = Portrait.Parent.Shown = skin is not null;
        if (skin is null)
            return;
        (Image_Panel.Sprite, Glow.Color, Name_Text.Text) = (
            Sprites[(int)skin.Rarity],
            GlowColors[(int)skin.Rarity],
            skin.Title()
        );
        Effects.Show(skin.Rarity);
        Portrait.Show(skin);
    }
}
