namespace Kelvo.Content.Runner.Courses;

static class Landmarks
{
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
}
