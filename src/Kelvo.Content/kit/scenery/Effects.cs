/*
 * Describes particle bursts as shared styles and builds the nodes that play them. Once puts one
 * particle system per style on a child at the given height, and an AutoDestroy on the outer node
 * whose time is the longest Life among the styles, so it needs at least one style. The sprites
 * have to stay above the styles, since static fields are set in the order they are written.
 */
using Kelvo.Game.Runner;

namespace Kelvo.Content.Kit.Scenery;

/// <summary>Dust, sparkles, puffs, explosions and confetti.</summary>
public static class Effects
{
    public static readonly Sprite Ball = new Sprite(64, 64).Fill(
        Paths.Circle(32, 32, 30),
        new Paint(Palette.White, 0xE2DCF8)
    );
    public static readonly Sprite Glint = new Sprite(64, 64).Fill(
        "M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1z",
        Palette.White
    );
    /// <summary>
    /// Centred on the sprite, as 6 + 26 and 18 + 14 are both 32, so that a spinning scrap turns
    /// about its own middle. The fill is plain white, which leaves the colour to the style.
    /// </summary>
    public static readonly Sprite Scrap = new Sprite(64, 64).Fill(Paths.Rect(6, 18, 52, 28, 7), Palette.White);

    public static readonly ParticleStyle Dust = new(Ball, Palette.White.Faded(0.85f))
    {
        Burst = 8,
        Life = 0.45f,
        Velocity = new(0, 0.5f, 0),
        Scatter = new(2.6f, 0.3f, 2.6f),
        Drag = 5,
        Size = 0.2f,
    };
    public static readonly ParticleStyle Puff = new(Ball, Palette.White, Palette.Mist)
    {
        Burst = 14,
        Life = 0.6f,
        Velocity = new(0, 1, 0),
        Scatter = new(3.4f),
        Drag = 5,
        Size = 0.48f,
        Growth = 0.2f,
    };
    public static readonly ParticleStyle Sparkle = new(Glint, Palette.White, 0xFFF08A)
    {
        Burst = 14,
        Life = 0.7f,
        Velocity = new(0, 1.2f, 0),
        Scatter = new(3),
        Drag = 3.5f,
        Size = 0.32f,
    };
    public static readonly ParticleStyle Stars = new(Icons.Star, Palette.White)
    {
        Burst = 7,
        Life = 0.9f,
        Velocity = new(0, 3.6f, 0),
        Scatter = new(3, 1.4f, 3),
        Gravity = 4,
        Size = 0.3f,
        Growth = 0.7f,
        Spin = 300,
    };
    public static readonly ParticleStyle Fire = new(Ball, 0xFFE066, Palette.Orange, Palette.Hurt)
    {
        Burst = 24,
        Life = 0.55f,
        Velocity = new(0, 2.4f, 0),
        Scatter = new(7),
        Drag = 5.5f,
        Size = 0.95f,
        Growth = 0.25f,
    };
    public static readonly ParticleStyle Confetti = new(Scrap, Palette.Toys)
    {
        Burst = 60,
        Life = 2.2f,
        Velocity = new(0, 6, 0),
        Scatter = new(6, 3, 6),
        Gravity = 1.8f,
        Drag = 2.2f,
        Size = 0.17f,
        Growth = 1,
        Spin = 500,
    };

    /// <summary>Stars and a puff, at the height of a figure's chest.</summary>
    public static Node KnockOut() => Once(0.5f, Puff, Stars);

    /// <summary>
    /// The with expression copies Puff, so the shared style keeps its own values. The longer Life
    /// of 0.9 also decides when the node goes, as Fire lasts 0.55 and Sparkle 0.7.
    /// </summary>
    public static Node Explosion() =>
        Once(0.2f, Puff with { Scatter = new(6), Size = 0.9f, Life = 0.9f }, Fire, Sparkle);

    /// <summary>An effect that plays once, this high over its node, and then removes itself.</summary>
    public static Node Once(float height, params ParticleStyle[] styles) =>
        new Node("Effect").With(
            new AutoDestroy { TimeToDestroy = styles.Max(style => style.Life) },
            new Node().At(0, height).With(styles.Select(style => new ParticleSystem(style)))
        );
}
