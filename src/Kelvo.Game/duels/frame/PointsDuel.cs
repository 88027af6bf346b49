using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>A duel of two figures that is won on points, and pays for the points of both.</summary>
/// <param name="goal">The score that ends it.</param>
public abstract class PointsDuel<TPlayer>(int goal, int coinsPerPoint) : FigureDuel<TPlayer>
    where TPlayer : DuelPlayer
{
    readonly string scoreFormat = "{0}/" + goal;

    public int P1_Score { get; set; }
    public int P2_Score { get; set; }
    public required Label P1_Text_Score { get; init; }
    public required Label P2_Text_Score { get; init; }

    /// <summary>A score never falls below 0.</summary>
    public void AddPoints(Player_Type player, int points)
    {
        if (player == Player_Type.Player_1)
            P1_Score = Math.Max(P1_Score + points, 0);
        else
            P2_Score = Math.Max(P2_Score + points, 0);
    }

    protected void DecideOnPoints() =>
        Decide(Standings.ByScore(P1_Score, P2_Score), (P1_Score + P2_Score) * coinsPerPoint);

    protected override void WhilePlaying()
    {
        P1_Text_Score.Format(scoreFormat, P1_Score);
        P2_Text_Score.Format(scoreFormat, P2_Score);
        if (P1_Score >= goal || P2_Score >= goal)
            DecideOnPoints();
    }
}
