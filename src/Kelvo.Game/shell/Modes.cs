using MyGame.Manager;

namespace Kelvo.Game.Shell;

public enum Gameplay_Mode
{
    Single,
    Dual,
    Tutorial,
}

public enum Gameplay_Difficulty
{
    Easy,
    Medium,
    Hard,
    Nightmare,
}

/// <summary>As a result, <see cref="Both"/> is a draw.</summary>
public enum Player_Type
{
    Player_1 = 1,
    Player_2,
    Both,
}

public enum Mode_2_Players
{
    Racing = 1,
    Maze_Arena,
    Bomb_Storm,
    Death_Wheel,
    Block_Party,
    Math_Duel,
    Tic_Tac_Toe,
    Matching_Cards,
    Onet_Battle,
    Cup_Battle,
    Red_Light_Green_Light,
    Tug_Of_War,
    The_Clock,
    The_Keyboard,
}

public static class Modes
{
    public static game_mode ToAnalytics(this Gameplay_Difficulty difficulty) => (game_mode)difficulty;

    public static game_mode ToAnalytics(this Mode_2_Players mode) => (game_mode)(mode + 3);

    public static string Title(this Mode_2_Players mode) => mode.ToString().Replace('_', ' ');

    /// <summary>From five on Easy down to two on Nightmare; a video adds two.</summary>
    public static int Hearts(this Gameplay_Difficulty difficulty, bool plus = false) =>
        5 - (int)difficulty + (plus ? 2 : 0);
}
