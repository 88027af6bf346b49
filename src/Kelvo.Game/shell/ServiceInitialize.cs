using MyGame.Manager;

namespace Kelvo.Game.Shell;

/// <summary>Starts the services from the boot scene, and then the intro, whatever became of them.</summary>
public sealed class ServiceInitialize : Behaviour
{
    const float LogoSeconds = 3;

    public void Load_Scene() => World.Current.Scenes.Load("Intro");

    protected override void OnCreate() => _ = StartChain();

    async Task StartChain()
    {
        try
        {
            await ServiceLocator.Initialize();
        }
        catch (Exception error)
        {
            Log.Error($"The services did not all start: {error}");
        }
        CallAfter(LogoSeconds, Load_Scene);
    }
}

/// <summary>Registers itself as a service for as long as it lives.</summary>
public sealed class GameController : Behaviour
{
    protected override void OnStart() => ServiceLocator.AddService(this);

    protected override void OnDestroy() => ServiceLocator.RemoveService(this);
}
