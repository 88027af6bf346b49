using Kelvo.Game.Duels.Frame;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>
/// Looks up every so often, as a person does, and runs the way that keeps clearest of what is coming. The weaker seat
/// looks up less often.
/// </summary>
abstract class DodgingPilot<TManager, TPlayer> : DuelPilot<TManager>
    where TManager : FigureDuel<TPlayer>
    where TPlayer : SurvivorPlayer
{
    const float RunSpeed = 3.24f,
        Foresight = 0.7f,
        Margin = 0.7f;

    readonly float[] nextLook = new float[3];

    /// <summary>How far from the middle a figure can go.</summary>
    protected abstract Vector3 Reach { get; }

    /// <summary>What the duel has made at the top level of the scene.</summary>
    protected IEnumerable<T> Spawned<T>()
        where T : class
    {
        var scene = Manager.Node;
        while (scene.Parent is not null)
            scene = scene.Parent;
        return scene.Children.Select(node => node.Get<T>()).OfType<T>();
    }

    protected abstract IEnumerable<(Vector3 At, Vector3 Velocity, float Radius)> Hazards();

    /// <summary>Where the figure drifts while nothing threatens it.</summary>
    protected abstract Vector3 Goal(Seat seat);

    protected override void Play(Seat seat)
    {
        if (Driver.Seconds < nextLook[seat.Number])
            return;
        nextLook[seat.Number] = Driver.Seconds + Dice.Range(0.15f, seat == Better ? 0.55f : 0.7f);
        var (from, goal, hazards) = (Manager.PlayerOf(seat.Player).Node.Position, Goal(seat), Hazards().ToList());
        Walk(
            seat,
            Enumerable
                .Range(0, 9)
                .Select(i => i == 8 ? default : Vector3.Transform(Vector3.UnitX, Turn.Euler(0, 45 * i, 0)))
                .MinBy(Cost)
        );

        float Cost(Vector3 way)
        {
            float cost = 0;
            for (float time = 0.1f; time <= Foresight; time += 0.1f)
            {
                var at = Vector3.Clamp(from + way * RunSpeed * time, -Reach, Reach);
                cost += 0.02f * (at - goal).Flat().Length();
                foreach (var hazard in hazards)
                    cost +=
                        Ease.In(
                            (hazard.Radius + Margin - (hazard.At + hazard.Velocity * time - at).Flat().Length())
                                / (hazard.Radius + Margin)
                        ) * 10;
            }
            return cost;
        }
    }
}
