using KVO;
using SDK;
using Sidings.Services;

namespace Sidings.Content;

/// <summary>The objects of the service layer, which outlive the scene that creates them.</summary>
public static class ServiceObjects
{
    // The account's settings. The local services take any text but the empty one for a unit.
    private const string NetworkKey = "house-key";
    private const string InterstitialUnit = "house-unit-interstitial";
    private const string RewardedUnit = "house-unit-rewarded";
    private const string BannerUnit = "house-unit-banner";
    private const string AppOpenUnit = "house-unit-app-open";

    /// <summary>Creates them once in a run; a later call does nothing.</summary>
    /// <param name="outside">The services to talk to. The local ones, unless others are given.</param>
    public static void Create(OutsideServices? outside = null)
    {
        if (OutsideServices.IsConnected) return;
        (outside ?? LocalServices.Create()).Connect();

        // The bus comes first: a listener that registers before it exists is lost.
        Add(new EventManager());
        Add(new FacebookManager());
        CreateAds();
        Add(new KVOAnalyticsManager());
        Add(new KVOAppsflyerManager());
        Add(new AppOpenAdsManager { AD_UNIT_ID = AppOpenUnit, m_IsActiveByInspector = true });
        Add(new KVOFirebaseManager());
        Add(new ServicesAnalytics());
        Add(new AppReviewManager());
    }

    private static void Add(Component service) => new SceneObject(service.GetType().Name).Add(service);

    private static void CreateAds()
    {
        var controller = new MaxMediationController
        {
            m_IsActive = true,
            m_MaxSdkKey = NetworkKey,
            m_InterstitialAdUnitID = InterstitialUnit,
            m_RewardAdUnitID = RewardedUnit,
            m_BannerAdUnitID = BannerUnit,
        };
        var manager = new AdsManager
        {
            m_InterstitialAdsConfig = { adsMediations = [controller] },
            m_RewardVideoAdsConfig = { adsMediations = [controller] },
            m_BannerAdsConfig = { adsMediations = [controller], isActive = false },
        };
        Add(manager);
        manager.SceneObject.Add(controller);
    }
}
