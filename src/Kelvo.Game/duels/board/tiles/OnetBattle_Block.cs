/*
 * Holds a block's symbol and looks, and decides what a player's highlight or pick does to it. A
 * first pick makes the block the player's Start_Block; a second goes to Correct if the IDs match
 * and CheckCollide finds a path, and otherwise to Wrong. Both clear Start_Block, so the next pick
 * begins a new pair. The picks are kept on the players, reached through Manager, where each block
 * can check them against the rival's.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Tiles;

/// <summary>What a block looks like under one player, and as that player's start block.</summary>
public sealed record OnetBattle_Looks(Mesh Picking, Mesh Matched);

/// <summary>A block of the board. Its cell is empty once it is hidden.</summary>
public sealed partial class OnetBattle_Block : DuelPiece<OnetBattle_Manager>
{
    const int PointsPerPair = 2;

    public required int X { get; init; }
    public required int Y { get; init; }
    public required Node Pos_Symbol { get; init; }
    public required MeshRenderer MeshRenderer { get; init; }
    public required Mesh Material_Normal { get; init; }
    public required OnetBattle_Looks P1_Material { get; init; }
    public required OnetBattle_Looks P2_Material { get; init; }

    /// <summary>Equal for blocks that show the same symbol.</summary>
    public int ID { get; private set; }

    public void Init(Template symbol, int id)
    {
        // The same symbol must always come with the same id, since OnPick compares only the IDs.
        Pos_Symbol.Add(symbol());
        ID = id;
    }

    public void OnTriggerHighlight_ByPlayer(Player_Type player)
    {
        if (IsFreeFor(player))
            (MeshRenderer.Mesh, Manager.PlayerOf(player).current_Block) = (LooksOf(player).Picking, this);
    }

    public void OnTriggerHighlightExit_ByPlayer(Player_Type player)
    {
        // A start block is not free, so it keeps its Matched mesh when the player moves off it.
        if (IsFreeFor(player))
            MeshRenderer.Mesh = Material_Normal;
    }

    public void OnPick(Player_Type player)
    {
        var picker = Manager.PlayerOf(player);
        // A pick of the rival's start block is dropped without a sound, and the picker's own start
        // block stays.
        if (this == RivalOf(player).Start_Block)
            return;
        // Picking one's own start block again falls through to Wrong, which gives it up.
        if (picker.Start_Block is not { } start)
        {
            (picker.Start_Block, MeshRenderer.Mesh) = (this, LooksOf(player).Matched);
            PlaySound(KelvoAudio.ClickClip);
        }
        else if (start != this && start.ID == ID && CheckCollide(start) is { } path)
            Correct(picker, start, path);
        else
            Wrong(picker, start);
    }

    void Correct(OnetBattle_Player picker, OnetBattle_Block start, Vector3[] path)
    {
        var lightning = picker.Type == Player_Type.Player_1 ? Manager.Line_Effect_P1 : Manager.Line_Effect_P2;
        World.Spawn(lightning, default).Get<OnetBattle_EffectLighning>()!.CreateEffect(path);
        // The path has to be found before the blocks are hidden, because Walk passes through
        // hidden ones and would not meet the start block.
        this.Hide();
        start.Hide();
        Manager.AddPoints(picker.Type, PointsPerPair);
        picker.Start_Block = null;
        PlaySound(Manager.sfx_Match_Clip);
    }

    void Wrong(OnetBattle_Player picker, OnetBattle_Block start)
    {
        MeshRenderer.Mesh = start.MeshRenderer.Mesh = Material_Normal;
        picker.Start_Block = null;
        PlaySound(KelvoAudio.Wrong_Clip);
    }

    /// <summary>
    /// Refuses the start blocks of both players, the asking player's own included, and the block
    /// that the rival is on.
    /// </summary>
    bool IsFreeFor(Player_Type player) =>
        this != Manager.P1_Start_Block && this != Manager.P2_Start_Block && this != RivalOf(player).current_Block;

    OnetBattle_Player RivalOf(Player_Type player) =>
        player == Player_Type.Player_1 ? Manager.Player_2 : Manager.Player_1;

    OnetBattle_Looks LooksOf(Player_Type player) => player == Player_Type.Player_1 ? P1_Material : P2_Material;
}
