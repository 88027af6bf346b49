/*
 * Checks the rules that the survival duels share, such as lives, blinking, pausing and leaving,
 * and then the schedules and hazards of the wheel, bomb, clock and dance floor duels. Start brings
 * a duel to the Playing stage, and the tests then wait for conditions in game time, often with an
 * upper limit that doubles as a check. Where a test needs a long run, lives are raised to 99 so
 * that a hit cannot end the duel early. The manager's secsLeft counts up from the start of play,
 * despite its name.
 */
using Kelvo.Game.Duels.Actions.Bomb;
using Kelvo.Game.Duels.Actions.Clock;
using Kelvo.Game.Duels.Actions.DanceFloor;
using Kelvo.Game.Duels.Actions.Wheel;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Duels;
using static Kelvo.Game.Shell.Mode_2_Players;

namespace Kelvo.Tests.Duels;

public class SurvivalTests
{
    /// <summary>
    /// Enters the duel, finds its manager and waits out the countdown. T may be the base
    /// DuelManager when a test covers several modes; the maze tests start through here as well.
    /// </summary>
    internal static T Start<T>(Driver driver, Mode_2_Players mode)
        where T : DuelManager
    {
        DuelRoad.Enter(driver, mode);
        var duel = driver.Find<T>();
        driver.Until(() => duel.Stage == Enum_Stage_Game.Playing);
        return duel;
    }

    /// <summary>
    /// Each row gives the lives a player starts with and the seconds of blinking after a knock-out.
    /// </summary>
    [
        Theory,
        InlineData(Death_Wheel, 4, 3),
        InlineData(Bomb_Storm, 4, 2),
        InlineData(The_Clock, 3, 2),
        InlineData(Maze_Arena, 5, 2)
    ]
    public void A_hit_knocks_out_then_the_figure_blinks_and_the_last_life_decides(
        Mode_2_Players mode,
        int lives,
        float blink
    )
    {
        using var driver = Driver.InLobby(MazeTests.PastTutorial);
        // The first survivor found is player 1, which is why player 2 is the expected winner
        // below.
        var player = Start<DuelManager>(driver, mode).Node.All<SurvivorPlayer>()[0];
        player.Die();
        // The knock-out lasts about 3 seconds: still out and unseen at 2.9, back by 3.1.
        driver.Wait(2.9f);
        Assert.Equal((lives - 1, true, false), (player.Lives, player.Is_Dead, player.Visible));
        driver.Until(() => !player.Is_Dead, 0.2f);
        float back = driver.Seconds;
        HashSet<bool> looks = [];
        // Notes whether the figure is visible in each frame. Two different values by the end prove
        // that it really blinked.
        driver.Until(() => player.Inv_Blink_Time <= 0, eachFrame: () => looks.Add(player.Visible));
        Assert.Equal(blink, driver.Seconds - back, 0.05f);
        Assert.Equal(2, looks.Count);
        // One call more than the lives left: with 4 lives, 3 remain and Die is called 4 times.
        // Lives must stop at 0.
        for (int i = 0; i < lives; i++)
            player.Die();
        driver.Step(2);
        Assert.Equal((0, Player_Type.Player_2), (player.Lives, driver.Lobby.UI_Result_2P.Winner));
    }

    [Fact]
    public void Both_players_out_of_the_clock_in_one_frame_leave_a_winner_by_chance_never_a_draw()
    {
        HashSet<Player_Type> winners = [];
        // Chance decides the winner, so several seeds are played until both outcomes have turned
        // up.
        for (int seed = 1; seed <= 6; seed++)
        {
            using var driver = Driver.InLobby(seed: seed);
            var clock = Start<TheClock_Manager>(driver, The_Clock);
            // Both run out of lives before the next step, so the manager finds them out in the
            // same frame.
            for (int i = 0; i < TheClock_Manager.Hearts; i++)
            {
                clock.Player_1.Die();
                clock.Player_2.Die();
            }
            driver.Step(2);
            var result = driver.Lobby.UI_Result_2P;
            Assert.Equal((true, 250), (result.IsActive(), result.Coins_Earned));
            winners.Add(result.Winner);
        }

        // Exactly these two winners over the six duels, so Both never came up.
        Assert.Equal([Player_Type.Player_1, Player_Type.Player_2], winners.Order());
    }

