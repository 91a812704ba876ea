/*
 * Checks the ad shown when the player comes back to the game: the free first return, the length of
 * pause needed, the switching on and off by events, and the reloading after a dismissal. LeaveFor
 * plays an absence by pausing the world while the clock moves on. Several tests read the outcome
 * from log lines, because a passed check is logged even when no card appears.
 */
using SDK;
using Sidings.Services;

namespace Sidings.Tests;

public class AppOpenAdsTests
{
    private const string SwitchedOn = """{ "key_remote_aoa_active": true }""";

    [Fact]
    public void TheFirstReturnShowsTheAdWhateverTheSwitchesAndNoLaterOneDoes()
    {
        using var host = new ServiceHost();
        host.Run(1);
        // One second away is enough for the first return, and no remote switch is set. The later
        // absence of 100 seconds only logs that no ad is ready.
        LeaveFor(host, 1);
        host.Run(2);
        host.Click(host.Find<AdCard>().Close);

        LeaveFor(host, 100);
        Assert.Null(host.World.Scenes.Find<AdCard>());
        Assert.Equal(["App open ad is not ready yet."], host.Log.TakeErrors());
    }

    [Theory]
    [InlineData(SwitchedOn, 10, false)]
    [InlineData(SwitchedOn, 20, true)]
    [InlineData(null, 20, false)]
    [InlineData("""{ "key_remote_aoa_active": true, "key_remote_aoa_load_time": "x", "key_remote_aoa_pause_time": 5 }""", 10, true)]
    public void ALongPausePassesTheCheckWhenSwitchedOn(string? remote, int seconds, bool passes)
    {
        // Without a remote pause time, 10 seconds are too short and 20 are enough. A remote value
        // of 5 lets 10 pass, and the unreadable load time beside it does no harm.
        using var host = new ServiceHost(remote);
        host.Run(1);
        LeaveFor(host, seconds);
        Assert.Equal(passes, host.Log.Lines.Contains("Open Ads Success"));
    }

    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2.1, true)]
    public void ReactivationTakesTwoSecondsFromTheLastRequest(double wait, bool active)
    {
        using var host = new ServiceHost(SwitchedOn);
        EventManager.TriggerEvent("ActiveAOA");
        host.Run(1);
        // The second request starts the two seconds anew, so 1.9 seconds later the ad is still off
        // although 2.9 have passed since the first. The deactivation that follows does not cancel
        // the pending request.
        EventManager.TriggerEvent("ActiveAOA");
        EventManager.TriggerEvent("DeactiveAOA");
        host.Run(wait);
        AppOpenAdsManager.Instance!.ShowAdIfAvailable();
        Assert.Equal(active, host.Log.Lines.Contains("Open Ads Success"));
    }

    [Fact]
    public void TheFirstShowWaitsForTheAdAndRunsOnce()
    {
        using var host = new ServiceHost("""{ "key_remote_aoa_active": 1, "key_remote_aoa_show_first_time_active": 1 }""");
        // The first show falls between 0.4 and 0.6 seconds after the start. The switches are given
        // as 1, which counts as true.
        host.Run(0.4);
        Assert.DoesNotContain("Show App Open Ads First Time", host.Log.Lines);
        host.Run(0.2);
        EventManager.TriggerEvent("ShowAdsFirstTime");
        Assert.Equal(["Open Ads Success", "Show App Open Ads First Time"], host.Log.Lines[^2..]);
    }

    [Fact]
    public void ADismissalLoadsANewAdThatMustWaitItsTurn()
    {
        using var host = new ServiceHost();
        var manager = AppOpenAdsManager.Instance!;
        host.Run(1);
        // The replacement becomes available only between 15 and 16 seconds after the dismissal.
        manager.HandleAdDidDismissFullScreenContent();
        host.Run(15);
        Assert.False(manager.IsAdAvailable);
        host.Run(1);
        Assert.True(manager.IsAdAvailable);
    }

    private static void LeaveFor(Host host, int seconds)
    {
        host.World.SetPaused(true);
        host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        host.World.SetPaused(false);
        host.Step();
    }
}
