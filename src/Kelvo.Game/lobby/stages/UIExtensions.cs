namespace Kelvo.Game.Lobbies.Stages;

public static class UIExtensions
{
    /// <summary>Scrolls a widget of the content as near to the middle of the view as the ends allow.</summary>
    public static void ScrollToCenter(this ScrollView scroll, Widget target)
    {
        int axis = scroll.Horizontal ? 0 : 1;
        float distance = -TransformBoundsTo(target, scroll).Center[axis];
        // A list runs toward +x, but toward −y.
        scroll.NormalizedPosition -= NormalizeScrollDistance(scroll, axis, scroll.Horizontal ? distance : -distance);
    }

    /// <summary>The box round one widget's corners, in another's own space.</summary>
    public static (Vector2 Center, Vector2 Size) TransformBoundsTo(Widget source, Widget target)
    {
        var (from, to) = (source.Frame, target.Frame);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            var point = to.ToLocal(from.ToCanvas(corner * from.Size));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return ((min + max) / 2, max - min);
    }

    /// <summary>As a share of the way that the content can move; 0 if it all fits.</summary>
    public static float NormalizeScrollDistance(ScrollView scroll, int axis, float distance) =>
        TransformBoundsTo(scroll.Content, scroll).Size[axis] - scroll.Frame.Size[axis] is var hidden and > 0
            ? distance / hidden
            : 0;
}
