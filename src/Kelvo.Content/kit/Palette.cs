/*
 * Holds the fixed colours that figures, scenery and effects draw from, picks a colour for a player
 * or a rarity, and derives lighter and darker tones by mixing.
 */
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Kit;

/// <summary>The game's colours. Shade is violet, never grey.</summary>
public static class Palette
{
    public static readonly Color Ink = 0x241F47,
        White = 0xFFFFFF,
        Cream = 0xFFF6E4,
        Mist = 0xDDE5FF,
        Slate = 0x9C9FBE;
    public static readonly Color Pink = 0xFF5C8A,
        Yellow = 0xFFC93C,
        Mint = 0x3DDC97,
        Blue = 0x35B6FF,
        Violet = 0x9B6BFF,
        Orange = 0xFF8A3D;
    public static readonly Color Indigo = 0x5B45D6,
        Wood = 0xC98552,
        Leaf = 0x62D96B;

    /// <summary>Whatever hurts is this red, with white bands.</summary>
    public static readonly Color Hurt = 0xFF3D5A;

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order they are written,
    /// so higher up it would copy unset colours.
    /// </summary>
    public static readonly Color[] Toys = [Pink, Yellow, Mint, Blue, Violet, Orange];

    public static Color Of(Player_Type player) => player == Player_Type.Player_2 ? 0xFF7F08 : 0x47A4FF;

    public static Color Of(Skin_Rarity rarity) =>
        rarity switch
        {
            Skin_Rarity.Rare => 0x4FD67C,
            Skin_Rarity.Epic => 0xB866FF,
            Skin_Rarity.Legendary => 0xFFB52E,
            _ => Blue,
        };

    public static Color Lighter(this Color color, float amount = 0.35f) => color.Mix(White, amount);

    /// <summary>
    /// Mixes towards the colour multiplied by violet, not towards black. The amount is scaled, so
    /// the default 0.3 mixes at 0.54 and 0.5 at 0.9.
    /// </summary>
    public static Color Darker(this Color color, float amount = 0.3f) =>
        color.Mix(color * (Color)0x7A4E96, amount * 1.8f);
}
