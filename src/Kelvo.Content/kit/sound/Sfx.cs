using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Sound.Synth;
using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Kit.Sound;

/// <summary>The effects that many places share.</summary>
[SoundBank]
public static class Sfx
{
    public static readonly AudioClip Click = Effect(
        "Click",
        0.1f,
        s => s.Note(0, 0.05f, 79, Marimba, slideTo: 86),
        -10
    );
    public static readonly AudioClip Toggle = Effect(
        "Toggle",
        0.14f,
        s => s.Run(0, 0.045f, 0.04f, Marimba, 76, 83),
        -11
    );
    public static readonly AudioClip Open = Effect(
        "Open",
        0.26f,
        s =>
        {
            s.Noise(0, 0.16f, 700, 3200, 0.25f, 0.5f);
            s.Run(0.03f, 0.06f, 0.12f, Pluck, 72, 79);
        },
        -9
    );
    public static readonly AudioClip Close = Effect(
        "Close",
        0.24f,
        s =>
        {
            s.Noise(0, 0.14f, 2800, 600, 0.25f, 0.3f);
            s.Run(0, 0.06f, 0.1f, Pluck, 76, 67);
        },
        -10
    );
    public static readonly AudioClip Start = Effect(
        "Start",
        0.6f,
        s =>
        {
            s.Run(0, 0.055f, 0.3f, Pluck, 67, 72, 76, 84);
            s.Noise(0, 0.35f, 600, 5000, 0.3f, 0.6f);
        }
    );
    public static readonly AudioClip Wrong = Effect(
        "Wrong",
        0.42f,
        s =>
        {
            s.Chord(0, 0.11f, Reed, 1, 51, 52);
            s.Chord(0.16f, 0.2f, Reed, 1, 46, 47);
        },
        -9
    );
    public static readonly AudioClip Revive = Effect(
        "Revive",
        0.8f,
        s =>
        {
            s.Note(0, 0.25f, 60, Flute, 0.6f, 84);
            s.Run(0.2f, 0.07f, 0.4f, Bell, 84, 88, 91);
        }
    );
    public static readonly AudioClip Falling = Effect(
        "Falling",
        0.8f,
        s => s.Note(0, 0.72f, 90, (c, age) => Flute(c, age) * (1 - age), slideTo: 58),
        -8
    );
    public static readonly AudioClip Land = Effect(
        "Land",
        0.14f,
        s =>
        {
            s.Thump(0, 0.08f, 55);
            s.Noise(0, 0.07f, 900, 400, 0.3f);
        },
        -16
    );
    public static readonly AudioClip Pop = Effect("Pop", 0.13f, s => s.Note(0, 0.07f, 64, Pluck, slideTo: 88), -9);
    public static readonly AudioClip Whoosh = Effect("Whoosh", 0.45f, s => s.Noise(0, 0.42f, 350, 1900, 1, 0.45f), -10);
    public static readonly AudioClip Boom = Effect(
        "Boom",
        0.9f,
        s =>
        {
            s.Thump(0, 0.5f, 45, 1.4f);
            s.Noise(0, 0.85f, 900, 90, 0.9f, 0.008f);
        },
        -4
    );

