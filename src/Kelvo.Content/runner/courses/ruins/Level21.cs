using Kelvo.Content.Runner.Hazards;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Content.Runner.Courses.Ruins;

/// <summary>Through the ruins in nine sections. The first five steer nobody, so nothing in them has to be waited for.</summary>
sealed class Level21() : Course(21, OldTemple.Style)
{
    protected override void Lay(Way way)
    {
        way.Sight(-7, OldTemple.Idol).Span(OldTemple.Colonnade).Posts(8, new(-1.2f, 2), new(1.4f, 4), new(-0.8f, 6));
        way.EndSection(new RadidAvurov_Ruins_Stage_No_0());

        way.Turn(30).Floor(5).Hurdle().Gap().Run(3);
        way.EndSection(new RadidAvurov_Ruins_Stage_No_1());

        way.Span(OldTemple.Gate).Run(5, 1.2f).Run(1.5f).Turn(-30).Run(1);
        way.EndSection(new RadidAvurov_Ruins_Stage_No_2());

        way.Sight(7.5f, OldTemple.Shrine).Stones(2).Run(3).Floor(6);
        way.EndSection(new RadidAvurov_Ruins_Stage_No_3());

        way.Run(1).Add(Traps.Tornado(way.Width, 0));
        way.Checkpoint().Run(1).Add(Traps.Tornado(way.Width, 0.5f));
        way.Run(1).Turn(-30).Floor(5).Run(1).EndSection(new RadidAvurov_Ruins_Stage_No_4());

        way.Sight(-6.5f, OldTemple.Idol).Sight(6.5f, OldTemple.Idol).Run(1);
        var flame = way.Add(Traps.Flame(way.Width, 0));
        way.Run(1).Turn(30).Run(1).EndSection(new RadidAvurov_Ruins_Stage_No_5 { Flame = flame });

        // The first swing crosses a little ahead of the second's beat, where one who ran on through the flame without
        // looking came to all four between their sweeps.
        var swing0 = way.Add(Traps.Swing(way.Width, 0.1f));
        way.Checkpoint();
        var swing1 = way.Add(Traps.Swing(way.Width, 0.4f));
        way.Checkpoint();
        var swing2 = way.Add(Traps.Swing(way.Width, 0.7f));
        way.Checkpoint();
        var swing3 = way.Add(Traps.Swing(way.Width, 0.2f));
        way.Floor(6)
            .Run(3, -0.7f)
            .Run(1)
            .EndSection(
                new RadidAvurov_Ruins_Stage_No_6
                {
                    Hammer_0 = swing0,
                    Hammer_1 = swing1,
                    Hammer_2 = swing2,
                    Hammer_3 = swing3,
                }
            );

        var blades = way.Add(Traps.FlyingBlades4(way.Width, 0));
        way.Run(1).EndSection(new RadidAvurov_Ruins_Stage_No_7 { Flying_Slash_Machine = blades });

        way.Span(OldTemple.Colonnade).Run(8, 1).Checkpoint().Sight(-8, OldTemple.Shrine).Sight(8, OldTemple.Shrine);
        way.Finish(new RadidAvurov_Ruins_Stage_No_8());
    }
}
