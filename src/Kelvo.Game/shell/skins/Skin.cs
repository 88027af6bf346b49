namespace Kelvo.Game.Shell.Skins;

public enum Skin_Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}

public sealed class Skin
{
    /// <summary>The skin that everybody owns.</summary>
    public const string DefaultName = "Skin Default";

    /// <summary>Also the key under which it is stored as owned, so it must never change.</summary>
    public required string Name { get; init; }

    /// <summary>Its root carries a <see cref="Skin_Equipped"/>.</summary>
    public required Template Skin_Object { get; init; }

    public Skin_Rarity Rarity { get; init; }
    public string Info { get; init; } = "The Skin helps you become more impressive.";

    /// <summary>The name as the player reads it.</summary>
    public string Title() => Name.Replace("Skin ", "");

    public override string ToString() => Name;
}
