namespace Kelvo.Game.Duels.Frame;

/// <summary>When shown, it carries a reversal from the player who picked it up to the victim, and hides again.</summary>
public abstract class ReverseShot : Behaviour
{
    const float Speed = 200,
        Reach = 0.5f;
    static readonly Vector3 Overhead = new(0, 1.25f, 0);

    public ReversiblePlayer Victim { get; set; } = null!;

    protected override void OnEnable() => Node.Position = Victim.Rival.Node.Position + Overhead;

    protected override void OnLateUpdate()
    {
        var target = Victim.Node.Position + Overhead;
        Node.Position = Maths.MoveTowards(Node.Position, target, Speed * Time.Delta);
        if (Vector3.Distance(Node.Position, target) > Reach)
            return;
        Victim.Reverse();
        this.Hide();
    }
}

/// <summary>Spins the sign of a reversal.</summary>
/// <param name="speed">Degrees a second.</param>
public abstract class ReverseEffect(float speed) : Behaviour
{
    protected override void OnLateUpdate() =>
        Node.LocalEuler = new(0, (Node.LocalEuler.Y + speed * Time.Delta) % 360, 0);
}
