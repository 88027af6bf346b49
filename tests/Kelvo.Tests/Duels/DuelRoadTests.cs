/*
 * Plays each duel mode to its result and checks that the payout, the texts on the result screen
 * and the report agree. Modes supplies the cases, and Payout works out the expected coins from the
 * mode, the scores and the winner. The callback captures these while the result is up; the
 * assertions follow once Play has returned.
 */
using Kelvo.Game.Duels.Actions.Cup;
using Kelvo.Game.Duels.Actions.Maze;
using Kelvo.Game.Duels.Board.Keyboard;
using Kelvo.Game.Duels.Board.Tiles;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using Kelvo.Playtest.Races;

namespace Kelvo.Tests.Duels;

public class DuelRoadTests
{
    /// <summary>
    /// Found by reflection, so a new concrete pilot in that assembly is tested with no change here.
    /// It needs a public constructor without parameters, and Payout expects 250 of a mode that it
    /// does not list.
    /// </summary>
    public static TheoryData<Mode_2_Players> Modes =>
        [
            .. typeof(DuelPilot)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(DuelPilot)))
                .Select(type => ((DuelPilot)Activator.CreateInstance(type)!).Mode),
        ];

    /// <summary>What a duel pays for the result on the screen: per point of both players, or a fixed prize.</summary>
    static int Payout(Mode_2_Players mode, Driver driver, Player_Type winner) =>
        mode switch
        {
            Mode_2_Players.The_Keyboard => Points<TheKeyboard_Manager, TheKeyboard_Player>(driver) * 10,
            Mode_2_Players.Onet_Battle => Points<OnetBattle_Manager, OnetBattle_Player>(driver) * 3,
            Mode_2_Players.Cup_Battle => Points<CupBattle_Manager, CupBattle_Player>(driver) * 20,
            Mode_2_Players.Maze_Arena => MazeCoins(driver.Find<MazeArena_Manager>()),
            Mode_2_Players.Racing => 300,
            Mode_2_Players.Red_Light_Green_Light => 150,
            // A draw pays nothing in these; the tug of war pays its prize even on a draw.
            Mode_2_Players.Math_Duel or Mode_2_Players.Tic_Tac_Toe or Mode_2_Players.Block_Party => winner
            == Player_Type.Both
                ? 0
                : 250,
            _ => 250,
        };

    static int MazeCoins(MazeArena_Manager maze) => maze.Player_1.Coins + maze.Player_2.Coins;

    /// <summary>
    /// Adds both players' scores, since the winner makes no difference where points are paid: 3 to
    /// 2 in the cup duel makes 5, which Payout turns into 100.
    /// </summary>
    static int Points<TManager, TPlayer>(Driver driver)
        where TManager : PointsDuel<TPlayer>
        where TPlayer : DuelPlayer
    {
        var duel = driver.Find<TManager>();
        return duel.P1_Score + duel.P2_Score;
    }

    [Theory, MemberData(nameof(Modes))]
    public void A_mode_is_played_to_its_end_pays_by_its_score_and_leaves_nothing_behind(Mode_2_Players mode)
    {
        // No branch of Payout gives -1 for scores of zero or more, so a callback that never ran
        // shows up when this is compared with the report's coins.
        int expected = -1;
        List<(string, string)> shown = [];
        var report = new DuelReport(mode.ToString(), Seed: 1).Play(atResult: driver =>
        {
            var result = driver.Lobby.UI_Result_2P;
            // A race has a result screen of its own, so its winner and its texts are read from
            // there; the other modes use the lobby's.
            var winner = mode == Mode_2_Players.Racing ? driver.Race().Result_Dual.Winner : result.Winner;
            expected = Payout(mode, driver, winner);
            // One pair of texts for each half: with 250 expected they must read 250 and, with
            // thousands grouped by commas, 1,250.
            shown =
                mode == Mode_2_Players.Racing
                    ?
                    [
                        .. driver
                            .Race()
                            .Result_Dual.Halves.Select(half =>
                                (half.Claim_Coins_Text.PlainText, half.Claim_Coins_AD_Text.PlainText)
                            ),
                    ]
                    :
                    [
                        .. ((ResultSide[])[result.P1, result.P2]).Select(side =>
                            (side.Claim_Coins_Text.PlainText, side.Claim_Coins_AD_Text.PlainText)
                        ),
                    ];
        });

        Assert.Contains(report.Winner, Enum.GetNames<Player_Type>());
        Assert.Equal(expected, report.Coins);
        // Once, and five-fold for a video, on both halves.
        Assert.All(shown, texts => Assert.Equal(($"{expected}", $"{expected * 5:0,0}"), texts));
        Assert.Equal(0, report.LeftBehind);
    }
}
