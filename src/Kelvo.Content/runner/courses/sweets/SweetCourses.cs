using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Stages;
using static Kelvo.Content.Kit.Palette;
using static Kelvo.Content.Runner.Courses.Sweets.SweetShop;

namespace Kelvo.Content.Runner.Courses.Sweets;

/// <summary>
/// Ground that moves: two ferries and two turntables, with syrup between them. No one is held back here, and the
/// ferries take the crowd in single file, so blades past the first turntable meet it head on and spread it out first.
/// </summary>
sealed class Level04() : Course(4, SweetShop.Style)
{
    // A flawless run that comes to the blades just as they sweep loses the podium from the last row: on Nightmare the
    // player sets off from the second.
    protected override int[] StartRows => [0, 0, 1, 1];

    protected override void Lay(Way way)
    {
        way.Beside(-1, m => Lollipop(m, Violet)).Beside(1, m => Lollipop(m, Orange)).Run(2).Turntable(28);
        way.Checkpoint().Add(Traps.FlyingBlades2(way.Width, 0.75f));
        way.Width = 5;
        way.Checkpoint().Run(1).Ferries().Run(2).Checkpoint().Turn(35).Beside(-1, m => Doughnut(m, Pink), 2);
        way.Add(Traps.Glue(way.Width)).Run(5, 1.2f).Turn(-35).Checkpoint().Add(Traps.Windmill(way.Width));
        way.Run(1)
            .Turntable(-38)
            .Run(2)
            .Checkpoint()
            .Beside(1, m => Lollipop(m, Blue))
            .Run(4, -0.8f)
            .Hurdle()
            .Turn(-30)
            .Checkpoint()
            .Posts(6, new(-1.2f, 1.5f), new(1.2f, 4))
            .Turn(30);
        way.Finish(new Level4_Stage_1());
    }
}

/// <summary>The first hammers, on the way up to a birthday cake.</summary>
sealed class Level05()
    : Course(5, SweetShop.Style with { Tiles = [0xFFDD7A, 0x8AD8FF, 0xFFB3D4, 0x7FE6C8], Rail = Violet })
{
    protected override void Lay(Way way)
    {
        way.Beside(1, Cake).Run(2);
        // Timed so that a flawless run from the last row, held up a little by the crowd before it, still comes through
        // the first two swings as they first open, instead of waiting for the sweep back.
        var first = way.Add(Traps.Swing(way.Width, 0.2f));
        var second = way.Run(1).Add(Traps.Swing(way.Width, 0.38f));
        way.Checkpoint().Turn(-30).Beside(1, m => Cupcake(m, Blue)).Run(4, 0.9f);
        var low = way.Add(Traps.SlamPair(way.Width, 0.2f));
        way.Checkpoint().Turn(30).Run(4, 0.9f);
        var high = way.Add(Traps.SlamPair(way.Width, 0.65f));
        way.Width = 4.5f;
        way.Checkpoint().Gap().Run(2);
        var narrow = way.Add(Traps.Swing(way.Width, 0.7f));
        way.Width = 5.5f;
        way.Checkpoint().Turn(25).Beside(-1, Cake, 2).Run(2);
        var guard = way.Add(Traps.TwoSidedSlam(way.Width, 0.3f));
        var last = way.Checkpoint().Add(Traps.TwoSidedSlam(way.Width, 0.85f));
        way.Run(1)
            .Turn(-25)
            .Finish(
                new Level5_Stage_1
                {
                    Hammer_Swing_0 = first,
                    Hammer_Swing_1 = second,
                    Hammer_Slam_2_Left = low.Left,
                    Hammer_Slam_2_Right = low.Right,
                    Hammer_Slam_3_Left = high.Left,
                    Hammer_Slam_3_Right = high.Right,
                    Hammer_Swing_4 = narrow,
                    Hammer_Slam_Two_Side_5 = guard,
                    Hammer_Slam_Two_Side_6 = last,
                }
            );
    }
}

