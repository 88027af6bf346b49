/*
 * Plays a race and a duel through the driver and compares the analytics events they cause, in
 * order and word for word. Each test first clears the events that reaching the lobby has left,
 * then acts, then calls Sent, which checks the ids, turns each event into a line with Line and
 * empties the list. Because of that emptying, the race test can compare its result and its way
 * back to the lobby as two separate stretches. The last test calls ManagerAnalytics directly to
 * pin down the order of the two halves of an exchange.
 */
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;
using Kelvo.Services;
using MyGame.Manager;

namespace Kelvo.Tests.Shell;

/// <summary>What a race and a duel report, from the press that starts them to the way back to the lobby.</summary>
public class AnalyticsTests
{
    /// <summary>The events since the last call, one line each. A payment and what it bought share one id.</summary>
    static List<string> Sent(Driver driver)
    {
        // The copy has to be taken before the clear, which empties the driver's own list.
        var sent = driver.Events.ToList();
        driver.Events.Clear();
        var ids = sent.SelectMany(one => one.Parameters.Where(parameter => parameter.Name == "id"))
            .Select(parameter => $"{parameter.Value}")
            .ToList();
        Assert.All(ids, id => Assert.StartsWith("203035", id));
        // Ids are compared in neighbouring pairs, so the two events of an exchange must follow
        // each other among those with an id: A A B B passes, A B A B does not.
        Assert.All(ids.Chunk(2), pair => Assert.Equal(pair[0], pair[^1]));
        return [.. sent.Select(Line)];
    }

    /// <summary>
    /// The id differs from run to run, so only its presence and position are kept. A parameter with
    /// an empty name and an empty value leaves a lone equals sign, as in "level_1_completed =".
    /// </summary>
    static string Line(AnalyticsEvent sent) =>
        string.Join(
            ' ',
            [
                sent.Name,
                .. sent.Parameters.Select(parameter =>
                    parameter.Name == "id" ? "id" : $"{parameter.Name}={parameter.Value}"
                ),
            ]
        );

    [Fact]
    public void A_race_reports_its_start_its_result_its_coins_and_its_completion_in_order()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(1, Gameplay_Difficulty.Easy));
        driver.Events.Clear();
        RaceRoad.Enter(driver);
        // This one fall is what the completion events later count as Death Count_1.
        RaceRoad.FallOff(driver);
        RaceRoad.Run(driver);
        driver.Until(() => driver.CanPress("Claim"));
        driver.Wait(0.5f);
        driver.Press("Claim");
        // Taken before the wheel is spun, so that the rewards of its spins stay out of this list.
        var played = Sent(driver);
        // The wheel's prizes are reported on their own; what counts here is what follows it.
        var wheel = driver.Race().Roulette;
        driver.Until(() => wheel.IsActive());
        driver.Wait(0.4f);
        // The number of spins is read from the wheel and not assumed, and each reward is closed
        // before the next spin.
        while (wheel.Free_Tickets > 0)
        {
            RewardRoad.Spin(driver, () => wheel.IsBusy);
            RewardRoad.CloseRewards(driver);
        }
        driver.Events.Clear();
        driver.Press("Next");
        driver.Until(() => driver.CanPress("PLAY"));

        Assert.Equal(
            [
                "conversion_play",
                "track_play category=scene_1player level=1 level_result=level_start game_mode=_1p_easy skin_name=skin_default",
                "conversion_complete_level_1",
                "track_play category=scene_play_1player level=1 level_result=level_completed game_mode=_1p_easy skin_name=skin_default",
                "track_soft_curency category=dialog_victory id source_type=source_coins value=200 reason=complete_level",
                "track_soft_curency category=dialog_victory id sink_type=sink_rewarded_ad value=1 reason=complete_level",
            ],
            played
        );
        Assert.Equal(
            [
                "level_1_completed =",
                "level_1_completed_death_count Death Count_1 with Difficulty_Easy=",
                "level_completed Level 1=",
                "level_completed_death_count Level 1=Death Count_1 with Difficulty_Easy",
            ],
            Sent(driver)
        );
    }

    [Fact]
    public void A_duel_reports_its_start_its_result_its_coins_and_its_end_in_order()
    {
        // With every skin owned, the winner is offered coins alone.
        using var driver = Driver.InLobby(Saves.Returning() + Saves.OwningSkins(_ => true));
        driver.Events.Clear();
        var pilot = DuelPilot.For(Mode_2_Players.The_Keyboard, driver, 1);
        pilot.Enter();
        pilot.PlayUntil();
        // The amount won comes from the pilot and goes into the expected line, so the test checks
        // that the report agrees with the payout and fixes no sum.
        var (_, coins) = pilot.Leave();

        Assert.Equal(
            [
                "conversion_play",
                "track_play category=scene_2players level=null level_result=level_start game_mode=_2p_the_keyboard skin_name=skin_default",
                "track_play category=scene_play_2player level=null level_result=level_completed game_mode=_2p_the_keyboard skin_name=skin_default",
                $"track_soft_curency category=dialog_victory id source_type=source_coins value={coins} reason=complete_level",
                "track_soft_curency category=dialog_victory id sink_type=sink_free value=1 reason=complete_level",
                "level_coop_the_keyboard =",
                "level_coop_run the_keyboard=",
            ],
            Sent(driver)
        );
    }

    [Fact]
    public void An_exchange_reports_first_the_side_that_came_first()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(1, Gameplay_Difficulty.Easy));
        driver.Events.Clear();
        // A purchase reports what was paid first, so the 30 coins precede the revive. The gain
        // below reports what was received first, so the 50 coins precede the free sink. Both calls
        // take their arguments in the order in which the events appear.
        ManagerAnalytics.TrackPurchase(
            category.dialog_revive,
            sink_type.sink_coins,
            30,
            source_type.source_revive,
            1,
            reason.revive_by_hard_currency
        );
        ManagerAnalytics.TrackGain(
            category.scene_home,
            source_type.source_coins,
            50,
            sink_type.sink_free,
            1,
            reason.FTUE
        );
        Assert.Equal(
            [
                "track_soft_curency category=dialog_revive id sink_type=sink_coins value=30 reason=revive_by_hard_currency",
                "track_soft_curency category=dialog_revive id source_type=source_revive value=1 reason=revive_by_hard_currency",
                "track_soft_curency category=scene_home id source_type=source_coins value=50 reason=FTUE",
                "track_soft_curency category=scene_home id sink_type=sink_free value=1 reason=FTUE",
            ],
            Sent(driver)
        );
    }
}
