/*
 * Drives a demonstration runner in a loop. Each update sets the agent's speed, lets the gait pick
 * running or idling, and checks the distance to the target. After a rest there, the trainer asks
 * the parent component above it to put it back at the start.
 */
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner.Tutorial;

/// <summary>A hologram that runs and jumps one stretch over and over, for the player to copy.</summary>
public sealed class Trainer_Lesson_Hollowgram : RaceBehaviour
{
    const float Arrived = 0.25f,
        RestSeconds = 1.3f;

    string Anim_Name = "Idle";
    /// <summary>
    /// Seconds spent within Arrived of the target since the last teleport.
    /// </summary>
    float restart_Time;

    public required PathAgent Agent { get; init; }
    public required Animator Anim { get; init; }
    public required AudioSource Source { get; init; }
    public required Node Start_Position { get; init; }
    public required Node Target_Destination { get; init; }
    public float Speed { get; init; } = 2.4f;

    JumpLayer JumpLayer => field ??= new(Anim);
    AgentGait Gait => field ??= new(Agent, Source, JumpLayer);

    /// <summary>
    /// Hands on the animation that OnUpdate chose last, or "Idle" before the first update.
    /// </summary>
    public void Jump_To_The_Ground() => JumpLayer.Landed(Anim_Name);

    protected override void OnUpdate()
    {
        Agent.MaxSpeed = Speed;
        Anim.Play(Anim_Name = Gait.Step(Simulator.Jump_Clips) ? "Run" : "Idle");
        Anim.SetBool("Is_Idle", Anim_Name == "Idle");
        // The second test is evaluated only within 0.25 of the target, so the rest timer stands
        // still while the trainer is under way.
        if (
            Vector3.Distance(Node.Position, Target_Destination.Position) > Arrived
            || (restart_Time += Time.Delta) <= RestSeconds
        )
            return;
        restart_Time = 0;
        Node.GetAbove<Trainer_Lesson_Hollowgram_Parent>()!.Teleport(Start_Position.Position);
    }
}

/// <summary>Sits on the section that has the trainer.</summary>
public sealed class Trainer_Lesson_Hollowgram_Parent : Component
{
    /// <summary>The trainer's group, shown once the jump has been taught.</summary>
    public required Node Parent { get; init; }

    public required Trainer_Lesson_Hollowgram Trainer { get; init; }

    public void Teleport(Vector3 position)
    {
        // The node is moved between Hide and Show, so the change of place happens while it is
        // hidden.
        Trainer.Hide();
        Trainer.Node.Position = position;
        Trainer.Show();
    }
}