    public static readonly AudioClip[] CountDown =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(i =>
                Effect(
                    $"Count {3 - i}",
                    0.35f,
                    s =>
                    {
                        s.Note(0, 0.28f, 67 + 2 * i, Marimba);
                        s.Note(0, 0.12f, 67 + 2 * i, Reed, 0.4f);
                    },
                    -7
                )
            ),
        Effect(
            "Count go",
            0.8f,
            s =>
            {
                s.Chord(0, 0.4f, Brass, 0.5f, 72, 76, 79);
                s.Note(0, 0.7f, 84, Bell);
            },
            -5
        ),
    ];

    public static readonly AudioClip[] Jumps =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(i =>
                Effect(
                    $"Jump {i + 1}",
                    0.22f,
                    s =>
                        s.Note(
                            0,
                            0.13f + 0.02f * i,
                            57 + 3 * i,
                            (c, age) => Reed(c, age) * Fade(age, 9),
                            slideTo: 76 + 2 * i
                        ),
                    -12
                )
            ),
    ];

    public static readonly AudioClip[] Hurts =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(i =>
                Effect(
                    $"Hurt {i + 1}",
                    0.42f,
                    s =>
                    {
                        s.Thump(0, 0.1f, 58);
                        s.Note(0.03f, 0.07f, 72 + 4 * i, Brass, 0.7f, 80 + 4 * i);
                        s.Note(
                            0.1f,
                            0.24f,
                            80 + 4 * i,
                            (c, age) => Brass(c + 0.3f * Sine(age * 22), age) * Fade(age, 6),
                            0.7f,
                            62 + 2 * i
                        );
                    },
                    -8
                )
            ),
    ];

    /// <summary>A duel is decided.</summary>
    public static readonly AudioClip Win = Fanfare("Duel won", 0.12f, 67, 67, 72, 76, 79);

    public static readonly AudioClip[] ThreeStars =
    [
        Fanfare("Three stars 1", 0.13f, 60, 64, 67, 72, 67, 72, 76),
        Fanfare("Three stars 2", 0.15f, 67, 69, 71, 74, 71, 79),
        Fanfare("Three stars 3", 0.11f, 65, 69, 72, 69, 72, 77, 74, 77, 81),
    ];
    public static readonly AudioClip TwoStars = Fanfare("Two stars", 0.14f, 62, 66, 69, 74);
    public static readonly AudioClip OneStar = Fanfare("One star", 0.15f, 64, 67, 72);
    public static readonly AudioClip Lose = Effect(
        "Lose",
        1.7f,
        s =>
        {
            s.Run(0, 0.26f, 0.2f, Reed, 67, 63, 62);
            s.Note(0.8f, 0.7f, 60, Flute, slideTo: 53);
            s.Thump(1.45f);
        },
        -8
    );

    public static readonly KelvoAudio Bank = new()
    {
        Falling_Clip = Falling,
        Hurt_Clips = Hurts,
        Double_Kill_Clip = Streak(2),
        Tripple_Kill_Clip = Streak(3),
        Quadra_Kill_Clip = Streak(4),
        Monster_Kill_Clip = Streak(6),
        ClickClip = Click,
        ClickToggleClip = Toggle,
        Close_UI_Clip = Close,
        Open_UI_Clip = Open,
        Revive_Clip = Revive,
        Tap_To_Play_Clip = Start,
        Wrong_Clip = Wrong,
        Collect_Coin_Small = Effect("Coins small", 0.55f, s => s.Run(0, 0.06f, 0.35f, Bell, 86, 93, 90), -8),
        Collect_Coin_Large = Effect(
            "Coins large",
            1.1f,
            s => s.Run(0, 0.055f, 0.4f, Bell, 86, 93, 88, 95, 90, 93, 98, 91, 95, 100, 98)
        ),
        Collect_Common = Prize("Prize common", 72, 76, 79),
        Collect_Rare = Prize("Prize rare", 69, 73, 76, 81, 85),
        Collect_Epic_Legendary = Prize("Prize epic", 62, 66, 69, 74, 78, 81, 86, 90, 93),
    };

    /// <summary>Short brass notes that end on a held major chord.</summary>
    public static AudioClip Fanfare(string name, float every, params float[] pitches)
    {
        float last = every * (pitches.Length - 1),
            top = pitches[^1];
        return Effect(
            name,
            last + 1.2f,
            s =>
            {
                s.Run(0, every, every * 0.7f, Brass, pitches);
                s.Chord(last, 0.6f, Brass, 0.55f, top, top - 12, top - 5);
                s.Note(last, 1.1f, top + 12, Bell, 0.7f);
                s.Thump(last);
                s.Noise(last, 0.8f, 6500, 5000, 0.2f);
            },
            -5
        );
    }

    static AudioClip Streak(int stomps) =>
        Effect(
            $"Streak {stomps}",
            0.09f * stomps + 0.3f,
            s =>
            {
                for (int i = 0; i < stomps; i++)
                {
                    s.Thump(i * 0.09f, 0.08f, 55);
                    s.Chord(i * 0.09f, i == stomps - 1 ? 0.28f : 0.05f, Brass, 0.6f, 62 + 3 * i, 69 + 3 * i);
                }
            }
        );

    static AudioClip Prize(string name, params float[] pitches) =>
        Effect(
            name,
            0.07f * pitches.Length + 1.1f,
            s =>
            {
                s.Run(0, 0.07f, 0.8f, Bell, pitches);
                s.Chord(0.07f * pitches.Length, 0.6f, Pad, 0.6f, pitches[..3]);
                s.Echo(0.16f, 0.25f);
            }
        );
}
