using Kelvo.Game.Duels.Frame;

namespace Kelvo.Content.Duels.Frame;

/// <summary>What the duels of lives share besides their figures.</summary>
[SoundBank]
public static class ArenaKit
{
    public static readonly AudioClip Reversal = Synth.Effect(
        "Reversal",
        0.55f,
        s =>
        {
            s.Note(0, 0.2f, 62, Timbres.Reed, slideTo: 82);
            s.Note(0.22f, 0.26f, 82, Timbres.Reed, slideTo: 58);
        },
        -8
    );

    /// <summary>Two arrows that chase each other round a flat ring: the sign of reversed controls.</summary>
    public static readonly Mesh ReverseArrows = new(m =>
    {
        m.Glow = 0.5f;
        m.Around(
            2,
            _ =>
            {
                m.Torus(default, 0.4f, 0.11f, 0xB43CF0, sides: 10, sweep: 120);
                m.Cone(new(0.05f, 0, 0.4f), new(-0.36f, 0, 0.32f), 0.25f, 0xB43CF0);
            }
        );
    });

    /// <summary>Arrows round a figure's feet and over its head, hidden until its controls are reversed.</summary>
    public static Node ReversedSign(ReverseEffect spin) =>
        new Node("Reversed")
            .Hidden()
            .With(spin, Model.Of(ReverseArrows).At(0, 0.15f).Scaled(1.7f), Model.Of(ReverseArrows).At(0, 1.75f));

    public static ReverseShot Shot(ReverseShot shot) =>
        Model.Of(ReverseArrows).Named("Reverse shot").Hidden().Add(shot);

    /// <summary>Plays a clip as its node appears.</summary>
    public static AudioSource Sounding(AudioClip clip) => new() { Clip = clip, PlayOnEnable = true };

    /// <summary>Face to face, the top of a pane lies over the arena, so there the widget moves to its player's edge.</summary>
    public static Widget ClearOfArena(this Widget widget, Seat seat, float height) =>
        widget.EachFrame(_ =>
        {
            if (DuelKit.FaceToFace)
                widget.At(Anchor.Bottom, -seat.Side * 245, height);
        });

    public static Node RingOf(DuelPlayer figure) => figure.Node.All<Node>().Find(node => node.Name == "Ring")!;

    /// <summary>Thick unseen walls round a rectangle that is centred on the origin.</summary>
    public static Node Fence(float depth, float width)
    {
        const float Thickness = 6;
        var fence = new Node("Fence");
        foreach (int side in (int[])[-1, 1])
            fence.With(
                new BoxCollider(new(Thickness, 12, width + 2 * Thickness))
                {
                    Center = new(side * (depth + Thickness) / 2, 0, 0),
                },
                new BoxCollider(new(depth + 2 * Thickness, 12, Thickness))
                {
                    Center = new(0, 0, side * (width + Thickness) / 2),
                }
            );
        return fence;
    }
}
