namespace Kelvo.Content.Kit.Scenery;

/// <summary>Nodes that show a mesh.</summary>
public static class Model
{
    public static Node Of(Mesh mesh) => new Node().With(new MeshRenderer(mesh));

    /// <summary>For a shape that only one object has. The recipe must not read the world.</summary>
    public static Node Of(Action<MeshBuilder> recipe) => Of(new Mesh(recipe));

    /// <summary>A camera at a point, looking at another.</summary>
    public static Node Camera(Vector3 from, Vector3 at, float fieldOfView, out Camera camera)
    {
        var node = new Node("Camera").At(from).With(camera = new() { FieldOfView = fieldOfView });
        node.LocalRotation = Turn.Look(at - from);
        return node;
    }
}
