/*
 * Keeps the walkable ground as square cells, several to a column where floors lie above each
 * other. A rebuild runs in order: Forget drops the cells in a box, Sample adds those of one
 * collider, and Connect then links all cells anew. Until Connect has run, neighbours, clearances
 * and leaps may still describe the old ground. Lookups go through CellAt, which picks the floor
 * closest to a given height.
 */
namespace Kelvo.Engine.Navigation;

/// <summary>The walkable ground as a grid of cells, with floors above floors.</summary>
public sealed class NavGraph
{
    internal const float CellSize = 0.3f;

    /// <summary>The greatest rise from one cell to the next.</summary>
    const float Climb = 0.24f;

    const float BodyRadius = 0.2f;

    /// <summary>
    /// The four sides come first, then the diagonals, so that diagonal i lies between sides i − 4
    /// and (i − 3) % 4. Connect relies on this order.
    /// </summary>
    static readonly (int X, int Z)[] Around = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    /// <summary>
    /// Holds the cell filed last in each column; the others hang from it through Stacked.
    /// </summary>
    readonly Dictionary<long, NavCell> columns = [];
    /// <summary>
    /// Scratch list that Sample fills for HasRoom, which is only meaningful during that call.
    /// </summary>
    readonly List<Collider> nearby = [];

    internal NavGraph() => Finder = new(this);

    public PathFinder Finder { get; }

    internal List<NavCell> Cells { get; } = [];

    /// <summary>Counts changes, so that agents know to plan again.</summary>
    internal int Version { get; private set; }

    public bool IsWalkable(Vector3 point) => CellAt(point, 0.5f) is not null;

