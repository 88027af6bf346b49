using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Stages;
using static Kelvo.Content.Kit.Palette;
using static Kelvo.Content.Runner.Courses.Factory.SunsetFactory;

namespace Kelvo.Content.Runner.Courses.Factory;

/// <summary>The stamping line: six hammers in a ripple, a choice between glue and a catwalk, and hammers home.</summary>
sealed class Level08() : Course(8, SunsetFactory.Style)
{
    protected override void Lay(Way way)
    {
        way.Beside(-1, m => Works(m, Orange)).Over(Pipe, 2).Run(5);
        var line = way.Add(Traps.SlamGroup(way.Width, 6, 0.7f));
        // Floor before the blades, so one who is cut down comes back between two sweeps, not into the next.
        way.Checkpoint().Run(2.5f).Add(Traps.FlyingBlades2(way.Width, 0.55f));
        way.Checkpoint().Turn(35).Run(5, 1.2f).Turn(-35).Checkpoint().Beside(1, m => Tank(m, Yellow), 1.8f);
        way.Fork(
            3.4f,
            left => left.Add(Traps.Glue(left.Width)).Run(3),
            right =>
            {
                (right.Width, right.Rails) = (2.4f, false);
                right.Run(2.5f).Gap().Run(2.5f).Gap().Run(1.8f);
            }
        );
        way.Width = 5;
        way.Checkpoint().Add(Traps.Windmill(way.Width, 0.4f)).Turn(-30).Run(4, -1).Checkpoint();
        var pair = way.Add(Traps.SlamGroup(way.Width, 2, 0.5f));
        way.Run(1).Turn(30).Checkpoint().Over(Pipe, 3).Add(Traps.Spikes(way.Width, 0.6f));
        // The hammer pair lets the crowd go in bunches, which mostly slip under this one between two strikes, while one
        // who runs on alone meets it wherever it is in its round. The floor before it brings one who is knocked flat
        // back between two strikes.
        way.Checkpoint().Run(2.2f).Add(Traps.Slam(way.Width, 0.2f));
        way.Finish(
            new Level8_Stage_1
            {
                Hammer_Slam_First_0 = line[0],
                Hammer_Slam_First_1 = line[1],
                Hammer_Slam_First_2 = line[2],
                Hammer_Slam_First_3 = line[3],
                Hammer_Slam_First_4 = line[4],
                Hammer_Slam_First_5 = line[5],
                Hammer_Slam_Second_0 = pair[0],
                Hammer_Slam_Second_1 = pair[1],
            }
        );
    }
}

/// <summary>
/// The loading dock: a zigzag of piers between cranes, with a hammer on each. The crowd is held at each, so the hammer
/// pairs beat quickly.
/// </summary>
sealed class Level09() : Course(9, SunsetFactory.Style with { Tiles = [0x6FD3CF, 0x7FB2F0, 0xFFC45E], Rail = Orange })
{
    protected override void Lay(Way way)
    {
        way.Beside(-1, Crane, 1.1f).Beside(1, m => Crates(m, Blue)).Run(2).Gap().Run(2).Turn(-30).Run(1);
        var outer = way.Add(Traps.Swing(way.Width, 0.8f));
        way.Checkpoint().Turn(55).Beside(-1, Crane, 1.1f).Run(1);
        var inner = way.Add(Traps.Swing(way.Width, 0.8f));
        way.Run(1).Turn(-25).Checkpoint().Gap(1, -0.5f).Run(2);
        var first = way.Add(Traps.SlamPair(way.Width, 0.5f, Traps.QuickSlamCycle));
        // On Easy the crowd is no bunch to slip through with, and a second pair in step with the first let one who set
        // off late through both without looking: there it strikes a little later.
        var second = way.Checkpoint().Add(Traps.SlamPair(way.Width, way.IsEasy ? 0.25f : 0.1f, Traps.QuickSlamCycle));
        way.Checkpoint().Beside(1, Crane, 1.1f).Stones(1).Run(2);
        (way.Width, way.Rails) = (4, false);
        // Whoever comes off the stone in step with the crowd that was let go at the second pair, without looking,
        // meets the plank's hammer on its way back.
        var plank = way.Add(Traps.Swing(way.Width, 0.4f));
        (way.Width, way.Rails) = (6, true);
        way.Checkpoint().Run(3, 0.7f);
        var lower = way.Add(Traps.TwoSidedSlam(way.Width, 0.6f));
        var upper = way.Checkpoint().Run(3, 0.7f).Add(Traps.TwoSidedSlam(way.Width, 0.2f));
        way.Finish(
            new Level9_Stage_1
            {
                Hammer_Swing_0 = outer,
                Hammer_Swing_1 = inner,
                Hammer_Swing_2 = plank,
                Hammer_Slam_0_Left = first.Left,
                Hammer_Slam_0_Right = first.Right,
                Hammer_Slam_1_Left = second.Left,
                Hammer_Slam_1_Right = second.Right,
                Hammer_Slam_2_Side_0 = lower,
                Hammer_Slam_2_Side_1 = upper,
            }
        );
    }
}

/// <summary>The robot works: over a great cog, and up a stair of three presses.</summary>
sealed class Level10()
    : Course(10, SunsetFactory.Style with { Tiles = [0xA9A6E0, 0xFF9E6B, 0xD5D9F2, 0xFFC45E], Rail = Yellow })
{
    protected override void Lay(Way way)
    {
        way.Beside(-1, Robot, 1.3f).Beside(1, Robot, 1.3f).Run(4);
        var trio = way.Add(Traps.SlamGroup(way.Width, 3, 0.55f));
        way.Width = 5;
        way.Checkpoint().Turntable(42).Run(2).Turn(35).Checkpoint();
        var first = way.Add(Traps.Swing(way.Width, 0.15f));
        var second = way.Run(1).Add(Traps.Swing(way.Width, 0.6f));
        way.Run(1).Turn(-35).Checkpoint().Over(Gantry).Add(Traps.RotatingBar(way.Width, 0.6f));
        Gameplay_Trap_Hammer_Drop Step(float width, float phase)
        {
            way.Width = width;
            return way.Checkpoint().Run(3, 0.8f).Add(Traps.Drop(width, phase));
        }
        // Out of step with one another, so a runner who passes one press at a run meets the next one falling.
        var (low, middle, top) = (Step(5, 0.1f), Step(4.5f, 0.3f), Step(4, 0.7f));
        way.Beside(1, Robot, 2.2f)
            .Run(1)
            .Finish(
                new Level10_Stage_1
                {
                    Hammer_Slam_0_First = trio[0],
                    Hammer_Slam_0_Second = trio[1],
                    Hammer_Slam_0_Third = trio[2],
                    Hammer_Swing_0 = first,
                    Hammer_Swing_1 = second,
                    Hammer_Drop_0 = low,
                    Hammer_Drop_1 = middle,
                    Hammer_Drop_2 = top,
                }
            );
    }
}
