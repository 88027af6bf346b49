using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>One tile of a <see cref="SkinRow"/>.</summary>
public sealed class Mode_2_Player_Skin_Slot : GameBehaviour
{
    static readonly Color[] GlowColors =
    [
        new(121, 234, 255),
        new(144, 255, 121),
        new(254, 121, 255),
        new(255, 140, 121),
    ];

    /// <summary>Null past the end of the owned skins.</summary>
    public Skin? Skin { get; private set; }
    public required Portrait Preview { get; init; }
    public required Node Selecting_Picture { get; init; }
    public required Image Glow { get; init; }
    public required Label Name_Text { get; init; }

    /// <summary>The tile's background and effect for each rarity.</summary>
    public required IReadOnlyList<Node> Rarity_Looks { get; init; }

    public void Choose_Skin()
    {
        Node.GetAbove<SkinRow>()!.Choose_Skin(this);
        PlaySound(KelvoAudio.ClickToggleClip);
    }

    internal void Skin_Set_Show(Skin? skin, Skin chosen)
    {
        Skin = skin;
        Node.Shown = Preview.Parent.Shown = skin is not null;
        if (skin is null)
            return;
        for (int i = 0; i < Rarity_Looks.Count; i++)
            Rarity_Looks[i].Shown = i == (int)skin.Rarity;
        Glow.Color = GlowColors[(int)skin.Rarity];
        Selecting_Picture.Shown = skin == chosen;
        Name_Text.Text = skin.Name.Replace("Skin ", "");
        Preview.Show(skin);
        KelvoGameManager.Render(Preview.Camera);
    }
}
