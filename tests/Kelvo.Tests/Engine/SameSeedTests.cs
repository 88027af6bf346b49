using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Engine;

public class SameSeedTests
{
    /// <summary>Everything left to chance comes from the seed, so a game played the same way ends the same way.</summary>
    [Fact]
    public void One_seed_plays_a_race_and_a_duel_the_same_way_twice_and_another_seed_does_not()
    {
        string Race(int seed) => new RaceReport(4, "Hard", seed).Play().Hash;
        string Duel(int seed) => new DuelReport("Bomb_Storm", seed).Play().Hash;

        Assert.Equal(Race(3), Race(3));
        Assert.Equal(Duel(3), Duel(3));
        Assert.NotEqual(Race(3), Race(5));
        Assert.NotEqual(Duel(3), Duel(5));
    }
}
