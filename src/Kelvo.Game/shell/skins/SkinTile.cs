namespace Kelvo.Game.Shell.Skins;

/// <summary>What every tile that shows a skin has: its rig, a glow and an effect by rarity, and the name.</summary>
public abstract class SkinTile : GameBehaviour
{
    /// <summary>In the order of <see cref="Skin_Rarity"/>.</summary>
    static readonly Color[] GlowColors =
    [
        new(121, 234, 255),
        new(144, 255, 121),
        new(254, 121, 255),
        new(255, 140, 121),
    ];

    /// <summary>Null past the end of a list.</summary>
    public Skin? Skin { get; private set; }
    public required Portrait Portrait { get; init; }

    /// <summary>Marks the chosen skin.</summary>
    public required Node Selecting_Picture { get; init; }
    public required Image Glow { get; init; }
    public required RarityEffects Effects { get; init; }
    public required Label Name_Text { get; init; }

    /// <summary>With no skin the tile and its rig are hidden, and this is false.</summary>
    protected bool ShowSkin(Skin? skin)
    {
        Skin = skin;
        Node.Shown = Portrait.Parent.Shown = skin is not null;
        if (skin is null)
            return false;
        Glow.Color = GlowColors[(int)skin.Rarity];
        Effects.Show(skin.Rarity);
        Name_Text.Text = skin.Title();
        Portrait.Show(skin);
        return true;
    }
}