    [
        Theory,
        InlineData(Death_Wheel),
        InlineData(Bomb_Storm),
        InlineData(The_Clock),
        InlineData(Block_Party),
        InlineData(Maze_Arena)
    ]
    public void Pausing_freezes_a_duel_and_leaving_takes_everything_along(Mode_2_Players mode)
    {
        using var driver = Driver.InLobby(MazeTests.PastTutorial);
        var duel = Start<DuelManager>(driver, mode);
        driver.Wait(3.5f);
        driver.Press("Pause");
        driver.Wait(0.5f);
        // Takes a fresh snapshot of the live renderers at each call, to compare before and after
        // the pause.
        List<Matrix4x4> Places() =>
            [.. duel.Node.All<Renderer>().Where(look => look.Live).Select(look => look.Node.Matrix)];
        var frozen = Places();
        driver.Wait(7);
        // The translation shows movement and the first row of the matrix shows turning, so a wheel
        // spinning on the spot would be caught too.
        Assert.All(
            frozen.Zip(Places()),
            pair =>
                Assert.True(
                    (pair.First.Translation - pair.Second.Translation).Length()
                        + (pair.First.X - pair.Second.X).Length()
                        < 1e-3f
                )
        );
        // 3.5 + 0.5 + 7 seconds is past the 9 at which rings begin, so a ring here would mean that
        // the storm went on during the pause.
        Assert.Empty(driver.World.Scenes.All<BombStorm_ProtonMissle_Ring>());
        driver.Press("Leave");
        driver.Wait(0.2f);
        // Leaving must also restore the time scale, or whatever comes after the duel would stay
        // frozen.
        Assert.Equal((true, 1f), (duel.Destroyed, Time.Scale));
        Assert.Empty(driver.World.Scenes.All<DeathWheel_PickUp>());
        Assert.Empty(driver.World.Scenes.All<BombStorm_Rocket>());
    }

    [Fact]
    public void The_schedules_change_at_the_edges_of_their_bands()
    {
        using var driver = new Driver();
        // A rocket's band includes its lower edge: 9.9 seconds still gives 3, while 10 gives 4.
        Assert.Equal(
            [3, 4, 4, 5, 6, 6, 6.5f],
            ((float[])[9.9f, 10, 19.9f, 20, 30, 39.9f, 40]).Select(BombStorm_Rocket_Group.SpeedAt)
        );
        // Here a band includes its upper edge: 15 seconds draws from 1.75 to 2, and 15.01 already
        // from 1.5 to 1.75. The clock's bands below work the same way.
        Check(
            BombStorm_Manager.DrawRingInterval,
            (15, 1.75f, 2),
            (15.01f, 1.5f, 1.75f),
            (25, 1.5f, 1.75f),
            (35, 1.25f, 1.5f),
            (35.01f, 1, 1.25f)
        );
        Check(
            TheClock_Tick.DrawSpeed,
            (10, 90, 145),
            (10.01f, 125, 180),
            (40, 145, 179),
            (40.01f, 170, 200),
            (130, 180, 225),
            (130.01f, 200, 265)
        );

        // The draws are random, so each band is sampled 50 times and only its limits are checked.
        static void Check(Func<float, float> draw, params (float Secs, float Least, float Most)[] bands) =>
            Assert.All(
                bands.SelectMany(band => Enumerable.Repeat(band, 50)),
                band => Assert.InRange(draw(band.Secs), band.Least, band.Most)
            );
    }

    [Fact]
    public void The_wheels_stay_in_the_yard_and_a_pick_up_reverses_the_rival()
    {
        using var driver = Driver.InLobby();
        var duel = Start<DeathWheel_Manager>(driver, Death_Wheel);
        // The pick-up appears on top of player 2, who takes it at once. Both then hold their up
        // keys, and only the rival, player 1, goes the opposite way.
        World.Spawn(duel.Reverse, duel.Player_2.Node.Position);
        driver.Wait(0.3f);
        driver.Hold(Key.W);
        driver.Hold(Key.Up);
        driver.Wait(0.5f);
        Assert.True(duel.Player_1.Node.Position.X < -1 && duel.Player_2.Node.Position.X > 1);
        duel.Player_1.Lives = duel.Player_2.Lives = 99;
        driver.Until(
            () => duel.secsLeft > 150,
            160,
            eachFrame: () =>
                Assert.True(
                    duel.Death_Wheel_0.Node.Position.Length() < 7.3f && duel.Death_Wheel_1.Node.Position.Length() < 7.3f
                )
        );
        // The speed starts at 4 and has grown by 14 steps of 0.35, which makes 8.9 after 150
        // seconds.
        Assert.Equal(4 + 14 * 0.35f, duel.Death_Wheel_0.Speed, 0.01f);
    }

    [Theory, InlineData(90), InlineData(265)]
    public void A_hand_can_be_jumped_at_any_speed_and_reaches_whoever_stands_at_the_rim(float speed)
    {
        using var driver = Driver.InLobby();
        var duel = Start<TheClock_Manager>(driver, The_Clock);
        var (hand, jumper) = (duel.Tick_Minute, duel.Player_1);
        driver.Hold(Key.Right);
        driver.Until(
            () => duel.Secs > 11,
            12,
            eachFrame: () =>
            {
                (hand.Speed, hand.Dir) = (speed, -1);
                // Degrees from the hand to the jumper, wrapped to 0 to 360. Divided by the speed
                // this is the time until they meet, so the jump comes at the same moment for any
                // speed: 27 to 32.4 degrees ahead at 90, and 79.5 to 95.4 at 265.
                float ahead = Maths.Repeat(Turn.Heading(jumper.Node.Position) - Turn.Heading(hand.Parent.Up), 360);
                if (hand.IsTurning && ahead / speed is > 0.3f and < 0.36f)
                    driver.Tap(Key.Space);
            }
        );
        Assert.Equal(TheClock_Manager.Hearts, jumper.Lives);
        // Player 2 was held against the rim and never jumped, so the hand must have reached that
        // far out.
        Assert.True(duel.Player_2.Lives < TheClock_Manager.Hearts);
        Assert.InRange(duel.Player_2.Node.Position.Length(), 3.9f, 4.4f);
    }

