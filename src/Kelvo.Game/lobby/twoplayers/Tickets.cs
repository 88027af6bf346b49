using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies.TwoPlayers;

/// <summary>The stored plays of the modes that need tickets.</summary>
public static class Tickets
{
    public const int Full = 3;

    public static string LeftKey(Mode_2_Players mode) => $"Minigame {mode} Ticket Left";

    public static string UnlockedKey(Mode_2_Players mode) => $"Minigame {mode} Unlocked";
}
