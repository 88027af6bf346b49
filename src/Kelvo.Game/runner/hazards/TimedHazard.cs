namespace Kelvo.Game.Runner.Hazards;

/// <summary>A hazard whose clip raises flags while it would kill a runner who set off now.</summary>
public interface ITimedHazard
{
    bool IsRaised(int flag);
}

/// <summary>One flag of one hazard.</summary>
public readonly record struct Danger(ITimedHazard Hazard, int Flag = 0)
{
    public bool IsRaised => Hazard.IsRaised(Flag);

    public static bool AnyRaised(Danger[] dangers)
    {
        foreach (var danger in dangers)
            if (danger.IsRaised)
                return true;
        return false;
    }
}

/// <summary>A hazard that its own animator moves.</summary>
public abstract class AnimatedHazard(float speed) : Behaviour
{
    public Animator Anim => field ??= Node.Get<Animator>()!;
    public float Anim_Speed { get; init; } = speed;

    protected override void OnStart() => Anim.Speed = Anim_Speed;
}

/// <summary>A hazard with a single flag.</summary>
public abstract class FlaggedHazard(float speed = 1) : AnimatedHazard(speed), ITimedHazard
{
    public bool Is_Dangerous { get; set; }

    public bool IsRaised(int flag) => Is_Dangerous;
}
