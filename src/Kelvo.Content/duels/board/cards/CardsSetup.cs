/*
 * Builds the popup in which players choose the number of cards, and connects its slider and labels
 * to MatchingCards_Map_Selection, which fills in the texts and acts on Continue.
 */
using Kelvo.Game.Duels.Board.Cards;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Board.Cards;

static class CardsSetup
{
    public static MatchingCards_Map_Selection Build()
    {
        MatchingCards_Map_Selection rule = null!;
        // The slider holds an index into CardCounts, not a number of cards, hence the last index
        // as its upper end.
        var sizes = TapDuelKit.SetupSlider("Cards", 0, MatchingCards_Map_Selection.CardCounts.Count - 1);
        var rows = Ui.Column(
            140,
            TapDuelKit.SetupRow("Cards", out var cards, sizes),
            TapDuelKit.SetupRow("Pairs to win", out var pairs)
        );
        return TapDuelKit
            .SetupPopup(Mode_2_Players.Matching_Cards, 760, () => rule.Continue(), rows.At(0, -36))
            .Add(
                rule = new()
                {
                    Text_Map_Name = cards,
                    Slider_Map = sizes,
                    Text_Number_Of_Matches_To_Win = pairs,
                }
            );
    }
}
