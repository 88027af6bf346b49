namespace Kelvo.Content.Kit.Sound;

/// <summary>Four bars of a song.</summary>
/// <param name="Chords">One scale degree for each bar, from 1 to 7.</param>
/// <param name="Melody">
/// One sign for each eighth: degrees 1 to 7, a to g for the same an octave up, - to hold, and . to rest.
/// Spaces are only for reading.
/// </param>
public sealed record Phrase(string Chords, string Melody);

/// <summary>A theme: a verse and a chorus of two phrases each, over drums, bass and chords.</summary>
/// <param name="Tonic">The pitch of the melody's first degree.</param>
public sealed record Song(string Name, float Tempo, int Tonic, Phrase[] Verse, Phrase[] Chorus)
{
    const float LeastSeconds = 42,
        RingOut = 1.6f;

    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11],
        MinorScale = [0, 2, 3, 5, 7, 8, 10];

    public bool Minor { get; init; }

    /// <summary>How late the off-beats come, as a share of an eighth.</summary>
    public float Swing { get; init; }

    public Timbre Lead { get; init; } = Timbres.Marimba;
    public Timbre ChorusLead { get; init; } = Timbres.Flute;

    /// <summary>A bar of sixteenths: k kick, s snare, h hat, o open hat.</summary>
    public string Drums { get; init; } = "k.h.s.h.k.hks.h.";

    /// <summary>A bar of eighths, in steps of the chord: 1, 3, 5 or 8.</summary>
    public string Bass { get; init; } = "1.5.1.58";

    /// <summary>A bar of eighths: x strikes the chord, and 1, 3, 5 and 8 pick its notes.</summary>
    public string Backing { get; init; } = ".x.x.x.x";

    float Eighth => 30 / Tempo;

    public AudioClip ToClip()
    {
        List<(Phrase Phrase, bool IsChorus)> form = [];
        for (bool chorus = false; chorus || form.Count * 32 * Eighth < LeastSeconds; chorus = !chorus)
            form.AddRange((chorus ? Chorus : Verse).Select(phrase => (phrase, chorus)));
        float end = form.Count * 32 * Eighth;
        return Synth.Music(
            Name,
            end + RingOut,
            synth =>
            {
                for (int i = 0; i < form.Count; i++)
                    PlayTune(synth, i * 32, form[i].Phrase, form[i].IsChorus, doubled: i >= 4);
                synth.Chord(end, RingOut - 0.2f, Timbres.Bell, 0.25f, Pitch(0) - 12, Pitch(0), Pitch(2), Pitch(4));
                synth.Echo(3 * Eighth / 2, 0.2f);
                for (int bar = 0; bar < form.Count * 4; bar++)
                    PlayBand(synth, bar, form[bar / 4].Phrase.Chords[bar % 4] - '1', form[bar / 4].IsChorus);
            }
        );
    }

    float At(int eighth) => (eighth + eighth % 2 * Swing) * Eighth;

    float Pitch(int degree) => Tonic + degree / 7 * 12 + (Minor ? MinorScale : MajorScale)[degree % 7];

    void PlayTune(Synth synth, int start, Phrase phrase, bool chorus, bool doubled)
    {
        string signs = phrase.Melody.Replace(" ", "");
        if (signs.Length != 32)
            throw new FormatException($"A phrase of {Name} has {signs.Length} eighths, not 32.");
        for (int i = 0; i < signs.Length; i++)
        {
            if (!char.IsLetterOrDigit(signs[i]))
                continue;
            float length = (1 + signs.Skip(i + 1).TakeWhile(sign => sign == '-').Count()) * Eighth * 0.9f;
            float pitch = Pitch(char.IsDigit(signs[i]) ? signs[i] - '1' : signs[i] - 'a' + 7);
            synth.Note(At(start + i), length, pitch, chorus ? ChorusLead : Lead, 0.42f);
            if (doubled)
                synth.Note(At(start + i), length, pitch + 12, Timbres.Bell, 0.1f);
        }
    }

    void PlayBand(Synth synth, int bar, int root, bool chorus)
    {
        float Step(char sign) => Pitch(root + sign - '1') - (root > 3 ? 12 : 0);
        float[] chord = [Step('1') - 12, Step('3') - 12, Step('5') - 12];
        if (chorus)
            synth.Chord(At(bar * 8), 7.6f * Eighth, Timbres.Pad, 0.09f, chord);
        for (int i = 0; i < 8; i++)
        {
            float at = At(bar * 8 + i);
            if (Bass[i] != '.')
                synth.Note(at, Eighth * 0.85f, Step(Bass[i]) - 24 - (Tonic > 68 ? 12 : 0), Timbres.Bass, 0.42f);
            if (Backing[i] != '.')
                synth.Chord(
                    at,
                    Eighth * 0.7f,
                    Timbres.Pluck,
                    Backing[i] == 'x' ? 0.11f : 0.18f,
                    Backing[i] == 'x' ? chord : [Step(Backing[i]) - 12]
                );
            for (int half = 0; half < 2; half++)
                Strike(synth, at + half * Eighth / 2, bar % 8 == 7 && i >= 6 ? 's' : Drums[i * 2 + half]);
        }
    }

    static void Strike(Synth synth, float at, char drum)
    {
        if (drum == 'k')
            synth.Thump(at, 0.14f, 50, 0.7f);
        else if (drum == 's')
            synth.Noise(at, 0.13f, 2600, 1700, 0.3f);
        else if (drum != '.')
            synth.Noise(at, drum == 'o' ? 0.14f : 0.04f, 7000, 7000, 0.12f, swell: 0.06f);
    }
}
