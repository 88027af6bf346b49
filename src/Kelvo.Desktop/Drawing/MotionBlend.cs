namespace Kelvo.Desktop.Drawing;

/// <summary>Where things were a frame ago, so that a display faster than the game can show them on their way.</summary>
public sealed class MotionBlend
{
    /// <summary>A longer move within one frame is a teleport, and is not blended.</summary>
    const float Leap = 1.5f;

    readonly Dictionary<Element, Matrix4x4> earlier = [];

    public float Share { get; set; } = 1;

    /// <summary>Call before a frame is run.</summary>
    public void Remember(World world, bool blend)
    {
        earlier.Clear();
        if (!blend)
            return;
        foreach (var camera in world.Visuals.Cameras)
            earlier[camera] = EyeOf(camera);
        foreach (var renderer in world.Visuals.Renderers)
        {
            earlier[renderer.Node] = renderer.Node.Matrix;
            if (renderer is SkinnedMeshRenderer skinned)
                for (int i = 0; i < skinned.Bones.Count; i++)
                    earlier[skinned.Bones[i]] = skinned.Bones[i].Matrix;
        }
    }

    internal Matrix4x4 Of(Node node) => Blend(node, node.Matrix);

    /// <summary>From the picture's space to the world.</summary>
    internal Matrix4x4 Of(Camera camera) => Blend(camera, EyeOf(camera));

    static Matrix4x4 EyeOf(Camera camera) =>
        Matrix4x4.Invert(camera.View(World.Current.Ui.Seating), out var eye) ? eye : Matrix4x4.Identity;

    Matrix4x4 Blend(Element element, in Matrix4x4 now) =>
        earlier.Count > 0
        && earlier.TryGetValue(element, out var before)
        && Vector3.Distance(before.Translation, now.Translation) < Leap
        && Vector4.Dot(before.Z, now.Z) > 0.7f * now.Z.LengthSquared()
            ? Matrix4x4.Lerp(before, now, Share)
            : now;
}
