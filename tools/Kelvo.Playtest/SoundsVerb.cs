/*
 * Adds the sounds command, which writes each clip of SoundLibrary.All to a folder as a mono WAV
 * file and prints its length and loudness as a line of JSON.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Kelvo.Playtest;

public sealed record SoundReport(string Name, float Seconds) : Report
{
    public double PeakDb { get; set; }
    public double RmsDb { get; set; }

    /// <summary>
    /// Samples are widened to int first, because Math.Abs throws on the short -32768.
    /// </summary>
    public static SoundReport Of(AudioClip clip) =>
        new(clip.Name, clip.Length)
        {
            PeakDb = Decibels(clip.Samples.Max(sample => Math.Abs((int)sample))),
            RmsDb = Decibels(Math.Sqrt(clip.Samples.Average(sample => (double)sample * sample))),
        };

    /// <summary>
    /// Full scale, 32768, gives 0 dB. The floor of 0.1 keeps the logarithm finite, so silence reads
    /// -110.3.
    /// </summary>
    static double Decibels(double level) => Math.Round(20 * Math.Log10(Math.Max(level, 0.1) / 32768), 1);
}

sealed class SoundsVerb : IVerb
{
    public Command Command()
    {
        Argument<string> folder = new("DIR");
        var command = new Command("sounds", "Every clip as a WAV file") { folder };
        command.SetAction(given =>
        {
            string into = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            foreach (var clip in SoundLibrary.All)
            {
                Write(Path.Combine(into, clip.Name + ".wav"), clip.Samples);
                Sweep.Print(SoundReport.Of(clip));
            }
        });
        return command;
    }

    static void Write(string path, short[] samples)
    {
        // Each constant packs two 16-bit header fields, low half first: format 1 with 1 channel,
        // then 2 bytes per frame with 16 bits per sample.
        const int MonoPcm = 0x1_0001,
            SixteenBits = 0x10_0002;
        using var file = File.Create(path);
        int bytes = samples.Length * 2;
        file.Write("RIFF"u8);
        Numbers(36 + bytes);
        file.Write("WAVEfmt "u8);
        Numbers(16, MonoPcm, AudioClip.SampleRate, AudioClip.SampleRate * 2, SixteenBits);
        file.Write("data"u8);
        Numbers(bytes);
        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));

        void Numbers(params int[] values) => file.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }
}
