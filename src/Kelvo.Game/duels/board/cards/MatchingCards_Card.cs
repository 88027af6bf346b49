using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Board.Cards;

/// <summary>One card. Its animation tells when it has turned.</summary>
public sealed class MatchingCards_Card : DuelPiece<MatchingCards_Manager>
{
    public required AudioClip Match_Clip { get; init; }
    public required Image Icon { get; init; }
    public required Image Icon_Bg { get; init; }

    /// <summary>Turned toward the player who begins.</summary>
    public required Node Back { get; init; }
    public required Animator Anim { get; init; }

    /// <summary>From the tap that turns it up until it lies face down again.</summary>
    public bool IsUp { get; internal set; }

    public void Match() => Manager.Match(this);

    /// <summary>It has turned face up.</summary>
    public void Flip_Down() => Manager.CheckPair(this);

    /// <summary>It has turned face down.</summary>
    public void Flip_Done()
    {
        IsUp = false;
        Manager.Flip_Down();
    }
}
