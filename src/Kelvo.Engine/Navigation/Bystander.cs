namespace Kelvo.Engine.Navigation;

/// <summary>Marks a character that is no agent, and that agents run round all the same.</summary>
public sealed class Bystander : Component
{
    protected override void OnEnable() => World.Current.Navigation.Bystanders.Add(this);

    protected override void OnDisable() => World.Current.Navigation.Bystanders.Remove(this);
}
