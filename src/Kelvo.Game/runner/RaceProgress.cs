using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Runners;

namespace Kelvo.Game.Runner;

/// <summary>How far the runners of a single-player race have come, and who is far enough behind to catch up.</summary>
public sealed class RaceProgress
{
    const float CatchUpDistance = 9;
    const int Lanes = 6;

    /// <summary>This level runs straight along +z, and nobody catches up on it.</summary>
    const int StraightLevel = 17;

    readonly List<Gameplay_Track> all_Tracks = [];

    /// <summary>For each lane, the length of the course before each track.</summary>
    readonly List<float> before = [];

    public float Player_Progress { get; private set; }

    /// <summary>Entry k is that of entry k + 1 of the manager's <c>Players</c>.</summary>
    public float[] AI_Progress_List { get; } = new float[20];

    /// <summary>Once the sections are in place.</summary>
    public void Survey(IReadOnlyList<Gameplay_Map_3D> sections)
    {
        all_Tracks.Clear();
        all_Tracks.AddRange(sections.SelectMany(section => section.Tracks).Where(track => !track.IsRandom));
        before.Clear();
        for (int lane = 0; lane < Lanes; lane++)
        {
            float sum = 0;
            foreach (var (i, track) in all_Tracks.Index())
            {
                track.Index = i;
                before.Add(sum);
                var end = track.Destinations[lane];
                sum += Vector3.Distance(end.Position, (i == 0 ? sections[0].Save_Points[lane] : end.Parent!).Position);
            }
        }
    }

    public void Measure(RadidAvurov_SimulatorManager race, int level)
    {
        if (all_Tracks.Count == 0)
            return;
        Player_Progress = Of(race, race.Player_1_Controller, 0, level);
        for (int k = 0; k < AI_Progress_List.Length; k++)
        {
            var runner = race.Players[k + 1];
            AI_Progress_List[k] = Of(race, runner, k % Lanes, level);
            if (level != StraightLevel)
                runner.AI_Parent!.Is_After_User = Player_Progress - AI_Progress_List[k] >= CatchUpDistance;
        }
    }

    float Of(RadidAvurov_SimulatorManager race, Gameplay_Player_Controller runner, int lane, int level)
    {
        if (level == StraightLevel)
            return runner.Node.Position.Z;
        if (runner.Root.Current_Track is not { IsRandom: false, Index: var i } track)
            return 0;
        var from =
            i == 0 ? race.Map_Created_List[0].Save_Points[lane]
            : i == all_Tracks.Count - 1 ? all_Tracks[i - 1].Destinations[lane]
            : track.Destinations[lane].Parent!;
        return before[lane * all_Tracks.Count + i] + Vector3.Distance(runner.Node.Position, from.Position);
    }
}
