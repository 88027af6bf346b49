namespace Kelvo.Engine.Widgets;

/// <summary>
/// One player's cursor over the buttons inside a widget: their direction keys move it to the nearest button that way,
/// and their press keys press the one it is on. It covers nothing, so pointers still reach every button.
/// </summary>
public sealed class KeyCursor : Control
{
    readonly List<Button> all = [];
    readonly List<Control> buttons = [];
    readonly Button?[] pressed;
    Button? at;

    /// <summary>Where <see cref="at"/> was last seen, on the canvas.</summary>
    Vector2 place;

    public KeyCursor(string name, Widget scope, DirectionKeys move, params Key[] press)
        : base(name)
    {
        (Scope, Move, Press, Blocks) = (scope, move, press, false);
        pressed = new Button?[press.Length];
    }

    /// <summary>The buttons it moves over lie inside this widget.</summary>
    public Widget Scope { get; }

    public DirectionKeys Move { get; }
    public IReadOnlyList<Key> Press { get; }

    /// <summary>While false it takes no keys, as when it is not its player's turn.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Degrees about z by which its keys are turned when players sit face to face, so that up is away from its player.
    /// </summary>
    public float SeatRoll { get; set; }

    /// <summary>
    /// The button it is on; null while none can be reached. Covered, as by a pause panel, it keeps its place for when
    /// the cover goes; when its button goes, it moves to the nearest that is left.
    /// </summary>
    public Button? Current
    {
        get
        {
            if (at is { Destroyed: false } && at.IsActive())
                return World.Current.Ui.CanReach(at) ? at : null;
            at = Collect() is { Count: > 0 } ? (Button)Nearest(at is null ? Scope.Frame.Center : place) : null;
            place = at?.Frame.Center ?? place;
            return at;
        }
        private set => (at, place) = (value, value?.Frame.Center ?? place);
    }

    /// <summary>Whether it is shown over a board that can be reached, and so holds its player's keys.</summary>
    internal bool Reaches => this.IsActive() && Current is not null;

    /// <summary>Whether its keys do anything now.</summary>
    internal bool CanAct => Enabled && this.IsActive() && Current is not null;

    protected internal override bool Takes(Key key) =>
        Enabled && (Move.Direction(key) != default || Pressing(key) >= 0);

    protected internal override void KeyDown(Key key)
    {
        if (Current is not { } on)
            return;
        if (Pressing(key) is var index and >= 0)
        {
            (pressed[index] = on).Holders++;
            on.KeyDown(key);
            return;
        }
        var way = Move.Direction(key);
        if (World.Current.Ui.Seating == Seating.FaceToFace)
            way = Vector2.Transform(way, Matrix3x2.CreateRotation(SeatRoll * MathF.PI / 180));
        if (FocusMoves.Nearest(on, way, Collect()) is Button next)
            Current = next;
    }

    protected internal override void KeyUp(Key key)
    {
        if (Pressing(key) is not (var index and >= 0) || pressed[index] is not { } button)
            return;
        pressed[index] = null;
        button.Holders--;
        if (!button.Destroyed)
            button.KeyUp(key);
    }

    int Pressing(Key key)
    {
        for (int i = 0; i < Press.Count; i++)
            if (Press[i] == key)
                return i;
        return -1;
    }

    List<Control> Collect()
    {
        all.Clear();
        buttons.Clear();
        Scope.Collect(all);
        foreach (var button in all)
            if (World.Current.Ui.CanReach(button))
                buttons.Add(button);
        return buttons;
    }

    Control Nearest(Vector2 point)
    {
        var best = buttons[0];
        foreach (var button in buttons)
            if (Vector2.DistanceSquared(button.Frame.Center, point) < Vector2.DistanceSquared(best.Frame.Center, point))
                best = button;
        return best;
    }
}
