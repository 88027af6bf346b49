/*
 * Models a ruined temple from a few shared parts and defines the style of its courses. Remains is
 * the style's scenery builder: the dice pick one of four scenes for an island. Column feeds
 * Portico and Colonnade, Portico feeds Gate, and Steps feeds Shrine, so a change to one of these
 * parts shows in everything built on it. Gate and Colonnade are given half a width and stand their
 * columns 0.5 beyond it.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Ruins;

/// <summary>Overgrown columns, stepped shrines and stone heads.</summary>
static class OldTemple
{
    /// <summary>
    /// These stay above Style, because static fields initialise in textual order and Style reads
    /// Moss.
    /// </summary>
    static readonly Color Stone = 0xEBD5A4,
        Moss = 0x7CC46A;

    public static readonly CourseStyle Style = new(
        Skies.Ruins,
        [0xE6C98C, 0x9CCB86, 0xD9A877],
        0x8A6F66,
        Moss,
        Remains
    );

    static void Remains(MeshBuilder m, Dice dice)
    {
        m.Island(default, 2.1f, Moss, 0xB08D6E);
        switch (dice.Range(0, 4))
        {
            case 0:
                Portico(m, 1, 2.6f);
                break;
            case 1:
                Column(m, new(-0.7f, 0, 0.4f), dice.Range(1.2f, 3f));
                // A fallen drum: laid on its side with its centre one radius, 0.33, up, it just
                // rests on the ground.
                m.Cylinder(new(0.6f, 0.33f, -0.6f), 0.33f, 1.5f, Stone, new(90, 50, 0), 8);
                m.Tree(new(0.9f, 0, 0.8f), 2.2f, Leaf);
                break;
            case 2:
                Steps(m, 4);
                break;
            default:
                m.Cylinder(new(0, 0.2f, 0), 0.8f, 0.4f, Stone, sides: 8);
                // The jar starts at 0.4, the top of its plinth. The last point returns to the axis
                // a little below the rim, which closes the mouth as a shallow hollow.
                m.Lathe(
                    default,
                    [new(0.3f, 0.4f), new(0.8f, 1.3f), new(0.35f, 2), new(0.55f, 2.3f), new(0, 2.2f)],
                    0xE07B4F
                );
                m.Torus(new(0, 1.3f, 0), 0.78f, 0.08f, Cream);
                m.Flower(new(1.2f, 0, -0.5f), 1.2f, Pink);
                break;
        }
    }

    static void Column(MeshBuilder m, Vector3 at, float height)
    {
        m.Box(at + new Vector3(0, 0.12f, 0), new(0.85f, 0.3f, 0.85f), Stone.Darker(0.1f));
        // The outline is extruded along Z, so a quarter turn about X stands the shaft upright,
        // centred at half its height.
        m.Prism(at + new Vector3(0, height / 2, 0), Outlines.Star(7, 0.35f, 0.28f), height, Stone, new(90, 0, 0));
        m.Box(at + new Vector3(0, height, 0), new(0.85f, 0.25f, 0.85f), Stone);
    }

    static void Portico(MeshBuilder m, float half, float height)
    {
        m.Mirrored(() => Column(m, new(half, 0, 0), height));
        // The gable starts at height + 0.1, just under the capitals' tops at height + 0.125, so no
        // gap shows between them.
        m.Prism(
            new(0, height + 0.1f, 0),
            [new(-half - 0.6f, 0), new(half + 0.6f, 0), new(0, 0.8f)],
            0.7f,
            Stone,
            bevel: 0.06f
        );
        m.Capsule(
            new(half - 0.3f, height + 0.2f, -0.4f),
            new(half - 0.35f, height - 1.1f, -0.4f),
            0.15f,
            Moss,
            0.05f,
            5
        );
    }

    static void Steps(MeshBuilder m, int tiers)
    {
        // Tiers are 0.5 thick and stack flush, each 0.6 narrower than the one below: four give
        // widths of 2.7, 2.1, 1.5 and 0.9 and end at height 2, below the crystal.
        for (int i = 0; i < tiers; i++)
            m.Box(
                new(0, 0.25f + i * 0.5f, 0),
                new(0.6f * (tiers - i) + 0.3f, 0.5f, 0.6f * (tiers - i) + 0.3f),
                Stone.Darker(i % 2 * 0.12f)
            );
        using (m.Glowing(0.7f))
            m.Prism(new(0, tiers * 0.5f + 0.55f, 0), Outlines.Regular(4, 0.45f), 0.3f, Mint, bevel: 0.14f);
    }

    public static void Gate(MeshBuilder m, float half)
    {
        using (m.At(new(0, -0.5f, 2)))
            Portico(m, half + 0.5f, 4.6f);
    }

    public static void Colonnade(MeshBuilder m, float half) =>
        m.Mirrored(() =>
        {
            // The remainder shuffles the heights without dice: i from 0 to 3 gives 1.5, 3, 2.5 and
            // 2, alike on both sides.
            for (int i = 0; i < 4; i++)
                Column(m, new(half + 0.5f, -0.5f, 1 + i * 2), 1.5f + i * 7 % 4 * 0.5f);
        });

    public static void Shrine(MeshBuilder m)
    {
        m.Island(default, 3, Moss);
        Steps(m, 7);
    }

    public static void Idol(MeshBuilder m)
    {
        m.Island(default, 2.1f, Moss);
        m.Box(new(0, 1.7f, 0), new(2.5f, 3.4f, 2), Stone, 0.4f, steps: 2);
        m.Box(new(0, 1.6f, -1.1f), new(0.5f, 0.9f, 0.5f), Stone.Darker(0.1f), 0.15f);
        m.Box(new(0, 0.7f, -1), new(1.3f, 0.25f, 0.1f), Ink);
        // The star stands within the head's depth, so only what reaches past the head's outline
        // shows, as a crown.
        m.Prism(new(0, 3.1f, 0.4f), Outlines.Star(10, 1.9f, 1.35f), 0.3f, Yellow);
        m.Mirrored(() =>
        {
            m.Box(new(0.6f, 2.65f, -1), new(0.9f, 0.2f, 0.3f), Moss);
            m.Box(new(1.35f, 1.7f, 0), new(0.4f, 1.3f, 0.6f), Stone, 0.15f);
            using (m.Glowing())
                m.Sphere(new(0.6f, 2.2f, -0.95f), 0.27f, Mint);
        });
    }
}
