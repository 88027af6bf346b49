/*
 * Runs a memory game for two in which Match turns a card up, the end of the card's animation calls
 * CheckPair, and a pair scores while a miss starts a short timer. WhilePlaying runs that timer
 * down and turns both cards back, and their calls to Flip_Down then pass the turn.
 * Card_First_Match and Card_Second_Match carry the state between these steps: while the second is
 * set, Match takes no further card. Prepare has to fill Active_Card_List before SetUp deals the
 * faces.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Cards;

public sealed class MatchingCards_Count_Down : DuelCountDown;

public enum MatchingCards_Turn
{
    P1_Turn,
    P2_Turn,
}

public sealed class MatchingCards_Combo : Component
{
    /// <summary>The end of the label's animation.</summary>
    public void Deactive() => this.Hide();
}

/// <summary>One player's labels, and the pairs that they have found.</summary>
public sealed record CardPlayer(Label Text_Turn, Label Text_Score, Label Text_Combo)
{
    public int Score { get; internal set; }
}

/// <summary>The mover turns up two cards, and goes on after a pair. The first to hold half of the pairs wins.</summary>
public sealed class MatchingCards_Manager : TapDuel
{
    const float MissSeconds = 0.25f;

    /// <summary>
    /// Seconds until a missed pair turns back; at zero or below no miss is waiting.
    /// </summary>
    float flip_2_card_down;
    string scoreFormat = "";

    /// <summary>Makes the board with this many cards.</summary>
    public required Func<int, IReadOnlyList<MatchingCards_Card>> Lay_Out_Map { get; init; }
    public required IReadOnlyList<Sprite> Sprite_List { get; init; }
    public required CardPlayer P1 { get; init; }
    public required CardPlayer P2 { get; init; }
    public IReadOnlyList<MatchingCards_Card> Active_Card_List { get; private set; } = [];
    public MatchingCards_Card? Card_First_Match { get; private set; }
    public MatchingCards_Card? Card_Second_Match { get; private set; }
    public MatchingCards_Turn MatchingCards_Turn { get; private set; }

    /// <summary>The pairs found by both players together.</summary>
    public int Combo { get; private set; }

    bool FirstMoves => MatchingCards_Turn == MatchingCards_Turn.P1_Turn;
    CardPlayer Mover => FirstMoves ? P1 : P2;

    /// <summary>
    /// Whole division rounds down: 12 cards make 6 pairs and need 3, while 70 cards make 35 pairs
    /// and need 17.
    /// </summary>
    public static int PairsToWin(int cards) => cards / 4;

    public void Prepare(int cards) => Active_Card_List = Lay_Out_Map(cards);

    public void Match(MatchingCards_Card card)
    {
        // IsUp also refuses a card that is still turning back after the turn has passed.
        if (Stage != Enum_Stage_Game.Playing || card.IsUp || Card_Second_Match is not null)
            return;
        if (Card_First_Match is null)
            Card_First_Match = card;
        else
            Card_Second_Match = card;
        card.IsUp = true;
        card.Icon_Bg.Color = FirstMoves ? new(0, 130, 250) : new(255, 127, 8);
        card.Icon.LocalEuler = new(0, 0, FirstMoves ? 90 : -90);
        PlaySound(KelvoAudio.ClickClip);
        card.Anim.Restart("Flipping_Up");
    }

    /// <summary>Ends a turn that found no pair. Both cards call it; the first passes the turn.</summary>
    public void Flip_Down()
    {
        // The first card's call has cleared both fields, so the second card's call stops here;
        // otherwise the turn would pass straight back.
        if (Card_Second_Match is null)
            return;
        MatchingCards_Turn = FirstMoves ? MatchingCards_Turn.P2_Turn : MatchingCards_Turn.P1_Turn;
        Card_First_Match = Card_Second_Match = null;
    }

    public void Active_Combo()
    {
        var label = Mover.Text_Combo;
        label.Format("Combo x{0}", ++Combo);
        label.Show();
        label.Get<Animator>()!.Restart("Combo");
    }

    /// <summary>Only the second card counts, so that both have been seen however fast they were tapped.</summary>
    internal void CheckPair(MatchingCards_Card card)
    {
        if (card != Card_Second_Match)
            return;
        // Match fills the second field only after the first, so the first card is not null here.
        if (card.Icon.Sprite != Card_First_Match!.Icon.Sprite)
        {
            // Both fields stay set during the wait, which blocks further taps and tells
            // WhilePlaying which cards to turn back.
            flip_2_card_down = MissSeconds;
            return;
        }
        Mover.Score++;
        Active_Combo();
        // The turn is not passed, so the mover goes on; the found cards keep IsUp and cannot be
        // tapped again.
        Card_First_Match = Card_Second_Match = null;
        PlaySound(card.Match_Clip);
    }

    protected override void SetUp()
    {
        // The doubled braces leave a {0} for the score: 12 cards give "{0}/3", which shows as
        // "1/3" after one pair.
        scoreFormat = $"{{0}}/{PairsToWin(Active_Card_List.Count)}";
        (P1.Text_Turn.Color, P2.Text_Turn.Color) = (new(71, 164, 255), new(255, 127, 8));
        // Drawn before the loop below, which turns each card's back by who begins.
        MatchingCards_Turn = (MatchingCards_Turn)Rng.Range(0, 2);
        foreach (var card in Active_Card_List)
            card.Back.LocalEuler = new(0, 0, FirstMoves ? 0 : 180);
        // Copies, because TakeAny removes what it returns. The deal needs an even number of cards
        // and a face for every two: 50 for 100 cards.
        var (faces, cards) = (Sprite_List.ToList(), Active_Card_List.ToList());
        while (cards.Count > 0)
            cards.TakeAny().Icon.Sprite = cards.TakeAny().Icon.Sprite = faces.TakeAny();
    }

    protected override void EveryFrame()
    {
        (P1.Text_Turn.Text, P2.Text_Turn.Text) = FirstMoves ? ("Your Turn", "") : ("", "Your Turn");
        P1.Text_Score.Format(scoreFormat, P1.Score);
        P2.Text_Score.Format(scoreFormat, P2.Score);
    }

    protected override void WhilePlaying()
    {
        // The first test lets the flip start only once, in the frame in which the timer runs out.
        if (flip_2_card_down > 0 && (flip_2_card_down -= Time.Delta) <= 0)
        {
            Card_First_Match!.Anim.Restart("Flipping_Down");
            Card_Second_Match!.Anim.Restart("Flipping_Down");
        }
        // Testing the mover is enough, since a score rises only in CheckPair, which leaves the
        // turn with the scorer.
        if (Mover.Score >= PairsToWin(Active_Card_List.Count))
            Decide(FirstMoves ? Player_Type.Player_1 : Player_Type.Player_2, Payout);
    }
}
