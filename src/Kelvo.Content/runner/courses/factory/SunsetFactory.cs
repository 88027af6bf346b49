/*
 * Builds the factory courses' look: Style picks one of four painted props and its colour at
 * random, while courses also place props by name, among them Robot, Crane, Pipe and Gantry. Deck
 * gives the standing props a floor whose top is y = 0, so their shapes are measured up from there.
 * Pipe and Gantry instead take a half width and straddle the way. Fronts face negative z.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Factory;

static class SunsetFactory
{
    static readonly Color Steel = 0x6C6AA8,
        Brick = 0xD9704F,
        Teal = 0x3CC4C0;

    /// <summary>
    /// The prop is drawn from the dice before its paint. Only builders that take a paint colour fit
    /// this list, which is why Robot and Crane cannot simply be added to it.
    /// </summary>
    public static readonly CourseStyle Style = new(
        Skies.Sunset,
        [0xFFC45E, 0x6FD3CF, 0xA9A6E0, 0xFF9E6B],
        0x4A3F8C,
        Ink,
        (m, dice) =>
            dice.Pick<Action<MeshBuilder, Color>>([Works, Tank, Cogs, Crates])(
                m,
                dice.Pick<Color>([Teal, Orange, Yellow, Violet])
            )
    )
    {
        Clouds = 0xFFC9B0,
    };

    public static void Works(MeshBuilder m, Color paint)
    {
        Deck(m);
        m.Prism(
            default,
            [
                new(-1.4f, 0),
                new(1, 0),
                new(1, 1.8f),
                new(0.2f, 1.2f),
                new(0.2f, 1.8f),
                new(-0.6f, 1.2f),
                new(-0.6f, 1.8f),
                new(-1.4f, 1.2f),
            ],
            1.8f,
            paint
        );
        m.Striped(new(1.3f, 0.3f, 0.3f), new(1.3f, 3, 0.3f), 0.28f, Brick, Cream);
        // Set after walls and chimney, so that only the windows and the smoke are drawn with this
        // glow.
        m.Glow = 0.9f;
        for (int i = 0; i < 3; i++)
        {
            m.Box(new(i * 0.75f - 0.95f, 0.7f, -0.9f), new(0.45f, 0.5f, 0.06f), 0xFFF0A8);
            // Puffs leave the chimney top at y = 3, growing from 0.25 to 0.45 as they rise and
            // drift left.
            m.Sphere(new(1.3f - i * 0.3f, 3.5f + i * 0.45f, 0.3f), 0.25f + i * 0.1f, Cream, 7);
        }
    }

    public static void Tank(MeshBuilder m, Color paint)
    {
        Deck(m);
        m.Capsule(new(0, 0.9f, 0), new(0, 2, 0), 1, paint, sides: 12);
        m.Torus(new(0, 1, 0), 1, 0.08f, White, sides: 12);
        m.Capsule(new(0, 2, 0), new(1.45f, 2, 0), 0.16f, Mist, sides: 6);
        m.Tube(new(1.45f, 2, 0), new(1.45f, 0, 0), 0.16f, Mist, 6);
        // The gauge's front lies at z = -1.06, so the needle at -1.08 stays visible.
        m.Cylinder(new(0, 1.7f, -1), 0.32f, 0.12f, White, new(90, 0, 0), 10);
        m.Tube(new(0, 1.7f, -1.08f), new(0.16f, 1.88f, -1.08f), 0.03f, Ink, 4);
    }

    public static void Cogs(MeshBuilder m, Color paint)
    {
        Cog(m, new(-0.5f, 1, 0), 1.4f, 8, paint);
        // The centres are about 2.06 apart: less than the two outer radii together (2.25), so the
        // teeth interlock, yet more than 1.4 plus the small cog's inner 0.65, so no tooth cuts
        // into the other's body.
        Cog(m, new(1.1f, 2.3f, 0), 0.85f, 6, Mist);
    }

    public static void Crates(MeshBuilder m, Color paint)
    {
        Deck(m);
        foreach (var (i, at) in ((Vector3[])[new(-0.65f, 0.6f, 0), new(0.65f, 0.6f, 0.1f), new(0, 1.8f, 0)]).Index())
        {
            // Only the last crate, resting on the other two, takes the paint.
            m.Box(at, new(1.2f), i == 2 ? paint : Wood, 0.08f);
            // The strap is 0.03 larger than the crate in height and depth, otherwise it would be
            // hidden inside.
            m.Box(at, new(0.25f, 1.23f, 1.23f), Cream);
        }
    }

    public static void Robot(MeshBuilder m)
    {
        Deck(m);
        m.Box(new(0, 1.25f, 0), new(1.3f, 1.2f, 0.9f), Teal, 0.18f);
        m.Box(new(0, 2.3f, 0), new(1.1f, 0.8f, 0.8f), Mist, 0.18f);
        m.Box(new(0, 2.1f, -0.4f), new(0.5f, 0.08f, 0.06f), Ink);
        m.Capsule(new(0, 2.7f, 0), new(0, 3.1f, 0), 0.03f, Orange, 0.1f);
        Cog(m, new(0, 1.25f, -0.4f), 0.36f, 6, Yellow);
        m.Mirrored(() =>
        {
            m.Box(new(0.35f, 0.35f, 0), new(0.45f, 0.7f, 0.6f), Orange, 0.1f);
            m.Capsule(new(0.7f, 1.6f, 0), new(1.2f, 2.2f, -0.2f), 0.14f, Orange, 0.22f);
            m.Sphere(new(0.25f, 2.4f, -0.38f), 0.12f, Ink, 8);
        });
    }

    public static void Crane(MeshBuilder m)
    {
        Deck(m);
        m.Striped(default, new(0, 3.2f, 0), 0.2f, Yellow, Ink, 0.45f, 6);
        m.Box(new(0, 2.5f, -0.2f), new(0.7f, 0.6f, 0.7f), Teal, 0.1f);
        // The jib reaches 2.6 forward of the mast and 1 behind it. Cable and load hang at -2.4, so
        // they must move with its length.
        m.Box(new(0, 3.2f, -0.8f), new(0.25f, 0.25f, 3.6f), Yellow);
        m.Tube(new(0, 3.2f, -2.4f), new(0, 1.8f, -2.4f), 0.03f, Ink, 4);
        // The load's top is at 1.85, so the cable, which ends at 1.8, runs into it without a gap.
        m.Box(new(0, 1.5f, -2.4f), new(1.3f, 0.7f, 0.7f), Orange);
    }

    public static void Pipe(MeshBuilder m, float half) =>
        m.Mirrored(() =>
        {
            m.Capsule(new(half, -3, 0), new(half, 3.9f, 0), 0.26f, Teal);
            // Goes only as far as the middle; the mirrored copy brings the other half to meet it.
            m.Tube(new(half, 3.9f, 0), new(0, 3.9f, 0), 0.26f, Teal);
            m.Cylinder(new(half, 0.6f, 0), 0.36f, 0.2f, Mist, sides: 8);
            m.Torus(new(half, 1.6f, -0.35f), 0.28f, 0.06f, Yellow, new(90, 0, 0), 10);
        });

    public static void Gantry(MeshBuilder m, float half)
    {
        m.Mirrored(() =>
        {
            m.Box(new(half, 1, 0), new(0.4f, 6, 0.4f), Steel);
            Cog(m, new(half + 0.4f, 2.6f, -0.3f), 1, 8, Orange);
        });
        // Spans both posts by itself, so it stays outside the mirrored part, which would draw it
        // twice.
        m.Striped(new(-half, 4, 0), new(half, 4, 0), 0.22f, Yellow, Ink);
    }

    static void Deck(MeshBuilder m)
    {
        // Centred at -0.2 and 0.4 thick, which puts the top at exactly 0. A change of thickness
        // must move the centre too, or the props float or sink.
        m.Box(new(0, -0.2f, 0), new(3.4f, 0.4f, 2.6f), Steel, 0.12f);
        m.Tube(new(0, -0.3f, 0), new(0, -6, 0), 0.45f, Steel.Darker(), 6);
    }

    static void Cog(MeshBuilder m, Vector3 at, float radius, int teeth, Color paint)
    {
        m.Prism(at, Outlines.Gear(teeth, radius, radius * 0.76f), 0.35f, paint);
        // The wheel is 0.35 thick, so its front is 0.175 from the centre; at 0.19 the hub just
        // clears it. The back gets none.
        m.Disc(at - new Vector3(0, 0, 0.19f), radius * 0.3f, Ink, turn: new(-90, 0, 0), sides: 10);
    }
}
