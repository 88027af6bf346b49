/*
 * Puts together the popup of the prize wheel and hands its parts to the rule that runs it. Sectors
 * supplies both the colours of the disc and the slots on it, in one order, so that a slot and its
 * colour stay matched. Build makes the widgets first, catching those needed later in out
 * variables, and the Gameplay_Roulette last, when it can be given them. Buttons call into that
 * rule, while handlers that run each frame carry state the other way, to the coin counter and the
 * spin and close buttons.
 */
using Kelvo.Content.Lobbies.Wheels;
using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Runner.Wheel;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Wheel;

static class RaceWheel
{
    /// <summary>In the order of their weights.</summary>
    static readonly (string Name, int Value, Sprite Icon, Color Color)[] Sectors =
    [
        (PrizeGiver.CoinsPrize, 500, Icons.Coins, Pink),
        (PrizeGiver.CoinsPrize, 1500, Icons.Coins, Orange),
        (PrizeGiver.CoinsPrize, 100, Icons.Coin, Mint),
        (PrizeGiver.CommonChest, 1, Icons.CommonChest, Blue),
        (PrizeGiver.RareChest, 1, Icons.RareChest, Yellow),
        (PrizeGiver.CoinsPrize, 100, Icons.Coin, Mint),
        (PrizeGiver.CoinsPrize, 400, Icons.Coins, Violet),
        (PrizeGiver.CommonChest, 1, Icons.CommonChest, Blue),
    ];

    /// <summary>
    /// Shared arrays, so that choosing a button's keys anew each frame allocates nothing.
    /// </summary>
    static readonly Key[] NoKeys = [],
        SpinKeys = [Key.Space],
        CloseKeys = [Key.Escape];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Sectors, which
    /// would otherwise still be null here.
    /// </summary>
    static readonly Sprite Disc = WheelKit.Disc(Sectors.Select(sector => sector.Color));

    public static Gameplay_Roulette Build()
    {
        // The button callbacks capture this variable, not its value, so they can be written before
        // the rule exists. It must be set before one of them runs.
        Gameplay_Roulette rule = null!;
        var arrow = new Gameplay_Roulette_Arrow();
        // A deferred query: slots are made when it is enumerated, and a second pass would make a
        // second set. Coins are titled with their amount, such as 1500, and chests with the first
        // word of their name.
        var sectors = Sectors.Select(sector =>
            Ui.Group(
                new Gameplay_Roulette_Slot { Name = sector.Name, Value = sector.Value },
                Ui.Icon(sector.Icon, 104).At(0, -26),
                Ui.Title(sector.Name == PrizeGiver.CoinsPrize ? $"{sector.Value}" : sector.Name.Split(' ')[0], 44, 190)
                    .At(0, 52)
            )
        );
        var popup = Ui.Popup(
            "Lucky spin",
            CanvasOrder.Board,
            WheelKit.Build(Disc, sectors, arrow, out var disc).At(-400, -20),
            Ui.Dialog(
                    "Lucky Spin",
                    700,
                    720,
                    null,
                    Ui.Plate(Faces.Well, 580, 220)
                        .At(0, 140)
                        .With(
                            Ui.Group(
                                    Ui.Icon(Icons.Ticket, 190).At(-120, 0),
                                    Ui.Title("", 100, 250).At(120, 0).As(out var tickets)
                                )
                                .As(out var free),
                            Ui.Group(
                                    Ui.Row(140, Ui.Icon(Icons.Video, 110), Ui.Icon(Icons.Ticket, 130)).At(0, 36),
                                    Ui.Title("", 54, 520).At(0, -58).As(out var offer)
                                )
                                .As(out var ad)
                        ),
                    Ui.Button("SPIN", Faces.Yellow, () => rule.Spin(), out var caption, Icons.Wheel, 540, 160)
                        .Named("Spin")
                        .At(0, -85)
                        .OnKeys(Key.Space)
                        .As(out var spin),
                    Ui.Button("Next", Faces.Blue, () => rule.Next(), Icons.Next, 400, 120)
                        .At(0, -250)
                        .OnKeys(Key.Enter)
                        .Popping()
                        .As(out var next)
                )
                .With(Ui.CloseButton(() => rule.Finish_Next()).As(out var close))
                .At(480, -20),
            Ui.CoinCounter(out var coins).At(Anchor.TopRight, -190, -70)
        );
        coins.EachFrame(_ => coins.Format(GameBehaviour.CoinFormat, KelvoGameManager.Instance!.Coins));

        // While it offers a video, the spin button wears the video's colour and mark. Space, which is still being
        // tapped to jump as the race ends, presses it only for a spin: a video is asked for by pointer or by Enter.
        var mark = spin.Face!.All<Image>()[^1];
        // The mark is looked up as the last image of the face before this one joins it, so the
        // lookup can't find this one.
        var green = spin.Face.Add(new Image(Faces.Green).Filling());
        // First among its siblings, it is drawn beneath the caption and the mark.
        green.SetSiblingIndex(0);
        spin.EachFrame(_ =>
        {
            // The yellow sprite is the rule's Active_Sprite. When the rule swaps in the grey
            // Lock_Sprite, the green goes too, or it would hide the locked look.
            green.Shown = ad.Shown && spin.Sprite == Faces.Yellow;
            (caption.Text, mark.Sprite) = ad.Shown ? ("WATCH", Icons.Video) : ("SPIN", Icons.Wheel);
            (spin.Keys, spin.FocusLast) = ad.Shown ? (NoKeys, true) : (SpinKeys, false);
            // Esc, the key of a pause, leaves the wheel only when no free spin is left on it.
            close.Keys = rule.Free_Tickets > 0 ? NoKeys : CloseKeys;
        });
        // Slots are read back from the finished disc, so the rule holds the very ones on show.
        return popup.Add(
            rule = new()
            {
                Roulette = disc,
                Arrow = arrow,
                Slots = disc.All<Gameplay_Roulette_Slot>(),
                Button_Spin_Image = spin,
                Active_Sprite = Faces.Yellow,
                Lock_Sprite = Faces.Grey,
                Tap_Spin_Clip = WheelKit.Push,
                Spinning_Audio_Source = popup.Add(WheelKit.Loop()),
                Free = free,
                Ad = ad,
                Button_Next_Image = next,
                Next_Sprite = Faces.Blue,
                Free_Ticket_Text = tickets,
                Ad_Ticket_Text = offer,
            }
        );
    }
}
