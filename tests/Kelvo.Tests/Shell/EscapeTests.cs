/*
 * Taps Esc on three boards that hold something back: the continue board, the race wheel and the
 * skin chest. Each test brings its board up through the driver, taps the key while leaving would
 * cost the player something, and checks that the board stays. The wheel and the chest are then
 * also seen to close once leaving is allowed.
 */
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;
using static Kelvo.Game.Shell.Gameplay_Difficulty;

namespace Kelvo.Tests.Shell;

/// <summary>Esc closes what a visible Close, Back or Decline closes, and gives up nothing that is still to be had.</summary>
public class EscapeTests
{
    [Fact]
    public void Esc_on_the_continue_board_keeps_the_race_and_its_offer()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(3, Nightmare));
        RaceRoad.Enter(driver);
        RaceRoad.LoseEveryHeart(driver);
        driver.Wait(1);
        driver.Tap(Key.Escape);
        driver.Step(2);

        var race = driver.Race();
        // The board must still be up, as its revive is pressed next.
        Assert.True(race.Node.Active && race.Play_Continue.IsActive());
        driver.Press("Revive for coins");
        driver.Wait(0.5f);
        Assert.Equal((Enum_Stage_Game.Playing, 2), (race.Stage, race.Hearts));
    }

    [Fact]
    public void Esc_on_the_race_wheel_leaves_only_once_its_free_spins_are_used()
    {
        using var driver = Driver.InLobby(RaceRoad.Save(1));
        RaceRoad.Enter(driver);
        var wheel = RaceRoad.WinToWheel(driver);
        // Esc is tried before each of the two free spins and must do nothing. Only the third tap,
        // after both are used, closes the wheel.
        for (int spin = 0; spin < 2; spin++)
        {
            driver.Tap(Key.Escape);
            driver.Step(2);
            Assert.True(wheel.IsActive());
            RewardRoad.Spin(driver, () => wheel.IsBusy);
            RewardRoad.CloseRewards(driver);
            driver.Wait(0.4f);
        }

        driver.Tap(Key.Escape);
        driver.Until(() => !wheel.IsActive(), 2);
    }

    /// <summary>From each place that offers the free skin. Esc is tapped every frame from the moment the chest opens.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Shop")]
    [InlineData("2 PLAYERS")]
    public void Esc_on_the_skin_chest_declines_only_once_its_decline_button_is_in_view(string? page)
    {
        using var driver = Driver.InLobby();
        if (page is not null)
            driver.Press(page);
        driver.Wait(0.5f);
        driver.Press("Free skin");
        var chest = driver.Lobby.Gameplay_Claim_Skin;
        float opened = driver.Seconds;
        // Tapping in every frame closes the chest at the earliest moment Esc is heard. Closing
        // before 3.25 seconds means Esc ran ahead of the button, and after 3.4 that it lagged
        // behind.
        driver.Until(() => !chest.IsActive(), 5, eachFrame: () => driver.Tap(Key.Escape));

        Assert.InRange(driver.Seconds - opened, 3.25f, 3.4f);
    }
}
