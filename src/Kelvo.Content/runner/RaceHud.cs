/*
 * Lays out everything drawn over a race and hands the parts to a RaceScreen. The canvas holds
 * controls for one player and for two at once, on separate sheets, and the RaceScreen receives
 * each sheet so that it can pick. Button handlers and frame callbacks ask Race for its state when
 * they run, not when the canvas is built.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Content.Runner.Boards;
using Kelvo.Game.Runner;
using Kelvo.Game.Runner.Boards;
using Kelvo.Game.Shell;
using static Kelvo.Content.Runner.Racing;

namespace Kelvo.Content.Runner;

/// <summary>What lies over a race in play.</summary>
static class RaceHud
{
    public static RaceScreen Build(Camera first, Camera second, out Gameplay_Count_Down[] countDowns)
    {
        // The first count-down is for a race alone and the second for a race of two; callers rely
        // on that order.
        countDowns = [new(), new()];
        var pause = Ui.Sounding(Sfx.Open, () => Race.Pause.Show());
        // One row for each number of hearts from 1 to 7, so the row for n hearts is at index n -
        // 1. They all lie in the same corner and start hidden.
        Animator[] hearts = [.. Enumerable.Range(1, 7).Select(Hearts)];
        // Index 0 is used as player 1's stick and 1 as player 2's below, so Seat.Both has to give
        // seat one first.
        Joystick[] sticks = [.. Seat.Both.Select(seat => DuelKit.Stick(seat, "Kelvo", ownView: true))];
        Button[] jumps =
        [
            DuelKit.ActionButton(Seat.One, "Jump", Icons.Up, () => Race.Jump_Player_1()),
            DuelKit.ActionButton(Seat.Two, "Jump", Icons.Up, () => Race.Jump_Player_2()),
        ];
        // Arguments are evaluated from left to right, so Words sets its group before words.At uses
        // it; swapping those two would not compile. Prompt's last argument points toward the
        // middle of the screen, 1 from the left corner and -1 from the right: its 800-wide plate
        // is centred 210 + 240 = 450 from the side and so stays 50 clear of it.
        var canvas = new Canvas("Race", CanvasOrder.Page).With(
            Ui.Sheet(
                    Ui.Sheet(Ui.Joystick("Joystick_Kelvo", null).At(Anchor.BottomLeft, 220, 220)).As(out var stick),
                    Ui.Sheet(Seat.One.Pane(sticks[0]), Seat.Two.Pane(sticks[1])).As(out var dualSticks)
                )
                .As(out var allSticks),
            Ui.Sheet(hearts.Select(display => display.Node))
                .As(out var single)
                .With(
                    Ui.ActionButton("Jump", Icons.Up, null, () => Race.Jump_Player_1(), 210)
                        .At(Anchor.BottomRight, -200, 210)
                        .As(out var jump),
                    Ui.Pill(820, 96)
                        .At(Anchor.Top, 0, -84)
                        .Hidden()
                        .Popping()
                        .As(out var hint)
                        .With(
                            Ui.Icon(Icons.Flag, 84).At(Anchor.Left, 60, 0),
                            Ui.Title("", 48, 660).At(40, 0).As(out var hintText)
                        ),
                    Prompt("Run with W A S D, or drag the stick", Anchor.BottomLeft, 1).As(out var stickPrompt),
                    Prompt("Jump with Space, or press the button", Anchor.BottomRight, -1).As(out var jumpPrompt),
                    PauseButton(pause).At(Anchor.TopRight, -88, -84)
                ),
            Ui.Sheet(
                    new Image
                    {
                        Color = Palette.Ink,
                        Stretch = Vector2.UnitY,
                        Size = new(12, 0),
                    },
                    Seat.One.Pane(jumps[0]),
                    Seat.Two.Pane(jumps[1]),
                    PauseButton(pause).At(Anchor.Top, 0, -72)
                )
                .As(out var dual),
            CountDownKit.Build(countDowns[0], [Words(out var words)], words.At(0, 200), Goal()),
            DuelKit.CountDown(countDowns[1], "First over the line wins!", DuelKit.MoveAndActionKeys)
        );
        // Jump_Buttons holds the single-player button first, then player 1's and player 2's. The
        // first two both make player 1 jump.
        return canvas.Add(
            new RaceScreen
            {
                Camera_Player_1_Gameplay = first,
                Camera_Player_2_Gameplay = second,
                Single_UI = single,
                Dual_UI = dual,
                Joystick_Canvas = allSticks,
                Joystick_Single = stick,
                Joystick_Dual = dualSticks,
                Joystick_Dual_Player_1 = sticks[0],
                Joystick_Dual_Player_2 = sticks[1],
                Jump_Buttons = [jump, .. jumps],
                Heart_Displays = hearts,
                Tutorial_Js = stickPrompt,
                Tutorial_Jump = jumpPrompt,
                Tutorial_Text = hintText,
                System_Icon = hint,
            }
        );
    }

    /// <summary>It goes once the race is decided.</summary>
    static Widget PauseButton(Action pause) =>
        Ui.Group(Ui.PauseButton(pause).As(out var button))
            .EachFrame(_ => button.Shown = Race.Stage != Enum_Stage_Game.Result);

    /// <summary>
    /// The goal of a race alone, over the count-down. The lessons have their own hints, and the race for two its own
    /// line.
    /// </summary>
    static Widget Goal()
    {
        var line = Ui.Pill(1240, 104)
            .At(Anchor.Top, 0, -84)
            .Popping()
            .With(Ui.Icon(Icons.Flag, 84).At(Anchor.Left, 64, 0), Ui.Title(ResultBoard.Goal, 48, 1060).At(40, 0));
        // The check runs on the sheet, which stays shown, and not on the line that it shows and
        // hides. It needs a game manager to exist by the first frame.
        return Ui.Sheet(line)
            .EachFrame(_ => line.Shown = KelvoGameManager.Instance!.Gameplay_Mode == Gameplay_Mode.Single);
    }

    /// <summary>
    /// Swaps the result and the out value of CountDownKit.Words, so that the labels can be written
    /// straight into the list passed to CountDownKit.Build while the group is still kept for
    /// placing.
    /// </summary>
    static Label[] Words(out Widget group)
    {
        group = CountDownKit.Words(out var labels);
        return labels;
    }

    static Animator Hearts(int count)
    {
        // Hearts are 84 apart but 88 wide, so they overlap slightly, and the row grows to the
        // right from the corner.
        var row = Ui.Group(Enumerable.Range(0, count).Select(i => Ui.Icon(Icons.Heart, 88).At(i * 84, 0)))
            .At(Anchor.TopLeft, 80, -76)
            .Hidden();
        // The whole row swells, not single hearts. The first state is the resting one by name, and
        // the second gives the stronger swell.
        return row.Add(new Animator(Swell("Default", 0.2f), Swell("Plus", 0.45f)) { RealTime = true });

        // Scale is 1 plus amount times the hump over 0.4 seconds, so where the hump is 1, Default
        // reaches 1.2 and Plus 1.45.
        AnimationState Swell(string name, float amount) =>
            new(name, new AnimationClip(0.4f).Track(time => row.LocalScale = new(1 + amount * Ease.Hump(time / 0.4f))))
            {
                // Each state is started by a trigger of its own name, so renaming one also changes
                // what callers must fire.
                Trigger = name,
            };
    }

    /// <summary>A line over a control in a bottom corner, and a hand that points at it.</summary>
    static Widget Prompt(string text, Vector2 corner, int inward) =>
        Ui.Group(
                Ui.Plate(Faces.White, 800, 120).At(inward * 240, 320).With(Ui.Text(text, 42, 730).At(0, 6)),
                Ui.Icon(Icons.Hand, 120).Turned(0, 0, 180).At(0, 215).Bobbing(14, 0.8f)
            )
            .At(corner, inward * 210, 210)
            .Hidden()
            .Popping();
}
