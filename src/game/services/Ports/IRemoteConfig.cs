namespace Sidings.Services;

public interface IRemoteConfig
{
    FetchReport LastFetch { get; }

    /// <param name="defaults">Booleans, integers and texts. They are read back as text.</param>
    Task RegisterDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Gets the server's values, unless those at hand are younger than the given age. They do not apply yet.</summary>
    Task Fetch(TimeSpan maxAge);

    /// <summary>Fetches and applies the server's values. True when any of them is new.</summary>
    Task<bool> Refresh();

    RemoteValue Read(string key);
}

public enum FetchOutcome { Pending, Succeeded, Throttled, Error, OtherFailure }

public readonly record struct FetchReport(FetchOutcome Outcome, DateTimeOffset Time = default, DateTimeOffset ThrottledUntil = default);
