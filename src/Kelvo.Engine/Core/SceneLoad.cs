namespace Kelvo.Engine.Core;

/// <summary>A scene on its way in. It takes a fixed number of frames, so that a run can be repeated.</summary>
public sealed class SceneLoad(string name, bool additive, int frames)
{
    int elapsed;

    public string Name => name;
    public bool Additive => additive;
    public float Progress => (float)elapsed / frames;
    public bool IsDone => elapsed >= frames;

    internal bool Advance() => ++elapsed >= frames;
}
