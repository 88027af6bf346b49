/*
 * Builds the meshes of the owl's scene in separate pieces, so that each can be moved or tinted
 * alone: Body, Head, Lamps and Wood. RedLightDuel mounts Head on Body at the height Neck and gives
 * it to the manager as the part that turns, and it tints Lamps with the light. AtEachLantern fixes
 * the lantern places for both Lamps and Wood, and the finish markings are placed from the
 * manager's own FinishZ, so they move with it.
 */
using Kelvo.Game.Duels.Actions.RedLight;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.RedLight;

/// <summary>The owl, which at rest faces +z, away from the players, and the wood that it guards.</summary>
static class OwlModel
{
    public const float Neck = 6.2f;
    const float Finish = GreenLightRedLight_Manager.FinishZ;
    const int Lanterns = 10;

    static readonly Color Feathers = 0xA9714E;

    /// <summary>
    /// The cream breast and spots lie on the -z side, toward the players, while Head has its face
    /// on +z. At rest the players thus see the breast below the back of the head.
    /// </summary>
    public static readonly Mesh Body = new(m =>
    {
        m.Cylinder(new(0, 0.8f, 0), 2.7f, 1.8f, Palette.Wood.Darker(), sides: 16, round: 0.2f);
        m.Ellipsoid(new(0, 4.1f, 0), new(2.6f, 2.8f, 2.2f), Feathers, sides: 18);
        for (int feather = -1; feather <= 1; feather++)
            m.Ellipsoid(new(feather * 0.6f, 2.1f, -2.1f), new(0.45f, 1.2f, 0.3f), Cream, new(25, 0, feather * 20));
        m.Mirrored(() =>
        {
            m.Ellipsoid(new(1.75f, 4, -0.9f), new(1.2f, 2.1f, 1.3f), Feathers.Darker(0.25f), new(0, 0, 10), 12);
            for (int spot = 0; spot < 3; spot++)
                m.Sphere(new(1.6f + spot * 0.15f, 4.8f - spot * 0.75f, -2.02f), 0.2f, Cream, 8);
        });
    });

    public static readonly Mesh Head = new(m =>
    {
        m.Ellipsoid(new(0, 1.2f, 0), new(2.6f, 2, 2.2f), Feathers.Lighter(0.12f), sides: 20);
        m.Cone(new(0, 1, 2), new(0, 0.15f, 2.7f), 0.42f, Orange);
        // Feathers on the back of the head: x runs from -1.36 to 1.36, odd ones sit 0.7 higher,
        // and the outermost lie 0.28 further in, following the curve of the skull.
        for (int i = 0; i < 5; i++)
            m.Ellipsoid(
                new((i - 2) * 0.68f, 1 + i % 2 * 0.7f, -2.02f + Math.Abs(i - 2) * 0.14f),
                new(0.24f, 0.42f, 0.2f),
                Feathers.Darker(0.25f)
            );
        m.Mirrored(() =>
        {
            m.Cone(new(1.5f, 2.4f, 0), new(2.5f, 4.1f, 0), 0.75f, Feathers.Darker(0.25f));
            using var eye = m.At(new(1.05f, 1.35f, 1.7f), new(0, 16, 0));
            m.Ellipsoid(default, new(1.2f, 1.2f, 0.5f), Cream, sides: 16);
            m.Capsule(new(-0.8f, 0.6f, 0.6f), new(0.9f, 1.2f, 0.4f), 0.17f, Ink);
            // Set after the white of the eye and the brow, so that the iris, pupil and glint that
            // follow take the glow.
            m.Glow = 1;
            m.Ellipsoid(new(0, 0, 0.3f), new(0.8f, 0.8f, 0.3f), Yellow, sides: 16);
            m.Ellipsoid(new(-0.05f, 0, 0.5f), new(0.42f, 0.42f, 0.18f), Ink, sides: 12);
            m.Sphere(new(0.1f, 0.18f, 0.62f), 0.11f, White, 8);
        });
    });

