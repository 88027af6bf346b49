namespace Kelvo.Game.Lobbies.Rewards;

/// <summary>One day of the calendar.</summary>
/// <param name="Item_Name">One of the prize names of <see cref="PrizeGiver"/>.</param>
/// <param name="Stacks">Coins, or the draws of a rare chest: three at most.</param>
/// <param name="Clear">The mark of a day that has been claimed.</param>
/// <param name="Focus">Holds the claim button of the day that is due.</param>
public sealed record DailySlot(string Item_Name, int Stacks, Node Clear, Node Focus);
