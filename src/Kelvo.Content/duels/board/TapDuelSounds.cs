/*
 * Synthesizes the sounds of the duels played on a board, one for a pair of cards and two for a
 * sword's flight and hit.
 */
using static Kelvo.Content.Kit.Sound.Synth;
using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Duels.Board;

[SoundBank]
static class TapDuelSounds
{
    public static readonly AudioClip Pair = Effect(
        "Card pair",
        0.7f,
        s => s.Run(0, 0.07f, 0.45f, Bell, 79, 83, 86, 91),
        -7
    );

    public static readonly AudioClip SwordFlight = Effect(
        "Sword flight",
        0.4f,
        s =>
        {
            s.Noise(0, 0.36f, 1200, 5200, 1, 0.6f);
            s.Note(0, 0.2f, 91, Bell, 0.35f, 96);
        },
        -10
    );

    public static readonly AudioClip SwordHit = Effect(
        "Sword hit",
        0.55f,
        s =>
        {
            s.Thump(0, 0.16f, 56, 1.3f);
            // The sine of the note's age is added to what Pluck gets, so the tone wobbles like
            // struck metal.
            s.Note(0.03f, 0.42f, 62, (c, age) => Pluck(c + 0.5f * Sine(age * 26), age), 0.8f, 52);
        }
    );
}
