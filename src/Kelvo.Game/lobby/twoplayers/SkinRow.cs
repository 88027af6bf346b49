using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>One player's half of the skin choice: a page of owned skins, and a large rig in the chosen one.</summary>
public sealed class SkinRow : GameBehaviour
{
    /// <summary>From 1; kept between visits.</summary>
    int Skin_Page = 1;

    public required Player_Type Player_Type { get; init; }
    public required Portrait Player { get; init; }
    public required IReadOnlyList<Mode_2_Player_Skin_Slot> Skin_Slots { get; init; }
    public required Node Skin_Page_Left { get; init; }
    public required Node Skin_Page_Right { get; init; }
    public required Node Skin_Page_Panel { get; init; }
    public required Label Skin_Page_Text { get; init; }
    public required Node Ready_Tick { get; init; }

    public void Skin_Left_Page() => ShowPage(Skin_Page - 1);

    public void Skin_Right_Page() => ShowPage(Skin_Page + 1);

    /// <summary>For this launch only: the stored, equipped skin stays what it is.</summary>
    public void Choose_Skin(Mode_2_Player_Skin_Slot slot)
    {
        if (Player_Type == Player_Type.Player_1)
            KelvoGameManager.Player_1_Skin = slot.Skin!;
        else
            KelvoGameManager.Player_2_Skin = slot.Skin;
        Open();
    }

    internal void Open()
    {
        Player.Show(KelvoGameManager.SkinOf(Player_Type));
        ShowPage(Skin_Page);
    }

    internal void Close()
    {
        Player.Hide();
        foreach (var slot in Skin_Slots)
        {
            slot.Portrait.Hide();
            // The inventory shows the same rigs, and must find their cameras running.
            slot.Portrait.Camera.Enabled = true;
        }
    }

    void ShowPage(int page)
    {
        var owned = KelvoGameManager.SkinHasList;
        int first = ((Skin_Page = page) - 1) * Skin_Slots.Count;
        for (int i = 0; i < Skin_Slots.Count; i++)
            Skin_Slots[i].Skin_Set_Show(owned.ElementAtOrDefault(first + i), KelvoGameManager.SkinOf(Player_Type));
        Skin_Page_Left.Shown = first > 0;
        Skin_Page_Right.Shown = first + Skin_Slots.Count < owned.Count;
        Skin_Page_Panel.Shown = Skin_Page_Left.Shown || Skin_Page_Right.Shown;
        Skin_Page_Text.Format(CoinFormat, page);
    }
}
