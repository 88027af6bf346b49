using System.Reflection;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Kit.Sound;

/// <summary>Marks a static class whose fields hold clips, so that they are made ahead of their first use.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SoundBankAttribute : Attribute;

public static class SoundLibrary
{
    /// <summary>A clip at least this long is a theme.</summary>
    public const float ThemeSeconds = 20;

    public static IEnumerable<AudioClip> All =>
        typeof(SoundLibrary)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(SoundBankAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(bankField => ClipsIn(bankField.GetValue(null)))
            .Distinct();

    /// <summary>Makes the effects and the lobby's themes in the background. Other themes are made when they start.</summary>
    public static void Prepare() =>
        new Thread(() =>
        {
            foreach (var clip in All.Where(clip => clip.Length < ThemeSeconds).Concat(Themes.Lobby))
                _ = clip.Samples;
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    static IEnumerable<AudioClip> ClipsIn(object? value) =>
        value switch
        {
            AudioClip clip => [clip],
            IEnumerable<AudioClip> clips => clips,
            KelvoAudio bank => typeof(KelvoAudio)
                .GetProperties()
                .SelectMany(property => ClipsIn(property.GetValue(bank))),
            _ => [],
        };
}
