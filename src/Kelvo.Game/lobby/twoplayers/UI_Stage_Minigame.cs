using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>The tile of a mode that needs tickets.</summary>
public sealed class UI_Stage_Minigame : GameBehaviour
{
    public required Mode_2_Players Minigame { get; init; }
    public required Label Text_Ticket { get; init; }

    /// <summary>The skin choice's start for this mode.</summary>
    public required Action Start_Mode { get; init; }

    /// <summary>As of the page's last refresh.</summary>
    public int Ticket_Left { get; private set; }

    public bool isUnlocked => Prefs.GetBool(Tickets.UnlockedKey(Minigame));

    public void Active()
    {
        if (isUnlocked || Ticket_Left > 0)
            Start_Mode();
        else
            Lobby.Lobby_Panel_2_Players_Mode_Select.Popup_Unlocking_Minigames.Active(Minigame);
    }

    internal void ReadTickets()
    {
        string key = Tickets.LeftKey(Minigame);
        // More than a full set can't be had: such a count is a fault of the save.
        if (!Prefs.Has(key) || Prefs.GetInt(key) > Tickets.Full)
            Prefs.SetInt(key, Tickets.Full);
        Text_Ticket.Shown = !isUnlocked;
        if (!isUnlocked)
            Text_Ticket.Format("({0}/3)", Ticket_Left = Math.Max(Prefs.GetInt(key), 0));
    }
}
