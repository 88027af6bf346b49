using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies;

/// <summary>What a settings button does, in the lobby and in a duel.</summary>
public sealed class Button_Setting : GameBehaviour
{
    public void OnButton_Open_UI_Setting()
    {
        Lobby.UI_Setting.Show();
        PlaySound(KelvoAudio.Open_UI_Clip);
    }
}
