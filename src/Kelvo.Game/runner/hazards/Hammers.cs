/*
 * Ties a hammer's animator, run at a set speed, to the kill volume on its head. The head kills on
 * touch whatever the flags say; they only report danger to whoever asks through `IsRaised`.
 * Striking hammers have one flag, the swinging one a flag for each side.
 */
namespace Kelvo.Game.Runner.Hazards;

/// <summary>A hammer that strikes the ground.</summary>
public abstract class GroundHammer<THead>(float speed) : FlaggedHazard(speed)
    where THead : HammerHead
{
    public required THead Coll { get; init; }

    public void Make_Impact_Sound() => Coll.Source?.PlayOneShot(Coll.Hammer_Hit_Ground!);
}

/// <summary>Its animator is off in the scene, and starts after a delay that puts neighbours out of step.</summary>
public sealed class Gameplay_Hammer_Slam() : GroundHammer<Gameplay_Hammer_Slam_Coll>(0.85f)
{
    public float Start_Anim_Time { get; init; }

    protected override void OnStart() =>
        CallAfter(
            Start_Anim_Time,
            () =>
            {
                // The speed is set before the animator is switched on, so its first frame already
                // plays at `Anim_Speed`.
                base.OnStart();
                Anim.Enabled = true;
            }
        );
}

public sealed class Gameplay_Hammer_Slam_2_Side() : GroundHammer<Gameplay_Hammer_Slam_2_Side_Coll>(1);

public sealed class Gameplay_Trap_Hammer_Drop() : GroundHammer<Gameplay_Trap_Hammer_Drop_Coll>(1)
{
    public bool IsDangerous => Is_Dangerous;
}

public sealed class Gameplay_Hammer_Swing() : AnimatedHazard(1), ITimedHazard
{
    public required Gameplay_Hammer_Swing_Coll coll { get; init; }
    public bool Is_Dangerous_Left { get; set; }
    public bool Is_Dangerous_Right { get; set; }

    /// <summary>
    /// Holds the hammer and a flag number rather than a value, so each read of its `IsRaised` gives
    /// the state at that moment.
    /// </summary>
    public Danger Left => new(this, 0);
    public Danger Right => new(this, 1);

    /// <summary>
    /// 0 reads the left flag and any other number the right.
    /// </summary>
    public bool IsRaised(int flag) => flag == 0 ? Is_Dangerous_Left : Is_Dangerous_Right;

    public void Make_Air_Sound() => coll.Source?.PlayOneShot(coll.Hammer_Hit_Air);
}
