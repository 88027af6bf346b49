/*
 * Runs the prize wheel shown after a race. Spin uses up a free ticket and starts the wheel at a
 * rolled angle, or, with none left, offers a video whose reward adds tickets. ShowState derives
 * the labels, buttons and sprites from the two ticket counts and from whether the wheel is busy.
 * Obtain_Reward turns the slot into coins or a chest, and Next hands control back to the race's
 * result screen.
 */
using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Lobbies.Wheels;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner.Wheel;

public sealed class Gameplay_Roulette_Slot : WheelSlot;

public sealed class Gameplay_Roulette_Arrow : WheelArrow;

/// <summary>The wheel after a race: a spin for each ticket, more tickets for one video, and then the way on.</summary>
public sealed class Gameplay_Roulette : LuckyWheel<Gameplay_Roulette_Slot>
{
    const string AdTicketKey = "Gameplay Roulette Ad Ticket";
    const int TicketsPerVideo = 2;
    const category Place = category.scene_lucky_spin_ingame;

    string? ticketFormat;

    public required Node Free { get; init; }
    public required Node Ad { get; init; }
    public required Button Button_Next_Image { get; init; }
    public required Sprite Next_Sprite { get; init; }
    public required Label Free_Ticket_Text { get; init; }
    public required Label Ad_Ticket_Text { get; init; }
    public int Free_Tickets { get; set; }
    /// <summary>
    /// Counts the videos still on offer, not spins. It is kept in the preferences, and AddTickets
    /// lowers it by one for each video watched.
    /// </summary>
    public int Ad_Tickets => Prefs.GetInt(AdTicketKey);

    /// <summary>The sectors lie 45 degrees apart in the order of their weights.</summary>
    public static float? AngleOf(int roll) =>
        BandOf(
            roll,
            Remote.GM_roulette_slot0_500_coins,
            Remote.GM_roulette_slot1_1500_coins,
            Remote.GM_roulette_slot2_100_coins,
            Remote.GM_roulette_slot3_common_chest,
            Remote.GM_roulette_slot4_rare_chest,
            Remote.GM_roulette_slot5_100_coins,
            Remote.GM_roulette_slot6_400_coins,
            Remote.GM_roulette_slot7_common_chest
        )
            is var band
        && band == 0
            ? 360
            : band * 45;

    public void Spin()
    {
        if (!MaySpin)
            return;
        // Free tickets go first. The video branch does not spin: it only adds tickets, and the
        // player has to press again.
        if (Free_Tickets > 0)
        {
            Free_Tickets--;
            // The roll picks a weight band, which AngleOf turns into degrees: band 3 gives 135,
            // band 0 gives 360 instead of 0, and no band gives null.
            StartSpin(AngleOf(Rng.Range(0, 100)));
        }
        else if (Ad_Tickets > 0 && ManagerAds.RewardedReady)
            KelvoGameManager.Show_Rewarded_Ad(Place, AddTickets);
    }

    public void Next()
    {
        // ShowState only swaps the button's sprite while the wheel is busy, so the press itself
        // has to be refused here.
        if (IsBusy)
            return;
        PlaySound(KelvoAudio.Close_UI_Clip);
        KelvoGameManager.Gameplay_Simulator.Result.Continue();
    }

    /// <summary>Goes on whatever tickets are left.</summary>
    public void Finish_Next()
    {
        Next();
        Disable();
    }

    protected override void OnEnable() => Button_Next_Image.Hide();

    protected override void OnQuit() => KelvoGameManager.Gameplay_Simulator.Result.KeepProgressOnQuit();

    protected override void ShowState()
    {
        int offered = Remote.GM_roulette_ad_ticket_get_free_ticket;
        // Set before the lines below, which read Ad.Shown. With 0 free tickets, 1 video left and
        // an offer of 2, the video panel replaces the free one.
        Ad.Shown = Free_Tickets <= 0 && Ad_Tickets > 0 && offered > 0;
        Free.Shown = !Ad.Shown;
        // The format is built once and then kept, so the total is the remote value at the first
        // call. A total of 3 makes "{0}/3", and two tickets left show as 2/3.
        Free_Ticket_Text.Format(ticketFormat ??= "{0}/" + Remote.GM_roulette_free_ticket, Free_Tickets);
        Ad_Ticket_Text.Format(offered >= 2 ? "+{0} Free Tickets" : "+1 Free Ticket", offered);
        Button_Spin_Image.Sprite =
            !IsBusy && (Free_Tickets > 0 || (Ad.Shown && ManagerAds.RewardedReady)) ? Active_Sprite : Lock_Sprite;
        // The way on appears only when the free tickets are used up, even if a video is still on
        // offer.
        Button_Next_Image.Shown = Free_Tickets <= 0;
        Button_Next_Image.Sprite = IsBusy ? Lock_Sprite : Next_Sprite;
    }

    protected override void Obtain_Reward(Gameplay_Roulette_Slot slot)
    {
        // A slot not named CoinsPrize is treated as a chest, and a chest not named RareChest gets
        // the common odds.
        if (slot.Name == CoinsPrize)
            GiveCoins(Place, slot.Value, reason.get_hard_currency_lucky_spin);
        else
            OfferChest(
                Place,
                slot.Name,
                slot.Name == RareChest ? ChestOdds.RaceRare : ChestOdds.RaceCommon,
                reason.get_chest_lucky_spin,
                reason.get_chest_lucky_spin
            );
    }

    void AddTickets()
    {
        ManagerAnalytics.TrackGain(
            Place,
            source_type.source_ticket,
            TicketsPerVideo,
            sink_type.sink_rewarded_ad,
            1,
            reason.get_tickets_by_ads
        );
        PlaySound(Tap_Spin_Clip);
        Free_Tickets += TicketsPerVideo;
        Prefs.Add(AdTicketKey, -1);
    }
}
