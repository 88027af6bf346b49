namespace Kelvo.Content.Runner.Courses;

/// <summary>
/// Lays a course piece by piece from a moving cursor. The camera and the stick turn with the heading, which the cursor
/// leaves behind it as the course's bearings. A running jump clears a gap of 1.3 and a step of 0.5.
/// </summary>
public sealed partial class Way
{
    readonly CourseStyle style;
    readonly List<(Vector3 At, float Heading, Action<MeshBuilder> Build)> shapes = [];
    readonly List<Vector3> trail = [];
    readonly List<(Vector3 At, float Heading)> bearings = [];
    int colour;
    bool onRamp;

    /// <summary>The last thing laid was a corner, whose disc overhangs the floor after it.</summary>
    bool afterCorner;

    public Node Root { get; }
    public Vector3 Position { get; private set; }

    /// <summary>Degrees about y; positive is to the right.</summary>
    public float Heading { get; private set; }

    /// <summary>Of the floor that is laid next.</summary>
    public float Width { get; set; } = 5;

    /// <summary>Whether the floor that is laid next has rails.</summary>
    public bool Rails { get; set; } = true;

    public Color Tile => style.Tiles[colour % style.Tiles.Length];

    /// <summary>Plain floor, or with a rise a ramp.</summary>
    public Way Run(float length, float rise = 0)
    {
        // Over the top of a slope down, a corner's rim would be a lip that a runner sticks on.
        if (afterCorner && rise < 0)
            Run(1.5f);
        var (width, rails, tile) = (Width, Rails, Tile);
        onRamp = rise != 0;
        float slope = float.Hypot(length, rise);
        var tilt = new Vector3(-MathF.Atan2(rise, length) / Engine.Core.Turn.Radians, 0, 0);
        var floor = Put(new Node("Floor"))
            .Add(
                new Node()
                    .Turned(tilt.X, 0, 0)
                    .With(new BoxCollider(new(width, 0.5f, slope + 0.02f)) { Center = new(0, -0.25f, slope / 2) })
            );
        if (rails)
            floor.With(
                ((int[])[-1, 1]).Select(side => new BoxCollider(new(0.2f, 0.7f, slope))
                {
                    Center = new(side * width / 2, 0.1f, slope / 2),
                })
            );
        Draw(m =>
        {
            using var tilted = m.At(default, tilt);
            m.LedgedFloor(new(0, 0, slope / 2), width, slope, tile, style.Slab);
            if (rails)
                m.Mirrored(() =>
                    m.Striped(
                        new(width / 2, 0.1f, 0.1f),
                        new(width / 2, 0.1f, slope - 0.1f),
                        0.13f,
                        Palette.White,
                        style.Rail,
                        0.9f,
                        6
                    )
                );
        });
        return Advance(length, rise);
    }

    /// <summary>A gap to jump, between two floors.</summary>
    public Way Gap(float length = 1.1f, float rise = 0)
    {
        Link(new(0, 0, -0.4f), new(0, rise, length + 0.5f), Width - 1);
        return Advance(length, rise);
    }

    /// <summary>A low bar to jump, on a stretch of floor.</summary>
    public Way Hurdle()
    {
        float width = Width;
        Put(
            new Node("Hurdle").With(
                new BoxCollider(new(width, 0.42f, 0.16f))
                {
                    Center = new(0, 0.21f, 1.5f),
                    Navigation = NavigationRole.Ground,
                }
            )
        );
        Link(new(0, 0, 0.7f), new(0, 0, 2.4f), width - 1);
        Draw(m =>
        {
            m.Striped(new(-width / 2, 0.33f, 1.5f), new(width / 2, 0.33f, 1.5f), 0.09f, Palette.Blue, Palette.White);
            m.Mirrored(() => m.Box(new(width / 2 - 0.1f, 0.22f, 1.5f), new(0.24f, 0.5f, 0.3f), Palette.Yellow));
        });
        return Run(3);
    }

    /// <summary>Round bumpers on a stretch of floor, each at (x, z) from the cursor.</summary>
    public Way Posts(float length, params Vector2[] places)
    {
        foreach (var (i, place) in places.Index())
        {
            var at = new Vector3(place.X, 0.5f, place.Y);
            Put(new Node("Post").With(new CylinderCollider(0.36f, 1) { Center = at }));
            Draw(m =>
            {
                m.Cylinder(at, 0.33f, 1, Palette.Toys[(i + 1) % 6], round: 0.2f, sides: 10);
                m.Torus(at, 0.33f, 0.07f, Palette.White, sides: 10);
            });
        }
        return Run(length);
    }

