/*
 * Appends events to a log file of bounded size, as JSON with a UTC time. Write builds the whole
 * line first, moves a full file aside if the line would not fit, then appends.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sidings.Services;

/// <summary>A file of events, one JSON line each. When it is full it replaces the one older file, and starts again.</summary>
public sealed class EventJournal(string folder, TimeProvider clock)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";
    public const int MaxBytes = 512 * 1024;

    /// <summary>
    /// Lets NaN and infinite numbers be written as strings; by default the serializer throws on
    /// them, and the catch below would not cover that.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly string path = Path.Combine(folder, FileName);
    private bool warned;

    public void Write(string service, string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var entry = new { time = clock.GetUtcNow(), service, name, parameters = parameters ?? new Dictionary<string, object>() };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Json), (byte)'\n'];
        try
        {
            // The limit is 524,288 bytes. A file of 524,200 bytes and a line of 100 make 524,300,
            // so the file moves first.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes) file.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One warning per journal, however many events are lost.
            if (!warned) Log.Warning($"Events are being lost, because {FileName} cannot be written: {e.Message}");
            warned = true;
        }
    }
}
