/*
 * Sets up a race from a loaded stage scene. SetUpRace chains the sections end to end, bakes the
 * navigation and then places the runners for the current mode. The three modes share the same
 * helpers and differ in the start positions and in who takes the second slot. Chaining must come
 * first, because placing reads the start from the first section and the finish from the last
 * track.
 */
using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Course;
using Kelvo.Game.Runner.Runners;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Shell;

// Turning a loaded stage scene into a race.
public sealed partial class KelvoGameManager
{
    RadidAvurov_SimulatorManager Race => Gameplay_Simulator;
    Gameplay_Map_3D_Start Start => Race.Map_Created_List[0].Start!;

    /// <summary>Places the single-player race, at its start and again at every retry.</summary>
    public void Set_Single_Player_Mode()
    {
        // The difficulty's numeric value is the index, so ByDifficulty must follow the order of
        // the enum.
        var grid = Start.ByDifficulty[(int)Race.Gameplay_Difficulty];
        PlaceHuman(Race.Player_1_Controller, grid.Player_Pos, grid.All_Starting_Pos);
        // This call hides both candidates for the second slot, so the sixth runner has to be
        // placed after it or it would end up hidden.
        PlaceComputerRunners(grid.AI_Pos, second: Race.AI_6th_Controller);
        PlaceComputerRunner(Race.AI_6th_Controller, grid.Second_Pos, grid.AI_Pos);
    }

    public void Set_AI_Pos(int index, Node pos, IReadOnlyList<Node> save_Points) =>
        PlaceComputerRunner(Race.AI_List[index], pos, save_Points);

    void SetUpRace()
    {
        if (World.Current.Scenes.Find<Scene_Map>() is not { } map)
            return;
        Chain(map.Stages);
        // Baked after Chain, which moves the sections; a bake before it would describe their old
        // positions.
        World.Current.Navigation.Bake(map.Node);
        if (Gameplay_Mode == Gameplay_Mode.Single)
            Set_Single_Player_Mode();
        else if (Gameplay_Mode == Gameplay_Mode.Dual)
            SetDualMode();
        else
            SetTutorialMode();
    }

    void Chain(IReadOnlyList<Gameplay_Map_3D> sections)
    {
        Race.Map_Created_List.AddRange(sections);
        Race.Track_List.Clear();
        Race.Checkpoint_List.Clear();
        // The second section shares the first one's save points, so a map needs at least two
        // sections.
        sections[1].Save_Points = sections[0].Save_Points;
        foreach (var (i, section) in sections.Index())
        {
            section.Stage_Index = i;
            // Going in order matters: the previous section has already been moved when its end
            // point is read. The first one sits at the origin.
            section.Node.Position = i == 0 ? default : sections[i - 1].Next_Stage_Point.Position;
            Race.Track_List.AddRange(section.Tracks);
            Race.Checkpoint_List.AddRange(section.Checkpoints);
        }
        Race.Progress.Survey(sections);
    }

    void SetDualMode()
    {
        var grid = Start.Dual;
        PlaceHuman(Race.Player_1_Controller, grid.Player_Pos, grid.All_Starting_Pos);
        PlaceComputerRunners(grid.AI_Pos, second: Race.Player_2_Controller);
        // Comes last for the same reason as in single-player mode: PlaceComputerRunners hides this
        // runner.
        PlaceHuman(Race.Player_2_Controller, grid.Second_Pos, grid.All_Starting_Pos);
    }

    void SetTutorialMode()
    {
        bool final = Playing_Map.Map_Name == Map_Level.FinalLesson;
        PlaceHuman(
            Race.Player_1_Controller,
            final ? Start.Tutorial_Player_Phase_2_Pos : Start.Tutorial_Player_Phase_1_Pos,
            Race.Map_Created_List[0].Save_Points
        );
        // Outside the final lesson the list is empty, which hides the whole of AI_List.
        PlaceComputerRunners(final ? Start.Tutorial_AI_Pos : [], second: Race.AI_6th_Controller);
    }

    void PlaceHuman(Gameplay_Player_Controller body, Node pos, IReadOnlyList<Node> savePoints) =>
        body.Root.Place(pos, savePoints, SkinOf(body.Player_Parent!.Type));

    /// <summary>Also hides whoever is not placed, and both runners that can take the second slot.</summary>
    void PlaceComputerRunners(IReadOnlyList<Node> positions, Gameplay_Player_Controller second)
    {
        Race.Player_2_Controller.Root.Hide();
        Race.AI_6th_Controller.Root.Hide();
        Race.Players[RadidAvurov_SimulatorManager.SecondSlot] = second;
        for (int i = 0; i < Race.AI_List.Count; i++)
        {
            // With 3 positions, runners 0 to 2 are placed and those from index 3 on are hidden.
            if (i < positions.Count)
                Set_AI_Pos(i, positions[i], positions);
            else
                Race.AI_List[i].Root.Hide();
        }
    }

    void PlaceComputerRunner(Gameplay_Player_Controller body, Node pos, IReadOnlyList<Node> savePoints)
    {
        body.Root.Place(pos, savePoints, Rng.Pick(SkinManager.Skin_List));
        body.AI_Parent!.Is_After_User = false;
        // Until a section steers it, a computer runner heads for the finish.
        body.Destination_Pos = body.Destination_Pos_Target = Rng.Pick(Race.Track_List[^1].Destinations);
    }
}
