/*
 * Reads string settings from a JSON file and layers them over registered defaults. Values pass
 * through two stages: Fetch fills fetched from the file, and only Refresh copies that into active,
 * which Read consults before defaults. A fetch alone therefore changes nothing that a reader sees.
 * LastFetch records the outcome and time of the latest attempt, and Fetch uses it to decide
 * whether to read again.
 */
using System.Globalization;
using System.Text.Json;

namespace Sidings.Services;

/// <summary>A flat JSON object in a file plays the server. Without the file, or with a broken one, the server has nothing to say.</summary>
public sealed class LocalRemoteConfig(string folder, TimeProvider clock) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> defaults = [], fetched = [], active = [];

    public FetchReport LastFetch { get; private set; }

    public async Task RegisterDefaults(IReadOnlyDictionary<string, object> values)
    {
        await Wait.NextFrame(null);
        defaults = values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
    }

    public async Task Fetch(TimeSpan maxAge)
    {
        await Wait.NextFrame(null);
        var now = clock.GetUtcNow();
        // Only a success counts as fresh. With a maxAge of one hour, a success at 10:00 still
        // serves a call at 10:59, while a call at 11:00 reads the file again.
        if (LastFetch.Outcome == FetchOutcome.Succeeded && now - LastFetch.Time < maxAge) return;
        try
        {
            // The assignment happens only once the whole file has been read, so a failure leaves
            // the earlier values in place.
            fetched = ReadFile();
            LastFetch = new(FetchOutcome.Succeeded, now);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored, because it cannot be read as a JSON object: {e.Message}");
            LastFetch = new(FetchOutcome.Error, now);
        }
    }

    public async Task<bool> Refresh()
    {
        await Fetch(TimeSpan.Zero);
        // Equal counts do not prove equality: going from a=1 to a=2 is caught by Except, which
        // compares key and value together. A removed key shows in the count.
        bool changed = fetched.Count != active.Count || fetched.Except(active).Any();
        active = fetched;
        return changed;
    }

    public RemoteValue Read(string key) =>
        active.TryGetValue(key, out string? text) ? new(text, RemoteSource.Server)
        : defaults.TryGetValue(key, out text) ? new(text, RemoteSource.Default)
        : RemoteValue.Missing;

    private Dictionary<string, string> ReadFile()
    {
        // An absent file yields this empty set and counts as a success. For a repeated name the
        // last usable entry wins.
        Dictionary<string, string> values = [];
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return values;
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
                Log.Warning($"{FileName}: \"{entry.Name}\" is ignored, because it is not a text, a number or a boolean.");
            else values[entry.Name] = entry.Value.ToString();
        }
        return values;
    }
}
