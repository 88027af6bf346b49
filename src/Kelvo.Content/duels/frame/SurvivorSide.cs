using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Frame;

/// <summary>One player's share of a duel of lives: the figure, and the pane with their hearts and joystick.</summary>
public sealed class SurvivorSide<TPlayer>
    where TPlayer : SurvivorPlayer
{
    const float FigureScale = 1.35f;

    /// <param name="duel">The middle of the joystick's name.</param>
    /// <param name="more">What else the pane holds.</param>
    public SurvivorSide(TPlayer player, Seat seat, string duel, int lives, params IEnumerable<Element> more)
    {
        Player = DuelKit.Walker(player, seat, duel, FigureScale);
        player.Zone_Myself = ArenaKit.RingOf(player);
        Stick = DuelKit.Stick(seat, duel);
        Pane = seat.Pane(
                DuelKit.Scoreboard(seat, Ui.Hearts(lives, 76, out var hearts), 152 + 76 * lives).ClearOfArena(seat, 70),
                Stick
            )
            .With(more);
        Hearts = hearts;
    }

    public TPlayer Player { get; }
    public Widget Pane { get; }
    public Node Stick { get; }
    public Node[] Hearts { get; }
}
