/*
 * Builds what lies on top of the maze duel: the bar between the halves, each seat's swipe pane and
 * scoreboard, and the sign of the ghost chase. The methods work apart from each other and return
 * finished widgets, along with the parts that change in play: Scores gives out a MazeScore,
 * ChaseSign the arrow. Scores takes its label clips from Flash, and SwipeArea takes its
 * demonstration from Lesson.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Actions.Maze;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Actions.Maze;

/// <summary>What lies over the two views of the maze.</summary>
[SoundBank]
static class MazeScreen
{
    public static readonly AudioClip Special = Synth.Effect(
        "Maze special",
        0.75f,
        s =>
        {
            s.Run(0, 0.06f, 0.3f, Timbres.Pluck, 65, 72, 69, 77, 81);
            s.Note(0.3f, 0.4f, 89, Timbres.Bell);
        },
        -7
    );
    static readonly AudioClip Chink = Synth.Effect("Maze coin", 0.16f, s => s.Note(0, 0.1f, 91, Timbres.Marimba), -20);

    static readonly Sprite Arrow = new Sprite(300, 130).Inked("M8 65L84 8V34H190V96H84V122z", Hurt.Glossy(), 7);
    static readonly Sprite Robot = Icons
        .New()
        .Inked(Paths.Circle(50, 50, 45), White)
        .Stroke("M50 32V18", Ink, 4)
        .Inked(Paths.Circle(50, 17, 5), Hurt, 2)
        .Inked(Paths.Rect(25, 32, 50, 44, 8), Blue.Glossy(), 3.5f)
        .Stroke("M33 43L45 48M67 43L55 48", Ink, 4)
        .Fill(Paths.Circle(39, 53, 4) + Paths.Circle(61, 53, 4), Ink)
        .Fill(Paths.Rect(37, 63, 26, 7, 2), White);

    public static Image Divider() =>
        new Image
        {
            Stretch = Vector2.UnitY,
            Size = new(12, 0),
            Color = Ink,
        };

    /// <summary>A seat's half of the screen takes its swipes; each of its keys is a whole swipe.</summary>
    public static MazeArena_Swipe_Control_Area SwipeArea(Seat seat, MazeArena_Player_Controller player)
    {
        // One Lesson widget goes both to the rule and into the pane below, so what the rule does
        // to Tutorial_Hand shows on the screen. A second call to Lesson would give the rule a hand
        // that is not in the pane.
        var rule = new MazeArena_Swipe_Control_Area { Player = player, Tutorial_Hand = Lesson(seat) };
        var area = new DragArea($"Swipe {seat.Number}")
        {
            SwipeKeys = seat.Move,
            SteersOwnView = true,
            OnDown = rule.OnPointerDown,
            OnDrag = (position, _) => rule.OnDrag(position),
        };
        return seat.Pane(area.Filling(), rule.Tutorial_Hand).Add(rule);
    }

    public static Widget Scores(Seat seat, out MazeScore score)
    {
        // Starts blank. The clips below drive its colour, opacity and scale, while its text is
        // left to the holder of the MazeScore.
        var change = Ui.Title("", 52, 150).At(-seat.Side * 230, 0);
        var chink = new AudioSource();
        // Idle keeps the label invisible; the two flashes start by the trigger names given here,
        // so callers must use the same strings.
        var anim = new Animator(
            new("Idle", new AnimationClip(1).Track(_ => change.Opacity = 0)),
            new("Collect", Flash(change, Mint.Lighter(), 0.7f).Event(0.01f, () => chink.PlayOneShot(Chink)))
            {
                Trigger = "Collect",
            },
            new("Lost", Flash(change, Hurt, 1.6f)) { Trigger = "Lost" }
        );
        var pane = seat.Pane(
            DuelKit.Scoreboard(seat, Ui.Hearts(MazeArena_Manager.Hearts, 64, out var hearts), 470),
            Ui.CoinCounter(out var coins).At(Anchor.Top, seat.Side * 290, -150).With(change, anim, chink)
        );
        score = new(hearts, coins, change, anim);
        return pane;
    }

    /// <summary>An arrow between the two views that points at the chased player's; there is none without ghosts.</summary>
    public static Node ChaseSign(Widget screen, MazeArena_Ghost leader)
    {
        var arrow = Ui.Icon(Arrow, 300);
        var sign = Ui.Group(arrow, Ui.Icon(Robot, 124)).At(Anchor.Bottom, 0, 100);
        // The check hangs on the screen, not on the sign, since the sign is what it hides. The
        // arrow alone is returned, so turning it leaves the robot upright.
        screen.With(sign).EachFrame(_ => sign.Shown = leader.IsActive());
        return arrow;
    }

    /// <summary>
    /// Opacity holds at 1 until the last quarter second, then falls evenly: with seconds = 0.7,
    /// time 0.6 gives 0.1 * 4 = 0.4. The easing of the scale gets its full input after a sixth of a
    /// second.
    /// </summary>
    static AnimationClip Flash(Label text, Color color, float seconds) =>
        new AnimationClip(seconds).Track(time =>
            (text.Color, text.Opacity, text.LocalScale) = (
                color,
                Maths.Clamp01((seconds - time) * 4),
                new(float.Lerp(0.7f, 1, Ease.Back(time * 6)))
            )
        );

    /// <summary>A hand that swipes toward each of the seat's keys in turn.</summary>
    static Widget Lesson(Seat seat)
    {
        Vector2[] ways = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];
        // Each quarter of t takes the next of the ways: t = 0.3 gives 1.2, so entry 1 (right) with
        // an easing input of 0.2 * 1.5 = 0.3. The outer % 4 keeps the index in range when t
        // reaches 1.
        var hand = Ui.Icon(Icons.Hand, 96)
            .Animated(
                4,
                loop: true,
                (image, t) =>
                    image.LocalPosition = new(
                        ways[(int)(t * 4) % 4] * 70 * Ease.InOut(t * 4 % 1 * 1.5f) + new Vector2(8, -38),
                        0
                    )
            );
        return Ui.Pill(290, 290)
            .At(Anchor.Bottom, seat.Side * 300, 130)
            .With(Ui.KeyCross(seat.Move, seat, 102), hand, Ui.Title("Swipe or press", 38, 300).At(0, 178));
    }
}
