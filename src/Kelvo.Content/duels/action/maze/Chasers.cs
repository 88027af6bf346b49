/*
 * Makes the maze's ghosts, with their meshes, catch effects and death sound. Designs pairs a
 * colour with a method that draws a toy, and two sets of meshes are drawn from it once: bold ones
 * in the toy's own colour and frightened ones in gold. Build then puts a ghost together from the
 * meshes for its type and returns the component, whose Node the caller places in the scene. The
 * shape methods share one convention: a toy stands on y = 0 and looks along +z, with its key
 * behind it.
 */
using Kelvo.Game.Duels.Actions.Maze;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Maze;

/// <summary>
/// The maze's four haunts are runaway wind-up toys: a spinning top, a piggy bank, a tin robot and a duck. Frightened, a
/// toy turns to gold and waves a white flag. Eaten, it is only its key, flying home.
/// </summary>
[SoundBank]
static class Chasers
{
    static readonly AudioClip Unwind = Synth.Effect(
        "Toy unwinds",
        0.55f,
        s =>
        {
            s.Note(0, 0.35f, 88, Timbres.Pluck, slideTo: 60);
            s.Run(0.05f, 0.05f, 0.03f, Timbres.Marimba, 91, 86, 89, 83, 86, 79);
        },
        -7
    );

    /// <summary>
    /// The order matters: Build picks meshes by (int)type, so entry 0 belongs to the GhostType
    /// whose value is 0, and CatchEffects follows the same order. The array also has to stay above
    /// Bold and Frightened. Static fields are set in textual order, and below them it would still
    /// be null when they read it.
    /// </summary>
    static readonly (Color Color, Action<MeshBuilder, Color> Shape)[] Designs =
    [
        (Hurt, Top),
        (0xFF8FC0, Piggy),
        (0x2F86F5, Robot),
        (Orange, Duck),
    ];
    /// <summary>
    /// At size 0.7 the key's shaft runs forward from behind the toy to about z = -0.26, so it looks
    /// stuck in the body.
    /// </summary>
    static readonly Mesh[] Bold =
    [
        .. Designs.Select(toy => new Mesh(m =>
        {
            toy.Shape(m, toy.Color);
            AddKey(m, new(0, 0.55f, -0.55f), 0.7f);
        })),
    ];
    /// <summary>
    /// One gold for the four shapes means that colour no longer tells them apart. There is a flag
    /// on a pole in place of the key, and it is drawn last because the full glow is meant for it
    /// alone.
    /// </summary>
    static readonly Mesh[] Frightened =
    [
        .. Designs.Select(toy => new Mesh(m =>
        {
            m.Glow = 0.5f;
            toy.Shape(m, 0xFFD21F);
            m.Tube(new(0.3f, 0.4f, -0.2f), new(0.3f, 1.75f, -0.2f), 0.035f, Ink);
            m.Glow = 1;
            m.Box(new(0.02f, 1.52f, -0.42f), new(0.7f, 0.44f, 0.05f), White, turn: new(35, -38, 0));
        })),
    ];
    static readonly Mesh WingedKey = new(m =>
    {
        AddKey(m, default, 1.1f);
        m.Mirrored(() => m.Ellipsoid(new(0.33f, 0.1f, 0.25f), new(0.3f, 0.04f, 0.13f), Mist, new(0, 20, 25)));
    });

    /// <summary>
    /// Reading this makes a new list, but a template builds nothing until it is called. Each one
    /// captures its own toy, so the puff takes that toy's colour and a lighter shade of it.
    /// </summary>
    public static IReadOnlyList<Template> CatchEffects =>
        [
            .. Designs.Select(toy =>
                (Template)(
                    () =>
                        Effects.Once(
                            0.6f,
                            Effects.Puff with
                            {
                                Colors = [toy.Color, toy.Color.Lighter()],
                            },
                            Effects.Stars
                        )
                )
            ),
        ];

    public static MazeArena_Ghost Build(MazeArena_Ghost.GhostType type)
    {
        var looks = new Node("Looks").Scaled(1.1f);
        // A ghost carries two renderers, on one layer per player, so it can look gold to one and
        // bold to the other at the same moment. MazeDuel's cameras leave out the other player's
        // layer. Both hang under looks and so turn as one.
        GhostFright SeenOn(Layer layer) =>
            new(
                looks.Add(new Node().OnLayer(layer)).Add(new MeshRenderer(Bold[(int)type])),
                Bold[(int)type],
                Frightened[(int)type]
            );
        var ghost = new MazeArena_Ghost
        {
            Ghost_Type = type,
            P1_Fright = SeenOn(Layers.SeenByPlayer1),
            P2_Fright = SeenOn(Layers.SeenByPlayer2),
            Mesh_Ghost = Model.Of(WingedKey).At(0, 1.1f),
            sfx_Death = Unwind,
        };
        // Eases towards the heading of the ghost's current Way, with a rolling waddle on top. The
        // winged key, the collider and the shadow hang on the root instead, so they take no part
        // in this turning.
        looks.EachFrame(_ =>
            looks.LocalRotation = Quaternion.Slerp(
                looks.LocalRotation,
                Turn.Euler(0, Turn.Heading(ghost.Way.Direction), 7 * Maths.Wave(Time.Game * 3)),
                Maths.Damp(16, Time.Delta)
            )
        );
        return new Node($"{type} ghost")
            .Hidden()
            .With(
                new RigidBody { IsKinematic = true },
                new SphereCollider(0.3f) { IsTrigger = true, Center = new(0, 0.5f, 0) },
                looks,
                ghost.Mesh_Ghost,
                new BlobShadow(0.42f)
            )
            .Add(ghost);
    }

