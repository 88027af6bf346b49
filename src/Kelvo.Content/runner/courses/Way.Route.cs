using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Content.Runner.Courses;

// Sections, tracks, checkpoints and stations come with the pieces, so that they can't be wired wrongly.
public sealed partial class Way
{
    const int Lanes = 6;

    readonly List<Gameplay_Map_3D> sections = [];
    readonly List<WaitingPlace> unclaimed = [];
    readonly Dice scenery;
    Gameplay_Map_3D section = null!;
    (Gameplay_Track Track, Node[] Starts)? open;

    /// <summary>Lays the start pad, which is the first section.</summary>
    /// <param name="rows">The row of the start pad that the player sets off from at each difficulty.</param>
    internal Way(CourseStyle style, int level, int[] rows)
    {
        (this.style, scenery, Root) = (style, new(level), new("Course"));
        BeginSection();
        LayStart(rows);
        EndSection(new RadidAvurov_AI_Management());
    }

    /// <summary>
    /// Whether the way is laid for a race for one on Easy. Its crowd of four slow runners makes no pack for a hazard to
    /// let by, so the hazards that are timed to let the pack slip through can keep their own time there.
    /// </summary>
    public bool IsEasy { get; init; }

    /// <summary>The section that is being laid.</summary>
    public Gameplay_Map_3D Section => section;

    /// <summary>A hazard on its stretch of floor.</summary>
    public Way Add(Piece piece)
    {
        Put(piece.Root);
        foreach (var approach in piece.Approaches)
        {
            var node = Put(new Node("Approach").At(approach.X, 0, approach.Gate));
            unclaimed.Add(node.Add(new WaitingPlace(approach)));
        }
        return Run(piece.Length);
    }

    /// <returns>The rule, for the section's script.</returns>
    public T Add<T>(Piece<T> piece)
    {
        Add((Piece)piece);
        return piece.Hazard;
    }

    /// <summary>A stretch of floor with flags, on which runners come back after a death. It starts a new track.</summary>
    /// <remarks>
    /// The flags stand past the row where runners come back: the camera looks along +z from behind, so a flag behind
    /// the row would stand between it and a runner on a turned stretch.
    /// </remarks>
    public Way Checkpoint()
    {
        const float Comeback = 1.5f,
            Flags = 2.6f;
        colour++;
        float width = Width;
        var track = Waypoint(Comeback);
        section.Checkpoints.Add(
            Across(Comeback, 2.6f).Add(new Gameplay_Checkpoint { Save_Points = Row(Comeback), Track = track })
        );
        Draw(m =>
        {
            m.Plate(new(0, 0.012f, Flags), width - 0.3f, 0.28f, Palette.White);
            m.Mirrored(() =>
            {
                m.Tube(
                    new(width / 2 + 0.1f, -0.3f, Flags),
                    new(width / 2 + 0.1f, 1.7f, Flags),
                    0.05f,
                    Palette.White,
                    6
                );
                m.Prism(
                    new(width / 2 + 0.1f, 1.4f, Flags),
                    [new(0, 0.28f), new(0.75f, 0), new(0, -0.28f)],
                    0.05f,
                    Palette.Mint
                );
            });
        });
        return Run(3);
    }

    /// <summary>Ends the section with its script, and begins the next with a checkpoint.</summary>
    public Way EndSection(RadidAvurov_AI_Management script)
    {
        Close(script);
        section.Next_Stage_Point.At(Position - section.Node.LocalPosition);
        Across(0, 0.8f).Add(new Gameplay_Next_Stage_Point { Map = section });
        BeginSection();
        Checkpoint();
        section.Tracks[0].Next_Stage_Destinations.AddRange(section.Save_Points = section.Checkpoints[0].Save_Points);
        return this;
    }

    /// <summary>Lays the finish line and its podium, and completes the course.</summary>
    public void Finish(RadidAvurov_AI_Management script)
    {
        const float Pad = 9;
        (Width, Rails) = (7, true);
        Waypoint(0.8f);
        Across(2.5f, 0.6f).Add(new Gameplay_End_Station());
        Draw(m => CourseProps.FinishLine(m, 7, Pad));
        Put(new Node("End wall").With(new BoxCollider(new(7, 3, 0.4f)) { Center = new(0, 1.5f, Pad) }));
        Put(
            new Node("Confetti")
                .At(0, 4, 2.5f)
                .With(
                    new ParticleSystem(
                        Effects.Confetti with
                        {
                            Burst = 0,
                            Rate = 14,
                            Velocity = default,
                            Scatter = Vector3.One,
                            Area = new(3, 0, 0.5f),
                        }
                    )
                )
        );
        CloseTrack([.. Row(7.8f), .. Row(6.6f), .. Row(5.4f)]);
        Run(Pad);
        Close(script);
        var all = Extent;
        var abyss = new BoxCollider(all.Size with { Y = 60 } + new Vector3(80, 0, 80))
        {
            IsTrigger = true,
            Center = all.Center with { Y = all.Min.Y - 34 },
        };
        sections[0].Node.Add(new Node("Void").With(abyss, new RadidAvurov_Fall_Trigger()));
        Root.With(
            new Scene_Map { Stages = sections },
            new CourseBearings { Samples = bearings },
            Skies.Weather(style.Sky with { FogStart = 16, FogEnd = 58 }),
            Model.Of(BuildMesh)
        );
    }

