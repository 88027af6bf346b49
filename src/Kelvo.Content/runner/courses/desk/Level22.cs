using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Content.Runner.Courses.Desk;

/// <summary>The exam: over the paper between pens and spilt glue, through the big question and home.</summary>
sealed class Level22() : Course(22, SchoolDesk.Style)
{
    // The first blades are timed to the bunch that leaves the start. On Easy that bunch is slow, and one who set off in
    // front of it reached the blades alone, between two sweeps, and ran on through them without looking: on Easy the
    // player sets off from the last row, behind the bunch.
    protected override int[] StartRows => [2, 0, 1, 2];

    protected override void Lay(Way way)
    {
        way.Draw(SchoolDesk.Top).Sight(7, SchoolDesk.Globe).Span(SchoolDesk.Gate).Run(3).Add(Traps.Glue(way.Width, 0));
        // The bunch that leaves the start slips through the first blades between two sweeps, and the second sweep just
        // as it comes, so that one who runs on in it without looking is cut down; whoever is out of step with it has
        // to time both. One cut down by the first comes back before the glue, and the floor before the second keeps
        // one cut down there from coming back in step with its sweeps.
        // On Easy the second sweeps a little earlier, on one who set off in step with the slow bunch and would
        // otherwise have come through both behind it.
        way.Add(Traps.FlyingBlades2(way.Width, 0.7f));
        way.Checkpoint().Run(2).Add(Traps.FlyingBlades2(way.Width, way.IsEasy ? 0.3f : 0.39f));
        way.Checkpoint().Run(1).Add(Traps.Pens(way.Width, 0));
        way.Run(1).Turn(-40).Floor(5).Checkpoint().Hurdle().Gap(1, 0.3f).Run(2).Turn(40).Checkpoint();
        way.Fork(
            3,
            left => left.Run(1).Add(Traps.Glue(left.Width, 0.5f)),
            right => right.Floor(3, false).Run(2).Gap().Run(2.5f).Gap().Run(2)
        );
        way.Floor(6).Checkpoint().Sight(-6.5f, SchoolDesk.Abacus).Run(1).Add(Traps.Pens(way.Width, 0.4f));
        way.Run(1)
            .Turn(40)
            .Floor(3.2f, false)
            .Checkpoint()
            .Run(5, -0.6f)
            .Gap()
            .Run(2)
            .Floor(5)
            .Turn(-40)
            .Floor(6)
            .Checkpoint();
        // Past the climb the crowd has strung out: these blades meet each runner where it comes, and whoever runs on
        // without looking pays for it here. On Easy they sweep a little earlier, on one who ran through the first
        // blades in the wake of the start's bunch.
        way.Run(2).Add(Traps.FlyingBlades2(way.Width, way.IsEasy ? 0.1f : 0));
        way.Checkpoint();
        way.Run(1).Add(Traps.Glue(way.Width, 0.2f));
        way.Checkpoint().Span(SchoolDesk.Gate).Sight(7, SchoolDesk.Globe).Run(4, 0.5f).Checkpoint();
        var final = way.Add(Traps.ExamFinal7(way.Width, 0));
        // The crowd leaves the final pens in bunches, which mostly slip under this hammer between two strikes,
        // while one who runs on alone meets it wherever it is in its round. The floor before it brings one who is
        // knocked flat back between two strikes.
        way.Checkpoint().Run(2.2f).Add(Traps.Slam(way.Width, 0.1f));
        way.Checkpoint().Run(1).Add(Traps.Pens(way.Width, 0.7f));
        way.Run(1)
            .Turn(-25)
            .Checkpoint()
            .Stones(2)
            .Run(2)
            .Turn(25)
            .Checkpoint()
            .Sight(-6.5f, SchoolDesk.Abacus)
            .Hurdle()
            .Hurdle();
        way.Checkpoint().Finish(new RadidAvurov_Exam_No_7 { Final = final });
    }
}
