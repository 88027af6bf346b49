/*
 * Keeps the shop's tabs and coin counter current, and puts back the right screen when the page
 * closes. The two focus nodes are the only record of the chosen tab: OnUpdate derives the colours
 * and the visible pack from them, so switching tabs means toggling those nodes.
 */
using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies.Packs;

/// <summary>The free packs, on a page that opens over the lobby or over a race.</summary>
public sealed class Shop : GameBehaviour
{
    static readonly Color OtherTab = new(74, 172, 247);

    public required Label Category_All_Text { get; init; }
    public required Node Category_All_Focus { get; init; }
    public required Label Category_Daily_Event_Text { get; init; }
    public required Node Category_Daily_Event_Focus { get; init; }
    public required Node Shop_Daily_Event_Pack { get; init; }
    public required Label Shop_Coin_Text { get; init; }

    public void Disable_Board()
    {
        PlaySound(KelvoAudio.Close_UI_Clip);
        bool racing = KelvoGameManager.Gameplay_Simulator.IsActive();
        // Shows the race canvas during a race and the main menu otherwise, never both. If neither
        // the race nor the lobby's controller is active, both are left alone.
        if (racing || Lobby_Simulator.IsActive())
            (Lobby_Simulator.Main_Menu.Shown, Lobby_Simulator.Canvas_Gameplay.Shown) = (!racing, racing);
        this.Hide();
    }

    protected override void OnUpdate()
    {
        Shop_Coin_Text.Format(CoinFormat, KelvoGameManager.Coins);
        Category_All_Text.Color = Category_All_Focus.Active ? Color.White : OtherTab;
        Category_Daily_Event_Text.Color = Category_Daily_Event_Focus.Active ? Color.White : OtherTab;
        // The daily pack belongs to both tabs.
        Shop_Daily_Event_Pack.Shown = Category_All_Focus.Active || Category_Daily_Event_Focus.Active;
    }
}
