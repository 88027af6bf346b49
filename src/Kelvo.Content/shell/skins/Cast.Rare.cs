/*
 * Describes the outfits of the Rare tier as plain data plus small building actions. Rares() feeds
 * the static Outfits list, where its entries keep the order they have here. Colours and face
 * choices are stored at once, while the Head, Chest, Tail and Wing actions are only kept, to run
 * when Tailor builds the outfit's mesh. Tailor has by then moved the builder to the matching bone,
 * so positions are relative to that: a head of default size ends at x ±0.25, y ±0.21 and z ±0.22.
 */
using Kelvo.Game.Shell.Skins;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Shell.Skins;

public static partial class Cast
{
    /// <summary>
    /// Each call builds a fresh set of outfits, at once and not lazily. It reads Peach, Tan and
    /// Cocoa as it goes, so those fields must be set before Outfits asks for this list.
    /// </summary>
    static IEnumerable<Outfit> Rares() =>
        [
            new("Ember", Skin_Rarity.Rare, "Knows a shortcut, and isn't telling.")
            {
                // The tail action below repeats this value, because a lambda in an object
                // initializer cannot reach the outfit being made. Change both, or the tail no
                // longer matches the fur.
                Fur = 0xFF7A35,
                Shirt = 0x2F9E7A,
                Shoes = Ink,
                Eyes = Eyes.Sleepy,
                Mouth = Mouth.None,
                Blush = false,
                Chest = m => m.Scarf(Cream),
                Head = m =>
                {
                    // The first point, at y 0.14, lies 0.07 below the top of the head, so the root
                    // is sunk in and leaves no gap.
                    m.Horns(new(0.14f, 0.14f, 0), new(0.24f, 0.45f, 0), 0.115f, 0xE85F2A);
                    // The second pair lies almost flat: it starts inside the head at x 0.15 and
                    // ends at x 0.37, which is 0.12 past the side.
                    m.Horns(new(0.15f, -0.09f, 0.08f), new(0.37f, -0.13f, 0.08f), 0.1f, White);
                    m.Snout(White, 0.1f);
                },
                Tail = m =>
                {
                    m.Ellipsoid(new(0.06f, 0.08f, -0.17f), new(0.1f, 0.1f, 0.2f), 0xFF7A35, new(30, -20, 0), 8);
                    m.Sphere(new(0.11f, 0.17f, -0.31f), 0.075f, White, 6);
                },
            },
            new("Captain Plank", Skin_Rarity.Rare, "Races for treasure. Any treasure.")
            {
                Fur = Tan,
                Shirt = Hurt.Darker(0.1f),
                Shoes = Cocoa,
                Eyes = Eyes.Fierce,
                Mouth = Mouth.Grin,
                Blush = false,
                Chest = m => m.Belly(White),
                Head = m =>
                {
                    // The outline is symmetric about x = 0 and runs anticlockwise, with x to the
                    // right and y up. Raised by 0.2, its lower edge sits at 0.16, under the top of
                    // the head at 0.21, and its peak at 0.42.
                    m.Prism(
                        new(0, 0.2f, 0),
                        [
                            new(-0.42f, -0.04f),
                            new(0.42f, -0.04f),
                            new(0.36f, 0.08f),
                            new(0.2f, 0.1f),
                            new(0.1f, 0.22f),
                            new(-0.1f, 0.22f),
                            new(-0.2f, 0.1f),
                            new(-0.36f, 0.08f),
                        ],
                        0.34f,
                        0x352E66,
                        bevel: 0.04f
                    );
                    // z 0.17 is half the prism's 0.34, which puts the star on its front; change
                    // the two together.
                    m.Star(new(0, 0.29f, 0.17f), 0.07f, Yellow);
                    // Stands on one side only, over the point (0.1, 0) where Face puts an eye.
                    // Face runs later and builds that eye all the same.
                    m.Ellipsoid(new(0.1f, 0, 0.22f), new(0.062f, 0.062f, 0.025f), Ink, sides: 8);
                    m.Torus(new(-0.265f, -0.09f, 0), 0.045f, 0.012f, Yellow, new(90, 0, 0), 8);
                },
            },
            new("Soufflé", Skin_Rarity.Rare, "Rises to every occasion.")
            {
                Fur = Peach,
                Shirt = White,
                Trousers = Slate,
                Shoes = Ink,
                Eyes = Eyes.Happy,
                Mouth = Mouth.None,
                Chest = m => m.Scarf(Hurt),
                Head = m =>
                {
                    m.Cylinder(new(0, 0.26f, 0), 0.18f, 0.2f, White, sides: 10);
                    // A ball stands 0.127 from the axis (the root of 0.09² + 0.09²), less than its
                    // radius of 0.135, so the four overlap in the middle and leave no hole.
                    m.Around(4, _ => m.Sphere(new(0.09f, 0.42f, 0.09f), 0.135f, White, 8));
                    m.Mirrored(() =>
                        m.Ellipsoid(new(0.068f, -0.08f, 0.22f), new(0.08f, 0.03f, 0.025f), Cocoa, new(0, 0, 14), 6)
                    );
                },
            },
            new("Tin Can", Skin_Rarity.Rare, "Wound up tight and raring to go.")
            {
                Fur = 0xB8C6E6,
                Shirt = 0x8494C8,
                Trousers = 0x5B689E,
                Shoes = Hurt,
                Roundness = 0.05f,
                Eyes = Eyes.Lamps,
                FaceInk = 0x6BFFE0,
                Mouth = Mouth.None,
                Blush = false,
                Head = m =>
                {
                    // The front of this box is at z 0.21 + 0.025 = 0.235. The lamp eyes start at
                    // 0.22 + 0.018 - 0.002 = 0.236, just clear of it, so a thicker or more forward
                    // box would swallow them.
                    m.Box(new(0, 0, 0.21f), new(0.38f, 0.16f, 0.05f), Ink, 0.024f);
                    m.Box(new(0, -0.14f, 0.215f), new(0.18f, 0.05f, 0.03f), White, 0.012f);
                    m.Horns(new(0.24f, 0, 0), new(0.4f, 0, 0), 0.07f, Yellow);
                    m.Dome(new(0, 0.21f, 0), new(0.08f, 0.12f, 0.08f), Hurt, sides: 8);
                },
                Chest = m => m.Belly(Yellow),
                Tail = m =>
                {
                    m.Tube(new(0, 0.1f, 0), new(0, 0.1f, -0.14f), 0.02f, Yellow, 5);
                    // The ring spans x -0.005 to 0.145 (0.07 ± 0.075), so it and its mirror image
                    // meet in the middle, at the end of the tube.
                    m.Mirrored(() => m.Torus(new(0.07f, 0.1f, -0.15f), 0.055f, 0.02f, Yellow, new(90, 0, 0), 8));
                },
            },
            new("Toadstool", Skin_Rarity.Rare, "Brings her own umbrella.")
            {
                Fur = Cream,
                Shirt = 0xE9D8B4,
                Trousers = Leaf.Darker(),
                Shoes = Cocoa,
                HeadSize = new(0.44f, 0.42f, 0.42f),
                Eyes = Eyes.Wink,
                Mouth = Mouth.Surprised,
                Chest = m => m.Scarf(Leaf),
                Head = m =>
                {
                    m.Ellipsoid(new(0, 0.22f, -0.02f), new(0.43f, 0.15f, 0.41f), 0x8A5CF6, sides: 14);
                    // The remainder is taken first, so the factor is 1 for i = 0, 2, 4 and 0.75
                    // for i = 1, 3. As five is odd, the last and the first spot are neighbours of
                    // equal size.
                    m.Around(
                        5,
                        i =>
                            m.Dome(
                                new(0, 0.318f, 0.25f),
                                new Vector3(0.075f, 0.03f, 0.075f) * (1 - i % 2 * 0.25f),
                                0xFFF08A,
                                new(20, 0, 0),
                                8
                            )
                    );
                },
            },
            new("Bumble", Skin_Rarity.Rare, "Too busy to come second.")
            {
                Fur = Yellow,
                Shirt = Yellow,
                Trousers = Ink,
                Shoes = Yellow,
                Roundness = 0.21f,
                Eyes = Eyes.Wide,
                Tail = m => m.Cone(default, new(0, 0, -0.17f), 0.07f, Ink, 6),
                Head = m =>
                    m.Mirrored(() =>
                    {
                        m.Tube(new(0.08f, 0.18f, 0), new(0.18f, 0.38f, 0.04f), 0.012f, Ink, 4);
                        m.Sphere(new(0.18f, 0.39f, 0.04f), 0.045f, Ink, 6);
                    }),
                Chest = m =>
                {
                    // i takes only -1 and 1, giving bands centred at y -0.05 and 0.05 with 0.05 of
                    // shirt between them. They are slightly wider and deeper than the chest box
                    // (0.325 to 0.32, 0.258 to 0.25), or the shirt would hide them.
                    for (int i = -1; i < 2; i += 2)
                        m.Box(new(0, i * 0.05f, 0), new(0.325f, 0.05f, 0.258f), Ink, 0.025f);
                },
                Wing = m =>
                {
                    m.Ellipsoid(new(0.22f, 0.09f, 0), new(0.22f, 0.095f, 0.015f), 0xD2F3FF, new(0, 0, 22), 8);
                    m.Ellipsoid(new(0.16f, -0.07f, 0), new(0.15f, 0.06f, 0.015f), 0xD2F3FF, new(0, 0, -18), 6);
                },
            },
            new("Fjord", Skin_Rarity.Rare, "Rowed here. Still has breath to spare.")
            {
                Fur = Peach,
                Shirt = 0x3F7FBF,
                Trousers = Cocoa,
                Shoes = Cream,
                Eyes = Eyes.Fierce,
                Mouth = Mouth.None,
                Head = m =>
                {
                    m.Cap(0xB8C6E6);
                    m.Mirrored(() =>
                    {
                        m.Capsule(new(0.24f, 0.15f, 0), new(0.37f, 0.22f, 0), 0.058f, Cream, 0.05f, 6);
                        // Starts at the very point where the capsule ends; move both or the horn
                        // comes apart.
                        m.Cone(new(0.37f, 0.22f, 0), new(0.38f, 0.43f, 0), 0.052f, Cream, 6);
                    });
                    m.Ellipsoid(new(0, -0.18f, 0.14f), new(0.2f, 0.125f, 0.12f), 0xF0742E, sides: 8);
                },
                Chest = m => m.Cylinder(new(0, 0, -0.15f), 0.16f, 0.04f, Hurt, new(90, 0, 0), 10),
            },
            new("Chomper", Skin_Rarity.Rare, "Sixty million years late for the start.")
            {
                Fur = 0x2FC4B2,
                Shirt = 0x2FC4B2,
                Trousers = 0x21998F,
                Shoes = Cream,
                Mouth = Mouth.None,
                Chest = m => m.Belly(0xFFF0B0),
                Head = m =>
                {
                    m.Crest(4, 0.13f, Orange);
                    // Spans y -0.18 to -0.04 and z 0.12 to 0.32. The teeth start at y -0.165,
                    // inside it, and the nostrils sit near its upper front edge, so all of them
                    // must follow if it moves.
                    m.Box(new(0, -0.11f, 0.22f), new(0.32f, 0.14f, 0.2f), 0x49D8C4, 0.06f, steps: 2);
                    m.Mirrored(() =>
                    {
                        m.Cone(new(0.09f, -0.165f, 0.28f), new(0.09f, -0.235f, 0.28f), 0.026f, White, 4);
                        m.Sphere(new(0.055f, -0.06f, 0.3f), 0.015f, Ink, 4);
                    });
                },
                Tail = m => m.ThickTail(0x2FC4B2),
            },
        ];
}
