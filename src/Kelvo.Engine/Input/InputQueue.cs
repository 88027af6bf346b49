namespace Kelvo.Engine.Input;

enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    ReleaseAll,
}

readonly record struct InputEvent(InputKind Kind, long Pointer = 0, Vector2 Value = default, Key Key = default);

/// <summary>
/// What the devices did since the last frame. Positions are canvas units from the middle of the screen, y up. The
/// mouse is pointer 0; every finger has a number of its own.
/// </summary>
public sealed class InputQueue
{
    public const long Mouse = 0;

    internal List<InputEvent> Events { get; } = [];

    public void PointerDown(long pointer, Vector2 position) =>
        Events.Add(new(InputKind.PointerDown, pointer, position));

    public void PointerMove(long pointer, Vector2 position) =>
        Events.Add(new(InputKind.PointerMove, pointer, position));

    public void PointerUp(long pointer, Vector2 position) => Events.Add(new(InputKind.PointerUp, pointer, position));

    /// <summary>Positive notches scroll toward the end of a list.</summary>
    public void Wheel(float notches) => Events.Add(new(InputKind.Wheel, Value: new(notches, 0)));

    public void KeyDown(Key key) => Events.Add(new(InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Events.Add(new(InputKind.KeyUp, Key: key));

    /// <summary>Lets go of every key and pointer without clicking anything, as when the window loses the focus.</summary>
    public void ReleaseAll() => Events.Add(new(InputKind.ReleaseAll));
}
