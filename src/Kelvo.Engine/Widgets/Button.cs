namespace Kelvo.Engine.Widgets;

/// <summary>A pointer clicks it on letting go; a key clicks it on going down.</summary>
public class Button : Control
{
    public Button(string name)
        : base(name) => Focusable = true;

    public Action? OnClick { get; set; }

    /// <summary>The image that is the button's face.</summary>
    public Image? Face { get; set; }

    /// <summary>The picture on its face, by which rules show it as usable or locked.</summary>
    public Sprite? Sprite
    {
        get => Face?.Sprite;
        set => Face?.Sprite = value;
    }

    /// <summary>For what must answer at once, such as a jump, and for the start of a hold.</summary>
    public Action? OnPress { get; set; }

    /// <summary>When the last pointer or key lets go, also because the button was hidden.</summary>
    public Action? OnRelease { get; set; }

    protected internal override void PointerDown(Vector2 point) => OnPress?.Invoke();

    protected internal override void PointerUp(Vector2 point, bool clicked)
    {
        KeyUp(default);
        if (clicked)
            Click();
    }

    protected internal override void KeyDown(Key key)
    {
        OnPress?.Invoke();
        Click();
    }

    protected internal override void KeyUp(Key key)
    {
        if (!IsPressed)
            OnRelease?.Invoke();
    }

    private protected virtual void Click() => OnClick?.Invoke();
}

/// <summary>A button that is on or off.</summary>
public sealed class Toggle(string name) : Button(name)
{
    public Action<bool>? OnChanged { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnChanged?.Invoke(value);
        }
    }

    private protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
