using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Content.Runner.Courses.Neon;

/// <summary>
/// The night fair: no one is held back here. The crowd leaves the pad together and meets the presses as they lift; who
/// sets off late, or comes back to try again, must read them. At the blades after them and at everything that roams
/// later the crowd goes its own way. The saws beside the way after the blades squeeze it, so a clean run catches up
/// there, and the way is short enough after that to keep the lead. Past the stones the crowd has strung out, and a
/// hammer there meets whoever runs on without looking.
/// </summary>
sealed class Level14() : Course(14, NeonCity.Style)
{
    // A flawless run waits at the hammer past the stones, while the crowd mostly slips under it: on Hard the player
    // sets off from the front row, and on Nightmare from the second.
    protected override int[] StartRows => [0, 0, 0, 1];

    protected override void Lay(Way way)
    {
        way.Sight(-7, NeonCity.BigWheel).Presses();
        // On Easy the blades sweep a little earlier, on one who set off late behind the crowd and would otherwise have
        // come through them, and everything after, without looking.
        way.Checkpoint().Run(0.7f).Add(Traps.FlyingBlades2(way.Width, way.IsEasy ? 0.1f : 0.18f));
        way.Checkpoint().Add(Traps.RotatingBar(way.Width, 0.25f));
        way.Run(1).Add(Traps.SawPen(way.Width, 0.2f));
        way.Run(1).Add(Traps.SawPen(way.Width, 0.7f));
        // A ramp up to the upper deck: stones there made the crowd queue, and whoever came behind it bounced on heads.
        way.Run(1).Turn(35).Floor(5).Checkpoint().Span(NeonCity.Hoops).Run(6.6f, 1.29f).Checkpoint().Run(1);
        way.Add(Traps.SlidingBlade(way.Width, 0));
        way.Run(1).Add(Traps.SlidingBlade(way.Width, 0.5f));
        way.Run(1).Turn(-35).Checkpoint().Stones(2).Run(2).Checkpoint();
        // Floor between the flags and the hammer, so that one who is knocked flat comes back between two strikes.
        way.Run(2.2f).Add(Traps.Slam(way.Width, 0.5f));
        way.Checkpoint();
        way.Fork(3, left => left.Hurdle().Run(1).Hurdle(), right => right.Floor(3, false).Run(3).Gap().Run(3));
        way.Turn(-30).Floor(6).Checkpoint().Sight(7.5f, NeonCity.BigWheel).Run(1).Add(Traps.Tornado(way.Width, 0.3f));
        way.Run(1).Turn(30).Checkpoint().Run(5, -1.2f).Run(1);
        way.Checkpoint().Hurdle().Checkpoint().Finish(new Level14_Stage_1());
    }
}

/// <summary>The gate of the neon courses that hold no one back.</summary>
static class NeonGate
{
    /// <summary>
    /// Three presses in a ripple, right after the start. Each lifts as the crowd, which sets off all at once, reaches
    /// it, and stays up until the last of it is through. A checkpoint should follow, so that whoever tumbles further on
    /// comes back past them.
    /// </summary>
    public static Way Presses(this Way way)
    {
        way.Run(1);
        foreach (float phase in (float[])[0.04f, 0.42f, 0.85f])
            way.Add((Piece)Traps.Drop(way.Width, phase));
        return way;
    }
}

