/*
 * Models the props of a floating rocket range and the style of its course. Style carries Outpost
 * as its scenery builder: each call lays a rock, then lets the dice choose what stands on it. The
 * public builders make single set pieces, and GreatBomb and LaunchPad reuse Rock, Bomb and Rocket
 * at larger sizes. They keep no state and only add shapes to the MeshBuilder they are given, so a
 * transform, Gloss or Glow has to be set before the shapes it is meant for.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Range;

/// <summary>Launch pads, dishes and fuel tanks on floating rocks, at dusk.</summary>
static class RocketRange
{
    public static readonly CourseStyle Style = new(
        Skies.Range,
        [0xA9B8E8, 0xFFC56B, 0x7FD6E0],
        0x3A3F8F,
        Orange,
        Outpost
    )
    {
        Clouds = 0xFFCDBE,
    };

    static void Outpost(MeshBuilder m, Dice dice)
    {
        // Kinds 0 and 1 both give a rocket, 2 a dish, 3 a mirrored pair of tanks, and the rest a
        // bomb.
        int kind = dice.Range(0, 5);
        Rock(m);
        if (kind < 2)
            Rocket(m, dice.Pick(Toys), dice.Range(0.75f, 1.1f));
        else if (kind == 2)
            Dish(m);
        else if (kind == 3)
            m.Mirrored(() =>
            {
                m.Capsule(new(0.75f, 0.6f, 0), new(0.75f, 1.6f, 0), 0.65f, Mist, sides: 10);
                m.Tube(new(0.75f, 0.95f, 0), new(0.75f, 1.3f, 0), 0.67f, Orange, 10);
            });
        else
            Bomb(m, 0.8f);
    }

    static void Rock(MeshBuilder m) => m.Island(default, 1.9f, 0xE8A27C, 0x8A5A9E);

    /// <summary>It stands on its fins, and is about four times its size high.</summary>
    public static void Rocket(MeshBuilder m, Color trim, float size)
    {
        // Everything below is in units of size: the nose tip at 3.95 ends up about 5.33 high for
        // the launch pad's 1.35.
        using var scaled = m.At(default, default, new(size));
        m.Lathe(default, [new(0, 0.5f), new(0.42f, 0.5f), new(0.66f, 1.4f), new(0.66f, 2.2f), new(0.5f, 3)], White);
        // The nose starts at 2.95 with radius 0.52, just below and outside the hull's top at 3 and
        // 0.5, so it covers the seam.
        m.Lathe(default, [new(0.52f, 2.95f), new(0.3f, 3.55f), new(0, 3.95f)], trim);
        m.Torus(new(0, 2.1f, -0.64f), 0.26f, 0.07f, trim, new(90, 0, 0), 8);
        m.Sphere(new(0, 2.1f, -0.5f), 0.28f, Blue, 6);
        m.Around(
            4,
            _ => m.Prism(default, [new(0.6f, 1.5f), new(1.15f, 0.7f), new(1.15f, 0), new(0.4f, 0.6f)], 0.12f, trim)
        );
    }

    static void Dish(MeshBuilder m)
    {
        m.Cone(default, new(0, 1.7f, 0), 0.6f, Slate);
        // The stand is added before this tilt and stays upright; the reflector, its rim and the
        // feed lean together.
        using var tilted = m.At(new(0, 1.6f, 0), new(-45, 20, 0));
        m.Ellipsoid(default, new(1.3f, 0.18f, 1.3f), White, sides: 14);
        m.Torus(new(0, 0.1f, 0), 1.25f, 0.08f, Blue);
        m.Tube(default, new(0, 1, 0), 0.05f, Indigo, 4);
        m.Sphere(new(0, 1, 0), 0.16f, Orange, 6);
    }

    static void Bomb(MeshBuilder m, float size)
    {
        using var scaled = m.At(default, new(0, 0, 12), new(size));
        m.Gloss = 1;
        m.Sphere(new(0, 1.25f, 0), 1.3f, 0x3A3470, 14);
        m.Cylinder(new(0, 2.6f, 0), 0.38f, 0.4f, Slate, sides: 8);
        m.Tube(new(0, 2.7f, 0), new(0.3f, 3.4f, 0), 0.07f, Cream, 5);
        // Glow comes on after the body, cap and fuse are added, so they stay unlit beside the
        // spark.
        m.Glow = 1;
        m.Prism(new(0.35f, 3.5f, 0), Outlines.Star(6, 0.45f, 0.2f), 0.1f, Yellow);
    }

    public static void GreatBomb(MeshBuilder m)
    {
        Rock(m);
        Bomb(m, 1.35f);
    }

    public static void LaunchPad(MeshBuilder m)
    {
        Rock(m);
        Rocket(m, Pink, 1.35f);
        for (int i = 0; i < 6; i++)
        {
            m.Box(new(1.5f, 0.8f * i + 0.8f, 0.8f), new(0.8f, 0.1f, 0.8f), Yellow);
            // The braces zigzag between the two poles: even ones run from x 1.15 to 1.85, odd ones
            // back, each starting at the height where the last ended.
            m.Tube(
                new(1.15f + i % 2 * 0.7f, 0.8f * i, 0.45f),
                new(1.85f - i % 2 * 0.7f, 0.8f * i + 0.8f, 0.45f),
                0.05f,
                Orange,
                4
            );
        }
        foreach (float x in (float[])[1.15f, 1.85f])
            m.Tube(new(x, 0, 0.45f), new(x, 4.8f, 0.45f), 0.07f, Orange, 5);
        m.Cloud(new(0, 0.1f, -0.6f), 0.8f, new(1));
    }

    public static void Saucer(MeshBuilder m)
    {
        using var tilted = m.At(new(0, 3, 0), new(-12, 0, 10));
        m.Ellipsoid(default, new(2.2f, 0.5f, 2.2f), Mist, sides: 18);
        m.Dome(new(0, 0.3f, 0), new(1), Mint);
        m.Glow = 1;
        // Ten lamps share six colours, so lamps 6 to 9 repeat colours 0 to 3. Toys must hold at
        // least six.
        m.Around(10, i => m.Sphere(new(0, 0.25f, 1.8f), 0.17f, Toys[i % 6], 6));
        m.Lathe(default, [new(1.7f, -4), new(0.6f, -0.3f)], Mint.Faded(0.35f));
    }

    /// <summary>A striped gantry with a row of lamps.</summary>
    public static void Gantry(MeshBuilder m, float half)
    {
        m.Mirrored(() => m.Striped(new(half + 0.3f, -0.5f, 2), new(half + 0.3f, 4.2f, 2), 0.16f, Yellow, Ink));
        m.Box(new(0, 4.2f, 2), new(half * 2 + 1, 0.4f, 0.3f), Indigo);
        m.Glow = 1;
        // Lamps spread over 0.8 of half: at half 3 they hang at -2.4, -1.2, 0, 1.2 and 2.4, inside
        // the posts at 3.3.
        for (int i = -2; i <= 2; i++)
            m.Sphere(new(i * half * 0.4f, 4.2f, 1.85f), 0.15f, Mint, 6);
    }
}
