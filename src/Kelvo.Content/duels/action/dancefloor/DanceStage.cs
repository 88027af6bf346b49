/*
 * Builds the scenery behind the dance floor from three meshes that are made once and shared. Build
 * sets down the stage, mounts the caller's safeBlock node at the screen, and then adds
 * loudspeakers, mirror balls and sparkles in mirrored pairs. Nothing here decides which block is
 * safe: the stage just watches whether the caller's node is shown.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.DanceFloor;

/// <summary>The stage behind the floor, with its screen, loudspeakers and mirror balls.</summary>
static class DanceStage
{
    /// <summary>
    /// The frame inside the Stage mesh and the node that holds the block both use this, so they
    /// move together. It stands above Stage because static fields are set in textual order and the
    /// mesh's lambda reads it.
    /// </summary>
    static readonly Vector3 ScreenAt = new(5.7f, 1.1f, 0);

    static readonly Mesh Stage = new(m =>
    {
        m.Box(new(6.3f, -0.6f, 0), new(2.6f, 0.6f, 12), Indigo, 0.25f, steps: 2);
        // A fixed seed scatters the 70 stars the same way on every run.
        var dice = new Dice(7);
        for (int i = 0; i < 70; i++)
            using (m.Glowing(0.9f))
                m.Prism(
                    new(dice.Range(-4f, 24f), -9, dice.Range(-22f, 22f)),
                    Outlines.Star(4, 0.22f, 0.07f),
                    0.02f,
                    dice.Pick(Toys).Lighter(0.5f),
                    new(52, 90, 0),
                    0
                );
        m.Glow = 1;
        // Adding 8 keeps the index from going negative: i = -8 gives Toys[0] and i = 8 gives
        // Toys[4].
        for (int i = -8; i <= 8; i++)
            m.Sphere(new(5.05f, -0.3f, i * 0.68f), 0.11f, Toys[(i + 8) % 6], 6);
        using (m.At(ScreenAt, new(0, 0, 52)))
        {
            m.Box(new(0, -0.5f, 0), new(2.5f, 0.4f, 3.3f), Yellow, 0.2f, steps: 2);
            // The dark panel's top is at -0.25 and the yellow one's at -0.3, so it stands out by
            // 0.05 and leaves a yellow rim 0.125 wide.
            m.Box(new(0, -0.4f, 0), new(2.25f, 0.3f, 3.05f), 0x15112E, 0.14f, steps: 2);
        }
    });

    static readonly Mesh Loudspeaker = new(m =>
    {
        m.Box(new(0, 0.95f, 0), new(1, 1.9f, 1.3f), Violet, 0.16f, steps: 2);
        foreach (var (height, radius) in ((float, float)[])[(0.6f, 0.44f), (1.45f, 0.26f)])
        {
            m.Cylinder(new(-0.5f, height, 0), radius, 0.08f, Ink, new(0, 0, 90));
            using (m.Glowing())
                m.Torus(new(-0.54f, height, 0), radius, 0.05f, Mint, new(0, 0, 90), 18);
            m.Sphere(new(-0.5f, height, 0), radius * 0.4f, Pink);
        }
    });

    static readonly Mesh MirrorBall = new(m =>
    {
        m.Sphere(default, 0.82f, Indigo, 12);
        m.Glow = 0.6f;
        // The rings of mirrors shrink away from the equator: 12 plates at ring 0, tilted 90
        // degrees, but 6 at ring 3, tilted 12.
        for (int ring = -2; ring <= 3; ring++)
            m.Around(
                12 - 2 * Math.Abs(ring),
                i =>
                {
                    using (m.At(default, new(90 - ring * 26, 0, 0)))
                        m.Plate(new(0, 0.85f, 0), 0.38f, 0.34f, Toys[(i * 5 + ring + 2) % 6].Lighter(0.6f));
                }
            );
    });

    public static Node Build(Node safeBlock)
    {
        // A label stands upright where a block lies flat, so a pitch of 38 gives it the same slope
        // as the screen's turn of 52.
        var waiting = new Node()
            .Turned(38, 90, 0)
            .With(new WorldLabel("?", 1.7f) { Tint = Pink })
            .Pulsing(0.1f, 0.475f);
        var stage = new Node("Stage").With(
            Model.Of(Stage),
            new Node().At(ScreenAt).With(safeBlock, waiting).EachFrame(_ => waiting.Shown = !safeBlock.Shown)
        );
        // The side, -1 or 1, mirrors both position and spin. The sparkles get a node of their own
        // at the ball's place, so they do not turn with it.
        foreach (int side in (int[])[-1, 1])
            stage.With(
                Model.Of(Loudspeaker).At(6.2f, -0.3f, side * 2.9f).Pulsing(0.03f, 0.475f),
                Model.Of(Loudspeaker).At(6.1f, -0.3f, side * 4.5f).Scaled(0.75f).Pulsing(0.04f, 0.475f),
                Model.Of(MirrorBall).At(1.2f, 0.5f, side * 8.4f).Spinning(Vector3.UnitY, side * 40),
                new Node()
                    .At(1.2f, 0.5f, side * 8.4f)
                    .With(
                        new ParticleSystem(
                            Effects.Sparkle with
                            {
                                Burst = 0,
                                Rate = 9,
                                Life = 1.4f,
                                Drag = 1,
                                Scatter = new(2),
                                Colors = Toys,
                            }
                        )
                    )
            );
        return stage;
    }
}
