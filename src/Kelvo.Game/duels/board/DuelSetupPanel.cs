using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Lobbies.TwoPlayers;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board;

/// <summary>A lobby panel that creates its duel and sets it up before the duel's first frame.</summary>
public abstract class DuelSetupPanel<TManager>(Mode_2_Players mode) : GameBehaviour
    where TManager : DuelManager
{
    public Node Board => Node;
    public required Label Text_Map_Name { get; init; }
    public required Slider Slider_Map { get; init; }

    public void Continue()
    {
        Lobby_Simulator.Play_Dual();
        Board.Hide();
        Configure(Lobby_Simulator.Mini_Game_Location.Children[^1].Get<TManager>()!);
    }

    protected abstract void Configure(TManager manager);

    protected void Open() => ModeStart.Choose(mode, zigzags: false, Board.Show);

    protected override void OnEnable() => OnUpdate();
}
