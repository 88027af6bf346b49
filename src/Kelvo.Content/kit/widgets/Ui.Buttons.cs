using Kelvo.Game.Shell;

namespace Kelvo.Content.Kit.Widgets;

public static partial class Ui
{
    /// <summary>The face's middle is this far above the button's, because of the lip.</summary>
    const float Lip = 6;

    /// <summary>
    /// Any face as a button that lifts under the pointer and sinks when pressed. Add more to its <c>Face</c>.
    /// Tests find it by its name.
    /// </summary>
    public static Button Pressable(
        string name,
        Sprite face,
        float width,
        float height,
        Action? onClick,
        params IEnumerable<Element> contents
    ) => WithFace(new Button(name) { OnClick = onClick }.Sized(width, height), face, contents);

    /// <summary>A button with lettering, and an icon to the left of it.</summary>
    public static Button Button(
        string text,
        Sprite face,
        Action? onClick,
        Sprite? icon = null,
        float width = 420,
        float height = 130
    ) => Button(text, face, onClick, out _, icon, width, height);

    /// <inheritdoc cref="Button(string, Sprite, Action?, Sprite?, float, float)"/>
    public static Button Button(
        string text,
        Sprite face,
        Action? onClick,
        out Label caption,
        Sprite? icon = null,
        float width = 420,
        float height = 130
    )
    {
        float iconSize = icon is null ? 0 : height * 0.6f,
            margin = height * 0.2f;
        caption = Title(text, height * 0.42f, width - iconSize - margin * 2.4f).At(iconSize / 2, Lip);
        var button = Pressable(text, face, width, height, onClick, caption);
        if (icon is not null)
            button.Face!.Add(Icon(icon, iconSize).At(Anchor.Left, margin + iconSize / 2, Lip));
        return button;
    }

    /// <summary>A green button with the video mark, and an icon and an amount for what it gives.</summary>
    public static Button VideoButton(
        string name,
        Action? onClick,
        out Label amount,
        Sprite prize,
        float width = 460,
        float height = 130
    )
    {
        var button = Pressable(
            name,
            Faces.Green,
            width,
            height,
            onClick,
            Icon(Icons.Video, height * 0.6f).At(Anchor.Left, height * 0.52f, Lip),
            Title(name, height * 0.42f, width - height * 1.7f).At(height * 0.04f, Lip).As(out amount),
            Icon(prize, height * 0.56f).At(Anchor.Right, -height * 0.46f, Lip)
        );
        button.FocusLast = true;
        return button;
    }

    public static Button IconButton(string name, Sprite icon, Action? onClick, Sprite? face = null, float size = 104) =>
        Pressable(name, face ?? Faces.Blue, size, size, onClick, Icon(icon, size * 0.58f).At(0, Lip));

    /// <summary>A white square with a picture over a caption.</summary>
    public static Button MenuTile(string text, Image picture, Action? onClick, float size = 168) =>
        Pressable(
            text,
            Faces.White,
            size,
            size,
            onClick,
            picture.Sized(size * 0.6f, size * 0.6f).At(0, size * 0.14f),
            Title(text, size * 0.19f, size * 0.84f).At(0, -size * 0.26f)
        );

    /// <summary>For the top right corner of a panel. Esc presses it.</summary>
    public static Button CloseButton(Action? onClick) =>
        IconButton("Close", Icons.Close, onClick, Faces.Red, 96).At(Anchor.TopRight, -24, -24).OnKeys(Key.Escape);

    /// <summary>For the top left corner of a page. Esc presses it.</summary>
    public static Button BackButton(Action? onClick) =>
        IconButton("Back", Icons.Back, onClick).At(Anchor.TopLeft, 88, -84).OnKeys(Key.Escape);

    /// <summary>A box that shows a tick while it is on.</summary>
    public static Toggle Toggle(string name, Action<bool>? onChanged, float size = 96)
    {
        var toggle = new Toggle(name) { OnChanged = onChanged }.Sized(size, size);
        var tick = Icon(Icons.Check, size * 0.8f).At(0, Lip).Hidden().Popping();
        return WithFace(toggle, Faces.White, [tick]).EachFrame(_ => tick.Shown = toggle.IsOn);
    }

    /// <summary>A bar that shows its value and takes no presses.</summary>
    public static Slider Bar(string name, float width, Color color, float height = 44)
    {
        var bar = new Slider(name) { Interactable = false, Blocks = false }.Sized(width, height);
        var fill = new Image(Faces.Pill).Filling(7).Tinted(color);
        return bar.With(
                Plate(Faces.Pill, width, height).Tinted(Palette.Ink),
                new Image(Faces.Pill).Filling(7).Tinted(0x4B4483),
                fill
            )
            .EachFrame(_ => fill.FillAmount = bar.Share);
    }

    public static Slider Slider(string name, float width, float min, float max, Action<float>? onChanged)
    {
        var slider = Bar(name, width, Palette.Yellow).Sized(width, 90);
        foreach (var track in slider.Children.Skip(1).Cast<Widget>())
            (track.Stretch, track.Size) = (Vector2.UnitX, new(-14, 30));
        (slider.Min, slider.Max, slider.OnChanged, slider.Interactable, slider.Blocks) = (
            min,
            max,
            onChanged,
            true,
            true
        );
        return slider.With(
            Plate(Faces.Blue, 60, 84).EachFrame(knob => knob.AnchoredX = (slider.Share - 0.5f) * (width - 40))
        );
    }

    public static T OnKeys<T>(this T control, params Key[] keys)
        where T : Control
    {
        control.Keys = keys;
        return control;
    }

    /// <summary>A click that plays a sound first, for buttons whose rule plays none.</summary>
    public static Action Sounding(AudioClip clip, Action then) =>
        () =>
        {
            KelvoGameManager.Instance!.UIAudioSource.PlayOneShot(clip);
            then();
        };

    static T WithFace<T>(T button, Sprite face, IEnumerable<Element> contents)
        where T : Button
    {
        button.Face = new Image(face).Filling().With(contents);
        return button.With(button.Face, new ButtonFeel(button));
    }

    sealed class ButtonFeel(Button button) : Behaviour
    {
        float lift;

        protected override bool RunsWhileSuspended => true;

        protected override void OnEnable() => Show(0);

        protected override void OnUpdate() =>
            Show(
                Maths.MoveTowards(
                    lift,
                    button.IsPressed ? -1.4f
                        : button.IsHovered || FocusRing.IsOn(button) ? 1
                        : 0,
                    0.34f
                )
            );

        void Show(float value)
        {
            lift = value;
            button.Face!.LocalPosition = new(0, lift * 4, 0);
            button.Face.LocalScale = new(1 + lift * MathF.Min(0.035f, 10 / MathF.Max(button.Size.X, 1)));
        }
    }
}
