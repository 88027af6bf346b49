/*
 * Supplies the pictures for the cards as one fixed list, partly shared icons and partly drawn here
 * from vector paths. Each drawing starts with Shape or Line on a new icon and is built up by
 * chained calls, where a later layer covers the earlier ones. The paths are written for a square
 * of about 100 by 100 with y pointing down. Shape and And give a glossy fill with a dark outline,
 * while plain Fill, Stroke and Dots add details without one.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.Cards;

/// <summary>Fifty pictures, each told from the others by its outline, whichever way it is turned.</summary>
public static class CardFaces
{
    /// <summary>
    /// 18 shared icons, then 10, 12 and 10 drawn ones, make the 50. Food starts at index 18, Nature
    /// at 28 and Things at 40, so a picture added or moved earlier in the list shifts the index of
    /// those after it.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Icons.Coin,
        Icons.Heart,
        Icons.Star,
        Icons.CommonChest,
        Icons.Shirt,
        Icons.Bag,
        Icons.Gift,
        Icons.Wheel,
        Icons.Ticket,
        Icons.Trophy,
        Icons.Crown,
        Icons.Flag,
        Icons.Clock,
        Icons.Lock,
        Icons.Hand,
        Icons.MusicOn,
        Icons.SoundOn,
        Icons.Gear,
        .. Food(),
        .. Nature(),
        .. Things(),
    ];

    /// <summary>
    /// The order of the layers hides the joints: the mushroom's stem starts at y = 50 and its cap,
    /// drawn after it, reaches down to 56. The melon's flesh is a smaller arc from the same top
    /// edge, which leaves a rind of 10 at either end.
    /// </summary>
    static Sprite[] Food() =>
        [
            // Apple, cherries, banana, melon, carrot, ice cream, grapes, cheese, sweet, mushroom.
            Shape("M52 28Q54 8 74 10Q72 26 52 28z", Leaf)
                .And("M50 32C20 14 4 46 20 74Q34 96 50 86Q66 96 80 74C96 46 80 14 50 32z", Hurt),
            Line("M28 62Q40 30 62 12Q60 40 72 60", Leaf, 4)
                .And(Paths.Circle(28, 72, 16) + Paths.Circle(72, 70, 16), 0xD81B60),
            Shape("M70 10L80 12C98 62 56 100 10 76C44 72 72 56 70 10z", Yellow),
            Shape("M7 32H93A43 48 0 0 1 7 32z", Leaf)
                .Fill("M17 32H83A33 37 0 0 1 17 32z", Hurt)
                .Dots(3, 36, 45, 50, 54, 64, 45),
            Line("M70 30L74 10M70 30L90 26M70 30L86 14", Leaf, 6).And("M12 88L50 28Q78 22 72 52z", Orange),
            Shape("M30 48H70L50 92z", 0xE8B070).And("M26 48Q18 38 28 32C28 2 72 2 72 32Q82 38 74 48z", Pink.Lighter()),
            Line("M50 24L56 9", Leaf, 5).And(Circles(12, 26, 36, 50, 34, 74, 36, 38, 57, 62, 57, 50, 78), Violet),
            Shape("M10 50L66 20Q88 30 90 50V80H10z", Yellow)
                .Stroke("M10 50H90", Ink, 3)
                .Fill(Circles(6, 30, 65, 54, 68, 76, 62), Orange),
            Shape("M50 50L8 30V70zM50 50L92 30V70z", Mint)
                .And(Paths.Circle(50, 50, 22), Pink)
                .Stroke("M42 36Q60 50 46 66", White, 5),
            Shape(Paths.Rect(37, 50, 26, 40, 9), White)
                .And("M9 56C9 -2 91 -2 91 56z", Hurt)
                .Fill(Circles(7, 30, 42, 50, 27, 68, 43), White),
        ];

    /// <summary>
    /// A drawing made of several circles joins them into one path, so they take their colour and
    /// outline together, as in the flower's five petals. Its centre follows as a layer of its own,
    /// because it has another colour.
    /// </summary>
    static Sprite[] Nature() =>
        [
            // Sun, moon, cloud, lightning, drop, snowflake, fir, flower, fish, butterfly, cat, cactus.
            Shape(Paths.Outline(50, 50, Outlines.Star(12, 44, 30)), Orange).And(Paths.Circle(50, 50, 22), Yellow),
            Shape("M52 10A40 40 0 1 0 90 60A32 32 0 0 1 52 10z", 0x8C8CFF),
            Shape("M26 74C2 74 2 44 26 44C28 14 68 16 70 42C98 38 100 74 74 74z", Blue.Lighter(0.6f)),
            Shape("M60 7L20 56H46L38 93L80 40H54z", Yellow),
            Shape("M50 8C66 34 78 46 78 62A28 28 0 0 1 22 62C22 46 34 34 50 8z", Blue),
            Line("M50 10V90M15 30L85 70M85 30L15 70M39 16L50 27L61 16M39 84L50 73L61 84", 0xA8E8FF, 6),
            Shape(Paths.Rect(43, 74, 14, 18), Wood).And("M50 7L74 40H63L86 76H14L37 40H26z", 0x22A860),
            Shape(Circles(16, 50, 24, 76, 43, 66, 74, 34, 74, 24, 43), Pink).And(Paths.Circle(50, 52, 12), Yellow),
            Shape("M64 50L92 28V72z", Yellow)
                .And(Paths.Ellipse(42, 50, 34, 25), Orange)
                .Dots(4.5f, 26, 45)
                .Stroke("M46 30Q56 50 46 70", White, 6),
            Shape(Circles(19, 27, 34, 73, 34) + Circles(14, 32, 68, 68, 68), 0xC77DFF)
                .Stroke("M50 28V78M50 28L42 10M50 28L58 10", Ink, 7)
                .Fill(Circles(7, 25, 33, 75, 33), White),
            Shape("M16 12L38 28H62L84 12V56C84 98 16 98 16 56z", Slate)
                .Dots(5, 36, 52, 64, 52)
                .Fill("M44 63H56L50 71z", Pink),
            Line("M50 88V18M50 62H24V38M50 52H76V28", Leaf, 16),
        ];

    /// <summary>
    /// Parts that lie on top come last, such as the car's wheels over its body and the rocket's
    /// window over its hull. The key is a single path of ring, shaft and two teeth, so one line
    /// width serves for all of it.
    /// </summary>
    static Sprite[] Things() =>
        [
            // House, car, boat, rocket, umbrella, key, balloon, gem, die, glasses.
            Shape(Paths.Rect(22, 46, 56, 42), White)
                .And("M8 48L50 11L92 48z", Hurt)
                .Fill(Paths.Rect(42, 62, 16, 26, 3), Indigo),
            Shape("M8 68V50L24 46L34 26H66L76 46L92 50V68z", Hurt)
                .Fill("M39 32H62L68 46H32z", White)
                .And(Circles(9, 28, 71, 72, 71), Slate),
            Shape("M50 8L82 58H50zM42 24V58H18z", White).And("M8 67H92L76 88H24z", Blue),
            Shape("M36 52L18 80H82L64 52zM42 78L50 94L58 78z", Orange)
                .And("M50 7C72 26 68 56 63 76H37C32 56 28 26 50 7z", Mist)
                .And(Paths.Circle(50, 38, 6), Blue),
            Line("M50 50V80a9 9 0 0 1-18 0", Wood, 5)
                .And("M8 52C10 -2 90 -2 92 52Q78 42 64 52Q50 42 36 52Q22 42 8 52z", Mint),
            Line(Paths.Circle(30, 30, 16) + "M42 42L84 84M80 80L69 90M66 66L57 75", Yellow, 9),
            Line("M50 68Q40 80 52 92", White, 2)
                .And("M50 66C14 50 18 8 50 8C82 8 86 50 50 66z", Mint)
                .Stroke("M36 30Q38 21 46 19", White, 5),
            Shape("M28 18H72L92 42L50 88L8 42z", 0x5CE1E6).Stroke("M8 42H92M40 18L32 42L50 88L68 42L60 18", Ink, 2.5f),
            Shape(Paths.Rect(16, 16, 68, 68, 14), White).Dots(6, 33, 33, 67, 33, 50, 50, 33, 67, 67, 67),
            Shape(Circles(14, 26, 54, 74, 54), Blue.Lighter())
                .InkedLine(Circles(17, 26, 54, 74, 54) + "M43 50Q50 42 57 50", Indigo, 4, 2),
        ];

    /// <summary>
    /// Begins a picture with a filled form; the new icon each time keeps the pictures from drawing
    /// on one another.
    /// </summary>
    static Sprite Shape(string path, Color color) => Icons.New().And(path, color);

    /// <summary>
    /// Begins a picture with a line of the given width, for forms too thin to fill, such as stalks
    /// and strings. Its outline is 4, the same as that of And, so both kinds look alike.
    /// </summary>
    static Sprite Line(string path, Color color, float width) => Icons.New().InkedLine(path, color, width, 4);

    static Sprite And(this Sprite sprite, string path, Color color) => sprite.Inked(path, color.Glossy(), 4);

    /// <summary>
    /// The points are x and y in turn, so 36, 52, 64, 52 gives the cat's two eyes at (36, 52) and
    /// (64, 52). Their number has to be even: Circles takes them in twos, and a last one without
    /// its y would throw.
    /// </summary>
    static Sprite Dots(this Sprite sprite, float radius, params float[] points) =>
        sprite.Fill(Circles(radius, points), Ink);

    /// <param name="points">x and y of each in turn.</param>
    static string Circles(float radius, params float[] points) =>
        string.Concat(points.Chunk(2).Select(point => Paths.Circle(point[0], point[1], radius)));
}
