namespace Kelvo.Engine.Widgets;

/// <summary>An on-screen stick that the rules read by its name. It gives the screen's axes: +x right, +y up.</summary>
public sealed class Joystick : Control
{
    Vector2 dragged;

    public Joystick(string name, params DirectionKeys[] keys)
        : base(name)
    {
        (DirectionKeys, TakesHeldKeys) = (keys, true);
        Add(new Listing());
    }

    public DirectionKeys[] DirectionKeys { get; }

    /// <summary>
    /// Its player watches a camera that faces their seat. That camera's quarter turn is taken out when players sit
    /// side by side, so the stick puts it back into what it reports.
    /// </summary>
    public bool SteersOwnView { get; set; }

    /// <summary>Where the knob is, in the stick's own space, within the unit circle.</summary>
    public Vector2 Deflection
    {
        get
        {
            var sum = dragged + World.Current.Ui.KeyDirection(this);
            return sum.LengthSquared() > 1 ? Vector2.Normalize(sum) : sum;
        }
    }

    /// <summary>The axes of the shown stick of that name, each in [−1, 1]; zero if none is shown.</summary>
    public static Vector2 Axes(string name)
    {
        var ui = World.Current.Ui;
        foreach (var stick in ui.Joysticks)
            if (stick.Name == name)
                return ui.ToScreenAxes(stick, stick.Deflection, stick.SteersOwnView);
        return default;
    }

    internal Vector2 DirectionOf(Key key)
    {
        var direction = Vector2.Zero;
        foreach (var keys in DirectionKeys)
            direction += keys.Direction(key);
        return direction;
    }

    protected internal override bool Takes(Key key) => DirectionOf(key) != default;

    // The knob reaches the rim well before the pointer reaches the edge of the widget.
    protected internal override void PointerDown(Vector2 point) => dragged = point / (Frame.Size.X * 0.3f);

    protected internal override void PointerDrag(Vector2 point, Vector2 moved) => PointerDown(point);

    protected internal override void PointerUp(Vector2 point, bool clicked) => dragged = default;

    sealed class Listing : Component
    {
        protected override void OnEnable() => World.Current.Ui.Joysticks.Add((Joystick)Node);

        protected override void OnDisable() => World.Current.Ui.Joysticks.Remove((Joystick)Node);
    }
}
