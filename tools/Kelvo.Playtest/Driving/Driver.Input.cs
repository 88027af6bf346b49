namespace Kelvo.Playtest.Driving;

public sealed partial class Driver
{
    readonly HashSet<Key> held = [];

    /// <summary>The texts of all shown labels, without their tags.</summary>
    public List<string> Texts => [.. Shown<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>The controls that a press would reach now.</summary>
    public List<Control> Reachable =>
        [.. Shown<Control>().Where(control => OnScreen(control) && World.Ui.CanReach(control))];

    /// <summary>The topmost reachable control with that name or that lettering.</summary>
    public Control? Control(string name) =>
        Reachable.FindLast(control => control.Name == name)
        ?? Reachable.FindLast(control =>
            control is Button && control.All<Label>().Exists(label => label.Active && label.PlainText == name)
        );

    public bool CanPress(string name) => Control(name) is not null;

    /// <summary>Waits until a control can be reached, then clicks it.</summary>
    public void Press(string name, float withinSeconds = 6)
    {
        Control? control = null;
        Until(() => (control = Control(name)) is not null, withinSeconds, $"a control \"{name}\"");
        Click(control!);
    }

    /// <summary>Clicks where a widget is; whatever lies on top there gets the click.</summary>
    public void Click(Widget widget) => Click(widget.Frame.Center);

    public void Click(Vector2 point)
    {
        World.Input.PointerDown(InputQueue.Mouse, point);
        World.Input.PointerUp(InputQueue.Mouse, point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.PointerDown(InputQueue.Mouse, from);
        for (int i = 1; i <= frames; i++)
        {
            World.Input.PointerMove(InputQueue.Mouse, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        World.Input.PointerUp(InputQueue.Mouse, to);
        Step();
    }

    /// <summary>Holds a key down or lets it go, from the next frame on.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down && held.Add(key))
            World.Input.KeyDown(key);
        else if (!down && held.Remove(key))
            World.Input.KeyUp(key);
    }

    /// <summary>Presses a key and lets it go within the next frame.</summary>
    public void Tap(Key key)
    {
        Hold(key, false);
        Hold(key);
        Hold(key, false);
    }

    /// <summary>Holds the keys that come nearest to a direction in the player's picture: +x right, +y up. Zero lets go.</summary>
    public void Steer(DirectionKeys keys, Vector2 direction)
    {
        float least = direction.Length() * 0.383f;
        Hold(keys.Right, direction.X > least);
        Hold(keys.Left, direction.X < -least);
        Hold(keys.Up, direction.Y > least);
        Hold(keys.Down, direction.Y < -least);
    }

    public void ReleaseKeys() => held.ToList().ForEach(key => Hold(key, false));

    IEnumerable<T> Shown<T>()
        where T : Widget =>
        World.Ui.Canvases.SelectMany(canvas =>
            canvas.All<T>().Where(widget => widget.Active && widget.GetAbove<Canvas>() == canvas)
        );

    bool OnScreen(Widget widget) => World.Ui.Screen.Contains(widget.Frame.Center);
}
