/*
 * Builds the popup that offers a chest, to be claimed with a video or declined. Its widgets are
 * handed to a Gameplay_Claim_Chest rule, which also receives the sprites for both kinds of chest
 * and both button faces. The buttons call back into that rule, while a frame callback here decides
 * when the Escape key may decline.
 */
using Kelvo.Game.Lobbies.Rewards;

namespace Kelvo.Content.Lobbies.Rewards;

static class ChestPopup
{
    /// <summary>A quarter of a second.</summary>
    const int DeclineSettlingFrames = 15;

    /// <summary>
    /// Kept as fields so that the swap made each frame reuses two arrays and allocates nothing.
    /// </summary>
    static readonly Key[] NoKeys = [],
        DeclineKeys = [Key.Escape];

    public static Gameplay_Claim_Chest Build()
    {
        // Filled in at the end of the method; the button lambdas read the variable when pressed,
        // so null is never seen after Build returns.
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
                .Popping()
                .As(out var decline)
        );
        // Added last but moved to the first place among its siblings, so that it darkens what is
        // behind the popup and not the chest itself.
        popup.Add(Ui.Backdrop(0.6f)).SetSiblingIndex(0);
        // Esc declines only once the button has been in view for a moment: a key tapped to hurry the chest along must
        // not throw away what it holds in the instant that the way out pops in.
        int declineShownFrames = 0;
        popup.EachFrame(_ =>
        {
            // The first frame in view counts as 1, so Escape is ignored through frame 15 and works
            // from frame 16. Hiding the button sets the count back to zero, and the next showing
            // waits afresh. This holds back the key alone, not a click on the button.
            declineShownFrames = decline.Shown ? declineShownFrames + 1 : 0;
            decline.Keys = declineShownFrames > DeclineSettlingFrames ? DeclineKeys : NoKeys;
        });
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
