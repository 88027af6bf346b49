/*
 * Works out which cameras, sticks, jump buttons, hearts and hints are on the screen.
 * RadidAvurov_SimulatorManager drives it from its update: ShowControls first, then LayOut, then
 * ShowHearts where the stage calls for it. The controls follow from the stage, the mode, the open
 * boards and the runners that are active. In the tutorial ShowControls hands over to ShowLesson,
 * which also goes by the prompts that are up.
 */
using Kelvo.Game.Lobbies;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Runner;

/// <summary>The race's cameras, controls and hints, and when each is shown.</summary>
public sealed class RaceScreen : RaceBehaviour
{
    public required Camera Camera_Player_1_Gameplay { get; init; }
    public required Camera Camera_Player_2_Gameplay { get; init; }
    public required Node Single_UI { get; init; }
    public required Node Dual_UI { get; init; }
    public required Node Joystick_Canvas { get; init; }
    public required Node Joystick_Single { get; init; }
    public required Node Joystick_Dual { get; init; }
    public required Node Joystick_Dual_Player_1 { get; init; }
    public required Node Joystick_Dual_Player_2 { get; init; }

    /// <summary>The single player's, then those of players 1 and 2.</summary>
    public required IReadOnlyList<Node> Jump_Buttons { get; init; }

    /// <summary>Entry k shows k + 1 hearts.</summary>
    public required IReadOnlyList<Animator> Heart_Displays { get; init; }

    /// <summary>The prompt that teaches the stick.</summary>
    public required Node Tutorial_Js { get; init; }

    /// <summary>The prompt that teaches the jump.</summary>
    public required Node Tutorial_Jump { get; init; }

    public required Label Tutorial_Text { get; init; }

    /// <summary>The hint's ground and icon.</summary>
    public required Node System_Icon { get; init; }

    /// <summary>More hearts than there are displays for leave them as they are.</summary>
    public void ShowHearts(int count)
    {
        // Entry count - 1 is the one shown: a count of 2 shows entry 1 alone, and 0 matches no
        // entry, which hides them all.
        for (int i = 0; i < Heart_Displays.Count && count <= Heart_Displays.Count; i++)
            Heart_Displays[i].SetShown(i == count - 1);
    }

    /// <summary>
    /// The lookup yields null for a count of 0 or one beyond the last display, and the trigger then
    /// goes nowhere.
    /// </summary>
    public void AnimateHearts(int count, string trigger) =>
        Heart_Displays.ElementAtOrDefault(count - 1)?.SetTrigger(trigger);

    public void LayOut(bool dual)
    {
        Camera_Player_1_Gameplay.Node.LocalEuler = new(0, 0, dual ? 90 : 0);
        // In a duel both viewports keep the full width of 1 but start at -0.5 and 0.5, so they
        // meet in the middle of the screen. Player 2's camera needs no values for a single race,
        // as its parent is hidden then.
        Camera_Player_1_Gameplay.Viewport = new(dual ? -0.5f : 0, 0, 1, 1);
        Camera_Player_2_Gameplay.Node.LocalEuler = new(0, 0, -90);
        Camera_Player_2_Gameplay.Viewport = new(0.5f, 0, 1, 1);
        Camera_Player_2_Gameplay.Node.Parent!.Shown = Dual_UI.Shown = Joystick_Dual.Shown = dual;
        Single_UI.Shown = Joystick_Single.Shown = !dual;
    }

    public void ShowControls(RadidAvurov_SimulatorManager race)
    {
        bool blocked =
            race.Result.Board.Active
            || race.Result_Dual.Board.Active
            || race.Roulette.Board.Active
            || race.Pause.IsActive()
            || race.Setting.IsActive();
        // Follows player 1 alone. The duel's controls test their own runner instead, so that one
        // player's absence leaves the other's stick in place.
        bool ready =
            !blocked && race.Player_1_Controller.IsActive() && !Lobby.Rating.IsActive() && !Lobby.Shop.IsActive();
        bool started = race.Stage != Enum_Stage_Game.Waiting;
        if (Mode == Gameplay_Mode.Tutorial)
        {
            ShowLesson(race, ready && !race.Count_Downs[0].IsActive(), started);
            return;
        }
        Tutorial_Js.Shown = Tutorial_Jump.Shown = System_Icon.Shown = false;
        // In a duel the canvas stays up even under an open board, because each player's stick is
        // hidden by itself below.
        Joystick_Canvas.Shown = ready || Mode == Gameplay_Mode.Dual;
        Jump_Buttons[0].Shown = ready && started;
        Jump_Buttons[1].Shown = Joystick_Dual_Player_1.Shown =
            !blocked && started && race.Player_1_Controller.IsActive();
        Jump_Buttons[2].Shown = Joystick_Dual_Player_2.Shown =
            !blocked && started && race.Player_2_Controller.IsActive();
    }

    void ShowLesson(RadidAvurov_SimulatorManager race, bool ready, bool started)
    {
        string map = KelvoGameManager.Playing_Map.Map_Name;
        bool firstLesson = map == Map_Level.RunLesson;
        bool steering = Joystick_Canvas.Shown = ready && !Tutorial_Jump.Active;
        // In the running lesson the jump prompt takes the stick away and leaves this button.
        // Pressing it hides the prompt through Jump_Player_1, the stick returns, and the button
        // then stays only if tutorial_Allow_Jump is set.
        Jump_Buttons[0].Shown =
            started && (steering ? race.tutorial_Allow_Jump || !firstLesson : firstLesson && Tutorial_Jump.Active);
        System_Icon.Shown = race.Stage == Enum_Stage_Game.Playing && !Tutorial_Js.Active && !Tutorial_Jump.Active;
        if (firstLesson)
            Tutorial_Text.Text = "Go to the <color=yellow>Highlight Area</color>.";
        else if (map == Map_Level.FinalLesson)
            Tutorial_Text.Text = "<color=yellow>Win</color> the race.";
    }
}
