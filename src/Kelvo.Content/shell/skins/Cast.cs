/*
 * Gathers the four tiers of outfits into one list, derives the meshes and skins from it, and
 * defines the Common tier itself. The static members depend on one another and are initialized in
 * the order they are written: the colours, Outfits, Figures, then Skins. An index therefore means
 * the same outfit in all three collections. Commons() only stores building actions in its entries;
 * they run when Tailor builds a mesh, with the builder already moved to the bone concerned.
 */
using Kelvo.Game.Shell.Skins;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Shell.Skins;

/// <summary>Every skin of the game. A name is a stored key: add freely, but never rename.</summary>
public static partial class Cast
{
    /// <summary>
    /// Must stay above Outfits. Placed below it, these would still hold their default value when
    /// the tiers read them, and the outfits would keep the wrong colours.
    /// </summary>
    static readonly Color Peach = 0xFFD0A8,
        Tan = 0xD9976A,
        Cocoa = 0x96603F;

    /// <summary>
    /// The spreads run the four methods once and store the result, so later reads return the same
    /// Outfit objects and build nothing anew.
    /// </summary>
    public static IReadOnlyList<Outfit> Outfits { get; } = [.. Commons(), .. Rares(), .. Epics(), .. Legends()];

    /// <summary>Every skin's figure, in the order of <see cref="Outfits"/>.</summary>
    internal static readonly Mesh[] Figures = [.. Outfits.Select(outfit => outfit.ToMesh())];

    /// <summary>
    /// Zip pairs by position and stops at the shorter side; Figures has one mesh per outfit, so no
    /// skin is lost. Instances of a skin are made from that one mesh.
    /// </summary>
    public static IReadOnlyList<Skin> Skins { get; } = [.. Outfits.Zip(Figures, (outfit, mesh) => outfit.ToSkin(mesh))];

