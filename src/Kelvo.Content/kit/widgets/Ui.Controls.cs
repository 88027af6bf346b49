namespace Kelvo.Content.Kit.Widgets;

// The controls of play. Each shows the keys that press it.
public static partial class Ui
{
    static readonly Sprite StickBase = new Sprite(240, 240)
        .Fill(Paths.Circle(120, 120, 112), Palette.Ink.Faded(0.3f))
        .Stroke(Paths.Circle(120, 120, 112), Palette.White.Faded(0.85f), 6);
    static readonly Sprite KeyArrow = Icons.New().Stroke("M50 80V24M26 46L50 22L74 46", Palette.Ink, 15);
    static readonly Sprite[] Discs =
    [
        Faces.Disc(Palette.Yellow),
        Faces.Disc(Seat.One.Color),
        Faces.Disc(Seat.Two.Color),
        Faces.Disc(Palette.Mist),
    ];

    public static Image KeyCap(Key key, Seat? seat = null, float size = 52)
    {
        string text = key switch
        {
            Key.Escape => "Esc",
            Key.RightShift => "Shift",
            >= Key.D1 => key.ToString()[1..],
            _ => key.ToString(),
        };
        int arrow = Array.IndexOf([Key.Up, Key.Left, Key.Down, Key.Right], key);
        float width = arrow < 0 && text.Length > 1 ? size * (0.6f + 0.31f * text.Length) : size;
        Widget sign =
            arrow < 0 ? Text(text, size * 0.52f, width) : Icon(KeyArrow, size * 0.6f).Turned(0, 0, arrow * 90);
        return Plate(Faces.KeyCap, width, size)
            .Tinted(seat?.Color.Lighter(0.55f) ?? Palette.White)
            .With(sign.At(0, size * 0.06f));
    }

    /// <summary>Four key caps round a point, each on its own side.</summary>
    public static Widget KeyCross(DirectionKeys keys, Seat? seat, float reach) =>
        Group(
            ((Key[])[keys.Up, keys.Left, keys.Down, keys.Right]).Select(key =>
                KeyCap(key, seat).At(new Vector3(keys.Direction(key) * reach, 0))
            )
        );

    /// <param name="seat">Null for a player who is alone, and has both sets of keys.</param>
    /// <param name="ownView">See <see cref="Engine.Widgets.Joystick.SteersOwnView"/>.</param>
    public static Joystick Joystick(string name, Seat? seat, bool ownView = false)
    {
        var stick = new Joystick(name, seat is null ? [Seat.One.Move, Seat.Two.Move] : [seat.Move])
        {
            SteersOwnView = ownView,
        }.Sized(300, 300);
        var knob = Icon(Discs[seat?.Number ?? 3], 104);
        return stick
            .With(Icon(StickBase, 240), knob, KeyCross((seat ?? Seat.One).Move, seat, 114))
            .EachFrame(_ => knob.LocalPosition = Vector3.Lerp(knob.LocalPosition, new(stick.Deflection * 52, 0), 0.5f));
    }

    /// <summary>A round jump, pick or pull button, which answers on going down.</summary>
    /// <param name="seat">Null for a player who is alone, and has both sets of keys.</param>
    public static Button ActionButton(string name, Sprite icon, Seat? seat, Action? onPress, float size = 190)
    {
        var button = Pressable(
            name,
            Discs[seat?.Number ?? 0],
            size,
            size,
            null,
            Icon(icon, size * 0.5f).At(0, size * 0.04f)
        );
        (button.OnPress, button.Focusable) = (onPress, false);
        return button
            .OnKeys(seat?.Action ?? [.. Seat.One.Action, .. Seat.Two.Action])
            .With(KeyCap(button.Keys[0], seat).At(Anchor.Bottom, 0, -8));
    }

    /// <summary>Esc presses it. It sits on a screen of play, so the menu focus leaves it to Esc.</summary>
    public static Button PauseButton(Action onClick)
    {
        var button = IconButton("Pause", Icons.Pause, onClick).OnKeys(Key.Escape);
        button.Focusable = false;
        return button;
    }
}