    /// <summary>White, to be tinted with the light.</summary>
    public static readonly Mesh Lamps = new(m =>
        AtEachLantern(
            m,
            () =>
            {
                m.Glow = 1;
                // With its centre at 1.75 and a radius of 0.34, the ball closes the gap between
                // the post's top at 1.5 and the cap's base at 1.98, which Wood builds.
                m.Sphere(new(0, 1.75f, 0), 0.34f, White);
            }
        )
    );

    public static readonly Mesh Wood = new(m =>
    {
        m.TiledFloor(new(0, 0, 28), 5.2f, 70, 0x8F7BE8, Indigo, 1.3f);
        m.Gloss = 0;
        m.Box(new(0, -0.7f, 33), new(26, 1, 86), 0x2A9A82, 0.3f);
        m.Plate(new(0, 0.01f, 0.7f), 5.1f, 0.2f, White);
        // Two rows of ten plates make a chequered band from Finish to Finish + 1. Adding the row,
        // i / 10, shifts the pattern: i = 0 is white, but i = 10, right behind it, gives (10 + 1)
        // % 2 = 1 and is dark.
        for (int i = 0; i < 20; i++)
            m.Plate(
                new((i % 10 - 4.5f) * 0.51f, 0.01f, Finish + 0.25f + i / 10 * 0.5f),
                0.51f,
                0.5f,
                (i + i / 10) % 2 == 0 ? White : Ink
            );
        m.Arch(new(0, 0, Finish + 0.5f), 5.6f, 3, Pink);
        m.Bunting(new(-2.8f, 2.9f, Finish + 0.5f), new(2.8f, 2.9f, Finish + 0.5f), 0.45f);
        AtEachLantern(
            m,
            () =>
            {
                m.Tube(new(0, -0.2f, 0), new(0, 1.5f, 0), 0.06f, Cream, 6);
                m.Cone(new(0, 1.98f, 0), new(0, 2.3f, 0), 0.32f, Yellow);
            }
        );
        // Trees, toadstools and stars draw from these dice in turn, so a roll added or removed
        // early on changes everything placed after it.
        var dice = new Dice(59);
        for (int i = 0; i < 40; i++)
        {
            // Even i stands at -1, odd i at 1, and z runs from -1 to 71.15. Toadstools start 3.6
            // from the middle and trees 6, outside the lanterns at 2.95.
            float side = i % 2 * 2 - 1,
                z = i * 1.85f - 1;
            m.Tree(
                new(side * dice.Range(6f, 11f), -0.2f, z),
                dice.Range(4.5f, 7.5f),
                i % 3 == 0 ? Violet
                    : i % 3 == 1 ? Mint.Darker(0.15f)
                    : Blue.Darker(0.15f)
            );
            using var toadstool = m.At(
                new(side * dice.Range(3.6f, 5f), -0.2f, z),
                default,
                new(dice.Range(0.6f, 1.2f))
            );
            m.Glow = 0.5f;
            m.Tube(default, new(0, 0.5f, 0), 0.15f, Cream, 6);
            m.Dome(new(0, 0.45f, 0), new(0.5f, 0.38f, 0.5f), Toys[i % 5], sides: 10);
        }
        m.Glow = 1;
        m.Sphere(new(-9, 12, Finish + 16), 2.4f, 0xFFF2C4, 16);
        for (int i = 0; i < 50; i++)
            m.Prism(
                new(dice.Range(-24f, 24f), dice.Range(7f, 18f), dice.Range(25f, 80f)),
                Outlines.Star(4, 0.24f, 0.08f),
                0.02f,
                0xFFF08A
            );
    });

    /// <summary>
    /// Runs build at z = 2, 8 and so on to 56, mirrored across the path, with the origin at the
    /// lantern's foot. Each placement is disposed before the next, so the offsets do not add up.
    /// </summary>
    static void AtEachLantern(MeshBuilder m, Action build) =>
        m.Mirrored(() =>
        {
            for (int i = 0; i < Lanterns; i++)
                using (m.At(new(2.95f, 0, 2 + i * 6)))
                    build();
        });
}
