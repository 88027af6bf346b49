/*
 * Keeps three tables of texts: the registered defaults, the last successful fetch, and the active
 * one that the getters read first. Fetch fills only the second, so new values stay invisible until
 * Activate is called. Keys absent from the active table fall back to the defaults, and then to an
 * empty text.
 */
using System.Text.Json;
using Kelvo.Services.Storage;
using Microsoft.Extensions.Logging;

namespace Kelvo.Services;

/// <summary>Tuning values from a JSON object in a file or at an http(s) address, over registered defaults.</summary>
public sealed class RemoteConfig(string? source, ILogger logger)
{
    const int MostBytes = 1 << 20;

    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(3);

    readonly Dictionary<string, string> defaults = [];
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public void SetDefault(string key, string value) => defaults[key] = value;

    /// <summary>Always asks the source. A failure is logged and leaves the values as they were.</summary>
    public async Task Fetch()
    {
        if (source is null)
            return;
        try
        {
            string text = WebAddress.Parse(source) is { } address ? await Download(address) : File.ReadAllText(source);
            using var json = JsonDocument.Parse(text);
            // The table is built whole before it is assigned, so a failure midway leaves fetched
            // alone. A root that is no object throws InvalidOperationException and a repeated name
            // ArgumentException, both caught below. ToString gives a number as written and true as
            // "True", which GetBool lowers.
            fetched = json
                .RootElement.EnumerateObject()
                .ToDictionary(member => member.Name, member => member.Value.ToString());
        }
        catch (Exception error)
            when (DataFolder.IsFileFault(error)
                || error
                    is HttpRequestException
                        or TaskCanceledException
                        or JsonException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            logger.LogWarning(
                "The remote configuration could not be read, so the built-in values apply: {Reason}",
                error.Message
            );
        }
    }

    public void Activate() => active = fetched;

    /// <summary>
    /// A JSON null was stored as an empty text, not as null, so it hides the default.
    /// </summary>
    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>Whatever is not a way of saying yes is false.</summary>
    public bool GetBool(string key) =>
        GetString(key).Trim().ToLowerInvariant() is "1" or "true" or "t" or "yes" or "y" or "on";

    static async Task<string> Download(Uri address)
    {
        using var client = new HttpClient { Timeout = GiveUpAfter, MaxResponseContentBufferSize = MostBytes };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }
}
