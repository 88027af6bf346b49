using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Kit.Widgets;

/// <summary>The widget kit. Sizes are canvas units; every piece is centred on its parent until it is placed.</summary>
public static partial class Ui
{
    static readonly Sprite BadgeFace = new Sprite(64, 64).Inked(Paths.Circle(32, 32, 26), Palette.Hurt.Glossy(), 5.5f);

    /// <summary>An invisible rectangle that holds other widgets.</summary>
    public static Widget Group(params IEnumerable<Element> contents) => new Widget().With(contents);

    /// <summary>A group as large as its parent.</summary>
    public static Widget Sheet(params IEnumerable<Element> contents) => Group(contents).Filling();

    /// <summary>White outlined lettering on one line; it shrinks to fit its width.</summary>
    public static Label Title(
        string text,
        float size,
        float width = 900,
        Color? color = null,
        TextAlign align = TextAlign.Center
    ) =>
        new(text)
        {
            FontSize = size,
            Size = new(width, size * 1.3f),
            Outline = Palette.Ink,
            Color = color ?? Palette.White,
            Align = align,
        };

    /// <summary>Ink lettering for light panels; it wraps over the lines given.</summary>
    public static Label Text(string text, float size, float width, int lines = 1, TextAlign align = TextAlign.Center) =>
        new(text)
        {
            FontSize = size,
            Size = new(width, size * (1.2f * lines + 0.1f)),
            Color = Palette.Ink,
            Align = align,
        };

    public static Image Icon(Sprite sprite, float width) =>
        new Image(sprite).Sized(width, width * sprite.Size.Y / sprite.Size.X);

    /// <summary>One of <see cref="Faces"/>, stretched.</summary>
    public static Image Plate(Sprite face, float width, float height) => new Image(face).Sized(width, height);

    public static Image Panel(float width, float height) =>
        new(Faces.Panel) { Size = new(width, height), Blocks = true };

    /// <summary>A dark rounded ground for lettering over a busy picture.</summary>
    public static Image Pill(float width, float height) =>
        Plate(Faces.Pill, width, height).Tinted(Palette.Ink.Faded(0.72f));

    public static Image Tinted(this Image image, Color color)
    {
        image.Color = color;
        return image;
    }

    /// <summary>A red count for the top right corner of its parent.</summary>
    public static Image Badge(out Label count, string text = "!") =>
        Icon(BadgeFace, 62).At(Anchor.TopRight, -10, -10).With(Title(text, 34, 44).As(out count)).Pulsing(0.07f);

    /// <summary>A coin and an amount on a dark pill.</summary>
    public static Widget CoinCounter(out Label amount) =>
        Pill(290, 74).With(Icon(Icons.Coin, 96).At(Anchor.Left, 14, 0), Title("", 46, 200).At(26, 0).As(out amount));

    /// <summary>A tile in a rarity's colour. Its stars tell the rarity too, from none to three.</summary>
    public static Image RarityTile(Skin_Rarity rarity, float width, float height) =>
        Plate(Faces.Of(rarity), width, height)
            .With(Row(34, Enumerable.Range(0, (int)rarity).Select(_ => Icon(Icons.Star, 40))).At(Anchor.Top, 0, -8));

    /// <summary>Lines widgets up from left to right, their centres a pitch apart.</summary>
    public static Widget Row(float pitch, params IEnumerable<Widget> items) => Grid(int.MaxValue, new(pitch, 0), items);

    /// <summary>Stacks widgets from the top down.</summary>
    public static Widget Column(float pitch, params IEnumerable<Widget> items) => Grid(1, new(0, pitch), items);

    /// <summary>Rows from the top down, each centred.</summary>
    public static Widget Grid(int columns, Vector2 pitch, params IEnumerable<Widget> items)
    {
        var rows = items.Chunk(columns).ToList();
        return Group(
            rows.SelectMany(
                (row, y) =>
                    row.Select(
                        (item, x) =>
                            item.At((x - (row.Length - 1) / 2f) * pitch.X, ((rows.Count - 1) / 2f - y) * pitch.Y)
                    )
            )
        );
    }

    /// <summary>A row of hearts over the hollows that they leave.</summary>
    public static Widget Hearts(int count, float size, out Node[] hearts)
    {
        hearts = [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.Heart, size).Popping(from: 0.2f))];
        return Row(size * 0.98f, hearts.Select(heart => Icon(Icons.HeartEmpty, size * 0.86f).With(heart)));
    }

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Icon(Faces.Rays, size).Tinted(color ?? 0xFFF2A8).Spinning(Vector3.UnitZ, -18);

    /// <summary>A burst of confetti each time it is shown.</summary>
    public static ParticleView Confetti() =>
        new(
            Effects.Confetti with
            {
                Burst = 70,
                Life = 2.4f,
                Velocity = new(0, 900, 0),
                Scatter = new(2000, 1100, 0),
                Gravity = 380,
                Size = 34,
            }
        );
}
