namespace Kelvo.Content.Runner.Courses;

/// <summary>The look of a group of courses.</summary>
/// <param name="Tiles">The floor's colours; each checkpoint moves on to the next.</param>
/// <param name="Scenery">Builds one floating thing round the origin, about 4 units across and of at most 700 triangles.</param>
public sealed record CourseStyle(Sky Sky, Color[] Tiles, Color Slab, Color Rail, Action<MeshBuilder, Dice> Scenery)
{
    /// <summary>Clear for a sky without clouds.</summary>
    public Color Clouds { get; init; } = Palette.White;
}

/// <summary>A level: a short list of what the runner meets, from the start pad to the finish.</summary>
public abstract class Course(int level, CourseStyle style)
{
    public int Level => level;
    public CourseStyle Style => style;

    /// <param name="easy">Whether it is for a race for one on Easy, where the crowd is four slow runners.</param>
    public Node Build(bool easy = false)
    {
        var way = new Way(style, level, StartRows) { IsEasy = easy };
        Lay(way);
        return way.Root;
    }

    /// <summary>
    /// The row of the start pad that the player sets off from at each difficulty, from Easy to Nightmare: the harder
    /// the race, the further back.
    /// </summary>
    protected virtual int[] StartRows => [0, 0, 1, 2];

    /// <summary>Ends with <see cref="Way.Finish"/>.</summary>
    protected abstract void Lay(Way way);
}
