using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Lobbies;

/// <summary>For button bindings, which are built before the screens that they lead to. Use it only inside a click.</summary>
public static class Hub
{
    public static Lobby Lobby => KelvoGameManager.Instance!.Lobby_Simulator.Lobby;

    /// <summary>A click that opens a popup over what is shown.</summary>
    public static Action Opens(Func<Lobby, Element> popup) => Ui.Sounding(Sfx.Open, () => popup(Lobby).Show());

    /// <summary>A click that leaves the main menu for another page.</summary>
    public static Action GoesTo(Func<Lobby, Element> page) =>
        Ui.Sounding(
            Sfx.Open,
            () =>
            {
                Lobby.Basic.Hide();
                page(Lobby).Show();
            }
        );

    /// <summary>A click that leaves a page for the main menu.</summary>
    public static Action Leaves(Func<Lobby, Element> page) =>
        Ui.Sounding(
            Sfx.Close,
            () =>
            {
                page(Lobby).Hide();
                Lobby.Basic.Show();
            }
        );
}
