using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Board;

/// <summary>A duel that is played by tapping alone, with no figure to steer.</summary>
public abstract class TapDuel : DuelManager
{
    protected const int Payout = 250;

    protected TapDuel() => Music = new(fadeOutOther: 0.6f, fadeIn: 1.25f, fadeOutEnded: 0.5f);
}
