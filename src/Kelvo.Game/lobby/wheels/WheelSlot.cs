namespace Kelvo.Game.Lobbies.Wheels;

/// <summary>A sector's prize. It sits on the widget in the middle of the sector.</summary>
public abstract class WheelSlot : Component
{
    public required string Name { get; init; }
    public int Value { get; init; } = 1;
}
