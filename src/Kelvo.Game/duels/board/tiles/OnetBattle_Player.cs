using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;

namespace Kelvo.Game.Duels.Board.Tiles;

/// <summary>Walks over the board, and picks the block that it stepped on last.</summary>
public sealed class OnetBattle_Player : WalkingPlayer
{
    /// <summary>The block that a pick would take.</summary>
    public OnetBattle_Block? current_Block { get; set; }

    /// <summary>The first block of the pair that this player is making.</summary>
    public OnetBattle_Block? Start_Block { get; set; }

    public void Pick_Block()
    {
        if (current_Block.IsActive())
            current_Block.OnPick(Type);
    }

    protected override void Step()
    {
        if (Manager.Stage == Enum_Stage_Game.Playing)
            WalkOrFall(HeadingAlongZ);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<OnetBattle_Block>() is not { } block)
            return;
        current_Block?.OnTriggerHighlightExit_ByPlayer(Type);
        current_Block = null;
        block.OnTriggerHighlight_ByPlayer(Type);
    }
}
