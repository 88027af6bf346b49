/*
 * Places both figures at set-up, shows each joystick only while its figure may be steered, and
 * hides the figures once the duel is decided. DuelManager drives it: SetUp runs from OnStart, and
 * EveryFrame comes before the stage's own step. An override of SetUp or WhileResult must call the
 * base, or the placing or hiding is lost.
 */
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>A duel in which each player is one figure, placed on a start marker and, in most, steered by a joystick.</summary>
public abstract class FigureDuel<TPlayer> : DuelManager
    where TPlayer : DuelPlayer
{
    public required TPlayer Player_1 { get; init; }
    public required TPlayer Player_2 { get; init; }
    public required Node Player_1_Starting_Pos { get; init; }
    public required Node Player_2_Starting_Pos { get; init; }
    public Node? Joystick_Dual_Player_1 { get; init; }
    public Node? Joystick_Dual_Player_2 { get; init; }

    public TPlayer PlayerOf(Player_Type type) => type == Player_Type.Player_1 ? Player_1 : Player_2;

    public void Set_Player_1_Starting_Pos() => Player_1.Place(Player_1_Starting_Pos);

    public void Set_Player_2_Starting_Pos() => Player_2.Place(Player_2_Starting_Pos);

    protected override void SetUp()
    {
        Set_Player_1_Starting_Pos();
        Set_Player_2_Starting_Pos();
    }

    /// <summary>
    /// Result passes the stage test, so there the joystick goes a frame later, once WhileResult has
    /// hidden the figure.
    /// </summary>
    protected virtual bool MaySteer(TPlayer player) =>
        !IsCovered && Stage != Enum_Stage_Game.Waiting && player.IsActive();

    protected override void EveryFrame()
    {
        // Without a joystick node the assignment is skipped, and MaySteer isn't asked.
        Joystick_Dual_Player_1?.Shown = MaySteer(Player_1);
        Joystick_Dual_Player_2?.Shown = MaySteer(Player_2);
    }

    protected override void WhileResult()
    {
        Player_1.Hide();
        Player_2.Hide();
        base.WhileResult();
    }
}
