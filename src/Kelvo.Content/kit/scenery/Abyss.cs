namespace Kelvo.Content.Kit.Scenery;

/// <summary>
/// The deep sky under a course. It is darker than any floor, so that what a runner sees down a gap reads as a drop;
/// far off it fades into the sky like everything else.
/// </summary>
public static class Abyss
{
    /// <summary>
    /// How far under the lowest floor it lies and how far round the course it reaches, in units. It is laid in cells,
    /// because fog is worked out at corners and far things are culled in chunks.
    /// </summary>
    const float Drop = 12,
        Reach = 48,
        Cell = 24;

    /// <summary>A deep tone of the sky's foot, so that the fog between takes it back to the sky without turning grey.</summary>
    static Color Of(Sky sky) => sky.Bottom.Darker(0.5f).Mix(Palette.Ink, 0.2f);

    /// <summary>Under the ground that these bounds hold.</summary>
    public static void Depths(this MeshBuilder m, Bounds course, Sky sky)
    {
        var colour = Of(sky);
        int across = (int)MathF.Ceiling((course.Size.X + 2 * Reach) / Cell),
            along = (int)MathF.Ceiling((course.Size.Z + 2 * Reach) / Cell);
        var corner = new Vector3(
            course.Center.X - across * Cell / 2,
            course.Min.Y - Drop,
            course.Center.Z - along * Cell / 2
        );
        m.Gloss = 0;
        for (int x = 0; x < across; x++)
        for (int z = 0; z < along; z++)
            m.Plate(corner + new Vector3(x + 0.5f, 0, z + 0.5f) * Cell, Cell, Cell, colour);
    }
}
