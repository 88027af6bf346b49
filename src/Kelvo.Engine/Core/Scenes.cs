namespace Kelvo.Engine.Core;

/// <summary>Builds a detached tree: a scene's contents, or one instance of an object.</summary>
public delegate Node Template();

/// <summary>The loaded scenes, and the catalogue of what can be loaded by name.</summary>
public sealed class Scenes
{
    readonly World world;
    readonly Dictionary<string, Template> catalogue = [];
    readonly List<Node> loaded = [];
    readonly List<SceneLoad> loading = [];
    readonly List<Node> buried = [];
    readonly Node kept = new("Kept") { IsSceneRoot = true };

    internal Scenes(World world)
    {
        this.world = world;
        kept.Refresh();
    }

    public int Count => loaded.Count;

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    public void Define(string name, Template build) => catalogue[name] = build;

    /// <summary>Replaces every loaded scene at the end of this frame.</summary>
    public void Load(string name) => loading.Add(new(name, additive: false, frames: 1));

    /// <summary>Loads over the next frames, beside the loaded scenes or in their place.</summary>
    public SceneLoad LoadAsync(string name, bool additive, int frames = 2)
    {
        loading.Add(new(name, additive, frames));
        return loading[^1];
    }

    /// <summary>Removes a scene at the end of this frame, or gives up loading it.</summary>
    public void Unload(string name)
    {
        loading.RemoveAll(load => load.Name == name);
        loaded.Find(scene => scene.Name == name)?.Destroy();
    }

    /// <summary>Moves a tree to where no scene load touches it.</summary>
    public void KeepAcrossLoads(Node node) => node.SetParent(kept);

    /// <summary>Puts a tree at the top level of the first loaded scene.</summary>
    public T Spawn<T>(T node)
        where T : Node => (loaded.Count > 0 ? loaded[0] : kept).Add(node);

    /// <summary>Every node and component of a type, hidden ones too. It walks the whole world: keep the result.</summary>
    public List<T> All<T>()
        where T : class
    {
        var found = kept.All<T>();
        foreach (var scene in loaded)
            scene.Collect(found);
        return found;
    }

    /// <summary>The first element of a type on an active node.</summary>
    public T? Find<T>()
        where T : Element => All<T>().Find(element => element.Node.Active);

    internal void Bury(Node node) => buried.Add(node);

    internal void EndFrame()
    {
        TakeDownBuried();
        for (int i = 0; i < loading.Count; i++)
        {
            if (!loading[i].Advance())
                continue;
            var load = loading[i];
            loading.RemoveAt(i--);
            Open(load);
        }
    }

    void Open(SceneLoad load)
    {
        if (!catalogue.TryGetValue(load.Name, out var build))
        {
            Log.Error($"There is no scene named \"{load.Name}\".");
            return;
        }
        if (!load.Additive)
        {
            loaded.ForEach(scene => scene.Destroy());
            TakeDownBuried();
        }
        world.Guard(
            this,
            () =>
            {
                var scene = new Node(load.Name) { IsSceneRoot = true }.With(build());
                loaded.Add(scene);
                scene.Refresh();
            }
        );
    }

    void TakeDownBuried()
    {
        if (buried.Count == 0)
            return;
        // Destruction steps may destroy more.
        for (int i = 0; i < buried.Count; i++)
        {
            loaded.Remove(buried[i]);
            buried[i].TakeDown();
        }
        buried.Clear();
        world.Behaviours.DropDestroyed();
    }
}
