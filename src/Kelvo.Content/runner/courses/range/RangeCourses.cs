using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Content.Runner.Courses.Range;

/// <summary>From the firing line up the launch ramp, to the great trap at its top.</summary>
sealed class Level16() : Course(16, RocketRange.Style)
{
    protected override void Lay(Way way)
    {
        way.Sight(7.5f, RocketRange.LaunchPad).Run(2);
        var rockets = way.Add(Traps.Rockets(way.Width, 0));
        way.Run(1).Turn(-30).Floor(5).Checkpoint();
        var swing0 = way.Add(Traps.Swing(way.Width, 0.2f));
        way.Run(4, 1).Floor(4).Checkpoint();
        var drop0 = way.Add(Traps.Drop(way.Width, 0));
        var drop1 = way.Add(Traps.Drop(way.Width, 0.4f));
        way.Run(1).Turn(60).Floor(5).Checkpoint().Span(RocketRange.Gantry).Hurdle().Gap(1, 0.3f).Run(2).Checkpoint();
        var swing1 = way.Add(Traps.Swing(way.Width, 0.6f));
        way.Run(1).Turn(-30).Floor(4).Checkpoint().Sight(-6.5f, RocketRange.LaunchPad);
        // The farther drop falls first.
        var drop2 = way.Add(Traps.Drop(way.Width, 0.6f));
        var drop3 = way.Add(Traps.Drop(way.Width, 0.1f));
        way.Checkpoint().Run(4, 1).Run(1);
        var drop4 = way.Add(Traps.Drop(way.Width, 0.3f));
        way.Floor(5).Checkpoint();
        var swing2 = way.Add(Traps.Swing(way.Width, 0.8f));
        way.Span(RocketRange.Gantry).Run(4, 0.8f).Floor(6).Checkpoint();
        var final = way.Add(Traps.ExamFinal8(way.Width, 0));
        way.Run(1)
            .Finish(
                new Level16_Stage_1
                {
                    Rocket_Lanchers = rockets,
                    Hammer_Swing_0 = swing0,
                    Hammer_Drop_0 = drop0,
                    Hammer_Drop_1 = drop1,
                    Hammer_Swing_1 = swing1,
                    Hammer_Drop_2 = drop2,
                    Hammer_Drop_3 = drop3,
                    Hammer_Drop_4 = drop4,
                    Hammer_Swing_2 = swing2,
                    Trap_Final = final,
                }
            );
    }
}

/// <summary>Down into the crater under the saucers, and out through two batteries of rockets.</summary>
sealed class Level18()
    : Course(18, RocketRange.Style with { Tiles = [0x8FE0B0, 0xC9B4F5, 0xE8ECFA], Rail = Palette.Mint })
{
    // The crowd is held at each hammer and queues there. From further back a flawless run comes up behind all of it,
    // and meets the first blades in its thick, so on every difficulty the player sets off from the front row.
    protected override int[] StartRows => [0, 0, 0, 0];

    protected override void Lay(Way way)
    {
        way.Sight(-6.5f, RocketRange.Saucer).Run(4, -0.8f).Floor(5).Checkpoint();
        way.Add(Traps.FlyingBlades2(way.Width, 0));
        way.Floor(4).Checkpoint();
        var drop0 = way.Add(Traps.Drop(way.Width, 0.3f));
        way.Run(1).Turn(45).Checkpoint();
        var slam0 = way.Add(Traps.Slam(way.Width, 0));
        var slam1 = way.Add(Traps.Slam(way.Width, 0.45f));
        way.Run(1).Turn(-45).Floor(5).Checkpoint().Stones(2, rise: -0.3f).Run(2).Floor(4).Checkpoint();
        var drop1 = way.Add(Traps.Drop(way.Width, 0.6f));
        way.Floor(5).Run(1);
        var swing0 = way.Add(Traps.Swing(way.Width, 0));
        way.Checkpoint().Sight(6.5f, RocketRange.Saucer);
        var twoSided = way.Add(Traps.TwoSidedSlam(way.Width, 0.2f));
        way.Run(1).Turn(-35).Checkpoint();
        var swing1 = way.Add(Traps.Swing(way.Width, 0.3f));
        var swing2 = way.Add(Traps.Swing(way.Width, 0.75f));
        way.Run(1).Turn(35).Checkpoint();
        way.Fork(
            2.8f,
            left => left.Run(1).Gap(0.9f, 0.4f).Run(2.5f).Gap(0.9f, 0.4f).Run(1.5f),
            right => right.Hurdle().Run(4, 0.8f)
        );
        way.Floor(6).Checkpoint();
        var rockets0 = way.Add(Traps.Rockets(way.Width, 0));
        way.Checkpoint().Sight(-8, RocketRange.Saucer);
        var rockets1 = way.Add(Traps.Rockets(way.Width, 0.5f));
        way.Floor(4).Checkpoint();
        var drop2 = way.Add(Traps.Drop(way.Width, 0));
        way.Run(1)
            .Finish(
                new Level18_Stage_1
                {
                    Hammer_Drop_0 = drop0,
                    Hammer_Slam_0 = slam0,
                    Hammer_Slam_1 = slam1,
                    Hammer_Drop_1 = drop1,
                    Hammer_Swing_0 = swing0,
                    Hammer_Slam_2_Side = twoSided,
                    Hammer_Swing_1 = swing1,
                    Hammer_Swing_2 = swing2,
                    Rocket_Launchers_0 = rockets0,
                    Rocket_Launchers_1 = rockets1,
                    Hammer_Drop_2 = drop2,
                }
            );
    }
}

