/*
 * Builds the result board of a race for one, with a sheet for a win, a sheet for a loss, and the
 * stars and ribbon above them. Build makes the star groups first, because the canvas takes in
 * their nodes, and adds the rule last, because it needs the widgets caught on the way. Stars and
 * StarAt place the stars, and Reveal makes the clips that bring them out one by one. The other
 * boards borrow PriceButton, so a change to it shows there too.
 */
using Kelvo.Game.Runner.Boards;
using static Kelvo.Content.Runner.Racing;

namespace Kelvo.Content.Runner.Boards;

static class ResultBoard
{
    /// <summary>What clears a level; the count-down of a race alone says it first.</summary>
    public const string Goal = "Finish in the first three to clear the level";

    /// <summary>
    /// The time between two stars in the groups of one and two; the group of three has beats of its
    /// own.
    /// </summary>
    const float StarBeat = 0.35f;

    /// <summary>
    /// The rule shows one of the two sheets. The ribbon asks on each frame whether the win sheet is
    /// shown and turns gold or grey to match, so nothing else needs to set its colour.
    /// </summary>
    public static Gameplay_Result_Board Build()
    {
        // A group's index is one less than its number of stars: groups[0] holds one and groups[2]
        // holds three.
        Gameplay_Result_Board.StarGroup[] groups = [.. Enumerable.Range(1, 3).Select(Stars)];
        // The groups of one and two get a single clip each. The last group is left out, as it gets
        // its animator below.
        for (int i = 0; i < 2; i++)
            groups[i].Group.Add(new Animator(Reveal(groups[i], StarBeat)));
        // Three states, Star_3_Win_0 to Star_3_Win_2, show the same stars at different paces, with
        // clips 1.05, 0.98 and 1.155 long. A new beat here needs no other change to the clips,
        // since Reveal works out the length.
        var threeStars = groups[2]
            .Group.Add(
                new Animator(
                    ((float[])[0.3f, 0.28f, 0.33f]).Select(
                        (beat, i) => new AnimationState($"Star_3_Win_{i}", Reveal(groups[2], beat))
                    )
                )
            );
        // The board leaves the middle of the picture to the runner's dance or sulk.
        var board = new Canvas("Result", CanvasOrder.Board)
            .Hidden()
            .With(
                Ui.Backdrop(0.22f),
                Ui.Sheet(
                        Ui.Rays(900).At(0, 250),
                        Ui.Confetti().At(0, 200),
                        Ui.VideoButton("Claim x5", () => Race.Result.Claim_AD(), out var fiveFold, Icons.Coin)
                            .At(Anchor.Bottom, 260, 130)
                            .Popping()
                            .As(out var claimVideo),
                        PriceButton("Claim", "Claim", () => Race.Result.Claim(), out var coins)
                            .Sized(520, 130)
                            .At(Anchor.Bottom, -260, 130)
                            .OnKeys(Key.Enter)
                            .Popping()
                            .As(out var claim)
                    )
                    .As(out var win),
                Ui.Sheet(
                        Ui.Title(Goal, 46, 1200).At(0, 60),
                        PriceButton("Retry for coins", "Retry now", () => Race.Result.Retry_Coins(), out var price)
                            .At(Anchor.Bottom, 0, 290),
                        Ui.VideoButton("Retry +2", () => Race.Result.Continue_Heart_Ad(), out _, Icons.Heart, 520)
                            .At(Anchor.Bottom, 280, 130)
                            .As(out var retryVideo),
                        Ui.Button(
                                "Retry",
                                Faces.Blue,
                                Ui.Sounding(Sfx.Start, () => Race.Result.Retry()),
                                Icons.Retry,
                                520
                            )
                            .At(Anchor.Bottom, -280, 130)
                            .Popping()
                            .As(out var retry),
                        Ui.IconButton(
                                "Leave",
                                Icons.Home,
                                Ui.Sounding(Sfx.Close, () => Race.Result.OnButtonPressed_Exit())
                            )
                            .At(Anchor.TopLeft, 88, -84)
                            .OnKeys(Key.Escape)
                            .As(out var exit)
                    )
                    .As(out var lose),
                Ui.Group(Enumerable.Range(0, 3).Select(i => StarAt(Icons.StarEmpty, i)))
                    .With(groups.Select(group => group.Group))
                    .At(0, 235),
                Ui.Ribbon("", out var title, Ui.GoldRibbon, 860)
                    .At(0, 430)
                    .Popping()
                    .EachFrame(ribbon => ribbon.Sprite = win.Shown ? Ui.GoldRibbon : Ui.GreyRibbon)
            );
        return board.Add(
            new Gameplay_Result_Board
            {
                Active_Sprite = Faces.Green,
                Lock_Sprite = Faces.Grey,
                Button_Exit = exit,
                Star_Groups = groups,
                Star_3_Animator = threeStars,
                Ribbon_Text = title,
                Star_3_Win_Clips = Sfx.ThreeStars,
                Star_2_Win_Clip = Sfx.TwoStars,
                Star_1_Win_Clip = Sfx.OneStar,
                Lose_Clip = Sfx.Lose,
                Win = win,
                Lose = lose,
                Claim_Coins_AD_Text = fiveFold,
                Claim_Coins_Text = coins,
                Retry_Price_Text = price,
                Button_Claim = claim,
                Button_Retry_Heart = retry,
                Button_Claim_AD = claimVideo,
                Button_Retry_Heart_AD = retryVideo,
            }
        );
    }

    /// <summary>A yellow button with a word, a coin and an amount.</summary>
    public static Button PriceButton(string name, string word, Action onClick, out Label amount) =>
        Ui.Pressable(
            name,
            Faces.Yellow,
            560,
            130,
            onClick,
            Ui.Title(word, 54, 210).At(-125, 6),
            Ui.Icon(Icons.Coin, 72).At(30, 6),
            Ui.Title("", 54, 160, align: TextAlign.Left).At(152, 6).As(out amount)
        );

    /// <summary>
    /// Empty and gold stars are both placed by this, so a gold one lands exactly on its empty
    /// outline. Index 0 stands at x -200, smaller, lower and turned by 14; index 1 is upright in
    /// the middle; index 2 mirrors the first.
    /// </summary>
    static Image StarAt(Sprite sprite, int index) =>
        Ui.Icon(sprite, index == 1 ? 220 : 180)
            .At((index - 1) * 200, index == 1 ? 15 : -10)
            .Turned(0, 0, (1 - index) * 14);

    /// <summary>
    /// The stars start hidden, as does their group, so showing the group alone reveals none until
    /// its clip runs.
    /// </summary>
    static Gameplay_Result_Board.StarGroup Stars(int count)
    {
        Node[] stars = [.. Enumerable.Range(0, count).Select(i => StarAt(Icons.Star, i).Hidden().Popping(from: 1.25f))];
        return new(Ui.Group(stars).Hidden(), stars);
    }

    /// <summary>
    /// The number of stars shown is the count of whole beats gone by. At a beat of 0.35 they come
    /// at 0.35, 0.7 and 1.05, and the clip ends at 1.225, half a beat after the third. Smaller
    /// groups use the same length, so ShowFirst is also asked for more stars than they have.
    /// </summary>
    static AnimationClip Reveal(Gameplay_Result_Board.StarGroup group, float beat) =>
        new AnimationClip(3.5f * beat).Track(time => group.Stars.ShowFirst((int)(time / beat)));
}
