/*
 * Supplies the fairground's colours and scenery. Style names Attraction, which draws a tent, a
 * hot-air balloon or a bunch of balloons under a firework, as the dice fall. Stands and Rainbow
 * take the half width of the way and are built around it, while Crown is a single piece set beside
 * it. Builder settings such as Glow and Gloss are changed partway through a drawing, so the order
 * of shapes matters.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Festival;

/// <summary>The final's fairground: tents, stands full of fans, balloons and fireworks.</summary>
static class Festival
{
    public static readonly CourseStyle Style = new(
        new(0x5A3FD0, 0xFF9EC8, 0xFFE29A),
        [0xFFD04A, 0xB48CFF, 0xFFF0D0, 0x5FD4FF],
        0x8A2FA8,
        Yellow,
        Attraction
    )
    {
        Clouds = 0xFFE9C9,
    };

    static void Attraction(MeshBuilder m, Dice dice)
    {
        var color = dice.Pick(Toys);
        int kind = dice.Range(0, 3);
        if (kind == 0)
        {
            m.Island(default, 2, Cream, Violet);
            // Ten wedges of 36 degrees close the full circle, and an even count keeps the two
            // stripe colours alternating across the join. Change count and sweep together.
            m.Around(
                10,
                i => m.Cylinder(new(0, 0.6f, 0), 1.45f, 1.2f, i % 2 == 0 ? color : White, sides: 1, round: 0, sweep: 36)
            );
            m.Cone(new(0, 1.2f, 0), new(0, 2.7f, 0), 1.75f, color, 10);
            m.Star(new(0, 3, 0), 0.4f, Yellow);
        }
        else if (kind == 1)
        {
            // The outline is radius and height from the mouth up; ending at radius 0 closes the
            // crown of the balloon.
            m.Lathe(default, [new(0.35f, 1), new(1.2f, 2), new(1.45f, 2.9f), new(1, 3.8f), new(0, 4.15f)], color);
            m.Torus(new(0, 2.8f, 0), 1.42f, 0.14f, White);
            m.Box(new(0, 0.1f, 0), new(0.8f, 0.55f, 0.8f), Wood);
            m.Around(4, _ => m.Tube(new(0.3f, 0.3f, 0.3f), new(0.3f, 1.2f, 0.3f), 0.025f, White, 4));
        }
        else
        {
            for (int i = 0; i < 3; i++)
                m.Balloon(new(i - 1, 0.4f + i % 2 * 0.7f, 0), 1.2f, dice.Pick(Toys));
            using var burst = m.At(new(0, 4.2f, 2), new(90, 0, 0));
            // Comes after the balloons, so that only the burst glows. The frame above is tipped by
            // 90 degrees to stand the ring of rays upright.
            m.Glow = 1;
            m.Around(
                12,
                i => m.Cone(new(0, 0, 1.7f - i % 2 * 0.5f), new(0, 0, 0.3f), 0.11f, i % 2 == 0 ? color : White, 4)
            );
        }
    }

    /// <summary>A stand of fans on each side, with flags between them.</summary>
    public static void Stands(MeshBuilder m, float half)
    {
        // A fixed seed seats the same crowd at each call.
        var dice = new Dice(20);
        m.Mirrored(() =>
        {
            for (int row = 0; row < 3; row++)
            {
                var bench = new Vector3(half + 1.5f + row * 0.85f, row * 0.55f, 3);
                // Lowered by half its height, so the top of the bench is at bench.Y, where the
                // fans' bodies begin.
                m.Box(bench - new Vector3(0, 0.6f, 0), new(0.9f, 1.2f, 5.4f), row == 1 ? Cream : Indigo);
                for (int seat = -2; seat <= 2; seat++)
                {
                    // Seats are 1 apart and shift by at most about 0.15, so neighbours cannot
                    // overlap and the end ones stay on the 5.4 long bench.
                    var at = bench + new Vector3(0, 0.6f, seat + dice.Range(-0.15f, 0.15f));
                    m.Cone(at with { Y = bench.Y }, at + new Vector3(0, 0.1f, 0), 0.27f, dice.Pick(Toys), 6);
                    m.Sphere(at, 0.24f, dice.Pick(Toys).Lighter(0.6f), 8);
                    // Both eyes sit towards the way and negative z, about 0.23 from the centre of
                    // a 0.24 head, so they show just through its surface.
                    m.Sphere(at + new Vector3(-0.2f, 0.04f, -0.1f), 0.045f, Ink, 4);
                    m.Sphere(at + new Vector3(-0.08f, 0.04f, -0.21f), 0.045f, Ink, 4);
                }
            }
        });
        m.Arch(new(0, 0, 5.5f), half * 2 + 0.6f, 4.4f, Pink, Yellow);
        m.Bunting(new(-half, 4.3f, 5.5f), new(half, 4.3f, 5.5f), 0.4f);
    }

    public static void Rainbow(MeshBuilder m, float half)
    {
        m.Glow = 0.5f;
        // From violet inside to pink outside, the bands are 0.24 apart but 0.28 thick, so no gap
        // shows between them.
        foreach (var (i, color) in ((Color[])[Violet, Blue, Mint, Yellow, Pink]).Index())
            m.Torus(new(0, 0.6f, 2), half + 1.2f + i * 0.24f, 0.14f, color, new(90, 0, 0), 26);
    }

    public static void Crown(MeshBuilder m)
    {
        m.Island(default, 2, Pink, Violet);
        m.Gloss = 1;
        m.Cylinder(new(0, 0.7f, 0), 1.5f, 1.2f, Yellow);
        m.Torus(new(0, 0.2f, 0), 1.55f, 0.22f, White, sides: 18);
        m.Dome(new(0, 1.3f, 0), new(1.1f), Violet);
        m.Around(
            7,
            i =>
            {
                m.Cone(new(0, 1.1f, 1.15f), new(0, 2.9f, 1.7f), 0.5f, Yellow, 6);
                m.Sphere(new(0, 2.9f, 1.7f), 0.22f, White, 8);
                // Seven gems share six colours: the remainder keeps the index within 0 to 5, and
                // the last gem repeats the first colour.
                m.Sphere(new(0, 0.85f, 1.48f), 0.2f, Toys[i % 6], 6);
            }
        );
    }
}
