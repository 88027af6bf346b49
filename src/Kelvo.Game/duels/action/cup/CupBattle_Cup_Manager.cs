using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.Cup;

/// <summary>The shuffle: two cups circle the point between them until each reaches the other's slot.</summary>
public sealed class CupBattle_Cup_Manager : DuelPiece<CupBattle_Manager>
{
    /// <summary>The slots A, B and C, in the space of this node, which is the cups' parent.</summary>
    public static readonly IReadOnlyList<Vector3> Slots = [new(0, 1.25f, 2), new(0, 1.25f, 0), new(0, 1.25f, -2)];

    static readonly (int First, int Second)[] Pairs = [(0, 1), (1, 2), (0, 2)];

    /// <summary>The cup that stands in each slot.</summary>
    public required CupBattle_Cup[] Cups { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 90;

    /// <summary>The kind of swap: each pair one way round, then each the other way.</summary>
    public int Index { get; private set; }

    public CupBattle_Cup? ClaimedBy(Player_Type player)
    {
        foreach (var cup in Cups)
            if (cup.Player_Type == player)
                return cup;
        return null;
    }

    public void Arrive(CupBattle_Cup cup, int slot)
    {
        (Cups[slot], cup.Node.LocalPosition) = (cup, Slots[slot]);
        Index = Rng.Range(0, Pairs.Length * 2);
        Manager.Rotate_Count--;
    }

    protected override void OnUpdate()
    {
        if (Manager.CupBattle_Stage != CupBattle_Stage.Rotating)
        {
            for (int slot = 0; slot < Cups.Length; slot++)
                (Cups[slot].Node.LocalPosition, Cups[slot].Node.LocalRotation) = (Slots[slot], Quaternion.Identity);
            return;
        }
        var (first, second) = Pairs[Index % Pairs.Length];
        var pivot = Node.ToWorld((Slots[first] + Slots[second]) / 2);
        float angle = (Index < Pairs.Length ? Speed : -Speed) * Time.Delta;
        Cups[first].Node.RotateAround(pivot, Vector3.UnitY, angle);
        Cups[second].Node.RotateAround(pivot, Vector3.UnitY, angle);
    }
}

/// <summary>The trigger of one slot, which notices a cup arriving.</summary>
public sealed class CupBattle_Cup_Area(int slot) : DuelPiece<CupBattle_Manager>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<CupBattle_Cup>() is { } cup)
            Manager.Cup_Manager.Arrive(cup, slot);
    }
}