/// <summary>The disco: hammers on the beat, up a stair of rooftops, and flying blades for the last dance.</summary>
sealed class Level15()
    : Course(15, NeonCity.Style with { Tiles = [0x7A55F0, 0x3F35A8, 0x3D7BE0], Slab = 0xFFF06A, Rail = 0x3DF5FF })
{
    // The crowd is held at every hammer here and queues there; from the last row a flawless run on Nightmare comes up
    // behind all of it, so it sets off one row further forward.
    protected override int[] StartRows => [0, 0, 1, 1];

    protected override void Lay(Way way)
    {
        way.Sight(-6, NeonCity.Speaker).Sight(6, NeonCity.Speaker).Floor(5).Run(2);
        var swing0 = way.Add(Traps.Swing(way.Width, 0));
        way.Run(1).Turn(-40).Floor(4).Checkpoint();
        var slam0 = way.Add(Traps.Slam(way.Width, 0));
        var slam1 = way.Add(Traps.Slam(way.Width, 0.6f));
        way.Checkpoint();
        var slam2 = way.Add(Traps.Slam(way.Width, 0.3f));
        way.Run(1).Turn(40).Checkpoint().Gap(0.9f, 0.4f).Run(2.5f).Gap(0.9f, 0.4f).Run(2).Floor(5).Checkpoint();
        var swing1 = way.Add(Traps.Swing(way.Width, 0.4f));
        way.Run(1).Turn(40).Floor(4).Checkpoint().Sight(-6, NeonCity.Speaker);
        var drop0 = way.Add(Traps.Drop(way.Width, 0));
        var drop1 = way.Add(Traps.Drop(way.Width, 0.5f));
        way.Checkpoint().Run(3, 0.8f).Run(1);
        var drop2 = way.Add(Traps.Drop(way.Width, 0.2f));
        way.Run(1).Turn(-40).Floor(5).Checkpoint();
        var swing2 = way.Add(Traps.Swing(way.Width, 0.1f));
        var swing3 = way.Add(Traps.Swing(way.Width, 0.6f));
        way.Floor(6).Checkpoint().Sight(6.5f, NeonCity.Speaker).Run(1);
        var blades = way.Add(Traps.FlyingBlades4(way.Width, 0.7f, inStep: true));
        way.Checkpoint()
            .Span(NeonCity.Hoops)
            .Run(5, -0.8f)
            .Checkpoint()
            .Finish(
                new Level15_Stage_1
                {
                    Hammer_Swing_0 = swing0,
                    Hammer_Slam_0 = slam0,
                    Hammer_Slam_1 = slam1,
                    Hammer_Slam_2 = slam2,
                    Hammer_Swing_1 = swing1,
                    Hammer_Drop_0 = drop0,
                    Hammer_Drop_1 = drop1,
                    Hammer_Drop_2 = drop2,
                    Hammer_Swing_2 = swing2,
                    Hammer_Swing_3 = swing3,
                    Flying_Slash_Machine = blades,
                }
            );
    }
}

/// <summary>
/// The skyway. Its progress is the world's z, so it never turns: it dips, climbs and splits instead. No one is held
/// back: the crowd meets the presses at the start as they lift, the blades after the dip head on, and a hammer past
/// the stones one by one.
/// </summary>
sealed class Level17()
    : Course(17, NeonCity.Style with { Tiles = [0x35407F, 0x1F7F96], Slab = 0xFFB03D, Rail = 0xFFB03D })
{
    // The fastest of the crowd lose nothing on the skyway, and from the back a flawless run can't catch them: on Hard
    // and Nightmare the player sets off one row further forward.
    protected override int[] StartRows => [0, 0, 0, 1];

    protected override void Lay(Way way)
    {
        way.Presses().Checkpoint();
        way.Sight(6, NeonCity.Car).Span(NeonCity.Hoops).Run(6, -1).Run(0.5f).Add(Traps.SlidingBlade(way.Width, 0));
        way.Checkpoint().Run(0.5f).Add(Traps.FlyingBlades2(way.Width, 0.22f));
        way.Checkpoint().Sight(-6, NeonCity.Car).Run(1).Add(Traps.Pens(way.Width, 0.3f));
        way.Checkpoint().Gap().Run(3).Gap().Run(2).Checkpoint().Run(1).Add(Traps.SawPen(way.Width, 0.5f));
        way.Floor(4).Checkpoint().Span(NeonCity.Hoops).Run(8, 2).Run(1).Checkpoint();
        way.Fork(
            3,
            left => left.Floor(3, false).Run(2).Gap().Run(5.6f),
            right => right.Run(1).Add(Traps.SlidingBlade(right.Width, 0.2f))
        );
        way.Floor(6).Checkpoint().Sight(6.5f, NeonCity.Car).Run(1).Add(Traps.Tornado(way.Width, 0));
        way.Floor(5).Checkpoint().Stones(3, rise: -0.3f).Run(2).Floor(6).Checkpoint();
        // A hammer where the crowd has strung out, with floor between it and the flags, so that one who is knocked flat
        // comes back between two strikes.
        way.Run(2.2f).Add(Traps.Slam(way.Width, 0.2f));
        way.Checkpoint();
        way.Sight(-6.5f, NeonCity.Car).Run(1).Add(Traps.RotatingBar(way.Width, 0.2f));
        way.Span(NeonCity.Hoops).Run(5).Finish(new Level17_Stage_1());
    }
}

