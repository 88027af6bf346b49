using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>Who has won. <see cref="Player_Type.Both"/> is a tie.</summary>
public static class Standings
{
    /// <summary>Null while both have a life left.</summary>
    public static Player_Type? ByLives(SurvivorPlayer one, SurvivorPlayer two) =>
        one.Lives > 0 && two.Lives > 0 ? null : ByScore(one.Lives, two.Lives);

    public static Player_Type ByScore(int one, int two) =>
        one == two ? Player_Type.Both
        : one > two ? Player_Type.Player_1
        : Player_Type.Player_2;

    /// <summary>Tosses a coin to break a tie.</summary>
    public static Player_Type Settle(Player_Type winner) =>
        winner != Player_Type.Both ? winner
        : Rng.Range(0, 2) == 0 ? Player_Type.Player_1
        : Player_Type.Player_2;
}
