/*
 * Runs the services against the desktop's own ad cards, review dialog and journal file instead of
 * a fake network. LocalHost loads the service objects and lets a second pass, so that ads are
 * loaded before a test begins. Tests then click the cards or press keys, and read the results from
 * the payment count, the log or the journal. The journal is a file in the saves folder with one
 * JSON object per line, each marked with the service it belongs to.
 */
using System.Text.Json.Nodes;
using SDK;
using Sidings.Content;
using Sidings.Services;

namespace Sidings.Tests;

/// <summary>The services as the desktop game has them, driven by pointer and keys.</summary>
public class LocalServicesTests
{
    [Fact]
    public void AWatchedCardPaysAndTheJournalShowsTheFunnelWithoutAnySetting()
    {
        using var host = new LocalHost();
        host.AskForReward();
        // A click on the poster is logged but is not needed for the payment. What pays is keeping
        // the card open for the five seconds below.
        host.Click(host.Card!.Poster);
        host.Run(5);
        host.Click(host.Card.Close);
        host.Run(1);

        Assert.Equal(1, host.Paid);
        Assert.Contains("Rewarded ad clicked", host.Log.Lines);
        // The first two entries come from loading during set-up. The last is the next reward ad,
        // loaded after the card was closed.
        Assert.Equal(
            ["ad_inter_load", "ads_reward_loadsuccess", "ads_reward_click", "ads_reward_show", "ad_impression", "ad_impression_kvo", "ads_reward_complete", "ads_reward_loadsuccess"],
            host.Entries("analytics").Select(entry => (string?)entry["name"]));
        var controller = host.Find<MaxMediationController>();
        string written = File.ReadAllText(host.JournalFile) + string.Concat(host.Log.Lines);
        // The ad keys and unit names must appear neither in the journal nor in the log.
        Assert.All(
            [controller.m_MaxSdkKey, controller.m_RewardAdUnitID, controller.m_InterstitialAdUnitID, AppOpenAdsManager.Instance!.AD_UNIT_ID],
            setting => Assert.DoesNotContain(setting, written));
    }

    [Theory]
    [InlineData(4.9, false)]
    [InlineData(8, true)]
    public void ACardClosedEarlyOrLeftMinimisedPaysNothing(double seconds, bool minimised)
    {
        using var host = new LocalHost();
        host.AskForReward();
        // Time spent minimised does not count towards the five seconds, so even 8 of them earn
        // nothing.
        if (minimised) host.World.SetPaused(true);
        host.Run(seconds);
        host.Click(host.Card!.Close);
        // Leaves time for a late payment, which would show up in the count below.
        host.Run(6);
        Assert.Null(host.Card);
        Assert.Equal(0, host.Paid);
    }

    [Fact]
    public void AnInterstitialTakesAllInputAndLetsGoAfterTwoSeconds()
    {
        using var host = new LocalHost();
        int reached = 0, closed = 0;
        var behind = Kit.Button(Kit.Screen("Game", Orders.Loading), Place.BottomLeft(0, 0, 40, 40), "Behind");
        behind.Clicked += () => reached++;
        // Adds every key press that the game sees in a frame to the same counter as the button, so
        // one number covers all input that gets past the ad.
        Wait.EveryFrame(null, () => reached += Enum.GetValues<Key>().Count(host.World.Input.WasPressed), default).Forget();

        AdsManager.Instance.ShowInterstitial(() => closed++, isSkipCapping: true);
        // The card is created in a later frame, not inside the call.
        Assert.Null(host.Card);
        host.Run(1.8);
        host.Click(behind);
        // After 1.8 seconds the card can be closed neither by its button nor by a key, and the
        // button behind it stays out of reach.
        host.Click(host.Card!.Close);
        foreach (var key in Enum.GetValues<Key>()) host.Press(key);
        Assert.Equal(0, closed);

        host.Run(0.2);
        host.Press(Key.Escape);
        // The Escape that closes the card is used up by it and must not be seen by the game as
        // well. After that, one click and one key bring the counter to 2.
        Assert.Equal((1, 0), (closed, reached));
        host.Click(behind);
        host.Press(Key.Q);
        Assert.Equal(2, reached);
    }

