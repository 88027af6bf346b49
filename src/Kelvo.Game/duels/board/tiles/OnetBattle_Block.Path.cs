namespace Kelvo.Game.Duels.Board.Tiles;

// The search for a path of at most three straight segments, through empty cells or round the outside of the board.
public sealed partial class OnetBattle_Block
{
    readonly record struct Step(int X, int Y);

    /// <summary>How far beyond the outermost cells a path runs round the board.</summary>
    const float Corridor = 1;

    /// <summary>Right, up, left and down: the first that leads to the other block gives the path.</summary>
    static readonly Step[] Directions = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)];

    /// <summary>The ends and corners of a path from this block to another, in the world; null if there is none.</summary>
    public Vector3[]? CheckCollide(OnetBattle_Block start) =>
        Directions.Select(way => CheckLine1(start, way)).FirstOrDefault(corners => corners is not null) is { } found
            ? [Node.Position, .. found, start.Node.Position]
            : null;

    Vector3[]? CheckLine1(OnetBattle_Block start, Step way)
    {
        var met = Walk(way, out var line);
        if (met == start)
            return [];
        return line.Select(corner => corner.CheckLine2(start, TurnToward(start, way)))
                .FirstOrDefault(corners => corners is not null)
            ?? (met is null ? CheckOutside(start, way, edge: line.LastOrDefault(this)) : null);
    }

    /// <summary>From the first corner, which this empty cell is.</summary>
    Vector3[]? CheckLine2(OnetBattle_Block start, Step way)
    {
        if (Walk(way, out var line) == start)
            return [Node.Position];
        return line.Find(corner => corner.CheckLine3(start, TurnToward(start, way))) is { } second
            ? [Node.Position, second.Node.Position]
            : null;
    }

    bool CheckLine3(OnetBattle_Block start, Step way) => Walk(way, out _) == start;

    /// <param name="edge">The last cell before this block's own line leaves the board.</param>
    Vector3[]? CheckOutside(OnetBattle_Block start, Step way, OnetBattle_Block edge)
    {
        var met = start.Walk(way, out _);
        if (met is not null && (met != this || edge == this))
            return null;
        var outside = edge.Node.Position + new Vector3(way.X, 0, -way.Y) * Corridor;
        return
        [
            outside,
            way.X != 0 ? outside with { Z = start.Node.Position.Z } : outside with { X = start.Node.Position.X },
        ];
    }

    Step TurnToward(OnetBattle_Block start, Step way) =>
        way.X != 0 ? new(0, start.Y < Y ? -1 : 1) : new(X < start.X ? 1 : -1, 0);

    /// <returns>The first block met; null if the walk leaves the board.</returns>
    OnetBattle_Block? Walk(Step way, out List<OnetBattle_Block> emptyCells)
    {
        emptyCells = [];
        var cell = this;
        while ((cell = Manager.BlockAt(cell.X + way.X, cell.Y + way.Y)) is { Node.Shown: false })
            emptyCells.Add(cell);
        return cell;
    }
}
