namespace Kelvo.Engine.Widgets;

/// <summary>A viewport over a larger content widget, moved by dragging, by the wheel or by its position.</summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 140;

    /// <summary>A widget that is revealed keeps this many units from the edge, clear of arrows there and with its focus ring.</summary>
    const float RevealMargin = 64;

    float momentum;

    public ScrollView(string name, Widget content, bool horizontal)
        : base(name)
    {
        (Content, Horizontal, Clips) = (Add(content), horizontal, true);
        Add(new Glide(this));
    }

    public Widget Content { get; }
    public bool Horizontal { get; }

    /// <summary>From 0 at the start of the content, its left or top, to 1 at its end.</summary>
    public float NormalizedPosition
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Content.LocalPosition = new(Forward2D * Overhang * (field - 0.5f), 0);
        }
    }

    /// <summary>The way the content moves toward its end.</summary>
    Vector2 Forward2D => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    float Overhang => MathF.Max(Vector2.Dot(Content.Frame.Size - Frame.Size, Vector2.Abs(Forward2D)), 0);

    /// <summary>Scrolls at once just far enough that a widget in the content lies wholly in view, with a margin.</summary>
    public void Reveal(Widget child)
    {
        var (view, shown) = (Frame, child.Frame);
        var (middle, corner) = (view.ToLocal(shown.Center), view.ToLocal(shown.ToCanvas(shown.Size / 2)));
        // The content moves the other way to the end of the list, which is where a later child lies.
        float along = -Vector2.Dot(middle, Forward2D),
            half = Vector2.Dot(Vector2.Abs(corner - middle), Vector2.Abs(Forward2D)) + RevealMargin,
            room = Vector2.Dot(view.Size, Vector2.Abs(Forward2D)) / 2,
            past = MathF.Max(along + half - room, 0) - MathF.Max(half - along - room, 0);
        if (past != 0 && Overhang > 0)
            (NormalizedPosition, momentum) = (NormalizedPosition + past / Overhang, 0);
    }

    /// <summary>Glides on by about this many notches of a wheel.</summary>
    public void Scroll(float notches) => momentum += notches * UnitsPerNotch * 0.1f;

    protected internal override void PointerDown(Vector2 point) => momentum = 0;

    protected internal override void PointerDrag(Vector2 point, Vector2 moved)
    {
        MoveBy(Vector2.Dot(moved, Forward2D));
        momentum = Math.Clamp(Vector2.Dot(moved, Forward2D), -60, 60);
    }

    void MoveBy(float units) => NormalizedPosition += Overhang > 0 ? units / Overhang : 0;

    sealed class Glide(ScrollView view) : Behaviour
    {
        protected override void OnEnable()
        {
            view.momentum = 0;
            view.MoveBy(0);
        }

        protected internal override void OnUpdate()
        {
            view.MoveBy(view.IsPressed ? 0 : view.momentum);
            view.momentum *= 0.9f;
        }
    }
}
