/*
 * Photographs each built level on Hard in a walk of its own: once at the start, then up to eight
 * times as RaceRoad.Run plays on between pictures.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Shots;

namespace Kelvo.Playtest.Races;

/// <summary>Every course at its start, and every few seconds along it.</summary>
sealed class CourseTour : ITour
{
    public IEnumerable<(string, Action<Photographer>)> Walks =>
        Levels.Built.Select(level => ($"level-{level:00}", (Action<Photographer>)(shots => Walk(shots, level))));

    static void Walk(Photographer shots, int level)
    {
        using var driver = shots.InLobby(RaceRoad.Save(level, Gameplay_Difficulty.Hard));
        RaceRoad.Enter(driver);
        shots.Take(driver, "0", 1.3f);
        for (int i = 1; i < 9 && driver.Race().Stage != Enum_Stage_Game.Result; i++)
        {
            // After 6.5 seconds the run goes on until the runner is on the ground, so that no stop
            // falls in mid-jump.
            float until = driver.Seconds + 6.5f;
            RaceRoad.Run(
                driver,
                stop: () => driver.Seconds > until && driver.Race().Player_1_Controller.Controller.IsGrounded
            );
            shots.Take(driver, $"{i}", driver.Race().Stage == Enum_Stage_Game.Result ? 3.5f : 0);
        }
    }
}
