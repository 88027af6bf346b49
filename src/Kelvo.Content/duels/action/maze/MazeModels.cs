/*
 * Draws what can be seen of a maze: its coins, and one mesh per plan for the floor, walls,
 * portals, start marks and ghosts' house. AddGrounds walks the plan's squares once and calls
 * AddPortal and AddWall as their letters ask, then adds the marks and the house. The ornament
 * methods are handed to the plans as delegates and come back through plan.Ornament, which draws
 * them on top of the walls. MazeBuilder fetches the finished mesh through Of.
 */
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Maze;

static class MazeModels
{
    const float WallThickness = 0.9f,
        WallHeight = 0.55f;

    public static readonly Mesh Coin = new(m =>
    {
        (m.Glow, m.Gloss) = (0.4f, 1);
        m.Prism(default, Outlines.Regular(10, 0.23f), 0.09f, 0xF59A14, new(45, 0, 0), 0.03f);
        // The two discs lie at 0.05 from the middle, just clear of the coin's faces at 0.045.
        foreach (int side in (int[])[-1, 1])
            using (m.At(default, new(45 + side * 90, 0, 0)))
                m.Disc(new(0, 0.05f, 0), 0.15f, 0xFFE066, sides: 10);
    });

    public static readonly Mesh SuperCoin = new(m =>
    {
        (m.Glow, m.Gloss) = (0.6f, 1);
        using (m.At(new(0, 0.15f, 0), new(45, 90, 0)))
        {
            m.Prism(default, Outlines.Regular(18, 0.5f), 0.16f, 0xF59A14, bevel: 0.05f);
            m.Prism(default, Outlines.Regular(18, 0.4f), 0.19f, Yellow);
            // The star is on the -z side alone, which this turn points back at the cameras.
            m.Star(new(0, 0, -0.08f), 0.33f, White);
        }
    });

    static readonly Dictionary<MazePlan, Mesh> Grounds = MazePlan.All.ToDictionary(
        plan => plan,
        plan => new Mesh(m => AddGrounds(m, plan))
    );

    /// <summary>
    /// Works for the plans in MazePlan.All. A plan constructed elsewhere from the same text has a
    /// Rows array of its own, so it does not count as equal and the lookup throws.
    /// </summary>
    public static Mesh Of(MazePlan plan) => Grounds[plan];

    /// <summary>
    /// Starts 0.25 low, so the stem is sunk into the wall that it stands on.
    /// </summary>
    public static void Flower(MeshBuilder m, Dice dice) =>
        m.Flower(new(0, -0.25f, 0), 0.7f, dice.Pick([White, Pink, Violet]));

    public static void Lollipop(MeshBuilder m, Dice dice)
    {
        m.Dome(default, new(0.36f, 0.14f, 0.36f), Cream);
        m.Tube(default, new(0, 0.35f, 0), 0.035f, White, 5);
        m.Sphere(new(0, 0.42f, 0), 0.17f, dice.Pick([Pink, Mint, Blue]), 8);
    }

    public static void Crystal(MeshBuilder m, Dice dice)
    {
        m.Dome(default, new(0.38f, 0.12f, 0.38f), White);
        m.Around(3, _ => m.Cone(new(0, 0, 0.08f), new(0, dice.Range(0.3f, 0.55f), 0.22f), 0.11f, 0xB5F1FF, 5));
    }

    static void AddGrounds(MeshBuilder m, MazePlan plan)
    {
        const float Pitch = MazePlan.Pitch;
        var size = new Vector3(plan.Rows.Length, 0, plan.Rows[0].Length) * Pitch;
        // Seeding from the grid gives a maze the same ornaments each time it is drawn.
        var dice = new Dice(plan.Grid.Length);
        m.TiledFloor(default, size.X, size.Z, plan.Floor, plan.Floor.Darker(0.15f), Pitch);
        // The top of this base is at -0.9 + 0.7 = -0.2, under the floor, and it juts out by half a
        // unit all round.
        m.Box(new(0, -0.9f, 0), size + new Vector3(1, 1.4f, 1), plan.Wall.Darker(0.15f), 0.4f, steps: 2);
        // Half the diagonal is the distance to a corner, so the clouds begin where the maze ends.
        m.CloudRing(new(0, -5, 0), size.Length() / 2, size.Length() / 2 + 5, 20);
        m.Gloss = 0.25f;
        foreach (var square in plan.Squares)
        {
            var at = plan.Place(square);
            if (char.IsLower(plan[square]))
                AddPortal(m, at, plan[square] == 'a');
            if (plan[square] != '#')
                continue;
            // Both directions are tried from each wall square, and AddWall itself rejects those
            // where no run starts.
            AddWall(m, plan, square, (0, 1));
            AddWall(m, plan, square, (1, 0));
            // Picks every other post in a staggered pattern: (2, 2) and (2, 6) get an ornament,
            // (2, 4) does not.
            if (square.Row % 2 == 0 && square.Column % 2 == 0 && (square.Row + square.Column) % 4 == 0)
                using (m.At(at with { Y = WallHeight }, new(0, 90, 0)))
                    plan.Ornament(m, dice);
        }
        foreach (var seat in Seat.Both)
            m.Disc(
                plan.Place(plan.Find((char)('0' + seat.Number))) with
                {
                    Y = 0.01f,
                },
                0.55f,
                seat.Color.Lighter(0.5f)
            );
        using (m.At(plan.Place(plan.Find('H'))))
            AddHouse(m);
    }

