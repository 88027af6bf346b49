using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.Cup;

public sealed class CupBattle_Cup : Component
{
    public required CupBattle_Cup_Anim Cup_Anim { get; init; }

    /// <summary>Shown in the one cup that hides the gold.</summary>
    public required Node Gold { get; init; }

    /// <summary>Left where a player who lifted this cup in vain stood.</summary>
    public required Template Fx_Explosion { get; init; }

    /// <summary>Who has claimed it in this turn; both means nobody.</summary>
    public Player_Type Player_Type { get; set; } = Player_Type.Both;
}

/// <summary>Lifts and lowers a cup, and takes the events of its animation.</summary>
public sealed class CupBattle_Cup_Anim : DuelPiece<CupBattle_Manager>
{
    public CupBattle_Cup Cup => field ??= Node.Get<CupBattle_Cup>()!;
    public Animator Anim => field ??= Node.Get<Animator>()!;

    /// <summary>Where the animation is to take the cup.</summary>
    public bool Lifted
    {
        get => Anim.GetBool("Flipping_Up");
        set => Anim.SetBool("Flipping_Up", value);
    }

    /// <summary>From the start of the lift until the cup is down again.</summary>
    public bool Is_Flipping { get; private set; }
    public bool Is_Flipping_Up { get; private set; }

    public void Bool_Flipping_On() => Is_Flipping = true;

    public void Bool_Flipping_Off() => Is_Flipping = false;

    public void Bool_Flipping_Up_On() => Is_Flipping_Up = true;

    public void Bool_Flipping_Up_Off() => Is_Flipping_Up = false;

    /// <summary>The cup has reached the top.</summary>
    public void Flip_Up()
    {
        if (Manager.CupBattle_Stage == CupBattle_Stage.Start)
            Lifted = false;
        else if (Manager.CupBattle_Stage == CupBattle_Stage.Gameplay)
            Manager.Reveal(Cup);
    }

    /// <summary>The cup is back down.</summary>
    public void Flip_Down() => Manager.StartShuffle();
}

/// <summary>The point won or lost, over a player's head.</summary>
public sealed class CupBattle_3D_Text_Score : Component
{
    public required Node Text_Score_Plus { get; init; }
    public required Node Text_Score_Minus { get; init; }

    public void Pop(bool won)
    {
        (Text_Score_Plus.Shown, Text_Score_Minus.Shown) = (won, !won);
        this.Show();
    }

    public void DeActive() => this.Hide();
}
