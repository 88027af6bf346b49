/*
 * Walks the game through its first lessons, the boards of a lost and retried race, and the reward
 * wheel, and takes a named picture at each stop. Each walk launches its own driver and disposes it
 * at the end, so none builds on another. Inside a walk the order is fixed, as each press needs the
 * board that the step before it brought up.
 */
using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Shots;

namespace Kelvo.Playtest.Races;

/// <summary>The lessons, and every board of a race.</summary>
sealed class RaceTour : ITour
{
    public IEnumerable<(string, Action<Photographer>)> Walks =>
        [("race-lesson", Lesson), ("race-boards", Boards), ("race-wheel", Wheel)];

    static void Lesson(Photographer shots)
    {
        using var driver = shots.Launch().Boot();
        var screen = driver.Race().Screen;
        driver.Until(() => screen.Tutorial_Js.Active);
        shots.Take(driver, "stick");
        // The run must stop while the jump lesson is up: the pilot's next Play would tap the jump
        // key before the picture.
        RaceRoad.Run(driver, stop: () => screen.Tutorial_Jump.Active);
        shots.Take(driver, "jump");
        driver.Tap(Key.Space);
        shots.Take(driver, "trainer", 1.5f);
        RaceRoad.Run(driver);
        shots.Take(driver, "wheel");
        RaceRoad.Leave(driver);
        shots.Take(driver, "menu");
    }

    static void Boards(Photographer shots)
    {
        using var driver = shots.InLobby(RaceRoad.Save(3, Gameplay_Difficulty.Nightmare));
        RaceRoad.Enter(driver);
        driver.Press("Pause");
        shots.Take(driver, "pause");
        driver.Press("Resume");
        // Run would take the offer to revive by itself, so the hearts go by falls alone and the
        // board stays up.
        RaceRoad.LoseEveryHeart(driver);
        shots.Take(driver, "continue", 1);
        driver.Press("Revive +2");
        shots.Take(driver, "video", 2);
        driver.Wait(4);
        RaceRoad.Lose(driver);
        shots.Take(driver, "failed", 3.6f);
        RewardRoad.Watch(driver, "Retry +2");
        shots.Take(driver, "hearts");
        driver.Press("OK");
        RaceRoad.Run(driver);
        shots.Take(driver, "cleared", 3.6f);
    }

    /// <summary>The wheel after a win: its offer of a video once the free tickets are spent, and the way on after that.</summary>
    static void Wheel(Photographer shots)
    {
        using var driver = shots.InLobby(RaceRoad.Save(1));
        RaceRoad.Enter(driver);
        var wheel = RaceRoad.WinToWheel(driver);
        SpinTwice();
        shots.Take(driver, "video");
        RewardRoad.Watch(driver, "Spin");
        SpinTwice();
        shots.Take(driver, "next");

        void SpinTwice()
        {
            for (int spin = 0; spin < 2; spin++)
            {
                // IsBusy goes in as a delegate, so that it can be read afresh while the wheel
                // turns.
                RewardRoad.Spin(driver, () => wheel.IsBusy);
                RewardRoad.CloseRewards(driver);
                driver.Wait(0.4f);
            }
        }
    }
}
