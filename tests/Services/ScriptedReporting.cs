/*
 * Plays analytics, attribution and game services in one object, so that what they receive lands in
 * a single list in call order. The two task sources hold start-up back until the test completes or
 * fails them.
 */
using Sidings.Services;

namespace Sidings.Tests;

/// <summary>Notes events as "name key=value", and starts or fails as the test says.</summary>
internal sealed class ScriptedReporting : IAnalytics, IAttribution, IGameServices
{
    public List<string> Events { get; } = [];

    /// <summary>
    /// Can be completed once; a second SetResult throws.
    /// </summary>
    public TaskCompletionSource<Availability> Check { get; } = new();

    public TaskCompletionSource GameServicesStart { get; } = new();

    /// <summary>The event whose recording throws.</summary>
    public string? Poison { get; set; }

    public string[] Take()
    {
        // Copied before the clearing, so the caller keeps its events.
        string[] taken = [.. Events];
        Events.Clear();
        return taken;
    }

    public Task<Availability> CheckAvailability() => Check.Task;

    public Task Start() => GameServicesStart.Task;

    public void Record(string name, params EventParameter[] parameters) => Add(name, parameters.Select(p => $"{p.Name}={p.Value}"));

    public void Record(string name, IReadOnlyDictionary<string, object>? parameters) => Add(name, parameters?.Select(p => $"{p.Key}={p.Value}"));

    public void Send(string name, IReadOnlyDictionary<string, string>? values) => Add("attribution:" + name, values?.Select(p => $"{p.Key}={p.Value}"));

    public void DescribePlayer(string property, string value) => Add(property, [value]);

    public void Note(string tag, string text) => Add(tag, [text]);

    private void Add(string name, IEnumerable<string>? parameters)
    {
        // Compared with the finished name, so an attribution event needs its "attribution:" prefix
        // here. A poisoned event throws before it is noted.
        if (name == Poison) throw new InvalidOperationException("poisoned");
        Events.Add(string.Join(' ', [name, .. parameters ?? []]));
    }
}
