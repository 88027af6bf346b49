namespace Kelvo.Content.Kit.Widgets;

public static partial class Ui
{
    public static readonly Sprite PinkRibbon = Faces.Ribbon(Palette.Pink);
    public static readonly Sprite VioletRibbon = Faces.Ribbon(0x8A5CF6);
    public static readonly Sprite GoldRibbon = Faces.Ribbon(0xFFB52E);
    public static readonly Sprite GreyRibbon = Faces.Ribbon(0x8588B0);

    public static Image Ribbon(string text, Sprite? face = null, float width = 720) => Ribbon(text, out _, face, width);

    public static Image Ribbon(string text, out Label title, Sprite? face = null, float width = 720) =>
        Icon(face ?? VioletRibbon, width)
            .With(Title(text, width * 0.088f, width * 0.74f).At(0, width * 0.022f).As(out title));

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Image Backdrop(float darkness = 0.66f) =>
        new Image { Color = ((Color)0x1E1650).Faded(darkness), Blocks = true }
            .Filling()
            .Animated(0.15f, loop: false, (image, t) => image.Opacity = t);

    /// <summary>A hidden canvas whose contents spring in over a backdrop.</summary>
    public static Canvas Popup(string name, int order, params IEnumerable<Element> contents) =>
        new Canvas(name, order).Hidden().With(Backdrop(), Sheet(contents).Popping());

    /// <summary>A panel with a ribbon over its top edge and, given a way to close it, a close button.</summary>
    public static Image Dialog(
        string title,
        float width,
        float height,
        Action? onClose,
        params IEnumerable<Element> contents
    )
    {
        var panel = Panel(width, height)
            .At(0, -20)
            .With(contents)
            .With(Ribbon(title, width: MathF.Min(720, width - 150)).At(Anchor.Top, 0, -8));
        return onClose is null ? panel : panel.With(CloseButton(onClose));
    }
}
