/*
 * Synthesises the hazards' sound effects into static clips, which traps play by field, as the
 * flame does with Roar and the stabbers with Drop. Each recipe layers thumps, noise sweeps and
 * notes by start and length, and every layer ends before its clip does, so that no tail is cut
 * off.
 */
using static Kelvo.Content.Kit.Sound.Synth;
using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Runner.Hazards;

[SoundBank]
static class TrapSounds
{
    public static readonly AudioClip Slam = Effect(
        "Hammer slam",
        0.4f,
        s =>
        {
            s.Thump(0, 0.25f, 50);
            s.Noise(0, 0.2f, 1200, 300, 0.5f);
        }
    );
    public static readonly AudioClip Drop = Effect(
        "Hammer drop",
        0.6f,
        s =>
        {
            s.Thump(0, 0.4f, 43);
            s.Chord(0, 0.3f, Bell, 0.15f, 55, 61);
            s.Noise(0, 0.3f, 700, 150, 0.5f);
        }
    );
    public static readonly AudioClip Air = Effect("Hammer air", 0.6f, s => s.Noise(0, 0.55f, 250, 900, 1, 0.5f), -10);
    public static readonly AudioClip Whirr = Effect(
        "Blade whirr",
        0.7f,
        s =>
        {
            // The reed tone is multiplied by a fast sine, which makes it flutter, and by a hump
            // that swells and fades it, while the pitch slides from 62 to 74.
            s.Note(0, 0.6f, 62, (c, age) => Reed(c, age) * Sine(age * 28) * Ease.Hump(age / 0.65f), slideTo: 74);
            s.Noise(0, 0.6f, 2500, 4200, 0.3f, 0.5f);
        },
        -13
    );
    public static readonly AudioClip Slice = Effect(
        "Blade hit",
        0.35f,
        s =>
        {
            s.Noise(0, 0.2f, 6000, 2500);
            s.Note(0, 0.25f, 96, Bell, 0.5f, 90);
        },
        -8
    );
    public static readonly AudioClip Launch = Effect(
        "Rocket launch",
        0.6f,
        s =>
        {
            s.Thump(0, 0.1f, 60);
            s.Noise(0, 0.55f, 900, 3600, 0.8f, 0.15f);
        },
        -10
    );
    public static readonly AudioClip Roar = Effect("Flame", 1.2f, s => s.Noise(0, 1.15f, 300, 650, 1, 0.2f), -9);

    /// <summary>
    /// Two variants of one sound: i = 0 gives "Spikes 1" with note 84, i = 1 gives "Spikes 2" with
    /// note 89.
    /// </summary>
    public static readonly AudioClip[] Spikes =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(i =>
                Effect(
                    $"Spikes {i + 1}",
                    0.3f,
                    s =>
                    {
                        s.Noise(0, 0.08f, 3000, 6500);
                        s.Note(0.03f, 0.2f, 84 + 5 * i, Bell, 0.7f);
                    },
                    -8
                )
            ),
    ];
}
