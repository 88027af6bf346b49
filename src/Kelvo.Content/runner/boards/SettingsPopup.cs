/*
 * Builds the settings popup, with its two volume rows and a button that leads to the rating board.
 * Build joins the widgets to a Gameplay_Popup_Setting, and VolumeRow makes one slider with its
 * icon. The popup is made apart from the race and passed into it, so its callbacks use their own
 * rule and not Race.
 */
using Kelvo.Content.Lobbies;
using Kelvo.Game.Runner.Boards;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Runner.Boards;

static class SettingsPopup
{
    public static Gameplay_Popup_Setting Build()
    {
        // The callbacks capture this variable, not its value, so they may be created while it is
        // null. It is set at the end of Build, and no callback may run before that.
        Gameplay_Popup_Setting rule = null!;
        var popup = Ui.Popup(
            "Settings",
            CanvasOrder.Settings,
            Ui.Dialog(
                "Settings",
                940,
                680,
                () => rule.Disable(),
                VolumeRow("Music", Icons.MusicOn, Icons.MusicOff, value => rule.OVC_Music(value), out var music)
                    .At(0, 150),
                VolumeRow("Sound", Icons.SoundOn, Icons.SoundOff, value => rule.OVC_Sound(value), out var sound)
                    .At(0, -10),
                Ui.Button(
                        "Rate us",
                        Faces.Yellow,
                        Ui.Sounding(
                            Sfx.Open,
                            () =>
                            {
                                rule.Board.Hide();
                                Hub.Lobby.Rating.Board.Show();
                            }
                        ),
                        Icons.Star
                    )
                    .At(0, -200)
                    .As(out var rate),
                Ui.Button("Rated", Faces.Grey, null, Icons.Check).At(0, -200).As(out var rated)
            )
        );
        // It stands on the same spot as the real rating button and has no action, so it is
        // switched off; the rule holds both.
        rated.Interactable = false;
        return popup.Add(
            rule = new()
            {
                Rating_Button = rate,
                Rating_Button_Lock = rated,
                Music = music,
                Sound = sound,
            }
        );
    }

    static Widget VolumeRow(
        string name,
        Sprite on,
        Sprite off,
        Action<float> changed,
        out Gameplay_Popup_Setting.VolumeRow row
    )
    {
        // The slider runs from MutedVolume up to 0, so 0 is the loudest setting and not silence.
        // The row keeps both icons next to the slider so that the picture can be changed to match.
        var well = Ui.Plate(Faces.Well, 820, 136)
            .With(
                Ui.Icon(on, 96).At(Anchor.Left, 76, 0).As(out var icon),
                Ui.Text(name, 42, 160, align: TextAlign.Left).At(Anchor.Left, 224, 0),
                Ui.Slider(name, 470, KelvoGameManager.MutedVolume, 0, changed)
                    .At(Anchor.Right, -270, 0)
                    .As(out var slider)
            );
        row = new(icon, on, off, slider);
        return well;
    }
}
