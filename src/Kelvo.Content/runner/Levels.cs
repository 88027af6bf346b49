using Kelvo.Game.Shell;

namespace Kelvo.Content.Runner;

public static class Levels
{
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

    /// <summary>The sky of a level's course, for its tile.</summary>
    public static Sky SkyOf(Map_Level map) => Skies.Day;

    public static void Define(Scenes scenes) { }
}
