/*
 * Holds the meshes of the bomb duel, each described by a lambda that draws into a MeshBuilder.
 * BombPieces wraps the rocket, the bomb and the target in nodes, while BombDuel places the range
 * with its origin at floor height. Sizes that matter to play are shared rather than repeated: Pad
 * also sets the ground and the fence, and the target takes its radius from BombPieces.BlastRadius.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Bomb;

static class BombModels
{
    /// <summary>The side of the square that the players can run on.</summary>
    public const float Pad = 9;

    public static readonly Mesh Rocket = new(m => AddRocket(m, Hurt));

    public static readonly Mesh Bomb = new(m =>
    {
        m.Gloss = 1;
        m.Sphere(default, 0.4f, Hurt, 14);
        m.Cylinder(default, 0.41f, 0.16f, White);
        m.Cylinder(new(0, 0.42f, 0), 0.11f, 0.2f, Ink);
        m.Star(new(0, 0.66f, 0), 0.18f, Yellow, new(0, 90, 0));
    });

    /// <summary>
    /// The red band runs from 0.94 to 1.1, so its outer edge is the blast radius itself; the white
    /// rim lies just outside it.
    /// </summary>
    public static readonly Mesh Target = new(m =>
    {
        const float Radius = BombPieces.BlastRadius;
        m.Glow = 1;
        m.Disc(new(0, 0.01f, 0), Radius, Hurt, Radius - 0.16f, sides: 32);
        m.Disc(new(0, 0.01f, 0), Radius + 0.06f, White, Radius, sides: 32);
        m.Around(4, _ => m.Plate(new(0, 0.015f, Radius - 0.3f), 0.13f, 0.5f, Hurt));
    });

    /// <summary>
    /// As wide as the target's red band, so that at a scale of 1 it fills the ring exactly.
    /// BombPieces.Ring grows it to that.
    /// </summary>
    public static readonly Mesh TargetFill = new(m =>
    {
        m.Glow = 1;
        m.Disc(default, BombPieces.BlastRadius, Hurt, sides: 32);
    });

    public static readonly Mesh Range = new(m =>
    {
        m.TiledFloor(default, Pad + 0.1f, Pad + 0.1f, 0xA9DDF5, Indigo);
        m.Disc(new(0, 0.005f, 0), 2.1f, White, 1.9f, sides: 40);
        m.Prism(default, Outlines.Star(5, 1.5f, 0.7f), 0.012f, White, new(90, 90, 0), 0);
        m.Box(new(0, -0.7f, 0), new(Pad + 1.4f, 1.1f, Pad + 1.4f), Indigo, 0.3f, steps: 2);
        // Draws the side at +z and repeats it at four quarter turns, so each pass adds just one
        // corner post.
        m.Around(
            4,
            _ =>
            {
                const float Edge = Pad / 2 + 0.15f;
                m.Striped(new(-Edge, 0.03f, Edge), new(Edge, 0.03f, Edge), 0.13f, Yellow, Ink);
                m.Cylinder(new(Edge, 0.1f, Edge), 0.28f, 0.7f, White, round: 0.1f);
                using (m.Glowing())
                    m.Sphere(new(Edge, 0.55f, Edge), 0.2f, Yellow);
                m.Box(new(0, -0.3f, 7.5f), new(Pad + 0.4f, 0.7f, 0.9f), Violet, 0.25f, steps: 2);
                // One barrel for each of the nine lanes of a flight. The mouths end at 7.1 and
                // rockets start at 6.8, just in front of them.
                for (int lane = -4; lane <= 4; lane++)
                {
                    m.Cylinder(new(lane, 0.35f, 7.5f), 0.33f, 0.8f, Mist, new(90, 0, 0), 10, 0.06f);
                    m.Cylinder(new(lane, 0.35f, 7.1f), 0.24f, 0.06f, Ink, new(90, 0, 0), 10);
                }
                m.Mirrored(() => m.Tube(new(3, -0.5f, Edge), new(3, -0.5f, 7.5f), 0.16f, Slate));
            }
        );
        foreach (int side in (int[])[-1, 1])
        {
            var site = new Vector3(4.5f, -2, side * 11.6f);
            m.Island(site, 2, Mist, Violet);
            // The turn of -90 about x points the nose, which is built toward +z, straight up; the
            // rocket is also three times its size.
            using (m.At(site + new Vector3(0, 1.7f, 0), new(-90, 0, 0), new(3)))
                AddRocket(m, side < 0 ? Yellow : Mint);
            m.Sphere(new(-0.5f, -5, side * 13), 1.1f, side < 0 ? Pink : Orange, 18);
            m.Disc(new(-0.5f, -5, side * 13), 2, Cream, 1.45f, new(side * 20, 0, 15), 28);
        }
        m.CloudRing(new(5, -9, 0), 14, 24, 18, 0xE6D9FF);
    });

    /// <summary>About a unit long, with its nose toward +z.</summary>
    static void AddRocket(MeshBuilder m, Color color)
    {
        m.Gloss = 1;
        m.Capsule(new(0, 0, -0.3f), new(0, 0, 0.15f), 0.23f, color, sides: 10);
        m.Cylinder(new(0, 0, -0.03f), 0.24f, 0.26f, White, new(90, 0, 0), 10);
        m.Cone(new(0, 0, 0.22f), new(0, 0, 0.62f), 0.23f, color, 10);
        // Two flat triangles, one rolled by 90 degrees, cross to make four fins.
        foreach (float roll in (float[])[0, 90])
            using (m.At(default, new(0, 0, roll)))
                m.Prism(
                    new(0, 0, -0.4f),
                    [new(-0.42f, -0.18f), new(0.42f, -0.18f), new(0, 0.4f)],
                    0.06f,
                    color.Darker(0.15f),
                    new(90, 0, 0)
                );
    }
}
