using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Arithmetic;

/// <summary>Loses a life when the rival's sword reaches its rectangle, once to a question.</summary>
public sealed class MathDuel_Avatar : DuelPiece<MathDuel_Manager>
{
    public required Player_Type Type { get; init; }

    /// <summary>The hit overlay.</summary>
    public required Node UI { get; init; }
    public required AudioClip Hit_Clip { get; init; }

    protected override void OnLateUpdate()
    {
        var (own, rival) = Type == Player_Type.Player_1 ? (Manager.P1, Manager.P2) : (Manager.P2, Manager.P1);
        if (
            UI.Shown
            || !rival.Sword.Enabled
            || !((Widget)Node).Frame.Contains(rival.Sword.Node.LocalPosition.AsVector2())
        )
            return;
        UI.Show();
        own.Lives--;
        PlaySound(Hit_Clip);
    }
}

/// <summary>On the hit overlay, whose animation ends by asking for the next question.</summary>
public sealed class MathDuel_UI_Losing : DuelPiece<MathDuel_Manager>
{
    public void Calculate_Question()
    {
        Manager.NextQuestion();
        this.Hide();
    }
}
