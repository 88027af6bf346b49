/*
 * Makes the crates, the pick-ups and the short effects of the wheel duel, with their sounds. Each
 * method builds a new node or collider on every call, so the methods themselves can be handed over
 * as factories: a crate gets Shield and Splinters, the manager Shield and Reverse, and the wheels
 * Sparks. The two pick-ups share Reach for their trigger, Floating for their movement and Glitter
 * for their particles.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Wheel;
using static Kelvo.Content.Kit.Palette;
using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Duels.Actions.Wheel;

/// <summary>The boxes, the pick-ups and their effects.</summary>
[SoundBank]
static class WheelPieces
{
    static readonly AudioClip Clang = Synth.Effect(
        "Wheel clang",
        0.22f,
        s =>
        {
            s.Chord(0, 0.16f, Bell, 1, 79, 85);
            s.Noise(0, 0.08f, 4200, 2500, 0.8f);
        },
        -17
    );
    static readonly AudioClip Crack = Synth.Effect(
        "Box crack",
        0.35f,
        s =>
        {
            s.Noise(0, 0.25f, 1800, 400);
            s.Run(0, 0.05f, 0.08f, Marimba, 55, 62, 50);
        },
        -8
    );
    static readonly AudioClip ShieldUp = Synth.Effect(
        "Shield up",
        0.7f,
        s =>
        {
            s.Run(0, 0.05f, 0.4f, Bell, 74, 81, 86);
            s.Chord(0, 0.5f, Pad, 0.6f, 62, 69);
        },
        -8
    );

    /// <summary>
    /// The trigger is 0.9 wide around a solid of 0.7, so it reaches 0.1 further on each side and
    /// something stopped by the solid is already inside it.
    /// </summary>
    public static Node Box() =>
        Model
            .Of(WheelModels.Crate)
            .Named("Box")
            .With(
                new DeathWheel_Box { Shield = Shield, Splinters = Splinters },
                new BoxCollider(new(0.9f, 2, 0.9f)) { IsTrigger = true },
                new BoxCollider(new(0.7f, 2, 0.7f))
            );

    public static Node Shield() =>
        new Node("Shield").With(
            new DeathWheel_Shield { Particle = Glitter, Sound = ShieldUp },
            Reach(),
            new Node().Turned(90, 0, 0).With(Floating(Model.Of(WheelModels.Badge).Turned(35, 90, 0)))
        );

    public static Node Reverse() =>
        new Node("Reverse").With(
            new DeathWheel_Reverse { Particle = Glitter, Sound = ArenaKit.Reversal },
            Reach(),
            Floating(Model.Of(ArenaKit.ReverseArrows).Spinning(Vector3.UnitY, -160))
        );

    /// <summary>The shield round a figure.</summary>
    public static Node Bubble() =>
        new Node("Shield")
            .At(0, 0.7f)
            .Hidden()
            .With(
                new DeathWheel_Passive_Shield(),
                new MeshRenderer(WheelModels.Bubble) { Tint = White.Faded(0.35f) },
                Model.Of(WheelModels.BadgeRing)
            );

    /// <summary>
    /// The with expression changes a copy, so the Sparkle preset that Glitter uses keeps its own
    /// burst and life.
    /// </summary>
    public static Node Sparks() =>
        Effects.Once(0, Effects.Sparkle with { Burst = 8, Life = 0.35f }).With(ArenaKit.Sounding(Clang));

    static Node Splinters() =>
        Effects
            .Once(0.4f, Effects.Puff, Effects.Stars with { Sprite = Effects.Scrap, Colors = [Wood, Cream], Burst = 12 })
            .With(ArenaKit.Sounding(Crack));

    static Node Glitter() => Effects.Once(0.6f, Effects.Sparkle);

    /// <summary>
    /// A new collider for each pick-up, centred on its node; as a trigger it notices a player
    /// without blocking the way.
    /// </summary>
    static SphereCollider Reach() => new(0.65f) { IsTrigger = true };

    static Node Floating(Node look) => new Node().At(0, 0.65f).Bobbing(0.1f, 1.3f).With(look, new BlobShadow(0.4f));
}
