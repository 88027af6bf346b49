/*
 * Covers what surrounds a two-player duel: tickets and unlocking, the setup panel's keys, the
 * rewards on the result panel and the daily limit on skin offers. The tests walk the real pages
 * with the driver, start from a prepared save and read coins, skins and Prefs afterwards. Where a
 * result is needed, a DuelPilot plays the duel to its end. Adverts and the calendar are set by the
 * test, so failed videos and new days come on demand.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Services.Advertising;
using MyGame.Manager;

namespace Kelvo.Tests.Duels;

public class TwoPlayerPagesTests
{
    /// <summary>
    /// The mode whose tickets, prize and skin offers are tested; its Prefs keys are built from this
    /// value.
    /// </summary>
    const Mode_2_Players Clock = Mode_2_Players.The_Clock;

    [Fact]
    public void Three_starts_use_the_tickets_up_and_coins_unlock_the_mode()
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 5000));
        for (int start = 1; start <= 4; start++)
        {
            // Read before entering: only ahead of the fourth start are the tickets gone. That
            // start takes the 5,000 coins, and the first three leave them alone.
            Assert.Equal(start == 4, driver.Texts.Contains("(0/3)"));
            DuelRoad.Enter(driver, Clock);
            driver.Press("Pause");
            driver.Press("Leave");
            Assert.Equal(start == 4 ? 0 : 5000, driver.Game.Coins);
        }

        // Each duel was left from its pause panel, so time must be running at its normal rate
        // again.
        Assert.Equal(1, Time.Scale);
        Assert.Equal(5, driver.Texts.Count(text => text.EndsWith("/3)")));
    }

    [Theory]
    [InlineData(Mode_2_Players.Tic_Tac_Toe, Key.Space)]
    [InlineData(Mode_2_Players.Matching_Cards, Key.Enter)]
    public void Either_players_action_key_starts_a_mode_from_its_setup_panel(Mode_2_Players mode, Key key)
    {
        using var driver = Driver.InLobby();
        // Choose stops at the setup panel, unlike Enter, so that the tapped key is what starts the
        // duel.
        DuelRoad.Choose(driver, mode);
        driver.Tap(key);
        driver.Until(() => driver.World.Scenes.Find<DuelManager>() is not null, 10, "the duel");
    }

    [Fact]
    public void A_watched_video_refills_three_tickets_without_leaving_the_page()
    {
        // The second action is joined to the save and runs after it, so its value stands. A count
        // below zero must still read as (0/3).
        using var driver = Driver.InLobby(Saves.Returning() + (Action)(() => Prefs.SetInt(Tickets.LeftKey(Clock), -2)));
        DuelRoad.Choose(driver, Clock);
        Assert.Contains("(0/3)", driver.Texts);

        RewardRoad.Watch(driver, "Refill");

        // The refill sets the count to 3 instead of adding to it; −2 + 3 would leave just 1.
        Assert.Equal(3, Prefs.GetInt(Tickets.LeftKey(Clock)));
        Assert.True(driver.Lobby.Lobby_Panel_2_Players_Mode_Select.IsActive());
        Assert.DoesNotContain("(0/3)", driver.Texts);
        DuelRoad.Enter(driver, Clock);
        Assert.Equal(2, Prefs.GetInt(Tickets.LeftKey(Clock)));
    }

    [Fact]
    public void A_claim_pays_once_however_fast_it_is_pressed()
    {
        // With every skin owned there is none to offer, and starting from 0 coins makes the total
        // equal to what was paid.
        using var driver = Driver.InLobby(Saves.Returning(coins: 0) + Saves.OwningSkins(_ => true));
        var pilot = DuelPilot.For(Clock, driver, 1);
        pilot.Enter();
        pilot.PlayUntil();
        driver.Wait(0.5f);
        // Escape and Claim follow directly on each other; if both paid, there would be 500 coins.
        driver.Tap(Key.Escape);
        driver.Press("Claim");
        driver.Wait(1);

        Assert.Equal(250, driver.Game.Coins);
        Assert.False(driver.Lobby.UI_Result_2P.IsActive());
    }

    /// <summary>
    /// Five times the usual 250 makes 1,250 coins; the skin offer adds one skin and no coins.
    /// </summary>
    [Theory]
    [InlineData("Claim x5", 1250, 0)]
    [InlineData("Get it", 0, 1)]
    public void A_failed_video_gives_nothing_and_a_watched_one_the_prize(string button, int coins, int skins)
    {
        using var driver = Driver.InLobby();
        var pilot = PlayUntilOffered(driver, button);
        // Taken after the duels that led to the offer, so only what the videos give is measured.
        var before = (driver.Game.Coins, Skins: driver.Game.SkinHasList.Count);
        driver.Platform.Ads.ForcedResult = AdResult.Failed;
        driver.Press(button);
        driver.Wait(8);
        // After the failure the result is still up, so the same button can be tried again.
        Assert.True(pilot.IsOver);
        Assert.Equal(before, (driver.Game.Coins, driver.Game.SkinHasList.Count));

        driver.Platform.Ads.ForcedResult = AdResult.Completed;
        // The next video has to be ready before the button can start it; the extra frame lets the
        // page take notice.
        driver.Until(() => ManagerAds.RewardedReady, 60);
        driver.Step();
        driver.Press(button);
        driver.Wait(8);
        Assert.Equal((before.Coins + coins, before.Skins + skins), (driver.Game.Coins, driver.Game.SkinHasList.Count));
    }

    [Fact]
    public void The_limit_of_three_skins_holds_on_every_day()
    {
        using var driver = Driver.InLobby();
        // One roll may come up empty by chance, so forty are made: a single offer proves they are
        // open, and forty empty rolls that they are closed.
        bool Offers() =>
            Enumerable.Range(0, 40).Any(_ => DuelSkinOffer.Roll(Clock, driver.Game.SkinDontHaveList) is not null);
        for (int day = 0; day < 3; day++)
        {
            Assert.True(Offers());
            // Fills the day's count directly, without playing for three skins.
            Prefs.Add(DuelSkinOffer.CountKey(Clock), 3);
            Assert.False(Offers());
            // Twenty-five hours reach the next date whatever the time of day, and offers must then
            // open again.
            driver.Calendar.Advance(TimeSpan.FromHours(25));
        }
    }

    /// <summary>
    /// Plays duels with seeds 1 to 19 until the result has the wanted button, and returns with that
    /// result still open. Results without it are left first, so that the next pilot can enter. If
    /// none has it, the exception names the button instead of letting a later check fail.
    /// </summary>
    static DuelPilot PlayUntilOffered(Driver driver, string button)
    {
        for (int seed = 1; seed < 20; seed++)
        {
            var pilot = DuelPilot.For(Mode_2_Players.Tic_Tac_Toe, driver, seed);
            pilot.Enter();
            pilot.PlayUntil();
            if (driver.CanPress(button))
                return pilot;
            pilot.Leave();
        }
        throw new PlayException($"No result offered {button}.");
    }
}
