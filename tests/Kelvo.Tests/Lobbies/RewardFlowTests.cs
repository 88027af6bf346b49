/*
 * Checks what the lobby gives away and when: the daily calendar, the timed coin and skin packs,
 * the lucky wheel with its treasure, and the rating prompt. Most tests seed a save, press through
 * one flow and compare coins, owned skins and stored preferences. Time is moved by hand, either
 * with a restart after some hours away or by advancing the driver's calendar while the game runs.
 * Reward panels cover the lobby, so they are closed before the next button is pressed. The last
 * test reads the odds tables directly, without playing.
 */
using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Lobbies.Wheels;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;
using Kelvo.Tests.Shell;

namespace Kelvo.Tests.Lobbies;

public class RewardFlowTests
{
    static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>The main menu's own daily coins lie over everything else.</summary>
    static void StartNextDay(Driver driver, TimeSpan away)
    {
        driver.Restart(away);
        RewardRoad.CloseRewards(driver);
        driver.Wait(0.5f);
    }

    [Fact]
    public void The_calendar_gives_one_gift_a_day_and_starts_again_after_the_seventh()
    {
        using var driver = Driver.InLobby(Saves.Returning() + Saves.GiftDue(day: 1));
        // Eight rounds cover the seven slots and the wrap: on the last one day is 7, and 7 % 7
        // expects the first slot again.
        for (int day = 0; day < 8; day++)
        {
            var calendar = driver.Lobby.DailyReward;
            var gift = Assert.Single(calendar.DailySlots, slot => slot.Focus.Active);
            Assert.Same(calendar.DailySlots[day % 7], gift);
            // Taken just before the claim, because the coins paid at the start of each new day
            // would otherwise be counted as part of the gift.
            var (coins, skins) = (driver.Game.Coins, driver.Game.SkinHasList.Count);

            driver.Press("Claim");
            RewardRoad.CloseRewards(driver);
            driver.Step(2);

            // A gift is either coins or a skin. Coins must rise by exactly the stack, and for a
            // skin day they must not move while the number of owned skins grows.
            bool isCoins = gift.Item_Name == PrizeGiver.CoinsPrize;
            Assert.Equal(
                (coins + (isCoins ? gift.Stacks : 0), !isCoins),
                (driver.Game.Coins, driver.Game.SkinHasList.Count > skins)
            );
            // The two restarts stand on either side of the 24 hours: after 23:58 nothing may be
            // announced, and three minutes more, at 24:01, the next gift is due for the following
            // round.
            StartNextDay(driver, Day - TimeSpan.FromMinutes(2));
            Assert.False(driver.Lobby.DailyReward.Notification.Shown);
            StartNextDay(driver, TimeSpan.FromMinutes(3));
        }
    }

    [Fact]
    public void A_video_doubles_a_gift_of_coins_once()
    {
        // Starting from no coins makes the total the gift itself: 1000 for the claim and 1000 for
        // the video. The button must then be gone, so that the gift can't be doubled again.
        using var driver = Driver.InLobby(Saves.Returning(coins: 0) + Saves.GiftDue(day: 1));
        driver.Press("Claim");
        driver.Wait(0.5f);
        RewardRoad.Watch(driver, "x2");

        Assert.Contains($"You've got {1000:0,0} x 2 = {2000:0,0} Coins!", driver.Texts);
        Assert.False(driver.CanPress("x2"));
        Assert.Equal(2000, driver.Game.Coins);
    }

    /// <summary>
    /// With no skin left to give, the chests of days 2, 6 and 7 pay a fixed sum instead. The skin
    /// panel must stay closed, and these coins can't be doubled.
    /// </summary>
    [Theory]
    [InlineData(2, 1000)]
    [InlineData(6, 2500)]
    [InlineData(7, 10_000)]
    public void A_chest_day_gives_coins_when_every_skin_is_owned(int day, int coins)
    {
        using var driver = Driver.InLobby(
            Saves.Returning(coins: 0) + Saves.GiftDue(day) + Saves.OwningSkins(_ => true)
        );
        driver.Press("Claim");
        driver.Step(2);

        Assert.Equal(
            (coins, false, false),
            (driver.Game.Coins, driver.CanPress("x2"), driver.Lobby.Gameplay_Claim_Skin.IsActive())
        );
    }

