/*
 * Checks which events leave for analytics and attribution, in what order, and that a failing call
 * does not hold up the rest. Events are raised through the fake network or the managers, and then
 * read back from host.Reporting. Setting Poison to an event name makes the reporting of that event
 * throw. The last test covers the lifetime of the managers, which are reached through static
 * fields and must not carry over from one run to another.
 */
using KVO;
using SDK;
using Sidings.Services;

namespace Sidings.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData("REWARDED", "rewarded", "revenue_inters")]
    [InlineData("INTER", "inters", "revenue_reward")]
    public void EveryFifthImpressionUpToFiftyReportsTheTotalOfTheMilestones(string format, string word, string parameter)
    {
        using var host = new ServiceHost();
        // Impression i pays i, so the amounts reveal which ones are summed. Only milestones count:
        // the tenth reports 5 + 10 = 15, and the final total is 5 + 10 + ... + 50 = 275.
        // Impressions 51 to 55 add nothing.
        for (int i = 1; i <= 55; i++)
        {
            host.Network.Inter.Pay(format, i);
            // A large banner payment that would spoil both count and total if other formats were
            // included.
            host.Network.Inter.Pay("BANNER", 1000);
            // The count is written in the next frame, so right after the payment it still has the
            // previous value.
            Assert.Equal(i - 1, host.Store.ReadNumber($"ad_{word}_count", 0));
            host.Step();
        }

        string[] milestones = [.. host.Reporting.Events.Where(name => name.Contains("show_count"))];
        Assert.Equal([$"ad_{word}_show_count_5 {parameter}=5", $"attribution:af_{word}_show_count_5", $"ad_{word}_show_count_10 {parameter}=15"], milestones[..3]);
        // Ten milestones give two entries each, one for analytics and one for attribution.
        Assert.Equal((20, $"attribution:af_{word}_show_count_50"), (milestones.Length, milestones[^1]));
        Assert.Equal(275, host.Store.ReadNumber($"ad_{word}_revenue", 0f));
    }

    [Fact]
    public void BeforeStartUpOnlyAttributionAndImpressionsGoOut()
    {
        using var host = new ServiceHost(started: false);
        // Before start-up the map event reaches attribution only. It is not kept for later either:
        // after FinishStartUp the list holds just the two entries of the second call.
        KVOAnalyticsManager.instance!.TrackMapStart(-1, 3);
        host.Network.Inter.Pay("INTER", 0);
        Assert.Equal(["attribution:map_start_chapter_-1", "ad_impression", "ad_impression_kvo"], host.Reporting.Take().Select(line => line.Split(' ')[0]));

        host.FinishStartUp();
        KVOAnalyticsManager.instance.TrackMapStart(-1, 3);
        Assert.Equal(["attribution:map_start_chapter_-1", "map_start_chapter_-1 level=3"], host.Reporting.Events);
    }

    [Fact]
    public void AFailingAnalyticsCallStopsNeitherTheAdNorTheNextEvent()
    {
        using var host = new ServiceHost();
        (host.Reporting.Poison, host.Network.Reward.Ready) = ("ads_reward_click", true);
        host.Ads.ShowRewardVideo("popup", null);
        Assert.Contains("EX poisoned", host.Log.Lines);
        Assert.Equal(["attribution:af_rewarded_logicgame"], host.Reporting.Events);
        Assert.Equal(1, host.Network.Reward.Shows);
    }

    [Fact]
    public void TheGamesEventsWaitForTheServiceAndOutlastOneThatFails()
    {
        using var host = new ServiceHost();
        host.Reporting.Poison = "bad";
        ServicesAnalytics.SendCustomEvent("startLevel", new() { ["chapter"] = 1, ["level"] = 2 });
        ServicesAnalytics.SendCustomEvent("bad");
        ServicesAnalytics.SendCustomEvent("endGameAdsInter");
        host.Step(3);
        Assert.Empty(host.Reporting.Events);

        // Completing this task releases the waiting events in order. The one that throws ends the
        // sending for that frame, and the event behind it goes out in the next.
        host.Reporting.GameServicesStart.SetResult();
        host.Step();
        Assert.Equal(["startLevel chapter=1 level=2"], host.Reporting.Take());
        Assert.Single(host.Log.TakeErrors());
        host.Step();
        Assert.Equal(["endGameAdsInter"], host.Reporting.Take());
    }

    [Fact]
    public void TheFirstManagersOutliveTheirSceneAndLaterCopiesButNotTheRun()
    {
        using (var host = new ServiceHost())
        {
            Component?[] Managers() => [AdsManager.Instance, KVOAnalyticsManager.instance, KVOAppsflyerManager.instance, ServicesAnalytics.Instance];
            var first = Managers();
            Component[] copies = [new AdsManager(), new KVOAnalyticsManager(), new KVOAppsflyerManager(), new ServicesAnalytics()];
            // Loading replaces the scene that held the first managers. They must survive that, and
            // each copy must give way to the manager already there.
            host.Load(() => Array.ForEach(copies, copy => new SceneObject("Copy").Add(copy)));
            Assert.Equal(first, Managers());
            Assert.All(first, manager => Assert.True(manager.Exists()));
            Assert.All(copies, copy => Assert.False(copy.IsAlive));
        }
        // Disposing the host has to clear these references, or the next test would find managers
        // of a finished run. AdsManager is not among them: its Instance yields a manager even
        // where no services were set up.
        Assert.All(
            new Component?[] { KVOAnalyticsManager.instance, KVOAppsflyerManager.instance, KVOFirebaseManager.m_Instance, ServicesAnalytics.Instance, AppOpenAdsManager.Instance, AppReviewManager.Instance },
            Assert.Null);
    }
}
