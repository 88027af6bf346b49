using Kelvo.Game.Runner;

namespace Kelvo.Game.Duels.Frame;

/// <summary>A figure with lives. A lost life knocks it out for a while; then it blinks, and can't be hurt.</summary>
public abstract class SurvivorPlayer : WalkingPlayer
{
    const float BlinkSeconds = 0.1f;

    float Death_Current_Time;
    float Inv_Current_Blink_Time;
    bool If_Invicible_Blink_Normal;

    public int Lives { get; set; }
    public bool Is_Dead { get; set; }

    /// <summary>The ring under the figure.</summary>
    public Node Zone_Myself { get; set; } = null!;

    /// <summary>Seconds away after a hit.</summary>
    public float Death_Timer { get; init; } = 3;

    /// <summary>Seconds of blinking after that.</summary>
    public float Inv_Blink_Timer { get; init; } = 2;

    public float Inv_Blink_Time { get; private set; }
    public bool CanBeHurt => Inv_Blink_Time <= 0 && !Is_Dead;

    /// <summary>Left where the figure was hit.</summary>
    public Template? KnockOutEffect { get; init; }

    public virtual void Die()
    {
        if (Lives <= 0)
            return;
        (Lives, Death_Current_Time, Is_Dead) = (Lives - 1, 0, true);
        PlayHurtSound();
        if (KnockOutEffect is not null)
            World.Spawn(KnockOutEffect, Node.Position);
    }

    /// <summary>One frame of a figure that is on its feet.</summary>
    protected abstract void Move();

    /// <summary>A knocked-out figure can still be touched.</summary>
    protected virtual bool KeepsCollider => false;

    /// <summary>The knock-out is over.</summary>
    protected virtual void ComeBack() =>
        (Inv_Blink_Time, Inv_Current_Blink_Time, Is_Dead) = (Inv_Blink_Timer, 0, false);

    protected override void Step()
    {
        if (Manager.Stage != Enum_Stage_Game.Playing)
            return;
        Controller.Enabled = !Is_Dead || KeepsCollider;
        if (Is_Dead)
            LieLow();
        else
        {
            Blink();
            Move();
        }
    }

    void LieLow()
    {
        Death_Current_Time += Time.Delta;
        if (Death_Current_Time >= Death_Timer)
            ComeBack();
        else
            Visible = false;
    }

    void Blink()
    {
        if (Inv_Blink_Time <= 0)
        {
            Visible = true;
            return;
        }
        Inv_Blink_Time -= Time.Delta;
        Inv_Current_Blink_Time += Time.Delta;
        if (Inv_Current_Blink_Time < BlinkSeconds)
            return;
        Inv_Current_Blink_Time = 0;
        Visible = If_Invicible_Blink_Normal = !If_Invicible_Blink_Normal;
    }
}
