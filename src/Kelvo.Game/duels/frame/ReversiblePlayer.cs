namespace Kelvo.Game.Duels.Frame;

/// <summary>A figure whose controls the rival can turn round for a while.</summary>
public abstract class ReversiblePlayer : SurvivorPlayer
{
    /// <summary>Shown in place of the ring while the controls are reversed.</summary>
    public required Node Reverse_Effect { get; init; }

    /// <summary>The shot that flies at this player.</summary>
    public required ReverseShot Reverse_Shot { get; init; }

    /// <summary>Seconds that a reversal lasts.</summary>
    public abstract float Reverse_Timer { get; }
    public float Reverse_Current_Time { get; set; }
    public abstract ReversiblePlayer Rival { get; }

    public virtual void Reverse() => Reverse_Current_Time = Reverse_Timer;

    protected void CountReversalDown()
    {
        bool reversed = Reverse_Current_Time > 0;
        (Zone_Myself.Shown, Reverse_Effect.Shown) = (!reversed, reversed);
        if (reversed)
            Reverse_Current_Time -= Time.Delta;
    }
}
