using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Frame;

/// <summary>One player's pane in a duel that is won on points.</summary>
sealed record PointsSide(Widget Pane, Node Stick, Label Score);

/// <summary>What the duels that are played for points on a fenced floor share.</summary>
static class PointsKit
{
    /// <param name="underScore">Hangs below the scoreboard.</param>
    /// <param name="button">Beside the joystick.</param>
    public static PointsSide Side(Seat seat, string sticks, Widget? underScore = null, Widget? button = null)
    {
        var board = DuelKit.Scoreboard(seat, Ui.Title("", 62, 230).As(out var score));
        var pane = seat.Pane(
            board.With((underScore ?? new()).At(Anchor.Bottom, 0, -34)),
            DuelKit.Stick(seat, sticks).As(out var stick),
            button ?? new()
        );
        return new(pane, stick, score);
    }

    /// <summary>Level ground with unseen walls round it.</summary>
    public static Node FencedFloor(float alongX, float alongZ) =>
        new Node("Floor").With(
            new BoxCollider(new(alongX + 2, 1, alongZ + 2)) { Center = new(0, -0.5f, 0) },
            ArenaKit.Fence(alongX, alongZ)
        );

    /// <summary>One camera for both players that looks along +z, so that the stick's (H, 0, V) is right and up on the screen.</summary>
    public static Node CameraAlongZ(Vector3 at, float distance, float pitch) =>
        new Node().At(at).Turned(0, -90, 0).With(DuelKit.SharedCamera(default, distance, pitch));
}
