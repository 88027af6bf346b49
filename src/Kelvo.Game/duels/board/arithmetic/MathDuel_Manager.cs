using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Arithmetic;

public sealed class MathDuel_Count_Down : DuelCountDown;

public enum MathDuel_Stage
{
    None,
    Attacking_P1,
    Attacking_P2,
}

/// <summary>The first answer decides each question: a right one costs the rival a life, a wrong one costs one's own.</summary>
public sealed class MathDuel_Manager : TapDuel
{
    public required IReadOnlyList<MathDuel_Number> Numbers { get; init; }
    public required MathPlayer P1 { get; init; }
    public required MathPlayer P2 { get; init; }

    /// <summary>From 1.</summary>
    public int Round { get; private set; }
    public MathQuestion Question { get; private set; } = null!;
    public MathDuel_Stage MathDuel_Stage { get; private set; }

    public void Select_Answer(MathDuel_Answer answer)
    {
        if (MathDuel_Stage != MathDuel_Stage.None || Stage != Enum_Stage_Game.Playing)
            return;
        PlaySound(KelvoAudio.ClickClip);
        bool right = answer.Index == Question.Answer_Id();
        MathDuel_Stage =
            right == (answer.Type == Player_Type.Player_1) ? MathDuel_Stage.Attacking_P2 : MathDuel_Stage.Attacking_P1;
        (answer.Selecting_Correct.Shown, answer.Selecting_Incorrect.Shown) = (right, !right);
    }

    public void Calculated_Question()
    {
        Question = MathQuestion.Draw(Round, Numbers);
        P1.Ask(Question);
        P2.Ask(Question);
    }

    internal void NextQuestion()
    {
        MathDuel_Stage = MathDuel_Stage.None;
        P1.Sword.Rest();
        P2.Sword.Rest();
        Round++;
        Calculated_Question();
    }

    protected override void SetUp()
    {
        NextQuestion();
        Lobby_Simulator.Player_Rewarded[0].Show(KelvoGameManager.SkinOf(Player_Type.Player_1));
        Lobby_Simulator.Player_Rewarded[1].Show(KelvoGameManager.SkinOf(Player_Type.Player_2));
    }

    protected override void EveryFrame()
    {
        P1.Show(attacking: MathDuel_Stage == MathDuel_Stage.Attacking_P2);
        P2.Show(attacking: MathDuel_Stage == MathDuel_Stage.Attacking_P1);
    }

    /// <summary>A question costs one life in all, so both players never run out together.</summary>
    protected override void WhilePlaying()
    {
        if (P1.Lives > 0 && P2.Lives > 0)
            return;
        MathDuel_Stage = MathDuel_Stage.None;
        Decide(P1.Lives > 0 ? Player_Type.Player_1 : Player_Type.Player_2, Payout);
    }

    protected override void OnDestroy()
    {
        Lobby_Simulator.Player_Rewarded[0].Hide();
        Lobby_Simulator.Player_Rewarded[1].Hide();
    }
}
