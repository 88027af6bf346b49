/*
 * Turns the slider's position into a number of cards and hands it to the manager's Prepare, while
 * OnUpdate shows that number and the pairs needed to win.
 */
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Cards;

/// <summary>Chooses how many cards are laid out.</summary>
public sealed class MatchingCards_Map_Selection() : DuelSetupPanel<MatchingCards_Manager>(Mode_2_Players.Matching_Cards)
{
    /// <summary>By the slider's value.</summary>
    public static readonly IReadOnlyList<int> CardCounts = [12, 16, 20, 24, 28, 32, 36, 40, 48, 60, 70, 80, 90, 100];

    public required Label Text_Number_Of_Matches_To_Win { get; init; }

    /// <summary>
    /// The value is cut to a whole index and must lie from 0 to 13; 2 gives 20 cards.
    /// </summary>
    int Cards => CardCounts[(int)Slider_Map.Value];

    public void Active_Matching_Cards() => Open();

    protected override void Configure(MatchingCards_Manager manager) => manager.Prepare(Cards);

    protected override void OnUpdate()
    {
        Text_Map_Name.Format("{0}", Cards);
        Text_Number_Of_Matches_To_Win.Format("{0}", MatchingCards_Manager.PairsToWin(Cards));
    }
}
