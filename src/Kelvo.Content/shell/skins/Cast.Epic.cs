/*
 * Defines the epic and legendary outfits as data: colours, face settings and small functions that
 * model the extra parts. Epics and Legends each return a new collection when called, but the
 * functions in it draw nothing until they are given a mesh builder. Within a function, order
 * matters where glow is concerned, since a glow covers what is drawn while it is in scope.
 * Positive z is the front of the body, so capes and tails lie at negative z.
 */
using Kelvo.Game.Shell.Skins;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Shell.Skins;

public static partial class Cast
{
    /// <summary>
    /// Optional parts, such as Wing and Tail, are set only on outfits that have them; the rest keep
    /// the defaults of Outfit.
    /// </summary>
    static IEnumerable<Outfit> Epics() =>
        [
            new("Orbit", Skin_Rarity.Epic, "Finds gravity a bit of a let-down.")
            {
                // The built-in eyes, mouth and blush are turned off here because Head draws a
                // visor with eyes of its own.
                Fur = White,
                Shirt = White,
                Trousers = Mist,
                Shoes = Orange,
                HeadSize = new(0.56f, 0.5f, 0.44f),
                Roundness = 0.22f,
                Eyes = Eyes.None,
                Mouth = Mouth.None,
                Blush = false,
                Head = m =>
                {
                    m.Box(new(0, 0, 0.13f), new(0.42f, 0.29f, 0.22f), 0x2B2A78, 0.105f, steps: 2);
                    m.Torus(new(0, 0.06f, 0), 0.39f, 0.02f, Yellow, new(-24, 0, 14), 14);
                    // Lasts to the end of the function, so the visor and the ring must be drawn
                    // before it to stay unlit.
                    using var lit = m.Glowing();
                    // Only the side at positive x is written; Mirrored supplies its twin. The eyes
                    // sit at z 0.238, out at the front of the visor, or it would swallow them.
                    m.Mirrored(() =>
                        m.Ellipsoid(new(0.085f, 0, 0.238f), new(0.028f, 0.045f, 0.012f), 0x7DE8FF, sides: 6)
                    );
                },
                Chest = m =>
                {
                    m.Box(new(0, 0, 0.125f), new(0.15f, 0.09f, 0.03f), Blue, 0.014f);
                    m.Mirrored(() =>
                    {
                        m.Capsule(new(0.08f, -0.06f, -0.19f), new(0.08f, 0.08f, -0.19f), 0.07f, Orange, sides: 6);
                        // The flame starts at y -0.12, inside the tank's rounded end (centre
                        // -0.06, radius 0.07), so no gap shows between them.
                        m.Cone(new(0.08f, -0.12f, -0.19f), new(0.08f, -0.27f, -0.19f), 0.045f, Yellow, 5);
                    });
                },
            },
            new("Hocus", Skin_Rarity.Epic, "Swears that no magic is involved.")
            {
                Fur = Peach,
                Shirt = Indigo,
                Trousers = Indigo,
                Shoes = Yellow,
                Eyes = Eyes.Sleepy,
                Mouth = Mouth.None,
                Chest = m => m.Cape(Violet),
                Head = m =>
                {
                    m.Brim(0.4f, Indigo);
                    // The tip stands 0.09 to the side and 0.05 behind the base, which makes the
                    // hat lean.
                    m.Cone(new(0, 0.17f, 0), new(0.09f, 0.66f, -0.05f), 0.23f, Indigo, 10);
                    // At height 0.31 the cone has narrowed to about 0.16 and its axis has moved
                    // back about 0.014, so its front is near z 0.15. At 0.165 the star just clears
                    // it; move the hat and the star must follow.
                    m.Star(new(0.02f, 0.31f, 0.165f), 0.07f, Yellow, new(-22, 0, 10));
                    // The beard and the nose take up the lower face, where the mouth is turned
                    // off.
                    m.Cone(new(0, -0.1f, 0.14f), new(0, -0.44f, 0.2f), 0.15f, White);
                    m.Sphere(new(0, -0.05f, 0.23f), 0.04f, Peach.Mix(Pink, 0.3f), 6);
                },
            },
            new("Sir Clank", Skin_Rarity.Epic, "Can be heard from two courses away.")
            {
                Fur = 0xCAD4F0,
                Shirt = 0xAAB6E0,
                Trousers = 0x6E7AB0,
                Shoes = 0xCAD4F0,
                HeadSize = new(0.48f, 0.46f, 0.44f),
                Roundness = 0.13f,
                Eyes = Eyes.Lamps,
                FaceInk = White,
                Mouth = Mouth.None,
                Blush = false,
                Head = m =>
                {
                    // A dark slot behind the lamp eyes, which FaceInk turns white so that they
                    // stand out against it.
                    m.Box(new(0, 0, 0.2f), new(0.36f, 0.12f, 0.07f), Ink, 0.034f);
                    m.Box(new(0, -0.13f, 0.17f), new(0.42f, 0.14f, 0.17f), Yellow, 0.06f);
                    // The plume runs from front to back: heights 0.36, 0.325 and 0.22, depths
                    // 0.02, -0.12 and -0.26, tilts -15, -45 and -75 degrees. Squaring i makes the
                    // drop grow, so the feathers follow the curve of the head.
                    for (int i = 0; i < 3; i++)
                        m.Ellipsoid(
                            new(0, 0.36f - i * i * 0.035f, 0.02f - i * 0.14f),
                            new(0.07f, 0.14f, 0.1f),
                            Hurt,
                            new(-15 - i * 30, 0, 0),
                            8
                        );
                },
                Chest = m =>
                {
                    m.Cape(Hurt);
                    m.Mirrored(() => m.Dome(new(0.19f, 0.07f, 0), new(0.1f), Yellow, new(0, 0, -25), 8));
                },
            },
            new("Sherbet", Skin_Rarity.Epic, "Leaves a faint smell of sweets behind.")
            {
                Fur = 0xFFF2FB,
                Shirt = 0xFFC4E6,
                Trousers = 0xC9B0FF,
                Shoes = Yellow,
                Eyes = Eyes.Happy,
                Mouth = Mouth.Grin,
                Wing = m => m.Pinion(0.36f, 0xBFE9FF),
                Head = m =>
                {
                    // The horn leans forward, its tip 0.1 in front of its base.
                    m.Cone(new(0, 0.17f, 0.12f), new(0, 0.52f, 0.22f), 0.06f, Yellow, 7);
                    m.Horns(new(0.17f, 0.16f, -0.03f), new(0.24f, 0.32f, -0.03f), 0.07f, 0xFFF2FB);
                    // The mane is one ball turned about the head's centre by 0, -30, -60, -90 and
                    // -120 degrees, from the crown down the back. Each using restores the frame,
                    // or the turns would add up. Toys must have at least five colours.
                    for (int i = 0; i < 5; i++)
                        using (m.At(default, new(-i * 30, 0, 0)))
                            m.Sphere(new(0, 0.25f, -0.02f), 0.095f, Toys[i], 6);
                },
                Tail = m => m.Capsule(new(0, 0.02f, -0.06f), new(0, -0.1f, -0.22f), 0.05f, Pink, 0.075f, 6),
            },
            new("Zorp", Skin_Rarity.Epic, "Came in peace. Stayed for the prizes.")
            {
                Fur = 0xA6F05A,
                Shirt = 0xB866FF,
                Trousers = Indigo,
                Shoes = 0x7DE8FF,
                HeadSize = new(0.46f, 0.48f, 0.44f),
                Roundness = 0.21f,
                Eyes = Eyes.One,
                Mouth = Mouth.Fangs,
                Head = m =>
                {
                    // The points run inwards, so the thick ends are outside and the thin ends, at
                    // x 0.18, are sunk in a head that is 0.23 to each side.
                    m.Horns(new(0.36f, 0.06f, 0), new(0.18f, 0, 0), 0.08f, 0xA6F05A);
                    // Three stalks, for i of -1, 0 and 1. The outer tips are at x -0.17 and 0.17
                    // and height 0.37, the middle one at 0.42. Each ball is centred 0.01 above its
                    // tip, so the two formulas must change together.
                    for (int i = -1; i < 2; i++)
                    {
                        m.Tube(new(i * 0.06f, 0.2f, 0), new(i * 0.17f, 0.42f - i * i * 0.05f, 0), 0.014f, 0xA6F05A, 4);
                        // Scoped to the ball alone, so that the next stalk is drawn unlit.
                        using (m.Glowing())
                            m.Sphere(new(i * 0.17f, 0.43f - i * i * 0.05f, 0), 0.045f, Pink, 6);
                    }
                },
                Chest = m => m.Ellipsoid(new(0, -0.1f, 0), new(0.34f, 0.05f, 0.32f), 0xCAD4F0, sides: 12),
            },
            new("Count Nibble", Skin_Rarity.Epic, "At his best after the sun goes down.")
            {
                Fur = 0x7A63C9,
                Shirt = Ink,
                Trousers = Ink,
                Shoes = Hurt,
                Eyes = Eyes.Wide,
                Mouth = Mouth.Fangs,
                Wing = m => m.Pinion(0.52f, 0x4B3596),
                Head = m =>
                {
                    m.Ears(new(0.21f, 0.26f, 0), new(0.1f, 0.19f, 0.04f), 28, 0x7A63C9, Pink);
                    // The hat spans heights 0.2 to 0.38, and the brim's 0.215 puts it near the
                    // bottom.
                    m.Cylinder(new(0, 0.29f, 0), 0.085f, 0.18f, Ink, sides: 8);
                    m.Brim(0.14f, Hurt, 0.215f);
                },
                Chest = m =>
                {
                    m.Belly(White);
                    // Both horns end at x 0, so their thin ends meet in the middle and make a bow
                    // tie.
                    m.Horns(new(0.075f, 0.08f, 0.14f), new(0, 0.08f, 0.14f), 0.04f, Hurt);
                },
            },
        ];

