/*
 * Draws the marks for buttons once, into static fields that widgets share. Sign and the private
 * helpers start from New and chain drawing calls, each painting over the last. The paths used
 * twice are constants, so they don't depend on the order in which the files of a partial class
 * initialise their fields.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Kit.Widgets;

// The white signs that stand on buttons.
public static partial class Icons
{
    const string Note = "M40 70V24L78 15V62";
    const string Loudspeaker = "M13 38H28L49 19V81L28 62H13z";

    /// <summary>
    /// Sign lays ink 10 units to either side of the path but white only 4, so the fill is needed to
    /// cover the ink inside the triangle.
    /// </summary>
    public static readonly Sprite Play = Sign("M30 20L80 50L30 80z", 8).Fill("M30 20L80 50L30 80z", White);
    public static readonly Sprite Pause = New()
        .Inked(Paths.Rect(24, 20, 18, 60, 6) + Paths.Rect(58, 20, 18, 60, 6), White, 6);
    public static readonly Sprite Close = Sign("M28 28L72 72M72 28L28 72", 16);
    public static readonly Sprite Plus = Sign("M50 22V78M22 50H78", 17);
    public static readonly Sprite Back = Sign("M62 20L32 50L62 80", 17);
    public static readonly Sprite Next = Sign("M38 20L68 50L38 80", 17);
    public static readonly Sprite Up = New().Inked("M50 10L86 50H65V88H35V50H14z", White, 6);
    public static readonly Sprite Check = New().InkedLine("M20 53L41 74L81 28", Mint, 17, 6);
    public static readonly Sprite Gear = New()
        .Inked(Paths.Outline(50, 50, Outlines.Gear(8, 41, 31)), White, 6)
        .Inked(Paths.Circle(50, 50, 9), Blue);
    public static readonly Sprite Home = New().Inked("M50 13L89 50H78V85H59V62H41V85H22V50H11z", White, 6);
    /// <summary>
    /// The last stroke repaints the arc's end over the arrowhead's ink, so that the two join.
    /// </summary>
    public static readonly Sprite Retry = Sign("M76 64A29 29 0 1 1 70 31", 13)
        .Inked("M86 14V46H54z", White, 6)
        .Stroke("M58 24.500A29 29 0 0 1 70 31", White, 13);

    /// <summary>The mark of whatever needs a video.</summary>
    public static readonly Sprite Video = New()
        .Inked(Paths.Rect(8, 20, 84, 60, 16), White, 6)
        .Stroke("M42 37L64 50L42 63z", 0x1DB868, 6)
        .Fill("M42 37L64 50L42 63z", 0x1DB868);

    public static readonly Sprite MusicOn = Notes(Pink);
    public static readonly Sprite MusicOff = Crossed(Notes(Slate));
    public static readonly Sprite SoundOn = New()
        .Inked(Loudspeaker, Blue.Glossy())
        .InkedLine("M63 38Q71 50 63 62M76 26Q93 50 76 74", White, 5, 4);
    /// <summary>
    /// The speaker spans x 13 to 61, so stamping it at 62 rather than 50 brings it near the middle.
    /// </summary>
    public static readonly Sprite SoundOff = Crossed(New().Stamp(New().Inked(Loudspeaker, Slate), 62, 50));

    /// <summary>A white line drawing.</summary>
    public static Sprite Sign(string path, float width) => New().InkedLine(path, White, width, 6);

    static Sprite Notes(Color color)
    {
        // Each head ends level with its stem's edge: 29 + 15 = 40 + 4. The heads are filled last,
        // over the stem's ink.
        string heads = Paths.Ellipse(29, 73, 15, 12) + Paths.Ellipse(67, 65, 15, 12);
        return New().Stroke(heads, Ink, 10).InkedLine(Note, color, 8).Fill(heads, color);
    }

    /// <summary>
    /// Draws on the sprite it is given, so pass a new one and not a shared field.
    /// </summary>
    static Sprite Crossed(Sprite icon) => icon.InkedLine("M16 16L84 84", Hurt, 8, 4);
}
