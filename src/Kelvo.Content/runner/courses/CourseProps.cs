/*
 * Draws the start and the finish of a course into a mesh builder. Both methods work from the width
 * of the way and a distance along z, and add shapes without any colliders or rules.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses;

/// <summary>The two ends of every course.</summary>
static class CourseProps
{
    public static void StartLine(MeshBuilder m, float width, float at)
    {
        m.Plate(new(0, 0.012f, at), width - 0.3f, 0.22f, White);
        m.Striped(new(-width / 2, 0.1f, -0.6f), new(width / 2, 0.1f, -0.6f), 0.13f, White, Indigo);
        // Only the post and balloons at positive x are described; Mirrored makes the other side.
        m.Mirrored(() =>
        {
            m.Striped(new(width / 2 + 0.1f, 0, at), new(width / 2 + 0.1f, 2, at), 0.07f, White, Blue, 0.3f);
            for (int i = 0; i < 3; i++)
                m.Balloon(
                    new(width / 2 + 0.1f + (i - 1) * 0.35f, 2.6f + i % 2 * 0.35f, at + i % 2 * 0.2f),
                    0.6f,
                    Toys[i * 2]
                );
        });
    }

    public static void FinishLine(MeshBuilder m, float width, float pad)
    {
        const float At = 2.5f,
            Square = 0.35f,
            High = 4;
        // Whole squares only: a width of 5 gives 14, and the remainder is split between the two
        // edges.
        int across = (int)(width / Square);
        m.Arch(new(0, 0, At), width + 0.4f, High + 0.4f, Indigo);
        for (int i = 0; i < across * 2; i++)
        {
            // Adding the row number shifts the second row by one colour. With 14 across, squares 0
            // and 14 lie in line, yet come out white and ink.
            var color = (i + i / across) % 2 == 0 ? White : Ink;
            var at = new Vector3((i % across - (across - 1) / 2f) * Square, 0, (i / across - 0.5f) * Square);
            m.Plate(at + new Vector3(0, 0.012f, At), Square, Square, color);
            // The same square is drawn again, tipped upright and lifted, so the floor's pattern
            // also hangs as a banner in the arch.
            using (m.At(new(0, High, At), new(-90, 0, 0)))
                m.Plate(at, Square, Square, color);
        }
        m.Striped(new(-width / 2, 0.1f, pad - 0.1f), new(width / 2, 0.1f, pad - 0.1f), 0.13f, White, Indigo);
        m.Podium(new(0, 0.3f, pad + 1.6f), 1.1f, Cream, Pink, Violet);
        m.Lathe(
            new(0, 0.3f, pad + 1.6f),
            [
                new(0.55f, 0),
                new(0.45f, 0.2f),
                new(0.14f, 0.35f),
                new(0.14f, 0.8f),
                new(0.6f, 1.15f),
                new(0.78f, 1.9f),
                new(0, 1.9f),
            ],
            Yellow,
            sides: 16
        );
        m.Mirrored(() => m.Torus(new(0.8f, 1.75f, pad + 1.6f), 0.32f, 0.07f, Yellow, new(90, 0, 0)));
    }
}
