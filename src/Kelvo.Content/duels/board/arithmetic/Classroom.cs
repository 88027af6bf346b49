/*
 * Models the classroom behind the sums duel as one mesh, and adds the camera and the writing on
 * the board. The camera looks from z = -9 towards the back wall, so whatever has a smaller z
 * stands in front: the wall, the board's frame, the board and the writing follow each other in
 * small steps. Mirrored draws the right half and its reflection.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.Arithmetic;

/// <summary>The front of a classroom: a chalkboard between two windows, bookshelves and a row of desks.</summary>
static class Classroom
{
    static readonly Mesh Room = new(m =>
    {
        var dice = new Dice(5);
        m.TiledFloor(new(0, 0, -2), 30, 16, 0xF0B478, Wood, 1.5f);
        m.Glow = 0.45f;
        m.Box(new(0, 7, 6.2f), new(30, 14, 0.4f), 0xFFEFC8);
        m.Box(new(0, 0.9f, 5.95f), new(30, 1.8f, 0.2f), Mint.Lighter(0.3f));
        m.Box(new(0, 4.1f, 5.85f), new(6.4f, 3.6f, 0.25f), Wood, 0.1f);
        m.Box(new(0, 4.1f, 5.75f), new(6, 3.2f, 0.15f), 0x2E8B74);
        m.Mirrored(() =>
        {
            m.Box(new(7.6f, 4.4f, 5.9f), new(3.4f, 3, 0.2f), White, 0.1f);
            // Two columns and two rows in whole numbers: pane 3 is at x = 8.4 and y = 5.1, and the
            // upper row is the deeper blue.
            for (int pane = 0; pane < 4; pane++)
                m.Box(
                    new(6.8f + pane % 2 * 1.6f, 3.7f + pane / 2 * 1.4f, 5.8f),
                    new(1.45f, 1.25f, 0.1f),
                    Blue.Lighter(0.45f - pane / 2 * 0.2f)
                );
            m.Bunting(new(0, 6.9f, 5.6f), new(11, 6.9f, 5.6f), 0.45f);
        });
        // Ends the glow of the wall, so that the furniture is only lit by the scene.
        m.Glow = 0;
        m.Mirrored(() =>
        {
            m.Box(new(7.8f, 0.8f, 5.2f), new(3.6f, 1.6f, 1.1f), Wood, 0.1f);
            // Books are centred at 1.9 and at least 0.9 high, so even the shortest reaches down to
            // 1.45, below the shelf's top at 1.6, and none floats.
            for (int book = 0; book < 9; book++)
                m.Box(new(6.5f + book * 0.32f, 1.9f, 5.2f), new(0.28f, dice.Range(0.9f, 1.4f), 0.7f), dice.Pick(Toys));
            Desk(m, new(5.6f, 0, 0.6f), Pink);
        });
        Desk(m, new(0, 0, 3), Violet);
        m.Sphere(new(-0.6f, 1.55f, 3), 0.24f, Hurt, 12);
    });

    public static Node Build() =>
        new Node("Classroom").With(
            Model.Of(Room),
            Model.Camera(new(0, 4.6f, -9), new(0, 2.2f, 5), 40, out _),
            new Node().At(0, 5.1f, 5.6f).With(new WorldLabel("+  -  x  ÷", 0.7f) { Tint = White.Faded(0.8f) })
        );

    static void Desk(MeshBuilder m, Vector3 at, Color color)
    {
        // Shifts the origin to the desk until the method returns, so the caller's next shapes are
        // not moved.
        using var place = m.At(at);
        m.Box(new(0, 1.25f, 0), new(2.4f, 0.18f, 1.3f), color, 0.08f);
        m.Box(new(0.3f, 1.39f, 0), new(0.8f, 0.1f, 0.6f), White, 0.03f, new(0, 12, 0));
        for (int leg = 0; leg < 4; leg++)
            m.Tube(new(leg % 2 * 2 - 1, 0, leg / 2 - 0.5f), new(leg % 2 * 2 - 1, 1.2f, leg / 2 - 0.5f), 0.07f, White);
    }
}