    /// <summary>Whether a straight walk stays on the ground and off its edges, but for its first and last step.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Steps are at most 0.21 long, shorter than a cell: a walk of 1 gets 5 steps of 0.2.
        int steps = (int)((to - from).Flat().Length() / (CellSize * 0.7f)) + 1;
        float height = from.Y;
        for (int i = 1; i <= steps; i++)
        {
            // Each step looks from the height of the cell before it, so the walk follows slopes
            // and stays on its floor. Edge cells are let through only in the first two and last
            // two steps.
            var point = Vector3.Lerp(from, to, (float)i / steps) with { Y = height };
            if (CellAt(point, Climb * 1.3f) is not { } cell || (cell.Clearance == 0 && i > 2 && i < steps - 1))
                return false;
            height = cell.Position.Y;
        }
        // The walk may have ended on a floor above or below the target.
        return MathF.Abs(height - to.Y) < 0.6f;
    }

    /// <summary>The way from a point on the ground to where there is more of it.</summary>
    internal Vector3 Inward(Vector3 point)
    {
        // Missing neighbours add nothing, so the sum leans away from the edge.
        var sum = Vector3.Zero;
        foreach (var neighbour in CellAt(point, 0.5f)?.Neighbours ?? [])
            if (neighbour is not null)
                sum += neighbour.Position - point;
        return sum.Flat().Unit();
    }

    internal static bool IsGround(Collider collider) =>
        collider
            is { IsTrigger: false, IsMobile: false, Navigation: NavigationRole.Ground or NavigationRole.GraphOnly };

    internal NavCell? CellAt(Vector3 point, float reach) => CellAt(Column(point.X), Column(point.Z), point.Y, reach);

    /// <summary>The nearest cell within a few steps, on whichever floor is closest.</summary>
    internal NavCell? Nearest(Vector3 point)
    {
        if (CellAt(point, 0.5f) is { } under)
            return under;
        // Searches 6 columns each way, 1.8 units, and 3 units up and down. The result is null when
        // there is no ground in that range.
        NavCell? best = null;
        for (int x = -6; x <= 6; x++)
        for (int z = -6; z <= 6; z++)
            if (
                CellAt(Column(point.X) + x, Column(point.Z) + z, point.Y, 3) is { } cell
                && (
                    best is null
                    || Vector3.DistanceSquared(cell.Position, point) < Vector3.DistanceSquared(best.Position, point)
                )
            )
                best = cell;
        return best;
    }

    internal void Forget(Bounds box)
    {
        Cells.RemoveAll(cell => box.Contains(cell.Position));
        // Filing the remaining cells again overwrites their Stacked links, which may lead to
        // removed cells.
        columns.Clear();
        Cells.ForEach(File);
    }

    /// <summary>Adds the cells of a collider's upper face that lie in a box and have room above them.</summary>
    internal void Sample(Bounds box, Collider ground)
    {
        var bounds = ground.Bounds;
        World.Current.Physics.Near(bounds.Grown(1), nearby);
        // Only other ground and avoided colliders can take away the room above a cell.
        nearby.RemoveAll(other => other == ground || !(IsGround(other) || other.Navigation == NavigationRole.Avoided));
        for (int x = Column(bounds.Min.X); x <= Column(bounds.Max.X); x++)
        for (int z = Column(bounds.Min.Z); z <= Column(bounds.Max.Z); z++)
        {
            // The ray starts 1 above the collider's top and reaches its bottom. With the top at 2
            // it starts at 3, so a drop of 1.5 puts the point at 1.5.
            var above = new Vector3((x + 0.5f) * CellSize, bounds.Max.Y + 1, (z + 0.5f) * CellSize);
            if (
                ground.Shape.Raycast(above, -Vector3.UnitY, bounds.Size.Y + 1, out var normal) is not { } drop
                || normal.Y < 0.75f
            )
                continue;
            var point = above with { Y = above.Y - drop };
            // A cell already within a climb of this height stands for the same floor, so
            // overlapping colliders don't produce two.
            if (!box.Grown(0.01f).Contains(point) || CellAt(x, z, point.Y, Climb) is not null || !HasRoom(point))
                continue;
            Cells.Add(new(x, z, point.Y));
            File(Cells[^1]);
        }
    }

    internal void Connect(LiveList<JumpLink> links)
    {
        Version++;
        foreach (var cell in Cells)
        {
            (cell.Leaps, cell.Clearance) = (null, 2);
            for (int i = 0; i < 8; i++)
            {
                // A diagonal is open only when both sides next to it are, so that agents don't cut
                // corners. The sides have been set earlier in this same loop.
                bool open = i < 4 || (cell.Neighbours[i - 4] is not null && cell.Neighbours[(i - 3) % 4] is not null);
                cell.Neighbours[i] = open
                    ? CellAt(cell.X + Around[i].X, cell.Z + Around[i].Z, cell.Position.Y, i < 4 ? Climb : Climb * 1.5f)
                    : null;
                if (cell.Neighbours[i] is null)
                    cell.Clearance = 0;
            }
        }
        // Needs a pass of its own, after every edge cell has its 0. A clearance above 0 means that
        // all eight neighbours exist.
        foreach (var cell in Cells)
            if (cell.Clearance > 0 && Array.Exists(cell.Neighbours, static other => other!.Clearance == 0))
                cell.Clearance = 1;
        foreach (var link in links)
            Connect(link);
    }

    /// <summary>
    /// Floor, not a plain cast, keeps the columns either side of zero apart: −0.1 falls in −1 and
    /// 0.1 in 0.
    /// </summary>
    static int Column(float at) => (int)MathF.Floor(at / CellSize);

    static long Key(int x, int z) => x * 1_000_003L + z;

    void File(NavCell cell)
    {
        cell.Stacked = columns.GetValueOrDefault(Key(cell.X, cell.Z));
        columns[Key(cell.X, cell.Z)] = cell;
    }

    NavCell? CellAt(int x, int z, float height, float reach)
    {
        NavCell? best = null;
        // Reach shrinks to the best gap so far. With floors at 0 and 3, a height of 2.6 and a
        // reach of 3, the upper floor wins with a gap of 0.4.
        for (columns.TryGetValue(Key(x, z), out var cell); cell is not null; cell = cell.Stacked)
            if (MathF.Abs(cell.Position.Y - height) is var gap && gap <= reach)
                (best, reach) = (cell, gap);
        return best;
    }

    bool HasRoom(Vector3 ground)
    {
        // The body starts at 0.44 and its radius takes it down to 0.24, exactly one climb, so
        // ground low enough to step on doesn't block. Avoided colliders are measured from the
        // ground up and block however low they are.
        var (knee, head) = (ground + new Vector3(0, Climb + BodyRadius, 0), ground + new Vector3(0, 0.75f, 0));
        var body = new Bounds(ground, head).Grown(BodyRadius);
        foreach (var other in nearby)
        {
            var lowest = other.Navigation == NavigationRole.Avoided ? ground : knee;
            if (other.Box.Touches(body) && other.Shape.Distance(lowest, head, out _, out _) < BodyRadius)
                return false;
        }
        return true;
    }

    void Connect(JumpLink link)
    {
        var (from, to) = (link.Node.ToWorld(link.From), link.Node.ToWorld(link.To));
        var side = Vector3.Cross(Vector3.UnitY, to - from).Unit();
        // Pairs up points one cell size apart along both lines: a width of 0.8 tries −0.4, −0.1
        // and 0.2, a width of 0 just the middle. A pair counts only if both ends have ground.
        for (float across = -link.Width / 2; across <= link.Width / 2; across += CellSize)
            if (CellAt(from + side * across, 0.5f) is { } start && CellAt(to + side * across, 0.5f) is { } end)
                (start.Leaps ??= []).Add((end, link));
    }
}
