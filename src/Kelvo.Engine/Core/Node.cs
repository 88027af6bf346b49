namespace Kelvo.Engine.Core;

/// <summary>
/// An object in the scene tree. A tree is built detached and inert, and comes alive when it is put into a scene.
/// </summary>
public partial class Node(string name = "") : Element
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool shown = true;

    internal override Node Owner => this;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>A node on the default layer takes its parent's.</summary>
    public Layer Layer { get; set; }

    public Layer EffectiveLayer => Layer.Index != 0 || Parent is null ? Layer : Parent.EffectiveLayer;

    /// <summary>This node's own flag. Changing it runs the enable or disable steps at once.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value)
                return;
            shown = value;
            Refresh();
        }
    }

    /// <summary>Whether this node is in a scene, and it and all its parents are shown.</summary>
    public bool Active { get; private set; }

    internal bool IsSceneRoot { get; set; }

    /// <summary>Adds a component, or a child that keeps its local placement.</summary>
    public T Add<T>(T element)
        where T : Element
    {
        if (element is Node child)
            child.SetParent(this, keepWorld: false);
        else if (element is Component component)
        {
            component.AttachTo(this);
            components.Add(component);
            component.Refresh();
        }
        return element;
    }

    public void SetParent(Node parent, bool keepWorld = true)
    {
        if (Parent == parent)
            return;
        var (position, rotation) = keepWorld ? (Position, Rotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorld)
            (Position, Rotation) = (position, rotation);
        Refresh();
    }

    /// <summary>Moves this node among its siblings. Later widgets are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(Math.Min(index, Parent.children.Count), this);
    }

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return this as T;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every node and component of a type in this tree, hidden ones too, depth first.</summary>
    public List<T> All<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public void Collect<T>(List<T> into)
        where T : class
    {
        if (Destroyed)
            return;
        if (this is T self)
            into.Add(self);
        foreach (var component in components)
            if (component is T found)
                into.Add(found);
        foreach (var child in children)
            child.Collect(into);
    }

    /// <summary>The tree gets no further update, and is taken down at the end of the frame.</summary>
    public void Destroy()
    {
        if (Destroyed)
            return;
        MarkDestroyed();
        World.Current.Scenes.Bury(this);
    }

    public void Destroy(float afterSeconds) => World.Current.Scheduler.Delay(this, afterSeconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal List<Component> Components => components;

    /// <summary>Flags go first, so that an enable step sees the whole tree in its new state.</summary>
    internal void Refresh()
    {
        if (UpdateActive())
            RefreshComponents();
    }

    internal void TakeDown()
    {
        shown = false;
        Refresh();
        NotifyDestroyed();
        Parent?.children.Remove(this);
    }

    bool UpdateActive()
    {
        bool active = shown && (Parent?.Active ?? IsSceneRoot);
        if (active == Active)
            return false;
        Active = active;
        foreach (var child in children)
            child.UpdateActive();
        return true;
    }

    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.shown)
                child.RefreshComponents();
            // A step may have moved the child away, which slides its sibling into this place.
            if (i < children.Count && child.Parent != this)
                i--;
        }
    }

    void MarkDestroyed()
    {
        Destroyed = true;
        foreach (var component in components)
            component.Destroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void NotifyDestroyed()
    {
        Destroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].NotifyDestroyed();
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyDestroyed();
    }
}
