namespace Kelvo.Services.Storage;

/// <summary>Values by key. A key that is missing, or that holds another type, reads as the fallback.</summary>
public sealed class Preferences : IDisposable
{
    readonly Dictionary<string, StoredValue> values;
    readonly SaveWriter writer;
    bool changed;

    /// <param name="tell">Takes a line for the player, on any thread.</param>
    public Preferences(SaveFile file, Action<string> tell)
    {
        values = file.Load(out string? notice).ToDictionary(pair => pair.Key, pair => StoredValue.Parse(pair.Value));
        writer = new(file, tell);
        if (notice is not null)
            tell(notice);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key, StoredValue.Int)?.Bits ?? fallback;

    public bool GetBool(string key) => Find(key, StoredValue.Bool)?.Bits is not (null or 0);

    public float GetFloat(string key) =>
        BitConverter.Int32BitsToSingle(Find(key, StoredValue.Float)?.Bits ?? 0) is var value && float.IsFinite(value)
            ? value
            : 0;

    public string GetString(string key) => Find(key, StoredValue.Text)?.Letters ?? "";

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

    void Set(string key, char kind, int bits)
    {
        if (Find(key, kind)?.Bits != bits)
            (values[key], changed) = (new(kind, bits), true);
    }
}
