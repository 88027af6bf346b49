/*
 * Builds the panel that opens over the level list to show one level: its picture and stars, a
 * difficulty chooser, hearts and bonus, and the buttons that start it. The buttons call the
 * Lobby_Panel_Stage_Select_Detail rule, which is constructed last from the widgets it works on.
 * Some of the layout follows the rule's choices by itself, through frame callbacks that watch what
 * is in view.
 */
using Kelvo.Game.Lobbies.Stages;

namespace Kelvo.Content.Lobbies.Stages;

static class LevelDetailPanel
{
    public static Lobby_Panel_Stage_Select_Detail Build()
    {
        // Both the button lambdas and the picture's frame callback use this variable, so none of
        // them may run before the assignment at the end of Build.
        Lobby_Panel_Stage_Select_Detail rule = null!;
        // One order above the level list, which is at CanvasOrder.Page, so the panel covers it.
        // The picture is looked up each frame from rule.Stage_Slot, so that must hold a slot by
        // the time the callback runs. The bonus pill stands at x = 320 beside the hearts, and
        // moves to 210, the middle of the right-hand column, when they are hidden.
        var canvas = new Canvas("Level detail", CanvasOrder.Page + 1)
            .Hidden()
            .With(
                Ui.Panel(1160, 560)
                    .At(300, 75)
                    .Popping(from: 0.9f)
                    .With(
                        Ui.Ribbon("", out var name, width: 620).At(Anchor.Top, -110, -4),
                        Ui.Plate(Faces.Well, 400, 300)
                            .At(-340, 60)
                            .EachFrame(card => card.Sprite = LevelArt.Of(rule.Stage_Slot.Map_Level)),
                        LevelListPage.StarRow(116, out var stars).At(-340, -170),
                        Ui.Text("Learn the ropes on a practice course.", 44, 600, lines: 2)
                            .At(210, 130)
                            .As(out var lessonHint),
                        Ui.Group(
                                Ui.Pill(560, 100).Tinted(0x3A3170),
                                Ui.IconButton("Previous difficulty", Icons.Back, () => rule.Previous_Difficulty())
                                    .At(-270, 0)
                                    .OnKeys(Key.Left, Key.A),
                                Ui.IconButton("Next difficulty", Icons.Next, () => rule.Next_Difficulty())
                                    .At(270, 0)
                                    .OnKeys(Key.Right, Key.D)
                            )
                            .At(210, 140)
                            .As(out var chooser),
                        Ui.Title("", 60, 400).At(210, 142).As(out var difficulty),
                        Ui.Pill(170, 84)
                            .Tinted(0x3A3170)
                            .At(-20, 10)
                            .As(out var hearts)
                            .With(
                                Ui.Icon(Icons.Heart, 92).At(Anchor.Left, 30, 0),
                                Ui.Title("", 56, 80).At(30, 0).As(out var heartCount)
                            ),
                        Ui.Pill(420, 84)
                            .Tinted(0x3A3170)
                            .At(320, 10)
                            .EachFrame(pill => pill.AnchoredX = hearts.Shown ? 320 : 210)
                            .With(
                                Ui.Icon(Icons.Coin, 92).At(Anchor.Left, 30, 0),
                                Ui.Title("", 44, 310, Palette.Yellow).At(34, 0).As(out var bonus)
                            ),
                        Ui.VideoButton(
                                "Play with hearts",
                                () => rule.Play_Single_Plus_Heart(),
                                out var extra,
                                Icons.Heart,
                                290,
                                124
                            )
                            .At(30, -160)
                            .As(out var withHearts),
                        Play(() => rule.Play_Single()).Pulsing(0.03f).As(out var firstPlay),
                        Play(() => rule.Play_Single()).As(out var play),
                        Ui.Button("PLAY", Faces.Yellow, () => rule.Play_Tutorial(), Icons.Play, 480, 150)
                            .Named("Play tutorial")
                            .At(210, -155)
                            .OnKeys(Key.Enter, Key.Space)
                            .Pulsing(0.03f)
                            .As(out var tutorial)
                    )
            );
        // Set here because VideoButton hands its extra label back through an out variable. The
        // text is fixed and isn't read from the rule, so it has to be kept in step with what
        // Play_Single_Plus_Heart gives.
        extra.Text = "+2";
        // The hint takes nearly the same place as the difficulty chooser. The rule isn't given the
        // hint, so it follows the tutorial button, while the chooser and the hearts go to the rule
        // as Race_Only.
        canvas.EachFrame(_ => lessonHint.Shown = tutorial.Shown);
        // Two similar play buttons go in: firstPlay, which pulses, as Button_Play, and play, which
        // doesn't, as Button_Play_Coins.
        return canvas.Add(
            rule = new()
            {
                Level_Name_Text = name,
                Stars = stars,
                Difficulty_Text = difficulty,
                Difficulty_Starting_Heart_Text = heartCount,
                Difficulty_Reward_Coin_Text = bonus,
                Race_Only = [chooser, hearts],
                Button_Play = firstPlay,
                Button_Play_Coins = play,
                Button_Plus_Heart = withHearts,
                Button_Play_Tutorial = tutorial,
                Active_Sprite = Faces.Green,
                Lock_Sprite = Faces.Grey,
            }
        );
    }

    /// <summary>
    /// Both buttons made here share one place, name and set of keys, so they are alternatives:
    /// shown together they would cover each other and both listen for Enter and Space.
    /// </summary>
    static Button Play(Action onClick) =>
        Ui.Button("PLAY", Faces.Yellow, onClick, Icons.Play, 345, 150)
            .Named("Play")
            .At(367, -160)
            .OnKeys(Key.Enter, Key.Space);
}
