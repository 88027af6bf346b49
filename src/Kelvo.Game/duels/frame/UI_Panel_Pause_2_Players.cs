using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>The pause panel of every duel. The game manager stops time while it shows.</summary>
public sealed class UI_Panel_Pause_2_Players : GameBehaviour
{
    /// <summary>One in each player's half.</summary>
    public required IReadOnlyList<Label> Map_Name_Text { get; init; }

    protected override void OnEnable()
    {
        foreach (var label in Map_Name_Text)
            label.Text = KelvoGameManager.Mode_2_Players.Title();
        PlaySound(KelvoAudio.Open_UI_Clip);
    }

    protected override void OnDisable() => PlaySound(KelvoAudio.Close_UI_Clip);
}
