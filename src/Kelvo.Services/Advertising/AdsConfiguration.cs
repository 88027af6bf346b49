using System.Text.Json;

namespace Kelvo.Services.Advertising;

public sealed record AdNetwork(string Name, string? AppId, int? TimeOut);

public sealed record AdSource(string Network, string Id);

/// <param name="Waterfall">The sources, in the order they are tried.</param>
public sealed record AdPlacement(string Format, int Interval, IReadOnlyList<AdSource> Waterfall);

/// <summary>The networks and placements that a configuration text names. Unknown networks and formats are left out.</summary>
public sealed record AdsConfiguration(IReadOnlyList<AdNetwork> Networks, IReadOnlyList<AdPlacement> Placements)
{
    static readonly string[] KnownNetworks = ["kite", "lantern", "marble", "pebble"];
    static readonly string[] FormatsWithInterval = ["app_open", "interstitial", "rewarded_interstitial"];
    static readonly string[] Formats = ["banner", "rect", "rewarded", .. FormatsWithInterval];

    /// <exception cref="FormatException">The text is not JSON, or lacks a required member.</exception>
    public static AdsConfiguration Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return new(
                [.. Entries(json.RootElement, "networks").SelectMany(Network)],
                [.. Entries(json.RootElement, "ads").SelectMany(Placement)]
            );
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new FormatException($"The advertisement configuration is invalid: {error.Message}", error);
        }
    }

    static IEnumerable<JsonElement> Entries(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) ? list.EnumerateArray() : [];

    static string Text(JsonElement entry, string name) =>
        entry.GetProperty(name).GetString() ?? throw new KeyNotFoundException(name);

    static int Number(JsonElement entry, string name, int fallback) =>
        entry.TryGetProperty(name, out var value) ? value.GetInt32() : fallback;

    static IEnumerable<AdNetwork> Network(JsonElement entry) =>
        Text(entry, "network") switch
        {
            "kite" => [new("kite", Text(entry, "app_id"), null)],
            "lantern" => [new("lantern", Text(entry, "app_id"), Number(entry, "time_out", 30))],
            var name when KnownNetworks.Contains(name) => [new(name, null, null)],
            _ => [],
        };

    static IEnumerable<AdPlacement> Placement(JsonElement entry) =>
        Text(entry, "format") is var format && Formats.Contains(format)
            ?
            [
                new(
                    format,
                    FormatsWithInterval.Contains(format) ? Number(entry, "interval", 0) : 0,
                    [.. Sources(entry.GetProperty("instance"))]
                ),
            ]
            : [];

    static IEnumerable<AdSource> Sources(JsonElement instance) =>
        instance.ValueKind == JsonValueKind.Array
            ? instance.EnumerateArray().SelectMany(Sources)
            : [new(Text(instance, "network"), instance.TryGetProperty("id", out _) ? Text(instance, "id") : "")];
}
