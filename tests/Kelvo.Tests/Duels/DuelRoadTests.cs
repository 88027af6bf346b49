using Kelvo.Game.Shell;
using Kelvo.Playtest.Duels;

namespace Kelvo.Tests.Duels;

public class DuelRoadTests
{
    public static TheoryData<Mode_2_Players> Modes =>
        [
            .. typeof(DuelPilot)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(DuelPilot)))
                .Select(type => ((DuelPilot)Activator.CreateInstance(type)!).Mode),
        ];

    [Theory, MemberData(nameof(Modes))]
    public void A_mode_is_played_to_its_end_and_leaves_nothing_behind(Mode_2_Players mode)
    {
        var report = new DuelReport(mode.ToString(), Seed: 1).Play();

        Assert.Contains(report.Winner, Enum.GetNames<Player_Type>());
        Assert.Equal(0, report.LeftBehind);
    }
}
