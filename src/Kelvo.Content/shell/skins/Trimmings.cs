/*
 * Adds ready-made body parts and clothes to a MeshBuilder, each from a few simple shapes with
 * fixed proportions. Y is up and +Z is the front, so the snout has a positive Z and the cape a
 * negative one. Ears, Horns and Crown are told where to go; the others sit at set distances from
 * the builder's current origin, so the caller must first be in the frame of the right body part.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Shell.Skins;

/// <summary>Pieces that several outfits wear.</summary>
static class Trimmings
{
    /// <summary>A pair of ears with a lining. The right one is described.</summary>
    public static void Ears(this MeshBuilder m, Vector3 at, Vector3 radii, float lean, Color outside, Color inside) =>
        m.Mirrored(() =>
        {
            using var ear = m.At(at, new(0, 0, -lean));
            m.Ellipsoid(default, radii, outside, sides: 8);
            // The lining sits 0.55 of the depth forward and is 0.6 deep, so it reaches 1.15 of the
            // ear's depth and shows in front of the outside.
            m.Ellipsoid(new(0, 0, radii.Z * 0.55f), radii * new Vector3(0.6f, 0.68f, 0.6f), inside, sides: 6);
        });

    /// <summary>A pair of pointed ears or horns. The right one is described.</summary>
    public static void Horns(this MeshBuilder m, Vector3 foot, Vector3 tip, float radius, Color color) =>
        m.Mirrored(() => m.Cone(foot, tip, radius, color, 7));

    public static void Snout(this MeshBuilder m, Color color, float length = 0.05f)
    {
        m.Ellipsoid(new(0, -0.08f, 0.2f), new(0.085f, 0.062f, length + 0.02f), color, sides: 8);
        // The nose moves with the length: at 0.05 the snout ends at Z 0.27 and the nose spans 0.24
        // to 0.28.
        m.Ellipsoid(new(0, -0.055f, 0.21f + length), new(0.032f, 0.022f, 0.02f), Ink, sides: 6);
    }

    public static void Beak(this MeshBuilder m, float width, float length) =>
        m.Ellipsoid(new(0, -0.07f, 0.22f), new(width, 0.035f, length), Orange, sides: 8);

    /// <summary>A dome over the top of the head.</summary>
    public static void Cap(this MeshBuilder m, Color color, float height = 0.19f) =>
        m.Dome(new(0, 0.09f, 0), new(0.285f, height, 0.255f), color);

    public static void Brim(this MeshBuilder m, float radius, Color color, float height = 0.16f) =>
        m.Cylinder(new(0, height, 0), radius, 0.035f, color, sides: 12, round: 0.017f);

    /// <summary>
    /// The quarter turn about X makes the dome's height of 0.04 its bulge to the front, and its
    /// third radius of 0.1 its half height.
    /// </summary>
    public static void Belly(this MeshBuilder m, Color color) =>
        m.Dome(new(0, -0.015f, 0.105f), new(0.105f, 0.04f, 0.1f), color, new(90, 0, 0), 8);

    public static void Scarf(this MeshBuilder m, Color color)
    {
        m.Torus(new(0, 0.125f, 0), 0.125f, 0.045f, color, sides: 8);
        m.Box(new(0.07f, 0.04f, 0.135f), new(0.07f, 0.15f, 0.03f), color, 0.014f, new(-8, 0, 8));
    }

    public static void Cape(this MeshBuilder m, Color color) =>
        m.Prism(
            new(0, -0.04f, -0.19f),
            [new(-0.13f, 0.18f), new(0.13f, 0.18f), new(0.23f, -0.2f), new(0, -0.23f), new(-0.23f, -0.2f)],
            0.03f,
            color,
            new(20, 0, 0)
        );

    public static void Backpack(this MeshBuilder m, Color color) =>
        m.Box(new(0, 0, -0.16f), new(0.2f, 0.2f, 0.12f), color, 0.045f);

    public static void Crown(this MeshBuilder m, Vector3 at, float radius)
    {
        // The crown is built with a radius of 1 and scaled, so the numbers below are multiples of
        // the radius.
        using var place = m.At(at, default, new(radius));
        m.Gloss = 1;
        m.Cylinder(new(0, 0.2f, 0), 1, 0.5f, Yellow, sides: 10, round: 0.08f);
        m.Around(5, _ => m.Cone(new(0, 0.35f, 0.75f), new(0, 1.25f, 1.05f), 0.36f, Yellow, 5));
        m.Sphere(new(0, 0.25f, 0.98f), 0.2f, Hurt, 6);
    }

    /// <summary>A row of spikes from the brow over the crown to the nape.</summary>
    public static void Crest(this MeshBuilder m, int count, float length, Color color)
    {
        // The spikes share an arc of 120 degrees with count - 1 gaps, so count must be at least 2.
        // Five spikes stand at 20, -10, -40, -70 and -100 degrees.
        for (int i = 0; i < count; i++)
            using (m.At(default, new(20 - i * 120f / (count - 1), 0, 0)))
                m.Cone(new(0, 0.19f, 0), new(0, 0.23f + length, -0.02f), 0.06f, color, 5);
    }

    /// <summary>A flat wing with a scalloped trailing edge.</summary>
    public static void Pinion(this MeshBuilder m, float span, Color color)
    {
        // The outline runs from the root at X 0 to the tip at X 1. Scaling the frame also scales
        // thickness and bevel: a span of 0.5 gives a wing 0.035 thick.
        using (m.At(default, default, new(span)))
            m.Prism(
                default,
                [
                    new(0, -0.1f),
                    new(0, 0.15f),
                    new(0.5f, 0.55f),
                    new(1, 0.62f),
                    new(0.92f, 0.1f),
                    new(0.7f, 0.14f),
                    new(0.6f, -0.2f),
                    new(0.38f, -0.08f),
                    new(0.25f, -0.3f),
                ],
                0.07f,
                color,
                bevel: 0.03f
            );
    }

    public static void ThickTail(this MeshBuilder m, Color color) =>
        m.Capsule(new(0, 0, -0.02f), new(0, -0.08f, -0.3f), 0.085f, color, 0.025f);
}
