/*
 * Makes the moving parts of the bomb duel: flights of rockets, the target ring with its falling
 * bomb, and the explosion. Flight returns a template that builds a new group at each call, while
 * Ring, Burst and Explosion are passed on as methods, so their users can make a fresh node
 * whenever they need one. WarningSeconds ties the whistle, the filling ring and the bomb's fall
 * together.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Bomb;
using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Duels.Actions.Bomb;

/// <summary>The rockets, the target ring and the blast.</summary>
[SoundBank]
public static class BombPieces
{
    public const float BlastRadius = 1.1f,
        WarningSeconds = 1.4f;
    const float DropHeight = 14;

    static readonly AudioClip Launch = Synth.Effect(
        "Rocket launch",
        0.7f,
        s =>
        {
            s.Thump(0, 0.1f, 50, 0.6f);
            s.Noise(0, 0.65f, 500, 2600, 1, 0.15f);
        },
        -13
    );
    static readonly AudioClip Whistle = Synth.Effect(
        "Bomb whistle",
        WarningSeconds,
        s => s.Note(0, WarningSeconds - 0.1f, 93, Sine, slideTo: 74),
        -21
    );
    static readonly ParticleStyle Exhaust = new(Effects.Ball, 0xFFE066, Palette.Orange, Palette.White)
    {
        Rate = 26,
        Life = 0.3f,
        Velocity = new(0, 0, -3.4f),
        Scatter = new(0.4f),
        Size = 0.34f,
    };

    /// <summary>
    /// The whole flight shares one body, so its rockets keep their formation. In "...101..." the
    /// middle rocket stands at x = 0, z = 0, and its neighbours at x = -1 and 1, z = -0.5, because
    /// '0' - '1' is -1 and is halved.
    /// </summary>
    public static Template Flight(string lanes) =>
        () =>
        {
            var body = new RigidBody { UseGravity = false, FreezeRotation = true };
            return new Node("Rockets")
                .With(body, new BombStorm_Rocket_Group { Rb = body }, ArenaKit.Sounding(Launch))
                .With(
                    from lane in Enumerable.Range(0, lanes.Length)
                    where lanes[lane] != '.'
                    select Rocket().At(lane - (lanes.Length - 1) / 2f, 0, ('0' - lanes[lane]) / 2f)
                );
        };

    /// <summary>Its z is up. The ring fills as the bomb comes down.</summary>
    public static Node Ring()
    {
        var ring = new BombStorm_ProtonMissle_Ring { ExplosionParticle = Explosion };
        var fill = new Node().With(new MeshRenderer(BombModels.TargetFill) { Tint = Palette.White.Faded(0.55f) });
        var bomb = Model.Of(BombModels.Bomb);
        // The cube makes the fall start slowly and end fast. The bomb appears past a share of 0.6,
        // still about 11 units up, and is 0.3 above the ground when the closing event calls
        // DestroyMySelf.
        var warning = new AnimationClip(WarningSeconds)
            .Event(WarningSeconds, ring.DestroyMySelf)
            .Track(time =>
            {
                float share = time / WarningSeconds;
                fill.LocalScale = new(MathF.Max(share, 0.05f));
                bomb.LocalPosition = new(0, 0.3f + DropHeight * (1 - share * share * share), 0);
                bomb.Shown = share > 0.6f;
            });
        // The inner node's quarter turn lays the flat meshes across the root's z, so the bomb's
        // local y runs along that axis too.
        return new Node("Target").With(
            ring,
            new Animator(warning),
            ArenaKit.Sounding(Whistle),
            new Node().Turned(90, 0, 0).With(Model.Of(BombModels.Target), fill, bomb)
        );
    }

    /// <summary>
    /// The collider is a trigger laid along z to match the mesh, and the exhaust sits just behind
    /// the tail.
    /// </summary>
    static Node Rocket()
    {
        var look = Model.Of(BombModels.Rocket).Popping(from: 0.2f);
        return new Node("Rocket").With(
            new BombStorm_Rocket { DestroyParticle = Burst, DestroyParticleTransform = look },
            new CapsuleCollider(0.2f, 1.05f) { IsTrigger = true, Axis = Axis.Z },
            new BlobShadow(0.32f),
            look,
            new Node().At(0, 0, -0.55f).With(new ParticleSystem(Exhaust))
        );
    }

    static Node Burst() =>
        Effects.Once(0, Effects.Sparkle with { Colors = Palette.Toys, Size = 0.42f }, Effects.Puff with { Burst = 5 });

    static Node Explosion()
    {
        // A little inside the ring, so that a figure that only grazes it is spared.
        var blast = new SphereCollider(BlastRadius - 0.2f) { IsTrigger = true, Enabled = false };
        // The blast starts disabled and hurts nobody until it is enabled; the explosion component
        // holds it as Coll for that. Only the effect is scaled, so the collider keeps its radius
        // of 0.9.
        return new Node("Explosion").With(
            new BombStorm_ProtonMissile_Explosion { Coll = blast },
            blast,
            Effects.Explosion().Scaled(0.85f),
            ArenaKit.Sounding(Sfx.Boom)
        );
    }
}
