namespace Kelvo.Game.Duels.Actions.Maze;

// At every node a ghost takes the open way that leads nearest to its target, and it never turns back.
public sealed partial class MazeArena_Ghost
{
    const float PinkLead = 1.5f,
        BlueLead = 0.5f,
        OrangeShyness = 3;

    public MazeWalk Way => field ??= new(Node);

    /// <summary>Its nodes in the maze that is being played.</summary>
    public GhostPlaces Places { get; set; } = null!;

    MazeArena_Maze Map => Manager.Current_Maze;

    /// <summary>Where a ghost aims in a chase.</summary>
    /// <param name="player">The chased player's tile.</param>
    /// <param name="own">This ghost's tile.</param>
    /// <param name="red">The red ghost's tile.</param>
    public static Vector3 Get_Target_Tile(
        GhostType type,
        Vector3 player,
        Vector3 orientation,
        Vector3 own,
        Vector3 red,
        Vector3 home
    ) =>
        type switch
        {
            GhostType.Red => player,
            GhostType.Pink => player + PinkLead * orientation,
            GhostType.Blue => red + new Vector3(0.5f, 0, 0.5f) * Get_Distance(player + BlueLead * orientation, red),
            _ => Get_Distance(own, player) > OrangeShyness ? player : home,
        };

    /// <summary>Puts it on a node, heading any open way.</summary>
    public void PutOn(MazeArena_Node node)
    {
        Way.PutOn(node);
        Way.Direction = node.WayTo(Rng.Range(0, node.Neighbors.Count));
    }

    /// <summary>Sets off from the node that it stands on.</summary>
    public void ChooseNextNode()
    {
        var (here, target) = (Way.currentNode!, Target());
        var (best, nearest) = (Vector3.Zero, float.MaxValue);
        for (int i = 0; i < here.Neighbors.Count; i++)
            if (
                here.WayTo(i) != -Way.Direction
                && Get_Distance(here.Neighbors[i].Position, target) is var distance
                && distance < nearest
            )
                (best, nearest) = (here.WayTo(i), distance);
        Way.SetOff(best);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<MazeArena_Tile>() is not { } tile)
            return;
        Way.Interacting_Tile = tile;
        if (tile.Portal_Receiver is not { } exit)
            return;
        PutOn(exit);
        ChooseNextNode();
    }

    static float Get_Distance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    static Vector3 TileOf(MazeWalk way) => way.Interacting_Tile.Node.Position;

    void Move(float speed)
    {
        if (Way.Advance(speed))
            ChooseNextNode();
    }

    Vector3 Target()
    {
        if (currentMode == Mode.Dead)
            return Places.Revive_Node.Position;
        if (FearsBoth)
            return Rng.Pick(Map.Tiles).Node.Position;
        var home = Places.Home_Node.Position;
        return currentMode == Mode.Chase && Player_Target is { CanBeHurt: true } player
            ? Get_Target_Tile(
                Ghost_Type,
                TileOf(player.Way),
                player.Orientation,
                TileOf(Way),
                TileOf(Manager.Ghost_Red.Way),
                home
            )
            : home;
    }
}