    /// <summary>A trigger over the whole width, this far ahead of the cursor.</summary>
    public Node Across(float ahead, float depth) =>
        Put(
            new Node("Line").With(
                new BoxCollider(new(Width + 2, 4, depth)) { IsTrigger = true, Center = new(0, 1.7f, ahead) }
            )
        );

    /// <summary>Six points across the floor, this far ahead of the cursor.</summary>
    public Node[] Row(float ahead) =>
        [
            .. Enumerable
                .Range(0, Lanes)
                .Select(lane => Point(new((lane / (Lanes - 1f) - 0.5f) * (Width - 1.4f), 0, ahead))),
        ];

    public Node Point(Vector3 local) => Put(new Node("Point").At(local));

    void BuildMesh(MeshBuilder m)
    {
        foreach (var (at, heading, build) in shapes)
            using (m.At(at, new(0, heading, 0)))
                build(m);
        Decorate(m, new(scenery.Range(0, 1000)));
        m.Depths(Extent, style.Sky);
    }

    /// <summary>Round the points that the course passes through.</summary>
    Bounds Extent => trail.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    void BeginSection()
    {
        sections.Add(section = new());
        Root.Add(new Node($"Section {sections.Count - 1}").At(Position).With(section, section.Next_Stage_Point));
    }

    /// <summary>Ends the open track and starts another.</summary>
    Gameplay_Track Waypoint(float ahead)
    {
        var starts = Row(ahead);
        CloseTrack(starts);
        section.Tracks.Add(Across(ahead, 2.2f).Add(new Gameplay_Track()));
        open = (section.Tracks[^1], starts);
        return section.Tracks[^1];
    }

    void CloseTrack(Node[] ends)
    {
        if (open is not var (track, starts))
            return;
        foreach (var (i, end) in ends.Index())
            track.Destinations.Add(
                starts[i % Lanes].Add(new Node("Destination").At(starts[i % Lanes].ToLocal(end.Position)))
            );
    }

    /// <summary>Gives each of the script's rules the waiting place that has the same dangers.</summary>
    void Close(RadidAvurov_AI_Management script)
    {
        section.AI_Management = section.Node.Add(script);
        foreach (var (index, rule) in ((script as StageScript)?.Rules ?? []).Index())
        {
            var place =
                unclaimed.Find(place => place.Dangers.ToHashSet().SetEquals(rule.Dangers))
                ?? throw new InvalidOperationException(
                    $"Rule {index} of {script.GetType().Name} has no waiting place in its section."
                );
            unclaimed.Remove(place);
            place.Serve(rule, ((StageScript)script).NewStation(index));
        }
        unclaimed.Clear();
    }

    void LayStart(int[] rows)
    {
        const float Length = 7;
        // Seven abreast in three rows, each filled from the middle outwards.
        Node[] grid =
        [
            .. Enumerable
                .Range(0, 21)
                .Select(i => Point(new((i % 7 + 1) / 2 * (i % 7 % 2 == 0 ? 0.85f : -0.85f), 0, 4.6f - i / 7 * 0.95f))),
        ];
        // The player sets off in the middle of its row. The place behind the player is taken last, so that the camera
        // sees the player over the others.
        StartGrid Grid(int computers, int row)
        {
            int behind = 7 * row + 7;
            Node[] order =
            [
                grid[7 * row],
                .. grid.Where((_, i) => i != 7 * row && i != behind),
                .. grid.Skip(behind).Take(1),
            ];
            return new(order[0], order[1], order[2..(2 + computers)], order[..Math.Max(2 + computers, Lanes)]);
        }
        section.Save_Points = grid;
        section.Start = new()
        {
            ByDifficulty = [.. new[] { 4, 9, 14, 19 }.Zip(rows, Grid)],
            Dual = new(grid[1], grid[2], grid[3..7], [grid[1], .. grid[3..7], grid[2]]),
            Tutorial_Player_Phase_1_Pos = grid[0],
            Tutorial_Player_Phase_2_Pos = grid[0],
            Tutorial_AI_Pos = grid[1..5],
        };
        Width = 7;
        Put(new Node("Back wall").With(new BoxCollider(new(7, 3, 0.4f)) { Center = new(0, 1.5f, -0.6f) }));
        Draw(m => CourseProps.StartLine(m, 7, 5.4f));
        Advance(-0.8f).Run(Length + 0.8f);
        Width = 6;
    }
}
