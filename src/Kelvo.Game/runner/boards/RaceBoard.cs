using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Runner.Boards;

/// <summary>A board at the end of a race, whose video buttons look usable or locked.</summary>
public abstract class RaceBoard : RaceBehaviour
{
    /// <summary>A video pays a result this many times over.</summary>
    protected const int VideoFactor = 5;

    public Node Board => Node;
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Lock_Sprite { get; init; }

    protected static bool CanClaimByVideo => !Lobby.Gameplay_Reward.IsActive() && ManagerAds.RewardedReady;

    protected void SetUsable(Button button, bool usable) => button.Sprite = usable ? Active_Sprite : Lock_Sprite;

    protected bool IsUsable(Button button) => button.Sprite == Active_Sprite;

    /// <summary>Takes a price, or opens the shop over the race for a player who lacks it.</summary>
    protected static bool Pay(int price)
    {
        bool enough = Prefs.GetInt("Coins") >= price;
        PlaySound(enough ? KelvoAudio.Tap_To_Play_Clip : KelvoAudio.Open_UI_Clip);
        if (enough)
            Prefs.AddCoins(-price);
        else
        {
            Lobby.Shop.Show();
            Lobby_Simulator.Canvas_Gameplay.Hide();
        }
        return enough;
    }
}
