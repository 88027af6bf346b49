/*
 * OnEnable fills both volume rows from the stored preferences, and a slider's change goes through
 * Change, which redraws the row, stores the value and then calls Set_Music. Closing the popup
 * brings back the pause panel if a race is active.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner.Boards;

/// <summary>The volumes and the way to the rating popup. It opens over the lobby, a race or a duel.</summary>
public sealed class Gameplay_Popup_Setting : GameBehaviour
{
    public Node Board => Node;
    public required Node Rating_Button { get; init; }
    public required Node Rating_Button_Lock { get; init; }
    public required VolumeRow Music { get; init; }
    public required VolumeRow Sound { get; init; }

    public void OVC_Music(float value) => Change("Music", Music, value);

    public void OVC_Sound(float value) => Change("Sound", Sound, value);

    public void Disable()
    {
        PlaySound(KelvoAudio.Close_UI_Clip);
        // With the shop open, the pause panel stays as it is; without an active race there is none
        // to return to.
        if (KelvoGameManager.Gameplay_Simulator.IsActive() && !Lobby.Shop.IsActive())
            KelvoGameManager.Gameplay_Simulator.Pause.Show();
        Board.Hide();
    }

    protected override void OnEnable()
    {
        Rating_Button_Lock.Shown = Prefs.GetBool("IsRated");
        Rating_Button.Shown = !Rating_Button_Lock.Shown;
        Music.Show(Prefs.GetFloat("Music"));
        Sound.Show(Prefs.GetFloat("Sound"));
    }

    static void Change(string key, VolumeRow row, float decibels)
    {
        // The preference is written before Set_Music runs, so the stored value is already the new
        // one by then.
        row.Show(decibels);
        Prefs.SetFloat(key, decibels);
        KelvoGameManager.Set_Music();
    }

    public sealed record VolumeRow(Image Icon, Sprite On_Sprite, Sprite Off_Sprite, Slider Slider)
    {
        public void Show(float decibels)
        {
            // A volume exactly at MutedVolume already counts as off.
            Icon.Sprite = decibels <= KelvoGameManager.MutedVolume ? Off_Sprite : On_Sprite;
            Slider.Value = decibels;
        }
    }
}
