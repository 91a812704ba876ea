using KVO;
using Sidings.Services;

namespace SDK;

/// <summary>Drives the ad network: starts it, passes its events on to the ads manager, and reports what each impression paid.</summary>
public sealed partial class MaxMediationController : AdsMediationController
{
    // Settings of the account. They never go into the log.
    public string m_MaxSdkKey = "";
    public string m_RewardAdUnitID = "", m_InterstitialAdUnitID = "", m_BannerAdUnitID = "";

    private string m_ApplicationKey = "";
    private bool hearsBanners;

    private static IAdNetwork Network => OutsideServices.Current.Ads;

    public override AdsMediationType GetAdsMediationType() => AdsMediationType.MAX;

    /// <summary>This controller's own banner. The ads manager's banner operations do not reach it.</summary>
    public void InitBannerAds()
    {
        Log.Info("Banner MAX Init");
        Network.Banners.Create(m_BannerAdUnitID, BannerEdge.BottomCenter, Color.Black);
        if (hearsBanners) return;
        hearsBanners = true;
        Network.Banners.Events.Loaded += BannerAdLoadedEvent;
        Network.Banners.Events.RevenuePaid += OnAdRevenuePaidEvent;
    }

    public new void ShowBannerAds() => Network.Banners.Show(m_BannerAdUnitID);

    protected override void OnStart()
    {
        m_ApplicationKey = m_MaxSdkKey;
        Log.Info("Starting the ad network.");
        Network.Started += OnNetworkStarted;
        Network.Start(m_ApplicationKey);
    }

    private static void OnNetworkStarted()
    {
        Log.Info("MAX SDK Initialized");
        AdsManager.Instance.UpdateAdsMediation();
    }

    private static void Relay(string line, Action? callback)
    {
        Log.Info(line);
        callback?.Invoke();
    }

    private void BannerAdLoadedEvent() => Relay("Banner loaded", ShowBannerAds);

    private void OnAdRevenuePaidEvent(string adUnitId, AdReceipt adInfo) => KVOAnalyticsManager.instance?.TrackAdImpression(new ImpressionData
    {
        ad_platform = "AppLovin",
        ad_source = adInfo.Network,
        ad_unit_name = adInfo.Unit,
        ad_format = adInfo.Format,
        ad_revenue = adInfo.Revenue,
        ad_currency = "USD",
    });
}
