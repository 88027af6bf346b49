using Kelvo.Content.Runner.Courses;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Runner;

/// <summary>Every level, in order. A new <see cref="Course"/> class is found by itself.</summary>
public static class Levels
{
    static readonly Course[] Courses =
    [
        .. typeof(Levels)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Course)))
            .Select(type => (Course)Activator.CreateInstance(type)!)
            .OrderBy(course => course.Level),
    ];

    public static IReadOnlyList<Map_Level> All { get; } =
    [
        .. Enumerable
            .Range(1, 23)
            .Select(level => new Map_Level(
                level switch
                {
                    1 => Map_Level.RunLesson,
                    2 => Map_Level.FinalLesson,
                    _ => $"Level {level}",
                },
                level
            )),
    ];

    public static IEnumerable<int> Built => Courses.Select(course => course.Level);

    /// <summary>The sky of a level's course, for its tile.</summary>
    public static Sky SkyOf(Map_Level map) =>
        Array.Find(Courses, course => course.Level == map.Level)?.Style.Sky ?? Skies.Day;

    public static void Define(Scenes scenes)
    {
        foreach (var course in Courses)
            scenes.Define(All[course.Level - 1].Map_Name, () => course.Build(IsEasyRaceForOne()));
    }

    /// <summary>Asked as the course loads, once the race's mode and difficulty are chosen.</summary>
    static bool IsEasyRaceForOne() =>
        KelvoGameManager.Instance is { Gameplay_Mode: Gameplay_Mode.Single } game
        && game.Gameplay_Simulator.Gameplay_Difficulty == Gameplay_Difficulty.Easy;
}