    [Fact]
    public void ASecondAdFailsToDisplayAndStaysLoaded()
    {
        using var host = new LocalHost();
        AdsManager.Instance.ShowInterstitial(isSkipCapping: true);
        int failed = 0;
        // An interstitial is already on screen, so this request ends in the failure callback. The
        // reward ad is not used up and can be shown later.
        AdsManager.Instance.ShowRewardVideo("popup", null, () => failed++);
        host.Step();
        Assert.Single(host.World.Scenes.FindAll<AdCard>());
        Assert.Equal(1, failed);
        Assert.True(AdsManager.Instance.IsRewardVideoLoaded());
    }

    [Fact]
    public void TheReviewDialogNeedsARequestEachTime()
    {
        using var host = new LocalHost();
        var review = AppReviewManager.Instance!;
        // Reports whether a dialog came up, judged by the presence of a Canvas after two frames.
        bool Opens()
        {
            review.ShowReview();
            host.Step(2);
            return host.World.Scenes.Find<Canvas>() is not null;
        }

        Assert.False(Opens());
        review.StartRequestReviewInfo();
        host.RunUntil(review.IsReviewReady);
        Assert.True(Opens());
        host.Click(host.Button("4"));
        Assert.Equal(4, (int)Assert.Single(host.Entries("review"))["parameters"]!["stars"]!);
        // Showing the dialog uses up the request, so another show without a new one opens nothing.
        Assert.False(review.IsReviewReady());
        Assert.False(Opens());
    }

    [Fact]
    public void AnUncaughtExceptionIsReportedAsFatal()
    {
        using var host = new LocalHost();
        Log.Guard(() => throw new FormatException("derailed"));
        host.Log.TakeErrors();
        var report = Assert.Single(host.Entries("crash"))["parameters"]!;
        Assert.Equal((true, "derailed"), ((bool)report["fatal"]!, (string?)report["message"]));
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsTheNewestEvents()
    {
        using var host = new LocalHost();
        // Forty events of at least a tenth of MaxBytes each write about four times the limit. The
        // folder may hold at most twice MaxBytes, so old entries have to go while the latest stays
        // readable in the current file.
        for (int i = 0; i < 40; i++) ServicesAnalytics.SendCustomEvent($"event{i}", new() { ["filler"] = new string('x', EventJournal.MaxBytes / 10) });
        host.Step();
        Assert.InRange(new DirectoryInfo(host.Folder).GetFiles().Sum(file => file.Length), EventJournal.MaxBytes, 2 * EventJournal.MaxBytes);
        Assert.Equal("event39", (string?)host.Entries("game").Last()["name"]);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenCostsOneWarning()
    {
        using var host = new LocalHost();
        File.Delete(host.JournalFile);
        // A folder with the journal's name makes every write to it fail. The ad must still appear,
        // and the several events it causes may produce only one warning.
        Directory.CreateDirectory(host.JournalFile);
        host.AskForReward();
        Assert.NotNull(host.Card);
        Assert.Single(host.Log.Lines, line => line.Contains(EventJournal.FileName));
    }

    [Fact]
    public void IdleServicesAllocateNothing()
    {
        using var host = new LocalHost();
        // The counter covers the current thread only. Set-up has already run in LocalHost, so just
        // the 200 idle frames are measured, and a single allocation in any of them fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class LocalHost : Host
    {
        public LocalHost()
        {
            Load(() => ServiceObjects.Create());
            Run(1);
        }

        public int Paid { get; private set; }

        /// <summary>
        /// Looked up afresh on each read, so it turns null once the card is gone.
        /// </summary>
        public AdCard? Card => World.Scenes.Find<AdCard>();

        public string Folder => World.Platform.SavesFolder;

        public string JournalFile => Path.Combine(Folder, EventJournal.FileName);

        public void AskForReward()
        {
            // The added frame is needed because the card does not appear within the call.
            AdsManager.Instance.ShowRewardVideo("popup", () => Paid++);
            Step();
        }

        /// <summary>
        /// The file is read when the result is enumerated, not when this is called, so each use
        /// sees the journal as it is at that moment.
        /// </summary>
        public IEnumerable<JsonNode> Entries(string service) =>
            File.ReadLines(JournalFile).Select(line => JsonNode.Parse(line)!).Where(entry => (string?)entry["service"] == service);
    }
}
