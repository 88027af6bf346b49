namespace Kelvo.Game.Lobbies.Wheels;

/// <summary>The pointer. It goes by where things are drawn, so the prize is always the one that the player sees under it.</summary>
public abstract class WheelArrow : Component
{
    public TSlot Touched<TSlot>(IReadOnlyList<TSlot> slots)
        where TSlot : WheelSlot => slots.MinBy(slot => Vector2.DistanceSquared(CenterOf(slot), CenterOf(this)))!;

    static Vector2 CenterOf(Component part) => part.Node.GetAbove<Widget>()!.Frame.Center;
}
