/*
 * Builds the pictures as static sprites, drawn in code when the class initialises and then shared
 * by whoever shows them. Each starts from New, and the drawing calls change that sprite and return
 * it, so later calls lie on top and the order of a chain is the order of its layers. To vary a
 * finished picture, stamp it on a new one, since drawing on a shared field changes it everywhere.
 * Fields initialise from top to bottom, so one that uses another must stand below it.
 */
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Kit.Widgets;

/// <summary>The pictures of prizes and places, 100 units square.</summary>
public static partial class Icons
{
    const string HeartPath =
        "M50 88C22 68 9 52 9 35C9 21 19 12 31 12C39 12 46 16 50 24C54 16 61 12 69 12C81 12 91 21 91 35C91 52 78 68 50 88z";

    /// <summary>
    /// Gold and Hollow must stay above the stars and the trophy: an initialiser that ran before
    /// them would read a default colour.
    /// </summary>
    static readonly Color Gold = 0xFFB52E;
    static readonly Color Hollow = Ink.Mix(Slate, 0.45f);

    /// <summary>
    /// The face is smaller than the rim and sits 2 units higher, which leaves 1 unit of rim at the
    /// top and 5 at the bottom, so the coin looks thick. The star gets its lower edge the same way.
    /// </summary>
    public static readonly Sprite Coin = New()
        .Inked(Paths.Circle(50, 50, 43), 0xF0931A)
        .Fill(Paths.Circle(50, 48, 40), new Paint(0xFFE680, 0xFFBE2E))
        .Stroke(Paths.Circle(50, 49, 30), 0xF5A21F, 4)
        .Stroke(StarPath(50, 50, 18), 0xE8871A, 8)
        .Stroke(StarPath(50, 49, 17), 0xFFF6C8, 3)
        .Fill(StarPath(50, 49, 17), 0xFFF6C8);

    /// <summary>
    /// Stamped from back to front: the lowest coin comes last and overlaps the others.
    /// </summary>
    public static readonly Sprite Coins = New()
        .Stamp(Coin, 50, 32, 0.56f)
        .Stamp(Coin, 27, 60, 0.54f, -14)
        .Stamp(Coin, 73, 60, 0.54f, 14)
        .Stamp(Coin, 50, 68, 0.6f);
    public static readonly Sprite Heart = New()
        .Inked(HeartPath, new Paint(0xFF7088, 0xFF2E55))
        .Stroke("M21 34Q22 25 30 24", White.Faded(0.8f), 7);
    public static readonly Sprite HeartEmpty = New().Inked(HeartPath, Hollow);
    public static readonly Sprite Star = RoundStar(new(0xFFF08A, Gold)).Stroke("M46 32L50 23", White.Faded(0.85f), 5);
    public static readonly Sprite StarEmpty = RoundStar(Hollow);
    public static readonly Sprite CommonChest = Chest(Wood, 0xDDE5FF, Blue);
    public static readonly Sprite RareChest = Chest(Violet, Yellow, Pink)
        .Inked(Paths.Outline(86, 15, Outlines.Star(4, 11, 4)), White, 2.5f);
    public static readonly Sprite Shirt = New()
        .Inked("M34 14Q50 28 66 14L92 30L82 50L72 45V87H28V45L18 50L8 30z", Mint.Glossy())
        .Fill(StarPath(50, 55, 13), White);

    public static readonly Sprite Bag = New()
        .Stroke("M35 38V28a15 15 0 0 1 30 0V38", Ink, 8)
        .Inked("M20 34H80L86 82Q86 90 78 90H22Q14 90 14 82z", Orange.Glossy())
        .Stroke("M36 56Q50 74 64 56", White, 7);

    /// <summary>
    /// The lid hides the top of the box. The ribbon is in two pieces, because the lid ends at 51
    /// and its 5 units of ink at 56, and that line must stay visible.
    /// </summary>
    public static readonly Sprite Gift = New()
        .Inked("M50 32C34 4 14 20 30 32z M50 32C66 4 86 20 70 32z", Yellow)
        .Inked(Paths.Rect(18, 46, 64, 44, 7), Pink)
        .Inked(Paths.Rect(11, 32, 78, 19, 6), Pink.Glossy())
        .Fill(Paths.Rect(42, 32, 16, 19) + Paths.Rect(42, 56, 16, 34), Yellow.Glossy());

    public static readonly Sprite Wheel = WheelIn(Toys);
    public static readonly Sprite WheelLocked = WheelIn([Slate, Mist]);

    /// <summary>
    /// Drawn upright on an icon of its own, then stamped as a whole, so one turn tilts every part
    /// together.
    /// </summary>
    public static readonly Sprite Ticket = New()
        .Stamp(
            New()
                .Inked("M10 26H90V41a9 9 0 0 0 0 18V74H10V59a9 9 0 0 0 0-18z", Pink.Glossy())
                .Stroke("M68 33v4M68 48v4M68 63v4", White, 4)
                .Fill(StarPath(42, 51, 16), White),
            50,
            50,
            0.98f,
            -14
        );

    public static readonly Sprite Trophy = New()
        .InkedLine("M28 24H14Q12 48 34 50M72 24H86Q88 48 66 50", Gold, 5, 4)
        .Inked("M26 12H74V36Q74 60 56 64V76H68V89H32V76H44V64Q26 60 26 36z", Yellow.Glossy())
        .Fill(StarPath(50, 37, 13), White);

    public static readonly Sprite Crown = New()
        .Inked("M16 80L9 28L33 48L50 16L67 48L91 28L84 80z", Yellow.Glossy())
        .Inked(Paths.Circle(50, 62, 7), Pink, 3);

