namespace Kelvo.Game.Duels.Frame;

/// <summary>A duel that shows each player's lives as hearts.</summary>
public abstract class SurvivalDuel<TPlayer> : FigureDuel<TPlayer>
    where TPlayer : SurvivorPlayer
{
    public required IReadOnlyList<Node> P1_Hearts { get; init; }
    public required IReadOnlyList<Node> P2_Hearts { get; init; }

    protected override void WhilePlaying()
    {
        P1_Hearts.ShowFirst(Player_1.Lives);
        P2_Hearts.ShowFirst(Player_2.Lives);
    }
}
