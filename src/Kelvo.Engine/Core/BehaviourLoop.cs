/*
 * Register only queues a behaviour, so one may be created while a list is being walked. Start then
 * sorts the queue into one list per step, ordered by Order, and runs OnStart. Update, LateUpdate
 * and PhysicsStep walk their own lists through Run, which skips what is not live and reports
 * exceptions without stopping the rest.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelvo.Engine.Core;

/// <summary>Calls the behaviours' steps in order, and only those steps that a class has written.</summary>
sealed class BehaviourLoop(World world)
{
    /// <summary>
    /// Remembers the reflection result for each class and step. It is shared by all loops, hence
    /// concurrent.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), bool> Overridden = new();

    readonly List<Behaviour> arrived = [];
    readonly List<Behaviour> unstarted = [];
    readonly List<Behaviour> updates = [];
    readonly List<Behaviour> lateUpdates = [];
    readonly List<Behaviour> physicsSteps = [];

    public void Register(Behaviour behaviour)
    {
        behaviour.Registered = true;
        arrived.Add(behaviour);
    }

    public void Start()
    {
        // A start step may create further behaviours, which start in the same frame.
        do
        {
            foreach (var behaviour in arrived)
            {
                Insert(unstarted, behaviour);
                Admit(updates, behaviour, nameof(Behaviour.OnUpdate));
                Admit(lateUpdates, behaviour, nameof(Behaviour.OnLateUpdate));
                Admit(physicsSteps, behaviour, nameof(Behaviour.OnPhysicsStep));
            }
            arrived.Clear();
            // The step is empty because Run itself calls OnStart.
            Run(unstarted, static _ => { });
            // Those that were not live or were held by suspension stay here and are tried again at
            // the next Start.
            unstarted.RemoveAll(static behaviour => behaviour.Started);
        } while (arrived.Count > 0);
    }

    public void Update() => Run(updates, static behaviour => behaviour.OnUpdate());

    public void LateUpdate() => Run(lateUpdates, static behaviour => behaviour.OnLateUpdate());

    public void PhysicsStep() => Run(physicsSteps, static behaviour => behaviour.OnPhysicsStep());

    public void DropDestroyed()
    {
        // This shrinks the lists that Run walks, so it must not be called from within a step.
        foreach (var list in (ReadOnlySpan<List<Behaviour>>)[unstarted, updates, lateUpdates, physicsSteps])
            list.RemoveAll(static behaviour => behaviour.Destroyed);
    }

    void Run(List<Behaviour> list, Action<Behaviour> step)
    {
        foreach (var behaviour in list)
        {
            if (!behaviour.Live || behaviour.Destroyed || (world.Suspended && !behaviour.RunsWhileSuspended))
                continue;
            try
            {
                // Also reached from the other lists: a behaviour enabled after Start gets its
                // OnStart just before its first step.
                if (!behaviour.Started)
                {
                    // Set before the call, so an OnStart that throws is not run again.
                    behaviour.Started = true;
                    behaviour.OnStart();
                }
                // OnStart may have disabled the behaviour.
                if (behaviour.Live)
                    step(behaviour);
            }
            catch (Exception error)
            {
                world.Report(behaviour, error);
            }
        }
    }

    static void Admit(List<Behaviour> list, Behaviour behaviour, string step)
    {
        // A step that no subclass overrides is still declared by Behaviour itself, so the class is
        // left off that list.
        bool written = Overridden.GetOrAdd(
            (behaviour.GetType(), step),
            static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
                != typeof(Behaviour)
        );
        if (written)
            Insert(list, behaviour);
    }

    static void Insert(List<Behaviour> list, Behaviour behaviour)
    {
        // Searching from the end and stopping at an equal order keeps ties in order of arrival: a
        // new 0 among 0, 0, 5 goes to index 2.
        int index = list.Count;
        while (index > 0 && list[index - 1].Order > behaviour.Order)
            index--;
        list.Insert(index, behaviour);
    }
}
