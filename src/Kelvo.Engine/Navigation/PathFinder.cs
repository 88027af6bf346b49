namespace Kelvo.Engine.Navigation;

/// <summary>A point on a path, and the link by which it is reached if it is leapt to.</summary>
public readonly record struct PathPoint(Vector3 Position, JumpLink? Link);

/// <summary>Searches a graph with A*, keeping to the middle of the ground.</summary>
public sealed class PathFinder(NavGraph graph)
{
    /// <summary>Overrating the distance left gives a slightly longer path from a far smaller search.</summary>
    const float Haste = 1.15f;

    static readonly float[] CostByClearance = [4, 1.5f, 1];

    readonly PriorityQueue<NavCell, float> open = new(1024);
    int search;

    /// <summary>Fills the path, cell by cell. An unreachable goal gives the way to the nearest point, and false.</summary>
    public bool Find(Vector3 from, Vector3 to, List<PathPoint> path)
    {
        path.Clear();
        if (graph.Nearest(from) is not { } start)
            return false;
        var goal = graph.Nearest(to);
        var aim = goal?.Position ?? to;
        var nearest = start;
        search++;
        open.Clear();
        Reach(start, null, null, 0, aim);
        while (nearest != goal && open.TryDequeue(out var cell, out _))
        {
            if (cell.Closed)
                continue;
            cell.Closed = true;
            if (Vector3.DistanceSquared(cell.Position, aim) < Vector3.DistanceSquared(nearest.Position, aim))
                nearest = cell;
            foreach (var next in cell.Neighbours)
                if (next is not null)
                    Reach(
                        next,
                        cell,
                        null,
                        Vector3.Distance(cell.Position, next.Position) * CostByClearance[next.Clearance],
                        aim
                    );
            if (cell.Leaps is not null)
                foreach (var (next, link) in cell.Leaps)
                    Reach(next, cell, link, Vector3.Distance(cell.Position, next.Position) + 0.3f, aim);
        }
        for (var cell = nearest; cell is not null; cell = cell.Previous)
            path.Add(new(cell.Position, cell.ReachedBy));
        path.Reverse();
        if (nearest == goal && graph.CellAt(to, 0.5f) == goal)
            path.Add(new(to with { Y = aim.Y }, null));
        return nearest == goal;
    }

    void Reach(NavCell cell, NavCell? from, JumpLink? link, float step, Vector3 aim)
    {
        float cost = (from?.Cost ?? 0) + step;
        if (cell.Search == search && (cell.Closed || cell.Cost <= cost))
            return;
        (cell.Search, cell.Closed, cell.Cost, cell.Previous, cell.ReachedBy) = (search, false, cost, from, link);
        open.Enqueue(cell, cost + Vector3.Distance(cell.Position, aim) * Haste);
    }
}
