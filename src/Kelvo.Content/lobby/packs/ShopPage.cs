/*
 * Builds the shop page: a coin counter, two tabs, and a card for each of the two tiles from
 * PackTiles. The Shop rule is added last, since it is constructed from the tabs, labels and row
 * that the page has just made. Build returns that rule.
 */
using Kelvo.Game.Lobbies.Packs;

namespace Kelvo.Content.Lobbies.Packs;

static class ShopPage
{
    public static Shop Build()
    {
        // The close callback needs the rule before it exists. The lambda captures the variable,
        // not its value, so it works as long as it first runs after the assignment below.
        Shop rule = null!;
        var page = FullPage.Build(
            "Shop",
            CanvasOrder.Shop,
            () => rule.Disable_Board(),
            Ui.CoinCounter(out var coins).At(Anchor.TopRight, -190, -84),
            Tabs.Build(out var tabs, ("All", Icons.Bag, null), ("Daily event", Icons.Clock, null))
                .At(Anchor.Top, 0, -90),
            Ui.Row(
                    760,
                    Card(
                        "Skin of the day",
                        PackTiles.FreeSkin(),
                        "A rare chest with a skin that you don't have yet, once a day."
                    ),
                    Card(
                        "Pocket money",
                        PackTiles.FreeCoins(),
                        "A heap of coins for each video. It fills up again a day after the last."
                    )
                )
                .At(0, -80)
                .Popping(from: 0.85f)
                .As(out var packs)
        );
        // Index 0 is the "All" tab and 1 is "Daily event", in the order given to Tabs.Build, so
        // the two places must change together.
        return page.Add(
            rule = new()
            {
                Category_All_Text = tabs[0].Text,
                Category_All_Focus = tabs[0].Focus,
                Category_Daily_Event_Text = tabs[1].Text,
                Category_Daily_Event_Focus = tabs[1].Focus,
                Shop_Daily_Event_Pack = packs,
                Shop_Coin_Text = coins,
            }
        );
    }

    /// <summary>
    /// At 1.7 times its size a 230 by 240 tile takes up 391 by 408 of the dialog's 700 by 740,
    /// which leaves room for the text below.
    /// </summary>
    static Image Card(string title, Widget tile, string text) =>
        Ui.Dialog(title, 700, 740, null, tile.At(0, 50).Scaled(1.7f), Ui.Text(text, 36, 600, lines: 3).At(0, -255));
}
