namespace Kelvo.Playtest.Driving;

/// <summary>The presses that lead through prizes.</summary>
public static class RewardRoad
{
    /// <summary>From the open wheel after a race until it is left, taking every prize of its free tickets.</summary>
    public static void SpinAndLeave(Driver driver)
    {
        var wheel = driver.Game.Gameplay_Simulator.Roulette;
        driver.Until(() => wheel.IsActive());
        driver.Wait(0.4f);
        while (wheel.Free_Tickets > 0)
        {
            Spin(driver, () => wheel.IsBusy);
            CloseRewards(driver);
        }
        driver.Press("Next");
        driver.Until(() => !wheel.IsActive());
    }

    /// <summary>Spins the open wheel, and waits until its prize is shown.</summary>
    public static void Spin(Driver driver, Func<bool> isBusy)
    {
        driver.Press("Spin");
        driver.Until(isBusy, 1, "the wheel to start");
        driver.Until(() => !isBusy(), 6, "the wheel's prize");
    }

    /// <summary>Takes a chest that is on offer, or declines it if there is no video, and closes the reward popup.</summary>
    public static void CloseRewards(Driver driver)
    {
        if (driver.Lobby.Gameplay_Claim_Skin.IsActive())
        {
            driver.Wait(0.4f);
            if (MyGame.Manager.ManagerAds.RewardedReady)
                Watch(driver, "Claim");
            if (driver.Lobby.Gameplay_Claim_Skin.IsActive())
                driver.Press("Decline");
        }
        if (!driver.Lobby.Gameplay_Reward.IsActive())
            return;
        driver.Wait(0.4f);
        driver.Press("OK");
    }

    /// <summary>Presses a button that starts a video, and sits through it.</summary>
    public static void Watch(Driver driver, string button)
    {
        driver.Press(button);
        driver.Until(() => !driver.World.Suspended, 10, "the video's end");
        driver.Step(2);
    }
}
