namespace Kelvo.Content.Kit.Widgets;

/// <summary>What lies over what.</summary>
public static class CanvasOrder
{
    /// <summary>The lobby's pages, and what a race or a duel shows during play.</summary>
    public const int Page = 0;

    public const int Controls = 5;

    /// <summary>Popups of the lobby, and the result, continue and wheel boards.</summary>
    public const int Board = 10;

    public const int Pause = 20;
    public const int Shop = 30;
    public const int Settings = 40;
    public const int Chest = 50;
    public const int Reward = 60;
    public const int Rating = 70;
    public const int Video = 90;

    /// <summary>The ring round the button that the keys are on. It takes no presses.</summary>
    public const int Focus = 95;
    public const int Notice = 100;
}
