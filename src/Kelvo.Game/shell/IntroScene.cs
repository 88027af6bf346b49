/*
 * Starts the lobby load as soon as the scene starts and moves a bar along with its progress.
 * Continue is the way in: OnStart calls it without the age question, and a call with true stores
 * the age first.
 */
namespace Kelvo.Game.Shell;

/// <summary>Shows a bar while the lobby loads.</summary>
public sealed class IntroScene : Behaviour
{
    const int LoadFrames = 6;

    public required Node Intro { get; init; }
    public required Image Loading_Fill_Area { get; init; }

    /// <summary>The age question, in a scene that asks it.</summary>
    public Node? Age_Board { get; init; }
    public Slider? Slider_Age { get; init; }

    public void Continue(bool isAgeBoardActive)
    {
        Age_Board?.Hide();
        Intro.Show();
        // The cast drops the fraction, so a slider at 12.9 stores 12.
        if (isAgeBoardActive && Slider_Age is not null)
            Prefs.SetInt("User Age", (int)Slider_Age.Value);
        Enabled = false;
        StartRoutine(LoadLobby());
    }

    protected override void OnStart() => Continue(false);

    IEnumerable<Wait> LoadLobby()
    {
        yield return Wait.Seconds(0.2f);
        for (var load = World.Current.Scenes.LoadAsync("Lobby", additive: false, LoadFrames); !load.IsDone; )
        {
            Loading_Fill_Area.FillAmount = load.Progress;
            yield return Wait.Frame;
        }
    }
}