    [Fact]
    public void A_chest_can_be_declined_after_three_seconds_and_its_day_still_counts()
    {
        using var driver = Driver.InLobby(Saves.Returning() + Saves.GiftDue(day: 2));
        driver.Press("Claim");
        // The checks fall at 2.8 and 3.2 seconds, on either side of the three that the title
        // names.
        driver.Wait(2.8f);
        Assert.False(driver.CanPress("Decline"));
        driver.Wait(0.4f);
        driver.Press("Decline");
        driver.Step(2);

        // One skin is the starting one, so nothing was won, yet the day is stored as cleared and
        // its notification is gone.
        Assert.Equal(
            (1, true, false),
            (
                driver.Game.SkinHasList.Count,
                Prefs.GetBool("Daily Reward Day 2: Is Cleared"),
                driver.Lobby.DailyReward.Notification.Shown
            )
        );
    }

    [Fact]
    public void The_coin_pack_pays_five_times_and_opens_again_a_day_later()
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 0));
        driver.Press("Shop");
        // Six tries at 1000 coins each may bring only 5000, so the sixth has to pay nothing.
        for (int i = 0; i < 6; i++)
            TakeCoins();
        Assert.Equal(5000, driver.Game.Coins);

        driver.Calendar.Advance(Day);
        driver.Wait(0.2f);
        RewardRoad.CloseRewards(driver);
        // Read only after the rewards of the new day are closed, so that the difference below is
        // the pack's 1000 alone.
        int before = driver.Game.Coins;
        TakeCoins();
        Assert.Equal(before + 1000, driver.Game.Coins);

        void TakeCoins()
        {
            driver.Wait(0.5f);
            RewardRoad.Watch(driver, "Free coins");
            RewardRoad.CloseRewards(driver);
        }
    }

    [Fact]
    public void The_skin_pack_opens_once_a_day_and_reminds_the_player_once()
    {
        using var driver = Driver.InLobby();
        // The calls run from left to right: the first raises the count from one skin to two, and
        // the second must leave it at two. It must not schedule a second reminder either.
        Assert.Equal([2, 2], [OpenPack(), OpenPack()]);
        Assert.Single(
            driver.Platform.Notifications.Scheduled,
            reminder => reminder.Title == "A rare skin has appeared!"
        );

        driver.Calendar.Advance(Day);
        // The announcement comes some time after the clock moves, so the test waits up to 15
        // seconds for it and closes it before opening the pack again.
        driver.Until(() => driver.Texts.Contains("A rare skin has appeared! Let's get it!"), 15);
        RewardRoad.CloseRewards(driver);
        Assert.Equal(3, OpenPack());

        int OpenPack()
        {
            driver.Press("Free skin");
            RewardRoad.CloseRewards(driver);
            return driver.Game.SkinHasList.Count;
        }
    }

    [Fact]
    public void A_restart_during_the_waits_keeps_their_reminders_due_when_the_waits_end()
    {
        using var driver = Driver.InLobby();
        driver.Press("Free skin");
        RewardRoad.CloseRewards(driver);
        var before = Reminders();
        Assert.Equal(2, before.Count);
        // Ten hours in two restarts stay inside the one-day wait. Neither restart may add a
        // reminder, drop one or move its time, which is why titles and times are compared
        // together.
        driver.Restart(TimeSpan.FromHours(5));
        driver.Restart(TimeSpan.FromHours(5));

        Assert.Equal(before, Reminders());
        driver.Calendar.Advance(Day);
        driver.Until(() => driver.Texts.Contains("A rare skin has appeared! Let's get it!"), 15);
        // Once the waits have ended with the game open, no reminder may be left to fire.
        Assert.Empty(driver.Platform.Notifications.Scheduled);

        // Sorted by title and then by time, so that the order in which a restart schedules them
        // again doesn't matter.
        List<(string, DateTime)> Reminders() =>
            [.. driver.Platform.Notifications.Scheduled.Select(n => (n.Title, n.FireTimeUtc)).Order()];
    }

    [Fact]
    public void A_clock_set_back_holds_the_packs_for_a_day_at_most()
    {
        // The coin pack starts with all five of its uses spent, so both packs are waiting when the
        // clock is set back.
        using var driver = Driver.InLobby(Saves.Returning() + (() => Prefs.SetInt("KX Free Coins Value", 5)));
        driver.Press("Free skin");
        RewardRoad.CloseRewards(driver);
        // Measured from the old opening time, the skin pack would stay shut for 31 days: the 30
        // set back and its own one. The pause before the next advance lets the game run on the
        // earlier clock, after which a single day must free both packs.
        driver.Calendar.Advance(-30 * Day);
        driver.Wait(0.5f);
        driver.Calendar.Advance(Day);
        driver.Wait(0.5f);
        RewardRoad.CloseRewards(driver);

        Assert.Equal((true, true), (driver.Texts.Contains("Available"), driver.Texts.Contains("(0/5)")));
    }

    /// <summary>The lobby wheel's sectors, 45 degrees apart from the one that stops under the pointer unturned.</summary>
    static readonly Skin_Rarity[] LobbySectors =
    [
        Skin_Rarity.Common,
        Skin_Rarity.Common,
        Skin_Rarity.Common,
        Skin_Rarity.Rare,
        Skin_Rarity.Epic,
        Skin_Rarity.Common,
        Skin_Rarity.Common,
        Skin_Rarity.Legendary,
    ];

    /// <summary>Every rarity as likely as another, so that a few spins stop on every sector.</summary>
    const string EvenOdds = """
        { "LB_roulette_common_skin": 25, "LB_roulette_rare_skin": 25, "LB_roulette_epic_skin": 25, "LB_roulette_legendary_skin": 25 }
        """;

    [Fact]
    public void The_wheel_gives_every_skin_once_by_the_sector_under_its_pointer_then_coins_and_the_coins_add_up()
    {
        int coins = 200_000;
        // The save owns one skin of 32, so 31 spins hand out the rest and the 32nd finds none
        // left.
        using var driver = Tuned.InLobby(EvenOdds, Saves.Returning(coins: coins));
        var wheel = driver.Lobby.Roulette;
        HashSet<int> stopped = [];
        // The first press opens the wheel, and the press inside the loop turns it.
        driver.Press("Spin");
        for (int spin = 1; spin <= 32; spin++)
        {
            // Noted before the spin, since the prize leaves the list of missing skins and may be
            // the last of its rarity.
            var left = driver.Game.SkinDontHaveList.Select(skin => skin.Rarity).ToHashSet();
            driver.Wait(0.4f);
            driver.Press("Spin");
            driver.Step();
            // The price leaves as the wheel starts, and the sector that the pointer will stop on is known then.
            Assert.Equal(coins - 5000, driver.Game.Coins);
            // Stored while the wheel still turns, the name is later compared with the slot that
            // the arrow touches, so the picture must stop where the roll said. The angle gives a
            // separate reading of the same sector.
            string pending = Prefs.GetString(Lobby_Roulette.PendingKey);
            driver.Until(() => !wheel.IsBusy, 6, "the wheel's prize");
            Assert.Equal(pending, Lobby_Roulette.NameOf(wheel.Arrow.Touched(wheel.Slots).Rarity));
            int sector = WheelTests.SectorUnderPointer(wheel.Roulette);
            stopped.Add(sector);
            if (spin < 32)
            {
                // A sector whose skins are all owned gives one of the next rarity up that has any left, else down.
                var under = LobbySectors[sector];
                // Lists the sector's own rarity, then the higher ones upwards, then the lower ones
                // downwards, and takes the first that had skins left. From an Epic sector the
                // order is Epic, Legendary, Rare, Common.
                var rarities = Enum.GetValues<Skin_Rarity>();
                Assert.Equal(
                    rarities
                        .Where(rarity => rarity >= under)
                        .Concat(rarities.Where(rarity => rarity < under).Reverse())
                        .First(left.Contains),
                    driver.Game.SkinHasList[^1].Rarity
                );
            }
            RewardRoad.CloseRewards(driver);
            // The last spin costs 5000 and pays 1250 in place of a skin, a change of -3750. The
            // running total thus goes from 200,000 to 41,250.
            coins += spin < 32 ? -5000 : 1250 - 5000;
            Assert.Equal((Math.Min(spin + 1, 32), coins), (driver.Game.SkinHasList.Count, driver.Game.Coins));
        }
        // Without a stop on each of the eight sectors, part of the table above would have gone
        // unchecked.
        Assert.Equal(8, stopped.Count);

        // The treasure has no skin to give by now and pays 10,000 coins. Opening it must set the
        // meter to 0, with nothing carried over from the 32 spins.
        driver.Press("Open treasure");
        driver.Step(2);
        Assert.Equal((coins + 10_000, 0), (driver.Game.Coins, Prefs.GetInt(Lobby_Roulette.TreasureKey)));
    }

    [Fact]
    public void The_wheel_cannot_be_left_before_its_prize_and_a_full_meter_holds_a_fine_skin()
    {
        // Each spin adds one to the meter, so a start at 9 lets a single spin fill it.
        using var driver = Driver.InLobby(Saves.Returning() + (() => Prefs.SetInt(Lobby_Roulette.TreasureKey, 9)));
        driver.Press("Spin");
        driver.Wait(0.4f);
        driver.Press("Spin");
        // Escape is tapped on every frame of the turn. The reward panel can only appear if none of
        // the taps closes the wheel first.
        driver.Until(() => driver.Lobby.Gameplay_Reward.IsActive(), eachFrame: () => driver.Tap(Key.Escape));
        RewardRoad.CloseRewards(driver);

        driver.Press("Open treasure");
        // Three skins are the starting one, the wheel's prize and the treasure's. The newest is
        // last in the list, so the rarity check below concerns the treasure.
        Assert.Equal(3, driver.Game.SkinHasList.Count);
        Assert.True(driver.Game.SkinHasList[^1].Rarity >= Skin_Rarity.Epic);
    }

    [Fact]
    public void A_game_closed_while_the_wheel_turns_gives_the_prize_it_paid_for_once_at_the_next_start()
    {
        // 6200 coins less the price of 5000 leave 1200, which must be taken from the balance and
        // shown on the wheel before it stops.
        using var driver = Driver.InLobby(Saves.Returning(coins: 6200));
        driver.Press("Spin");
        driver.Wait(0.4f);
        driver.Press("Spin");
        driver.Wait(2);
        string sector = Prefs.GetString(Lobby_Roulette.PendingKey);
        Assert.Equal(1200, driver.Game.Coins);
        Assert.EndsWith($"{1200:0,0}", driver.Lobby.Roulette.Coins_User_Have_Text.PlainText);
        // Closes the game two seconds into the turn. The next start has to open the reward by
        // itself, with the rarity stored for the spin, count one step on the meter and charge
        // nothing more.
        driver.Restart();

        Assert.True(driver.Lobby.Gameplay_Reward.IsActive());
        var won = driver.Game.SkinHasList[^1];
        Assert.Equal(
            (1200, 2, 1, sector),
            (
                driver.Game.Coins,
                driver.Game.SkinHasList.Count,
                Prefs.GetInt(Lobby_Roulette.TreasureKey),
                won.Rarity + " Skin"
            )
        );
        RewardRoad.CloseRewards(driver);
        // A second restart must find the pending prize cleared, otherwise the same spin would pay
        // twice.
        driver.Restart();
        Assert.Equal(
            (1200, 2, ""),
            (driver.Game.Coins, driver.Game.SkinHasList.Count, Prefs.GetString(Lobby_Roulette.PendingKey))
        );
        Assert.False(driver.Lobby.Gameplay_Reward.IsActive());
    }

    [Fact]
    public void An_equipped_skin_is_worn_after_a_restart()
    {
        // Ember is owned beside the default skin, which takes the first tile, so "Skin 2" picks
        // Ember.
        using var driver = Driver.InLobby(Saves.Returning() + Saves.OwningSkins(skin => skin.Name == "Ember"));
        driver.Press("Skins");
        driver.Wait(0.4f);
        driver.Press("Skin 2");
        driver.Press("Equip");
        driver.Restart();

        Assert.Equal("Ember", driver.Game.Player_1_Skin.Name);
    }

    [Theory]
    [InlineData("second launch")]
    [InlineData("nightmare")]
    [InlineData("two players")]
    [InlineData("settings")]
    public void The_rating_popup_opens_and_five_stars_lead_to_the_store_page(string opener)
    {
        // Only the nightmare case needs that difficulty in its save; the others keep the default.
        using var driver = Driver.InLobby(
            RaceRoad.Save(3, opener == "nightmare" ? Gameplay_Difficulty.Nightmare : default) + Saves.Unrated
        );
        // The prompt must be closed at the start, so that what opens it is the step chosen below
        // and not the first launch.
        Assert.False(driver.Lobby.Rating.IsActive());
        if (opener == "second launch")
            driver.Restart();
        else if (opener == "nightmare")
        {
            RaceRoad.Enter(driver);
            RaceRoad.Run(driver);
            RaceRoad.Leave(driver);
        }
        else if (opener == "two players")
        {
            DuelRoad.Enter(driver, Mode_2_Players.Maze_Arena);
            driver.Press("Pause");
            driver.Press("Leave");
        }
        else
        {
            driver.Press("Settings");
            driver.Press("Rate us");
        }

        // All four ways meet here: five stars must store the rating and open exactly one address.
        driver.Wait(0.5f);
        driver.Press("Star 5");
        driver.Press("Rate");
        Assert.True(Prefs.GetBool("IsRated"));
        Assert.Single(driver.OpenedAddresses);
    }

    [Fact]
    public void A_prompt_from_the_settings_goes_back_to_them_and_four_stars_ask_what_went_wrong()
    {
        using var driver = Driver.InLobby(Saves.Returning() + Saves.Unrated);
        driver.Press("Settings");
        driver.Press("Rate us");
        // Closing the prompt without rating must bring the settings back, and they must still
        // offer "Rate us".
        driver.Press("Close");
        Assert.True(driver.Lobby.UI_Setting.Active);

        driver.Press("Rate us");
        driver.Press("Star 4");
        driver.Press("Rate");
        driver.Press("It crashes");
        driver.Press("I found a bug");
        // Cleared just before sending, so that only the events of "Send" are compared. Each of the
        // two reasons gives a general event and one that names the four stars, in this order.
        driver.Events.Clear();
        driver.Press("Send");
        driver.Step(2);

        Assert.Equal(
            [
                "rating_feedback_crash",
                "rating_4_stars_feedback_crash",
                "rating_feedback_bug",
                "rating_4_stars_feedback_bug",
            ],
            driver.Events.Select(sent => sent.Name)
        );
        // Four stars count as rated and close both panels, but unlike five stars they must not
        // open the store.
        Assert.Equal(
            (true, false, false),
            (Prefs.GetBool("IsRated"), driver.Lobby.UI_Setting.Active, driver.Lobby.Rating.IsActive())
        );
        Assert.Empty(driver.OpenedAddresses);
    }

    [Fact]
    public void The_odds_change_at_the_edges_of_their_bands()
    {
        using var driver = Driver.InLobby();
        // Writes each rarity with the highest roll that gives it, in the order in which rolls from
        // 0 to 99 first reach it.
        static string Bands(Func<int, Skin_Rarity?> rarityOf) =>
            string.Join(' ', Enumerable.Range(0, 100).GroupBy(rarityOf).Select(band => $"{band.Key}<={band.Max()}"));

        // In the first row rolls 0 and 1 are Legendary, 2 to 4 Epic, 5 to 19 Rare and the
        // remaining 80 Common. The chests put the rarest skins at the low rolls, whereas the wheel
        // starts with Common, so a roll can't be carried from one to the other.
        Assert.Equal("Legendary<=1 Epic<=4 Rare<=19 Common<=99", Bands(roll => ChestOdds.DailyCommon.RarityOf(roll)));
        Assert.Equal("Legendary<=5 Epic<=20 Rare<=40 Common<=99", Bands(roll => ChestOdds.DailyRare.RarityOf(roll)));
        Assert.Equal("Legendary<=5 Epic<=15 Rare<=30 Common<=99", Bands(roll => ChestOdds.FreePack.RarityOf(roll)));
        Assert.Equal("Common<=69 Rare<=84 Epic<=94 Legendary<=99", Bands(roll => Lobby_Roulette.RarityOf(roll)));
    }
}
