/*
 * Builds the static scenery mesh for the card duel once, when the class is first used. The table
 * top lies at height 0, and the props stand on it at the edges, clear of the middle where the
 * cards are shown. Heights are worked out by hand from the size of what lies below, so changing
 * one prop's size means moving whatever rests on it.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.Cards;

/// <summary>A felt table with a padded rim on a playroom floor, with toys in its corners.</summary>
static class CardTable
{
    public static readonly Mesh Mesh = new(m =>
    {
        m.TiledFloor(new(0, -3, 2), 44, 30, 0xF5B97E, Wood, 2);
        m.Box(new(0, -0.35f, 0.1f), new(18.4f, 0.7f, 11.2f), 0x2FB58A, 0.2f);
        m.Plate(new(0, 0.01f, 0.1f), 13.4f, 10, 0x3AC79A);
        Vector3[] corners = [new(-9.2f, 0, -5.5f), new(-9.2f, 0, 5.7f), new(9.2f, 0, 5.7f), new(9.2f, 0, -5.5f)];
        // The modulo joins the last corner back to the first, which closes the rim.
        for (int i = 0; i < corners.Length; i++)
            m.Capsule(corners[i], corners[(i + 1) % 4], 0.4f, Wood, sides: 12);
        for (int i = 0; i < 5; i++)
        {
            // Rings shrink from 0.72 to 0.24 as they rise, and the tiles below turn 11 degrees
            // more per layer, up to 44.
            m.Torus(new(-7.9f, 0.2f + i * 0.3f, 3.6f), 0.72f - i * 0.12f, 0.2f, Toys[i], sides: 20);
            m.Box(
                new(6.9f, 0.06f + i * 0.1f, -3.7f),
                new(1.2f, 0.09f, 1.2f),
                i % 2 == 0 ? Violet : White,
                0.04f,
                new(0, i * 11, 0)
            );
        }
        m.Sphere(new(-7.9f, 1.75f, 3.6f), 0.3f, Orange, 12);
        m.Star(new(6.9f, 0.55f, -3.7f), 0.4f, Yellow, new(90, 0, 0));
        Block(m, new(7.5f, 0.45f, 4.2f), 15, Pink);
        Block(m, new(8.1f, 0.45f, 2.9f), -20, Blue);
        Block(m, new(-6.9f, 0.45f, -3.7f), 30, Orange);
    });

    static void Block(MeshBuilder m, Vector3 at, float turn, Color color)
    {
        m.Box(at, new(0.9f), color, 0.14f, new(0, turn, 0), steps: 2);
        m.Star(at + new Vector3(0, 0.45f, 0), 0.3f, White, new(90, turn, 0));
    }
}
