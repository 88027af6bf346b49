/*
 * Builds the sums duel, in which each player picks an answer and a sword flies at the rival's
 * pupil. Build makes both avatars first, because each side's sword needs the other's as its
 * target, then the sides, and last the manager that ties them together. A press or key goes
 * through AnswerButton to the manager's Select_Answer. A hit shows on the avatar's overlay, whose
 * clip shakes the pupil and calls Calculate_Question at its end. Answers, buttons and key pictures
 * are matched by their index in seat.Answers.
 */
using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Board.Arithmetic;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Board.Arithmetic;

/// <summary>Two pupils with toy swords in a classroom.</summary>
[Duel(Mode_2_Players.Math_Duel)]
public static class ArithmeticDuel
{
    const float SwordSpeed = 1900,
        HitSeconds = 1.1f;
    /// <summary>
    /// Also bounds the table below. Range takes a count, so LargestFactor - 1 gives the factors 2
    /// to 12, and a factor stays only if its partner is in that range too. 24 keeps 2, 3, 4, 6, 8
    /// and 12; 26 is left out, as 2 would need 13.
    /// </summary>
    const int LargestFactor = 12;

    /// <summary>Every number of the times tables from 2 × 2 to 12 × 12, with its factors in them.</summary>
    public static readonly IReadOnlyList<MathDuel_Number> Numbers =
    [
        .. from number in Enumerable.Range(1, LargestFactor * LargestFactor)
        let factors = Enumerable
            .Range(2, LargestFactor - 1)
            .Where(factor => number % factor == 0 && number / factor is >= 2 and <= LargestFactor)
            .ToList()
        where factors.Count > 0
        select new MathDuel_Number(number, factors),
    ];

    static readonly Sprite Slate = Faces.Tile(0x1F6B5C);
    static readonly Sprite Wrong = Icons.New().InkedLine("M24 24L76 76M76 24L24 76", Palette.Hurt, 18, 6);
    static readonly Sprite Burst = Icons
        .New()
        .Inked(
            Paths.Outline(50, 50, Outlines.Star(11, 46, 31)),
            new Paint(Palette.Yellow, Palette.Hurt, Radial: true),
            2
        );
    /// <summary>
    /// Looked up by seat.Number - 1, so the order has to be that of the seats' numbers. Each is
    /// drawn pointing right, with the grip in its player's colour.
    /// </summary>
    static readonly Sprite[] Swords =
    [
        .. Seat.Both.Select(seat =>
            new Sprite(240, 90)
                .Inked("M70 29H198L232 45L198 61H70z", new Paint(Palette.White, 0xB4C0EE))
                .Stroke("M84 45H192", Palette.Slate, 3)
                .InkedLine("M22 45H64", seat.Color, 15)
                .InkedLine("M66 15V75", Palette.Yellow, 14)
                .Inked(Paths.Circle(18, 45, 12), Palette.Yellow.Glossy())
        ),
    ];

    public static Node Build()
    {
        // The sides' callbacks need the manager and the manager needs the sides. The lambdas
        // capture the variable and read it only when an answer is picked, so it must be assigned
        // before then.
        MathDuel_Manager manager = null!;
        var countDown = new MathDuel_Count_Down();
        var (first, second) = (Avatar(Seat.One), Avatar(Seat.Two));
        var one = Side(Seat.One, first, second, answer => manager.Select_Answer(answer));
        var two = Side(Seat.Two, second, first, answer => manager.Select_Answer(answer));
        manager = new()
        {
            Numbers = Numbers,
            P1 = one.Player,
            P2 = two.Player,
            Gameplay = Ui.Sheet(one.Question, two.Question),
            Count_Down = countDown,
            MainThemes = Themes.Thoughtful,
            sfx_Win_Clip = Sfx.Win,
        };
        // The swords come after the pupils and the questions so that they are drawn over them.
        // Only the questions are in the manager's Gameplay sheet, so the pupils and swords don't
        // depend on it being shown.
        return new Node("Math duel").With(
            manager,
            Skies.Weather(Skies.Classroom),
            Classroom.Build(),
            DuelKit.Screen(
                TapDuelKit.UntilResult(
                    one.Pupil,
                    two.Pupil,
                    manager.Gameplay,
                    one.Player.Sword.Node,
                    two.Player.Sword.Node
                ),
                DuelKit.CountDown(countDown, "Be the first to pick the right answer!", seat => seat.Answers)
            )
        );
    }

