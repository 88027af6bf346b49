/*
 * Builds the popup that presents a reward. Four prize groups, for coins, hearts, one skin and
 * several skins, are stacked at the same place and handed to the Gameplay_Reward rule. The buttons
 * call back into that rule. Frame callbacks here handle what follows from its state: the colour of
 * the doubling button, whether Equip is in view, and where OK stands.
 */
using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Shell.Skins;
using MyGame.Manager;

namespace Kelvo.Content.Lobbies.Rewards;

static class RewardPopup
{
    const float ButtonsY = -410,
        Darkness = 0.6f;

    /// <summary>
    /// Needs at least one portrait: the single skin is seen through the first one's camera, which
    /// also serves the first tile, and an empty list would throw at portraits[0].
    /// </summary>
    public static Gameplay_Reward Build(IReadOnlyList<Portrait> portraits)
    {
        Gameplay_Reward rule = null!;
        // ToList matters because the tiles are used twice, for the row on screen and for the rule.
        // A lazy Select would run again and give the rule a second set that isn't shown. Each
        // lambda keeps its own index i, counted from zero.
        var tiles = portraits.Select((portrait, i) => Tile(portrait, i, () => rule.Equip_Multiple_Skin(i))).ToList();
        var popup = Ui.Popup(
            "Reward",
            CanvasOrder.Reward,
            new Button("Backdrop") { OnClick = () => rule.Disable_Board() }
                .Filling()
                .As(out var backdrop),
            Prize(PrizeArt.Halo(760, Palette.Yellow), Ui.Icon(Icons.Coins, 400).Popping(from: 0.1f)).As(out var coins),
            Prize(
                    PrizeArt.Halo(760, Palette.Pink),
                    Ui.Row(
                        250,
                        Ui.Icon(Icons.Heart, 280).Turned(0, 0, 12).Pulsing(),
                        Ui.Icon(Icons.Heart, 280).Turned(0, 0, -12).Pulsing()
                    )
                )
                .As(out var hearts),
            Prize(
                    PrizeArt.ForRarities(900, out var effects),
                    new CameraView(portraits[0].Camera).Sized(620, 620).Popping(from: 0.1f)
                )
                .As(out var skin),
            Prize(Ui.Row(500, tiles.Select(tile => (Widget)tile.Node))).As(out var skins),
            Ui.Ribbon("Reward!", Ui.GoldRibbon, 620).At(0, 440),
            Ui.Title("", 72, 1600).At(0, -215).As(out var message),
            Ui.Title("", 38, 1500, Palette.Mist).At(0, -290).As(out var info),
            Ui.VideoButton("x2", () => rule.Reward_Coins_x2(), out _, Icons.Coins, 420)
                .At(230, ButtonsY)
                .EachFrame(button => button.Sprite = ManagerAds.RewardedReady ? Faces.Green : Faces.Grey)
                .As(out var doubling),
            Ui.Button("Equip", Faces.Yellow, () => rule.Equip_Skin(), Icons.Shirt).At(230, ButtonsY).As(out var equip),
            Ui.Button("OK", Faces.Blue, () => rule.Disable_Board(), Icons.Check)
                .At(0, ButtonsY)
                .OnKeys(Key.Escape, Key.Enter, Key.Space)
                .As(out var ok)
        );
        // Goes behind everything, even the full-size button named "Backdrop" that closes the popup
        // when clicked.
        popup.Add(Ui.Backdrop(Darkness)).SetSiblingIndex(0);
        popup.EachFrame(_ =>
        {
            // The rule isn't given the Equip button, so its visibility is copied from the single
            // skin's group. Equip and the doubling button share x = 230, and OK moves to -230 to
            // pair with whichever is in view, or stands in the middle when neither is.
            equip.Shown = skin.Shown;
            ok.AnchoredX = equip.Shown || doubling.Shown ? -230 : 0;
        });
        return popup.Add(
            rule = new()
            {
                Reward_Dim_Button = backdrop,
                Reward_Skin = skin,
                Reward_Coin = coins,
                Reward_Heart = hearts,
                Reward_Multiple_Skin = skins,
                Skin_Fx = effects,
                Reward_Skin_Slot = tiles,
                Message_Text = message,
                Info_Text = info,
                Reward_x2_Coin_Button = doubling,
            }
        );
    }

    /// <summary>
    /// The confetti belongs to the group, so it comes and goes with its own prize.
    /// </summary>
    static Widget Prize(params IEnumerable<Element> contents) => Ui.Group(contents).At(0, 110).With(Ui.Confetti());

    /// <summary>
    /// The first argument of Popping grows with the index, 0, 0.15, 0.3, so that the tiles pop in
    /// one after another. The button's name counts from 1, though its callback uses the index from
    /// 0.
    /// </summary>
    static Gameplay_Reward.SkinTile Tile(Portrait portrait, int index, Action equip) =>
        new(
            Ui.Group(
                PrizeArt.ForRarities(620, out var effects),
                new CameraView(portrait.Camera).Sized(480, 480).Popping(index * 0.15f, 0.1f),
                Ui.Title("", 52, 440).At(0, -245).As(out var name),
                Ui.Button("Equip", Faces.Yellow, equip, Icons.Shirt, 320, 110).Named($"Equip {index + 1}").At(0, -350)
            ),
            effects,
            name
        );
}
