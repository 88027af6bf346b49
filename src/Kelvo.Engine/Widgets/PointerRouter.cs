/*
 * Follows pointers from press to release through a list of grips, at most one for each pointer.
 * Handle turns events into PointerDown, PointerDrag and PointerUp on the gripped control. EndFrame
 * runs after the frame's events, drops grips on controls that are no longer active and refreshes
 * the hover. Grips are added only by Take and removed only by Release, which keeps Holders
 * balanced.
 */
namespace Kelvo.Engine.Widgets;

/// <summary>Gives each pointer to the control that it went down on, until it lets go.</summary>
sealed class PointerRouter(UiSystem ui)
{
    /// <summary>A press on a button in a list becomes a drag of the list after this many units.</summary>
    const float DragThreshold = 22;

    readonly List<Grip> grips = [];
    Vector2? mouse;
    Control? hovered;

    public void Handle(InputEvent input)
    {
        var grip = GripOf(input.Pointer);
        // Only the mouse sets this, so touches neither hover nor give the wheel a place to act.
        if (input is { Kind: InputKind.PointerDown or InputKind.PointerMove, Pointer: InputQueue.Mouse })
            mouse = input.Value;
        switch (input.Kind)
        {
            case InputKind.PointerDown when grip is null && ui.ControlAt(input.Value) is { } control:
                Take(input.Pointer, control, input.Value);
                break;
            case InputKind.PointerMove when grip is not null:
                Drag(grip, input.Value);
                break;
            case InputKind.PointerUp when grip is not null:
                grip.Position = input.Value;
                // It counts as a click only if the pointer lets go over the control it went down
                // on.
                Release(grip, clicked: ui.ControlAt(input.Value) == grip.Control);
                break;
            case InputKind.Wheel when mouse is { } at:
                ui.HitTest(at)?.GetAbove<ScrollView>()?.Scroll(input.Value.X);
                break;
            case InputKind.ReleaseAll:
                mouse = null;
                while (grips.Count > 0)
                    Release(grips[0], clicked: false);
                break;
        }
    }

    public void EndFrame()
    {
        // Backwards, because Release removes from the list being walked.
        for (int i = grips.Count - 1; i >= 0; i--)
            if (!grips[i].Control.IsActive())
                Release(grips[i], clicked: false);
        hovered?.IsHovered = false;
        // Looked up anew each frame, since controls can move or close under a mouse that stays
        // still.
        hovered = mouse is { } at ? ui.ControlAt(at) : null;
        hovered?.IsHovered = true;
    }

    Grip? GripOf(long pointer)
    {
        foreach (var grip in grips)
            if (grip.Pointer == pointer)
                return grip;
        return null;
    }

    void Take(long pointer, Control control, Vector2 position)
    {
        grips.Add(new(pointer, control, position) { Position = position });
        control.Holders++;
        control.PointerDown(control.Frame.ToLocal(position));
    }

    void Drag(Grip grip, Vector2 position)
    {
        if (
            grip.Control is Button
            && Vector2.Distance(position, grip.Origin) > DragThreshold
            && grip.Control.GetAbove<ScrollView>() is { } list
        )
        {
            // The button is let go without a click and the list is gripped from the first point,
            // so no travel is lost: after a move of 30 units, past the 22, the list is dragged by
            // all 30.
            Release(grip, clicked: false);
            Take(grip.Pointer, list, grip.Origin);
            grip = grips[^1];
        }
        var frame = grip.Control.Frame;
        // Both points use the control's present frame, so its own movement is not counted as the
        // pointer's.
        var (from, to) = (frame.ToLocal(grip.Position), frame.ToLocal(position));
        grip.Position = position;
        // A point with no local place comes out as NaN and is not passed on, though the grip's
        // position has already advanced.
        if (!float.IsNaN(to.X))
            grip.Control.PointerDrag(to, to - from);
    }

    void Release(Grip grip, bool clicked)
    {
        grips.Remove(grip);
        grip.Control.Holders--;
        if (!grip.Control.Destroyed)
            grip.Control.PointerUp(grip.Control.Frame.ToLocal(grip.Position), clicked);
    }

    sealed record Grip(long Pointer, Control Control, Vector2 Origin)
    {
        public Vector2 Position { get; set; }
    }
}
