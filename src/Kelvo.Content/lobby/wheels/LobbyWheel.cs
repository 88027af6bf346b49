/*
 * Builds the lobby's lucky wheel popup, with the wheel on the left and a dialog for treasure, spin
 * and coins on the right. The Sectors array decides everything on the disc: its colours, its
 * labels and the slots the rule works with. WheelKit supplies the wheel itself, and Build hands
 * the turning disc, the arrow, the texts and the buttons to one Lobby_Roulette, which takes over
 * from there.
 */
using Kelvo.Game.Lobbies.Wheels;
using Kelvo.Game.Shell.Skins;
using static Kelvo.Game.Shell.Skins.Skin_Rarity;

namespace Kelvo.Content.Lobbies.Wheels;

static class LobbyWheel
{
    /// <summary>
    /// Clockwise from the top. There must be eight, since WheelKit gives each sector 45 degrees and
    /// 8 * 45 = 360; fewer leave a gap and more overlap. It must also stay above Disc, which reads
    /// it while static fields are being set.
    /// </summary>
    static readonly Skin_Rarity[] Sectors = [Common, Common, Common, Rare, Epic, Common, Common, Legendary];

    /// <summary>
    /// Common sectors at odd places are darkened so that neighbours can be told apart: of 0, 1, 2,
    /// 5 and 6, that is 1 and 5. Moving commons around may put two equal shades together only if
    /// the places stop alternating.
    /// </summary>
    static readonly Sprite Disc = WheelKit.Disc(
        Sectors.Select(
            (rarity, i) => rarity == Common && i % 2 == 1 ? Palette.Of(rarity).Darker(0.12f) : Palette.Of(rarity)
        )
    );

    public static Lobby_Roulette Build()
    {
        // The button handlers capture this variable before it is set, and read it when pressed.
        Lobby_Roulette rule = null!;
        var arrow = new Lobby_Roulette_Arrow();
        // The treasure button is laid over the meter and its number, and at 600 by 116 it hides
        // the 580 by 64 bar completely while shown. Spin and the treasure button carry no click
        // sound of their own here; the spin sound goes to the rule as Tap_Spin_Clip.
        var popup = Ui.Popup(
            "Lucky wheel",
            CanvasOrder.Board,
            WheelKit.Build(Disc, Sectors.Select(Sector), arrow, out var disc).At(-420, -20),
            Ui.Dialog(
                    "Lucky Wheel",
                    760,
                    860,
                    () => rule.Disable(),
                    Ui.Plate(Faces.Well, 660, 400)
                        .At(0, 135)
                        .With(
                            Ui.Rays(340, Palette.Yellow).At(-195, 55),
                            Ui.Icon(Icons.RareChest, 210).At(-195, 65),
                            Ui.Text("", 34, 370, lines: 5, TextAlign.Left).At(125, 60).As(out var information),
                            Ui.Bar("Treasure", 580, Palette.Yellow, 64).At(0, -125).As(out var meter),
                            Ui.Title("", 40, 200).At(0, -125).As(out var filled),
                            Ui.Button(
                                    "Open treasure",
                                    Faces.Yellow,
                                    () => rule.Claim_Treasure_Chest(),
                                    Icons.RareChest,
                                    600,
                                    116
                                )
                                .At(0, -125)
                                .Pulsing(0.025f)
                                .As(out var treasure)
                        ),
                    Ui.Pressable(
                            "Spin",
                            Faces.Yellow,
                            600,
                            170,
                            () => rule.Spin(),
                            Ui.Title("SPIN", 74, 220).At(-150, 6),
                            Ui.Pill(270, 84)
                                .At(125, 6)
                                .With(
                                    Ui.Icon(Icons.Coin, 80).At(Anchor.Left, 38, 0),
                                    Ui.Title("", 50, 170).At(32, 0).As(out var cost)
                                )
                        )
                        .At(0, -190)
                        .OnKeys(Key.Space)
                        .As(out var spin),
                    Ui.Text("You have", 38, 200, align: TextAlign.Right).At(-140, -340),
                    Ui.Text("", 44, 300, align: TextAlign.Left).At(130, -340).As(out var coins)
                )
                .At(470, -20)
        );
        coins.Sprites = [Icons.Coin];
        // Slots are gathered from the finished disc, so they match what Sector put there and need
        // no second list. The looping sound source is added to the popup in the same step, and {0}
        // in the format is left for the rule to fill in.
        return popup.Add(
            rule = new()
            {
                Roulette = disc,
                Arrow = arrow,
                Slots = disc.All<Lobby_Roulette_Slot>(),
                Button_Spin_Image = spin,
                Active_Sprite = Faces.Yellow,
                Lock_Sprite = Faces.Grey,
                Tap_Spin_Clip = WheelKit.Push,
                Spinning_Audio_Source = popup.Add(WheelKit.Loop()),
                Cost_Text = cost,
                Coins_User_Have_Text = coins,
                Treasure_Slider = meter,
                Treasure_Value_Text = filled,
                Treasure_Information_Text = information,
                Treasure_Focus = treasure,
                Treasure_Information_Format = "Spin {0} times to open the treasure: an epic or a legendary skin!",
            }
        );
    }

    /// <summary>
    /// The slot object travels inside the group, which is how Build finds it again on the disc. The
    /// number of stars is the rarity's numeric value, so a value of 3 shows three and 0 would show
    /// none.
    /// </summary>
    static Widget Sector(Skin_Rarity rarity) =>
        Ui.Group(
            new Lobby_Roulette_Slot { Name = Lobby_Roulette.NameOf(rarity), Rarity = rarity },
            Ui.Title($"{rarity}", 36, 196).At(0, 58),
            Ui.Icon(rarity == Legendary ? Icons.Crown : Icons.Shirt, 96).At(0, -14),
            Ui.Row(30, Enumerable.Range(0, (int)rarity).Select(_ => Ui.Icon(Icons.Star, 36))).At(0, -80)
        );
}
