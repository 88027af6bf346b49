namespace Kelvo.Content.Runner.Courses;

/// <summary>The big things beside and over a course by which a player knows it.</summary>
static class Sights
{
    /// <summary>Stands a sight this far to the right of the cursor, a little ahead of it and below it.</summary>
    public static Way Sight(this Way way, float x, Action<MeshBuilder> build, float scale = 1) =>
        way.Draw(m =>
        {
            using (m.At(new(x, -0.8f, 4), new(0, MathF.Sign(x) * 15, 0), new(scale)))
                build(m);
        });

    /// <summary>Builds something that spans the floor ahead. It is given half of the floor's width.</summary>
    public static Way Span(this Way way, Action<MeshBuilder, float> build)
    {
        float half = way.Width / 2;
        return way.Draw(m => build(m, half));
    }

    /// <summary>Scenery, enlarged, close beside the way and a little ahead. The side is -1 for left and 1 for right.</summary>
    public static Way Beside(this Way way, int side, Action<MeshBuilder> build, float scale = 1.5f)
    {
        var at = new Vector3(side * (way.Width / 2 + 1.2f + 1.5f * scale), -1, 6);
        return way.Draw(m =>
        {
            using (m.At(at, default, new(scale)))
                build(m);
        });
    }

    /// <summary>Scenery that spans the way, clear of the camera. It is given half the span.</summary>
    public static Way Over(this Way way, Action<MeshBuilder, float> build, int count = 1)
    {
        float half = way.Width / 2 + 0.7f;
        return way.Draw(m =>
        {
            for (int i = 0; i < count; i++)
                using (m.At(new(0, 0, 1 + i * 2.2f)))
                    build(m, half);
        });
    }

    /// <summary>Sets the floor that is laid next.</summary>
    public static Way Floor(this Way way, float width, bool rails = true)
    {
        (way.Width, way.Rails) = (width, rails);
        return way;
    }
}
