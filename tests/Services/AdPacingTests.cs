/*
 * Checks when advertisements may be shown, when they pay and how failures are handled. A
 * ServiceHost wires the AdsManager to a fake network: tests set Ready, raise the network's Events
 * by hand, and count its Shows and Loads. Reporting records the analytics and attribution calls in
 * order, and its Take returns them and empties the record, which separates set-up from the part
 * under test. Time passes only through Run and Step.
 */
using SDK;
using Sidings.Services;

namespace Sidings.Tests;

public class AdPacingTests
{
    /// <summary>
    /// The gap is 300 seconds until start-up has finished and 90 after it. A remote value replaces
    /// it, even when written as text, and one that is not a number leads to 300.
    /// </summary>
    [Theory]
    [InlineData(false, null, 300)]
    [InlineData(true, null, 90)]
    [InlineData(true, """{ "remote_interstital_rate_time": "12.5" }""", 12.5)]
    [InlineData(true, """{ "remote_interstital_rate_time": "soon" }""", 300)]
    public void InterstitialsAreCappedFromTheStartAndAfterEveryClosedAd(bool started, string? remote, double capping)
    {
        using var host = new ServiceHost(remote, started);
        var (inter, reward) = (host.Network.Inter, host.Network.Reward);
        inter.Ready = true;

        // Each round measures one gap and ends with the event that starts the next. The first gap
        // runs from the start of the host, the second from a closed interstitial, the third from a
        // closed reward ad. The last action is empty because no round follows.
        foreach (var close in new[] { inter.Events.Hidden!, reward.Events.Hidden!, () => { } })
        {
            int shows = inter.Shows;
            host.Reporting.Take();
            // The first request comes 0.1 seconds before the gap is over and must neither show nor
            // report anything. The 0.2 seconds below carry the second request 0.1 past it.
            host.Run(capping - 0.1);
            host.Ads.ShowInterstitial();
            Assert.Equal(shows, inter.Shows);
            Assert.Empty(host.Reporting.Events);

            host.Run(0.2);
            host.Ads.ShowInterstitial();
            Assert.Equal(shows + 1, inter.Shows);
            close();
        }
    }

