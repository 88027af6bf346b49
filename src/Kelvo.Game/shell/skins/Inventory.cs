namespace Kelvo.Game.Shell.Skins;

/// <summary>The skins that the player has and lacks, to be tried on and equipped; and the one way to grant a skin.</summary>
public sealed class Inventory : GameBehaviour
{
    public Node Board => Node;
    public required Label Skin_Own_Value_Text { get; init; }

    /// <summary>The equip button, which an unowned skin goes without.</summary>
    public required Node Accept_Skin_Text { get; init; }
    public required INV_Skin_Slot Avatar_Slot { get; init; }
    public required Node Avatar_Mask { get; init; }
    public required Node Avatar_Lock { get; init; }
    public required SkinShelf Owned { get; init; }
    public required SkinShelf Not_Owned { get; init; }

    SkinShelf Shelf => Owned.Node.Shown ? Owned : Not_Owned;

    public void Obtain_Skin(Skin skin)
    {
        Prefs.SetBool($"Own {skin.Name}", true);
        if (!KelvoGameManager.SkinHasList.Contains(skin))
            KelvoGameManager.SkinHasList.Add(skin);
        KelvoGameManager.SkinDontHaveList.Remove(skin);
    }

    /// <summary>Ignores a skin that the player lacks.</summary>
    public void Equipping_Skin(Skin skin)
    {
        if (!KelvoGameManager.SkinHasList.Contains(skin))
            return;
        KelvoGameManager.Player_1_Skin = skin;
        Prefs.SetString("Skin", skin.Name);
    }

    public void Active()
    {
        Skin_Own_Value_Text.Text =
            $"<color=#55FF81>{KelvoGameManager.SkinHasList.Count}</color>/{KelvoGameManager.SkinManager.Skin_List.Count}";
        Skin_Set_Avatar(KelvoGameManager.Player_1_Skin);
        Open(Shelf);
        Board.Show();
    }

    public void Disable()
    {
        foreach (var portrait in Lobby_Simulator.Players_Show.Append(Avatar_Slot.Portrait))
            portrait.Hide();
        Board.Hide();
    }

    public void Skin_Filter_On() => Open(Owned);

    public void Skin_Filter_Off() => Open(Not_Owned);

    public void Try_Skin(INV_Skin_Slot tile)
    {
        foreach (var slot in Shelf.Slots)
            slot.Selecting_Picture.Shown = slot == tile;
        Skin_Set_Avatar(tile.Skin!);
    }

    /// <summary>Both lists draw on the same rigs, so the one that is shown is always filled anew.</summary>
    void Open(SkinShelf shelf)
    {
        Owned.SetShown(shelf == Owned);
        Not_Owned.SetShown(shelf == Not_Owned);
        shelf.Show(shelf.Page);
    }

    void Skin_Set_Avatar(Skin skin)
    {
        Avatar_Slot.Present(skin);
        Accept_Skin_Text.Shown = KelvoGameManager.SkinHasList.Contains(skin);
        Avatar_Mask.Shown = Avatar_Lock.Shown = !Accept_Skin_Text.Shown;
    }
}