    /// <summary>One box for the whole run of wall that starts on a square, or for a post that stands alone.</summary>
    static void AddWall(MeshBuilder m, MazePlan plan, (int Row, int Column) start, (int Rows, int Columns) step)
    {
        (int, int) Along(int count) => (start.Row + count * step.Rows, start.Column + count * step.Columns);
        // Outside the grid the plan reads as blank, which ends the count at the edge. The
        // tutorial's top wall starts at (0, 0) and gets a length of 10.
        int length = 0;
        while (plan[Along(length + 1)] == '#')
            length++;
        bool crossed =
            plan[(start.Row + step.Columns, start.Column + step.Rows)] == '#'
            || plan[(start.Row - step.Columns, start.Column - step.Rows)] == '#';
        // A square with wall before it belongs to a run already drawn. A single square is left to
        // the crossing run if there is one, and otherwise drawn in the row direction alone, so
        // that a lone post does not appear twice.
        if (plan[Along(-1)] == '#' || (length == 0 && (crossed || step.Rows == 1)))
            return;
        var (from, to) = (plan.Place(start), plan.Place(Along(length)));
        // The box reaches from -0.3 to WallHeight, so its foot is hidden below the floor. Adding
        // the thickness carries it past the centres of its end squares: the tutorial's top wall is
        // 10 * 1.25 + 0.9 = 13.4 long.
        m.Box(
            (from + to) / 2 + new Vector3(0, WallHeight / 2 - 0.15f, 0),
            Vector3.Abs(to - from) + new Vector3(WallThickness, WallHeight + 0.3f, WallThickness),
            plan.Wall,
            0.2f,
            steps: 2
        );
    }

    /// <summary>The two ends of a portal share a colour and a shape.</summary>
    static void AddPortal(MeshBuilder m, Vector3 at, bool round)
    {
        var color = round ? Violet : (Color)0x12B8B0;
        using var scope = m.At(at);
        m.Glow = 0.8f;
        // Smaller discs lie 0.01 higher, so they are not hidden by the larger ones: the radii go
        // 0.68, 0.52, 0.36, 0.2.
        for (int ring = 0; ring < 4; ring++)
            m.Disc(
                new(0, 0.01f * (ring + 1), 0),
                0.68f - 0.16f * ring,
                ring % 2 == 0 ? color : White,
                sides: round ? 20 : 4
            );
        // The sign of Z moves the arch to the outer side of the square, whichever edge the portal
        // is on.
        m.Torus(new(0, 0.5f, MathF.Sign(at.Z) * 0.4f), 0.7f, 0.12f, color, new(90, 0, 0), round ? 20 : 4);
    }

    /// <summary>A play mat with a building brick on each corner, open on all four sides.</summary>
    static void AddHouse(MeshBuilder m)
    {
        m.Plate(new(0, 0.01f, 0), 3.6f, 3.6f, Indigo);
        m.Plate(new(0, 0.02f, 0), 3.3f, 3.3f, 0xCDBDFF);
        m.Prism(new(0, 0.02f, 0), Outlines.Gear(10, 1.4f, 1.15f), 0.02f, 0xAE96FA, new(90, 0, 0), 0);
        m.Around(
            4,
            i =>
            {
                // The house is 3 squares wide, or 3.75, so 1.85 puts a brick almost exactly on its
                // corner.
                m.Box(new(1.85f, 0.25f, 1.85f), new(0.36f, 0.5f, 0.36f), Toys[i]);
                m.Cone(new(1.85f, 0.5f, 1.85f), new(1.85f, 0.9f, 1.85f), 0.27f, Indigo);
            }
        );
    }
}
