using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Stages;
using static Kelvo.Content.Kit.Palette;
using static Kelvo.Content.Runner.Courses.Ice.Glacier;

namespace Kelvo.Content.Runner.Courses.Ice;

/// <summary>
/// A mountain pass: up past the snowmen to the summit, and a long run down. The crowd is held at every hammer pair,
/// so they beat quickly, and one who runs on without looking meets them down more often.
/// </summary>
sealed class Level11() : Course(11, Glacier.Style)
{
    protected override void Lay(Way way)
    {
        way.Beside(1, Snowman, 1.8f).Beside(-1, Firs).Run(1);
        way.Add(Traps.FlyingBlades2(way.Width, 0.05f));
        way.Checkpoint().Run(5, 1);
        var foot = way.Add(Traps.SlamPair(way.Width, 0.25f, Traps.QuickSlamCycle));
        way.Checkpoint().Turn(40).Run(5, 1.3f).Add(Traps.Spikes(way.Width)).Checkpoint().Turn(-75).Beside(1, Peak, 2);
        way.Width = 5;
        way.Run(2).Gap(0.9f, 0.4f).Run(2.5f).Gap(0.9f, 0.4f).Run(2).Turn(35).Checkpoint();
        // A flawless run that lands among the crowd after a gap loses up to a second there. The summit pair opens
        // late enough that it still goes through on the same strike, instead of waiting a whole beat.
        var summit = way.Add(Traps.SlamPair(way.Width, 0.55f, Traps.QuickSlamCycle));
        way.Width = 6;
        way.Checkpoint().Beside(-1, Snowman, 2).Add(Traps.Tornado(way.Width, 0.2f)).Run(7, -1.6f).Checkpoint();
        way.Posts(6, new(-1.6f, 1.5f), new(1.6f, 1.5f), new(0, 4)).Run(5, -1.1f).Checkpoint();
        var valley = way.Add(Traps.SlamPair(way.Width, 0.05f, Traps.QuickSlamCycle));
        way.Run(1)
            .Turn(-30)
            .Checkpoint()
            .Beside(1, Firs, 2)
            .Add(Traps.Tornado(way.Width, 0.7f))
            .Run(4, -0.8f)
            .Gap(1.1f, -0.4f)
            .Run(2)
            .Turn(30);
        way.Finish(
            new Level11_Stage_1
            {
                Hammer_Slam_0_Left = foot.Left,
                Hammer_Slam_0_Right = foot.Right,
                Hammer_Slam_1_Left = summit.Left,
                Hammer_Slam_1_Right = summit.Right,
                Hammer_Slam_2_Left = valley.Left,
                Hammer_Slam_2_Right = valley.Right,
            }
        );
    }
}

/// <summary>Penguin bay: from floe to floe, by stones and ferries, to a rink with a loose saw.</summary>
sealed class Level12()
    : Course(12, Glacier.Style with { Tiles = [0x8CE8DC, 0xCDE6FF, 0x5FCFD9], Slab = 0x2C8FB8, Rail = Orange })
{
    protected override void Lay(Way way)
    {
        way.Beside(-1, Penguin, 1.8f).Beside(1, Igloo, 1.8f).Run(2);
        // The blades sweep just after the front of the crowd: most of it meets them, and few meet them twice.
        way.Add(Traps.FlyingBlades2(way.Width, 0.475f));
        way.Width = 7;
        way.Checkpoint();
        way.Run(1).Stones(2, 3).Run(2);
        way.Width = 6;
        // On Easy the four slow runners make no pack, and it strikes a little earlier, so that one who sets off at the
        // one moment that slips through the blades, this pair, the rockets and the far pair meets it instead.
        var shore = way.Checkpoint().Add(Traps.SlamPair(way.Width, way.IsEasy ? 0.55f : 0.6f));
        way.Run(1).Turn(-30);
        way.Width = 5;
        way.Checkpoint().Beside(1, Penguin).Run(1).Ferries(0.1f).Run(2).Turn(30).Checkpoint();
        // Rockets on the flat past the ferries, with room before them, so one who is shot down there comes back out
        // of step with the next volley.
        way.Run(4);
        way.Add(Traps.Rockets(way.Width, 0.9f));
        way.Add(Traps.SlidingBlade(way.Width, 0.4f)).Run(1).Turntable(-45).Run(2).Turn(30);
        way.Width = 6.5f;
        way.Checkpoint().Beside(-1, Penguin, 2).Add(Traps.SawPen(way.Width, 0.2f)).Run(1).Turn(-30);
        way.Width = 5;
        // The crowd is held at this pair, so a quicker beat costs it nothing; whoever runs on under it without looking
        // has less time to slip through. It strikes early enough to catch one who came through the blades, the shore
        // pair and the rockets without looking, in the one gap that they leave.
        var far = way.Checkpoint().Add(Traps.SlamPair(way.Width, 0.25f, 2.5f));
        way.Checkpoint()
            .Stones(2)
            .Run(2)
            .Checkpoint()
            .Beside(1, Igloo)
            .Add(Traps.FixedBlades(way.Width))
            .Run(1)
            .Stones(1)
            .Run(2);
        way.Finish(
            new Level12_Stage_1
            {
                Hammer_Slam_0_Left = shore.Left,
                Hammer_Slam_0_Right = shore.Right,
                Hammer_Slam_1_Left = far.Left,
                Hammer_Slam_1_Right = far.Right,
            }
        );
    }
}

