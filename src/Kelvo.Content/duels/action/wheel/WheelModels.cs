/*
 * Draws the wheel duel's models in code, from the blade and the crate to the whole yard. Each mesh
 * is given a function that adds simple shapes to a builder, in the model's own space. Gloss and
 * Glow are settings of the builder that hold for the shapes added after them, so the order of the
 * calls matters. The sizes at the top also shape the colliders in WheelDuel, so changing them
 * alters play as well as looks.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Wheel;

static class WheelModels
{
    /// <summary>The yard's size up and across the picture.</summary>
    public const float Depth = 8.6f,
        Width = 11.4f;
    /// <summary>
    /// The blade's points reach 0.7 and its notches go in to 0.48, the radius of a ball's solid in
    /// WheelDuel. RailRadius places both the painted rail and the wheel that runs on it.
    /// </summary>
    public const float BladeRadius = 0.6f,
        RailRadius = 2.5f;

    static readonly Color Aqua = 0x19C8E6;

    public static readonly Mesh Blade = new(m =>
    {
        m.Gloss = 1;
        m.Prism(
            new(0, 0.34f, 0),
            Outlines.Star(9, BladeRadius + 0.1f, BladeRadius - 0.12f),
            0.16f,
            Hurt,
            new(90, 0, 0),
            0.03f
        );
        m.Cylinder(new(0, 0.36f, 0), 0.38f, 0.22f, White, sides: 18);
        m.Dome(new(0, 0.46f, 0), new(0.25f, 0.2f, 0.25f), Hurt);
        m.Cone(new(0, 0.3f, 0), default, 0.25f, Ink);
    });

    public static readonly Mesh Crate = new(m =>
    {
        m.Box(new(0, 0.38f, 0), new(0.76f), Wood, 0.06f);
        foreach (float y in (float[])[0.07f, 0.66f])
            m.Box(new(0, y, 0), new(0.84f, 0.14f, 0.84f), Wood.Darker());
        using (m.At(new(0, 0.78f, 0), new(90, 90, 0), new(0.55f)))
            AddBadge(m);
    });

    public static readonly Mesh Badge = new(AddBadge);
    public static readonly Mesh Bubble = new(m =>
    {
        m.Glow = 0.7f;
        m.Sphere(default, 0.88f, Aqua.Lighter(), 20);
    });
    public static readonly Mesh BadgeRing = new(m =>
    {
        m.Glow = 0.8f;
        m.Torus(new(0, -0.2f, 0), 0.88f, 0.04f, Aqua, sides: 24);
        m.Around(
            3,
            _ =>
            {
                using (m.At(new(0, -0.2f, 0.92f), scale: new(0.5f)))
                    AddBadge(m);
            }
        );
    });

    public static readonly Mesh Yard = new(m =>
    {
        m.TiledFloor(default, Depth + 0.3f, Width + 0.3f, 0xF7D9A0, Wood, 1.45f);
        // The two rings of the rail lie 0.006 and 0.012 above the floor, so that they don't
        // flicker against it or each other.
        m.Disc(new(0, 0.006f, 0), RailRadius + 0.2f, Wood, RailRadius - 0.2f, sides: 48);
        m.Disc(new(0, 0.012f, 0), RailRadius + 0.06f, Ink, RailRadius - 0.06f, sides: 48);
        m.Gloss = 0.1f;
        // The top of this box is at -0.65 + 0.35 = -0.3, the height at which the trees and flowers
        // around the yard are planted.
        m.Box(new(0, -0.65f, 0), new(Depth + 3.4f, 0.7f, Width + 5.4f), Leaf, 0.35f, steps: 3);
        m.Box(new(0, -1.6f, 0), new(Depth + 2.8f, 1.8f, Width + 4.8f), Wood, 0.7f, steps: 3);
        m.CloudRing(new(5, -7, 0), 14, 22, 20);
        // The logs' centre lines run 0.25 outside the yard, at x = 4.55 and z = 5.95. With a
        // radius of 0.27 their inner faces come to about the yard's edge.
        float x = Depth / 2 + 0.25f,
            z = Width / 2 + 0.25f;
        m.Mirrored(() =>
        {
            Log(m, new(x, 0.2f, -z), new(x, 0.2f, z));
            foreach (int side in (int[])[-1, 1])
            {
                Log(m, new(0, 0.2f, side * z), new(x, 0.2f, side * z));
                m.Cylinder(new(x, 0.2f, side * z), 0.45f, 1, Wood, round: 0.1f);
                m.Disc(new(x, 0.71f, side * z), 0.33f, Cream, 0.1f);
            }
        });
        var dice = new Dice(4);
        foreach (int side in (int[])[-1, 1])
        {
            m.Island(new(7, -2.5f, side * 12), 2);
            m.Tree(new(7, -2.5f, side * 12), 2.6f, Toys[side + 1]);
            for (int i = 0; i < 4; i++)
            {
                m.Tree(
                    new(4.6f - i * 2.1f, -0.3f, side * dice.Range(7.2f, 7.7f)),
                    dice.Range(1.8f, 2.4f),
                    i % 2 == 0 ? Mint
                        : side < 0 ? Pink
                        : Yellow
                );
                foreach (float edge in (float[])[-5.4f, 5.4f])
                    using (m.At(new(edge, -0.3f, side * (0.8f + i * 1.5f)), new(0, 90, 0)))
                        m.Flower(default, 0.9f, dice.Pick(Toys));
            }
        }
    });

    static void Log(MeshBuilder m, Vector3 from, Vector3 to) =>
        m.Capsule(from, to, 0.27f, Wood.Darker(0.12f), sides: 12);

    /// <summary>
    /// Sets Glow and doesn't put it back, so callers add the badge after their own shapes: the
    /// crate's wood would glow otherwise, and the ring would lose its 0.8.
    /// </summary>
    static void AddBadge(MeshBuilder m)
    {
        Vector2[] outline =
        [
            new(0, 0.5f),
            new(0.42f, 0.36f),
            new(0.38f, -0.12f),
            new(0, -0.52f),
            new(-0.38f, -0.12f),
            new(-0.42f, 0.36f),
        ];
        m.Glow = 0.6f;
        // Each layer is smaller but thicker than the one before, 0.1, 0.18 and 0.24, so that it
        // stands out from it.
        m.Prism(default, outline, 0.1f, White);
        m.Prism(default, [.. outline.Select(point => point * 0.8f)], 0.18f, Aqua, bevel: 0.04f);
        m.Prism(default, Outlines.Star(4, 0.24f, 0.09f), 0.24f, White);
    }
}
