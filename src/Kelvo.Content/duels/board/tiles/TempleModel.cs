/*
 * Holds the meshes of the tiles duel: the plain block, the blocks in each seat's colours, the
 * symbols and the court. They share one height rule, in which a block's face lies at 0 and the
 * court's floor one BlockHeight lower, so the lower half of each block is sunk in the floor.
 * TilesDuel reads the meshes by index, so the order of Looks and Symbols matters. Static fields
 * are set from top to bottom, which is why Sand stands before Court, whose builder uses it.
 */
using Kelvo.Game.Duels.Board.Tiles;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.Tiles;

/// <summary>The court, its blocks and their symbols. The blocks' faces are at height 0.</summary>
static class TempleModel
{
    /// <summary>So low that a figure walks level over blocks and gaps alike.</summary>
    const float BlockHeight = 0.14f;

    static readonly Color Sand = 0xF2CE94;

    public static readonly Mesh Block = Slab(Cream);

    /// <summary>For each seat: a frame round the block underfoot, and a block of full colour for the first of a pair.</summary>
    public static readonly OnetBattle_Looks[] Looks =
    [
        .. Seat.Both.Select(seat => new OnetBattle_Looks(
            Slab(seat.Color.Lighter(0.6f), seat.Color),
            Slab(seat.Color, Ink)
        )),
    ];

    /// <summary>
    /// TilesDuel makes one template from each entry, in this order. Flat outlines go through
    /// Carved, and the last three are put together from solids.
    /// </summary>
    public static readonly Mesh[] Symbols =
    [
        Carved(Outlines.Heart(0.38f), Hurt),
        Carved(Outlines.Star(5, 0.45f, 0.22f), 0xFFB52E),
        Carved([new(0, 0.42f), new(0.4f, -0.32f), new(-0.4f, -0.32f)], 0x1DB868),
        Carved([new(0, 0.46f), new(0.28f, 0), new(0, -0.46f), new(-0.28f, 0)], 0x1FC4DE),
        Carved(
            [
                new(0.2f, 0.45f),
                new(0.07f, 0.1f),
                new(0.33f, 0.1f),
                new(-0.2f, -0.46f),
                new(-0.07f, -0.08f),
                new(-0.33f, -0.08f),
            ],
            Indigo
        ),
        new(m => m.Torus(new(0, 0.04f, 0), 0.27f, 0.11f, 0xE25BD8, sides: 16)),
        new(m =>
            m.Mirrored(() => m.Box(new(0, 0.04f, 0), new(0.88f, 0.16f, 0.22f), Wood.Darker(0.25f), turn: new(0, 45, 0)))
        ),
        new(m => m.Around(3, _ => m.Sphere(new(0, 0.03f, 0.23f), 0.18f, Ink.Lighter(0.15f), 8))),
    ];

    public static readonly Mesh Court = new(m =>
    {
        // The offset holds until the builder ends, so all heights below are measured from the
        // floor and not from the blocks' faces.
        using var floor = m.At(new(0, -BlockHeight, 0));
        m.TiledFloor(default, 14.5f, 9.7f, 0x3E9E9A, 0x2C7482, 1.2f, 0.8f);
        m.Box(new(0, -0.9f, 0), new(17.4f, 1.2f, 11.4f), Sand, 0.25f, steps: 2);
        m.Box(new(0, -1.6f, 0), new(19.4f, 1, 13), Sand.Darker(0.12f), 0.25f, steps: 2);
        m.Mirrored(() =>
        {
            for (int i = 0; i < 4; i++)
            {
                // The columns stand at z 4.8, 2.1, -0.6 and -3.3, with heights 2, 0.9, 2 and 0.9.
                // The bushes use the same step of 2.7 from 3.5, which keeps them between the
                // columns.
                Column(m, new(8, -0.3f, 4.8f - i * 2.7f), i % 2 == 0 ? 2 : 0.9f);
                m.Sphere(new(8.1f, -0.2f, 3.5f - i * 2.7f), 0.5f, Leaf.Darker(i % 2 * 0.15f));
                m.Flower(new(9.2f, -1.1f, 4 - i * 2.3f), 1.1f, Toys[i]);
                m.Box(
                    new(0.9f + i * 1.8f, -0.1f, 5.3f),
                    new(1.6f, 0.5f + i % 2 * 0.4f, 0.6f),
                    Sand.Lighter(0.2f),
                    0.12f
                );
            }
            m.Island(new(13, -3, 4), 2.4f);
            m.Tree(new(13, -3, 4), 3.6f, Mint);
        });
        m.CloudRing(new(0, -8, 4), 14, 21, 18);
    });

    /// <summary>
    /// The box is centred one BlockHeight below 0 and is twice that tall, so it spans -0.28 to 0. A
    /// frame's bars reach out to 0.53 + 0.06 = 0.59, half their length of 1.18, so the four close
    /// at the corners, and they rise 0.07 above the face.
    /// </summary>
    static Mesh Slab(Color face, Color? frame = null) =>
        new(m =>
        {
            m.Box(new(0, -BlockHeight, 0), new(1.1f, BlockHeight * 2, 1.1f), face, 0.08f);
            if (frame is { } color)
                m.Around(4, _ => m.Box(new(0, 0, 0.53f), new(1.18f, 0.14f, 0.12f), color));
        });

    /// <summary>
    /// The outline is drawn upright, and the turn of 90 degrees about x lays it flat on the block.
    /// </summary>
    static Mesh Carved(Vector2[] outline, Color color) =>
        new(m => m.Prism(new(0, 0.04f, 0), outline, 0.2f, color, new(90, 0, 0), 0.04f));

    static void Column(MeshBuilder m, Vector3 at, float height)
    {
        using var place = m.At(at);
        m.Cylinder(new(0, height / 2, 0), 0.4f, height, Cream, sides: 10);
        m.Box(new(0, 0.12f, 0), new(1.1f, 0.25f, 1.1f), Sand.Lighter());
        // Only the columns of height 2 get a capital; those of 0.9 end in a bare stump.
        if (height > 1)
            m.Box(new(0, height, 0), new(1.05f, 0.28f, 1.05f), Sand.Lighter());
    }
}
