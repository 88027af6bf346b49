using Kelvo.Game.Lobbies.Wheels;
using Kelvo.Game.Runner.Wheel;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Races;
using Kelvo.Tests.Shell;

namespace Kelvo.Tests.Lobbies;

/// <summary>Which sector a wheel's roll aims at, and what the sector under the pointer gives.</summary>
public class WheelTests
{
    /// <summary>The race's wheel, 45 degrees apart from the sector that stops under the pointer unturned.</summary>
    static readonly string[] RaceSectors =
    [
        "500 coins",
        "1500 coins",
        "100 coins",
        "Common Chest",
        "Rare Chest",
        "100 coins",
        "400 coins",
        "Common Chest",
    ];

    /// <summary>Every sector about as likely as another, so that a few spins stop on each.</summary>
    const string EvenSlots = """
        {
            "GM_roulette_slot0_500_coins": 13, "GM_roulette_slot1_1500_coins": 13, "GM_roulette_slot2_100_coins": 12,
            "GM_roulette_slot3_common_chest": 12, "GM_roulette_slot4_rare_chest": 13, "GM_roulette_slot5_100_coins": 12,
            "GM_roulette_slot6_400_coins": 13, "GM_roulette_slot7_common_chest": 12
        }
        """;

    public static int SectorUnderPointer(Node wheel) => (int)MathF.Round((wheel.LocalEuler.Z % 360 + 360) / 45) % 8;

    [Fact]
    public void The_built_in_weights_share_each_wheels_rolls_out_among_its_sectors()
    {
        using var driver = Driver.InLobby();
        int[] raceRolls = [0, 19, 20, 35, 36, 50, 51, 61, 62, 66, 67, 71, 72, 88, 89, 99];
        float[] lobbyRolls = [0, 69.99f, 70, 84.99f, 85, 94.99f, 95, 99.99f, 100];

        Assert.Equal(
            [360, 360, 45, 45, 90, 90, 135, 135, 180, 180, 225, 225, 270, 270, 315, 315],
            raceRolls.Select(roll => Gameplay_Roulette.AngleOf(roll))
        );
        Assert.Equal(
            [
                Skin_Rarity.Common,
                Skin_Rarity.Common,
                Skin_Rarity.Rare,
                Skin_Rarity.Rare,
                Skin_Rarity.Epic,
                Skin_Rarity.Epic,
                Skin_Rarity.Legendary,
                Skin_Rarity.Legendary,
                null,
            ],
            lobbyRolls.Select(Lobby_Roulette.RarityOf)
        );
    }

    [Fact]
    public void The_lucky_spin_after_a_race_gives_the_prize_of_the_sector_under_its_pointer()
    {
        using var driver = Tuned.InLobby(EvenSlots, RaceRoad.Save(1));
        RaceRoad.Enter(driver);
        var wheel = RaceRoad.WinToWheel(driver);
        // More tickets than a race gives, so that the wheel stops on every sector.
        wheel.Free_Tickets = 24;
        HashSet<int> stopped = [];
        while (wheel.Free_Tickets > 0)
        {
            int coins = Prefs.GetInt("Coins");
            RewardRoad.Spin(driver, () => wheel.IsBusy);
            int sector = SectorUnderPointer(wheel.Roulette);
            stopped.Add(sector);
            var chest = driver.Lobby.Gameplay_Claim_Skin;
            Assert.Equal(
                RaceSectors[sector],
                chest.IsActive() ? chest.Text_Rarity.PlainText : $"{Prefs.GetInt("Coins") - coins} coins"
            );
            // A declined chest keeps its skins in the draw, so that no chest runs out and gives coins instead.
            if (chest.IsActive())
            {
                driver.Wait(0.4f);
                driver.Press("Decline");
            }
            RewardRoad.CloseRewards(driver);
            driver.Wait(0.4f);
        }

        Assert.Equal(8, stopped.Count);
    }
}