    static Widget Avatar(Seat seat)
    {
        // Needs a running game manager whose lobby already holds a portrait for this seat.
        var portrait = KelvoGameManager.Instance!.Lobby_Simulator.Player_Rewarded[seat.Number - 1];
        var stand = PlayerStand.Build(seat, portrait, 400);
        var overlay = Ui.Group(
                Ui.Icon(Burst, 210).At(-seat.Side * 60, -30).Popping(from: 0.2f),
                Ui.Title("-1", 96, 130).At(seat.Side * 230, 70).Popping().With(Ui.Icon(Icons.Heart, 90).At(0, -90))
            )
            .Hidden();
        // The shake is at most 22 to a side and is scaled by Ease.In of the time left, from 1 down
        // to 0, so the stand is back in its place when the event fires.
        var hit = new AnimationClip(HitSeconds)
            .Track(time => stand.AnchoredX = 22 * Maths.Wave(time * 7) * Ease.In(1 - time / HitSeconds))
            .Event(HitSeconds, overlay.Add(new MathDuel_UI_Losing()).Calculate_Question);
        // The overlay's Shown is the one sign of a hit: the portrait plays its losing animation
        // for as long as it is set and goes back to idle after.
        return Ui.Group(stand, overlay.With(new Animator(hit)))
            .Sized(200, 260)
            .At(0, 180)
            .With(
                new MathDuel_Avatar
                {
                    Type = seat.Player,
                    UI = overlay,
                    Hit_Clip = TapDuelSounds.SwordHit,
                }
            )
            .EachFrame(_ => portrait.Rig.Anim.Play(overlay.Shown ? "Lose 0" : "Idle"));
    }

    static (MathPlayer Player, Widget Pupil, Widget Question) Side(
        Seat seat,
        Widget avatar,
        Widget rival,
        Action<MathDuel_Answer> select
    )
    {
        const int Lives = MathPlayer.StartingLives;
        Label[] lives = [.. Enumerable.Range(1, Lives).Select(life => Ui.Text($"{life}", 38, 50))];
        var health = Ui.Bar("Health", 640, seat.Color.Darker(0.1f), 68)
            .At(20, 430)
            .With(Ui.Row(626f / Lives, lives), Ui.Icon(Icons.Heart, 96).At(Anchor.Left, -32, 0));
        // The right-hand assignment runs first, so Max is already raised when Value is set to the
        // full number of lives.
        health.Value = health.Max = Lives;
        // Starts empty and is filled by the out arguments below. The spread runs the query at
        // once, so every slot has its answer before the player gets the array.
        var answers = new MathDuel_Answer[seat.Answers.Length];
        // The empty group marks the place where the sword rests, and moves with the pupil's pane.
        var pupil = seat.Pane(avatar, health, Ui.Group().At(-seat.Side * 290, 170).As(out var rest));
        // Both rows have the same length and the same spacing of 214, which puts each key right
        // under the answer it gives.
        var question = seat.Pane(
            Ui.Plate(Slate, 840, 150).At(0, -140).With(Ui.Title("", 104, 760).At(0, 6).As(out var equation)),
            Ui.Row(214, [.. answers.Select((_, i) => AnswerButton(seat, i, select, out answers[i]))]).At(0, -305),
            Ui.Row(214, [.. seat.Answers.Select(key => AnswerKey.Build(key, seat))]).At(0, -430)
        );
        var sword = new MathDuel_Sword
        {
            Type = seat.Player,
            Target = rival,
            Origin_Pos = rest,
            Speed = SwordSpeed,
            Flight_Clip = TapDuelSounds.SwordFlight,
            Enabled = false,
        };
        // Gives the sword its node, which Build later puts on the screen.
        Ui.Icon(Swords[seat.Number - 1], 260).Add(sword);
        return (
            new()
            {
                Sword = sword,
                Question_Text = equation,
                UI_Answers = answers,
                Slider_Health = health,
                Health_Texts = lives,
            },
            pupil,
            question
        );
    }

    /// <summary>It answers on going down, so that a finger is as quick as a key.</summary>
    static Button AnswerButton(Seat seat, int index, Action<MathDuel_Answer> select, out MathDuel_Answer answer)
    {
        var button = Ui.Pressable(
            $"Answer {seat.Number}-{index + 1}",
            Faces.Of(seat.Player),
            198,
            160,
            null,
            Ui.Title("", 84, 160).At(0, 10).As(out var text),
            Ui.Icon(Icons.Check, 120).At(50, 66).Hidden().Popping(from: 0.2f).As(out var right),
            Ui.Icon(Wrong, 110).At(50, 66).Hidden().Popping(from: 0.2f).As(out var wrong)
        );
        // A lambda can't capture an out parameter, so it takes this local. The button is made
        // without an action, because the answer needs the button's own label and marks first.
        var own = answer = new(seat.Player, index, text, right, wrong);
        (button.OnPress, button.Focusable) = (() => select(own), false);
        return button.OnKeys(seat.Answers[index]);
    }
}
