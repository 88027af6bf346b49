namespace Kelvo.Engine.Graphics;

/// <summary>Something a camera draws while it is live.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies its colours; less than full opacity makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    protected override void OnEnable() => World.Current.Visuals.Renderers.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Renderers.Remove(this);
}

/// <summary>One draw call. A large mesh is culled in chunks, so merge whatever never moves.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Laid over its colours, as strongly as this colour is opaque: a flash, or a hologram's blue.</summary>
    public Color Overlay { get; set; }
}

/// <summary>A mesh whose vertices each follow one bone, in that bone's space. A hidden bone hides its vertices.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, IReadOnlyList<Node> bones) : MeshRenderer(mesh)
{
    public const int MaxBones = 24;

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Drawn in its fine form.</summary>
    public bool CloseUp { get; set; }
}

/// <summary>A soft round shadow on the first solid below the node.</summary>
public sealed class BlobShadow(float radius) : Renderer
{
    public float Radius => radius;
}

/// <summary>A sprite in its node's xy plane, seen from −z.</summary>
public sealed class WorldSprite(Sprite sprite, Vector2 size) : Renderer
{
    public Sprite Sprite { get; set; } = sprite;
    public Vector2 Size => size;
    public bool FacesCamera { get; init; }
}

/// <summary>A line of outlined text in its node's xy plane, read from −z.</summary>
public sealed class WorldLabel(string text, float height) : Renderer
{
    public string Text { get; set; } = text;
    public float Height => height;
    public Color Outline { get; init; }
    public bool FacesCamera { get; init; }
}

/// <summary>A ribbon through world points that always faces the camera.</summary>
public sealed class LineRenderer(float width) : Renderer
{
    public float Width { get; set; } = width;
    public List<Vector3> Points { get; } = [];
}
