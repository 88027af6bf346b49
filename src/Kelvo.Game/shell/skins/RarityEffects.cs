namespace Kelvo.Game.Shell.Skins;

/// <summary>One effect for each <see cref="Skin_Rarity"/>, in its order, of which one is shown.</summary>
public sealed class RarityEffects(IReadOnlyList<Node> effects)
{
    public void Show(Skin_Rarity rarity)
    {
        for (int i = 0; i < effects.Count; i++)
            effects[i].Shown = i == (int)rarity;
    }
}