    static void Top(MeshBuilder m, Color color)
    {
        // The points are radius and height. Starting and ending at radius 0 closes the body at
        // both ends.
        m.Lathe(
            default,
            [new(0, 0), new(0.14f, 0.14f), new(0.48f, 0.42f), new(0.5f, 0.56f), new(0.3f, 0.8f), new(0, 0.86f)],
            color,
            sides: 16
        );
        m.Torus(new(0, 0.46f, 0), 0.48f, 0.06f, White, sides: 16);
        m.Capsule(new(0, 0.8f, 0), new(0, 1.1f, 0), 0.07f, White, 0.12f);
        AddEyes(m, 0.7f, 0.35f);
    }

    static void Piggy(MeshBuilder m, Color color)
    {
        m.Ellipsoid(new(0, 0.5f, 0), new(0.42f, 0.38f, 0.48f), color, sides: 14);
        m.Cylinder(new(0, 0.46f, 0.5f), 0.15f, 0.18f, color.Darker(0.15f), new(90, 0, 0));
        // The body's top is at 0.5 + 0.38 = 0.88, so the slot's upper face, at 0.89, just shows
        // above it.
        m.Box(new(0, 0.87f, -0.05f), new(0.07f, 0.04f, 0.3f), Ink);
        m.Mirrored(() =>
        {
            m.Cone(new(0.22f, 0.74f, 0.14f), new(0.4f, 1.08f, 0.2f), 0.14f, color.Darker(0.15f));
            foreach (float z in (float[])[-0.22f, 0.22f])
                m.Cylinder(new(0.22f, 0.12f, z), 0.1f, 0.24f, color, sides: 8);
        });
        AddEyes(m, 0.68f, 0.34f);
    }

    static void Robot(MeshBuilder m, Color color)
    {
        m.Box(new(0, 0.58f, 0), new(0.7f, 0.72f, 0.62f), color, 0.08f);
        // Half the body's depth is 0.31, so the mouth straddles the front face.
        m.Box(new(0, 0.42f, 0.31f), new(0.4f, 0.12f, 0.05f), White);
        m.Tube(new(0, 0.9f, 0), new(0, 1.2f, 0), 0.03f, Ink);
        m.Sphere(new(0, 1.22f, 0), 0.1f, Hurt);
        m.Mirrored(() =>
        {
            m.Box(new(0.3f, 0.13f, 0), new(0.22f, 0.26f, 0.8f), Ink, 0.12f);
            m.Capsule(new(0.42f, 0.6f, 0), new(0.46f, 0.55f, 0.42f), 0.07f, Mist, 0.11f);
        });
        AddEyes(m, 0.74f, 0.3f);
    }

    static void Duck(MeshBuilder m, Color color)
    {
        m.Ellipsoid(new(0, 0.36f, -0.05f), new(0.36f, 0.27f, 0.46f), color, sides: 12);
        m.Cone(new(0, 0.42f, -0.3f), new(0, 0.85f, -0.55f), 0.17f, color);
        m.Sphere(new(0, 0.84f, 0.2f), 0.27f, color, 12);
        m.Ellipsoid(new(0, 0.76f, 0.52f), new(0.19f, 0.06f, 0.2f), Cream);
        // Radius and centre height are both 0.2, so the wheels rest on the ground.
        m.Mirrored(() => m.Cylinder(new(0.38f, 0.2f, 0), 0.2f, 0.1f, White, new(0, 0, 90)));
        AddEyes(m, 0.95f, 0.37f);
    }

    /// <summary>
    /// Takes the height and depth of the face's surface. The brow sits 0.12 above the eye and its
    /// tilt lifts the outer end, so the mirrored pair frowns.
    /// </summary>
    static void AddEyes(MeshBuilder m, float y, float z) =>
        m.Mirrored(() =>
        {
            m.Ellipsoid(new(0.14f, y, z), new(0.06f, 0.09f, 0.06f), Ink, sides: 8);
            m.Box(new(0.15f, y + 0.12f, z - 0.02f), new(0.2f, 0.045f, 0.08f), Ink, turn: new(0, 0, 24));
        });

    /// <summary>
    /// The scope lasts until the method returns, so size scales the distances between the parts as
    /// well as the parts themselves.
    /// </summary>
    static void AddKey(MeshBuilder m, Vector3 at, float size)
    {
        using var scope = m.At(at, scale: new(size));
        m.Capsule(new(0, 0, -0.1f), new(0, 0, 0.42f), 0.06f, Slate);
        m.Mirrored(() => m.Torus(new(0.17f, 0, -0.14f), 0.14f, 0.06f, Slate, sides: 10));
    }
}
