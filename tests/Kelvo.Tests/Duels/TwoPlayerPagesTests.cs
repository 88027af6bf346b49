using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;

namespace Kelvo.Tests.Duels;

public class TwoPlayerPagesTests
{
    const Mode_2_Players Clock = Mode_2_Players.The_Clock;

    [Fact]
    public void Three_starts_use_the_tickets_up_and_coins_unlock_the_mode()
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 5000));
        for (int start = 1; start <= 4; start++)
        {
            Assert.Equal(start == 4, driver.Texts.Contains("(0/3)"));
            DuelRoad.Enter(driver, Clock);
            driver.Press("Pause");
            driver.Press("Leave");
            Assert.Equal(start == 4 ? 0 : 5000, driver.Game.Coins);
        }

        Assert.Equal(1, Time.Scale);
        Assert.Equal(5, driver.Texts.Count(text => text.EndsWith("/3)")));
    }

    [Fact]
    public void A_claim_pays_once_however_fast_it_is_pressed()
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 0) + Saves.OwningSkins(_ => true));
        var pilot = DuelPilot.For(Clock, driver, 1);
        pilot.Enter();
        pilot.PlayUntil();
        driver.Wait(0.5f);
        driver.Tap(Key.Escape);
        driver.Press("Claim");
        driver.Wait(1);

        Assert.Equal(250, driver.Game.Coins);
        Assert.False(driver.Lobby.UI_Result_2P.IsActive());
    }

    [Fact]
    public void The_limit_of_three_skins_holds_on_every_day()
    {
        using var driver = Driver.InLobby();
        bool Offers() =>
            Enumerable.Range(0, 40).Any(_ => DuelSkinOffer.Roll(Clock, driver.Game.SkinDontHaveList) is not null);
        for (int day = 0; day < 3; day++)
        {
            Assert.True(Offers());
            Prefs.Add(DuelSkinOffer.CountKey(Clock), 3);
            Assert.False(Offers());
            driver.Calendar.Advance(TimeSpan.FromHours(25));
        }
    }
}