    /// <summary>Rows of round stones to hop over, with a gap before, between and after them.</summary>
    public Way Stones(int rows, int across = 2, float rise = 0)
    {
        const float Radius = 1.05f,
            Hop = 0.8f;
        for (int row = 0; row <= rows; row++)
        {
            foreach (float x in Enumerable.Range(0, across).Select(i => (i - (across - 1) / 2f) * 2.35f))
            {
                Link(new(x, 0, -0.4f), new(x, rise, Hop + 0.5f), 0.7f);
                if (row < rows)
                    Disc(new(x, rise, Hop + Radius), Radius, style.Tiles[(colour + row + 1) % style.Tiles.Length]);
            }
            Advance(Hop + (row < rows ? 2 * Radius : 0), rise);
        }
        return this;
    }

    /// <summary>A round corner.</summary>
    public Way Turn(float degrees)
    {
        // The corner overhangs the floor before it, which on a ramp would make a step.
        if (onRamp)
            Run(1.5f);
        float radius = Width / 2 / MathF.Cos(degrees / 2 * Engine.Core.Turn.Radians) + 0.35f;
        float toMiddle = MathF.Sqrt(radius * radius - Width * Width / 4);
        Advance(toMiddle - 0.1f);
        Disc(new(0, 0.012f, 0), radius, Palette.Cream, arrow: degrees);
        if (Rails && degrees != 0)
            RimRail(radius, toMiddle - 0.1f, degrees);
        Heading += degrees;
        Advance(toMiddle - 0.1f);
        afterCorner = true;
        return this;
    }

    /// <summary>Two ways side by side. The shorter is made up with floor; both must end at the same height and heading.</summary>
    public Way Fork(float branchWidth, Action<Way> left, Action<Way> right, float between = 1.2f)
    {
        var rails = Rails;
        float offset = (branchWidth + between) / 2,
            whole = 2 * branchWidth + between,
            width = Width;
        (Width, Rails) = (whole, false);
        Run(2.5f);
        var (start, side, ahead) = (Position, ToWorld(Vector3.UnitX) - Position, ToWorld(Vector3.UnitZ) - Position);
        Vector3 Branch(float x, Action<Way> lay)
        {
            (Position, Width, Rails) = (start + side * x, branchWidth, rails);
            lay(this);
            return Position;
        }
        Vector3[] ends = [Branch(-offset, left), Branch(offset, right)];
        float longest = ends.Max(end => Vector3.Dot(end - start, ahead));
        foreach (var end in ends)
        {
            (Position, Width, Rails) = (end, branchWidth, rails);
            if (longest - Vector3.Dot(end - start, ahead) is > 0.01f and var missing)
                Run(missing);
        }
        (Position, Width, Rails) = (Position - side * offset, whole, false);
        Run(2.5f);
        (Width, Rails) = (width, rails);
        return this;
    }

    /// <summary>Puts a tree at the cursor, facing along the course.</summary>
    public T Put<T>(T node)
        where T : Node =>
        section.Node.Add(new Node().At(Position - section.Node.LocalPosition).Turned(0, Heading, 0)).Add(node);

    /// <summary>Adds to the course's one mesh, in the cursor's space. Capture values, not the way.</summary>
    public Way Draw(Action<MeshBuilder> build)
    {
        shapes.Add((Position, Heading, build));
        return this;
    }

    /// <summary>Lets computer runners and pilots leap, in the cursor's space.</summary>
    public JumpLink Link(Vector3 from, Vector3 to, float width) =>
        Put(new Node("Link"))
            .Add(
                new JumpLink
                {
                    From = from,
                    To = to,
                    Width = width,
                }
            );

    /// <summary>Moves the cursor on without laying anything.</summary>
    public Way Advance(float length, float rise = 0)
    {
        afterCorner = false;
        for (float along = 0; along < length; along += 2)
        {
            trail.Add(ToWorld(new(0, rise * along / length, along)));
            bearings.Add((trail[^1], Heading));
        }
        Position = ToWorld(new(0, rise, length));
        return this;
    }

