namespace Kelvo.Game.Lobbies;

/// <summary>Turns a picture steadily.</summary>
public sealed class UI_Rotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public required float Speed { get; init; }

    protected override void OnLateUpdate() =>
        Node.LocalEuler = Node.LocalEuler with { Z = (Node.LocalEuler.Z + Speed * Time.Delta) % 360 };
}
