/*
 * Tick advances the frame count and two running times: Game follows Scale, Real does not, and both
 * stand still while suspended.
 */
namespace Kelvo.Engine.Core;

/// <summary>A world's time. Rules read it through <see cref="Time"/>.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public TimeProvider Calendar => calendar;
    public long Frame { get; private set; }
    public double Game { get; private set; }
    public double Real { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Time.RealDelta;

    internal void Tick(bool suspended)
    {
        Frame++;
        // At a Scale of 0.5, Game gains half of what Real gains.
        Delta = suspended ? 0 : Time.RealDelta * Scale;
        Game += Delta;
        Real += suspended ? 0 : Time.RealDelta;
    }
}
