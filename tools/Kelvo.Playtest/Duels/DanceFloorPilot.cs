/*
 * Draws a search time while the dance goes on, lets it run down during the warning, then walks to
 * the closest block of the called material.
 */
using Kelvo.Game.Duels.Actions.DanceFloor;
using Kelvo.Game.Shell;

namespace Kelvo.Playtest.Duels;

/// <summary>Runs to the nearest safe block, once it has found one. That takes longer the more colours there are.</summary>
sealed class DanceFloorPilot : DuelPilot<BlockParty_Manager>
{
    readonly float[] searching = new float[3];

    public override Mode_2_Players Mode => Mode_2_Players.Block_Party;
    public override float[] PictureTimes => [2, 17, 41];

    protected override void Play(Seat seat)
    {
        var figure = Manager.PlayerOf(seat.Player).Node;
        // Drawn anew on each call, so the last draw counts. In phase 5 the better seat needs 0.65
        // to 1.7 seconds, the other up to 2.2.
        if (Manager.BlockParty_Stage == BlockParty_Stage.Dancing)
            searching[seat.Number] = 0.4f + Manager.Phase * Dice.Range(0.05f, seat == Better ? 0.26f : 0.36f);
        // The countdown runs only in the warning, because the first test short-circuits it.
        if (Manager.BlockParty_Stage != BlockParty_Stage.Warning || (searching[seat.Number] -= Time.RealDelta) > 0)
        {
            Walk(seat, default);
            return;
        }
        var safe = Manager
            .Blocks.Where(block => block.Material == Manager.center_material)
            .Select(block => block.Node.Position);
        WalkTo(seat, figure, safe.MinBy(at => Vector3.Distance(at, figure.Position)), near: 0.4f);
    }
}
