/*
 * Lays the course from start to finish as one chain of calls on the way, where the order of calls
 * is the order in which a runner meets things. The traps that Add returns are kept in locals and
 * handed to the stage at the end. Each trap reads way.Width as it is laid, so moving one past a
 * change of floor can alter its size.
 */
using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Content.Runner.Courses.Festival;

/// <summary>The final: every kind of timed trap, climbing between the stands to the crown.</summary>
sealed class Level20() : Course(20, Festival.Style)
{
    protected override void Lay(Way way)
    {
        way.Span(Festival.Stands).Run(6).Floor(4.4f).Checkpoint();
        var drop0 = way.Add(Traps.Drop(way.Width, 0));
        // Half a unit of phase from the first press, so the two do not fall together. With no
        // checkpoint between them, one who is caught here has to pass both again.
        var drop1 = way.Add(Traps.Drop(way.Width, 0.5f));
        way.Run(1).Turn(35).Floor(4).Checkpoint();
        var slam0 = way.Add(Traps.Slam(way.Width, 0.2f));
        var slam1 = way.Add(Traps.Slam(way.Width, 0.7f));
        way.Checkpoint().Span(Festival.Rainbow).Run(5, 1.2f).Run(1);
        var drop2 = way.Add(Traps.Drop(way.Width, 0.3f));
        way.Run(1).Floor(6).Turn(-35).Checkpoint();
        var rockets = way.Add(Traps.Rockets(way.Width, 0));
        way.Checkpoint().Sight(-7.5f, Festival.Crown);
        var blades0 = way.Add(Traps.FlyingBlades2(way.Width, 0));
        way.Run(1).Turn(-35).Floor(5).Checkpoint().Stones(2, rise: 0.3f).Run(2).Checkpoint();
        var swing0 = way.Add(Traps.Swing(way.Width, 0));
        var swing1 = way.Add(Traps.Swing(way.Width, 0.4f));
        // The four turns of 35 degrees cancel out here, so the last stretch heads the same way as
        // the start.
        way.Run(1).Turn(35).Checkpoint();
        var swing2 = way.Add(Traps.Swing(way.Width, 0.7f));
        var swing3 = way.Add(Traps.Swing(way.Width, 0.15f));
        way.Checkpoint().Span(Festival.Rainbow).Run(5, 1.2f).Floor(6).Checkpoint();
        var blades1 = way.Add(Traps.FlyingBlades4(way.Width, 0.3f));
        way.Floor(4.4f).Checkpoint();
        var drop3 = way.Add(Traps.Drop(way.Width, 0.6f));
        way.Floor(6)
            .Checkpoint()
            .Span(Festival.Stands)
            .Run(7, 0)
            .Sight(-6.5f, Festival.Crown)
            .Sight(6.5f, Festival.Crown);
        // Numbers count each kind of trap along the course. Traps of one kind share a type, so
        // swapping drop1 and drop2 would still compile.
        way.Finish(
            new Level20_Stage_1
            {
                Hammer_Drop_0 = drop0,
                Hammer_Drop_1 = drop1,
                Hammer_Slam_0 = slam0,
                Hammer_Slam_1 = slam1,
                Hammer_Drop_2 = drop2,
                Rocket_Launchers = rockets,
                Flying_Slash_Machine_0 = blades0,
                Hammer_Swing_0 = swing0,
                Hammer_Swing_1 = swing1,
                Hammer_Swing_2 = swing2,
                Hammer_Swing_3 = swing3,
                Flying_Slash_Machine_1 = blades1,
                Hammer_Drop_3 = drop3,
            }
        );
    }
}
