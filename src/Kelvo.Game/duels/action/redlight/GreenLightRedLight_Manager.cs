using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.RedLight;

public sealed class GreenLightRedLight_Count_Down : DuelCountDown;

/// <summary>Walk while the watcher looks away, and stand still once it has turned round. The first over the line wins.</summary>
public sealed class GreenLightRedLight_Manager : FigureDuel<GreenLightRedLight_Player>
{
    public const float FinishZ = 59;
    const int Payout = 150;
    const float ReviveSeconds = 2,
        DecisionSeconds = 1.25f,
        HalfTurn = 180;

    /// <summary>A catch has decided the duel, and the result is on its way.</summary>
    bool is_Detected;

    /// <summary>The maximum is the time limit, in seconds.</summary>
    public required Slider P1_Slider_Time { get; init; }
    public required Slider P2_Slider_Time { get; init; }
    public required IReadOnlyList<Node> P1_List_Heart { get; init; }
    public required IReadOnlyList<Node> P2_List_Heart { get; init; }
    public required Label P1_Text_Meter { get; init; }
    public required Label P2_Text_Meter { get; init; }

    /// <summary>Its background shows the light.</summary>
    public required Camera Camera_Doll { get; init; }
    public required Sky Color_Green { get; init; }
    public required Sky Color_Red { get; init; }

    /// <summary>The part of the watcher that turns. At rest it looks away from the players.</summary>
    public required Node Doll { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float Rotating_Doll_Spd { get; init; }
    public required Template Fx_Explosion { get; init; }

    /// <summary>Seconds left of each phase.</summary>
    public float Green_Time { get; private set; }
    public float Red_Time { get; private set; }
    public bool IsRed => Camera_Doll.Sky == Color_Red;

    public void Invoke_Player_1_Win() => Decide(Player_Type.Player_1, Payout);

    public void Invoke_Player_2_Win() => Decide(Player_Type.Player_2, Payout);

    public void Invoke_Both_Lose() => Decide(Player_Type.Both, Payout);

    protected override void SetUp()
    {
        base.SetUp();
        (P1_Slider_Time.Value, P2_Slider_Time.Value) = (P1_Slider_Time.Max, P2_Slider_Time.Max);
        (Camera_Doll.Sky, Green_Time) = (Color_Green, Rng.Range(2f, 5f));
    }

    protected override void WhilePlaying()
    {
        RunLights();
        Report(Player_1, P1_List_Heart, P1_Text_Meter, P1_Slider_Time);
        Report(Player_2, P2_List_Heart, P2_Text_Meter, P2_Slider_Time);
    }

    void Report(GreenLightRedLight_Player player, IReadOnlyList<Node> hearts, Label meter, Slider time)
    {
        hearts.ShowFirst(player.Lives);
        meter.Format("{0}M", Math.Abs((int)(FinishZ - player.Node.LocalPosition.Z)));
        if ((time.Value -= Time.Delta) <= 0)
            Invoke_Both_Lose();
    }

    void RunLights()
    {
        if (Green_Time > 0)
        {
            Light(Color_Green, 0);
            if ((Green_Time -= Time.Delta) <= 0)
                Red_Time = Rng.Range(3f, 5f);
        }
        else if (Red_Time > 0)
        {
            Red_Time -= Time.Delta;
            Light(Color_Red, HalfTurn);
            if (!is_Detected && Doll.LocalEuler.Y == HalfTurn)
                Watch();
        }
        else
            Green_Time = Rng.Range(1.5f, 3.5f);
    }

    void Light(Sky colour, float heading)
    {
        Camera_Doll.Sky = colour;
        float most = Rotating_Doll_Spd * Time.Delta;
        Doll.LocalEuler = new(0, Math.Clamp(heading, Doll.LocalEuler.Y - most, Doll.LocalEuler.Y + most), 0);
    }

    void Watch()
    {
        Catch(Player_1);
        Catch(Player_2);
        if (Player_1.Lives > 0 && Player_2.Lives > 0)
            return;
        // A player who is waiting to come back counts as out.
        is_Detected = true;
        CallAfter(
            DecisionSeconds,
            Player_1.IsActive() ? Invoke_Player_1_Win
                : Player_2.IsActive() ? Invoke_Player_2_Win
                : Invoke_Both_Lose
        );
    }

    void Catch(GreenLightRedLight_Player player)
    {
        if (!player.Is_Moving || !player.IsActive())
            return;
        player.KnockOut(Fx_Explosion);
        (player.Is_Moving, player.AnimName) = (false, "Idle");
        if (--player.Lives > 0)
            ReviveLater(player);
    }

    void ReviveLater(GreenLightRedLight_Player player) =>
        CallAfter(
            ReviveSeconds,
            () =>
            {
                if (Stage == Enum_Stage_Game.Result)
                    return;
                PlaySound(KelvoAudio.Revive_Clip);
                player.Show();
            }
        );
}
