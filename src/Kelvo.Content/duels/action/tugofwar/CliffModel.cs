/*
 * Builds the two meshes of the tug of war: the Rope, which moves, and the Cliffs, which hold the
 * ground, sea and scenery. Both have their origin at the middle of the gap, and the cliffs' tops
 * are at y = 0 in the mesh; TugOfWarDuel lifts them to Ground and sets its colliders back by the
 * same Edge. Cliffs describes one side and mirrors it for the other seat, with Fir and Snowman as
 * helpers that build round a local origin.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.TugOfWar;

/// <summary>The rope, and the cliffs round the point of their ground that is under its middle.</summary>
static class CliffModel
{
    /// <summary>The height of the cliffs' tops, and half the gap between them.</summary>
    public const float Ground = 1.25f,
        Edge = 1.4f;

    const float Sea = -4.4f;

    static readonly Color Ice = 0x8FDBF7;

    public static readonly Mesh Rope = new(m =>
    {
        m.Striped(new(0, 0, -7.4f), new(0, 0, 7.4f), 0.075f, Wood, Wood.Lighter(0.5f), 0.22f, 6);
        m.Sphere(default, 0.17f, Hurt);
        m.Prism(default, [new(-0.3f, 0), new(0.3f, 0), new(0, -0.85f)], 0.06f, Hurt, new(0, 90, 0));
        // Each end takes the colour of the seat whose team holds it; TugOfWarDuel also places the
        // teams at -seat.Side along z.
        foreach (var seat in Seat.Both)
            m.Sphere(new(0, 0, -seat.Side * 7.4f), 0.17f, seat.Color);
    });

    public static readonly Mesh Cliffs = new(m =>
    {
        // Laid out as the camera sees it: x to the right, z away.
        using var seen = m.At(default, new(0, 90, 0));
        // One set of dice serves both sides, so the second side goes on with later rolls and its
        // icicles, floes and firs differ from those of the first.
        var dice = new Dice(4);
        m.Box(new(0, Sea - 0.5f, 14), new(90, 1, 50), 0x2F9BEA);
        foreach (var seat in Seat.Both)
        {
            // A scale of -1 in x flips all that follows, so the code below is written for positive
            // x: a centre at Edge + 9 = 10.4 lands at -10.4.
            using var side = m.At(default, default, new(seat.Side, 1, 1));
            // The snow reaches from x = Edge to Edge + 18, with its top at y = 0.
            m.Box(new(Edge + 9, -0.25f, 1.4f), new(18, 0.5f, 5.6f), White, 0.2f, steps: 2);
            m.Plate(new(Edge + 9, 0.005f, 0.2f), 16.6f, 1.3f, seat.Color.Lighter(0.5f));
            for (int band = 0; band < 6; band++)
                m.Plate(new(Edge + 0.38f, 0.01f, band * 0.6f - 0.9f), 0.36f, 0.6f, band % 2 == 0 ? Hurt : Mist);
            for (int i = 0; i < 9; i++)
            {
                // Blocks 2.05 wide at steps of 2 overlap slightly and leave no gaps. They reach
                // from -0.3, inside the snow, down to -5.1, below the sea's surface at -4.4.
                m.Box(
                    new(Edge + 1.2f + i * 2, -2.7f, 1.5f + dice.Range(-0.12f, 0.12f)),
                    new(2.05f, 4.8f, 5.2f),
                    Ice.Lighter(i % 2 * 0.3f),
                    0.25f
                );
                m.Cone(
                    new(Edge + 0.6f + i * 1.7f, -0.4f, -1.25f),
                    new(Edge + 0.6f + i * 1.7f, -dice.Range(1f, 1.9f), -1.25f),
                    0.2f,
                    White,
                    6
                );
                // Odd floes are moved 12 away from the camera, behind the cliff; even ones stay in
                // front.
                m.Cylinder(
                    new(dice.Range(0.5f, 16f), Sea, dice.Range(-4.5f, -2f) + i % 2 * 12),
                    dice.Range(0.4f, 0.8f),
                    0.25f,
                    White,
                    sides: 7
                );
            }
            for (int i = 0; i < 4; i++)
            {
                Fir(m, new(5.6f + i * 2.6f, 0, 3.2f + i % 2 * 0.5f), dice.Range(0.75f, 1.1f));
                m.Cone(new(5 + i * 9, Sea, 32), new(5 + i * 9, dice.Range(0f, 3.5f), 32), 7, Mist, 7);
            }
            Snowman(m, new(3.3f, 0, 3.3f), seat.Color);
        }
    });

    static void Fir(MeshBuilder m, Vector3 at, float size)
    {
        using var place = m.At(at, default, new(size));
        m.Tube(default, new(0, 0.6f, 0), 0.14f, Wood);
        // Each tier starts below the tip of the one under it, at 1.1 against 1.7 for the second,
        // so no trunk shows between them.
        for (int tier = 0; tier < 3; tier++)
            m.Cone(
                new(0, 0.45f + tier * 0.65f, 0),
                new(0, 1.7f + tier * 0.55f, 0),
                0.95f - tier * 0.23f,
                tier == 2 ? White : Mint.Darker(0.2f - tier * 0.15f),
                10
            );
    }

    static void Snowman(MeshBuilder m, Vector3 at, Color scarf)
    {
        using var place = m.At(at, new(0, 20, 0));
        m.Sphere(new(0, 0.55f, 0), 0.65f, White, 14);
        m.Sphere(new(0, 1.45f, 0), 0.45f, White, 14);
        m.Torus(new(0, 1.12f, 0), 0.38f, 0.11f, scarf, sides: 16);
        m.Cone(new(0, 1.75f, 0), new(0, 2.4f, 0), 0.34f, scarf);
        m.Cone(new(0, 1.42f, -0.4f), new(0, 1.38f, -0.85f), 0.08f, Orange);
        m.Mirrored(() => m.Sphere(new(0.16f, 1.56f, -0.39f), 0.055f, Ink, 6));
    }
}
