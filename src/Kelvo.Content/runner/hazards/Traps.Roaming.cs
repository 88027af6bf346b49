using Kelvo.Content.Lobbies;
using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Hazards;

// What moves about on the way itself, with no flag to wait for. A computer runner never waits for it, so what kills
// keeps to one side of the way and marks its ground as somewhere to go round: only whoever cuts the corner meets it.
public static partial class Traps
{
    /// <summary>Two blades, one to a side and one after the other, that slide to and fro in their grooves.</summary>
    public static Piece SlidingBlade(float width, float phase = 0)
    {
        // Room to slide to and fro, even on a narrow way, where there is then no going round it.
        const float Shortest = 2;
        float patch = Aside(width, phase).Patch,
            groove = MathF.Max(patch, Shortest);
        int laid = 0;
        return Slalom(
            width,
            phase,
            _ => Blade(groove, phase + 0.37f * laid++).With(KeepOut(groove + 0.6f, 1.4f)),
            inset: (groove - patch) / 2
        );
    }

    /// <summary>A saw that bounces about inside a marked pen at one side.</summary>
    public static Piece SawPen(float width, float phase = 0)
    {
        const float Length = 5,
            Radius = 0.55f;
        var (pen, x) = Aside(width, phase);
        var saw = new Gameplay_Death_Wheel
        {
            Rb = new()
            {
                UseGravity = false,
                FreezeRotation = true,
                FreezeHeight = true,
                Bounce = 1,
                Friction = 0,
            },
            Coll = new(0.4f),
            Blade = Saw(Radius + 0.05f),
            DeathWheel_Slice = TrapSounds.Slice,
            Speed = 3.4f,
            Source = Speaker(),
        };
        BoxCollider Wall(float x, float z, Vector3 size) =>
            new(size) { Center = new(x, 0.5f, z), Navigation = NavigationRole.Ignored };
        BoxCollider[] walls =
        [
            Wall(0, -Length / 2 - 0.5f, new(pen + 2, 1, 1)),
            Wall(0, Length / 2 + 0.5f, new(pen + 2, 1, 1)),
            Wall(-pen / 2 - 0.5f, 0, new(1, 1, Length + 2)),
            Wall(pen / 2 + 0.5f, 0, new(1, 1, Length + 2)),
        ];
        var root = new Node("Saw pen")
            .At(x, 0, Length / 2 + 0.5f)
            .With(
                new Node("Walls").With(new Gameplay_Death_Wheel_Wall { Colliders = walls }).With(walls),
                new Node("Saw")
                    .At(Maths.Wave(phase) * (pen / 2 - 0.6f), 0.45f, 1)
                    .With(
                        saw.Rb,
                        new SphereCollider(Radius - 0.08f) { IsTrigger = true },
                        saw.Coll,
                        saw,
                        saw.Source,
                        saw.Blade,
                        new BlobShadow(0.5f)
                    ),
                KeepOut(pen + 0.6f, Length + 0.6f),
                Mark(0, -Length / 2, pen - 0.1f, 0.25f, () => true),
                Mark(0, Length / 2, pen - 0.1f, 0.25f, () => true),
                Mark(0, 0, Length, 0.25f, () => true).Turned(0, 90, 0).At(x < 0 ? pen / 2 : -pen / 2, 0, 0)
            );
        return new(root, Length + 1);
    }

    /// <summary>A low bar that goes round and shoves. It can be jumped.</summary>
    /// <param name="hub">How far right of the middle of the way its hub stands; the bar still clears the rails.</param>
    public static Piece RotatingBar(float width, float phase = 0, float hub = 0)
    {
        float half = width / 2 - 0.75f;
        var bar = Model
            .Of(m => m.Striped(new(-half, 0, 0), new(half, 0, 0), 0.14f, Violet, White, 0.5f))
            .At(0, 0.3f)
            .With(new CapsuleCollider(0.14f, 2 * half + 0.28f) { Axis = Axis.X, Navigation = NavigationRole.Ignored });
        var clip = new AnimationClip(4, loop: true).Track(time =>
            bar.LocalEuler = new(0, (phase < 0.5f ? 90 : -90) * time, 0)
        );
        var post = Model
            .Of(m => m.Cylinder(new(0, 0.35f, 0), 0.33f, 0.7f, Yellow, round: 0.14f))
            .With(new CylinderCollider(0.33f, 1.4f));
        return new(
            new Node("Rotating bar")
                .At(hub, 0, half + 1)
                .With(new Gameplay_Trap_Long_Rotate(), Looping(clip, phase), bar, post),
            2 * half + 2
        );
    }

