namespace Kelvo.Playtest.Driving;

// A player at a keyboard: the menu focus is moved with the arrows or W A S D, and Enter presses it.
public sealed partial class Driver
{
    static readonly Key[] FocusKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.S, Key.A, Key.D];

    /// <summary>Waits until a control can be reached, moves the menu focus onto it with keys, and presses Enter.</summary>
    public void PressByKeys(string name, float withinSeconds = 6, Key press = Key.Enter)
    {
        Control? target = null;
        Until(() => (target = Control(name)) is not null, withinSeconds, $"a control \"{name}\"");
        FocusByKeys(target!);
        Tap(press);
        Step();
    }

    /// <summary>Moves the menu focus onto a control by its keys alone.</summary>
    public void FocusByKeys(Control target)
    {
        var focus = World.Ui.Focus;
        if (!focus.Shown)
        {
            // Any key that nothing on the screen takes brings the focus out where it stands.
            Tap(FocusKeys.First(key => !Reachable.Exists(control => control.Keys.Contains(key))));
            Step();
        }
        for (int tries = 0; focus.Current != target; tries++)
        {
            if (tries == 40 || focus.Current is not { } from)
                throw new PlayException(
                    $"The focus did not reach \"{target.Name}\"; it is on \"{focus.Current?.Name}\"."
                );
            var way = target.Frame.Center - from.Frame.Center;
            bool across = MathF.Abs(way.X) > MathF.Abs(way.Y) == (tries % 7 < 5);
            Tap(
                across ? (way.X > 0 ? Key.Right : Key.Left)
                : way.Y > 0 ? Key.Up
                : Key.Down
            );
            Step();
        }
    }

    /// <summary>A player's cursor over a board, by the number of their seat.</summary>
    public KeyCursor Cursor(int seat) =>
        World
            .Ui.Canvases.SelectMany(canvas => canvas.All<KeyCursor>())
            .Single(cursor => cursor.Name == $"Cursor {seat}");

    /// <summary>Taps a cursor's key that leads toward a widget, or its press key once it is on it.</summary>
    /// <returns>Whether it pressed.</returns>
    public bool StepCursor(KeyCursor cursor, Widget target)
    {
        if (cursor.Current == target)
        {
            Tap(cursor.Press[0]);
            return true;
        }
        var way = target.Frame.Center - cursor.Current!.Frame.Center;
        // Face to face, the keys are turned toward the player's seat.
        if (World.Ui.Seating == Seating.FaceToFace)
            way = Vector2.Transform(way, Matrix3x2.CreateRotation(-cursor.SeatRoll * MathF.PI / 180));
        Tap(
            MathF.Abs(way.X) > MathF.Abs(way.Y) ? (way.X > 0 ? cursor.Move.Right : cursor.Move.Left)
            : way.Y > 0 ? cursor.Move.Up
            : cursor.Move.Down
        );
        return false;
    }
}
