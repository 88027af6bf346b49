/*
 * Provides the engine tests with a small world to step by hand and a behaviour that records its
 * callbacks. A test passes its nodes to Bench, which loads them as a scene, then calls Step and
 * compares the list that its Witness objects share. The order of entries in that list is the order
 * in which the engine called them.
 */
using Kelvo.Playtest.Driving;

namespace Kelvo.Tests.Engine;

/// <summary>An empty world with one scene, for trying the engine by itself.</summary>
sealed class Bench
{
    public Bench(params Element[] contents)
    {
        World = new(1, new Calendar(), Log);
        World.Scenes.Define("Bench", () => Root.With(contents));
        World.Scenes.Load("Bench");
        // This frame only brings the scene in: five steps made by a test give five late updates,
        // not six.
        World.Step();
    }

    public ErrorLog Log { get; } = new();
    public World World { get; }
    /// <summary>
    /// The scene is built on this very node, so what a test adds to it later joins the running
    /// world.
    /// </summary>
    public Node Root { get; } = new();

    public static Node Block(Vector3 center, Vector3 size) => new Node().At(center).With(new BoxCollider(size));

    /// <summary>
    /// Centred 0.05 below zero and 0.1 thick, so its top lies at height 0.
    /// </summary>
    public static Node Floor(float length = 40, float z = 0) => Block(new(0, -0.05f, z), new(8, 0.1f, length));

    /// <summary>
    /// The action runs before each frame, so what it moves is seen by that same frame.
    /// </summary>
    public void Step(int frames = 1, Action? each = null)
    {
        for (int i = 0; i < frames; i++)
        {
            each?.Invoke();
            World.Step();
        }
    }
}

/// <summary>Writes down every step that it gets.</summary>
sealed class Witness(List<string> heard, string name = "", int order = 0) : Behaviour
{
    /// <summary>
    /// When false, only trigger entries and exits are recorded.
    /// </summary>
    public bool EveryFrame { get; init; }

    protected override int Order => order;

    protected override void OnStart() => Hear("start", EveryFrame);

    protected override void OnPhysicsStep() => Hear("physics", EveryFrame);

    protected override void OnUpdate() => Hear("update", EveryFrame);

    protected override void OnLateUpdate() => Hear("late", EveryFrame);

    protected override void OnDestroy() => Hear("destroy", EveryFrame);

    protected override void OnTriggerEnter(Collider other) => Hear("enter", true);

    protected override void OnTriggerExit(Collider other) => Hear("leave", true);

    void Hear(string step, bool listening)
    {
        if (listening)
            heard.Add(name + step);
    }
}
