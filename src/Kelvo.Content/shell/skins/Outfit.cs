using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Shell.Skins;

public enum Eyes
{
    Round,
    Wide,
    Happy,
    Sleepy,
    Fierce,
    Wink,
    One,
    Lamps,
    None,
}

public enum Mouth
{
    Smile,
    Grin,
    Flat,
    Cat,
    Teeth,
    Fangs,
    Surprised,
    None,
}

/// <summary>A skin as a short description. Trimmings are built round the middle of what they sit on, facing +z.</summary>
public sealed record Outfit(string Name, Skin_Rarity Rarity, string Info)
{
    /// <summary>The colour of head and hands.</summary>
    public required Color Fur { get; init; }

    public required Color Shirt { get; init; }
    public Color Trousers { get; init; } = 0x3A3470;
    public Color Shoes { get; init; } = Palette.White;
    public Vector3 HeadSize { get; init; } = new(0.5f, 0.42f, 0.44f);

    /// <summary>From 0.05 for a block to 0.21 for a ball.</summary>
    public float Roundness { get; init; } = 0.16f;

    public Eyes Eyes { get; init; }
    public Mouth Mouth { get; init; }
    public Color FaceInk { get; init; } = Palette.Ink;
    public bool Blush { get; init; } = true;

    public Action<MeshBuilder>? Head { get; init; }
    public Action<MeshBuilder>? Chest { get; init; }

    /// <summary>From the small of the back, toward −z.</summary>
    public Action<MeshBuilder>? Tail { get; init; }

    /// <summary>The right wing, from the shoulder blade toward +x; the left is its mirror.</summary>
    public Action<MeshBuilder>? Wing { get; init; }

    public Mesh ToMesh() => new(m => new Tailor(m, this).Build());

    public Skin ToSkin(Mesh mesh) =>
        new()
        {
            Name = Name,
            Rarity = Rarity,
            Info = Info,
            Skin_Object = () => Skeleton.Instance(mesh),
        };
}
