/*
 * Works out where an effect's particles are from the time alone. Play records a start time and a
 * seed, Stop an end time, and Collect derives from these which particles are in flight and has Add
 * compute each one. No particle is stored between calls, so Add must give the same index and seed
 * the same random numbers every time.
 */
namespace Kelvo.Engine.Graphics;

public readonly record struct Particle(Vector3 Position, float Size, float Degrees, Color Color);

/// <summary>
/// Throws particles from its node; showing the node starts it afresh. A particle's flight is a formula of its age, so
/// an effect that nobody looks at costs nothing.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    Clock clock = null!;
    double startedAt,
        stoppedAt;
    int seed;

    public ParticleStyle Style => style;
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; init; }

    public bool IsPlaying => Live && stoppedAt > Now;

    double Now => RealTime ? clock.Real : clock.Game;

    /// <summary>
    /// A running stream is left alone, but an effect without a rate starts over, which drops its
    /// particles in flight.
    /// </summary>
    public void Play()
    {
        if (Live && !(IsPlaying && style.Rate > 0))
            (startedAt, stoppedAt, seed) = (
                Now,
                double.MaxValue,
                (int)clock.Frame * 64 + World.Current.Visuals.Renderers.Count
            );
    }

    /// <summary>Those in flight live on.</summary>
    public void Stop()
    {
        if (IsPlaying)
            stoppedAt = Now;
    }

    /// <summary>Adds the particles now in flight, placed in the world.</summary>
    public void Collect(List<Particle> into)
    {
        // OnEnable sets the stop before the start, which means not played yet.
        if (stoppedAt < startedAt)
            return;
        double elapsed = Now - startedAt;
        for (int i = 0; i < style.Burst && elapsed < style.Life; i++)
            Add(into, -1 - i, (float)elapsed);
        // Particle i is born i / Rate seconds after the start. With Rate 10, Life 0.5 and 2
        // seconds elapsed, i runs from 15 to 19, aged 0.5 to 0.1. Stopping freezes the upper bound
        // while the lower one catches up.
        double emitted = (Math.Min(Now, stoppedAt) - startedAt) * style.Rate;
        for (int i = (int)Math.Max(0, (elapsed - style.Life) * style.Rate); i < emitted; i++)
            Add(into, i, (float)(elapsed - i / style.Rate));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Play reads the time, so the clock must be set first.
        clock = World.Current.Clock;
        (startedAt, stoppedAt) = (0, -1);
        if (PlayOnEnable)
            Play();
    }

    void Add(List<Particle> into, int index, float age)
    {
        // The draws below share this state, so adding or reordering one changes all that follow
        // it.
        uint state = (uint)(index * 7349 + seed * 104729);
        float Signed()
        {
            state = (state ^ (state >> 15)) * 0x2C1B3C6D + 0x9E3779B9;
            state = (state ^ (state >> 13)) * 0x297A2D39;
            // The top 24 bits give a value from −1 up to, but not including, 1.
            return (state >> 8) / (float)(1 << 23) - 1;
        }
        Vector3 InCube() => new(Signed(), Signed(), Signed());

        float life = age / (style.Life * (0.85f + 0.15f * Signed()));
        if (life >= 1)
            return;
        var velocity = style.Velocity + InCube().Unit() * (0.7f + 0.3f * Signed()) * style.Scatter;
        // Without drag the distance is simply speed times age, which also avoids dividing by zero.
        float flown = style.Drag > 0 ? Maths.Damp(style.Drag, age) / style.Drag : age;
        var position =
            Node.ToWorld(InCube() * style.Area + velocity * flown) - new Vector3(0, style.Gravity * age * age / 2, 0);
        float size =
            style.Size
            * (1 + 0.3f * Signed())
            * Maths.Lerp(1, style.Growth, life)
            * Ease.Out(0.3f + life * 8)
            * Node.Scale.X;
        // Burst indices are negative; the cast to uint keeps the remainder a valid index.
        var color = style.Colors[(int)((uint)index % style.Colors.Length)].Faded((1 - life) * 3);
        into.Add(new(position, size, style.Spin * (Signed() * 2 + Signed() * age), color * Tint));
    }
}
