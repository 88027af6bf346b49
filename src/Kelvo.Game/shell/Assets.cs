/*
 * Small data types of the shell; the lesson names in Map_Level must match the map names, since
 * SetTutorialMode compares against FinalLesson to choose the start.
 */
namespace Kelvo.Game.Shell;

/// <param name="Map_Name">The name of the level's stage scene.</param>
public sealed record Map_Level(string Map_Name, int Level)
{
    public const string RunLesson = "Lesson of Running";
    public const string FinalLesson = "Final Lesson";
}

public sealed record Name(string This_Name);

public sealed record VirtualCurrency(Sprite? Icon = null, string Name = "Coin", int Value = 250);

public sealed class UI_Click : Component
{
    public string Name { get; init; } = "";
    public bool Lock { get; init; }
}
