namespace Kelvo.Game.Shell.Skins;

/// <summary>The jump, fall and landing poses that lie over a figure's "Idle" and "Run".</summary>
public sealed class JumpLayer(Animator anim)
{
    const int Layer = 1;

    bool is_Jumping_1;

    /// <summary>From leaving the ground until the landing clip's event.</summary>
    public bool Is_Landing { get; private set; }

    /// <summary>The two jump clips take turns.</summary>
    public void PlayNextJump()
    {
        anim.Restart(is_Jumping_1 ? "Jump 1" : "Jump 2");
        is_Jumping_1 = !is_Jumping_1;
    }

    public void TakeOff()
    {
        Is_Landing = true;
        PlayNextJump();
    }

    /// <summary>Every step on the ground.</summary>
    public void Grounded()
    {
        if (!Is_Landing)
            Off();
        if (anim.GetLayerWeight(Layer) >= 1 && (anim.IsPlaying("Jump 1") || anim.IsPlaying("Jump 2")))
            anim.Restart("Jump_To_The_Ground");
    }

    /// <summary>Every step in the air, for a figure that falls by itself.</summary>
    public void Airborne()
    {
        if (!Is_Landing)
            TakeOff();
        anim.SetLayerWeight(Layer, 1);
    }

    /// <summary>Every step, for a figure that a path agent moves.</summary>
    public void Follow(bool onLink)
    {
        if (!onLink)
        {
            Grounded();
            return;
        }
        if (anim.GetLayerWeight(Layer) <= 0)
            PlayNextJump();
        Is_Landing = true;
        anim.SetLayerWeight(Layer, 1);
    }

    public void Off() => anim.SetLayerWeight(Layer, 0);

    /// <summary>The landing clip's event.</summary>
    public void Landed(string baseState)
    {
        if (baseState is "Idle" or "Run")
            anim.Restart(baseState);
        Is_Landing = false;
    }

    /// <summary>For when the figure is shown anew, which restarts its animator in the middle of a jump.</summary>
    public void Reset() => Is_Landing = false;
}
