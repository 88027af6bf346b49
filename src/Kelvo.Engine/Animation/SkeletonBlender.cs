/*
 * Each Apply samples the first layer, mixes in the second by its weight, blends with the pose a
 * fade began from, and writes the bones. The poses are reused between calls, so BeginFade finds
 * the last sampled and blended pose still in shown.
 */
namespace Kelvo.Engine.Animation;

/// <summary>Mixes an animator's layers into one pose, cross-fades between states, and moves the bones.</summary>
sealed class SkeletonBlender(IReadOnlyList<Node> bones)
{
    readonly SkeletonPose shown = new(bones.Count);
    readonly SkeletonPose fadingFrom = new(bones.Count);
    readonly SkeletonPose upper = new(bones.Count);
    float fade = 1;

    public IReadOnlyList<Node> Bones => bones;

    public void BeginFade()
    {
        // A pose mixed with itself is itself, so this serves as a copy.
        fadingFrom.Mix(shown, shown, 0);
        fade = 0;
    }

    public void Apply(AnimatorLayer[] layers, float fadeStep)
    {
        if (!Sample(layers[0], shown))
            return;
        if (layers[1].ShownWeight > 0 && Sample(layers[1], upper))
            shown.Mix(shown, upper, layers[1].ShownWeight);
        // After BeginFade, steps of 0.25 blend at 0.25, 0.5 and 0.75; the fourth call shows the
        // new pose alone.
        fade += fadeStep;
        if (fade < 1)
            shown.Mix(fadingFrom, shown, fade);
        bones[0].LocalPosition = shown.Offset;
        bones[0].LocalScale = shown.Scale;
        for (int i = 0; i < shown.Turns.Length; i++)
            bones[i].LocalRotation = shown.Turns[i];
    }

    static bool Sample(AnimatorLayer layer, SkeletonPose into)
    {
        if (layer.State?.Clip is not { Pose: { } track } clip)
            return false;
        track.Sample(clip.Wrap(layer.Time), into);
        return true;
    }
}
