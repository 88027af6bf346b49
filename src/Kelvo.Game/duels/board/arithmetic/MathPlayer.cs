using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Arithmetic;

/// <summary>One answer button.</summary>
public sealed record MathDuel_Answer(
    Player_Type Type,
    int Index,
    Label Text_Answer,
    Node Selecting_Correct,
    Node Selecting_Incorrect
);

/// <summary>One player's lives, and what shows them their question.</summary>
public sealed class MathPlayer
{
    public const int StartingLives = 9;
    const float BarLivesPerSecond = 1.5f;

    public int Lives { get; internal set; } = StartingLives;
    public required MathDuel_Sword Sword { get; init; }
    public required Label Question_Text { get; init; }
    public required IReadOnlyList<MathDuel_Answer> UI_Answers { get; init; }
    public required Slider Slider_Health { get; init; }

    /// <summary>One for each life; the last that is left is the brightest.</summary>
    public required IReadOnlyList<Label> Health_Texts { get; init; }

    internal void Ask(MathQuestion question)
    {
        Question_Text.Text = question.Question_Text();
        foreach (var answer in UI_Answers)
        {
            answer.Text_Answer.Format("{0}", question.Answers[answer.Index]);
            answer.Selecting_Correct.Shown = answer.Selecting_Incorrect.Shown = false;
        }
    }

    internal void Show(bool attacking)
    {
        Slider_Health.Value = Maths.MoveTowards(Slider_Health.Value, Lives, BarLivesPerSecond * Time.Delta);
        for (int k = 0; k < Health_Texts.Count; k++)
            Health_Texts[k].Color = Color.White with { A = (byte)(k < Lives ? (k + 1) * 255 / Lives : 0) };
        if (attacking)
            Sword.Enabled = true;
        else
            Sword.Rest();
    }
}
