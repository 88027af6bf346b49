/*
 * Builds the daily reward board from the Gifts table: each entry becomes a card and a DailySlot
 * with the same index. The first six cards fill a grid and the seventh, larger, stands beside it.
 * A card's button passes its index to the rule's ClaimDay, and a frame callback reads the rule's
 * dayLeft to choose between the line about a waiting gift and the countdown. Build returns the
 * rule, which sits on an outer node that holds the board.
 */
using Kelvo.Game.Lobbies.Packs;
using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Lobbies.Rewards;

static class DailyPopup
{
    /// <summary>
    /// Index 0 is day 1. Stacks is an amount of coins or a number of chests, depending on the item.
    /// The last entry is drawn with the fixed ThreeChests picture, so a change to its item or count
    /// needs new art as well.
    /// </summary>
    static readonly (string Item, int Stacks)[] Gifts =
    [
        (PrizeGiver.CoinsPrize, 1000),
        (PrizeGiver.CommonChest, 1),
        (PrizeGiver.CoinsPrize, 2500),
        (PrizeGiver.CommonChest, 1),
        (PrizeGiver.CoinsPrize, 5000),
        (PrizeGiver.RareChest, 1),
        (PrizeGiver.RareChest, 3),
    ];

    static readonly Sprite ThreeChests = Icons
        .New()
        .Stamp(Icons.RareChest, 50, 28, 0.52f)
        .Stamp(Icons.RareChest, 26, 68, 0.52f, -6)
        .Stamp(Icons.RareChest, 74, 68, 0.52f, 6);

    /// <param name="badge">On the main menu's tile.</param>
    public static Lobby_DailyReward Build(Node badge)
    {
        Lobby_DailyReward rule = null!;
        // Card fills this array through its out parameter while the next line runs. The collection
        // expression there walks the whole Select at once, so each slot is set before the rule
        // receives the array.
        var slots = new DailySlot[Gifts.Length];
        Widget[] cards = [.. Gifts.Select((_, day) => Card(day, () => rule.ClaimDay(day), out slots[day]))];
        var board = Ui.Popup(
            "Daily reward",
            CanvasOrder.Board,
            Ui.Dialog(
                "Daily Reward",
                1500,
                900,
                Ui.Sounding(Sfx.Close, () => rule.Board.Hide()),
                Ui.Grid(3, new(320, 330), cards[..^1]).At(-220, 25),
                cards[^1].At(480, 25),
                Ui.Text("Today's gift is waiting for you!", 44, 1200).At(0, -360).As(out var due),
                Ui.Group(
                        Ui.Icon(Icons.Clock, 64).At(-280, 0),
                        Ui.Text("Next gift in", 44, 280).At(-95, 0),
                        Ui.Text("", 44, 240, align: TextAlign.Left).At(165, 0).As(out var time)
                    )
                    .At(0, -360)
                    .As(out var waiting)
            )
        );
        // Both lines sit at (0, -360) and take turns: a dayLeft above zero shows the waiting gift,
        // and exactly zero shows the countdown.
        board.EachFrame(_ =>
        {
            (due.Shown, waiting.Shown) = (rule.dayLeft > 0, rule.dayLeft == 0);
            // The next gift comes a full day after the stored claim, not at midnight: claimed at
            // 10:00 UTC and seen at 22:00, it shows 12 hours left. With no stored time the label
            // keeps its text.
            if (waiting.Shown && Prefs.GetTime(Lobby_DailyReward.ClaimedKey) is { } claimed)
                FreePack.ShowTime(time, claimed.AddDays(1) - Time.UtcNow);
        });
        return new Node("Calendar")
            .With(board)
            .Add(
                rule = new()
                {
                    Board = board,
                    DailySlots = slots,
                    Notification = badge,
                }
            );
    }

    static Widget Card(int day, Action claim, out DailySlot slot)
    {
        var (item, stacks) = Gifts[day];
        // The order of the tests below matters. The picture asks for last first, so day 7 shows
        // three chests and not one, while the text asks for coins first, so a final day of coins
        // would still print a plain amount.
        bool last = day == Gifts.Length - 1,
            coins = item == PrizeGiver.CoinsPrize,
            rare = item == PrizeGiver.RareChest;
        // The tick and the claim sheet are listed last so that they lie over the card, and both
        // start hidden. They go into the slot for the rule to show. The Claim button lives inside
        // the focus sheet, so it appears with it.
        var card = Ui.Plate(
                rare ? Faces.Of(Skin_Rarity.Epic) : Faces.Of(Skin_Rarity.Common),
                last ? 400 : 296,
                last ? 636 : 306
            )
            .With(
                Ui.Rays(last ? 400 : 270).At(0, 10),
                Ui.Title($"Day {day + 1}", last ? 64 : 42, 240).At(Anchor.Top, 0, last ? -64 : -42),
                Ui.Icon(
                        last ? ThreeChests
                            : coins ? Icons.Coins
                            : rare ? Icons.RareChest
                            : Icons.CommonChest,
                        last ? 320 : 140
                    )
                    .At(0, 14),
                Ui.Title(
                        coins ? $"{stacks:0,0}"
                            : last ? $"{item} x{stacks}"
                            : item,
                        coins || last ? 46 : 34,
                        last ? 350 : 260
                    )
                    .At(0, last ? -200 : -86),
                Ui.Sheet(
                        new Image(Faces.Of(Skin_Rarity.Common)).Filling().Tinted(Palette.Ink.Faded(0.55f)),
                        Ui.Icon(Icons.Check, 170)
                    )
                    .Hidden()
                    .As(out var clear),
                Ui.Sheet(
                        new Image(Faces.Frame).Filling(-14).Tinted(Palette.Yellow),
                        Ui.Button("Claim", Faces.Yellow, claim, null, 220, 72).At(Anchor.Bottom, 0, 6).Pulsing()
                    )
                    .Hidden()
                    .As(out var focus)
            );
        slot = new(item, stacks, clear, focus);
        return card;
    }
}
