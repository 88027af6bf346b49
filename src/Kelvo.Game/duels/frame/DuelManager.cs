using Kelvo.Game.Lobbies;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>
/// What every duel does: count down, play its music, run its rules until they decide, and hand over to the result
/// panel. A duel's own manager adds only its rules.
/// </summary>
public abstract class DuelManager : GameBehaviour
{
    public Enum_Stage_Game Stage { get; set; }
    public required DuelCountDown Count_Down { get; init; }

    /// <summary>The controls and texts that show only during play, in a duel that has them.</summary>
    public Node? Gameplay { get; init; }

    public required IReadOnlyList<AudioClip> MainThemes { get; init; }
    public required AudioClip sfx_Win_Clip { get; init; }

    protected ThemeRotation Music { get; init; } = new();

    /// <summary>A panel lies over the duel.</summary>
    protected static bool IsCovered =>
        Lobby.UI_Result_2P.IsActive() || Lobby.UI_Pause_2P.IsActive() || Lobby.UI_Setting.Active;

    /// <summary>A manager steps before its players and pieces.</summary>
    protected override int Order => -10;

    public virtual void Set_Bg_Music() => Music.Step(MainThemes);

    /// <summary>Resets the duel, after a setup panel has had its say and before the first frame.</summary>
    protected abstract void SetUp();

    /// <summary>Every frame, before the stage's step.</summary>
    protected virtual void EveryFrame() { }

    protected virtual void WhileWaiting() { }

    protected abstract void WhilePlaying();

    protected virtual void WhileResult() => Lobby.UI_Result_2P.Show();

    /// <summary>Ends the duel. The first decision stands.</summary>
    protected void Decide(Player_Type winner, int coins)
    {
        if (Stage == Enum_Stage_Game.Result)
            return;
        (Lobby.UI_Result_2P.Winner, Lobby.UI_Result_2P.Coins_Earned) = (winner, coins);
        PlaySound(sfx_Win_Clip);
        Stage = Enum_Stage_Game.Result;
    }

    /// <summary>For the destruction step: removes what the duel made at the top level of the scene.</summary>
    protected static void DestroyAll<T>()
        where T : Element => World.Current.Scenes.All<T>().ForEach(made => made.Node.Destroy());

    protected override void OnStart()
    {
        SetUp();
        Stage = Enum_Stage_Game.Waiting;
    }

    protected sealed override void OnUpdate()
    {
        EveryFrame();
        Set_Bg_Music();
        Count_Down.SetShown(Stage == Enum_Stage_Game.Waiting);
        Gameplay?.Shown = Stage == Enum_Stage_Game.Playing;
        if (Stage == Enum_Stage_Game.Result)
        {
            WhileResult();
            return;
        }
        Lobby.UI_Result_2P.Hide();
        if (Stage == Enum_Stage_Game.Playing)
            WhilePlaying();
        else
            WhileWaiting();
    }
}