/// <summary>The cutting room: down through candy hoops to spikes and blades.</summary>
sealed class Level06()
    : Course(6, SweetShop.Style with { Tiles = [0xD9A273, 0xFFE9C4, 0xB98462, 0x7FE6C8], Rail = Mint })
{
    protected override void Lay(Way way)
    {
        way.Beside(-1, GingerbreadHouse, 1.8f)
            .Run(1)
            .Over(CandyArch, 3)
            .Run(3)
            .Add(Traps.FlyingBlades2(way.Width, 0.5f));
        way.Checkpoint().Add(Traps.SlidingBlade(way.Width, 0.6f));
        way.Checkpoint().Add(Traps.Spikes(way.Width));
        // The corner overhangs the floor after it, and its rim over a ramp down is a ledge that runners hang on.
        way.Checkpoint().Turn(40).Run(1.5f).Run(5, -1).Add(Traps.FixedBlades(way.Width, 0.6f)).Run(1).Turn(-40);
        // The crowd waits at the cutters in a queue that reaches back over the stones; three abreast, they let a runner
        // through it, where on two a flawless run was held up behind the queue and missed the cutters' opening.
        way.Checkpoint().Beside(1, GingerbreadHouse, 1.8f).Stones(2, 3, rise: -0.2f).Run(2).Checkpoint();
        var cutters = way.Add(Traps.FlyingBlades4(way.Width, 0.2f));
        way.Run(1).Turn(-30).Checkpoint().Add(Traps.SlidingBlade(way.Width, 0.3f)).Over(CandyArch, 2).Run(4).Turn(30);
        way.Checkpoint().Add(Traps.SawPen(way.Width, 0.15f)).Run(1);
        way.Finish(new Level6_Stage_1 { Flying_Slash_Machine = cutters });
    }
}

/// <summary>
/// Three islands joined by portals. No one is held back here: the crowd leaves the start as one pack, and a hammer
/// after the first blades and another after the first portal strike just as the pack has gone by, so the pack slips
/// through while whoever sets off or comes back out of step with it has to time them. Everything else roams. The crowd
/// is quicker on open floor, so the bar and the windmill have no flags, nor the stretch of floor that flags stand on.
/// </summary>
sealed class Level07()
    : Course(7, SweetShop.Style with { Tiles = [0xC3A4FF, 0x8AD8FF, 0xFFB3D4, 0xFFDD7A], Slab = Indigo, Rail = Orange })
{
    // Nothing holds the pack back, and from the last row the player meets the opening blades behind all of it: on
    // Hard and Nightmare the player sets off from the second row. From the front row on Hard a flawless run reached
    // the bar after the first hammer in the thick of the pack, and about one race in twenty-five the bar swept it
    // back with the pack and it lost the first three.
    protected override int[] StartRows => [0, 0, 1, 1];

    /// <summary>Seconds between strikes on Easy; at that beat the floor before each still brings one back between two.</summary>
    const float EasySlamCycle = 2.75f;

    protected override void Lay(Way way)
    {
        // On Easy no pack needs their long gaps: the hammers beat quicker, out of step with the blades, so that
        // whenever one sets off, running on without looking meets one of the three.
        Piece Hammer(float phase, float easyPhase) =>
            way.IsEasy ? Traps.Slam(way.Width, easyPhase, EasySlamCycle) : Traps.Slam(way.Width, phase);
        way.Beside(1, GumballMachine).Run(3).Add(Traps.FlyingBlades2(way.Width, 0.1f));
        // Floor between the flags and each hammer, so that one who is knocked flat comes back between two strikes.
        way.Checkpoint().Run(2.2f).Add(Hammer(0.9f, 0.825f));
        // The bar's hub stands 0.25 right of the middle. In the middle, about one race in thirty on Hard and
        // Nightmare, the bar swept a flawless run back with the pack as it went round the hub, and it lost the first three.
        way.Over(Rainbow).Add(Traps.RotatingBar(way.Width, hub: 0.25f)).Add(Traps.SlidingBlade(way.Width, 0.8f));
        way.Width = 4.5f;
        way.Checkpoint().Portal(7, 1.5f);
        way.Width = 5;
        way.Checkpoint().Run(2.2f).Add(Hammer(0.4f, 0.75f));
        way.Width = 6.5f;
        way.Checkpoint().Beside(-1, m => IceCream(m, Mint)).Add(Traps.SawPen(way.Width)).Run(1).Turn(-30);
        way.Add(Traps.Windmill(way.Width, 0.5f)).Add(Traps.SlidingBlade(way.Width, 0.7f)).Run(1);
        way.Width = 5;
        way.Turn(30);
        way.Checkpoint().Beside(-1, GumballMachine).Run(1).Ferries(0.25f).Run(2).Checkpoint().Portal(8, -1.5f);
        way.Width = 6;
        way.Checkpoint().Over(Rainbow).Add(Traps.SawPen(way.Width, 0.3f)).Run(1);
        way.Finish(new Level7_Stage_1());
    }
}