    /// <summary>
    /// These follow the same pattern as the epics, with more built around the head, wings and tail.
    /// </summary>
    static IEnumerable<Outfit> Legends() =>
        [
            new("King Dandelion", Skin_Rarity.Legendary, "The mane event.")
            {
                Fur = 0xFFD06B,
                Shirt = 0x8A3FD6,
                Trousers = White,
                Shoes = Yellow,
                Eyes = Eyes.Fierce,
                Mouth = Mouth.Cat,
                Blush = false,
                Roundness = 0.19f,
                Head = m =>
                {
                    // The mane's 24 corners alternate between radius 0.41 and 0.33, giving 12
                    // points. The count must be even, or two equal corners would meet where the
                    // outline closes. It is centred at z -0.04, behind the middle of the head,
                    // which leaves the face clear.
                    m.Prism(
                        new(0, 0, -0.04f),
                        Outlines.Polar(24, i => i % 2 == 0 ? 0.41f : 0.33f),
                        0.24f,
                        0xE8702A,
                        bevel: 0.07f
                    );
                    m.Ears(new(0.19f, 0.19f, 0.1f), new(0.06f, 0.06f, 0.04f), 0, 0xFFD06B, Cream);
                    m.Crown(new(0, 0.35f, 0), 0.13f);
                },
                Chest = m =>
                {
                    m.Cape(Hurt);
                    m.Star(new(0, -0.02f, 0.125f), 0.07f, Yellow);
                },
                Tail = m =>
                {
                    m.Tube(default, new(0.1f, 0.05f, -0.3f), 0.018f, 0xFFD06B, 4);
                    // The tuft is centred on the end of the tube; move both points together.
                    m.Sphere(new(0.1f, 0.05f, -0.3f), 0.055f, 0xE8702A, 6);
                },
            },
            new("Cinder", Skin_Rarity.Legendary, "Please keep away from the bunting.")
            {
                Fur = 0xF2434F,
                Shirt = 0xF2434F,
                Trousers = 0xB52A55,
                Shoes = Yellow,
                Eyes = Eyes.Fierce,
                Mouth = Mouth.Fangs,
                Blush = false,
                Chest = m => m.Belly(Yellow),
                Head = m =>
                {
                    // Two pairs: tall pale horns that sweep back, then short yellow ones low at
                    // the sides.
                    m.Horns(new(0.14f, 0.16f, 0), new(0.27f, 0.48f, -0.14f), 0.075f, Cream);
                    m.Horns(new(0.22f, 0, -0.03f), new(0.42f, 0.09f, -0.12f), 0.08f, Yellow);
                    m.Crest(4, 0.09f, Yellow);
                },
                Wing = m => m.Pinion(0.62f, 0xFF9F3D),
                Tail = m =>
                {
                    m.ThickTail(0xF2434F);
                    // Begun after the tail itself, so that only the flame glows.
                    using var lit = m.Glowing();
                    m.Cone(new(0, -0.09f, -0.32f), new(0, 0.14f, -0.38f), 0.065f, 0xFFE066, 6);
                },
            },
            new("Halo", Skin_Rarity.Legendary, "Has never once jumped the queue.")
            {
                Fur = 0xB97A56,
                Shirt = White,
                Trousers = White,
                Shoes = Yellow,
                Eyes = Eyes.Happy,
                Roundness = 0.2f,
                Head = m =>
                {
                    // Six puffs ring the head 0.14 from its axis. Neighbours are then also 0.14
                    // apart, less than twice their 0.115 radius, so they overlap into one unbroken
                    // cloud of hair.
                    m.Around(6, _ => m.Sphere(new(0, 0.17f, 0.14f), 0.115f, 0xFFF3C4, 6));
                    using var lit = m.Glowing();
                    // The puffs reach up to 0.285, so a ring at 0.43 floats clear of them. It
                    // comes after the glow begins, and they come before.
                    m.Torus(new(0, 0.43f, 0), 0.18f, 0.026f, 0xFFE24A, new(-14, 0, 0));
                },
                Chest = m =>
                {
                    m.Cone(new(0, -0.23f, 0), new(0, 0.2f, 0), 0.24f, White, 10);
                    m.Star(new(0, 0.03f, 0.13f), 0.06f, Yellow);
                },
                Wing = m =>
                {
                    // Four feathers fan out at 42, 20, -2 and -24 degrees. Offset and length
                    // shrink almost in step, from 0.3 and 0.32 to 0.18 and 0.17, which keeps the
                    // inner ends close to the shoulder. The tint goes from white to 54% yellow.
                    for (int i = 0; i < 4; i++)
                        using (m.At(default, new(0, 0, 42 - i * 22)))
                            m.Ellipsoid(
                                new(0.3f - i * 0.04f, 0, 0),
                                new(0.32f - i * 0.05f, 0.075f, 0.025f),
                                White.Mix(Yellow, i * 0.18f),
                                sides: 6
                            );
                },
            },
            new("Supernova", Skin_Rarity.Legendary, "A star, and well aware of it.")
            {
                Fur = 0x3B2F9E,
                Shirt = 0x3B2F9E,
                Trousers = 0x271E70,
                Shoes = 0x7DE8FF,
                Roundness = 0.2f,
                Eyes = Eyes.Lamps,
                FaceInk = 0xFFF08A,
                Blush = false,
                Head = m =>
                {
                    // Opened first, so the whole headpiece is lit, at 0.6 where the others pass no
                    // strength.
                    using var lit = m.Glowing(0.6f);
                    // The big star is centred at z -0.08, behind the head, so that its points
                    // frame the face.
                    m.Prism(new(0, 0.06f, -0.08f), Outlines.Star(5, 0.56f, 0.3f), 0.14f, Yellow, bevel: 0.06f);
                    m.Mirrored(() => m.Star(new(0.42f, 0.48f, 0), 0.07f, 0x7DE8FF));
                },
                Chest = m =>
                {
                    m.Cape(Pink);
                    // A tilted ring round the waist, wider than the body so that it seems to orbit
                    // it.
                    m.Torus(new(0, -0.09f, 0), 0.27f, 0.02f, 0x7DE8FF, new(0, 0, 12));
                    m.Star(new(0, 0.01f, 0.125f), 0.07f, Yellow);
                },
            },
        ];
}