/// <summary>A zigzag up to the planets, and seven pendulums on the way down.</summary>
sealed class Level19()
    : Course(19, NeonCity.Style with { Tiles = [0x1FA58F, 0x3A62D8, 0x6A48D0], Slab = 0xFF5CE1, Rail = 0x6BFF9E })
{
    protected override void Lay(Way way)
    {
        way.Sight(-7, NeonCity.Planet).Run(1).Add(Traps.FlyingBlades2(way.Width, 0.55f));
        way.Checkpoint().Turn(40).Floor(4).Checkpoint();
        var drop0 = way.Add(Traps.Drop(way.Width, 0.2f));
        var drop1 = way.Add(Traps.Drop(way.Width, 0.7f));
        way.Checkpoint().Run(4, 1).Run(1.5f).Turn(-75).Checkpoint();
        var slam0 = way.Add(Traps.Slam(way.Width, 0.1f));
        var slam1 = way.Add(Traps.Slam(way.Width, 0.5f));
        way.Checkpoint().Run(4, 1).Run(1.5f).Turn(35).Checkpoint().Sight(6.5f, NeonCity.Planet);
        var drop2 = way.Add(Traps.Drop(way.Width, 0.4f));
        way.Run(1).Gap().Run(2).Floor(5).Checkpoint();
        var swing0 = way.Add(Traps.Swing(way.Width, 0));
        var swing1 = way.Add(Traps.Swing(way.Width, 0.35f));
        way.Checkpoint();
        var swing2 = way.Add(Traps.Swing(way.Width, 0.7f));
        way.Run(1).Turn(25).Checkpoint().Span(NeonCity.Hoops).Run(5, -1.2f).Floor(5, false).Checkpoint();
        var swing3 = way.Add(Traps.Swing(way.Width, 0.2f));
        var swing4 = way.Add(Traps.Swing(way.Width, 0.45f));
        way.Run(1)
            .Turn(-25)
            .Floor(5)
            .Checkpoint()
            .Stones(2, rise: -0.3f)
            .Run(2)
            .Checkpoint()
            .Sight(-7, NeonCity.Planet);
        var swing5 = way.Add(Traps.Swing(way.Width, 0.9f));
        var swing6 = way.Add(Traps.Swing(way.Width, 0.3f));
        way.Floor(3.6f).Checkpoint();
        var drop3 = way.Add(Traps.Drop(way.Width, 0));
        way.Run(1)
            .Finish(
                new Level19_Stage_1
                {
                    Hammer_Drop_0 = drop0,
                    Hammer_Drop_1 = drop1,
                    Hammer_Slam_0 = slam0,
                    Hammer_Slam_1 = slam1,
                    Hammer_Drop_2 = drop2,
                    Hammer_Swing_0 = swing0,
                    Hammer_Swing_1 = swing1,
                    Hammer_Swing_2 = swing2,
                    Hammer_Swing_3 = swing3,
                    Hammer_Swing_4 = swing4,
                    Hammer_Swing_5 = swing5,
                    Hammer_Swing_6 = swing6,
                    Hammer_Drop_3 = drop3,
                }
            );
    }
}
