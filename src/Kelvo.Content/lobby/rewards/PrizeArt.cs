/*
 * Draws the light that surrounds prizes: a plain halo in a given colour, small twinkles, and a
 * stack of effects with one for each rarity. The stacked effects all start hidden and are handed
 * out as a RarityEffects.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Lobbies.Rewards;

/// <summary>The light round a prize.</summary>
static class PrizeArt
{
    public static Widget Halo(float size, Color color) =>
        Ui.Group(Ui.Icon(Faces.Glow, size).Tinted(color.Faded(0.75f)), Ui.Rays(size * 1.1f, color.Lighter(0.5f)));

    /// <summary>The rarer the skin, the more light it gets.</summary>
    public static Widget ForRarities(float size, out RarityEffects effects)
    {
        // Enum.GetValues sorts by numeric value, so the effects run from the lowest rarity to the
        // highest.
        Widget[] all = [.. Enum.GetValues<Skin_Rarity>().Select(rarity => Effect(size, rarity))];
        effects = new(all);
        return Ui.Group(all);
    }

    /// <summary>
    /// Place and timing come from the index alone, so a twinkle is the same each time. The
    /// remainder keeps the last argument below 1: index 4 gives 1.16, thus 0.16.
    /// </summary>
    public static Image Twinkle(int index, float reach) =>
        Ui.Icon(Effects.Glint, reach * 0.24f)
            .At(Maths.Wave(index * 0.382f + 0.12f) * reach, Maths.Wave(index * 0.382f + 0.37f) * reach)
            .Animated(1.5f, loop: true, (glint, t) => glint.LocalScale = new(Ease.Hump(t)), index * 0.29f % 1);

    static Widget Effect(float size, Skin_Rarity rarity)
    {
        var light = Palette.Of(rarity).Lighter(0.6f);
        var effect = Ui.Group(Ui.Icon(Faces.Glow, size).Tinted(Palette.Of(rarity).Lighter(0.2f))).Hidden();
        if (rarity >= Skin_Rarity.Rare)
            effect.Add(Ui.Rays(size, light));
        if (rarity == Skin_Rarity.Legendary)
            effect.Add(Ui.Icon(Faces.Rays, size * 0.85f).With(new UI_Rotate { Speed = 30 }));
        // Rarities numbered 0 and 1 get no twinkles, number 2 gets four and number 3 gets eight;
        // Math.Max keeps the count from going negative.
        return effect.With(Enumerable.Range(0, Math.Max((int)rarity - 1, 0) * 4).Select(i => Twinkle(i, size * 0.33f)));
    }
}
