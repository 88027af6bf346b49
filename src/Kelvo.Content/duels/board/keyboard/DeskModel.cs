/*
 * Models the keyboard duel's static scenery as two meshes: a single cap, which KeyboardDuel draws
 * once per letter, and the desk with everything else on it. Both share one height scale, with key
 * tops at 0 and the desk at Top, so figures walk at height 0. The helpers each place one prop in
 * its own local space, and the placement ends when the helper returns.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.Keyboard;

/// <summary>The keyboard's case and the desk round it. The keys' tops are at height 0.</summary>
static class DeskModel
{
    /// <summary>
    /// The height of the desk's surface; props are placed from it, so they follow if it moves.
    /// </summary>
    const float Top = -1;

    /// <summary>
    /// Centred half its height below 0, which puts the top at 0. At 1.34 wide on KeyboardDuel's
    /// pitch of 1.5, neighbouring caps are 0.16 apart.
    /// </summary>
    public static readonly Mesh KeyCap = new(m =>
        m.Box(new(0, -0.25f, 0), new(1.34f, 0.5f, 1.34f), White, 0.14f, steps: 2)
    );

    public static readonly Mesh Desk = new(m =>
    {
        // Laid out as the camera sees it: x to the right, z away.
        using var seen = m.At(default, new(0, 90, 0));
        m.Gloss = 0.1f;
        // Planks are 2.17 deep on a pitch of 2.2, which leaves a thin dark seam between them.
        for (int plank = -4; plank <= 5; plank++)
            m.Box(
                new(0, Top - 0.3f, plank * 2.2f),
                new(38, 0.6f, 2.17f),
                Wood.Lighter(plank % 2 == 0 ? 0.3f : 0.4f),
                0.05f
            );
        m.Gloss = 0.5f;
        // The case spans heights -1.1 to -0.3, so it sinks slightly into the desk. The plate after
        // it lies 0.01 higher, so that the two surfaces don't flicker through each other.
        m.Box(new(0, -0.7f, -0.65f), new(14.4f, 0.8f, 6.8f), Violet, 0.35f, steps: 3);
        m.Plate(new(0, -0.29f, -0.7f), 13.7f, 6, Indigo);
        m.Box(new(0, -0.25f, -2.95f), new(7.4f, 0.5f, 1.2f), Cream, 0.14f, steps: 2);
        // The first of these keys starts at x 3.83, just past the wide key's end at 3.7.
        m.Mirrored(() =>
        {
            m.Box(new(4.5f, -0.25f, -2.95f), new(1.34f, 0.5f, 1.2f), Mint, 0.14f, steps: 2);
            m.Box(new(6, -0.25f, -2.95f), new(1.34f, 0.5f, 1.2f), Pink, 0.14f, steps: 2);
            m.Box(new(6.35f, -0.25f, -1.5f), new(0.62f, 0.5f, 1.34f), Yellow, 0.14f, steps: 2);
        });
        for (int lamp = 0; lamp < 3; lamp++)
            using (m.Glowing())
                m.Sphere(new(5.2f + lamp * 0.5f, -0.3f, 2.48f), 0.11f, Toys[lamp]);
        // The cable bends through a quarter circle that ends where the straight tube begins, then
        // runs to x -20, past the desk's edge at -19. Its centre is one radius above the desk, so
        // it lies on it.
        m.Torus(new(-2.5f, Top + 0.1f, 2.7f), 2.5f, 0.1f, White, sides: 18, sweep: 90);
        m.Tube(new(-2.5f, Top + 0.1f, 5.2f), new(-20, Top + 0.1f, 5.2f), 0.1f, White);
        Mouse(m, new(9.1f, Top, 0.8f));
        Mug(m, new(-9, Top, 1.8f));
        Pencil(m, new(1.2f, Top + 0.2f, 3.7f), 84, Yellow);
        Pencil(m, new(-3, Top + 0.2f, -4.75f), 92, Mint);
        for (int book = 0; book < 2; book++)
            using (m.At(new(4 + book * 0.3f, Top + 0.25f + book * 0.5f, 6.4f), new(0, book * 14 - 6, 0)))
            {
                m.Box(default, new(4.6f, 0.5f, 3.2f), book == 0 ? Blue : Pink, 0.1f);
                // The pages are shifted so that they stick out 0.05 beyond the cover on two sides;
                // otherwise they would be hidden inside it.
                m.Box(new(0.1f, 0, -0.05f), new(4.5f, 0.3f, 3.2f), Cream);
                m.Star(new(0, 0.26f, -0.5f), 0.6f, Yellow, new(90, 0, 0));
            }
        for (int note = 0; note < 3; note++)
            m.Box(
                new(-5.4f + note * 1.7f, Top + 0.02f * note, 4),
                new(1.4f, 0.05f, 1.4f),
                Toys[note].Lighter(),
                0.02f,
                new(0, 20 - note * 17, 0)
            );
    });

    static void Mouse(MeshBuilder m, Vector3 at)
    {
        using var place = m.At(at, new(0, -10, 0));
        m.Box(default, new(2.9f, 0.12f, 4), Blue, 0.06f);
        m.Dome(default, new(0.9f, 0.9f, 1.35f), White, sides: 20);
        m.Ellipsoid(new(0, 0.75f, 0.5f), new(0.12f, 0.2f, 0.28f), Pink);
    }

    static void Mug(MeshBuilder m, Vector3 at)
    {
        using var place = m.At(at);
        m.Cylinder(new(0, 0.8f, 0), 1, 1.6f, Pink, sides: 24, round: 0.15f);
        m.Torus(new(0, 1.6f, 0), 0.9f, 0.11f, White, sides: 24);
        m.Disc(new(0, 1.62f, 0), 0.88f, Wood.Darker());
        // The ring's centre lies just outside the wall, so its inner half is buried in the mug and
        // the rest forms a handle.
        m.Torus(new(-0.3f, 0.85f, -1.05f), 0.45f, 0.14f, Pink, new(0, 15, 90), sides: 16);
    }

    /// <summary>
    /// Lies along local z, with the joint between rubber and body at the given point. With six
    /// sides of radius 0.23, a flat is about 0.2 from the axis, which is why callers place it 0.2
    /// above the desk.
    /// </summary>
    static void Pencil(MeshBuilder m, Vector3 at, float heading, Color paint)
    {
        using var place = m.At(at, new(0, heading, 0));
        m.Capsule(new(0, 0, -0.3f), default, 0.21f, Pink);
        m.Tube(default, new(0, 0, 4.4f), 0.23f, paint, 6);
        m.Cone(new(0, 0, 4.4f), new(0, 0, 5.2f), 0.23f, Cream, 6);
        // The lead is 0.1 wide where the wooden cone has narrowed to about 0.07, so it covers the
        // wood at the tip.
        m.Cone(new(0, 0, 4.95f), new(0, 0, 5.28f), 0.1f, Ink, 6);
    }
}