    /// <summary>
    /// A board of 4 by 3 squares, 16 units each. Adding the row, i / 4, shifts every other row by
    /// one; without it the even row length would give stripes. Square 4 gives 5 and stays white,
    /// while square 5 gives 6 and is inked at (40, 30).
    /// </summary>
    public static readonly Sprite Flag = New()
        .Inked(Paths.Rect(24, 14, 64, 48, 4), White)
        .Fill(
            string.Concat(
                Enumerable
                    .Range(0, 12)
                    .Where(i => (i + i / 4) % 2 == 0)
                    .Select(i => Paths.Rect(24 + i % 4 * 16, 14 + i / 4 * 16, 16, 16))
            ),
            Ink
        )
        .InkedLine("M19 12V88", Yellow, 7);

    public static readonly Sprite Clock = New()
        .Inked(Paths.Circle(50, 50, 42), Blue)
        .Fill(Paths.Circle(50, 50, 33), White)
        .Stroke("M50 28V51L65 60", Ink, 7);
    /// <summary>
    /// The shackle goes first, so that the body covers its open ends.
    /// </summary>
    public static readonly Sprite Lock = New()
        .InkedLine("M32 46V32a18 18 0 0 1 36 0V46", Mist, 8)
        .Inked(Paths.Rect(18, 44, 64, 46, 11), Yellow.Glossy())
        .Fill(Paths.Circle(50, 62, 7) + Paths.Rect(46.5f, 62, 7, 17, 3), Ink);
    /// <summary>
    /// Palette is written out because a bare Of would mean this class's own method, which returns a
    /// sprite and not a colour.
    /// </summary>
    public static readonly Sprite Player1 = Face(Palette.Of(Player_Type.Player_1));
    public static readonly Sprite Player2 = Face(Palette.Of(Player_Type.Player_2));
    public static readonly Sprite TwoPlayers = New()
        .Stamp(Player2, 68, 42, 0.62f, 10)
        .Stamp(Player1, 33, 58, 0.66f, -10);

    public static readonly Sprite Hand = New()
        .Inked(
            "M36 58V16a8 8 0 0 1 16 0V40a7 7 0 0 1 13 3a7 7 0 0 1 12 5a6 6 0 0 1 10 6V68Q87 92 62 92Q46 92 38 82L18 60Q24 48 36 58z",
            new Paint(White, Mist)
        );

    /// <summary>
    /// Whatever is not player 2 gets player 1's face.
    /// </summary>
    public static Sprite Of(Player_Type player) => player == Player_Type.Player_2 ? Player2 : Player1;

    /// <summary>An empty icon to draw on.</summary>
    public static Sprite New() => new(100, 100);

    /// <summary>
    /// The inner corners lie at 0.52 of the radius, against about 0.38 in a regular pentagram, so
    /// the arms are plump and still read at small sizes.
    /// </summary>
    public static string StarPath(float x, float y, float radius) =>
        Paths.Outline(x, y, Outlines.Star(5, radius, radius * 0.52f));

    /// <summary>
    /// The fill comes last to cover the ink that the line leaves inside the star. Line and ink add
    /// 9.5 units outside the path, so the top point, at y 14, reaches about 4.5.
    /// </summary>
    static Sprite RoundStar(Paint paint) =>
        New().InkedLine(StarPath(50, 53, 39), paint, 9).Fill(StarPath(50, 53, 39), paint);

    static Sprite Face(Color color) =>
        New()
            .Inked(Paths.Rect(9, 14, 82, 72, 26), color.Glossy(), 7)
            .Fill(Paths.Rect(29, 37, 11, 19, 5.5f) + Paths.Rect(60, 37, 11, 19, 5.5f), Ink)
            .Stroke("M41 66Q50 74 59 66", Ink, 5);

    /// <summary>
    /// Lid and box meet at y 50. The upright bands cross both, then the strip from 46 to 55 hides
    /// the seam, and the lock and its gem go over that.
    /// </summary>
    static Sprite Chest(Color body, Color bands, Color gem) =>
        New()
            .Inked("M10 50V38Q10 18 30 18H70Q90 18 90 38V50z", body.Glossy(), 4)
            .Inked("M12 50H88V80Q88 87 81 87H19Q12 87 12 80z", new Paint(body.Darker(0.2f), body), 4)
            .Inked(Paths.Rect(22, 18, 11, 69) + Paths.Rect(67, 18, 11, 69), bands.Glossy(), 2.5f)
            .Inked(Paths.Rect(8, 46, 84, 9, 3), bands, 3)
            .Inked(Paths.Rect(40, 40, 20, 25, 7), bands.Glossy(), 3)
            .Inked(Paths.Circle(50, 52, 4.5f), gem, 1.5f);

    static Sprite WheelIn(Color[] colors)
    {
        // Six slices of 60 degrees, the first centred on 0, take the colours in turn and start
        // again when the list runs out: two colours alternate. The list needs at least two, as the
        // pointer takes the second. Slices of radius 36 on a disc of 41 leave a white rim of 5.
        var wheel = New().Inked(Paths.Circle(50, 53, 41), White);
        for (int i = 0; i < 6; i++)
            wheel.Fill(Paths.Slice(50, 53, 36, i * 60 - 30, i * 60 + 30), colors[i % colors.Length]);
        return wheel.Inked(Paths.Circle(50, 53, 7), White, 3.5f).Inked("M41 6H59L50 25z", colors[1], 4);
    }
}