/// <summary>The ice palace: a gate, two wings, and a portal to the bridge between its towers.</summary>
sealed class Level13()
    : Course(
        13,
        Glacier.Style with
        {
            Sky = new(0x5B6FE0, 0xD3D6FF, 0xA8F0E4),
            Tiles = [0xA9B8FF, 0xD7B8FF, 0x7FD6F7],
            Slab = Indigo,
            Rail = Violet,
        }
    )
{
    protected override void Lay(Way way)
    {
        way.Beside(-1, Tower, 1.2f).Beside(1, Tower, 1.2f).Run(6);
        var gate = way.Add(Traps.SlamPair(way.Width, 0.05f));
        way.Checkpoint()
            .Fork(
                3.8f,
                left => left.Add(Traps.FixedBlades(left.Width)).Hurdle(),
                // No bar on the glue side: the crowd that takes it would queue at the bar, and one who comes up behind
                // them would be carried on their heads.
                right => right.Run(3).Add(Traps.Glue(right.Width))
            );
        way.Checkpoint()
            .Turn(30)
            .Beside(-1, Crystals)
            .Run(1)
            .Add(Traps.RotatingBar(way.Width))
            .Over(Icicles, 2)
            .Run(4)
            .Turn(-30);
        var hall = way.Checkpoint().Add(Traps.SlamPair(way.Width, 0.35f));
        way.Width = 4.5f;
        way.Checkpoint().Portal(7, 2.5f).Checkpoint().Beside(-1, Tower, 1.2f).Beside(1, Tower, 1.2f);
        (way.Width, way.Rails) = (3.2f, false);
        way.Run(4, 0.6f).Gap().Run(4, -0.6f);
        (way.Width, way.Rails) = (5.5f, true);
        // Floor between the flags and the blades: one who comes back after a cut reaches them between two sweeps, not
        // in step with the next one.
        way.Run(1).Turn(-25).Checkpoint().Run(2.5f);
        way.Add(Traps.FlyingBlades2(way.Width, 0.1f));
        way.Checkpoint().Add(Traps.Windmill(way.Width, 0.2f)).Add(Traps.SlidingBlade(way.Width, 0.6f)).Run(1).Turn(25);
        var throne = way.Checkpoint().Add(Traps.SlamPair(way.Width, 0.05f));
        way.Over(Icicles, 2)
            .Run(4)
            .Finish(
                new Level13_Stage_1
                {
                    Hammer_Slam_0_Left = gate.Left,
                    Hammer_Slam_0_Right = gate.Right,
                    Hammer_Slam_1_Left = hall.Left,
                    Hammer_Slam_1_Right = hall.Right,
                    Hammer_Slam_2_Left = throne.Left,
                    Hammer_Slam_2_Right = throne.Right,
                }
            );
    }
}
