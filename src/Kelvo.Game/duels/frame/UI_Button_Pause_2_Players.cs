/*
 * Answers the pause button by showing the shared pause panel, with a sound.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

public sealed class UI_Button_Pause_2_Players : GameBehaviour
{
    public void OnButton_Open_UI_Pause()
    {
        Lobby.UI_Pause_2P.Show();
        PlaySound(KelvoAudio.Open_UI_Clip);
    }
}
