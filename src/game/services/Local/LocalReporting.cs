/*
 * Turns analytics, attribution, game-service and crash calls into journal entries, each under its
 * own channel name; attribution notes go to the log instead. The service interfaces are mostly
 * implemented explicitly, so callers reach those methods through the interface. Crashes arrive by
 * another path: the constructor subscribes to the current world's Uncaught event, so a world must
 * exist before this object is created.
 */
namespace Sidings.Services;

/// <summary>Plays the four services that only listen, by writing what they hear into the journal.</summary>
public sealed class LocalReporting : IAnalytics, IAttribution, IGameServices, ICrashReporter
{
    /// <summary>Carries an ad-unit id. A real service needs it, but the journal is a log that players may pass around.</summary>
    private const string UnitParameter = "ad_unit_name";

    private readonly EventJournal journal;

    public LocalReporting(EventJournal journal)
    {
        this.journal = journal;
        World.Current.Uncaught += ReportCrash;
    }

    public bool UncaughtIsFatal { get; set; }

    async Task<Availability> IAnalytics.CheckAvailability()
    {
        await Wait.NextFrame(null);
        return Availability.Available;
    }

    /// <summary>
    /// The ad unit's value is replaced before it reaches the journal, but its name stays. Parameter
    /// names must be unique within an event, because ToDictionary throws on a repeated key.
    /// </summary>
    void IAnalytics.Record(string name, params EventParameter[] parameters) =>
        journal.Write("analytics", name, parameters.ToDictionary(p => p.Name, p => p.Name == UnitParameter ? "(withheld)" : p.Value));

    void IAnalytics.DescribePlayer(string property, string value) =>
        journal.Write("analytics", "player_property", new Dictionary<string, object> { [property] = value });

    void IAttribution.Send(string name, IReadOnlyDictionary<string, string>? values) =>
        journal.Write("attribution", name, values?.ToDictionary(pair => pair.Key, pair => (object)pair.Value));

    void IAttribution.Note(string tag, string text) => Log.Info($"Attribution, {tag}: {text}");

    async Task IGameServices.Start() => await Wait.NextFrame(null);

    void IGameServices.Record(string name, IReadOnlyDictionary<string, object>? parameters) => journal.Write("game", name, parameters);

    /// <summary>
    /// UncaughtIsFatal is read when the exception arrives, so the entry carries the setting of that
    /// moment. StackTrace is null for an exception that was not thrown, hence the empty text.
    /// </summary>
    private void ReportCrash(Exception exception) => journal.Write("crash", exception.GetType().Name, new Dictionary<string, object>
    {
        ["fatal"] = UncaughtIsFatal,
        ["message"] = exception.Message,
        ["stack"] = exception.StackTrace ?? "",
    });
}
