namespace Kelvo.Game.Shell.Skins;

/// <summary>One of the inventory's two lists, a page of tiles at a time. It keeps its page for the whole run.</summary>
public sealed class SkinShelf : GameBehaviour
{
    public required bool Owned { get; init; }
    public required IReadOnlyList<INV_Skin_Slot> Slots { get; init; }
    public required Arrow Left { get; init; }
    public required Arrow Right { get; init; }
    public required Label Page_Text { get; init; }

    /// <summary>Stands in for the tiles when the list is empty.</summary>
    public required Node Empty { get; init; }

    /// <summary>From 1.</summary>
    public int Page { get; private set; } = 1;

    public void Left_Page() => Show(Page - 1);

    public void Right_Page() => Show(Page + 1);

    /// <summary>A page that has been emptied by prizes gives way to the last one that is left.</summary>
    internal void Show(int page)
    {
        var skins = Owned ? KelvoGameManager.SkinHasList : KelvoGameManager.SkinDontHaveList;
        int pages = Math.Max((skins.Count + Slots.Count - 1) / Slots.Count, 1);
        Page = Math.Clamp(page, 1, pages);
        foreach (var (i, slot) in Slots.Index())
        {
            slot.Present(skins.ElementAtOrDefault((Page - 1) * Slots.Count + i));
            slot.Selecting_Picture.Shown = slot.Skin == KelvoGameManager.Player_1_Skin;
            if (slot.Skin is not null)
                KelvoGameManager.Render(slot.Portrait.Camera);
        }
        Left.Allow(Page > 1);
        Right.Allow(Page < pages);
        Page_Text.Format(CoinFormat, Page);
        Empty.Shown = skins.Count == 0;
    }

    /// <summary>A page button, and the locked look that takes its place at the end of the list.</summary>
    public sealed record Arrow(Node Button, Node Lock)
    {
        public void Allow(bool allowed) => (Button.Shown, Lock.Shown) = (allowed, !allowed);
    }
}
