namespace Kelvo.Engine.Widgets;

/// <summary>
/// The focus of the screen on top: the arrows or W A S D move it to the nearest button that way, and Enter or Space
/// presses it. It shows once its keys are used and hides when a pointer moves. A popup takes it, and when the popup
/// closes it goes back where it was. While a control of play can be reached it keeps away, so steering, jumping and
/// a duel's keys mean what they always did.
/// </summary>
public sealed class MenuFocus
{
    /// <summary>How many screens down it remembers where it was.</summary>
    const int Remembered = 8;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly UiSystem ui;
    readonly List<Control> candidates = [];
    readonly List<Control> behind = [];
    readonly List<Control> sameList = [];
    bool playing,
        used,
        moved,
        justPlayed;

    internal MenuFocus(UiSystem ui) => this.ui = ui;

    /// <summary>What Enter or Space would press; null while nothing on the screen can take the focus.</summary>
    public Control? Current { get; private set; }

    /// <summary>Whether the focus is to be drawn round <see cref="Current"/>.</summary>
    public bool Shown => used && !playing && Current is not null;

    /// <summary>Follows the screens as they change, while it is in use.</summary>
    internal void BeginFrame()
    {
        if (used)
            Refresh();
    }

    /// <summary>A pointer moved: the player has gone back to the mouse or to touch.</summary>
    internal void Hide() => (used, justPlayed) = (false, false);

    /// <summary>Whether the focus takes a key that goes down, rather than <paramref name="taker"/>, the control that takes it.</summary>
    /// <param name="press">What the key is to press, if anything.</param>
    internal bool Take(Key key, Control? taker, out Control? press)
    {
        press = null;
        var way = FocusMoves.Direction(key);
        if (way == default && !FocusMoves.Presses(key))
            return false;
        Refresh();
        // Space is the jump: after play it stays out of the menus until another of the focus keys is used.
        justPlayed &= key == Key.Space;
        if (justPlayed)
            return false;
        // A key that a menu's own button takes keeps its meaning until the focus is in use.
        if (playing || candidates.Count == 0 || (taker is not null && !(Shown && taker.Focusable)))
            return false;
        bool wasShown = Shown;
        used = true;
        if (Current is null)
            (Current, moved) = (Default(), false);
        if (!wasShown)
            return Reveal();
        if (way == default)
            press = Current.FocusLast && key != Key.Enter ? null : Current;
        else if (!Current.FocusStep(way) && Next(Current, way) is { } next)
            (Current, moved) = (next, true);
        return Reveal();
    }

    /// <summary>Along a list, the focus keeps to the list's own items while there are more that way.</summary>
    Control? Next(Control from, Vector2 way)
    {
        sameList.Clear();
        if (from.GetAbove<ScrollView>() is { } list)
            foreach (var control in candidates)
                if (control.GetAbove<ScrollView>() == list)
                    sameList.Add(control);
        return FocusMoves.Nearest(from, way, sameList) ?? FocusMoves.Nearest(from, way, candidates);
    }

    void Refresh()
    {
        Collect();
        // After play the focus waits for its keys again, so a jump tapped as a board comes up presses only what
        // Space itself presses there.
        used &= !playing;
        justPlayed |= playing;
        if (Current is not null && !candidates.Contains(Current))
        {
            Remember(Current);
            Current = null;
        }
        for (int i = behind.Count - 1; i >= 0 && Current is null; i--)
            if (candidates.Contains(behind[i]))
            {
                Current = behind[i];
                behind.RemoveAt(i);
            }
        if (Current is null && used && candidates.Count > 0)
            (Current, moved) = (Default(), false);
        // A video's button that the focus only started on gives way to the main action once that comes up.
        if (Current is { FocusLast: true } && !moved && Default() is { FocusLast: false } main)
            Current = main;
    }

    void Remember(Control control)
    {
        behind.RemoveAll(other => other == control || other.Destroyed);
        behind.Add(control);
        if (behind.Count > Remembered)
            behind.RemoveAt(0);
    }

    /// <summary>
    /// The button that Enter or Space already presses, else the biggest, the main action; of a grid of equals, the
    /// first as one reads. A video's button only when there is nothing else.
    /// </summary>
    Control Default()
    {
        foreach (var control in candidates)
            if (!control.FocusLast && (control.Takes(Key.Enter) || control.Takes(Key.Space)))
                return control;
        var best = candidates.Find(control => !control.FocusLast) ?? candidates[0];
        foreach (var control in candidates)
        {
            if (control.FocusLast && !best.FocusLast)
                continue;
            var (area, most) = (control.Size.X * control.Size.Y, best.Size.X * best.Size.Y);
            var (at, from) = (control.Frame.Center, best.Frame.Center);
            if (
                area > most
                || (area == most && (at.Y > from.Y + 1 || (MathF.Abs(at.Y - from.Y) <= 1 && at.X < from.X)))
            )
                best = control;
        }
        return best;
    }

    bool Reveal()
    {
        Current?.GetAbove<ScrollView>()?.Reveal(Current);
        return true;
    }

    void Collect()
    {
        playing = false;
        candidates.Clear();
        for (int i = ui.Canvases.Count - 1; i >= 0; i--)
            Collect(ui.Canvases[i]);
    }

    void Collect(Node node)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { Shown: true, Destroyed: false } child and not Canvas)
                Collect(child);
        if (node is not Control control)
            return;
        if (!control.Focusable)
            playing |= control is KeyCursor cursor ? cursor.Reaches : TakesKeys(control) && ui.KeyReaches(control);
        else if (control.Interactable && (ui.CanReach(control) || InList(control)))
            candidates.Add(control);
    }

    static bool TakesKeys(Control control)
    {
        foreach (var key in Keys)
            if (key != Key.Escape && control.Takes(key))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a control lies in a list that is not covered, though the list may have scrolled it out of view or under
    /// its own arrows: focusing it scrolls it into view.
    /// </summary>
    bool InList(Control control) =>
        control.GetAbove<ScrollView>() is { } list
        && list.IsActive()
        && ui.ControlAt(list.Frame.Center)?.GetAbove<ScrollView>() == list;
}