    /// <summary>Three sails that sweep the floor and push runners aside.</summary>
    public static Piece Windmill(float width, float phase = 0)
    {
        const float Hub = 2.5f;
        var sails = new Node("Sails")
            .At(0, Hub, 0)
            .Turned(0, 0, phase * 120)
            .With(new Gameplay_Trap_Fan_Verticle { Speed = 42 }, Model.Of(m => m.Sphere(default, 0.28f, Yellow)));
        foreach (int i in Enumerable.Range(0, 3))
            sails.Add(
                Model
                    .Of(m =>
                    {
                        m.Tube(default, new(0, -1, 0), 0.06f, White, 6);
                        m.Box(new(0, -1.65f, 0), new(0.62f, 1.5f, 0.16f), Toys[2 + i], 0.08f);
                    })
                    .Turned(0, 0, i * 120)
                    .With(
                        new BoxCollider(new(0.62f, 1.5f, 0.16f))
                        {
                            Center = new(0, -1.65f, 0),
                            Navigation = NavigationRole.Ignored,
                        }
                    )
            );
        var frame = Model.Of(m =>
        {
            m.Arch(new(0, 0, 0.4f), width + 0.6f, 5.2f, Indigo);
            m.Tube(new(0, Hub, 0.3f), new(0, 5.2f, 0.4f), 0.06f, White, 6);
        });
        return new(new Node("Windmill").At(0, 0, 2).With(sails, frame), 4);
    }

    /// <summary>Two pens that scribble, one on each side of the way and one after the other.</summary>
    public static Piece Pens(float width, float phase = 0)
    {
        int laid = 0;
        return Slalom(
            width,
            phase,
            patch =>
                Wandering(
                    Killing(
                            new RadidAvurov_Pen(),
                            new CapsuleCollider(0.2f, 2) { IsTrigger = true, Center = new(0, 1, 0) }
                        )
                        .With(Model.Of(m => Pen(m, 0.22f))),
                    patch,
                    phase + 0.4f * laid++,
                    4.4f
                )
        );
    }

    public static Piece Tornado(float width, float phase = 0)
    {
        var funnel = Model.Of(m =>
        {
            m.Glow = 0.4f;
            for (int i = 0; i < 7; i++)
                m.Torus(
                    new(0.07f * Maths.Wave(i * 0.3f), 0.15f + i * 0.27f, 0.07f * Maths.Wave(i * 0.3f + 0.25f)),
                    0.16f + i * 0.085f,
                    0.15f,
                    i % 2 == 0 ? Hurt : White,
                    sides: 9
                );
        });
        var storm = new Node("Tornado")
            .With(
                new CapsuleCollider(0.38f, 2) { IsTrigger = true, Center = new(0, 1, 0) },
                new RadidAvurov_Ruins_Stage_No_4_Tornado(),
                new RadidAvurov_Tornado(),
                new DangerousZone()
            )
            .With(funnel.Spinning(Vector3.UnitY, 620), new ParticleSystem(Effects.Dust with { Burst = 0, Rate = 16 }));
        var (patch, x) = Aside(width, phase);
        return new(new Node("Storm").At(x, 0, 2.2f).With(Wandering(storm, patch, phase, 5)), 4.4f);
    }

    /// <summary>Walks a figure of eight over a patch of this width, and keeps runners who go round it clear.</summary>
    static Node Wandering(Node walker, float width, float phase, float seconds) =>
        new Node("Beat").With(
            KeepOut(width + 0.6f, 1.6f),
            walker
                .With(new BlobShadow(0.3f))
                .Animated(
                    seconds,
                    loop: true,
                    (_, t) =>
                        walker.LocalPosition = new((width / 2 - 0.3f) * Maths.Wave(t), 0, 0.45f * Maths.Wave(2 * t)),
                    Maths.Repeat(phase, 1)
                )
        );

    /// <summary>One blade in a groove of this length.</summary>
    static Node Blade(float length, float phase)
    {
        const float Radius = 0.5f;
        var blade = new RadidAvurov_Slash_Machine_Moving
        {
            Rb = new() { UseGravity = false, FreezeRotation = true },
            Slash_Machine_Hit_Body = TrapSounds.Slice,
        };
        return new Node("Sliding blade").With(
            new RadidAvurov_Slash_Machine_Moving_Parent { Slash_Machine = blade, Speed = 150 },
            Groove(length),
            new Node("Carriage")
                .At((Maths.Repeat(phase, 1) - 0.5f) * (length - 1.2f), 0.12f)
                .With(
                    blade.Rb,
                    new CylinderCollider(Radius - 0.06f, 0.16f) { IsTrigger = true, Axis = Axis.Z },
                    blade,
                    blade.Source = Speaker(),
                    Saw(Radius).Turned(90, 0, 0).Spinning(Vector3.UnitY, 520)
                ),
            new Node("End")
                .At(-length / 2 - 0.5f, 0)
                .With(Volume(Vector3.One), new RadidAvurov_Slash_Machine_Moving_Contact()),
            new Node("End")
                .At(length / 2 + 0.5f, 0)
                .With(Volume(Vector3.One), new RadidAvurov_Slash_Machine_Moving_Contact())
        );
    }

    /// <summary>Ground that the paths go round, though nothing stops whoever steps on it.</summary>
    static Node KeepOut(float width, float depth) =>
        new Node("Keep out").With(
            new BoxCollider(new(width, 0.3f, depth))
            {
                IsTrigger = true,
                Center = new(0, 0.15f, 0),
                Navigation = NavigationRole.Avoided,
            }
        );
}