/// <summary>The bomb course: a long fuse of a way, with a volley of rockets near its end.</summary>
sealed class Level23()
    : Course(
        23,
        RocketRange.Style with
        {
            Tiles = [0x6A63B0, 0xFFB347, 0x8F88D0, 0xFFD95A],
            Slab = Palette.Ink,
            Rail = Palette.Ink,
        }
    )
{
    // The first blades sweep just after the front of the crowd. On Easy the crowd is small and slow, and one who set
    // off in front of it reached them alone and ran on through without looking: on Easy the player sets off from the
    // last row, behind it.
    protected override int[] StartRows => [2, 0, 1, 2];

    protected override void Lay(Way way)
    {
        way.Put(StartToys.Firework().At(4.6f, 0, 1));
        // It goes after five seconds, one of running, so it spins just ahead of the front row's fifth place, clear of
        // the player's column and of both seats of the race for two.
        way.Put(StartToys.Bat().At(1.7f, 0.6f, -4.1f));
        way.Sight(-6.5f, RocketRange.GreatBomb).Posts(8, new(-1.8f, 2), new(1.8f, 2), new(-1.8f, 6), new(1.8f, 6));
        way.Turn(-35).Checkpoint().Run(1).Add(Traps.Spikes(way.Width, 0));
        // The floor before the blades keeps one who is cut down there from coming back in step with the next sweep.
        // They sweep just after the front of the crowd has gone by, so one who runs in its wake without looking meets
        // them.
        way.Run(1).Checkpoint().Run(2).Add(Traps.FlyingBlades2(way.Width, 0.65f));
        way.Checkpoint().Run(1).Add(Traps.SlidingBlade(way.Width, 0.3f));
        // The climb is wide, as is the railless stretch after it: where they were narrow, one who landed after the gap
        // among the crowd stood behind it, and came to every hazard after in the wake of the front.
        way.Run(1)
            .Turn(70)
            .Floor(6)
            .Checkpoint()
            .Span(RocketRange.Gantry)
            .Run(5, 1.2f)
            .Gap(1, 0.3f)
            .Run(2)
            .Checkpoint();
        way.Floor(4, false).Run(3).Gap().Run(3).Floor(5).Turn(-35).Floor(6).Checkpoint();
        way.Sight(7, RocketRange.GreatBomb).Run(1).Add(Traps.SawPen(way.Width, 0.4f));
        way.Checkpoint().Stones(3, 2, 0.2f).Run(2).Checkpoint();
        // By here the crowd has strung out, so these blades meet each runner where it comes, as they meet whoever
        // runs on without looking.
        way.Run(2).Add(Traps.FlyingBlades2(way.Width, 0.375f));
        way.Checkpoint();
        way.Run(1).Add(Traps.RotatingBar(way.Width, 0));
        way.Run(1).Turn(-25).Checkpoint().Run(1).Add(Traps.FixedBlades(way.Width, 0));
        way.Run(1).Turn(25).Checkpoint().Span(RocketRange.Gantry).Run(5, -1).Checkpoint();
        way.Sight(-8, RocketRange.LaunchPad);
        var rockets = way.Add(Traps.Rockets(way.Width, 0.85f));
        // The crowd leaves the rockets in bunches, which mostly slip under this hammer between two strikes,
        // while one who runs on alone meets it wherever it is in its round. The floor before it brings one who is
        // knocked flat back between two strikes. On Easy there are no bunches, and it strikes on one who came through
        // everything before it in step with the crowd's front.
        way.Checkpoint().Run(2.2f).Add(Traps.Slam(way.Width, way.IsEasy ? 0.475f : 0.8f));
        way.Checkpoint().Run(1).Add(Traps.Windmill(way.Width, 0));
        way.Run(1)
            .Turn(30)
            .Floor(4)
            .Checkpoint()
            .Gap(1, 0.4f)
            .Run(2.5f)
            .Gap(1, 0.4f)
            .Run(2)
            .Turn(-30)
            .Floor(6)
            .Checkpoint();
        way.Sight(-7, RocketRange.GreatBomb)
            .Sight(7, RocketRange.GreatBomb)
            .Run(2)
            .Finish(new RadidAvurov_Bomb_No_2 { Rocket_Launcher = rockets });
    }
}
