namespace Kelvo.Content.Kit;

/// <summary>Small looping and opening movements for any node. Those on widgets run in real time.</summary>
public static class Motion
{
    /// <summary>Plays a clip from the start whenever the node is shown.</summary>
    public static T Animated<T>(this T node, float seconds, bool loop, Action<T, float> atShare, float startShare = 0)
        where T : Node =>
        node.With(
            new Animator(new AnimationClip(seconds, loop).Track(time => atShare(node, time / seconds)))
            {
                RealTime = node is Widget,
                StartTime = startShare * seconds,
            }
        );

    /// <summary>Springs to its size when shown.</summary>
    public static T Popping<T>(this T node, float delay = 0, float from = 0.6f)
        where T : Node
    {
        const float Seconds = 0.3f;
        var size = node.LocalScale;
        return node.Animated(
            delay + Seconds,
            loop: false,
            (_, t) =>
            {
                float share = (t * (delay + Seconds) - delay) / Seconds;
                node.LocalScale = size * float.Lerp(from, 1, Ease.Back(share));
                (node as Widget)?.Opacity = Maths.Clamp01(share * 4);
            }
        );
    }

    public static T Pulsing<T>(this T node, float amount = 0.05f, float seconds = 1.1f)
        where T : Node
    {
        var size = node.LocalScale;
        return node.Animated(seconds, loop: true, (_, t) => node.LocalScale = size * (1 + amount * Maths.Wave(t)));
    }

    /// <summary>Floats up and down round where it is now.</summary>
    public static T Bobbing<T>(this T node, float height, float seconds = 2.4f, float startShare = 0)
        where T : Node
    {
        var rest = node.LocalPosition;
        return node.Animated(
            seconds,
            loop: true,
            (_, t) => node.LocalPosition = rest + new Vector3(0, height * Maths.Wave(t), 0),
            startShare
        );
    }

    /// <summary>Turns about one of its own axes.</summary>
    public static T Spinning<T>(this T node, Vector3 axis, float degreesPerSecond)
        where T : Node
    {
        var rest = node.LocalRotation;
        return node.Animated(
            360 / MathF.Abs(degreesPerSecond),
            loop: true,
            (_, t) => node.LocalRotation = rest * Turn.About(axis, MathF.CopySign(360 * t, degreesPerSecond))
        );
    }

    /// <summary>Runs something in every frame, after the rules: for looks that follow the state of a rule.</summary>
    public static T EachFrame<T>(this T node, Action<T> update)
        where T : Node => node.With(new Follower(() => update(node)));

    sealed class Follower(Action update) : Behaviour
    {
        protected override void OnLateUpdate() => update();
    }
}
