using Kelvo.Content.Runner;
using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;
using static Kelvo.Game.Shell.Gameplay_Difficulty;

namespace Kelvo.Tests.Runner;

/// <summary>The stars and the coins that a race's result board gives for a place.</summary>
public class ResultBoardTests
{
    /// <summary>The bonus is the difficulty's for a first win at it, and 200 for every win after.</summary>
    [Theory]
    [InlineData(Easy, false, 0, 1, 3, 200)]
    [InlineData(Medium, false, 1, 2, 2, 400)]
    [InlineData(Hard, false, 2, 3, 1, 500)]
    [InlineData(Nightmare, false, 0, 1, 3, 1000)]
    [InlineData(Hard, true, 1, 2, 2, 200)]
    [InlineData(Medium, false, 3, 4, 0, 50)]
    [InlineData(Medium, false, 10, 11, 0, 50)]
    public void The_place_decides_the_stars_and_the_difficulty_the_bonus(
        Gameplay_Difficulty difficulty,
        bool wonBefore,
        int ahead,
        int place,
        int stars,
        int coins
    )
    {
        using var driver = Driver.InLobby(
            RaceRoad.Save(1, difficulty)
                + (() => Prefs.SetBool($"IfCompleted_{Levels.All[0].Map_Name}_WithDifficult_{difficulty}", wonBefore))
        );
        RaceRoad.Enter(driver);
        var race = driver.Race();
        if (ahead == race.Players.Count(runner => runner.IsActive()) - 1)
            driver.Until(() => race.Ranks_List.Count == ahead, 120, "the computer runners");
        else if (ahead > 0)
        {
            // The computer runners finish a few frames apart, so the player waits a step short of the line, whose
            // trigger begins 2.2 past its node.
            float line = driver.Find<Gameplay_End_Station>().Node.Position.Z + 1.8f;
            RaceRoad.Run(driver, stop: () => race.Player_1_Controller.Node.Position.Z > line);
            driver.Until(() => race.Ranks_List.Count >= ahead, 120, "the computer runners");
        }
        RaceRoad.Run(driver);
        driver.Wait(1);

        Assert.True(
            race.PlaceOf(race.Player_1_Controller) == place,
            $"Meant to finish {place}, the player came in {race.PlaceOf(race.Player_1_Controller)}: the computer runners "
                + "no longer finish as far apart as the wait short of the line needs."
        );
        Assert.Contains(stars > 0 ? "LEVEL CLEAR!" : "FAILED!", driver.Texts);
        Assert.Equal(
            (stars, coins, $"{coins}"),
            (
                race.Result.Star_Groups.ToList().FindIndex(group => group.Group.Shown) + 1,
                race.Result.Coins_Earned,
                race.Result.Claim_Coins_Text.PlainText
            )
        );
    }
}
