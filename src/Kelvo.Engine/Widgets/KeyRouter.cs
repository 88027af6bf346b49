/*
 * Gives each key to one control from its press to its release. BeginFrame runs before the frame's
 * events, Handle takes them one at a time, and Direction reads what they left behind. The holding
 * array ties them together: Press fills it, Release empties it, and both keep the control's
 * Holders count in step. MenuFocus is asked before a new press is delivered and may claim the key.
 */
namespace Kelvo.Engine.Widgets;

/// <summary>Lets each key press the topmost control that takes it and can be reached. The rules never see a key.</summary>
sealed class KeyRouter(UiSystem ui, MenuFocus focus)
{
    /// <summary>
    /// Each key's number indexes the arrays below, so the values of Key must run from 0 without
    /// gaps or repeats.
    /// </summary>
    static readonly Key[] All = Enum.GetValues<Key>();

    readonly bool[] down = new bool[All.Length];
    readonly Control?[] holding = new Control?[All.Length];

    /// <summary>What each key went down on in this frame: a tap shorter than a frame still moves a stick.</summary>
    readonly Control?[] tapped = new Control?[All.Length];

    public void BeginFrame()
    {
        Array.Clear(tapped);
        foreach (var key in All)
        {
            // The key stays marked as down when its control is lost, so the next step can pass it
            // to one that takes held keys; any other control needs a fresh press.
            if (holding[(int)key] is { } control && !CanReach(control))
                Release(key);
            if (down[(int)key] && holding[(int)key] is null && Find(key) is { TakesHeldKeys: true } waiting)
                Press(key, waiting);
        }
    }

    public void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown && !down[(int)input.Key])
        {
            down[(int)input.Key] = true;
            var control = Find(input.Key);
            // The focus may take a key yet press nothing; control is then null and only the down
            // mark remains.
            if (focus.Take(input.Key, control, out var focused))
                control = focused;
            if (control is not null)
                Press(input.Key, tapped[(int)input.Key] = control);
        }
        foreach (var key in All)
        {
            if (input.Kind != InputKind.ReleaseAll && (input.Kind != InputKind.KeyUp || input.Key != key))
                continue;
            down[(int)key] = false;
            Release(key);
        }
    }

    public Vector2 Direction(Joystick stick)
    {
        var sum = Vector2.Zero;
        foreach (var key in All)
            if (holding[(int)key] == stick || tapped[(int)key] == stick)
                sum += stick.DirectionOf(key);
        // Opposite keys cancel, and two that each give 1 along an axis still make 1.
        return Vector2.Clamp(sum, -Vector2.One, Vector2.One);
    }

    void Press(Key key, Control control)
    {
        holding[(int)key] = control;
        control.Holders++;
        control.KeyDown(key);
    }

    void Release(Key key)
    {
        if (holding[(int)key] is not { } control)
            return;
        // Cleared before KeyUp, so the key is free even if that call throws.
        holding[(int)key] = null;
        control.Holders--;
        if (!control.Destroyed)
            control.KeyUp(key);
    }

    Control? Find(Key key)
    {
        for (int i = ui.Canvases.Count - 1; i >= 0; i--)
            if (Find(ui.Canvases[i], key) is { } found)
                return found;
        return null;
    }

    Control? Find(Node node, Key key)
    {
        // Last child first and children before their parent, so the topmost taker wins. Nested
        // canvases are skipped because the search over ui.Canvases covers them.
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { Shown: true } child and not Canvas && Find(child, key) is { } found)
                return found;
        return node is Control control && control.Takes(key) && CanReach(control) ? control : null;
    }

    /// <summary>A cursor is reached through the buttons that it moves over.</summary>
    bool CanReach(Control control) => control is KeyCursor cursor ? cursor.CanAct : ui.KeyReaches(control);
}