    [Fact]
    public void The_dance_floor_gains_colours_and_a_fall_together_is_a_draw()
    {
        using var driver = Driver.InLobby();
        var duel = Start<BlockParty_Manager>(driver, Block_Party);
        duel.Player_1.Lives = duel.Player_2.Lives = 99;
        // The number of colours in each round; the repeated 15 shows that it stops growing there.
        foreach (int colours in (int[])[2, 4, 6, 9, 12, 15, 15])
        {
            driver.Until(() => duel.BlockParty_Stage == BlockParty_Stage.Falling);
            Assert.Equal(colours, duel.Phase);
            // While the floor falls, the blocks left standing are those of the called colour.
            Assert.Equal(
                [duel.center_material],
                duel.Blocks.Where(block => block.IsActive()).Select(block => block.Material).Distinct()
            );
            // Long enough to leave the Falling stage; otherwise the next wait would end at once in
            // the same round.
            driver.Wait(2.2f);
        }
        duel.Player_1.Lives = duel.Player_2.Lives = 1;
        driver.Hold(Key.S);
        driver.Hold(Key.Down);
        driver.Until(driver.Lobby.UI_Result_2P.IsActive);
        Assert.Equal((Player_Type.Both, 0), (driver.Lobby.UI_Result_2P.Winner, driver.Lobby.UI_Result_2P.Coins_Earned));
    }

    [Fact]
    public void Wheels_shield_both_players_as_they_set_off_and_pick_ups_come_in_pairs_from_18_s()
    {
        using var driver = Driver.InLobby();
        var duel = Start<DeathWheel_Manager>(driver, Death_Wheel);
        duel.Player_1.Lives = duel.Player_2.Lives = 99;
        driver.Until(() => duel.WheelsAreLoose, 3.1f);
        driver.Step();
        // The shield starts at 3 seconds when the wheels come loose, and one frame has already
        // worn a little off.
        Assert.All(
            (DeathWheel_Player[])[duel.Player_1, duel.Player_2],
            player => Assert.InRange(player.Shield_Time, 2.9f, 3)
        );
        // Out of the way, so that nobody takes a pick-up.
        duel.Player_1.Hide();
        duel.Player_2.Hide();
        // Pairs arrive at 18 and 33 seconds, 15 apart. Checking just before and after each time
        // pins the moment, and one Reverse per pair makes its count the number of pairs.
        foreach (var (secs, pairs) in ((float, int)[])[(17.95f, 0), (18.05f, 1), (32.95f, 1), (33.05f, 2)])
        {
            driver.Until(() => duel.secsLeft >= secs, 16);
            Assert.Equal(pairs, driver.World.Scenes.All<DeathWheel_Reverse>().Count);
        }
    }

    [Fact]
    public void Rockets_fly_from_3_s_rings_from_9_s_and_a_long_pause_moves_the_storm_on()
    {
        using var driver = Driver.InLobby();
        var duel = Start<BombStorm_Manager>(driver, Bomb_Storm);
        duel.Player_1.Lives = duel.Player_2.Lives = 99;
        List<BombStorm_Rocket_Group> Flights() => driver.World.Scenes.All<BombStorm_Rocket_Group>();
        List<BombStorm_ProtonMissle_Ring> Rings() => driver.World.Scenes.All<BombStorm_ProtonMissle_Ring>();
        driver.Until(() => Flights().Count > 0, 3.1f, eachFrame: () => Assert.Empty(Rings()));
        Assert.InRange(duel.secsLeft, 3, 3.05f);
        Assert.Equal(3, Flights()[0].Rb.Velocity.Length(), 0.01f);
        driver.Until(() => Rings().Count > 0, 6.2f);
        Assert.InRange(duel.secsLeft, 9, 9.05f);
        var ring = Rings()[0].Node.Position;
        // A ring is centred on one of the players; height is ignored, since the ring need not lie
        // at the figure's level.
        Assert.Contains(
            ((Vector3[])[duel.Player_1.Node.Position, duel.Player_2.Node.Position]),
            at => Vector3.Distance(at with { Y = ring.Y }, ring) < 0.01f
        );

        driver.Press("Pause");
        driver.Wait(40);
        // Rockets already in flight keep their speed during the pause.
        Assert.DoesNotContain(Flights(), flight => flight.Rb.Velocity.Length() > 6);
        driver.Press("Resume");
        // The clock of the duel has counted the 40 seconds of pause, 9 + 40 = 49, so the next
        // rockets fly at the 6.5 of the last band.
        driver.Until(() => Flights().Any(flight => flight.Rb.Velocity.Length() > 6), 1.6f);
        Assert.True(duel.secsLeft > 49);
    }
}
