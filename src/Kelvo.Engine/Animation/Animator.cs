namespace Kelvo.Engine.Animation;

/// <summary>Plays states on two layers. The first state given is the default, and showing the node restarts it.</summary>
public sealed class Animator(params IEnumerable<AnimationState> states) : Component
{
    const float FadeSeconds = 0.1f;

    readonly AnimationState[] states = [.. states];
    readonly AnimatorLayer[] layers = [new() { Weight = 1 }, new()];
    readonly HashSet<string> bools = [];
    SkeletonBlender? blender;
    CharacterController? controller;

    /// <summary>An animator with one clip.</summary>
    public Animator(AnimationClip clip)
        : this(new AnimationState("Default", clip)) { }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, as whatever moves over a paused game must.</summary>
    public bool RealTime { get; set; }

    /// <summary>Seconds into the default state at which it starts, to put copies of a loop out of step.</summary>
    public float StartTime { get; set; }

    /// <summary>Gives the bones that pose tracks move. Asked each time the animator is enabled.</summary>
    public Func<IReadOnlyList<Node>?>? Skeleton { get; set; }

    /// <summary>Plays a state on its own layer; if it is playing already, it goes on.</summary>
    public void Play(string name)
    {
        if (!IsPlaying(name))
            Restart(name);
    }

    /// <summary>Plays a state from its start.</summary>
    public void Restart(string name)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;
            layers[state.Layer].Enter(state);
            blender?.BeginFade();
            return;
        }
        throw new ArgumentException($"{Node} has no animation state \"{name}\".");
    }

    public bool IsPlaying(string name) => layers[0].State?.Name == name || layers[1].State?.Name == name;

    public AnimationClip Clip => (layers[0].State ?? states[0]).Clip;

    public void SetTrigger(string trigger)
    {
        foreach (var state in states)
            if (state.Trigger == trigger)
                Restart(state.Name);
    }

    public void SetBool(string name, bool value) => _ = value ? bools.Add(name) : bools.Remove(name);

    public bool GetBool(string name) => bools.Contains(name);

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    protected override void OnEnable()
    {
        World.Current.Animators.Add(this);
        controller = Node.GetAbove<CharacterController>();
        if (Skeleton?.Invoke() is not { } bones)
            blender = null;
        else if (blender?.Bones != bones)
            blender = new(bones);
        layers[0].Enter(states[0]);
        layers[0].Time = StartTime;
        layers[1].Enter(null);
        layers[1].Weight = layers[1].ShownWeight = 0;
        states[0].Clip.Apply(StartTime);
        blender?.Apply(layers, 1);
    }

    protected override void OnDisable() => World.Current.Animators.Remove(this);

    internal void Advance()
    {
        float seconds = RealTime ? Time.RealDelta : Time.Delta;
        if (seconds == 0)
            return;
        if (layers[0].State is { } state)
        {
            if (state.RootMotion != Vector3.Zero)
                controller?.Move(Vector3.Transform(state.RootMotion, controller.Node.Rotation) * seconds);
            state.Behaviour?.OnStateUpdate(this);
        }
        foreach (var layer in layers)
        {
            layer.ShownWeight = Maths.MoveTowards(layer.ShownWeight, layer.Weight, seconds / FadeSeconds);
            if (Live)
                layer.Advance(seconds * Speed, this);
        }
        blender?.Apply(layers, seconds / FadeSeconds);
    }
}
