namespace Kelvo.Engine.Widgets;

/// <summary>A widget that takes presses. Points are in its own space, from its centre.</summary>
public abstract class Control : Widget
{
    protected Control(string name)
        : base(name) => Blocks = true;

    /// <summary>A control that is not interactable still covers what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Keys that press it while it is shown and not covered.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>A key that is already down presses it as soon as it can be reached, as a hold area needs.</summary>
    public bool TakesHeldKeys { get; set; }

    /// <summary>
    /// The menu focus may land on it. A control of play is not, and while one that takes keys can be reached the menu
    /// focus keeps away.
    /// </summary>
    public bool Focusable { get; set; }

    /// <summary>
    /// A button that plays a video. The menu focus starts elsewhere when it can, and only Enter presses it through the
    /// focus, never Space: Space is the jump, which a runner may still be tapping as the board comes up.
    /// </summary>
    public bool FocusLast { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed => Holders > 0;

    /// <summary>The pointers and keys that are down on it.</summary>
    internal int Holders { get; set; }

    protected internal virtual bool Takes(Key key)
    {
        for (int i = 0; i < Keys.Count; i++)
            if (Keys[i] == key)
                return true;
        return false;
    }

    protected internal virtual void PointerDown(Vector2 point) { }

    protected internal virtual void PointerDrag(Vector2 point, Vector2 moved) { }

    /// <param name="clicked">It was let go over the control, which was neither hidden nor covered meanwhile.</param>
    protected internal virtual void PointerUp(Vector2 point, bool clicked) { }

    protected internal virtual void KeyDown(Key key) { }

    /// <summary>Whether a focus key's direction changes the control itself, as it does a slider's value.</summary>
    protected internal virtual bool FocusStep(Vector2 direction) => false;

    protected internal virtual void KeyUp(Key key) { }
}
