using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Runner.Hazards;

/// <summary>
/// The hazards. Each is built for a floor of a given width, and a phase from 0 to 1 puts it out of step with others.
/// </summary>
public static partial class Traps
{
    /// <summary>Where the first gate is, and the middle and depth of the ground behind it that a hazard covers.</summary>
    const float Gate = 1.9f,
        Zone = 3.2f,
        ZoneDepth = 1.3f;

    const float OneZone = Zone + ZoneDepth / 2 + 0.6f;

    /// <summary>Seconds that the slowest runner needs from a gate to beyond ground this deep.</summary>
    static float Crossing(float depth = ZoneDepth) => (0.6f + depth + 0.24f) / 2.3f + 0.15f;

    static AudioSource Speaker(float volume = 0.8f) => new() { Spatial = true, Volume = volume };

    static Animator Looping(AnimationClip clip, float phase) =>
        new(clip) { StartTime = Maths.Repeat(phase, 1) * clip.Length };

    static Approach Before(ITimedHazard hazard, float width, float x = 0) => new([new(hazard)], x, width, Gate);

    /// <summary>A node that kills within a volume, and cries out from where it is.</summary>
    static Node Killing(KillVolume rule, Collider volume) =>
        new Node("Blow").With(volume, rule, rule.Source = Speaker(), new DangerousZone());

    static BoxCollider Volume(Vector3 size, Vector3 center = default) =>
        new(size) { IsTrigger = true, Center = center };

    /// <summary>Stripes on the ground that a hazard will hit. They burn while its flag is up.</summary>
    static Node Mark(float x, float z, float width, float depth, Func<bool> raised)
    {
        var stripes = new MeshRenderer(
            new(m =>
            {
                m.Glow = 1;
                int count = Math.Max((int)(width / 0.45f), 1) | 1;
                for (int i = 0; i < count; i++)
                    m.Plate(
                        new((i - (count - 1) / 2f) * width / count, 0.014f, 0),
                        width / count,
                        depth,
                        i % 2 == 0 ? Hurt : White
                    );
            })
        );
        return new Node("Mark")
            .At(x, 0, z)
            .With(stripes)
            .EachFrame(_ => stripes.Tint = White.Faded(raised() ? 0.8f : 0.25f));
    }

    /// <summary>A red drum along x, with white bands near its ends.</summary>
    static void Drum(MeshBuilder m, Vector3 at, float radius, float length)
    {
        m.Cylinder(at, radius, length, Hurt, new(0, 0, 90), 12, round: 0.14f);
        foreach (float side in (float[])[-1, 1])
            m.Tube(
                at + new Vector3(side * length * 0.36f, 0, 0),
                at + new Vector3(side * (length * 0.36f - 0.16f), 0, 0),
                radius + 0.015f,
                White,
                12
            );
    }

    /// <summary>A saw that lies flat round its node.</summary>
    static Node Saw(float radius) =>
        Model.Of(m =>
        {
            m.Prism(default, Outlines.Polar(24, i => i % 2 == 0 ? radius : radius * 0.76f), 0.1f, Hurt, new(90, 0, 0));
            m.Cylinder(default, radius * 0.55f, 0.13f, White, sides: 12);
            m.Cylinder(default, radius * 0.22f, 0.2f, Ink, sides: 8);
        });
}
