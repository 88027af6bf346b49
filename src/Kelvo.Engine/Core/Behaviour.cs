namespace Kelvo.Engine.Core;

/// <summary>A component that the frame loop calls: the base of every rule.</summary>
public abstract class Behaviour : Component
{
    /// <summary>Lower orders update first; equal ones in the order they first became active.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Goes on updating while the world is suspended.</summary>
    protected internal virtual bool RunsWhileSuspended => false;

    internal bool Registered { get; set; }
    internal bool Started { get; set; }

    /// <summary>Counts the times the node went inactive, which ends the routines started before.</summary>
    internal int Activation { get; private set; }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After animation and path agents.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Before each fixed physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A rigid body began to touch a solid; both sides are told.</summary>
    protected internal virtual void OnCollision(Collider other, Vector3 point) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs to its first wait at once. It ends when the node goes inactive.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => World.Current.Scheduler.Start(this, routine);

    /// <summary>Calls after a span of game time. Only destruction cancels it.</summary>
    public void CallAfter(float seconds, Action call) => World.Current.Scheduler.Delay(this, seconds, call);

    internal override void Refresh()
    {
        if (!Node.Active)
            Activation++;
        else if (!Registered)
            World.Current.Behaviours.Register(this);
        base.Refresh();
    }
}
