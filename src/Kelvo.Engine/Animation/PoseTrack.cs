namespace Kelvo.Engine.Animation;

/// <summary>A turn for every bone of a skeleton, and an offset and a scale for its first bone.</summary>
public sealed class SkeletonPose(int bones)
{
    public Quaternion[] Turns { get; } = [.. Enumerable.Repeat(Quaternion.Identity, bones)];
    public Vector3 Offset { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;

    internal void Mix(SkeletonPose from, SkeletonPose to, float t)
    {
        for (int i = 0; i < Turns.Length; i++)
            Turns[i] = Quaternion.Lerp(from.Turns[i], to.Turns[i], t);
        Offset = Vector3.Lerp(from.Offset, to.Offset, t);
        Scale = Vector3.Lerp(from.Scale, to.Scale, t);
    }
}

/// <summary>A skeleton's motion, sampled once and shared by every figure that plays it.</summary>
public sealed class PoseTrack
{
    const int FramesPerSecond = 40;

    readonly SkeletonPose[] frames;

    /// <param name="write">Fills a rest pose for a phase from 0 to 1.</param>
    public PoseTrack(int bones, float length, Action<SkeletonPose, float> write)
    {
        Length = length;
        frames = new SkeletonPose[(int)MathF.Ceiling(length * FramesPerSecond) + 1];
        for (int i = 0; i < frames.Length; i++)
            write(frames[i] = new(bones), (float)i / (frames.Length - 1));
    }

    public float Length { get; }

    internal void Sample(float time, SkeletonPose into)
    {
        float at = Maths.Clamp01(time / Length) * (frames.Length - 1);
        int index = Math.Min((int)at, frames.Length - 2);
        into.Mix(frames[index], frames[index + 1], at - index);
    }
}
