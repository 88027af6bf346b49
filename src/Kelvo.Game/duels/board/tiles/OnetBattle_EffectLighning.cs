namespace Kelvo.Game.Duels.Board.Tiles;

/// <summary>The bolt along the path of a pair. It removes itself.</summary>
public sealed class OnetBattle_EffectLighning : Behaviour
{
    const float Seconds = 0.5f;

    public required LineRenderer lightning { get; init; }

    public void CreateEffect(IEnumerable<Vector3> pos_List) => lightning.Points.AddRange(pos_List);

    protected override void OnEnable() => Node.Destroy(Seconds);
}
