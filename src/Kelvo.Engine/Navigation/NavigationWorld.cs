namespace Kelvo.Engine.Navigation;

/// <summary>The graph of the loaded course and the agents on it.</summary>
public sealed class NavigationWorld
{
    /// <summary>A crowd that is given new targets all at once plans over a few frames.</summary>
    const int SearchesPerFrame = 2;

    int searchesLeft;

    public NavGraph Graph { get; private set; } = new();

    internal LiveList<JumpLink> Links { get; } = new();
    internal LiveList<Bystander> Bystanders { get; } = new();
    internal LiveList<PathAgent> Agents { get; } = new();

    /// <summary>Builds a new graph from the live colliders of a tree, where they are now.</summary>
    public void Bake(Node course)
    {
        Graph = new();
        foreach (var collider in course.All<Collider>())
            if (collider.Live && NavGraph.IsGround(collider))
                Graph.Sample(collider.Bounds, collider);
        Graph.Connect(Links);
    }

    /// <summary>Samples the ground inside a box again.</summary>
    public void UpdateOver(Bounds box)
    {
        if (Graph.Cells.Count == 0)
            return;
        Graph.Forget(box);
        List<Collider> found = [];
        World.Current.Physics.Near(box, found);
        foreach (var collider in found.Where(NavGraph.IsGround))
            Graph.Sample(box, collider);
        Graph.Connect(Links);
    }

    public void Clear() => Graph = new();

    internal bool TakeSearch() => searchesLeft-- > 0;

    internal void MoveAgents(World world)
    {
        searchesLeft = SearchesPerFrame;
        if (world.Clock.Delta > 0)
            Agents.Run(world, static agent => agent.Advance(Time.Delta));
    }
}
