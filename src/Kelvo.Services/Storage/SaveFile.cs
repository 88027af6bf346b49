using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kelvo.Services.Storage;

/// <summary>The save and its spare copy: a line with a checksum, then a JSON object of texts.</summary>
public sealed class SaveFile(string path, Disk disk)
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>Files that could not be read, and must be set aside before anything takes their place.</summary>
    readonly List<string> damaged = [];

    string Spare => path + ".spare";

    /// <param name="notice">What the player should be told, if anything was wrong.</param>
    public Dictionary<string, string> Load(out string? notice)
    {
        var values = Read(path) ?? Read(Spare);
        notice =
            damaged.Count == 0 ? null
            : values is null ? "Your save was damaged and has been set aside. Starting afresh."
            : "Your save was damaged and has been set aside. The last good copy is loaded.";
        try
        {
            SetAsideDamaged();
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            // Tried again before the next save.
        }
        return values ?? [];
    }

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        SetAsideDamaged();
        string body = JsonSerializer.Serialize(
            new SortedDictionary<string, string>(values.ToDictionary(), StringComparer.Ordinal),
            Readable
        );
        byte[] bytes = Encoding.UTF8.GetBytes($"{Header(body)}\n{body}");
        foreach (string target in (string[])[path, Spare])
        {
            disk.Write(path + ".new", bytes);
            disk.Move(path + ".new", target);
        }
    }

    static string Header(string body) =>
        "kelvo-save-1 " + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("kelvo" + body)));

    Dictionary<string, string>? Read(string file)
    {
        try
        {
            if (disk.Read(file) is not { } bytes)
                return null;
            if (Encoding.UTF8.GetString(bytes).Split('\n', 2) is [var header, var body] && header == Header(body))
                // A value that is not a text, as another version might write, is kept as it is written.
                return JsonSerializer
                    .Deserialize<Dictionary<string, JsonElement>>(body)
                    ?.ToDictionary(
                        static pair => pair.Key,
                        static pair =>
                            pair.Value.ValueKind == JsonValueKind.String
                                ? pair.Value.GetString()!
                                : pair.Value.GetRawText()
                    );
        }
        catch (Exception error) when (DataFolder.IsFileFault(error) || error is JsonException)
        {
            // Unreadable is as bad as damaged.
        }
        damaged.Add(file);
        return null;
    }

    void SetAsideDamaged()
    {
        for (; damaged.Count > 0; damaged.RemoveAt(0))
            disk.Move(
                damaged[0],
                Enumerable
                    .Range(1, int.MaxValue - 1)
                    .Select(n => $"{path}.damaged-{n}")
                    .First(name => !File.Exists(name))
            );
    }
}
