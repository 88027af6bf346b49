/*
 * Drives the cup duel through its stages and checks the shuffle and the scoring around it. Each
 * test enters a duel of its own, waits for a stage through the driver, then reads or moves the
 * manager's objects directly.
 */
using Kelvo.Game.Duels.Actions.Cup;
using Kelvo.Game.Shell;

namespace Kelvo.Tests.Duels;

public class CupDuelTests
{
    [Fact]
    public void Shuffles_grow_longer_and_never_lose_a_cup_or_the_gold()
    {
        using var duel = new DuelInPlay<CupBattle_Manager>(Mode_2_Players.Cup_Battle);
        var (driver, manager, cups) = (duel.Driver, duel.Manager, duel.Manager.Cup_Manager.Cups);
        var gold = cups.Single(cup => cup.Gold.Shown);
        for (int turn = 0; turn < 40; turn++)
        {
            driver.Until(() => manager.CupBattle_Stage == CupBattle_Stage.Rotating);
            int arrivals = manager.Rotate_Count;
            // Ten at turn 0 and three more each turn: 28 at turn 6, then 31 is cut to 30 from turn
            // 7 on.
            Assert.Equal(Math.Min(10 + 3 * turn, 30), arrivals);
            driver.Until(
                () => manager.CupBattle_Stage == CupBattle_Stage.Gameplay,
                arrivals * 0.3f,
                eachFrame: () =>
                {
                    Assert.Equal(3, cups.Distinct().Count());
                    // The count may fall only by even steps: from 13 to 11 or 9, never to 12.
                    Assert.Equal(0, (arrivals - manager.Rotate_Count) % 2);
                }
            );
            // Compared in order, so each cup's place in the collection has to match the slot it
            // stands in.
            Assert.Equal(CupBattle_Cup_Manager.Slots, cups.Select(cup => cup.Node.LocalPosition));
            Assert.Same(gold, cups.Single(cup => cup.Gold.Shown));

            // Both take an empty cup, so that the game goes on.
            foreach (
                var (player, cup) in new[] { manager.Player_1, manager.Player_2 }.Zip(cups.Where(cup => cup != gold))
            )
                player.Node.Position = cup.Node.Position.Flat();
            driver.Until(() => !manager.Player_1.IsActive() && !manager.Player_2.IsActive());
            Assert.Equal((0, 0), (manager.P1_Score, manager.P2_Score));
        }
    }

    [Fact]
    public void A_cup_that_comes_up_unclaimed_scores_for_nobody()
    {
        using var duel = new DuelInPlay<CupBattle_Manager>(Mode_2_Players.Cup_Battle);
        var manager = duel.Manager;
        duel.Driver.Until(() => manager.CupBattle_Stage == CupBattle_Stage.Gameplay);
        // No player has been moved to a cup, so revealing them all, the gold one included, must
        // leave the scores and both players as they were.
        foreach (var cup in manager.Cup_Manager.Cups)
            manager.Reveal(cup);

        Assert.Equal((0, 0), (manager.P1_Score, manager.P2_Score));
        Assert.True(manager.Player_1.IsActive() && manager.Player_2.IsActive());
    }
}
