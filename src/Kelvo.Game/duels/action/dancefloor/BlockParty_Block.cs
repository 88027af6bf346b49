namespace Kelvo.Game.Duels.Actions.DanceFloor;

/// <summary>A block of the floor. Hidden, it carries nobody.</summary>
public sealed class BlockParty_Block : Component
{
    public required MeshRenderer Mesh_Renderer { get; init; }

    public Mesh Material
    {
        get => Mesh_Renderer.Mesh;
        set => Mesh_Renderer.Mesh = value;
    }
}
