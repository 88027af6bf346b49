using Kelvo.Game.Runner.Stages;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Courses.Garden;

static class Garden
{
    public static readonly CourseStyle Style = new(
        Skies.Day,
        [0x5FD4FF, 0xFFD95A, 0x63E6AE, 0xFF9CC2],
        0x7650DC,
        Pink,
        (m, dice) =>
        {
            m.Island(default, dice.Range(1.6f, 2.4f));
            m.Tree(new(-0.5f, 0, 0.3f), dice.Range(2f, 3f), dice.Pick(Toys));
            m.Flower(new(0.8f, 0, -0.4f), 1.1f, dice.Pick(Toys));
        }
    );
}

/// <summary>The lesson of running: one straight way, up a ramp and over the first jumps.</summary>
sealed class Level01() : Course(1, Garden.Style with { Tiles = [0xC3A4FF, 0x5FD4FF, 0x63E6AE, 0xFF9CC2] })
{
    protected override void Lay(Way way)
    {
        var lesson = new Lesson(way);
        lesson.Highlight(0, 2.5f);
        way.Run(5).Posts(4, new(-1.7f, 2), new(1.7f, 2));
        lesson.Highlight(0, -0.5f);
        way.Run(5, 0.6f).Checkpoint().Run(1);
        lesson.TeachJump(0.5f, 8);
        way.Run(3).Hurdle();
        lesson.Highlight(0, 2.5f);
        way.Run(4).Hurdle().Checkpoint().Run(2).Gap(0.8f).Run(5, 0.8f).Run(2);
        lesson.Highlight(0, 2.5f);
        way.Finish(new Level1_Stage_1());
    }
}

/// <summary>The final lesson: bumpers, gaps, a climb and stepping stones.</summary>
sealed class Level02()
    : Course(2, Garden.Style with { Tiles = [0x63E6AE, 0xFFD95A, 0xC3A4FF, 0x5FD4FF], Rail = Orange })
{
    protected override void Lay(Way way)
    {
        way.Posts(8, new(-1.5f, 2), new(1.5f, 2), new(0, 4.2f), new(-1.7f, 6.4f), new(1.7f, 6.4f));
        // A lesson's gaps are short and never straight after a checkpoint, so that a runner who comes back from a
        // fall has room to find its feet before the next jump.
        way.Turn(-35).Checkpoint().Run(1.5f).Gap(0.85f).Run(4).Gap(0.85f).Run(3).Turn(35);
        way.Width = 5;
        way.Checkpoint().Run(6, 1.4f).Hurdle().Gap(0.7f, 0.3f).Run(3).Checkpoint().Run(1);
        way.Stones(2, across: 1).Run(3).Turn(25).Run(6, -1.2f).Checkpoint().Hurdle();
        way.Finish(new Level2_Stage_1());
    }
}

/// <summary>A fork between hurdles and a bare plank, then a stair of leaps.</summary>
sealed class Level03() : Course(3, Garden.Style with { Tiles = [0xFF9CC2, 0x5FD4FF, 0xFFD95A, 0x63E6AE], Rail = Blue })
{
    // Nothing here slows the crowd's fastest, and from the last row a flawless run on Nightmare meets the rest of it at
    // the fork and loses the podium there: it sets off one row further forward.
    protected override int[] StartRows => [0, 0, 1, 1];

    protected override void Lay(Way way)
    {
        way.Run(3).Turn(35).Run(5, 1).Turn(-35).Checkpoint();
        // Two hurdles a stride apart rather than three in a row, so the crowd on that side never bunches so tight that
        // one who jumps in behind it lands on heads and bounces there.
        way.Fork(
            3.3f,
            left => left.Hurdle().Run(1).Hurdle(),
            right =>
            {
                right.Rails = false;
                right.Run(4).Gap(0.85f).Run(3);
            }
        );
        way.Width = 5;
        way.Checkpoint()
            .Run(1)
            .Gap(0.75f, 0.3f)
            .Run(2.5f)
            .Gap(0.75f, 0.3f)
            .Run(2.5f)
            .Gap(0.75f, 0.3f)
            .Run(2)
            .Turn(-40)
            .Checkpoint();
        way.Posts(7, new(-1, 1.5f), new(1.2f, 3.5f), new(-1, 5.5f)).Turn(40);
        // Three rows of stones side by side, so that the crowd spreads over them instead of queueing at two.
        way.Width = 7;
        way.Checkpoint().Run(1).Stones(3, across: 3, rise: -0.3f).Run(3).Checkpoint();
        (way.Width, way.Rails) = (3.2f, false);
        way.Run(7, -1);
        way.Finish(new Level3_Stage_1());
    }
}
