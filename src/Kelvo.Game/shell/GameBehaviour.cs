using Kelvo.Game.Lobbies;

namespace Kelvo.Game.Shell;

/// <summary>A behaviour that can reach the game manager and, through it, the lobby.</summary>
public abstract class GameBehaviour : Behaviour
{
    /// <summary>How coin amounts are written: grouped, and at least two digits.</summary>
    public const string CoinFormat = "{0:0,0}";

    protected static KelvoGameManager KelvoGameManager => KelvoGameManager.Instance!;
    protected static KelvoAudio KelvoAudio => KelvoGameManager.KelvoAudio;
    protected static Lobby_SimulatorManager Lobby_Simulator => KelvoGameManager.Lobby_Simulator;
    protected static Lobby Lobby => Lobby_Simulator.Lobby;

    /// <summary>Once, on the source that every screen shares.</summary>
    protected static void PlaySound(AudioClip clip) => KelvoGameManager.UIAudioSource.PlayOneShot(clip);
}
