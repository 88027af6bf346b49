/*
 * Checks the tug of war at the level of its manager: how taps change the rope's velocity, how
 * rounds add up to a result, and what happens when both teams fall together. The first test plays
 * a whole duel by keys, losing round one and winning the next two. The second kills both teams
 * directly, because such a tie can hardly be tapped out.
 */
using Kelvo.Game.Duels.Actions.TugOfWar;
using Kelvo.Game.Shell;

namespace Kelvo.Tests.Duels;

public class TugOfWarDuelTests
{
    [Fact]
    public void Taps_against_the_rope_count_more_and_split_rounds_go_to_a_third()
    {
        using var duel = new DuelInPlay<TugOfWar_Manager>(Mode_2_Players.Tug_Of_War);
        var (driver, manager) = (duel.Driver, duel.Manager);
        // A tap with the rope's motion adds 1 and one against it 1.3. From 2.3 the first Enter
        // gives 1 and the second −0.3; now the rope moves Enter's way, so the third adds only 1
        // and gives −1.3.
        foreach (
            var (key, speed) in new[]
            {
                (Key.Space, 1.3f),
                (Key.Space, 2.3f),
                (Key.Enter, 1f),
                (Key.Enter, -0.3f),
                (Key.Enter, -1.3f),
            }
        )
        {
            driver.Tap(key);
            driver.Step();
            Assert.Equal(speed, manager.velocity, 0.001f);
        }
        // The rope is left at −1.3, so player one's side loses its members one after another
        // without another tap, and with them round one.
        foreach (int lives in (int[])[3, 2, 1])
            driver.Until(() => manager.P1_Lives == lives);

        foreach (string round in (string[])["Round 2", "Round 3"])
        {
            driver.Until(() => driver.Texts.Contains(round));
            // The banner comes before the round can be played; taps sent before Pull 1 is ready
            // would be lost.
            driver.Until(() => driver.CanPress("Pull 1"));
            // Those who fell in the round before must be back on both sides.
            Assert.All(manager.P1_Players.Concat(manager.P2_Players), member => Assert.True(member.IsActive()));
            // Far faster than anyone taps.
            for (int tap = 0; tap < 15; tap++)
                driver.Tap(Key.Space);
        }
        driver.Until(() => duel.Pilot.IsOver);
        Assert.Equal((Player_Type.Player_1, 250), duel.Result);
        Assert.Empty(duel.OwnSights());
    }

    [Fact]
    public void Both_teams_over_the_edge_in_one_frame_end_even_the_first_round_in_a_paid_draw()
    {
        using var duel = new DuelInPlay<TugOfWar_Manager>(Mode_2_Players.Tug_Of_War);
        // All of them die before a frame is stepped, so the manager meets both losses at once and
        // neither side is ahead.
        foreach (var member in duel.Manager.P1_Players.Concat(duel.Manager.P2_Players))
            member.Die();
        duel.Driver.Step(2);

        // Neither side is credited with the round, and the duel ends there instead of going on to
        // another.
        Assert.Equal((0, 0), (duel.Manager.P1_Win, duel.Manager.P2_Win));
        Assert.Equal((Player_Type.Both, 250), duel.Result);
        Assert.True(duel.Pilot.IsOver);
    }
}
