/*
 * Plays races from the lobby to their end and checks the rules around them: who finishes, where
 * runners start, what a win pays, and how hearts, coins and retries work. Tests of whole races use
 * RaceReport, which plays a level from a seed and returns totals; the others drive the game step
 * by step, mostly from InRace, and press buttons by their labels. Coins, levels and stars are read
 * from the game or from Prefs, and the shared Time.Scale is checked where a race slows or stops
 * the clock.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;
using static Kelvo.Game.Shell.Gameplay_Difficulty;

namespace Kelvo.Tests.Runner;

public class RaceFlowTests
{
    /// <summary>
    /// The coins are written after the rest of the save, because combined delegates run from left
    /// to right, so they replace any amount that the save sets. The caller has to dispose the
    /// driver.
    /// </summary>
    static Driver InRace(int level = 3, Gameplay_Difficulty difficulty = Hard, int coins = 1000)
    {
        var driver = Driver.InLobby(RaceRoad.Save(level, difficulty) + (() => Prefs.SetInt("Coins", coins)));
        RaceRoad.Enter(driver);
        return driver;
    }

    public static TheoryData<int> Built => [.. Levels.Built];

    [Theory, MemberData(nameof(Built))]
    public void Everybody_finishes_every_level(int level)
    {
        var report = new RaceReport(level, "Medium", Seed: 1).Play();

        // The number of computer runners is pinned too; comparing it with the finishers alone
        // would let a race without any pass.
        Assert.Equal((10, 10), (report.Bots, report.BotsFinished));
    }

    /// <summary>Races in which a computer runner was once caught for good on a corner's rim.</summary>
    [Theory]
    [InlineData(6, "Medium", 10)]
    [InlineData(6, "Nightmare", 21)]
    public void No_computer_runner_is_caught_for_long(int level, string difficulty, int seed)
    {
        var report = new RaceReport(level, difficulty, seed).Play();

        Assert.Equal(report.Bots, report.BotsFinished);
        // Finishing is not enough here, since a runner that hung on a rim for long could still
        // come home in the end.
        Assert.InRange(report.LongestStall, 0, 30);
    }

    /// <summary>No script holds anybody back on these, so the crowd meets the blades: some fall, and all get home.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(17)]
    public void Computer_runners_tumble_where_nobody_waits_and_still_finish(int level)
    {
        var report = new RaceReport(level, "Nightmare", Seed: 3).Play();

        // At least one death shows that the crowd really meets the blades, and the upper limit
        // keeps the level from being a slaughter.
        Assert.InRange(report.BotDeaths, 1, 20);
        Assert.Equal(report.Bots, report.BotsFinished);
    }

    /// <summary>
    /// Blind runs on Easy that once ran through all of level 7 without a fall: each set off at one of the moments that
    /// slipped between its blades and hammers.
    /// </summary>
    [Theory]
    [InlineData(530012)]
    [InlineData(530032)]
    [InlineData(530017)]
    public void On_Easy_no_moment_to_set_off_runs_level_7_without_looking(int seed)
    {
        var report = new RaceReport(7, "Easy", seed).Play(PilotKind.Blind);

        // The blind pilot has to die at least once, while the computer runners must still all get
        // home.
        Assert.NotEqual(0, report.Deaths);
        Assert.Equal(report.Bots, report.BotsFinished);
    }

    /// <summary>
    /// Races in which a flawless run came down on the heads of those landing from the last stone, and bounced from head
    /// to head there for seconds on end, out of the first three.
    /// </summary>
    [Theory]
    [InlineData(12, 320060)]
    [InlineData(17, 320008)]
    public void A_careful_runner_that_lands_on_heads_runs_on(int level, int seed) =>
        Assert.InRange(new RaceReport(level, "Nightmare", seed).Play(PilotKind.Careful).Place, 1, 3);

    /// <summary>
    /// The pilot is judged by its own deaths, so it has to spot the blades by itself on a level
    /// where the crowd is not made to wait.
    /// </summary>
    [Fact]
    public void A_careful_runner_waits_for_blades_that_hold_no_computer_runner_back() =>
        Assert.Equal(0, new RaceReport(15, "Nightmare", Seed: 2).Play(PilotKind.Careful).Deaths);

    [Theory]
    [InlineData(Easy, 0)]
    [InlineData(Medium, 0)]
    [InlineData(Hard, 7)]
    [InlineData(Nightmare, 14)]
    public void The_harder_the_race_the_more_runners_start_ahead_of_the_player(
        Gameplay_Difficulty difficulty,
        int ahead
    )
    {
        // A course that keeps the usual rows: a few set the player off further forward on the hardest races.
        using var driver = InRace(level: 5, difficulty: difficulty);
        var race = driver.Race();
        float start = race.Player_1_Controller.Node.Position.Z;

        // Forward is +Z. The margin of 0.5 leaves out the player and those level with it in the
        // same row.
        Assert.Equal(ahead, race.Players.Count(runner => runner.IsActive() && runner.Node.Position.Z > start + 0.5f));
    }

    /// <summary>Only a race alone is cleared by its place; a lesson and the race for two say what they want instead.</summary>
    [Theory]
    [InlineData(Gameplay_Mode.Single, true)]
    [InlineData(Gameplay_Mode.Tutorial, false)]
    [InlineData(Gameplay_Mode.Dual, false)]
    public void The_count_down_of_a_race_alone_says_that_the_first_three_clear_the_level(Gameplay_Mode mode, bool said)
    {
        // A new driver without a save boots into the lesson. For two players this gets as far as
        // the lobby, and the race is entered below.
        using var driver = mode switch
        {
            Gameplay_Mode.Single => InRace(),
            Gameplay_Mode.Tutorial => new Driver(seed: 1).Boot(),
            _ => Driver.InLobby(),
        };
        if (mode == Gameplay_Mode.Dual)
            DuelRoad.Enter(driver, Mode_2_Players.Racing);
        // The race for two has its own count-down at index 1; the other modes use index 0.
        var countDown = driver.Race().Count_Downs[mode == Gameplay_Mode.Dual ? 1 : 0];
        driver.Until(() => countDown.IsActive());
        driver.Wait(0.5f);

        // Checking the mode first makes sure that a missing text is not due to having landed in
        // the wrong kind of race.
        Assert.Equal(mode, driver.Game.Gameplay_Mode);
        Assert.Equal(said, driver.Texts.Contains("Finish in the first three to clear the level"));
    }

    [Fact]
    public void A_new_player_takes_both_lessons_and_keeps_the_levels_won_over_a_restart() =>
        Assert.Equal(4, new JourneyReport(1).Play(3).LevelReached);

    /// <summary>
    /// Two separate reports with the same level, difficulty and seed must agree on the hash.
    /// Anything in a race that draws on unseeded chance or the real clock breaks this, and with it
    /// the tests above that rely on given seeds.
    /// </summary>
    [Fact]
    public void One_seed_gives_one_race() =>
        Assert.Equal(new RaceReport(2, "Nightmare", 5).Play().Hash, new RaceReport(2, "Nightmare", 5).Play().Hash);

    [Fact]
    public void A_win_pays_once_however_fast_it_is_claimed()
    {
        using var driver = InRace(level: 1);
        RaceRoad.Run(driver);
        driver.Until(() => driver.CanPress("Claim"));
        driver.Wait(0.5f);
        // The second tap comes right behind the first, before the screen has had time to change.
        // One payment takes 1000 coins to 1500; a second would make it 2000.
        driver.Tap(Key.Enter);
        driver.Tap(Key.Enter);
        driver.Step(2);

        Assert.Equal(1500, driver.Game.Coins);
        RewardRoad.SpinAndLeave(driver);
        // The win moves the player on to level 2 and stores three stars for level 1.
        Assert.Equal((2, 3), (Prefs.GetInt("Map Level"), Prefs.GetInt("Map Level 1 Star")));
    }

    [Theory]
    [InlineData("result")]
    [InlineData("wheel")]
    public void A_game_closed_after_a_win_keeps_the_level_won(string at)
    {
        using var driver = InRace(level: 1);
        if (at == "wheel")
            RaceRoad.WinToWheel(driver);
        else
        {
            RaceRoad.Run(driver);
            driver.Until(() => driver.CanPress("Claim"));
        }
        // In the "result" case the prize has not been claimed yet, so the win itself must have
        // saved the level.
        driver.Restart();

        Assert.Equal((2, 3), (Prefs.GetInt("Map Level"), Prefs.GetInt("Map Level 1 Star")));
        RaceRoad.Enter(driver);
        // Entering again after the restart must lead to level 2, which shows that the saved level
        // is also the one played.
        Assert.Equal(2, driver.Game.Playing_Map.Level);
    }

    [Fact]
    public void The_lucky_spin_gives_two_tickets_and_two_more_for_one_video()
    {
        using var driver = InRace(level: 1);
        var wheel = RaceRoad.WinToWheel(driver);

        List<string> seen = [];
        // Two free spins are seen as 2/1 and 1/1. The third round finds the offer of a video,
        // watches it and sees 2/1 again, the fourth sees 1/1, and the look after the loop finds
        // 0/1.
        for (int spin = 0; spin < 4; spin++)
        {
            Look();
            if (spin == 2)
            {
                // A jump's Space that is still being tapped spins, but never asks for a video.
                driver.Tap(Key.Space);
                driver.Wait(0.5f);
                Assert.DoesNotContain("Placeholder video", driver.Texts);
                RewardRoad.Watch(driver, "Spin");
                Look();
            }
            RewardRoad.Spin(driver, () => wheel.IsBusy);
            RewardRoad.CloseRewards(driver);
            driver.Wait(0.4f);
        }
        Look();
        // With the tickets and the one video used up, the button must start nothing.
        driver.Press("Spin");
        driver.Step(2);
        Assert.False(wheel.IsBusy);
        Assert.Equal(["2/1", "1/1", "+2 Free Tickets, Next", "2/1", "1/1", "0/1, Next"], seen);

        // Notes the video's text while that offer is shown and the ticket count otherwise, and
        // adds ", Next" when the player could move on. Next is thus expected just where no ticket
        // is left.
        void Look() =>
            seen.Add(
                (wheel.Ad.Shown ? wheel.Ad_Ticket_Text.Text : wheel.Free_Ticket_Text.Text)
                    + (driver.CanPress("Next") ? ", Next" : "")
            );
    }

    [Theory]
    [InlineData(2, 100, false)]
    [InlineData(3, 1000, false)]
    [InlineData(3, 499, true)]
    public void Only_a_returning_player_short_of_a_retry_may_leave_a_lost_race(int level, int coins, bool leave)
    {
        using var driver = InRace(level, coins: coins);
        RaceRoad.Lose(driver);
        driver.Wait(3.5f);

        // The retry for coins costs 500, so 499 is one short and 1000 is enough. The level 2 case
        // is short of coins as well and still gets no Leave, while Retry is there in all three
        // cases.
        Assert.Equal((leave, true), (driver.CanPress("Leave"), driver.CanPress("Retry")));
        if (leave)
        {
            driver.Press("Leave");
            driver.Until(() => driver.CanPress("PLAY"), 3, "the lobby");
        }
    }

    [Theory]
    [InlineData("Retry", 3, 1000)]
    [InlineData("Retry for coins", 2, 500)]
    [InlineData("Retry +2", 5, 1000)]
    public void A_lost_race_is_retried_from_the_start(string button, int hearts, int coins)
    {
        using var driver = InRace();
        RaceRoad.FallOff(driver);
        RaceRoad.Lose(driver);
        Assert.Contains("FAILED!", driver.Texts);

        RewardRoad.Watch(driver, button);
        RewardRoad.CloseRewards(driver);
        driver.Wait(0.5f);

        var race = driver.Race();
        // The paid retry is the one that takes coins, 1000 down to 500, and it starts with fewer
        // hearts than the other two. The level stays at 3, and Waiting means that the race has not
        // set off yet.
        Assert.Equal(
            (Enum_Stage_Game.Waiting, hearts, coins, 3),
            (race.Stage, race.Hearts, driver.Game.Coins, driver.Game.Level)
        );
        Assert.False(race.Roulette.IsActive());
        // All active runners must stand in the starting rows again, not where the lost race left
        // them.
        Assert.All(
            race.Players.Where(runner => runner.IsActive()),
            runner => Assert.InRange(runner.Node.Position.Z, 2, 5)
        );
    }

    [Theory]
    [InlineData(2, "Revive", 2, 1000, Enum_Stage_Game.Playing)]
    [InlineData(3, "Revive for coins", 2, 500, Enum_Stage_Game.Playing)]
    [InlineData(3, "Revive +2", 4, 1000, Enum_Stage_Game.Playing)]
    [InlineData(3, "Restart +2", 4, 1000, Enum_Stage_Game.Waiting)]
    public void The_last_heart_is_won_back(int level, string button, int hearts, int coins, Enum_Stage_Game stage)
    {
        using var driver = InRace(level, Nightmare);
        RaceRoad.LoseEveryHeart(driver);
        driver.Wait(3);

        RewardRoad.Watch(driver, button);
        RewardRoad.CloseRewards(driver);
        driver.Wait(0.5f);

        // The three Revive buttons carry on with the race, so it is Playing, while Restart goes
        // back to Waiting. Coins are spent by the "for coins" button alone.
        Assert.Equal((stage, hearts, coins), (driver.Race().Stage, driver.Race().Hearts, driver.Game.Coins));
        Assert.True(driver.Race().Player_1_Controller.IsActive());
    }

    [Fact]
    public void A_canceled_video_revives_nobody_and_the_time_out_leads_to_a_lobby_at_full_speed()
    {
        using var driver = InRace(difficulty: Nightmare);
        RaceRoad.LoseEveryHeart(driver);
        driver.Press("Revive +2");
        driver.Wait(4);
        // The video is closed before it has paid out, so the offer must still be up afterwards
        // with the hearts at 0.
        driver.Press("Close");
        driver.Wait(3);
        Assert.True(driver.Race().Play_Continue.IsActive());
        Assert.Equal(0, driver.Race().Hearts);

        driver.Until(() => driver.CanPress("PLAY"), 3);
        driver.Step(2);
        // Time.Scale is shared by the whole game, so a slowed clock left over from the race would
        // slow the lobby too.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_over_the_race_and_its_clock_waits_for_them()
    {
        using var driver = InRace(difficulty: Nightmare, coins: 499);
        RaceRoad.LoseEveryHeart(driver);
        driver.Wait(1);
        driver.Press("Revive for coins");
        driver.Step(2);
        // A scale of 0 stops the race and its offer while the shop is open. The 499 coins are
        // untouched, being one short of the price.
        Assert.Equal((true, 499, 0f), (driver.Lobby.Shop.IsActive(), driver.Game.Coins, Time.Scale));

        driver.Wait(8);
        driver.Press("Back");
        driver.Wait(2);
        var race = driver.Race();
        Assert.True(race.Play_Continue.IsActive() && race.Node.Active);
        // The clock may count the one second before the shop and the two after it, but not the
        // eight inside, which leaves between 1 and 2.5 on the slider.
        Assert.InRange(race.Play_Continue.Time_Slider.Value, 1, 2.5f);
    }

    [Fact]
    public void Races_that_are_given_up_leave_nothing_behind()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(3, Nightmare));
        List<int> counts = [];
        for (int i = 0; i < 4; i++)
        {
            RaceRoad.Enter(driver);
            driver.Wait(6);
            driver.Tap(Key.Escape);
            driver.Wait(0.5f);
            driver.Press("Give up");
            driver.Wait(1);
            // The first count is taken after a full round, so things made once and then kept are
            // in all four counts. An element left behind by a race would make the counts grow and
            // differ.
            counts.Add(driver.World.Scenes.All<Element>().Count);
        }

        Assert.Equal((1f, 1), (Time.Scale, driver.World.Scenes.Count));
        Assert.Single(counts.Distinct());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_winner_of_a_two_player_race_alone_may_claim_and_a_video_pays_five_fold(long seed)
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 1000));
        var pilot = DuelPilot.For(Mode_2_Players.Racing, driver, seed);
        pilot.Enter();
        pilot.PlayUntil();
        driver.Wait(0.5f);
        var board = driver.Race().Result_Dual;
        // Winner counts from 1, and Halves from 0. If Winner is 2, the winning half is 1 and the
        // losing half is 1 - 1 = 0.
        int winner = (int)board.Winner - 1;

        Assert.Equal(
            [true, true, false, false],
            (bool[])
                [
                    board.Halves[winner].Button_Claim.IsActive(),
                    board.Halves[winner].Button_Claim_AD.IsActive(),
                    board.Halves[1 - winner].Button_Claim.IsActive(),
                    board.Halves[1 - winner].Button_Claim_AD.IsActive(),
                ]
        );
        Assert.Contains("WINNER!", driver.Texts);
        Assert.Contains("SO CLOSE!", driver.Texts);

        RewardRoad.Watch(driver, "Claim x5");
        // The five-fold prize is 1,500, so the coins go from 1000 to 2500.
        Assert.Equal(2500, driver.Game.Coins);
        Assert.Contains(driver.Texts, text => text.Contains("1,500"));
        RewardRoad.CloseRewards(driver);
        driver.Step(2);
        // The wheel must follow once the rewards are closed, as the way on from the result.
        Assert.True(driver.Race().Roulette.IsActive());
    }

    [Theory]
    [InlineData(Seating.SideBySide)]
    [InlineData(Seating.FaceToFace)]
    public void Each_players_up_key_runs_up_their_own_picture(Seating seating)
    {
        using var driver = Driver.InLobby(seating: seating);
        DuelRoad.Enter(driver, Mode_2_Players.Racing);
        var race = driver.Race();
        // The keys are pressed only once the race is running, so the second measured below holds
        // no part of the count-down.
        driver.Until(() => race.Stage == Enum_Stage_Game.Playing);
        Node[] runners = [race.Player_1_Controller.Node, race.Player_2_Controller.Node];
        var before = Array.ConvertAll(runners, runner => runner.Position);

        driver.Hold(Key.W);
        driver.Hold(Key.Up);
        driver.Wait(1);

        // Both runners must gain the same stretch along +Z, however the two halves of the picture
        // are turned. A key that was reversed for the player sitting opposite would give a loss
        // instead.
        Assert.All(runners, (runner, i) => Assert.InRange((runner.Position - before[i]).Z, 2.4f, 2.9f));
        Assert.False(race.AI_6th_Controller.IsActive());
    }
}
