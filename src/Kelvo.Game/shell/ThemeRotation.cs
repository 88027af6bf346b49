namespace Kelvo.Game.Shell;

/// <summary>
/// Plays one playlist on the shared music source, never the same theme twice running. The rates are the shares of
/// the volume's gap that a second closes.
/// </summary>
public sealed class ThemeRotation(float fadeOutOther = 0.5f, float fadeIn = 1, float fadeOutEnded = 0.2f)
{
    const float Inaudible = 0.1f;

    public float FadeIn { get; set; } = fadeIn;

    /// <summary>The volume that a playing theme moves toward.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>One frame. The lobby takes the source from anything that is not its own; the others only from the lobby.</summary>
    public void Step(IReadOnlyList<AudioClip> themes)
    {
        var game = KelvoGameManager.Instance!;
        var source = game.ThemeAudioSource;
        var lobbyThemes = game.Lobby_Simulator.MainThemes;
        if (source.Clip is null || lobbyThemes.Contains(source.Clip) != (themes == lobbyThemes))
            Play(source, game.CurrentMainTheme = PickNext(themes, game.CurrentMainTheme));
        if (source.Clip != game.CurrentMainTheme)
        {
            if (Fade(source, 0, fadeOutOther) <= Inaudible)
                Play(source, game.CurrentMainTheme);
        }
        else if (source.IsPlaying)
            Fade(source, Volume, FadeIn);
        else if (Fade(source, 0, fadeOutEnded) <= Inaudible)
            source.Clip = null;
    }

    static AudioClip PickNext(IReadOnlyList<AudioClip> themes, AudioClip? last) =>
        Rng.Pick(themes.Where(theme => themes.Count == 1 || theme != last).ToList());

    static float Fade(AudioSource source, float to, float rate) =>
        source.Volume = Maths.Lerp(source.Volume, to, Time.Delta * rate);

    static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
