using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kelvo.Services.Storage;

/// <summary>
/// Values by key. A key that holds a value of another type is read as this type where it plainly is one (a number
/// stored as text), and is stored so from then on; otherwise it reads as the fallback. Either is logged once.
/// </summary>
public sealed class Preferences : IDisposable
{
    /// <summary>Of a misread value, in the log.</summary>
    const int MostLettersShown = 40;

    readonly Dictionary<string, StoredValue> values;
    readonly SaveWriter writer;
    readonly ILogger logger;
    readonly HashSet<string> misread = [];
    bool changed;

    /// <param name="tell">Takes a line for the player, on any thread.</param>
    public Preferences(SaveFile file, Action<string> tell, ILogger? logger = null)
    {
        this.logger = logger ?? NullLogger.Instance;
        values = file.Load(out string? notice).ToDictionary(pair => pair.Key, pair => StoredValue.Parse(pair.Value));
        writer = new(file, tell);
        if (notice is not null)
            tell(notice);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Read(key, StoredValue.Int)?.Bits ?? fallback;

    public bool GetBool(string key) => Read(key, StoredValue.Bool)?.Bits is not (null or 0);

    public float GetFloat(string key) =>
        BitConverter.Int32BitsToSingle(Read(key, StoredValue.Float)?.Bits ?? 0) is var value && float.IsFinite(value)
            ? value
            : 0;

    public string GetString(string key) => Read(key, StoredValue.Text)?.Letters ?? "";

    public void SetInt(string key, int value) => Set(key, StoredValue.Int, value);

    public void SetBool(string key, bool value) => Set(key, StoredValue.Bool, value ? 1 : 0);

    public void SetFloat(string key, float value) => Set(key, StoredValue.Float, BitConverter.SingleToInt32Bits(value));

    public void SetString(string key, string value)
    {
        if (Find(key, StoredValue.Text)?.Letters != value)
            (values[key], changed) = (new(StoredValue.Text, value), true);
    }

    /// <summary>Hands every change since the last call to the writer, to be saved together or not at all.</summary>
    public void Commit()
    {
        if (changed)
            writer.Submit(values.ToDictionary(static pair => pair.Key, static pair => pair.Value.ToString()));
        changed = false;
    }

    public void Dispose()
    {
        Commit();
        writer.Dispose();
    }

    StoredValue? Find(string key, char kind) =>
        values.TryGetValue(key, out var value) && value.Kind == kind ? value : null;

    StoredValue? Read(string key, char kind)
    {
        if (!values.TryGetValue(key, out var value) || value.Kind == kind)
            return value;
        var read = value.As(kind);
        if (misread.Add(key))
            logger.LogWarning(
                "The stored {Key} is \"{Value}\", which is not {Kind}; {Outcome}.",
                key,
                value.ToString() is var shown && shown.Length > MostLettersShown
                    ? shown[..MostLettersShown] + "…"
                    : shown,
                KindName(kind),
                read is null
                    ? "it counts as absent, and is kept until the game replaces it"
                    : $"it is read as {(read.Kind == StoredValue.Bool ? read.Bits != 0 : read.Payload)}"
            );
        if (read is not null)
            (values[key], changed) = (read, true);
        return read;
    }

    static string KindName(char kind) =>
        kind switch
        {
            StoredValue.Int => "a whole number",
            StoredValue.Float => "a number",
            StoredValue.Bool => "true or false",
            _ => "a text",
        };

    void Set(string key, char kind, int bits)
    {
        if (Find(key, kind)?.Bits != bits)
            (values[key], changed) = (new(kind, bits), true);
    }
}
