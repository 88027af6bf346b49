namespace MyGame.Manager;

public enum InitializeStatus
{
    Unknown,
    Doing,
    Done,
}

/// <summary>The services by their type, and the chain that starts them.</summary>
public static class ServiceLocator
{
    public static InitializeStatus initializeStatus => World.Global<State>().Status;

    static Dictionary<Type, object?> services => World.Global<State>().Services;

    public static async Task Initialize()
    {
        var state = World.Global<State>();
        if (state.Status == InitializeStatus.Done)
            Log.Warning("Service locator already initialize.");
        if (state.Status != InitializeStatus.Unknown)
            return;
        state.Status = InitializeStatus.Doing;
        var ads = AddService(new ManagerAds());
        var remote = AddService(new ManagerRemoteConfig());
        AddService(new ManagerAnalytics());
        var platform = AddService(new ManagerPlatform());
        try
        {
            await platform.Initialize();
            if (platform.Initialized)
            {
                ManagerAnalytics.Initialize();
                await remote.Initialize();
            }
        }
        finally
        {
            // Last, so that it is built from the remote text when there is one.
            ads.Initialize();
            state.Status = InitializeStatus.Done;
        }
    }

    public static T AddService<T>(T service)
    {
        if (!services.TryAdd(typeof(T), service))
            Log.Warning($"Service {typeof(T).Name} already added.");
        return service;
    }

    public static T GetService<T>()
    {
        try
        {
            return (T)services[typeof(T)]!;
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidCastException)
        {
            throw new NullReferenceException($"Service {typeof(T).Name} not available {error.Message}");
        }
    }

    public static void RemoveService<T>(T service)
    {
        if (ReferenceEquals(services.GetValueOrDefault(typeof(T)), service))
            services.Remove(typeof(T));
    }

    sealed class State
    {
        public readonly Dictionary<Type, object?> Services = [];
        public InitializeStatus Status;
    }
}
