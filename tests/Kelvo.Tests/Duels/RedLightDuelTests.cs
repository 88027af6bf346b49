/*
 * Plays the red light duel by held keys to check who wins when last lives are lost and when time
 * runs out.
 */
using Kelvo.Game.Duels.Actions.RedLight;
using Kelvo.Game.Shell;

namespace Kelvo.Tests.Duels;

public sealed class RedLightDuelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets a fresh duel and
    /// disposes of it.
    /// </summary>
    readonly DuelInPlay<GreenLightRedLight_Manager> duel = new(Mode_2_Players.Red_Light_Green_Light);

    public void Dispose() => duel.Dispose();

    [Theory, InlineData(false, Player_Type.Player_2), InlineData(true, Player_Type.Both)]
    public void The_last_life_loses_unless_the_rival_is_caught_with_it(bool rivalToo, Player_Type winner)
    {
        var (driver, player) = (duel.Driver, duel.Manager.Player_1);
        driver.Hold(Key.Space);
        driver.Until(() => player.Lives == 1);
        driver.ReleaseKeys();
        // Waits for player 1 to be back and for green, so both sides start the deciding run
        // together.
        driver.Until(() => player.IsActive() && !duel.Manager.IsRed);
        driver.Hold(Key.Space);
        // With false, Enter stays up and the rival cannot be caught.
        driver.Hold(Key.Enter, rivalToo);
        driver.Until(() => duel.Pilot.IsOver);

        Assert.Equal((winner, 150), duel.Result);
        // Neither the owl's window nor a button of the duel lies over the result.
        Assert.Empty(duel.OwnSights());
    }

    [Fact]
    public void A_pending_decision_does_not_overwrite_the_draw_at_the_end_of_the_time()
    {
        duel.Manager.Player_1.Lives = 1;
        duel.Driver.Hold(Key.Space);
        duel.Driver.Until(() => duel.Manager.Player_1.Lives == 0);
        // Time runs out while the lost life is still being decided; the single Win sound shows
        // that only one result was announced.
        duel.Manager.P1_Slider_Time.Value = 0.5f;
        duel.Driver.Wait(3);

        Assert.Equal((Player_Type.Both, 150), duel.Result);
        Assert.Single(duel.Driver.Sounds, Sfx.Win);
    }
}