    [Theory]
    [InlineData(true, true, "ad_inter_click attribution:af_inters_logicgame")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "ad_inter_click attribution:af_inters_logicgame")]
    public void SkippingTheCapShowsWhateverIsLoaded(bool loaded, bool tracking, string events)
    {
        using var host = new ServiceHost();
        host.Network.Inter.Ready = loaded;
        // The click is reported for the request itself, so it appears even when nothing is loaded
        // and nothing is shown. Only isTracking turns it off.
        host.Ads.ShowInterstitial(isTracking: tracking, isSkipCapping: true);
        Assert.Equal(loaded ? 1 : 0, host.Network.Inter.Shows);
        Assert.Equal(events, string.Join(' ', host.Reporting.Events));
    }

    /// <summary>
    /// The interruption needs ten earned rewards, a loaded interstitial and the remote switch not
    /// being OFF. An unreadable switch such as "maybe" leaves it on, and a remote count of 2.9 is
    /// cut to 2.
    /// </summary>
    [Theory]
    [InlineData(null, 9, true, false)]
    [InlineData(null, 10, true, true)]
    [InlineData(null, 10, false, false)]
    [InlineData("""{ "remote_inter_reward_interspersed": "OFF" }""", 10, true, false)]
    [InlineData("""{ "remote_inter_reward_interspersed": "maybe", "remote_inter_reward_interspersed_time": 2.9 }""", 2, true, true)]
    public void AfterARunOfRewardsAnInterstitialPaysInstead(string? remote, int earned, bool interstitialLoaded, bool interrupts)
    {
        using var host = new ServiceHost(remote);
        var (inter, reward) = (host.Network.Inter, host.Network.Reward);
        (inter.Ready, reward.Ready) = (interstitialLoaded, true);
        for (int i = 0; i < earned; i++) host.WatchReward();
        host.Reporting.Take();

        int paid = 0;
        host.Ads.ShowRewardVideo("popup", () => paid++);
        // reward.Shows already includes the videos watched above, so an interruption leaves it at
        // earned, while a normal request raises it by one.
        Assert.Equal(interrupts ? (1, earned) : (0, earned + 1), (inter.Shows, reward.Shows));
        Assert.Equal(0, paid);
        if (!interrupts) return;

        // An interrupting interstitial pays as soon as it is displayed, without waiting to be
        // closed. The run of rewards then begins again, so the next request is not interrupted.
        inter.Events.Displayed!();
        Assert.Equal(1, paid);
        Assert.Equal(["ad_inter_show", "attribution:af_inters_displayed"], host.Reporting.Events);
        Assert.False(host.Ads.IsReadyToShowRewardInterrupt());
    }

    [Fact]
    public void FailedLoadsAreRetriedOnceFiveSecondsAfterTheLastFailure()
    {
        using var host = new ServiceHost();
        var (inter, reward) = (host.Network.Inter, host.Network.Reward);
        // One load each was made during set-up. The failures come at 0 and 3 seconds, and the
        // second restarts the wait: at 7.9 seconds nothing has been asked again, and at 8 both
        // are, once.
        inter.Events.LoadFailed!();
        host.Run(3);
        reward.Events.LoadFailed!();
        host.Run(4.9);
        Assert.Equal((1, 1), (inter.Loads, reward.Loads));
        host.Run(20);
        Assert.Equal((2, 2), (inter.Loads, reward.Loads));

        // Only the kind that is not ready is loaded again, so the reward ad stays at two loads.
        reward.Ready = true;
        inter.Events.LoadFailed!();
        host.Run(5.1);
        Assert.Equal((3, 2), (inter.Loads, reward.Loads));
    }

    /// <param name="script">F is a failed load, D a failed display and L a successful load.</param>
    [Theory]
    [InlineData(AdsType.REWARDED, "FF", 0)]
    [InlineData(AdsType.REWARDED, "FFF", 1)]
    [InlineData(AdsType.REWARDED, "FFLFF", 0)]
    [InlineData(AdsType.REWARDED, "FFFFFF", 0)]
    [InlineData(AdsType.REWARDED, "DDD", 0)]
    [InlineData(AdsType.INTERSTITIAL, "FFF", 0)]
    [InlineData(AdsType.INTERSTITIAL, "DDD", 1)]
    [InlineData(AdsType.INTERSTITIAL, "DDLD", 0)]
    public void ThreeFailuresInARowSelectTheNextActiveController(AdsType type, string script, int selected)
    {
        using var host = new ServiceHost();
        var (config, ads) = type == AdsType.REWARDED ? (host.Ads.m_RewardVideoAdsConfig, host.Network.Reward) : (host.Ads.m_InterstitialAdsConfig, host.Network.Inter);
        AdsMediationController[] active = [config.adsMediations[0], new AdmobMediationController { m_IsActive = true }];
        // Two inactive controllers stand between the active ones, so the switch has to pass over
        // them. After the last controller it goes round to the first, which is why six failures
        // select index 0 again.
        config.adsMediations = [active[0], new AdmobMediationController(), new AdmobMediationController(), active[1]];
        host.Ads.UpdateAdsMediation();
        host.Network.Reward.Ready = true;
        host.Ads.ShowRewardVideo("popup", null);

        // Rewarded ads count failed loads and interstitials count failed displays; the other kind
        // of failure changes nothing. A successful load resets the count, so "FFLFF" never gets to
        // three.
        foreach (char step in script) (step switch { 'F' => ads.Events.LoadFailed!, 'D' => ads.FailToDisplay, _ => ads.Events.Loaded! })();
        Assert.Same(active[selected], config.GetAdsMediation());
    }

    [Fact]
    public void ASecondSetUpAsksAgainButHearsEachEventOnce()
    {
        using var host = new ServiceHost();
        // The host has been through this once already. The repeat must request both ads again, but
        // a single Loaded or Pay event below must still be reported once, which would fail if
        // handlers had been added twice.
        host.Network.FinishStarting();
        Assert.Equal((2, 2), (host.Network.Inter.Loads, host.Network.Reward.Loads));

        host.Network.Inter.Events.Loaded!();
        host.Network.Reward.Pay("REWARDED", 0.5);
        const string impression = "ad_platform=AppLovin ad_source=net ad_unit_name=unit ad_format=REWARDED value=0.5 currency=USD";
        Assert.Equal(["ad_inter_load", "attribution:af_inters_successfullyloaded", $"ad_impression {impression}", $"ad_impression_kvo {impression}"], host.Reporting.Events);
    }

    /// <summary>
    /// Each digit is the number of payments so far after one stage: reward earned, a frame, ad
    /// hidden, another frame. Android pays within the reward event, the iPhone in the next frame,
    /// and the desktop only in the frame after the ad is hidden.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, "1111")]
    [InlineData(PlatformKind.IPhone, "0111")]
    [InlineData(PlatformKind.Desktop, "0001")]
    public void EachPlatformPaysOnceAtItsOwnMoment(PlatformKind kind, string paidAfterEachStage)
    {
        using var host = new ServiceHost(kind: kind);
        var reward = host.Network.Reward;
        reward.Ready = true;
        int paid = 0;
        host.Ads.ShowRewardVideo("popup", () => paid++);
        string seen = "";
        foreach (var stage in new[] { reward.Events.RewardEarned!, () => host.Step(), reward.Events.Hidden!, () => host.Step() })
        {
            stage();
            seen += paid;
        }
        Assert.Equal(paidAfterEachStage, seen);

        // This ad is hidden without a reward event. The count staying at 1 shows that nothing
        // earned by the first ad is left over to pay for the second.
        host.Ads.ShowRewardVideo("closed early", () => paid++);
        reward.Events.Hidden!();
        host.Step();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void OnlyAFailedDisplayCallsBackAsAFailureAndTheCheatAlwaysPays()
    {
        using var host = new ServiceHost();
        List<string> calls = [];
        void Ask() => host.Ads.ShowRewardVideo("popup", () => calls.Add("paid"), () => calls.Add("failed"));
        // Nothing is loaded yet: the click is reported, but neither callback runs.
        Ask();
        Assert.Equal(["ads_reward_click", "attribution:af_rewarded_logicgame"], host.Reporting.Take());

        host.Network.Reward.Ready = true;
        Ask();
        host.Network.Reward.FailToDisplay();
        host.Ads.IsCheatAds = true;
        Ask();
        Assert.Equal(["failed", "paid"], calls);
        // The cheat request came after the failed display, so the failure still being the last
        // event shows that the cheat reports nothing.
        Assert.Equal("ads_reward_fail", host.Reporting.Events[^1]);
    }

    [Fact]
    public void AnActiveBannerIsReplacedEveryTenSecondsAndThePanelFollowsIt()
    {
        using var host = new ServiceHost();
        var banner = new BannerController();
        host.Ads.m_BannerAdsConfig = new() { adsMediations = [banner] };
        var label = UiRect.Create("Status", null, Place.Fill).Add(new Label());
        label.SceneObject.Add(new TestingBanner { m_TextStatus = label });
        host.Run(9.9);
        Assert.Equal(("", "Banner Load: False"), (banner.Calls, label.Text));
        // Replacements fall at 10 and 20 seconds, and 20.1 have passed here. Each one destroys the
        // old banner before requesting the next, hence "-+-+".
        host.Run(10.2);
        Assert.Equal(("-+-+", "Banner Load: True"), (banner.Calls, label.Text));
    }

    [Fact]
    public void WithoutServicesTheGamesCallsDoNothing()
    {
        using var host = new Host();
        // No services have been loaded into this host, so any callback that runs fails the test.
        // The 11 seconds below also take it past a banner interval.
        AdsManager.Instance.ShowInterstitial(() => Assert.Fail("closed"), () => Assert.Fail("shown"), isSkipCapping: true);
        AdsManager.Instance.ShowRewardVideo("popup", () => Assert.Fail("paid"), () => Assert.Fail("failed"));
        ServicesAnalytics.SendCustomEvent("startLevel");
        host.Run(11);
        Assert.Equal("SDK.AdsManager (Singleton)", host.Find<AdsManager>().SceneObject.Name);
    }

    /// <summary>
    /// Records requests as "+" and removals as "-", so one string shows both their number and their
    /// order. A banner counts as loaded when the latest call was a request.
    /// </summary>
    private sealed class BannerController : AdsMediationController
    {
        public string Calls { get; private set; } = "";

        public override void RequestBannerAds() => Calls += "+";

        public override void DestroyBannerAds() => Calls += "-";

        public override bool IsBannerLoaded() => Calls.EndsWith('+');

        public override AdsMediationType GetAdsMediationType() => AdsMediationType.IRONSOURCE;
    }
}
