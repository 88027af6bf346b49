using Kelvo.Game.Shell;

namespace Kelvo.Content.Kit.Widgets;

/// <summary>The four beats before a race or a duel.</summary>
public static class CountDownKit
{
    const float Lead = 0.35f,
        Beat = 0.8f,
        LastBeat = 0.45f;

    static readonly Color[] Colors = [Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Mint];

    /// <summary>The widest a word is laid out: <see cref="Show"/> swells it by about a tenth, and it must still fit a seat's pane.</summary>
    const float WordWidth = Seat.PaneSize * 0.78f;

    /// <summary>Four words, one over the other, for <see cref="Build"/> to show in turn.</summary>
    public static Widget Words(out Label[] labels, float size = 300)
    {
        labels =
        [
            .. ((string[])["3", "2", "1", "GO!"]).Select(
                (word, i) => Ui.Title(word, size, WordWidth, Colors[i].Lighter(0.15f))
            ),
        ];
        return Ui.Group(labels);
    }

    /// <summary>A hidden sheet with the rule and its animation. Each set of words is one player's.</summary>
    public static Widget Build(CountDown rule, IEnumerable<Label[]> words, params IEnumerable<Element> contents)
    {
        rule.sfx_CountDown = Sfx.CountDown;
        Action[] sounds = [rule.Play_Sound_0, rule.Play_Sound_1, rule.Play_Sound_2, rule.Play_Sound_3];
        var clip = new AnimationClip(Lead + 3 * Beat + LastBeat).Event(Lead + 3 * Beat + LastBeat, rule.Run);
        for (int i = 0; i < sounds.Length; i++)
        {
            float start = Lead + i * Beat;
            clip.Event(start, sounds[i]);
            foreach (var label in words.Select(set => set[i]))
                clip.Track(time => Show(label, (time - start) / Beat));
        }
        return Ui.Sheet(contents).Named("Count-down").Hidden().With(rule, new Animator(clip));
    }

    static void Show(Label word, float share)
    {
        word.Shown = share is >= 0 and < 1;
        word.LocalScale = new(float.Lerp(0.56f, 1, Ease.Back(share * 3.5f)) + 0.1f * share);
        word.Opacity = Maths.Clamp01((1 - share) * 7);
    }
}
