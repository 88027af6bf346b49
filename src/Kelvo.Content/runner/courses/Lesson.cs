using Kelvo.Game.Runner.Tutorial;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Runner.Courses;

/// <summary>The props that teach. They stand only when a level is played as a lesson.</summary>
sealed class Lesson(Way way)
{
    static readonly Mesh Beacon = new(m =>
    {
        m.Glow = 1;
        m.Disc(new(0, 0.03f, 0), 1.15f, Palette.Yellow, hole: 0.95f, sides: 28);
        m.Lathe(default, [new(1.1f, 0), new(1.1f, 0.7f)], Palette.Yellow.Faded(0.35f), sides: 28);
        m.Cone(new(0, 1.9f, 0), new(0, 1.3f, 0), 0.34f, Palette.Yellow, 10);
    });

    readonly bool shown = KelvoGameManager.Instance!.Gameplay_Mode == Gameplay_Mode.Tutorial;
    Tutorial_Zone_Target? last;

    /// <summary>The next highlighted area. Its volume spans the way, so that the chain can't be run past.</summary>
    public void Highlight(float x, float ahead)
    {
        if (!shown)
            return;
        var zone = way.Across(ahead, 1.2f)
            .With(Model.Of(Beacon).At(x, 0, ahead).Pulsing())
            .Add(new Tutorial_Zone_Target());
        zone.SetShown(last is null);
        last?.Next_Zone = zone.Node;
        last = zone;
    }

    /// <summary>Teaches the jump here, with a hologram that leaps what lies between two distances ahead.</summary>
    public void TeachJump(float from, float to)
    {
        if (!shown)
            return;
        way.Across(0, 0.6f).Add(new Tutorial_Jump_Trigger());
        Trainer_Lesson_Hollowgram trainer = null!;
        var rig = Figure.Rig(new(() => trainer.Jump_To_The_Ground()));
        trainer = new()
        {
            Agent = new(),
            Anim = rig.Anim,
            Source = new() { Spatial = true },
            Start_Position = way.Point(new(1.3f, 0, from)),
            Target_Destination = way.Point(new(1.3f, 0, to)),
        };
        // On the corpses' layer, which no runner bumps into.
        var body = new Node("Trainer")
            .At(1.3f, 0, from)
            .OnLayer(Layers.Ragdoll)
            .With(
                RunnerKit.Controller(),
                new DestinationSetter { Target = trainer.Target_Destination },
                trainer.Agent,
                trainer.Source,
                trainer,
                rig.Node
            )
            .EachFrame(_ =>
            {
                KelvoGameManager.Instance!.SkinManager.KeepDressed(rig, Skin.DefaultName);
                (rig.Skin_Equipped!.Renderer.Overlay, rig.Skin_Equipped.Renderer.Tint) = (
                    ((Color)0x4FE3FF).Faded(0.8f),
                    Palette.White.Faded(0.75f)
                );
            });
        way.Section.Node.Add(
            new Trainer_Lesson_Hollowgram_Parent
            {
                Parent = way.Put(new Node("Hologram").Hidden().With(body)),
                Trainer = trainer,
            }
        );
    }
}
