namespace Kelvo.Engine.Widgets;

/// <summary>A value along the widget's width. One that is not interactable is a bar.</summary>
public sealed class Slider : Control
{
    /// <summary>A focus key moves a slider of fractions by this share of its range.</summary>
    const float FocusShare = 0.1f;

    float value;

    public Slider(string name)
        : base(name) => Focusable = true;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Action<float>? OnChanged { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float wanted = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            if (wanted == this.value)
                return;
            this.value = wanted;
            OnChanged?.Invoke(wanted);
        }
    }

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float Share => Max > Min ? Maths.Progress(Min, Max, value) : 0;

    protected internal override void PointerDown(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, point.X / Frame.Size.X + 0.5f);

    protected internal override void PointerDrag(Vector2 point, Vector2 moved) => PointerDown(point);

    protected internal override bool FocusStep(Vector2 direction)
    {
        if (direction.X == 0)
            return false;
        Value += MathF.Sign(direction.X) * (WholeNumbers ? 1 : (Max - Min) * FocusShare);
        return true;
    }
}
