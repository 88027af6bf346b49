using System.Globalization;
using Kelvo.Services.Storage;

namespace Kelvo.Game.Shell;

/// <summary>The player's stored values. What a frame changes is saved together at its end.</summary>
public static class Prefs
{
    static Preferences Store => Host.Platform.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static bool GetBool(string key) => Store.GetBool(key);

    public static float GetFloat(string key) => Store.GetFloat(key);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Stops at the ends of the range instead of wrapping round.</summary>
    public static void Add(string key, long amount) =>
        SetInt(key, (int)Math.Clamp(GetInt(key) + amount, int.MinValue, int.MaxValue));

    public static void AddCoins(long amount) => Add("Coins", amount);

    /// <summary>In UTC. Text that is not an ISO 8601 time, or that lies at the very ends of the calendar, counts as absent.</summary>
    public static DateTime? GetTime(string key) =>
        DateTime.TryParseExact(
            GetString(key),
            "O",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var time
        ) && time.Year is > 1 and < 9999
            ? time
            : null;

    public static void SetTime(string key, DateTime utc) =>
        SetString(key, utc.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>The whole hours between a stored time and now, whichever is later.</summary>
    public static int? HoursFrom(string key) =>
        GetTime(key) is { } time ? (int)(Time.UtcNow - time).Duration().TotalHours : null;
}
