namespace Kelvo.Engine.Widgets;

/// <summary>Reports a pointer's way across it, in canvas units.</summary>
public sealed class DragArea(string name) : Control(name)
{
    const float KeySwipeLength = 240;

    public Action<Vector2>? OnDown { get; set; }

    /// <summary>Gives the position and how far it moved.</summary>
    public Action<Vector2, Vector2>? OnDrag { get; set; }

    public Action<Vector2>? OnUp { get; set; }

    /// <summary>Each of these keys makes one whole swipe, in the area's own space.</summary>
    public DirectionKeys? SwipeKeys { get; set; }

    /// <inheritdoc cref="Joystick.SteersOwnView"/>
    public bool SteersOwnView { get; set; }

    protected internal override bool Takes(Key key) => SwipeKeys is not null && SwipeKeys.Direction(key) != default;

    protected internal override void PointerDown(Vector2 point) => OnDown?.Invoke(Reported(point));

    protected internal override void PointerDrag(Vector2 point, Vector2 moved) =>
        OnDrag?.Invoke(Reported(point), Reported(point) - Reported(point - moved));

    protected internal override void PointerUp(Vector2 point, bool clicked) => OnUp?.Invoke(Reported(point));

    protected internal override void KeyDown(Key key)
    {
        var swipe = SwipeKeys!.Direction(key) * KeySwipeLength;
        PointerDown(default);
        PointerDrag(swipe, swipe);
        PointerUp(swipe, clicked: false);
    }

    Vector2 Reported(Vector2 point) => Frame.Center + World.Current.Ui.ToScreenAxes(this, point, SteersOwnView);
}
