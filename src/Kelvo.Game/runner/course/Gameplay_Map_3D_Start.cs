namespace Kelvo.Game.Runner.Course;

/// <param name="Second_Pos">Player 2's place, or that of the computer runner who takes it.</param>
public sealed record StartGrid(
    Node Player_Pos,
    Node Second_Pos,
    IReadOnlyList<Node> AI_Pos,
    IReadOnlyList<Node> All_Starting_Pos
);

/// <summary>Where everybody starts.</summary>
public sealed class Gameplay_Map_3D_Start
{
    /// <summary>From Easy to Nightmare.</summary>
    public required IReadOnlyList<StartGrid> ByDifficulty { get; init; }

    public required StartGrid Dual { get; init; }
    public required Node Tutorial_Player_Phase_1_Pos { get; init; }
    public required Node Tutorial_Player_Phase_2_Pos { get; init; }
    public required IReadOnlyList<Node> Tutorial_AI_Pos { get; init; }
}
