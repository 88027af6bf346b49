/*
 * Builds the night scenery of the neon courses and the style they share. Style uses Block to make
 * a random rooftop, while the courses place the public models by name. Block, BigWheel and Speaker
 * first draw a Tower, whose roof is their ground, then set Glow for the parts that should shine.
 * The dice decide the colours and windows, so the order of the draws is part of the result.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Neon;

/// <summary>Rooftops at night: lit towers, signs and glowing palms.</summary>
static class NeonCity
{
    /// <summary>
    /// The order matters: models pick these by index, such as 3 for the palm's green leaves, and
    /// Hoops uses one entry for each hoop, so it can't have more hoops than there are colours.
    /// </summary>
    static readonly Color[] Lights = [0x3DF5FF, 0xFF5CE1, 0xFFF06A, 0x6BFF9E];
    static readonly Color Wall = 0x3B2F8F;

    public static readonly CourseStyle Style = new(
        Skies.Night,
        [0x4A5BE0, 0x8A45D8, 0x2596B8],
        0x3DF5FF,
        0xFF5CE1,
        Block
    )
    {
        Clouds = 0x5A3AA8,
    };

    static void Block(MeshBuilder m, Dice dice)
    {
        var light = dice.Pick(Lights);
        // 0 is a spire on a tower raised by 2.5, 1 a palm, 2 a heart sign, and the rest a star
        // sign.
        int kind = dice.Range(0, 4);
        using var raised = m.At(new(0, kind == 0 ? 2.5f : 0, 0));
        Tower(m, dice, light);
        // Set only after Tower, or its plain wall would glow as well.
        m.Glow = 1;
        if (kind == 0)
            m.Cone(default, new(0, 2, 0), 0.25f, light, 6);
        else if (kind == 1)
        {
            m.Tube(default, new(0.3f, 2.2f, 0), 0.1f, Orange, 5);
            // Moves the centre to the top of the leaning trunk, so that the leaves turn around it.
            using (m.At(new(0.3f, 2.2f, 0)))
                m.Around(6, _ => m.Cone(new(0, 0.15f, 0.3f), new(0, -0.45f, 1.3f), 0.24f, Lights[3], 4));
        }
        else
        {
            m.Tube(default, new(0, 0.6f, 0), 0.08f, Mist, 5);
            m.Torus(new(0, 1.7f, 0), 1.1f, 0.08f, light, new(90, 0, 0));
            m.Prism(
                new(0, 1.7f, 0),
                kind == 2 ? Outlines.Heart(0.75f) : Outlines.Star(5, 0.85f, 0.4f),
                0.15f,
                dice.Pick(Lights)
            );
        }
        m.Prism(new(dice.Range(-3f, 3f), dice.Range(3.5f, 6f), 2), Outlines.Star(4, 0.25f, 0.08f), 0.04f, White);
    }

    /// <summary>Its roof is at the origin.</summary>
    static void Tower(MeshBuilder m, Dice dice, Color light)
    {
        m.Box(new(0, -5.1f, 0), new(3, 10, 3), Wall, 0.15f);
        // Lasts until the method returns, so callers must set Glow themselves for what they add.
        using var lit = m.Glowing();
        m.Box(new(0, -0.25f, 0), new(3.15f, 0.14f, 3.15f), light);
        m.Around(
            4,
            _ =>
            {
                // Sits 0.02 in front of the wall face at -1.5, so that the windows aren't lost in
                // it. The turn stands the flat plates upright and makes local -z point down.
                using var wall = m.At(new(0, 0, -1.52f), new(-90, 0, 0));
                // Three columns by seven rows: the whole-number i / 3 gives the row, so i = 20
                // lands in column 2 of row 6, at -7.6.
                for (int i = 0; i < 21; i++)
                    m.Plate(
                        new((i % 3 - 1) * 0.85f, 0, -1 - i / 3 * 1.1f),
                        0.45f,
                        0.6f,
                        dice.Value < 0.6f ? light.Lighter() : Ink
                    );
            }
        );
    }

    /// <summary>A tunnel of glowing hoops.</summary>
    public static void Hoops(MeshBuilder m, float half)
    {
        m.Glow = 1;
        for (int i = 0; i < 4; i++)
            m.Torus(new(0, 0.9f, 0.5f + i * 1.2f), half + 1.2f, 0.07f, Lights[i], new(90, 0, 0), 24);
    }

    public static void BigWheel(MeshBuilder m)
    {
        // Dice made from a fixed number keep the windows the same each time.
        Tower(m, new(1), Lights[1]);
        m.Mirrored(() => m.Tube(new(1.2f, 0, 0.3f), new(0, 3, 0.3f), 0.1f, Mist));
        // Stands the flat rings and the turn of Around upright. The lowest cabin hangs at 3 - 2.3
        // - 0.32 = 0.38, just clear of the roof.
        using var hub = m.At(new(0, 3, 0), new(90, 0, 0));
        m.Glow = 1;
        m.Torus(default, 2.3f, 0.07f, Lights[0], sides: 24);
        m.Torus(default, 1.2f, 0.05f, Lights[1]);
        m.Around(
            10,
            i =>
            {
                m.Tube(default, new(0, 0, 2.3f), 0.035f, White, 4);
                m.Sphere(new(0, 0, 2.3f), 0.32f, Lights[i % 4], 8);
            }
        );
    }

    public static void Speaker(MeshBuilder m)
    {
        Tower(m, new(2), Lights[0]);
        m.Box(new(0, 2, 0), new(2.4f, 4, 1.8f), Indigo, 0.2f);
        m.Glow = 1;
        foreach (var (y, radius) in ((float, float)[])[(1.2f, 0.9f), (3.05f, 0.55f)])
        {
            m.Torus(new(0, y, -0.92f), radius, 0.08f, Lights[3], new(90, 0, 0), 18);
            // The box face is at -0.9, so the disc at -0.93 lies in front of it, and the sphere
            // bulges out through the disc.
            m.Disc(new(0, y, -0.93f), radius, Ink, turn: new(-90, 0, 0));
            m.Sphere(new(0, y, -0.9f), radius * 0.35f, Lights[1]);
        }
    }

    public static void Car(MeshBuilder m)
    {
        m.Box(new(0, 1.6f, 0), new(2, 0.7f, 4), Orange, 0.3f, steps: 2);
        m.Dome(new(0, 1.9f, 0.1f), new(0.85f, 0.8f, 1.2f), Lights[0]);
        m.Box(new(0, 2.4f, -1.7f), new(2.4f, 0.1f, 0.5f), White);
        m.Glow = 1;
        m.Mirrored(() =>
        {
            m.Tube(new(0.7f, 1.9f, -1.7f), new(0.7f, 2.4f, -1.7f), 0.06f, White, 5);
            // The flame starts at the rear face, z = -2, so the car's nose points towards +z.
            m.Cone(new(0.55f, 1.6f, -2), new(0.55f, 1.6f, -4), 0.25f, Lights[2]);
            m.Torus(new(1.1f, 1.3f, -1.1f), 0.45f, 0.1f, Lights[1]);
            m.Torus(new(1.1f, 1.3f, 1.1f), 0.45f, 0.1f, Lights[1]);
        });
    }

    public static void Planet(MeshBuilder m)
    {
        // Set before the first shape, so the whole model glows; it floats with no tower beneath,
        // its underside at 1.
        m.Glow = 0.7f;
        m.Sphere(new(0, 2.6f, 0), 1.6f, Lights[2], 18);
        m.Disc(new(0, 2.6f, 0), 2.7f, Lights[1], 2, new(-20, 0, 20), 28);
        m.Sphere(new(1.8f, 4.6f, 0), 0.4f, Lights[0]);
    }
}
