namespace Kelvo.Engine.Navigation;

/// <summary>A walker's place on a path. It cuts corners by aiming at the farthest point that is in plain walk.</summary>
public sealed class PathCursor
{
    const int LookAhead = 14;

    readonly List<PathPoint> path = new(4096);
    int index;

    public bool IsEmpty => path.Count == 0;
    public bool AtLastPoint => index >= path.Count - 1;
    public Vector3 Aim => path[index].Position;

    /// <summary>The leap that starts at <see cref="Aim"/>, if one does.</summary>
    public PathPoint? Leap => !AtLastPoint && path[index + 1].Link is not null ? path[index + 1] : null;

    public bool Plan(NavGraph graph, Vector3 from, Vector3 to)
    {
        index = 0;
        bool reaches = graph.Finder.Find(from, to, path);
        Update(graph, from);
        return reaches;
    }

    public void Clear() => path.Clear();

    /// <summary>Moves the aim on as far as it can go, never past a take-off.</summary>
    public void Update(NavGraph graph, Vector3 position)
    {
        while (!AtLastPoint && Leap is null)
        {
            float distance = (Aim - position).Flat().Length();
            if (distance > NavGraph.CellSize * LookAhead)
                return;
            if (distance > NavGraph.CellSize * 1.2f && !graph.IsClear(position, path[index + 1].Position))
                return;
            index++;
        }
    }

    /// <summary>Takes the leap: the aim becomes its landing.</summary>
    public void TakeLeap() => index++;
}
