using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.TugOfWar;

public sealed class TugOfWar_Count_Down : DuelCountDown;

/// <summary>Taps drive the rope, until one team has been dragged over the edge. Two rounds win.</summary>
public sealed class TugOfWar_Manager : DuelManager
{
    public const int TeamLives = 4,
        RoundsToWin = 2;
    public static readonly Vector3 CenterAtRest = new(-1, 1.83f, 1.5f);
    const int Payout = 250;

    /// <summary>The speed that a tap adds: more when the rope does not yet move the player's way.</summary>
    const float PullAlong = 1,
        PullAgainst = 1.3f;

    /// <summary>The middle of the rope.</summary>
    public required Node Center { get; init; }
    public required IReadOnlyList<TugOfWar_Player> P1_Players { get; init; }
    public required IReadOnlyList<TugOfWar_Player> P2_Players { get; init; }

    /// <summary>One for each round won.</summary>
    public required IReadOnlyList<Node> P1_Win_Markers { get; init; }
    public required IReadOnlyList<Node> P2_Win_Markers { get; init; }

    /// <summary>The four words of the count-down, for each side.</summary>
    public required IReadOnlyList<Label[]> Text_Count_Down { get; init; }
    public required AudioClip sfx_Win_A_Round_Clip { get; init; }

    public int P1_Lives { get; set; } = TeamLives;
    public int P2_Lives { get; set; } = TeamLives;
    public int P1_Win { get; private set; }
    public int P2_Win { get; private set; }

    /// <summary>Units a second along z; player 1 pulls toward +z.</summary>
    public float velocity { get; private set; }

    public void P1_Pull() => velocity += velocity > 0 ? PullAlong : PullAgainst;

    public void P2_Pull() => velocity -= velocity < 0 ? PullAlong : PullAgainst;

    protected override void SetUp()
    {
        (velocity, Center.LocalPosition, P1_Lives, P2_Lives) = (0, CenterAtRest, TeamLives, TeamLives);
        foreach (var member in P1_Players.Concat(P2_Players))
            member.Place(member.Transform_Starting);
        foreach (var words in Text_Count_Down)
        {
            (words[0].Text, words[1].Text, words[3].Text) = ("Get", "Ready", "Pull");
            words[2].Format("Round {0}", P1_Win + P2_Win + 1);
        }
    }

    protected override void EveryFrame()
    {
        P1_Win_Markers.ShowFirst(P1_Win);
        P2_Win_Markers.ShowFirst(P2_Win);
    }

    protected override void WhilePlaying()
    {
        Center.LocalPosition += new Vector3(0, 0, velocity * Time.Delta);
        if (P1_Lives <= 0 && P2_Lives <= 0)
            Decide(Player_Type.Both, Payout);
        else if (P2_Lives <= 0)
            EndRound(Player_Type.Player_1, ++P1_Win);
        else if (P1_Lives <= 0)
            EndRound(Player_Type.Player_2, ++P2_Win);
    }

    protected override void WhileResult()
    {
        Center.LocalPosition = CenterAtRest;
        base.WhileResult();
    }

    void EndRound(Player_Type winner, int roundsWon)
    {
        if (roundsWon >= RoundsToWin)
        {
            Decide(winner, Payout);
            return;
        }
        SetUp();
        PlaySound(sfx_Win_A_Round_Clip);
        Stage = Enum_Stage_Game.Waiting;
    }
}
