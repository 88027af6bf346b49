using Kelvo.Game.Lobbies.Rewards;

namespace Kelvo.Content.Lobbies.Rewards;

static class ChestPopup
{
    public static Gameplay_Claim_Chest Build()
    {
        Gameplay_Claim_Chest rule = null!;
        var popup = Ui.Popup(
            "Chest",
            CanvasOrder.Chest,
            PrizeArt.Halo(800, Palette.Blue).At(0, 90).As(out var common),
            PrizeArt
                .Halo(900, Palette.Violet)
                .At(0, 90)
                .With(Enumerable.Range(0, 8).Select(i => PrizeArt.Twinkle(i, 300)))
                .As(out var rare),
            Ui.Icon(Icons.CommonChest, 440)
                .At(0, 90)
                .Animated(1.6f, loop: true, (icon, t) => icon.Turned(0, 0, 7 * Ease.Hump(t * 2.5f) * Maths.Wave(t * 8)))
                .As(out var chest),
            Ui.Title("", 100, 1400).At(0, 410).As(out var title),
            Ui.Title("Watch a video to take what is inside!", 44, 1300).At(0, -185),
            Ui.VideoButton("Claim", () => rule.Claim_Skin(), out _, Icons.Shirt, 500, 140)
                .At(0, -305)
                .As(out var claim),
            Ui.Button("Decline", Faces.Blue, () => rule.Decline(), Icons.Close, 320, 96)
                .At(0, -445)
                .OnKeys(Key.Escape)
                .Popping()
                .As(out var decline)
        );
        popup.Add(Ui.Backdrop(0.6f)).SetSiblingIndex(0);
        return popup.Add(
            rule = new()
            {
                Icon_Chest = chest,
                Common_Fx = common,
                Epic_Fx = rare,
                Button_Claim_Ad = claim,
                Button_Decline = decline,
                Text_Rarity = title,
                Common_Chest_Sprite = Icons.CommonChest,
                Rare_Chest_Sprite = Icons.RareChest,
                Active_Sprite = Faces.Green,
                Lock_Sprite = Faces.Grey,
            }
        );
    }
}
