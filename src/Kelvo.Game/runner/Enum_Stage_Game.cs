namespace Kelvo.Game.Runner;

/// <summary>The stage of a race or a duel.</summary>
public enum Enum_Stage_Game
{
    Waiting,
    Prepare,
    Playing,
    Result,
    Repeat,
}
