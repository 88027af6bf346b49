using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Arithmetic;

/// <summary>Flies at the rival's avatar while it is enabled. Its parent covers the screen.</summary>
public sealed class MathDuel_Sword : GameBehaviour
{
    public required Player_Type Type { get; init; }
    public required Widget Target { get; init; }
    public required Widget Origin_Pos { get; init; }
    public required AudioClip Flight_Clip { get; init; }

    /// <summary>Canvas units a second.</summary>
    public float Speed { get; init; } = 5000;

    internal void Rest()
    {
        Enabled = false;
        Node.At(new Vector3(Origin_Pos.Frame.Center, 0)).Turned(0, 0, Type == Player_Type.Player_1 ? 0 : 180);
    }

    protected override void OnEnable() => PlaySound(Flight_Clip);

    protected override void OnUpdate()
    {
        var target = new Vector3(Target.Frame.Center, 0);
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, target, Speed * Time.Delta);
        if (target - Node.LocalPosition is var dir && dir != Vector3.Zero)
            Node.Turned(0, 0, MathF.Atan2(dir.Y, dir.X) / Turn.Radians);
    }
}
