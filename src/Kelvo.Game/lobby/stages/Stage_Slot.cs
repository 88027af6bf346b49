/*
 * Shows whether one level is locked, open or cleared, and passes its tile on when pressed. The
 * list runs Check on its tiles as it opens, before the detail panel copies their stars.
 */
using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies.Stages;

/// <summary>One level's tile.</summary>
public sealed class Stage_Slot : GameBehaviour
{
    public required Map_Level Map_Level { get; init; }
    public required Widget Rect_Transform { get; init; }
    public required Node Lock { get; init; }
    public required Node Active { get; init; }
    public required Node Clear { get; init; }
    public required Node Focus { get; init; }
    public required IReadOnlyList<Node> Stars { get; init; }

    public void Active_Popup()
    {
        Lobby.Lobby_Panel_Stage_Select.Choose_Level(this);
        Lobby.lobby_Panel_Stage_Select_Detail.Active(this);
    }

    /// <summary>Until the tutorial is done nothing is locked, and the running lesson stands as cleared.</summary>
    internal void Check()
    {
        bool racing = Remote.Is_Tutorial_Completed;
        // Exactly one of the three nodes shows. With the player at level 5, tile 4 is cleared,
        // tile 5 active and tile 6 locked.
        Lock.Shown = racing && Map_Level.Level > KelvoGameManager.Level;
        Clear.Shown = racing ? Map_Level.Level < KelvoGameManager.Level : Map_Level.Map_Name == Map_Level.RunLesson;
        Active.Shown = !Lock.Shown && !Clear.Shown;
        // Depends on Clear being set above: a level not yet cleared shows no stars.
        Stars.ShowFirst(
            !Clear.Shown ? 0
            : racing ? Prefs.GetInt($"Map Level {Map_Level.Level} Star")
            : Stars.Count
        );
    }
}
