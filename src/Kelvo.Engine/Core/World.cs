using Microsoft.Extensions.Logging;

namespace Kelvo.Engine.Core;

/// <summary>
/// One running game, complete without a window. A world belongs to the thread that made it, so tests and playtests
/// run many side by side.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> globals = [];
    readonly HashSet<(Type, string?)> reported = [];
    readonly FrameContext context = new();

    public World(long seed, TimeProvider calendar, ILogger logger)
    {
        current = this;
        (Dice, Clock, Logger) = (new(seed), new(calendar), logger);
        (Behaviours, Scheduler, Scenes) = (new(this), new(this), new(this));
        (Physics, Ui) = (new(this), new(this));
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public Clock Clock { get; }
    public Dice Dice { get; }
    public ILogger Logger { get; }
    public Scenes Scenes { get; }
    public Resources Resources { get; } = new();
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; } = new();
    public UiSystem Ui { get; }
    public InputQueue Input { get; } = new();
    public AudioSystem Audio { get; } = new();
    public Visuals Visuals { get; } = new();

    /// <summary>Stops time, sound and every behaviour but those that run while suspended. Input still arrives.</summary>
    public bool Suspended { get; set; }

    /// <summary>Raised last in every frame.</summary>
    public event Action? FrameEnded;

    internal BehaviourLoop Behaviours { get; }
    internal Scheduler Scheduler { get; }
    internal LiveList<Animator> Animators { get; } = new();

    /// <summary>This world's one instance of a type: what would otherwise be a static field.</summary>
    public static T Global<T>()
        where T : class, new()
    {
        var all = Current.globals;
        if (!all.TryGetValue(typeof(T), out var value))
            all[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Makes an instance of a template at the top level of the scene.</summary>
    public static Node Spawn(Template template, Vector3 position, Quaternion? rotation = null)
    {
        var node = template().At(position);
        node.LocalRotation = rotation ?? Quaternion.Identity;
        return Current.Scenes.Spawn(node);
    }

    /// <summary>Makes this the calling thread's world, when another thread made it.</summary>
    public void Adopt() => current = this;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        current = this;
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            RunFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Tells the active behaviours that the program is closing.</summary>
    public void Quit()
    {
        current = this;
        foreach (var behaviour in Scenes.All<Behaviour>())
            if (behaviour.Node.Active)
                Guard(behaviour, behaviour.OnQuit);
    }

    internal void Guard(object source, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Report(source, error);
        }
    }

    /// <summary>Logs each fault once, however many frames repeat it.</summary>
    internal void Report(object source, Exception error)
    {
        if (reported.Add((source.GetType(), error.StackTrace)))
            Logger.LogError(error, "{Source} failed.", source.GetType().Name);
    }

    void RunFrame()
    {
        Clock.Tick(Suspended);
        Ui.Dispatch(Input);
        context.RunPosted(this);
        Behaviours.Start();
        if (Suspended)
        {
            // Only what runs while suspended, such as the menu focus over a video, which must follow it there.
            Behaviours.Update();
            Behaviours.LateUpdate();
        }
        else
        {
            Physics.Advance(Clock.Delta);
            Behaviours.Update();
            Scheduler.Run();
            Animators.Run(this, static animator => animator.Advance());
            Navigation.MoveAgents(this);
            Behaviours.LateUpdate();
            Audio.Advance(Time.RealDelta);
        }
        Scenes.EndFrame();
        FrameEnded?.Invoke();
    }
}
