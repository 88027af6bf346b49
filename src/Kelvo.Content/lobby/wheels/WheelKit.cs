/*
 * Makes the parts of a prize wheel and puts them together. A caller first makes a face with Disc,
 * then passes it to Build with one widget per sector and an arrow, and gets back the whole wheel
 * plus the disc image to turn. Turning that image is enough: the pointer reads its angle each
 * frame and flicks by itself.
 */
using Kelvo.Game.Lobbies.Wheels;
using static Kelvo.Content.Kit.Palette;
using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Lobbies.Wheels;

/// <summary>The disc, rim, pointer and sounds that both wheels are made of.</summary>
[SoundBank]
static class WheelKit
{
    /// <summary>
    /// One sprite unit is two screen units for both rim (400 to 800) and disc (350 to 700), so the
    /// disc's radius of 173 fits inside the rim's inner 177.
    /// </summary>
    const float Size = 800,
        SectorDegrees = 45;

    public static readonly AudioClip Push = Synth.Effect(
        "Wheel push",
        0.5f,
        s =>
        {
            s.Noise(0, 0.45f, 300, 2600, 0.6f, 0.5f);
            s.Run(0, 0.05f, 0.15f, Marimba, 60, 67, 72);
        },
        -9
    );

    /// <summary>
    /// Sixteen notes 0.08 apart fill exactly 1.28 seconds, so the loop repeats without a gap.
    /// Change the notes or the step and the length must follow.
    /// </summary>
    static readonly AudioClip Whirl = Synth.Effect(
        "Wheel whirl",
        1.28f,
        s => s.Run(0, 0.08f, 0.06f, Marimba, 72, 76, 79, 84, 74, 77, 81, 86, 76, 79, 83, 88, 74, 79, 83, 86),
        -14
    );

    static readonly Sprite Rim = new Sprite(400, 400)
        .Inked(Paths.Circle(200, 200, 194), new Paint(0xFFE066, 0xF0931A), 4)
        .Fill(Paths.Circle(200, 200, 177), Ink);
    static readonly Sprite Pointer = Icons
        .New()
        .Inked("M50 92L24 42A29 29 0 1 1 76 42z", Hurt.Glossy())
        .Fill(Paths.Circle(50, 32, 10), White);
    static readonly Sprite Cap = Faces.Disc(Yellow);

    /// <summary>
    /// A new source on each call, all sharing one clip; the caller adds it to a widget.
    /// </summary>
    public static AudioSource Loop() => new() { Clip = Whirl, Loop = true };

    /// <summary>A new disc, with its sectors clockwise from the top. Keep it in a static field.</summary>
    public static Sprite Disc(IEnumerable<Color> colors)
    {
        var disc = new Sprite(350, 350);
        foreach (var (i, color) in colors.Index())
        {
            // Shifted back by half a sector so that sector 0 spans -22.5 to 22.5 degrees and is
            // centred under the pointer.
            string slice = Paths.Slice(175, 175, 173, (i - 0.5f) * SectorDegrees, (i + 0.5f) * SectorDegrees);
            disc.Fill(slice, new Paint(color.Lighter(0.3f), color, Radial: true)).Stroke(slice, White, 3);
        }
        return disc;
    }

    /// <param name="sectors">What stands in each sector, upright as it is under the pointer.</param>
    public static Widget Build(Sprite face, IEnumerable<Widget> sectors, WheelArrow arrow, out Image disc)
    {
        // Kept in a local as well because a lambda cannot capture an out parameter, and the
        // pointer's callback below needs the disc.
        var turning = disc = Ui.Icon(face, Size * 0.875f)
            .With(sectors.Select((sector, i) => Round(sector, i * SectorDegrees, Size * 0.3f)));
        // The pointer is a sibling of the disc, so it does not turn with it. Flick measures how
        // far the nearest edge is: at a turn of 22.5 degrees an edge is right under the pointer
        // and it leans -24, at 19 the edge is 3.5 away and it leans -12.
        return Ui.Group(Ui.Rays(Size * 1.5f, White.Faded(0.5f)), Ui.Icon(Rim, Size), turning)
            .With(Enumerable.Range(0, 24).Select(Bulb))
            .With(
                Ui.Icon(Cap, 150).With(Ui.Icon(Icons.Star, 90).At(0, 6)),
                Ui.Group(Ui.Icon(Pointer, 130).At(0, -20))
                    .At(0, Size * 0.52f)
                    .With(arrow)
                    .EachFrame(pointer => pointer.Turned(0, 0, Flick(turning.LocalEuler.Z)))
            );
    }

    /// <summary>Degrees by which the edge between two sectors pushes the pointer aside as it passes.</summary>
    static float Flick(float turn) =>
        -24 * Maths.Progress(7, 0, MathF.Abs(Maths.Repeat(turn, SectorDegrees) - SectorDegrees / 2));

    /// <summary>
    /// 24 bulbs at 15 degrees close the circle. Odd bulbs are offset by 0.5, so neighbours do not
    /// change colour together.
    /// </summary>
    static Image Bulb(int i) =>
        Round(Ui.Icon(Effects.Ball, 24), i * 15, Size * 0.464f)
            .Animated(0.9f, loop: true, (bulb, t) => bulb.Color = t < 0.5f ? White : Pink, i % 2 * 0.5f);

    /// <summary>
    /// Angles run clockwise from the top, so 90 lands on the right; the turn is negated to lean the
    /// widget outward. Returning T lets callers go on chaining on their own type.
    /// </summary>
    static T Round<T>(T widget, float clockwise, float radius)
        where T : Widget =>
        widget
            .At(Maths.Wave(clockwise / 360) * radius, Maths.Wave(clockwise / 360 + 0.25f) * radius)
            .Turned(0, 0, -clockwise);
}
