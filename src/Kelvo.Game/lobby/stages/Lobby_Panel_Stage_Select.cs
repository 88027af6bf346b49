using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies.Stages;

/// <summary>The scrolling list of levels. It always has one tile in focus, whose detail is open.</summary>
public sealed class Lobby_Panel_Stage_Select : GameBehaviour
{
    public required ScrollView Scroll_Rect { get; init; }
    public required IReadOnlyList<Stage_Slot> Stage_Slots { get; init; }
    public required Label CoinText { get; init; }
    public Stage_Slot? Current_Snap { get; private set; }

    /// <summary>While false, opening the list focuses the newest level instead of the tile focused last.</summary>
    public bool active_one { get; set; }

    public void Check()
    {
        foreach (var slot in Stage_Slots)
            slot.Check();
    }

    public void Choose_Level(Stage_Slot slot)
    {
        Current_Snap?.Focus.Hide();
        slot.Focus.Show();
        Current_Snap = slot;
    }

    public void SnapTo(Stage_Slot slot)
    {
        if (Current_Snap is null)
            StartRoutine(IEnumerator_ScrollToCenter(slot.Rect_Transform));
        else
            Scroll_Rect.ScrollToCenter(slot.Rect_Transform);
        Choose_Level(slot);
    }

    protected override void OnEnable()
    {
        Check();
        var slot =
            !Remote.Is_Tutorial_Completed ? Stage_Slots[Remote.Is_RunLesson_Completed ? 1 : 0]
            : active_one && Current_Snap is not null ? Current_Snap
            : Stage_Slots[Math.Min(KelvoGameManager.Level, KelvoGameManager.Max_Level.Level) - 1];
        active_one |= Remote.Is_Tutorial_Completed;
        SnapTo(slot);
        Lobby.lobby_Panel_Stage_Select_Detail.Active(slot);
    }

    protected override void OnUpdate()
    {
        CoinText.Format(CoinFormat, KelvoGameManager.Coins);
        Lobby_Simulator.Player_Avatar.Show(KelvoGameManager.Player_1_Skin);
    }

    protected override void OnDisable() => Lobby_Simulator.Player_Avatar.Hide();

    /// <summary>On its first showing the view has yet to place its content.</summary>
    IEnumerable<Wait> IEnumerator_ScrollToCenter(Widget target)
    {
        yield return Wait.Seconds(0.01f);
        Scroll_Rect.ScrollToCenter(target);
    }
}
