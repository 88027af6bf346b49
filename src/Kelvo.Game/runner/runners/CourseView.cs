namespace Kelvo.Game.Runner.Runners;

/// <summary>
/// Which way a human runner's picture looks: along the course, turning smoothly where the course turns. The camera
/// shows this way and the stick steers by it, so that up the stick is always up the picture.
/// </summary>
public sealed class CourseView
{
    /// <summary>
    /// Units ahead of the runner whose heading the view turns toward. A runner that holds straight on through a
    /// corner then comes out of it within half a unit of the middle of the way.
    /// </summary>
    const float LookAhead = 0.5f;

    /// <summary>Shares of the gap to the course's heading that a second closes.</summary>
    const float Easing = 2.4f;

    /// <summary>Degrees a second, so that the picture never swings.</summary>
    const float FastestTurn = 50;

    /// <summary>Degrees about y; 0 looks along +z.</summary>
    public float Yaw { get; private set; }

    /// <summary>Counts the cuts: each time the view jumped to a new heading rather than turned to it.</summary>
    public int Cuts { get; private set; }

    /// <summary>A stick's or the keys' direction, in the picture's axes (+x right, +z up it), as a way on the course.</summary>
    public Vector3 ToCourse(Vector3 seen) => Vector3.Transform(seen, Turn.Euler(0, Yaw, 0));

    /// <summary>One frame's turn toward the way the course runs a little ahead.</summary>
    public void Follow(CourseBearings? course, Vector3 at)
    {
        if (course is null)
            return;
        var ahead = at + ToCourse(Vector3.UnitZ) * LookAhead;
        float gap = Maths.Repeat(course.HeadingNear(ahead) - Yaw + 180, 360) - 180;
        float step = Math.Clamp(
            gap * Maths.Damp(Easing, Time.Delta),
            -FastestTurn * Time.Delta,
            FastestTurn * Time.Delta
        );
        Yaw += step;
    }

    /// <summary>Looks along the course where the runner stands, at once.</summary>
    public void Face(CourseBearings? course, Vector3 at)
    {
        float yaw = course?.HeadingNear(at) ?? 0;
        if (MathF.Abs(yaw - Yaw) > 0.5f)
            Cuts++;
        Yaw = yaw;
    }
}
