using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Kit.Widgets;

/// <summary>The stretchable surfaces that widgets are made of: ink outline, gradient face, darker lip.</summary>
public static class Faces
{
    /// <summary>The main action.</summary>
    public static readonly Sprite Yellow = Button(0xFFE066, 0xFFAE1F, 0xD9741A);

    /// <summary>Every other action.</summary>
    public static readonly Sprite Blue = Button(0x7FD6FF, 0x2B9BFF, 0x1F63D1);

    /// <summary>Needs a video.</summary>
    public static readonly Sprite Green = Button(0x86F0A8, 0x27C76F, 0x148F5C);

    /// <summary>Locked.</summary>
    public static readonly Sprite Grey = Button(0xCFD2E4, 0x9C9FBE, 0x6F7196);

    public static readonly Sprite Red = Button(0xFF93A8, 0xFF4D6D, 0xC22A57);
    public static readonly Sprite Violet = Button(0xB896FF, 0x7E52F0, 0x5433B8);
    public static readonly Sprite White = Button(0xFFFFFF, 0xE0E8FF, 0x9FACDF);

    public static readonly Sprite Panel = new Sprite(180, 180) { Border = 70 }
        .Fill(Paths.Rect(0, 0, 180, 180, 56), Palette.Ink)
        .Fill(Paths.Rect(8, 8, 164, 164, 48), 0x9FACDF)
        .Fill(Paths.Rect(8, 8, 164, 148, 48), new Paint(0xFFFFFF, 0xE6ECFF));

    /// <summary>A hollow in a panel, for a group of things.</summary>
    public static readonly Sprite Well = new Sprite(96, 96) { Border = 40 }
        .Fill(Paths.Rect(0, 0, 96, 96, 32), 0xB4C0EE)
        .Fill(Paths.Rect(0, 6, 96, 90, 32), 0xCDD7FA);

    /// <summary>White with fully round ends, to be tinted.</summary>
    public static readonly Sprite Pill = new Sprite(100, 100) { Border = 48 }.Fill(
        Paths.Rect(0, 0, 100, 100, 48),
        Palette.White
    );

    /// <summary>A thick white frame with ink edges, to be tinted.</summary>
    public static readonly Sprite Frame = new Sprite(130, 130) { Border = 56 }
        .Stroke(Paths.Rect(11, 11, 108, 108, 40), Palette.Ink, 21)
        .Stroke(Paths.Rect(11, 11, 108, 108, 40), Palette.White, 11);

    public static readonly Sprite KeyCap = new Sprite(56, 56) { Border = 22 }
        .Fill(Paths.Rect(0, 0, 56, 56, 15), Palette.Ink)
        .Fill(Paths.Rect(3.5f, 3.5f, 49, 49, 12), 0xA9B2DC)
        .Fill(Paths.Rect(3.5f, 3.5f, 49, 42, 12), Palette.White);

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Sprite Glow = new Sprite(128, 128).Fill(
        Paths.Circle(64, 64, 64),
        new Paint(Palette.White, Palette.White.Faded(0), Radial: true)
    );

    public static readonly Sprite Rays = new Sprite(256, 256).Fill(
        string.Concat(Enumerable.Range(0, 12).Select(i => Paths.Slice(128, 128, 128, i * 30 - 7.5f, i * 30 + 7.5f))),
        new Paint(Palette.White, Palette.White.Faded(0), Radial: true)
    );

    static readonly Sprite[] Rarities = [.. Enum.GetValues<Skin_Rarity>().Select(rarity => Tile(Palette.Of(rarity)))];
    static readonly Sprite[] Players =
    [
        Button(Palette.Of(Player_Type.Player_1)),
        Button(Palette.Of(Player_Type.Player_2)),
    ];

    public static Sprite Of(Skin_Rarity rarity) => Rarities[(int)rarity];

    public static Sprite Of(Player_Type player) => Players[(int)player - 1];

    /// <summary>A new button face in any colour. Keep it in a static field.</summary>
    public static Sprite Button(Color color) => Button(color.Lighter(), color, color.Darker());

    /// <summary>A new tile face in any colour: like a button's, but matt. Keep it in a static field.</summary>
    public static Sprite Tile(Color color) => Slab(color.Lighter(0.55f), color, color.Darker());

    /// <summary>A new round button face. Keep it in a static field.</summary>
    public static Sprite Disc(Color color) =>
        new Sprite(200, 200)
            .Fill(Paths.Circle(100, 100, 100), Palette.Ink)
            .Fill(Paths.Circle(100, 100, 93), color.Darker())
            .Fill(Paths.Ellipse(100, 93, 90, 86), new Paint(color.Lighter(), color))
            .Fill(Paths.Ellipse(100, 48, 56, 30), new Paint(Palette.White.Faded(0.45f), Palette.White.Faded(0.05f)));

    /// <summary>A new banner with folded ends, 88 units of which lie outside the text on either side. Keep it in a static field.</summary>
    public static Sprite Ribbon(Color color) =>
        new Sprite(720, 150)
            .Inked("M14 44H110V136H14L46 90z M706 44H610V136H706L674 90z", color.Darker(0.22f), 7)
            .Inked(Paths.Rect(70, 10, 580, 108, 26), color.Darker(), 7)
            .Fill(Paths.Rect(70, 10, 580, 96, 26), new Paint(color.Lighter(0.3f), color))
            .Fill(Paths.Rect(86, 18, 548, 26, 13), Palette.White.Faded(0.28f));

    /// <summary>A filled shape with the ink outline round it.</summary>
    public static Sprite Inked(this Sprite sprite, string path, Paint paint, float outline = 5) =>
        sprite.Stroke(path, Palette.Ink, outline * 2).Fill(path, paint);

    /// <summary>A line with the ink outline round it.</summary>
    public static Sprite InkedLine(this Sprite sprite, string path, Paint paint, float width, float outline = 5) =>
        sprite.Stroke(path, Palette.Ink, width + outline * 2).Stroke(path, paint, width);

    /// <summary>Outlined lettering, centred on a point.</summary>
    public static Sprite InkedText(this Sprite sprite, string text, float x, float y, float size, Paint paint) =>
        sprite
            .Text(text, x, y, size, Palette.Ink, size * 0.26f)
            .Text(text, x, y, size, paint, size * 0.04f)
            .Text(text, x, y, size, paint);

    /// <summary>From a lighter shade at the top down to the colour itself.</summary>
    public static Paint Glossy(this Color color) => new(color.Lighter(0.4f), color);

    static Sprite Button(Color top, Color bottom, Color lip) =>
        Slab(top, bottom, lip).Fill(Paths.Rect(17, 13, 86, 24, 12), Palette.White.Faded(0.33f));

    static Sprite Slab(Color top, Color bottom, Color lip) =>
        new Sprite(120, 120) { Border = 46 }
            .Fill(Paths.Rect(0, 0, 120, 120, 36), Palette.Ink)
            .Fill(Paths.Rect(6, 6, 108, 108, 30), lip)
            .Fill(Paths.Rect(6, 6, 108, 95, 30), new Paint(top, bottom));
}
