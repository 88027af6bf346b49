/*
 * Plays the tile-matching board by walking each seat's figure onto a block and tapping to take it.
 * Play keeps one goal per seat in plans, and Choose picks that goal: the near end of a cheap pair
 * first, then a partner for the block already started. CanJoin decides which blocks count as
 * partners, and FreeBlocks keeps both seats off blocks that are in use.
 */
using Kelvo.Game.Duels.Board.Tiles;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Duels;

/// <summary>Thinks for a moment, then takes the pair that is the shortest walk.</summary>
public sealed class TilesPilot : DuelPilot<OnetBattle_Manager>
{
    /// <summary>
    /// By seat number: the block being walked to, and the time before which the seat stands still.
    /// </summary>
    readonly (OnetBattle_Block? Goal, float ThinksUntil)[] plans = new (OnetBattle_Block?, float)[3];

    public override Mode_2_Players Mode => Mode_2_Players.Onet_Battle;
    public override float[] PictureTimes => [4, 12];

    /// <summary>Tries every path of up to three segments, through empty cells and the ring round the board.</summary>
    public static bool CanJoin(OnetBattle_Manager board, OnetBattle_Block from, OnetBattle_Block to)
    {
        return Reaches(from.X, from.Y, 3);

        // Follows a straight line in each direction and, from every empty cell on it, tries to
        // turn with one segment fewer. Three segments allow two turns. The bounds of -1 and Count
        // let a line run one cell outside the board.
        bool Reaches(int fromX, int fromY, int segments)
        {
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
                for (
                    int x = fromX + dx, y = fromY + dy;
                    x >= -1 && y >= -1 && x <= board.Map[0].Blocks.Count && y <= board.Map.Count;
                    x += dx, y += dy
                )
                {
                    // Tested before the block check, because the target is itself an active block
                    // and would otherwise end the line.
                    if ((x, y) == (to.X, to.Y))
                        return true;
                    if (board.BlockAt(x, y).IsActive())
                        break;
                    if (segments > 1 && Reaches(x, y, segments - 1))
                        return true;
                }
            return false;
        }
    }

    protected override Vector2 OnScreen(Vector3 direction) => new(direction.X, direction.Z);

    protected override void Play(Seat seat)
    {
        var (player, rival) = (Manager.PlayerOf(seat.Player), seat == Seat.One ? Manager.Player_2 : Manager.Player_1);
        ref var plan = ref plans[seat.Number];
        // Lets go first, so that a thinking seat stands still; WalkTo below steers again in the
        // same frame if there is a goal.
        Walk(seat, default);
        if (Driver.Seconds < plan.ThinksUntil)
            return;
        // A goal is kept from frame to frame, and dropped only when it is gone or the rival has
        // started on it or stands on it.
        if (!plan.Goal.IsActive() || plan.Goal == rival.Start_Block || plan.Goal == rival.current_Block)
            plan.Goal = Choose(player, rival);
        if (plan.Goal is null)
            plan.ThinksUntil = Driver.Seconds + 0.5f;
        else if (player.current_Block == plan.Goal)
        {
            Driver.Tap(seat.Action[0]);
            // The better seat thinks for 0.7 to 2.1 s, the other for 1.1 to 3.3 s.
            plan = (null, Driver.Seconds + Dice.Range(0.5f, 1.5f) * (seat == Better ? 1.4f : 2.2f));
        }
        // A block that was refused on stepping in has to be stepped into anew.
        else if (WalkTo(seat, player.Node, plan.Goal.Node.Position))
            plan.Goal = Dice.Pick(FreeBlocks(player, rival));
    }

    List<OnetBattle_Block> FreeBlocks(OnetBattle_Player player, OnetBattle_Player rival) =>
        [
            .. Manager
                .Map.SelectMany(row => row.Blocks)
                .Where(block =>
                    block.IsActive()
                    && block != player.Start_Block
                    && block != rival.Start_Block
                    && block != rival.current_Block
                ),
        ];

    /// <summary>
    /// With a block started, returns its nearest joinable twin. Otherwise returns the first block
    /// of the pair with the least total walk: 2 to the block and 3 on to its partner beats 1 and 5.
    /// Null means that no pair can be joined, or that no block is free.
    /// </summary>
    OnetBattle_Block? Choose(OnetBattle_Player player, OnetBattle_Player rival)
    {
        var free = FreeBlocks(player, rival);
        float Way(Element from, Element to) => Vector3.Distance(from.Node.Position, to.Node.Position);
        OnetBattle_Block? Partner(OnetBattle_Block first) =>
            free.Where(block => block != first && block.ID == first.ID && CanJoin(Manager, first, block))
                .MinBy(block => Way(first, block));

        // A start block without a partner is dropped by picking any other.
        if (player.Start_Block is { } start)
            return Partner(start) ?? free.MinBy(block => Way(player, block));
        return free.Where(block => Partner(block) is not null)
            .MinBy(block => Way(player, block) + Way(block, Partner(block)!));
    }
}
