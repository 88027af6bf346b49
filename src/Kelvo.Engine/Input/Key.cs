namespace Kelvo.Engine.Input;

/// <summary>The keys that the game uses, by their position on a US keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Space,
    Up,
    Left,
    Down,
    Right,
    Enter,
    RightShift,
    Escape,
    D1,
    D2,
    D3,
    D4,
    D7,
    D8,
    D9,
    D0,
}

/// <summary>The four keys of one player's stick or swipes.</summary>
public sealed record DirectionKeys(Key Up, Key Left, Key Down, Key Right)
{
    /// <summary>+x right, +y up; zero for a key that is not one of these.</summary>
    public Vector2 Direction(Key key) =>
        new(
            key == Right ? 1
                : key == Left ? -1
                : 0,
            key == Up ? 1
                : key == Down ? -1
                : 0
        );
}
