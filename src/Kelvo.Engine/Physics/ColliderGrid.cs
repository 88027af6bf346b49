namespace Kelvo.Engine.Physics;

/// <summary>The cells of the ground plane that a box touches, ends included.</summary>
readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    const float CellSize = 3;

    public static CellRange None => new(0, 0, -1, -1);

    /// <summary>Too large to be worth listing cell by cell.</summary>
    public bool IsHuge => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1) > 400;

    public static CellRange Of(in Bounds box) =>
        new(Cell(box.Min.X), Cell(box.Min.Z), Cell(box.Max.X), Cell(box.Max.Z));

    static int Cell(float at) => (int)MathF.Floor(Math.Clamp(at, -1e6f, 1e6f) / CellSize);
}

/// <summary>Finds the colliders near a box. Cells wrap round a fixed table, so nothing is allocated as things roam.</summary>
sealed class ColliderGrid
{
    const int Side = 64;

    readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    readonly List<Collider> huge = [];
    readonly List<Collider> moved = [];
    int stamp;

    public void Add(Collider collider)
    {
        collider.Cells = CellRange.None;
        collider.MarkMoved();
    }

    public void Remove(Collider collider)
    {
        File(collider, add: false);
        collider.Cells = CellRange.None;
    }

    public void Moved(Collider collider) => moved.Add(collider);

    /// <summary>Fills the list with the colliders whose boxes touch this one, oldest first.</summary>
    public void Query(in Bounds box, List<Collider> found)
    {
        Flush();
        found.Clear();
        stamp++;
        Gather(huge, box, found);
        var range = CellRange.Of(box);
        for (int x = range.MinX; x <= Math.Min(range.MaxX, range.MinX + Side - 1); x++)
        for (int z = range.MinZ; z <= Math.Min(range.MaxZ, range.MinZ + Side - 1); z++)
            if (cells[Index(x, z)] is { } cell)
                Gather(cell, box, found);
    }

    public void Flush()
    {
        foreach (var collider in moved)
        {
            collider.Moved = false;
            if (!collider.Live)
                continue;
            collider.Shape = collider.WorldShape();
            collider.Box = collider.Shape.Bounds;
            var range = CellRange.Of(collider.Box);
            if (range == collider.Cells)
                continue;
            File(collider, add: false);
            collider.Cells = range;
            File(collider, add: true);
        }
        moved.Clear();
    }

    static int Index(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));

    void Gather(List<Collider> cell, in Bounds box, List<Collider> found)
    {
        foreach (var collider in cell)
        {
            if (collider.QueryStamp == stamp || !collider.Box.Touches(box))
                continue;
            collider.QueryStamp = stamp;
            // Sorted, because the order within a cell depends on when somebody last asked.
            int at = found.Count;
            while (at > 0 && found[at - 1].Id > collider.Id)
                at--;
            found.Insert(at, collider);
        }
    }

    void File(Collider collider, bool add)
    {
        var range = collider.Cells;
        if (range.IsHuge)
        {
            File(huge, collider, add);
            return;
        }
        for (int x = range.MinX; x <= range.MaxX; x++)
        for (int z = range.MinZ; z <= range.MaxZ; z++)
            File(cells[Index(x, z)] ??= new(16), collider, add);
    }

    static void File(List<Collider> cell, Collider collider, bool add)
    {
        if (add)
            cell.Add(collider);
        else
            cell.Remove(collider);
    }
}
