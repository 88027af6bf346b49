namespace Kelvo.Game.Duels.Frame;

/// <summary>A duel that shows each player's lives as hearts.</summary>
public abstract class SurvivalDuel<TPlayer> : FigureDuel<TPlayer>
    where TPlayer : SurvivorPlayer
{
    protected const int Payout = 250;

    public required IReadOnlyList<Node> P1_Hearts { get; init; }
    public required IReadOnlyList<Node> P2_Hearts { get; init; }

    protected abstract int StartingLives { get; }

    /// <summary>Ends the duel once a player has no life left. If both go out together, chance picks the winner.</summary>
    protected void DecideByLives()
    {
        if (Standings.ByLives(Player_1, Player_2) is { } winner)
            Decide(Standings.Settle(winner), Payout);
    }

    protected override void SetUp()
    {
        Player_1.Lives = Player_2.Lives = StartingLives;
        base.SetUp();
    }

    protected override void WhilePlaying()
    {
        P1_Hearts.ShowFirst(Player_1.Lives);
        P2_Hearts.ShowFirst(Player_2.Lives);
    }
}