    /// <summary>
    /// The first entry takes its name from Skin.DefaultName, so changing that value renames a
    /// stored key.
    /// </summary>
    static IEnumerable<Outfit> Commons() =>
        [
            new(Skin.DefaultName, Skin_Rarity.Common, "Tuned in and ready to run.")
            {
                // What an entry leaves out comes from Outfit: white shoes, a 0.5 by 0.42 by 0.44
                // head, roundness 0.16. Eyes and Mouth fall back to the first member of their
                // enums, Round and Smile, so a new member put first there would change this face.
                Fur = Peach,
                Shirt = Mint,
                Chest = m => m.Backpack(Orange),
                Head = m =>
                {
                    m.Mirrored(() => m.Cylinder(new(0.26f, 0, 0), 0.095f, 0.08f, Violet, new(0, 0, 90), 10));
                    m.Tube(new(0, 0.2f, 0), new(0, 0.34f, 0), 0.013f, Ink, 5);
                    // Reaches down to y 0.37 - 0.05 = 0.32 and so hides the open end of the tube
                    // at 0.34.
                    m.Sphere(new(0, 0.37f, 0), 0.05f, Pink, 8);
                },
            },
            new("Honey", Skin_Rarity.Common, "Will climb anything for a spoonful.")
            {
                Fur = 0xF2A93B,
                Shirt = Blue,
                Mouth = Mouth.None,
                Tail = m => m.Sphere(new(0, 0, -0.03f), 0.06f, 0xF2A93B, 6),
                Chest = m => m.Belly(Cream),
                Head = m =>
                {
                    // Repeats the fur colour, as the tail does; recolour the three together.
                    m.Ears(new(0.19f, 0.2f, 0), new(0.09f, 0.09f, 0.055f), 0, 0xF2A93B, Cream);
                    m.Snout(Cream);
                },
            },
            new("Hopscotch", Skin_Rarity.Common, "Hears the count-down before it starts.")
            {
                Fur = White,
                Shirt = Pink,
                Mouth = Mouth.Teeth,
                Tail = m => m.Sphere(new(0, 0, -0.04f), 0.075f, White, 8),
                Head = m => m.Ears(new(0.12f, 0.35f, 0), new(0.062f, 0.2f, 0.04f), 10, White, Pink.Lighter()),
            },
            new("Mittens", Skin_Rarity.Common, "Always lands on her feet. Nearly always.")
            {
                Fur = 0xA9B0D8,
                Shirt = Yellow,
                Mouth = Mouth.Cat,
                Tail = m => m.Torus(new(0, 0.13f, -0.04f), 0.13f, 0.032f, 0xA9B0D8, new(90, -90, 0), 6, 170),
                Head = m =>
                {
                    m.Horns(new(0.14f, 0.15f, 0), new(0.22f, 0.36f, 0), 0.105f, 0xA9B0D8);
                    m.Mirrored(() =>
                    {
                        // Both whiskers start at y -0.06 and end at -0.095 for i = -1 and -0.025
                        // for i = 1. Mirrored doubles them to four.
                        for (int i = -1; i < 2; i += 2)
                            m.Tube(new(0.19f, -0.06f, 0.18f), new(0.33f, -0.06f + i * 0.035f, 0.19f), 0.006f, Ink, 4);
                    });
                },
            },
            new("Biscuit", Skin_Rarity.Common, "Thinks every race is a game of fetch.")
            {
                Fur = 0xF3D9AE,
                Shirt = Hurt,
                Eyes = Eyes.Wink,
                Mouth = Mouth.None,
                Tail = m => m.Capsule(default, new(0, 0.12f, -0.13f), 0.035f, Cocoa, sides: 6),
                Head = m =>
                {
                    m.Mirrored(() =>
                        m.Ellipsoid(new(0.285f, -0.01f, 0), new(0.055f, 0.19f, 0.105f), Cocoa, new(0, 0, 16), 8)
                    );
                    m.Snout(White, 0.07f);
                    m.Ellipsoid(new(0, -0.15f, 0.235f), new(0.032f, 0.042f, 0.015f), Pink, sides: 6);
                },
            },
            new("Puddle", Skin_Rarity.Common, "One small hop for a frog.")
            {
                Fur = Leaf,
                Shirt = Yellow.Lighter(),
                Trousers = Leaf.Darker(),
                Shoes = Orange,
                HeadSize = new(0.58f, 0.36f, 0.44f),
                Eyes = Eyes.None,
                Mouth = Mouth.Grin,
                Head = m =>
                    m.Mirrored(() =>
                    {
                        // Eyes.None makes Tailor draw no eyes, so they are built here. The three
                        // balls reach z 0.175, 0.193 and 0.208 in turn; each must stand out in
                        // front of the one before, or the white or the pupil vanishes.
                        m.Sphere(new(0.16f, 0.19f, 0.07f), 0.105f, Leaf, 8);
                        m.Sphere(new(0.16f, 0.2f, 0.115f), 0.078f, White, 8);
                        m.Sphere(new(0.155f, 0.2f, 0.168f), 0.04f, Ink, 6);
                    }),
            },
            new("Sprout", Skin_Rarity.Common, "Grows a little with every finish.")
            {
                Fur = 0xF6E7C1,
                Shirt = Leaf,
                Trousers = Cocoa,
                Roundness = 0.21f,
                Eyes = Eyes.Happy,
                Head = m =>
                {
                    m.Tube(new(0, 0.18f, 0), new(0, 0.34f, 0), 0.02f, Leaf.Darker(0.15f), 5);
                    // Tilted by 25 degrees, the leaf's inner end comes to about x 0.125 - 0.14 cos
                    // 25° = 0 and y 0.39 - 0.14 sin 25° = 0.33, which is the top of the stalk at
                    // 0.34.
                    m.Mirrored(() =>
                        m.Ellipsoid(new(0.125f, 0.39f, 0), new(0.14f, 0.06f, 0.035f), Leaf, new(0, 0, 25), 8)
                    );
                },
            },
            new("Rookie", Skin_Rarity.Common, "Wears the cap sideways for extra speed.")
            {
                Fur = Cocoa.Lighter(0.15f),
                Shirt = White,
                Trousers = Blue.Darker(),
                Shoes = Hurt,
                Mouth = Mouth.Grin,
                Chest = m => m.Star(new(0, 0, 0.125f), 0.07f, Hurt),
                Head = m =>
                {
                    m.Cap(Hurt);
                    // The peak is added once, without Mirrored, and turned 60 degrees about y, so
                    // it points off to one side.
                    m.Ellipsoid(new(0.24f, 0.11f, 0.14f), new(0.16f, 0.025f, 0.19f), White, new(-10, 60, 0), 8);
                },
            },
            new("Truffle", Skin_Rarity.Common, "Never met a puddle he didn't like.")
            {
                Fur = 0xFFAEC4,
                Shirt = Indigo,
                Mouth = Mouth.None,
                Roundness = 0.2f,
                HeadSize = new(0.54f, 0.42f, 0.44f),
                Tail = m => m.Torus(new(0, 0.02f, -0.06f), 0.045f, 0.018f, 0xFFAEC4, new(0, 0, 90), 8),
                Head = m =>
                {
                    m.Horns(new(0.17f, 0.14f, 0.02f), new(0.33f, 0.22f, 0.12f), 0.09f, 0xFF8FB0);
                    m.Cylinder(new(0, -0.085f, 0.225f), 0.072f, 0.08f, 0xFF8FB0, new(90, 0, 0), 10);
                    // The snout is 0.08 long about z 0.225 and ends at 0.265. These balls reach
                    // 0.258 + 0.016 = 0.274, so only their tips show.
                    m.Mirrored(() => m.Sphere(new(0.028f, -0.085f, 0.258f), 0.016f, Ink, 5));
                },
            },
            new("Nugget", Skin_Rarity.Common, "Fresh out of the shell, and in a hurry.")
            {
                Fur = 0xFFE15A,
                Shirt = 0xFFE15A,
                Trousers = Orange,
                Shoes = Orange,
                Roundness = 0.21f,
                Mouth = Mouth.None,
                Wing = m => m.Pinion(0.24f, 0xFFD23C),
                Head = m =>
                {
                    m.Beak(0.055f, 0.08f);
                    // The scope lasts until the lambda returns, so the dome and its jagged rim
                    // shift and tilt as one. The beak has to come before it, or it would tilt as
                    // well.
                    using var shell = m.At(new(0.03f, 0.15f, 0), new(0, 0, -14));
                    m.Dome(default, new(0.22f, 0.22f, 0.22f), White);
                    m.Around(7, _ => m.Cone(new(0, 0.02f, 0.17f), new(0, -0.08f, 0.225f), 0.055f, White, 4));
                },
            },
            new("Squeak", Skin_Rarity.Common, "Small feet, enormous ears.")
            {
                Fur = 0xC9B8E8,
                Shirt = Orange,
                Mouth = Mouth.Teeth,
                HeadSize = new(0.46f, 0.4f, 0.42f),
                Roundness = 0.19f,
                Tail = m => m.Capsule(default, new(0, 0.06f, -0.34f), 0.02f, Pink.Lighter(), 0.01f, 5),
                Head = m =>
                {
                    m.Ears(new(0.29f, 0.15f, -0.02f), new(0.16f, 0.17f, 0.035f), 0, 0xC9B8E8, Pink.Lighter(0.5f));
                    m.Sphere(new(0, -0.045f, 0.22f), 0.03f, Pink, 6);
                },
            },
            new("Bobble", Skin_Rarity.Common, "Dressed for weather that never comes.")
            {
                Fur = Peach,
                Shirt = Violet,
                Eyes = Eyes.Sleepy,
                Mouth = Mouth.Surprised,
                Chest = m => m.Scarf(Yellow),
                Head = m =>
                {
                    m.Cap(Blue, 0.25f);
                    // The ring's outer edge is at 0.245 + 0.05 = 0.295, beyond the side of the
                    // head at 0.25, so it shows all the way round.
                    m.Torus(new(0, 0.11f, 0), 0.245f, 0.05f, White);
                    m.Sphere(new(0, 0.4f, 0), 0.085f, White, 8);
                },
            },
            new("Pigtails", Skin_Rarity.Common, "Playground champion, three years running.")
            {
                Fur = Tan,
                Shirt = 0x2ED3D0,
                Shoes = Yellow,
                Eyes = Eyes.Wide,
                Chest = m => m.Cone(new(0, -0.19f, 0), new(0, 0.12f, 0), 0.24f, Pink, 10),
                Head = m =>
                {
                    // Larger than the head at the sides (0.27 to 0.25) and on top (0.25 to 0.21),
                    // but set back so that it ends at z 0.15. The face at z 0.22 stays free.
                    m.Box(new(0, 0.07f, -0.06f), new(0.54f, 0.36f, 0.42f), 0x4A2C55, 0.16f, steps: 2);
                    m.Mirrored(() =>
                    {
                        m.Sphere(new(0.33f, 0.2f, -0.04f), 0.125f, 0x4A2C55, 8);
                        m.Sphere(new(0.24f, 0.17f, 0.06f), 0.045f, Yellow, 6);
                    });
                },
            },
            new("Roadworks", Skin_Rarity.Common, "Stands out in any crowd. That's the point.")
            {
                Fur = Peach,
                Shirt = 0xC8F04A,
                Shoes = Cocoa,
                Mouth = Mouth.Flat,
                Roundness = 0.12f,
                Chest = m => m.Box(default, new(0.33f, 0.05f, 0.26f), White, 0.025f),
                Head = m =>
                {
                    m.Box(new(0, 0.22f, 0), new(0.46f, 0.045f, 0.46f), Orange, 0.02f);
                    m.Cone(new(0, 0.22f, 0), new(0, 0.62f, 0), 0.17f, Orange, 10);
                    // The points are radius and height. The cone narrows from 0.17 to nothing over
                    // 0.4, so its radius is 0.123 at y 0.33 and 0.085 at y 0.42; the band lies
                    // about 0.01 outside it. Equal side counts keep the facets in line.
                    m.Lathe(default, [new(0.133f, 0.33f), new(0.098f, 0.42f)], White, sides: 10);
                },
            },
        ];
}
