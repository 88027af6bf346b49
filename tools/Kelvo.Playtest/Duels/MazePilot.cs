/*
 * Plans one swipe at a time for each seat in the maze. Play waits until a seat needs a new
 * direction, gathers the ghosts it is alert to, and asks FirstStep for the first move of the
 * cheapest route to food. Swipe then turns that move into a key, and plannedFor remembers the node
 * so that the same plan isn't repeated every frame.
 */
using Kelvo.Game.Duels.Actions.Maze;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>Takes the shortest way to something to eat. It steers round the ghosts that it has noticed.</summary>
sealed class MazePilot : DuelPilot<MazeArena_Manager>
{
    const float Wariness = 2.2f;

    /// <summary>
    /// The target node each seat last swiped for, by seat number.
    /// </summary>
    readonly MazeArena_Node?[] plannedFor = new MazeArena_Node?[3];

    public override Mode_2_Players Mode => Mode_2_Players.Maze_Arena;
    public override float[] PictureTimes => [0.3f, 14, 30];

    /// <summary>Presses the key that points along a world direction in the seat's own picture.</summary>
    public static void Swipe(Driver driver, Seat seat, Vector3 way) =>
        driver.Tap(
            way.X > 0 ? seat.Move.Up
            : way.X < 0 ? seat.Move.Down
            : way.Z > 0 ? seat.Move.Left
            : seat.Move.Right
        );

    protected override void Play(Seat seat)
    {
        var player = Manager.PlayerOf(seat.Player);
        var next = player.Way.targetNode!;
        // A target that is already planned for is left alone while the figure is between nodes;
        // with a current node set, the seat plans again.
        if (player.Is_Dead || (next == plannedFor[seat.Number] && player.Way.currentNode is null))
            return;
        plannedFor[seat.Number] = next;
        // One roll covers both the ghosts and the reversed controls: a seat that fails it ignores
        // every ghost and also swipes the wrong way while the reverse effect shows.
        bool alert = Dice.Value < (seat == Better ? 0.97f : 0.75f);
        List<Vector3> threats =
        [
            .. Manager
                .Ghosts.Where(ghost =>
                    alert && ghost.IsActive() && ghost.IsAbroad && !ghost.FrightOf(seat.Player).Is_Frightening
                )
                .Select(ghost => ghost.Node.Position),
        ];
        Swipe(Driver, seat, FirstStep(next, threats) * (player.Reverse_Effect.Shown && alert ? -1 : 1));
    }

    /// <summary>
    /// Searches cheapest first. Each step costs 1, plus 30 for each unit by which a threat is
    /// closer than Wariness: a ghost 1.2 away from a node adds 30 × (2.2 − 1.2) = 30, so a detour
    /// of up to 30 steps is preferred.
    /// </summary>
    static Vector3 FirstStep(MazeArena_Node from, List<Vector3> threats)
    {
        var open = new PriorityQueue<(MazeArena_Node Node, Vector3 First), float>([((from, default), 0)]);
        HashSet<MazeArena_Node> seen = [];
        while (open.TryDequeue(out var at, out float cost))
        {
            // A node can be queued by several neighbors; the first time it comes out is its
            // cheapest, so later copies are dropped.
            if (!seen.Add(at.Node))
                continue;
            if (at.Node != from && at.Node.Tile is { didConsume: false, Value: > 0 })
                return at.First;
            foreach (var (i, neighbor) in at.Node.Neighbors.Index())
                open.Enqueue(
                    (neighbor.Tile.Portal_Receiver ?? neighbor, at.Node == from ? from.WayTo(i) : at.First),
                    cost
                        + 1
                        + threats.Sum(threat =>
                            30 * MathF.Max(Wariness - Vector3.Distance(threat, neighbor.Position), 0)
                        )
                );
        }
        // Nothing left to eat can be reached, but the seat still needs a direction.
        return from.WayTo(0);
    }
}
