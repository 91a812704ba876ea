/*
 * Checks how remote configuration values are parsed, fetched and announced through
 * KVOFirebaseManager. The tests build a ServiceHost and step the game by hand, so the step in
 * which a value or an event arrives can be checked exactly. Start-up waits for the Check task, so
 * a test that passes started: false can register listeners first and then complete that task.
 * Remote goes through a static instance, so a host has to be built before it is read.
 */
using KVO;
using SDK;
using Sidings.Services;

namespace Sidings.Tests;

public class RemoteConfigTests
{
    private static KVOFirebaseManager Remote => KVOFirebaseManager.m_Instance!;

    /// <summary>
    /// The fallback -1 matches no expected value in these tests, so a key that cannot be read as a
    /// number never passes by accident.
    /// </summary>
    private static double FirstLevels => Remote.GetConfigValue(Keys.key_remote_start_inter).NumberOr(-1);

    [Theory]
    [InlineData("1", true, 1.0)]
    [InlineData("YES", true, null)]
    [InlineData("0", false, 0.0)]
    [InlineData("", false, null)]
    [InlineData("-2.5e1", null, -25.0)]
    [InlineData("1,5", null, null)]
    [InlineData("NaN", null, null)]
    [InlineData("1e999", null, null)]
    public void AValueReadsAsABooleanANumberOrNeither(string text, bool? boolean, double? number)
    {
        var value = new RemoteValue(text, RemoteSource.Server);
        // Null stands for a refused parse, which keeps "0", read as false, apart from "1,5", which
        // is no boolean.
        Assert.Equal(boolean, value.TryGetBoolean(out bool b) ? b : null);
        Assert.Equal(number, value.TryGetNumber(out double n) ? n : null);
    }

    /// <summary>
    /// The default is 10, so a row that expects 10 shows that nothing usable came from the file.
    /// The row with "4" still yields its number while a line is logged, so a complaint does not
    /// mean that the file was dropped.
    /// </summary>
    [Theory]
    [InlineData(null, 10, false)]
    [InlineData("""{ "remote_start_inter": 3 }""", 3, false)]
    [InlineData("""{ "other": [1], "remote_start_inter": "4" }""", 4, true)]
    [InlineData("""{ "remote_start_inter": null }""", 10, true)]
    [InlineData("""{ "remote_start_inter": 3""", 10, true)]
    [InlineData("""{ "remote_start_inter": "\ud800" }""", 10, true)]
    [InlineData("[3]", 10, true)]
    public void TheFileOverridesTheDefaultsAsFarAsItCanBeRead(string? file, double expected, bool complains)
    {
        using var host = new ServiceHost(file);
        Assert.True(Remote.IsFirebaseReady);
        Assert.Equal(expected, FirstLevels);
        Assert.Equal(complains, host.Log.Lines.Any(line => line.Contains(LocalRemoteConfig.FileName)));
    }

    [Fact]
    public void TheValuesAreAnnouncedOnceInTheStepAfterTheyArrive()
    {
        using var host = new ServiceHost(started: false);
        var heard = Listen();
        host.Reporting.Check.SetResult(Availability.Available);
        host.RunUntil(() => Remote.IsUpdateRemoteConfig);
        // RunUntil stops in the very step that sets the flag, so an event raised together with the
        // flag would already be in the list.
        Assert.Empty(heard);
        host.Run(1);
        Assert.Equal(["UpdateRemoteConfigs", "ShowAdsFirstTime"], heard);
    }

    [Theory]
    [InlineData(Availability.Missing, "Could not resolve all Firebase dependencies: Missing")]
    [InlineData(Availability.Available, "no server")]
    public void AFailedStartUpIsLoggedAndAnnouncesNothing(Availability availability, string error)
    {
        using var host = new ServiceHost(started: false, change: outside => outside with { RemoteConfig = new BrokenRemote(default) });
        var heard = Listen();
        host.Reporting.Check.SetResult(availability);
        host.Run(1);
        Remote.LogFirebaseEvent("dropped");
        // Taking the errors also keeps the host's Dispose from throwing over them. The Missing row
        // fails at the dependency check, the other one later, at BrokenRemote.
        Assert.Contains(error, Assert.Single(host.Log.TakeErrors()));
        Assert.False(Remote.IsUpdateRemoteConfig);
        Assert.Empty(heard.Concat(host.Reporting.Events));
    }

    [Fact]
    public void ALaterFetchAppliesTheChangedFile()
    {
        using var host = new ServiceHost();
        File.WriteAllText(host.RemoteFile, """{ "remote_start_inter": 2 }""");
        int fetched = 0;
        Remote.FetchData(() => fetched++);
        // The file is changed after start-up, so the 2 can come only from this fetch.
        host.Step(3);
        Assert.Equal((1, 2), (fetched, FirstLevels));
    }

    [Theory]
    [InlineData(FetchOutcome.Throttled, "Fetch throttled until ")]
    [InlineData(FetchOutcome.Error, "Fetch failed for unknown reason")]
    [InlineData(FetchOutcome.Pending, "Latest Fetch call still pending.")]
    [InlineData(FetchOutcome.OtherFailure, "Fetch encountered an error.")]
    public void ALaterFetchThatFailsOnlySaysWhy(FetchOutcome outcome, string line)
    {
        using var host = new ServiceHost(started: false, change: outside => outside with { RemoteConfig = new BrokenRemote(outcome) });
        Remote.FetchData(() => Assert.Fail("fetched"));
        // No step runs in between: the fetch task has already failed when it is returned, so the
        // reason must be logged before FetchData returns.
        Assert.StartsWith(line, host.Log.Lines[^1]);
    }

    private static List<string> Listen()
    {
        List<string> heard = [];
        // Registered in the opposite order to the one the test expects, so the list shows the
        // order of raising and not that of listening.
        foreach (string name in new[] { "ShowAdsFirstTime", "UpdateRemoteConfigs" }) EventManager.StartListening(name, () => heard.Add(name));
        return heard;
    }

    private sealed class BrokenRemote(FetchOutcome outcome) : IRemoteConfig
    {
        /// <summary>
        /// The fetch throws the same exception whatever the outcome, so the logged reason has to
        /// come from this report.
        /// </summary>
        public FetchReport LastFetch => new(outcome);

        public Task RegisterDefaults(IReadOnlyDictionary<string, object> defaults) => Task.FromException(new IOException("no defaults"));

        public Task Fetch(TimeSpan maxAge) => Refresh();

        public Task<bool> Refresh() => Task.FromException<bool>(new IOException("no server"));

        public RemoteValue Read(string key) => RemoteValue.Missing;
    }
}
