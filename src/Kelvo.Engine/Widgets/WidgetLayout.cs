namespace Kelvo.Engine.Widgets;

/// <summary>Placing widgets inside a nested initialiser.</summary>
public static class WidgetLayout
{
    /// <summary>Puts the widget's centre at an offset from a point of its parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y)
        where T : Widget
    {
        widget.Anchor = anchor;
        return widget.At(x, y);
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        (widget.Size, widget.Stretch) = (new(width, height), default);
        return widget;
    }

    /// <summary>Makes the widget as large as its parent, less a margin on every side.</summary>
    public static T Filling<T>(this T widget, float margin = 0)
        where T : Widget
    {
        (widget.Size, widget.Stretch) = (new(-2 * margin), Vector2.One);
        return widget;
    }
}
