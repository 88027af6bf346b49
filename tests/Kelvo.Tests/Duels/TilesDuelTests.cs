/*
 * Tests the tile-joining duel: its path rule against a separate search, and what a pick does on a
 * removed block, on the start block and when time runs out. The test runner builds a new instance
 * of the class for each test, so each gets a fresh duel in the field and Dispose ends it. The path
 * test sets the blocks directly, while the others let the pilot play up to a given state and then
 * take over the keys.
 */
using Kelvo.Game.Duels.Board.Tiles;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Duels;

namespace Kelvo.Tests.Duels;

public sealed class TilesDuelTests : IDisposable
{
    readonly DuelInPlay<OnetBattle_Manager> duel = new(Mode_2_Players.Onet_Battle);

    public void Dispose() => duel.Dispose();

    [Fact]
    public void The_path_rule_agrees_with_a_plain_search_and_its_paths_are_free()
    {
        List<OnetBattle_Block> blocks = [.. duel.Manager.Map.SelectMany(row => row.Blocks)];
        // A fixed seed gives the same sixty boards on each run, so a failure can be repeated.
        var dice = new Dice(7);
        for (int board = 0; board < 60; board++)
        {
            float fill = dice.Range(0.15f, 0.9f);
            blocks.ForEach(block => block.SetShown(dice.Value < fill));
            var left = blocks.FindAll(block => block.IsActive());
            // Each pair is tried in both directions, since the rule could depend on which block is
            // picked first.
            foreach (var (from, to) in left.SelectMany(from => left.Where(to => to != from).Select(to => (from, to))))
            {
                // Null and an empty path both count as no way through.
                var path = from.CheckCollide(to) ?? [];
                Assert.Equal(TilesPilot.CanJoin(duel.Manager, from, to), path.Length > 0);
                // Pairs each corner with the next one, which gives the straight legs of the path.
                foreach (var (a, b) in path.Zip(path.Skip(1)))
                {
                    Assert.True(a.X == b.X || a.Z == b.Z);
                    // A box around the leg, 0.1 wider on each side, so a block whose centre lies
                    // on the leg is found despite rounding.
                    var stretch = new Bounds(a, a).Including(b).Grown(0.1f);
                    Assert.DoesNotContain(
                        left,
                        block => block != from && block != to && stretch.Contains(block.Node.Position)
                    );
                }
            }
        }
    }

    [Fact]
    public void A_removed_block_cannot_be_picked()
    {
        duel.Pilot.PlayUntil(() => duel.Manager.P1_Score == 2);
        // The pilot may still be holding keys, which would move the cursor before the tap.
        duel.Driver.ReleaseKeys();
        duel.Driver.Tap(Key.Space);
        duel.Driver.Step();

        // Makes sure the cursor really stands on a removed block; otherwise the next check would
        // say nothing about one.
        Assert.False(duel.Manager.Player_1.current_Block!.Node.Shown);
        Assert.Null(duel.Manager.P1_Start_Block);
    }

    [Fact]
    public void A_second_pick_drops_the_start_block_and_the_time_ends_a_level_game_in_a_draw()
    {
        duel.Pilot.PlayUntil(() => duel.Manager.P1_Start_Block is not null);
        duel.Driver.ReleaseKeys();
        // The cursor is still on the start block, so this is a second pick of the same one.
        duel.Driver.Tap(Key.Space);
        duel.Driver.Wait(110);
        Assert.Null(duel.Manager.P1_Start_Block);
        // After 110 seconds the game still runs, so it is the clock, not the second pick, that
        // ends it below.
        Assert.False(duel.Pilot.IsOver);

        duel.Driver.Until(() => duel.Pilot.IsOver);
        Assert.Equal((Player_Type.Both, 0), duel.Result);
    }
}
