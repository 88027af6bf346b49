/*
 * Holds one player's ribbons, claim controls and offer slider, and switches them to suit the
 * outcome. The result panel calls Show once for each half when it opens, and fills in the texts
 * and the slider itself.
 */
namespace Kelvo.Game.Duels.Frame;

/// <summary>The half of the result panel that faces one player.</summary>
public sealed class ResultSide
{
    public required Node Ribbon_Win { get; init; }
    public required Node Ribbon_Lose { get; init; }
    public required Node Ribbon_Draw { get; init; }
    public required Label Win_Title_Text { get; init; }
    public required Node Claim_Coin_Parent { get; init; }
    public required Node Claim_Skin_Parent { get; init; }
    public required Node Claim_Draw_Parent { get; init; }
    public required Button Button_Claim_Coin_AD { get; init; }
    public required Label Claim_Coins_Text { get; init; }
    public required Label Claim_Coins_AD_Text { get; init; }
    public required Button Button_Claim_Skin_AD { get; init; }
    public required Slider Slider_Claim_Skin { get; init; }

    /// <summary>
    /// A loser gets a ribbon and nothing to claim. With drawn and offersSkin both true, only the
    /// draw's ribbon and claim show.
    /// </summary>
    internal void Show(bool won, bool drawn, bool offersSkin)
    {
        Ribbon_Win.Shown = won;
        Ribbon_Lose.Shown = !won && !drawn;
        Ribbon_Draw.Shown = Claim_Draw_Parent.Shown = drawn;
        Claim_Coin_Parent.Shown = won && !offersSkin;
        Claim_Skin_Parent.Shown = won && offersSkin;
    }
}