    /// <summary>
    /// A rail round the outside of a corner's rim, from where the rail of the floor before it ends to where the one
    /// after it begins, so that whoever is slow to turn runs along it and not off the edge. The inside is left open:
    /// a rail there stands in the way of whoever cuts the corner.
    /// </summary>
    void RimRail(float radius, float toEnd, float degrees)
    {
        const float Band = 0.9f;
        float side = -MathF.Sign(degrees),
            rim = radius - 0.08f;
        var to = Vector3.Transform(new(side * Width / 2, 0, toEnd), Engine.Core.Turn.Euler(0, degrees, 0));
        float from = MathF.Atan2(side * Width / 2, -toEnd),
            sweep = Maths.Repeat(MathF.Atan2(to.X, to.Z) - from + MathF.PI, 2 * MathF.PI) - MathF.PI;
        // Two short pieces to a band, so that the rail is round but banded as the straight ones are.
        int pieces = 2 * (Math.Max((int)MathF.Round(rim * MathF.Abs(sweep) / Band), 1) | 1);
        Vector3[] points =
        [
            .. Enumerable
                .Range(0, pieces + 1)
                .Select(i => from + sweep * i / pieces)
                .Select(angle => new Vector3(MathF.Sin(angle) * rim, 0.1f, MathF.Cos(angle) * rim)),
        ];
        var rail = Put(new Node("Rim rail"));
        foreach (var (a, b) in points.Zip(points.Skip(1)))
            rail.Add(
                new Node()
                    .At((a + b) / 2)
                    .Turned(0, Engine.Core.Turn.Heading(b - a), 0)
                    .With(new BoxCollider(new(0.2f, 0.7f, Vector3.Distance(a, b) + 0.05f)))
            );
        var band = style.Rail;
        Draw(m =>
        {
            for (int i = 0; i < pieces; i++)
                m.Tube(points[i], points[i + 1], 0.13f, i / 2 % 2 == 0 ? Palette.White : band, 6);
            foreach (var (i, point) in points.Index())
                m.Sphere(point, 0.13f, i > 0 && (i - 1) / 2 % 2 == 1 ? band : Palette.White, 6);
        });
    }

    Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Engine.Core.Turn.Euler(0, Heading, 0));

    void Disc(Vector3 at, float radius, Color top, float? arrow = null)
    {
        var tile = Tile;
        Put(new Node("Disc").With(new CylinderCollider(radius, 0.5f) { Center = at - new Vector3(0, 0.25f, 0) }));
        Draw(m =>
        {
            m.Gloss = 0.1f;
            m.LedgedDisc(at, radius, style.Slab);
            m.Disc(at + new Vector3(0, 0.008f, 0), radius - 0.14f, top, sides: 22);
            if (arrow is { } degrees)
                m.Prism(
                    at + new Vector3(0, 0.016f, 0),
                    [
                        new(0, 1.1f),
                        new(0.9f, 0),
                        new(0.35f, 0),
                        new(0.35f, -0.9f),
                        new(-0.35f, -0.9f),
                        new(-0.35f, 0),
                        new(-0.9f, 0),
                    ],
                    0.01f,
                    tile,
                    new(90, degrees, 0)
                );
        });
    }

    /// <summary>Scenery and clouds on both sides, clear of the course.</summary>
    void Decorate(MeshBuilder m, Dice dice)
    {
        for (int i = 0; i < trail.Count + 14; i += 2)
        {
            var middle = trail[Math.Min(i, trail.Count - 1)] + new Vector3(0, 0, 2 * Math.Max(i - trail.Count, 0));
            float side = i % 4 == 0 ? -1 : 1;
            var at = middle + new Vector3(side * dice.Range(8.5f, 15f), dice.Range(-2.2f, 0.8f), dice.Range(-1f, 1f));
            if (trail.TrueForAll(point => (point - at).Flat().Length() > 7.5f))
                using (m.At(at, new(0, dice.Range(-25f, 25f), 0)))
                    style.Scenery(m, dice);
            if (style.Clouds.A > 0)
                m.Cloud(
                    middle + new Vector3(-side * dice.Range(4.5f, 13f), dice.Range(-6.5f, -4.5f), 0),
                    dice.Range(1.3f, 2.2f),
                    dice,
                    style.Clouds
                );
        }
    }
}
