/*
 * Moves a runner who touches it one section along `Simulator.Map_Created_List`: stage ID and track
 * first, then respawn points, then the next section's list of runners, and last it enables that
 * section.
 */
using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner.Course;

/// <summary>The end of a section: it moves each runner into the next one, and wakes that section's script.</summary>
public sealed class Gameplay_Next_Stage_Point : RunnerTrigger
{
    public required Gameplay_Map_3D Map { get; init; }

    protected override void OnRunnerEnter(Gameplay_Player_Controller runner)
    {
        var sections = Simulator.Map_Created_List;
        int index = Map.Stage_Index + 1;
        // Leaving section 1 gives index 2, so a runner whose `Current_Stage_ID` is already 2
        // changes nothing by touching this again.
        if (index >= sections.Count || runner.Current_Stage_ID >= index || sections[index].Bots.Contains(runner))
            return;
        var next = sections[index];
        var track = runner.Root.Current_Track = next.Tracks[0];
        runner.Current_Stage_ID = index;
        // With four sections, entering index 3 matches neither branch, and the runner keeps the
        // respawn points it had.
        if (Map.Stage_Index == 0)
            runner.Save_Points = Map.Save_Points;
        else if (index < sections.Count - 1)
            runner.Save_Points = track.Next_Stage_Destinations;
        if (runner.AI_Parent is not null)
        {
            runner.Destination_Pos = Rng.Pick(track.Next_Stage_Destinations);
            next.Bots.Add(runner);
        }
        else if (next.Is_Adding_Real_Player)
            next.Real_Players.Add(runner);
        else
            return;
        next.Enabled = true;
    }
}
