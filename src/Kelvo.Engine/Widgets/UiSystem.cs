namespace Kelvo.Engine.Widgets;

/// <summary>The shown canvases, and what lies under a point on them.</summary>
public sealed class UiSystem
{
    static readonly Vector2 Least = new(1920, 1080);

    /// <summary>
    /// A quarter of a second: for so long after a canvas closes, what it covered can't be pressed, so that the second
    /// click of a quick double click never lands on the page that was beneath.
    /// </summary>
    const int SettlingFrames = 15;

    readonly World world;
    readonly List<Canvas> canvases = [];

    /// <summary>Canvases that have closed lately, with the frame from which they no longer cover anything.</summary>
    readonly List<(Canvas Canvas, long Until)> closed = [];
    readonly PointerRouter pointers;
    readonly KeyRouter keys;

    internal UiSystem(World world)
    {
        (this.world, pointers, Focus) = (world, new(this), new(this));
        keys = new(this, Focus);
    }

    public MenuFocus Focus { get; }

    public Seating Seating { get; set; }

    /// <summary>The whole screen, in canvas units round its middle.</summary>
    public Frame Screen { get; private set; } = new(Matrix3x2.Identity, Least);

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal List<Joystick> Joysticks { get; } = [];

    /// <summary>Fits the canvas to a window of this shape.</summary>
    public void Resize(int width, int height)
    {
        var pixels = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        Screen = new(Matrix3x2.Identity, pixels * MathF.Max(Least.X / pixels.X, Least.Y / pixels.Y));
    }

    /// <summary>The topmost widget that blocks at a point.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (HitTest(canvases[i], Screen, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The control that a press at a point would go to.</summary>
    public Control? ControlAt(Vector2 point) => ControlAt(point, settle: true);

    /// <summary>Whether a control is shown, interactable and not covered at its centre.</summary>
    public bool CanReach(Control control) => control.IsActive() && ControlAt(control.Frame.Center) == control;

    /// <summary>
    /// Whether a key reaches a control. A screen that has just closed still shields the menu buttons under it from a
    /// second press of the key that closed it, but not the stick and buttons of play: a jump pressed as a pause ends
    /// is a jump.
    /// </summary>
    internal bool KeyReaches(Control control) =>
        control.IsActive() && ControlAt(control.Frame.Center, settle: control.Focusable) == control;

    Control? ControlAt(Vector2 point, bool settle) =>
        HitTest(point)?.GetAbove<Control>() is { Interactable: true } control && !(settle && Settling(point))
            ? control
            : null;

    internal void Add(Canvas canvas)
    {
        closed.RemoveAll(recent => recent.Canvas == canvas);
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal void Remove(Canvas canvas)
    {
        if (canvases.Remove(canvas))
            closed.Add((canvas, world.Clock.Frame + SettlingFrames));
    }

    /// <summary>Whether a canvas that has just closed covered a point.</summary>
    bool Settling(Vector2 point)
    {
        for (int i = closed.Count - 1; i >= 0; i--)
        {
            var (canvas, until) = closed[i];
            if (world.Clock.Frame > until || canvas.Destroyed)
                closed.RemoveAt(i);
            else if (HitTest(canvas, Screen, point) is not null)
                return true;
        }
        return false;
    }

    internal Vector2 KeyDirection(Joystick stick) => keys.Direction(stick);

    /// <summary>Turns a vector in a widget's own space to the screen, as drawn or as the rules laid it out.</summary>
    internal Vector2 ToScreenAxes(Widget widget, Vector2 local, bool asLaidOut)
    {
        var rotation = Quaternion.Identity;
        for (Node? node = widget; node is not (null or Canvas); node = node.Parent)
            if (node is Widget above && (asLaidOut || !above.FacesSeat || Seating == Seating.FaceToFace))
                rotation = above.LocalRotation * rotation;
        return Vector2.Transform(local, rotation);
    }

    internal void Dispatch(InputQueue input)
    {
        Guarded(
            default,
            static (ui, _) =>
            {
                ui.keys.BeginFrame();
                ui.Focus.BeginFrame();
            }
        );
        foreach (var happened in input.Events)
            Guarded(
                happened,
                static (ui, e) =>
                {
                    ui.pointers.Handle(e);
                    ui.keys.Handle(e);
                    if (e.Kind is InputKind.PointerDown or InputKind.PointerMove)
                        ui.Focus.Hide();
                }
            );
        input.Events.Clear();
        Guarded(default, static (ui, _) => ui.pointers.EndFrame());
    }

    void Guarded(InputEvent happened, Action<UiSystem, InputEvent> step)
    {
        try
        {
            step(this, happened);
        }
        catch (Exception error)
        {
            world.Report(this, error);
        }
    }

    static Widget? HitTest(Node node, Frame frame, Vector2 point)
    {
        var widget = node as Widget;
        if (widget is { Children.Count: 0, Blocks: false })
            return null;
        frame = widget?.FrameIn(frame) ?? frame;
        if (widget is { Clips: true } && !frame.Contains(point))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (
                node.Children[i] is { Shown: true, Destroyed: false } child and not Canvas
                && HitTest(child, frame, point) is { } hit
            )
                return hit;
        return widget is { Blocks: true } && frame.Contains(point) ? widget : null;
    }
}
