namespace Kelvo.Engine.Core;

/// <summary>Something a node has or does. It is live while it is enabled and its node is active.</summary>
public abstract class Component : Element
{
    Node? node;
    bool created;

    internal override Node Owner => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                Refresh();
        }
    } = true;

    public bool Live { get; private set; }

    /// <summary>Once, the first time the node is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame of destruction, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal virtual void AttachTo(Node owner) => node = owner;

    internal virtual void Refresh()
    {
        try
        {
            if (node!.Active && !created)
            {
                created = true;
                OnCreate();
            }
            if (Live == (Enabled && node.Active))
                return;
            Live = !Live;
            if (Live)
                OnEnable();
            else
                OnDisable();
        }
        catch (Exception error)
        {
            World.Current.Report(this, error);
        }
    }

    internal void NotifyDestroyed()
    {
        Destroyed = true;
        if (!created)
            return;
        created = false;
        World.Current.Guard(this, OnDestroy);
    }
}
