/*
 * Leads the player from the stars to the store page or to the feedback list, then on to whatever
 * lay behind the popup. OnEnable lays out the star page with the count kept from last time, Light
 * changes that count, and Rate branches on it. Each way out hides the board, which runs OnDisable,
 * and there the next screen is chosen from rating_Triggered and the state of the lobby and race.
 */
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using MyGame.Manager;

namespace Kelvo.Game.Lobbies;

/// <summary>Asks for stars. Five lead to the store page, fewer to a list of things that might be wrong.</summary>
public sealed class Lobby_Rating : GameBehaviour
{
    const float DeclineSeconds = 3;
    static readonly Color star_Active_Color = Color.White,
        star_Disable_Color = new(255, 255, 255, 125);

    /// <summary>How many are lit. It stays from one opening to the next.</summary>
    int star;

    public Node Board => Node;
    public required Node Popup_Rating { get; init; }
    public required Node Popup_Feedback { get; init; }

    /// <summary>Stands beside the board, which it outlasts.</summary>
    public required Node Popup_Thank_You_For_Rating_Us { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required Button Rate_Button { get; init; }
    public required Node Button_Decline { get; init; }
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Disable_Sprite { get; init; }
    public required Sprite Star_Active_Sprite { get; init; }
    public required Sprite Star_Disable_Sprite { get; init; }

    /// <summary>Each toggle with what its events' names end in.</summary>
    public required IReadOnlyList<(Toggle Toggle, string Event)> Reasons { get; init; }

    /// <summary>False if it was opened from the settings, to which it then returns.</summary>
    public bool rating_Triggered { get; set; }

    /// <param name="index">From 1 to 5.</param>
    public void OnSelected_Star(int index)
    {
        Light(index);
        PlaySound(KelvoAudio.ClickToggleClip);
    }

    public void Rate()
    {
        // With no star lit the button only looks disabled, so the press is turned away here.
        if (star == 0)
            return;
        // Set before the board can hide, so that a player who has rated is not sent back to the
        // settings, even if the popup was opened from there.
        rating_Triggered = true;
        Prefs.SetBool("IsRated", true);
        // With five stars in the list, 1 to 4 open the feedback page and 5 goes on to the store.
        if (star < Stars.Count)
        {
            Popup_Rating.Hide();
            Popup_Feedback.Show();
            PlaySound(KelvoAudio.ClickClip);
            return;
        }
        Host.Platform.StorePage.Open();
        PlaySound(KelvoAudio.Tap_To_Play_Clip);
        Popup_Thank_You_For_Rating_Us.Show();
        Board.Hide();
    }

    public void Send_Feedback()
    {
        // Each ticked reason is logged twice, alone and with the star count: at 3 stars, an event
        // name of "ads" gives rating_feedback_ads and rating_3_stars_feedback_ads.
        foreach (var (_, name) in Reasons.Where(reason => reason.Toggle.IsOn))
        {
            Host.Platform.Analytics.Log($"rating_feedback_{name}");
            Host.Platform.Analytics.Log($"rating_{star}_stars_feedback_{name}");
        }
        PlaySound(KelvoAudio.Tap_To_Play_Clip);
        // Must come after the loop, because hiding the board runs OnDisable, which unticks the
        // toggles.
        Board.Hide();
    }

    public void Later()
    {
        PlaySound(KelvoAudio.Close_UI_Clip);
        Board.Hide();
    }

    protected override void OnEnable()
    {
        Lobby.lobby_Panel_Stage_Select_Detail.Hide();
        PlaySound(KelvoAudio.Open_UI_Clip);
        Popup_Rating.Show();
        Popup_Feedback.Hide();
        Popup_Thank_You_For_Rating_Us.Hide();
        Light(star);
        StartRoutine(Invoke_Active());
    }

    /// <summary>
    /// Tests the lobby first, then the race; with neither active, nothing follows. A race that
    /// stands at a result that isn't lost goes on to its roulette, unless that is already up. Any
    /// other case returns to the settings if the popup came from there.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var (toggle, _) in Reasons)
            toggle.IsOn = false;
        var race = KelvoGameManager.Gameplay_Simulator;
        if (Lobby.IsActive())
        {
            // Reads the flag, so it has to run before the flag is cleared for the next opening.
            ReturnToSettings();
            rating_Triggered = false;
        }
        else if (!race.IsActive())
            return;
        else if (race.Stage == Enum_Stage_Game.Result && !race.Result.IsLost && !race.Roulette.IsActive())
            race.Result.Active_Roulette();
        else
            ReturnToSettings();
    }

    void ReturnToSettings()
    {
        if (!rating_Triggered)
            Lobby.UI_Setting.Show();
    }

    /// <summary>
    /// Takes a count, not a position: 3 lights Stars[0] to Stars[2] and dims the rest. Zero dims
    /// them all and greys the rate button.
    /// </summary>
    void Light(int count)
    {
        star = count;
        for (int i = 0; i < Stars.Count; i++)
            (Stars[i].Sprite, Stars[i].Color) =
                i < count ? (Star_Active_Sprite, star_Active_Color) : (Star_Disable_Sprite, star_Disable_Color);
        Rate_Button.Sprite = count > 0 ? Active_Sprite : Disable_Sprite;
    }

    /// <summary>In real time, because game time may stand still under the popup.</summary>
    IEnumerable<Wait> Invoke_Active()
    {
        Button_Decline.Hide();
        yield return Wait.RealSeconds(DeclineSeconds);
        Button_Decline.Show();
    }
}
