using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.Cup;

public sealed class CupBattle_Count_Down : DuelCountDown;

public enum CupBattle_Stage
{
    /// <summary>The opening show of the gold.</summary>
    Start,
    Rotating,

    /// <summary>The players run for the cups.</summary>
    Gameplay,
}

/// <summary>Three cups are shuffled. The gold gives a point, an empty cup costs one, and four points win.</summary>
public sealed class CupBattle_Manager() : PointsDuel<CupBattle_Player>(goal: 4, coinsPerPoint: 20)
{
    const int FirstArrivals = 10,
        MoreArrivalsEachTurn = 3,
        MostArrivals = 30;

    bool is_Trigger_Flip;

    public required CupBattle_Cup_Manager Cup_Manager { get; init; }
    public required CupBattle_3D_Text_Score P1_3D_Text_Score { get; init; }
    public required CupBattle_3D_Text_Score P2_3D_Text_Score { get; init; }
    public required AudioClip sfx_Correct_Clip { get; init; }
    public required AudioClip sfx_Start_Finding { get; init; }

    public CupBattle_Stage CupBattle_Stage { get; private set; }

    /// <summary>Arrivals at a slot that are still to come in this shuffle; a swap makes two.</summary>
    public int Rotate_Count { get; set; }

    /// <summary>Shuffles finished.</summary>
    public int Turn { get; private set; }

    /// <summary>False from the end of a turn until the next shuffle.</summary>
    public bool is_Playing { get; private set; } = true;

    public void StartShuffle()
    {
        if (CupBattle_Stage == CupBattle_Stage.Rotating)
            return;
        (CupBattle_Stage, is_Playing) = (CupBattle_Stage.Rotating, true);
        Rotate_Count = Math.Min(FirstArrivals + Turn * MoreArrivalsEachTurn, MostArrivals);
    }

    /// <summary>Scores a cup that has been lifted for the player who claimed it.</summary>
    public void Reveal(CupBattle_Cup cup)
    {
        bool found = cup.Gold.Shown;
        // A cup that nobody holds any more, as the turn ends, scores for nobody.
        if (cup.Player_Type != Player_Type.Both)
        {
            AddPoints(cup.Player_Type, found ? 1 : -1);
            (cup.Player_Type == Player_Type.Player_1 ? P1_3D_Text_Score : P2_3D_Text_Score).Pop(found);
            if (found)
                PlaySound(sfx_Correct_Clip);
            else
                PlayerOf(cup.Player_Type).KnockOut(cup.Fx_Explosion);
        }
        if (found || (!Player_1.IsActive() && !Player_2.IsActive()))
            StartRoutine(Routine_Gameplay());
    }

    protected override bool MaySteer(CupBattle_Player player) =>
        base.MaySteer(player)
        && CupBattle_Stage != CupBattle_Stage.Start
        && is_Playing
        && Cup_Manager.ClaimedBy(player.Type) is null;

    protected override void WhilePlaying()
    {
        if (!is_Trigger_Flip)
        {
            is_Trigger_Flip = true;
            var cup = Rng.Pick(Cup_Manager.Cups);
            cup.Gold.Show();
            cup.Cup_Anim.Lifted = true;
        }
        else if (CupBattle_Stage == CupBattle_Stage.Rotating && Rotate_Count <= 0)
        {
            PlaySound(sfx_Start_Finding);
            CupBattle_Stage = CupBattle_Stage.Gameplay;
            Turn++;
        }
        base.WhilePlaying();
    }

    IEnumerable<Wait> Routine_Gameplay()
    {
        is_Playing = false;
        yield return Wait.Seconds(1.15f);
        if (Stage == Enum_Stage_Game.Result)
            yield break;
        Set_Player_1_Starting_Pos();
        Set_Player_2_Starting_Pos();
        yield return Wait.Seconds(0.25f);
        foreach (var cup in Cup_Manager.Cups)
            (cup.Cup_Anim.Lifted, cup.Player_Type) = (false, Player_Type.Both);
    }
}
