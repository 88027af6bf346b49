using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Hazards;
using Kelvo.Game.Runner.Stages;

namespace Kelvo.Content.Runner.Courses;

/// <summary>A hazard's approach where it stands on a course. Its node is the middle of the gate.</summary>
public sealed class WaitingPlace(Approach approach) : Component
{
    public Danger[] Dangers => approach.Dangers;

    /// <summary>How far a point on the approach is from its gate; null for a point elsewhere.</summary>
    public float? ToGate(Vector3 point) =>
        Node.ToLocal(point) is var at
        && MathF.Abs(at.X) <= approach.Width / 2 + 0.2f
        && MathF.Abs(at.Y) < 1.5f
        && at.Z is < 0.1f and > -Approach.Depth
            ? -at.Z
            : null;

    /// <summary>Makes it a rule's station, with two rows of waiting points inside.</summary>
    internal void Serve(HoldRule rule, StopStation station)
    {
        // A body is in a volume for as long as any of it is, so the volume stops short of the gate.
        Node.With(
            new BoxCollider(new(approach.Width, 3, Approach.Depth - 0.24f + approach.Beyond))
            {
                IsTrigger = true,
                Center = new(0, 1.2f, (approach.Beyond - Approach.Depth) / 2 - 0.12f),
            },
            station
        );
        int across = Math.Max((int)((approach.Width - 0.6f) / 0.6f), 1);
        for (int i = 0; i < across * (approach.Beyond > 0 ? 3 : 2); i++)
            rule.Stop_Station_Pos_List.Add(
                Node.Add(
                    new Node("Waiting point")
                        .At(
                            (i % across - (across - 1) / 2f) * 0.6f,
                            0,
                            i / across == 2 ? approach.Beyond : -0.5f - i / across * 0.65f
                        )
                        .With(new SafePoint())
                )
            );
    }
}
